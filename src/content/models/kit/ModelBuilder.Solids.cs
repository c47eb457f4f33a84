namespace Forecourt.Content;

// Boxes, and everything that is turned about the y axis.
public sealed partial class ModelBuilder
{
    private const float UsualRounding = 0.03f;

    public ModelBuilder Box(Xyz size, Xyz at, Surface surface, Xyz euler = default)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        return Extrusion([(x, y), (-x, y), (-x, -y), (x, -y)], size.Z, at, surface, euler);
    }

    /// <summary>44 triangles with one segment, 92 with two, 156 with three.</summary>
    public ModelBuilder RoundedBox(Xyz size, Xyz at, Surface surface, float? radius = null, Xyz euler = default, int segments = 1)
    {
        var thinnest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        var rounding = MathF.Min(radius ?? MathF.Min(UsualRounding, thinnest / 4), thinnest / 2);
        var core = (Vector3)size / 2 - new Vector3(rounding);
        var (corners, indices) = (new List<Vertex>(), new List<int>());
        var perRing = 4 * (segments + 1);

        // A sphere, cut into eighths that are pulled out to the corners of the core.
        for (var ring = 0; ring < 2 * (segments + 1); ring++)
        {
            var upper = ring > segments;
            var latitude = Outlines.Polar(1, -90 + 90f * (upper ? ring - 1 : ring) / segments);
            for (var i = 0; i < perRing; i++)
            {
                var quarter = i / (segments + 1);
                var longitude = Outlines.Polar(latitude.X, 90f * (i - quarter) / segments);
                var normal = new Vector3(longitude.X, latitude.Y, longitude.Y);
                var side = new Vector3(quarter is 0 or 3 ? 1 : -1, upper ? 1 : -1, quarter < 2 ? 1 : -1);
                corners.Add(new Vertex(core * side + normal * rounding, normal, surface.Colour, surface.Gloss, surface.Glow));
            }
        }

        for (var i = 0; i < corners.Count - perRing; i++)
            AddFace(i, i + perRing, i - i % perRing + (i + 1) % perRing + perRing, i - i % perRing + (i + 1) % perRing);

        var (step, top) = (segments + 1, corners.Count - perRing);
        AddFace(0, step, 2 * step, 3 * step);
        AddFace(top + 3 * step, top + 2 * step, top + step, top);
        return At(at, euler, b => b.Triangles(corners, indices));

        void AddFace(int a, int b, int c, int d)
        {
            foreach (var (second, third) in (ReadOnlySpan<(int, int)>)[(b, c), (c, d)])
            {
                var origin = corners[a].Position;
                if (Vector3.Cross(corners[second].Position - origin, corners[third].Position - origin).Length() > 1e-8f)
                    indices.AddRange(a, second, third);
            }
        }
    }

    /// <summary>A bar of rectangular section (width, height) between two points.</summary>
    public ModelBuilder Beam(Xy section, Xyz from, Xyz to, Surface surface) => Box(
        (section.X, section.Y, Vector3.Distance(from, to)), Vector3.Lerp(from, to, 0.5f), surface,
        Rotations.ToEuler(Rotations.Look((Vector3)to - from)));

    /// <summary>Upright unless turned.</summary>
    public ModelBuilder Cylinder(
        float radius, float height, Xyz at, Surface surface, Xyz euler = default, int segments = 12, float bevel = 0)
    {
        var y = height / 2;
        return Lathe(
            [(0, -y), (radius - bevel, -y), (radius, bevel - y), (radius, y - bevel), (radius - bevel, y), (0, y)],
            at, surface, euler, segments);
    }

    public ModelBuilder Cone(
        float radius, float height, Xyz at, Surface surface, float topRadius = 0, Xyz euler = default, int segments = 12) =>
        Lathe([(0, -height / 2), (radius, -height / 2), (topRadius, height / 2), (0, height / 2)], at, surface, euler, segments);

    public ModelBuilder Sphere(float radius, Xyz at, Surface surface, int segments = 10) =>
        Ellipsoid(new Vector3(2 * radius), at, surface, segments: segments);

    /// <param name="size">Its full width, height and depth.</param>
    public ModelBuilder Ellipsoid(Xyz size, Xyz at, Surface surface, Xyz euler = default, int segments = 10) => At(at, euler, size,
        b => b.Lathe(Outlines.Arc(default, 0.5f, -90, 90, Math.Max(3, (segments + 1) / 2)), default, surface, default, segments,
            89));

    /// <summary>The upper half of an ellipsoid, open below; <paramref name="at"/> is the middle of its rim.</summary>
    public ModelBuilder Dome(Xyz size, Xyz at, Surface surface, Xyz euler = default, int segments = 10) =>
        At(at, euler, (size.X / 2, size.Y, size.Z / 2),
            b => b.Lathe(Outlines.Arc(default, 1, 0, 90, Math.Max(2, (segments + 2) / 4)), default, surface, default, segments,
                89));

    /// <summary>A rod with round ends, which are centred on the two points. It tapers if it has an end radius.</summary>
    public ModelBuilder Capsule(float radius, Xyz from, Xyz to, Surface surface, int segments = 8, float? endRadius = null)
    {
        var steps = Math.Max(2, segments / 4);
        Xy[] profile =
        [
            .. Outlines.Arc(default, radius, -90, 0, steps),
            .. Outlines.Arc((0, Vector3.Distance(from, to)), endRadius ?? radius, 0, 90, steps),
        ];
        return At(from, Rotations.ToEuler(Rotations.Look((Vector3)to - from)),
            b => b.Lathe(profile, default, surface, (90, 0, 0), segments, 89));
    }

    /// <summary>A ring that lies flat unless turned.</summary>
    /// <param name="radius">From the centre to the middle of the tube.</param>
    public ModelBuilder Torus(
        float radius, float tubeRadius, Xyz at, Surface surface, Xyz euler = default, int segments = 16, int sides = 6) =>
        Lathe(Outlines.Arc((radius, 0), tubeRadius, 0, 360, sides), at, surface, euler, segments, 91);

    /// <summary>
    /// Turns a profile of (radius, y) about the y axis. Go up the outside, and down the inside of anything hollow.
    /// </summary>
    public ModelBuilder Lathe(
        Xy[] profile, Xyz at, Surface surface, Xyz euler = default, int segments = 12, float crease = Facets.DefaultCrease) =>
        Lathe(profile, at, (_, _) => surface, euler, segments, crease);

    /// <param name="surfaceAt">The finish of a face, from its band of the profile and its segment: for stripes.</param>
    public ModelBuilder Lathe(
        Xy[] profile, Xyz at, Func<int, int, Surface> surfaceAt, Xyz euler = default, int segments = 12,
        float crease = Facets.DefaultCrease)
    {
        var circle = Outlines.Circle(1, segments);
        var facets = new Facets();
        facets.AddGrid(
            Array.ConvertAll(profile, p => Array.ConvertAll(circle, c => new Vector3(c.Y * p.X, p.Y, c.X * p.X))), true, surfaceAt);
        return At(at, euler, b => facets.AddTo(b, crease));
    }
}
