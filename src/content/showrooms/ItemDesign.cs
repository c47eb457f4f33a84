namespace Forecourt.Content;

/// <summary>A part of an item that nobody can walk through, in the item's own space.</summary>
public readonly record struct Solid(Vector3 Size, Vector3 Centre, bool IsRound)
{
    /// <summary>Placed by its centre, like a model's box.</summary>
    public static Solid Box(Xyz size, Xyz at) => new(size, at, IsRound: false);

    /// <summary>A box that stands on the floor, placed by its x and z.</summary>
    public static Solid Block(Xyz size, Xy at = default) => Box(size, (at.X, size.Y / 2, at.Y));

    /// <summary>A cylinder that stands on the floor, placed by its x and z.</summary>
    public static Solid Column(float radius, float height, Xy at = default) =>
        new(new Vector3(2 * radius, height, 2 * radius), new Vector3(at.X, height / 2, at.Y), IsRound: true);

    public Collider NewCollider(bool blocksPaths = true) => IsRound
        ? new CylinderCollider { Centre = Centre, Radius = Size.X / 2, Height = Size.Y, BlocksPaths = blocksPaths }
        : new BoxCollider { Centre = Centre, Size = Size, BlocksPaths = blocksPaths };
}

/// <summary>One kind of showroom item: its model, which is built when it is first needed, and its solids.</summary>
public sealed class ItemDesign(ShowroomItemType type, Func<Model> build, params Solid[] solids)
{
    private readonly Lazy<Model> model = new(build);

    public ShowroomItemType Type => type;

    public Model Model => model.Value;

    public IReadOnlyList<Solid> Solids => solids;

    /// <summary>About how high its top is: it rises from that deep. That of its solids, if not set.</summary>
    public float Height { get; init; } = solids.Select(solid => solid.Centre.Y + solid.Size.Y / 2).DefaultIfEmpty(0.2f).Max();

    /// <summary>Floors, carpets, roofs and lamps cast none.</summary>
    public Shadow Shadow { get; init; } = Shadow.Fixed;

    /// <summary>The model's see-through materials open a hole when one of its solids hides the player.</summary>
    public bool IsWall { get; init; }

    /// <summary>For a floor: where it hides the lot's paving, as x and z in its own space.</summary>
    public Rect? Covers { get; init; }

    /// <summary>Adds to each copy what a model cannot hold: a sign, a zone, something that moves.</summary>
    public Action<SceneObject>? Finish { get; init; }

    public Template Load()
    {
        // The camera opens a wall's see-through materials, so that a hole made in one run never shows in the next.
        var built = IsWall ? Model.WithOwnSeeThrough() : Model;
        return new Template(() =>
        {
            var copy = built.NewObject(type.ToString(), Shadow);
            if (IsWall)
            {
                // The camera's ray must hit the object that has the renderer.
                copy.Layer = Layers.Wall;
                foreach (var solid in solids)
                    copy.Add(solid.NewCollider(blocksPaths: false));
            }
            else if (built.Bounds.Max.Y > GivesWay.LeastHeight)
            {
                copy.Add(new GivesWay { Reach = Vector3.Max(built.Bounds.Max, -built.Bounds.Min).Flat().Length() });
            }

            if (Covers is { } area)
                copy.Add(new PavingCover { Area = area });

            Finish?.Invoke(copy);
            return copy;
        });
    }
}
