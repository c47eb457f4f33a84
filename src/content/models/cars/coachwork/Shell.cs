namespace Forecourt.Content;

/// <summary>
/// A rounded pressing that is open below: a hull, a cabin, a wing. Like all coachwork it is measured in hundredths of a unit.
/// Curves are lists of (z, value) from the back to the front.
/// </summary>
internal sealed record Shell(float Back, float Front, Xy[] Top)
{
    private const float StationSpacing = 23;
    private const float Crease = 70;
    private const float Flatness = 0.25f;

    /// <summary>From the middle to one side.</summary>
    public float Width { get; init; } = 48;

    public float Floor { get; init; } = 11;

    /// <summary>How far off the car's centre line its middle lies.</summary>
    public float Offset { get; init; }

    /// <summary>How much lower the top is at the sides than in the middle.</summary>
    public float Crown { get; init; } = 3;

    /// <summary>Extra height of the top along both sides.</summary>
    public Xy[] Wings { get; init; } = [(0, 0)];

    /// <summary>The width along the length, in per cent.</summary>
    public Xy[] Plan { get; init; } = [(0, 100)];

    /// <summary>The lengths of the front and rear corners, seen from above.</summary>
    public (float Front, float Back) Corners { get; init; } = (26, 22);

    /// <summary>From 0.3 (square corners) to 1 (elliptical ends).</summary>
    public float Roundness { get; init; } = 0.55f;

    /// <summary>The radius where the sides turn into the top.</summary>
    public float Edge { get; init; } = 8;

    /// <summary>How far the top is set in from the front and the back.</summary>
    public (float Front, float Back) Rake { get; init; } = (3, 3);

    /// <summary>How far the top is set in from the sides.</summary>
    public float Lean { get; init; } = 2;

    /// <summary>From 0 (rake and lean are straight) to 1 (they curve).</summary>
    public float Bow { get; init; } = 0.8f;

    /// <summary>How far the lower edge curls under.</summary>
    public float Tuck { get; init; } = 3;

    public float Height => Top.Max(point => point.Y) - Floor;

    /// <summary>The share of the height at which the sides begin to turn into the top.</summary>
    public float Shoulder => 1 - Edge / Height;

    /// <summary>Tight corners look round with fewer steps.</summary>
    private int CornerSteps => MathF.Min(Width, Corners.Front) switch { < 15 => 4, < 24 => 5, _ => 6 };

    /// <summary>A point of a corner: at 0 degrees on the centre line, at 90 where the side begins.</summary>
    /// <param name="end">1 for the front, -1 for the back.</param>
    /// <param name="rise">The share of the height.</param>
    public Vector3 Corner(int end, float degrees, float rise, float inset = 0)
    {
        var slope = float.Lerp(rise, rise * rise, Bow);
        var curl = Tuck * MathF.Pow(MathF.Max(0, 1 - rise / 0.45f), 2);
        var front = Front - Rake.Front * slope - curl - inset * 1.3f;
        var back = Back + Rake.Back * slope + curl + inset * 1.3f;
        var room = MathF.Min(1, 0.94f * (front - back) / (Corners.Front + Corners.Back));
        var turn = Vector2.Abs(Outlines.Polar(1, degrees));
        var depth = degrees >= 90 ? 1 : 1 - MathF.Pow(turn.X, Roundness);
        var z = end > 0 ? front - Corners.Front * room * depth : back + Corners.Back * room * depth;
        return Place((Width - Lean * slope - curl - inset) * MathF.Pow(turn.Y, Roundness), z, rise);
    }

    /// <summary>A point of the side, a share of the way from the front corner to the rear one.</summary>
    public Vector3 Side(float share, float rise, float inset = 0)
    {
        var (front, back) = (Corner(1, 90, rise, inset), Corner(-1, 90, rise, inset));
        return Place(front.X * Width / WidthAt(front.Z), float.Lerp(front.Z, back.Z, share), rise);
    }

