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
    public const float WheelWidth = 15;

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
            new Model(new Mesh(vertices, [.. isPainted[true]], [.. isPainted[false]]), [CarPaints.Primer, Material.Plain])
                .WithFarMesh(),
            new Vector3(track, WheelRadius, frontAxle) * Scale, new Vector3(track, WheelRadius, rearAxle) * Scale,
            new Vector3(0, deck, tail) * Scale);
    }

    private void CutArch(Panel hull, float axle, Surface surface, float lip)
    {
        var below = float.RadiansToDegrees(MathF.Asin((hull.Shell.Floor - 0.5f - WheelRadius) / ArchRadius));
        var corners = new List<Vertex>();
        for (var step = 0; step <= ArchSteps; step++)
            corners.AddRange(LipSection(hull, axle, float.Lerp(below, 180 - below, (float)step / ArchSteps), surface, lip));

        var across = corners.Count / (ArchSteps + 1);
        int[] indices =
        [
            .. Enumerable.Range(0, corners.Count - across).Where(i => i % across is 0 or 2 or 3)
                .SelectMany(i => new[] { i, i + across, i + 1, i + 1, i + across, i + across + 1 }),
        ];

        // The hole can be coarser than the lip that hides its edge.
        var hole = Outlines.Arc((axle, WheelRadius), ArchRadius + 1, below, 180 - below, HoleSteps);
        hull.Recess(View.Side, hole, track - WellDepth, Hollow).Pair(side => side.Triangles(corners, indices));
    }

    /// <summary>
    /// A cut through an arch's lip: two corners of its dark underside, then three from its crest back to the body.
    /// </summary>
    private Vertex[] LipSection(Panel hull, float axle, float degrees, Surface surface, float lip)
    {
        var (sill, outwards) = (hull.Shell.Floor, Outlines.Polar(1, degrees));
        var opening = new Vector2(axle, WheelRadius) + outwards * (ArchRadius - 0.3f);
        var root = Vector2.Max(opening + outwards * (lip + 2.2f), new Vector2(float.MinValue, sill + 0.1f));
        var edge = hull.Find(View.Side, (opening.X, MathF.Max(opening.Y, sill + 1)))?.X ?? track;
        var skin = hull.Find(View.Side, root)?.X ?? edge - lip;

        // The lip stands over the tyre at the top, and eases back to the body towards the sill.
        var crest = MathF.Max(edge + 1.2f, float.Lerp(edge + 1 + lip / 3, track + WheelWidth / 2, MathF.Max(0, outwards.Y)));
        return
        [
            Corner(opening, edge - 1, -90, Hollow), Corner(opening, crest, -90, Hollow), Corner(opening, crest, -8, surface),
            Corner(opening + outwards * lip * 0.6f, crest, 22, surface), Corner(root, skin - 0.5f, 55, surface),
        ];

        Vertex Corner(Vector2 at, float x, float tilt, Surface finish)
        {
            var normal = Outlines.Polar(1, tilt);
            return new Vertex(View.Side.ToSpace(at, x), View.Side.ToSpace(outwards * normal.Y, normal.X), finish.Colour,
                finish.Gloss);
        }
    }
}
