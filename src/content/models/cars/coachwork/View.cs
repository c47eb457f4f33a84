namespace Forecourt.Content;

/// <summary>A side from which outlines are drawn on a car: (x, y) at either end, (z, y) on the side, (x, z) on top.</summary>
internal sealed record View(Vector3 Out, Vector3 Across, Vector3 Up)
{
    public static readonly View Front = new(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
    public static readonly View Rear = new(-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
    public static readonly View Side = new(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);
    public static readonly View Above = new(Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);

    public Vector3 ToSpace(Vector2 point, float depth = 0) => Across * point.X + Up * point.Y + Out * depth;

    public Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, Across), Vector3.Dot(point, Up));

    /// <summary>The walls, facing in, of the prism that a convex outline sweeps along the line of sight.</summary>
    public Plane[] Prism(Xy[] outline)
    {
        var points = Outlines.Anticlockwise(outline);
        return [.. points.Select((point, i) =>
        {
            var along = Vector2.Normalize(points[(i + 1) % points.Length] - point);
            var inwards = new Vector2(-along.Y, along.X);
            return new Plane(ToSpace(inwards), -Vector2.Dot(inwards, point));
        })];
    }
}

/// <summary>Cuts convex faces with planes.</summary>
internal static class Clipping
{
    /// <summary>What lies in front of every plane; empty if nothing does, and the very same face if all of it does.</summary>
    public static Vertex[] Inside(Vertex[] face, Plane[] planes) => planes.Aggregate(face, InFront);

    /// <summary>The pieces that <see cref="Inside"/> leaves over.</summary>
    public static IEnumerable<Vertex[]> Outside(Vertex[] face, Plane[] planes)
    {
        foreach (var plane in planes)
        {
            if (InFront(face, new Plane(-plane.Normal, -plane.D)) is { Length: > 0 } piece)
                yield return piece;

            face = InFront(face, plane);
        }
    }

    private static Vertex[] InFront(Vertex[] face, Plane plane)
    {
        var inFront = 0;
        foreach (var corner in face)
            inFront += Plane.DotCoordinate(plane, corner.Position) > 0 ? 1 : 0;

        if (inFront == 0 || inFront == face.Length)
            return inFront == 0 ? [] : face;

        var crossings = 0;
        for (var i = 0; i < face.Length; i++)
            crossings += IsInFront(face, i, plane) != IsInFront(face, (i + 1) % face.Length, plane) ? 1 : 0;

        var kept = new Vertex[inFront + crossings];
        var count = 0;
        for (var i = 0; i < face.Length; i++)
        {
            var (from, to) = (face[i], face[(i + 1) % face.Length]);
            var (here, there) = (Plane.DotCoordinate(plane, from.Position), Plane.DotCoordinate(plane, to.Position));
            if (here > 0)
                kept[count++] = from;

            if (here > 0 != there > 0)
            {
                var share = here / (here - there);
                kept[count++] = face[i] with
                {
                    Position = Vector3.Lerp(from.Position, to.Position, share),
                    Normal = Vector3.Lerp(from.Normal, to.Normal, share),
                };
            }
        }

        return kept;
    }

    private static bool IsInFront(Vertex[] face, int i, Plane plane) => Plane.DotCoordinate(plane, face[i].Position) > 0;
}