    /// <summary>Its faces on the +x side of the car.</summary>
    public IEnumerable<Vertex[]> Faces(Surface surface)
    {
        float[] sides = Tuck > 0 ? [0, 0.22f, 0.6f, 1] : [0, 0.5f, 1];
        float[] turns = [0.35f, 0.7f, 1];
        float[] across = Wings.Length > 1 ? [0.75f, 0.45f, 0] : [0.55f, 0];
        var rim = Ring(1, Edge);
        Vector3[][] rows =
        [
            .. sides.Select(share => Ring(share * Shoulder)),
            .. turns.Select(turn => Ring(float.Lerp(1, Shoulder, (1 - turn) * (1 - turn)), Edge * turn * turn)),
            .. across.Select(share => Array.ConvertAll(rim,
                point => Place(point.X * share * Width / WidthAt(point.Z), point.Z, 1))),
        ];

        // Both halves are pressed together, so that the shading runs smoothly over the centre line.
        var facets = new Facets();
        facets.AddGrid(rows, closedRows: false, (_, _) => surface);
        facets.AddGrid([.. rows.Select(row => row.Reverse().Select(p => p.WithX(-p.X)).ToArray())], false, (_, _) => surface);
        var mesh = new ModelBuilder().At((Offset, 0, 0), b => facets.AddTo(b, Crease)).Build().Mesh;
        return JoinFlatPairs(mesh).Where(face => face.Sum(corner => corner.Position.X) > 0);
    }

    /// <summary>Whatever is drawn across a four-sided face is cut into half as many pieces as across two triangles.</summary>
    private static List<Vertex[]> JoinFlatPairs(Mesh mesh)
    {
        var faces = new List<Vertex[]>();
        foreach (var next in mesh.Parts[0].Select(index => mesh.Vertices[index]).Chunk(3))
        {
            if (faces is [.., [var a, var b, var c]] && a == next[0] && c == next[1] && MathF.Abs(Plane.DotCoordinate(
                Plane.CreateFromVertices(a.Position, b.Position, c.Position), next[2].Position)) < Flatness)
            {
                faces[^1] = [a, b, c, next[2]];
            }
            else
            {
                faces.Add(next);
            }
        }

        return faces;
    }

    /// <summary>A smooth curve through the points, level beyond its ends.</summary>
    private static float Sample(Xy[] curve, float z)
    {
        var next = 0;
        while (next < curve.Length && !(curve[next].X > z))
            next++;

        next = next == curve.Length ? -1 : next;
        if (next <= 0)
            return curve[next == 0 ? 0 : ^1].Y;

        var (from, to) = (curve[next - 1], curve[next]);
        var (span, t) = (to.X - from.X, (z - from.X) / (to.X - from.X));
        return float.Lerp(from.Y, to.Y, t * t * (3 - 2 * t)) + span * t * (1 - t) * ((1 - t) * Slope(next - 1) - t * Slope(next));

        float Slope(int i)
        {
            var (before, after) = (curve[Math.Max(i - 1, 0)], curve[Math.Min(i + 1, curve.Length - 1)]);
            return (after.Y - before.Y) / (after.X - before.X);
        }
    }

    private Vector3 Place(float x, float z, float rise)
    {
        var outwards = x / Width;
        var wing = Math.Clamp((outwards - 0.25f) / 0.5f, 0, 1);
        var top = Sample(Top, z) - Crown * outwards * outwards + Sample(Wings, z) * wing * wing * (3 - 2 * wing);
        return new Vector3(outwards * WidthAt(z), float.Lerp(Floor, top, rise), z);
    }

    private float WidthAt(float z) => Width * Sample(Plan, z) / 100;

    /// <summary>The half of its outline on the +x side, from the front to the back.</summary>
    private Vector3[] Ring(float rise, float inset = 0)
    {
        var stations = Math.Max(2, (int)MathF.Round((Front - Back - Corners.Front - Corners.Back) / StationSpacing));
        var angles = Enumerable.Range(0, CornerSteps + 1).Select(step => 90f * step / CornerSteps).ToList();
        return
        [
            .. angles.Select(angle => Corner(1, angle, rise, inset)),
            .. Enumerable.Range(1, stations - 1).Select(station => Side((float)station / stations, rise, inset)),
            .. angles.Select(angle => Corner(-1, 90 - angle, rise, inset)),
        ];
    }
}
