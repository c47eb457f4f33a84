using static Forecourt.Content.Trims;

namespace Forecourt.Content;

/// <summary>A finished body, with the places of its front and rear wheels on the +x side and of its tail.</summary>
internal sealed record CarBody(Model Model, Vector3 FrontWheel, Vector3 RearWheel, Vector3 Tail);

/// <summary>One car body in the making, measured in hundredths of a unit.</summary>
/// <param name="track">From the centre line to the middle of a wheel.</param>
internal sealed class Coachwork(float rearAxle, float frontAxle, float track = 43)
{
    public const float Scale = 0.01f;
    public const float WheelRadius = 19;

    /// <summary>How far from the centre line a tail's feet stand.</summary>
    public const float TailFeet = 18;

    private const float ArchRadius = 22;
    private const float WellDepth = 10;
    private const int ArchSteps = 12;
    private const int HoleSteps = 6;

    private readonly List<Panel> panels = [];

    /// <summary>For solid pieces; those in <see cref="Paint"/> take the car's colour.</summary>
    public ModelBuilder Parts { get; } = new();

    public Panel Add(Shell shell, Surface? finish = null)
    {
        panels.Add(new Panel(shell, finish ?? Paint, Parts));
        return panels[^1];
    }

    /// <summary>A shell with a floor, and an arch over each wheel that it reaches.</summary>
    /// <param name="lip">The width of the arches' lips.</param>
    public Panel Hull(Shell shell, Surface? arches = null, float lip = 3)
    {
        var hull = Add(shell);
        foreach (var axle in new[] { rearAxle, frontAxle }.Where(axle => axle > shell.Back && axle < shell.Front))
            CutArch(hull, axle, arches ?? Paint, lip);

        if (shell.Offset == 0)
            Chassis(shell.Back + 14, shell.Front - 16, shell.Floor + 3);

        return hull;
    }

    /// <summary>The dark underside between the wheels.</summary>
    public void Chassis(float back, float front, float height) =>
        Parts.Box((2 * (track - WellDepth) - 1, 8, front - back), (0, height, (back + front) / 2), Hollow);

    /// <summary>Axles and wishbones, for a body whose wheels stand clear of it.</summary>
    public void Suspension(Surface surface) => Parts.Mirrored(side =>
    {
        foreach (var axle in new[] { rearAxle, frontAxle })
        {
            side.Rod(1.4f, (8, 27, axle + 11), (track - 6, WheelRadius + 2, axle), surface, 4)
                .Rod(1.4f, (8, 27, axle - 11), (track - 6, WheelRadius + 2, axle), surface, 4)
                .Rod(2, (0, WheelRadius - 2, axle), (track - 6, WheelRadius - 2, axle), surface, 4);
        }
    });

    /// <summary>A free-standing wing along a path of (z, y) over the wheels.</summary>
    public void Mudguard(Xy[] path, Surface surface, float width = 22)
    {
        Xy[] section = [(-0.5f, -1), (-0.42f, 2.6f), (0, 4.2f), (0.4f, 2.6f), (0.5f, -1.5f)];
        Parts.Mirrored(side => side.Loft(path.Select((point, i) =>
        {
            var along = Vector2.Normalize((Vector2)path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            return Array.ConvertAll(section,
                p => new Xyz(track - 1 + p.X * width, point.Y - p.Y * along.X, point.X + p.Y * along.Y));
        }), surface, crease: 60));
    }

    /// <summary>A path for <see cref="Mudguard"/> over an axle; 0 degrees is ahead of it.</summary>
    public static Xy[] Over(float axle, float from, float to) => Outlines.Arc((axle, WheelRadius), ArchRadius + 0.5f, from, to, 8);

    /// <param name="tail">Where along the car a tail stands, on whatever panel is highest there.</param>
    public CarBody Finish(float tail)
    {
        var deck = panels.Max(panel => panel.Find(View.Above, (TailFeet, tail))?.Y)
            ?? throw new ArgumentException("There is no panel for the tail to stand on.", nameof(tail));
        panels.ForEach(panel => panel.Close());

        var mesh = Parts.Build().Mesh;
        var isPainted = mesh.Parts[0].ToLookup(index => mesh.Vertices[index].Colour.A == 0);
        var vertices = Array.ConvertAll(mesh.Vertices, v => v with
        { Position = v.Position * Scale, Colour = Polished(v).WithAlpha(1) });
        return new CarBody(
            new Model(new Mesh(vertices, [.. isPainted[true]], [.. isPainted[false]]), [CarPaints.Primer, Material.Plain]),
            new Vector3(track, WheelRadius, frontAxle) * Scale, new Vector3(track, WheelRadius, rearAxle) * Scale,
            new Vector3(0, deck, tail) * Scale);
    }

    private void CutArch(Panel hull, float axle, Surface surface, float lip)
    {
        var sill = hull.Shell.Floor;
        var below = float.RadiansToDegrees(MathF.Asin((sill - 0.5f - WheelRadius) / ArchRadius));
        var opening = Outlines.Arc((axle, WheelRadius), ArchRadius, below, 180 - below, ArchSteps);
        var proud = track + 7.5f;
        Vector3[][] rows = [.. opening.Select(point =>
        {
            var outwards = ((Vector2)point - new Vector2(axle, WheelRadius)) / ArchRadius;
            var root = point + outwards * (lip + 1.5f);
            root.Y = MathF.Max(root.Y, sill + 0.1f);
            var edge = hull.Find(View.Side, (point.X, MathF.Max(point.Y, sill + 1)))?.X ?? track;
            var skin = hull.Find(View.Side, root)?.X ?? edge - lip;

            // The lip stands over the tyre at the top, and eases back to the body towards the sill.
            var crest = MathF.Max(edge + 1.2f, float.Lerp(edge + 1 + lip / 3, proud, MathF.Max(0, outwards.Y)));
            return new[]
            {
                View.Side.ToSpace(point - outwards * 0.3f, edge - 1), View.Side.ToSpace(point - outwards * 0.3f, crest),
                View.Side.ToSpace(point + outwards * lip * 0.55f, crest), View.Side.ToSpace(root, skin - 0.5f),
            };
        })];

        var lips = new Facets();
        lips.AddGrid([.. rows.Reverse()], closedRows: false, (_, band) => band == 0 ? Hollow : surface);
        var shaded = lips.AddTo(new ModelBuilder(), crease: 80).Build();

        // The hole can be coarser than the lip that hides its edge.
        var hole = Outlines.Arc((axle, WheelRadius), ArchRadius + 1, below, 180 - below, HoleSteps);
        hull.Recess(View.Side, hole, track - WellDepth, Hollow).Pair(side => side.Include(shaded));
    }
}
