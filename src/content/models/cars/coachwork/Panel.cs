namespace Forecourt.Content;

/// <summary>
/// A <see cref="Content.Shell"/> being worked on. Whatever is drawn on it follows its surface exactly, and is repeated on the
/// other side of the car. Outlines must be convex.
/// </summary>
internal sealed class Panel(Shell shell, Surface finish, ModelBuilder parts)
{
    private const float LayerThickness = 0.26f;
    private const float LeastFacing = 0.08f;

    // What is drawn on one end must not reappear on a haunch that faces the same way further along.
    private const float EndReach = 42;

    private readonly List<Coat> coats = [];
    private List<Vertex[]> faces = [.. shell.Faces(finish)];

    public Shell Shell => shell;

    /// <summary>Adds solid pieces, on both sides of the car.</summary>
    public Panel Pair(Action<ModelBuilder> draw)
    {
        parts.Mirrored(draw);
        return this;
    }

    /// <summary>Paints an outline on. Where two overlap, the higher layer shows.</summary>
    /// <param name="shade">The colour at each point, for a gradient.</param>
    public Panel Mark(View view, Xy[] outline, Surface surface, float layer = 1, Func<Vector3, Colour>? shade = null) =>
        Apply(new Coat(view, view.Prism(outline), surface, layer, shade));

    /// <summary>Paints a streak that stays within an outline and, alone of all marks, is not mirrored on the car's ends.</summary>
    public Panel Streak(View view, Xy[] within, Xy[] streak, Surface surface, Func<Vector3, Colour> shade)
    {
        foreach (var side in new[] { 1, -1 })
        {
            var seen = view == View.Side ? streak : Array.ConvertAll(streak, point => new Xy(side * point.X, point.Y));
            var coat = new Coat(view, [.. view.Prism(seen), .. view.Prism(within)], surface, Layer: 3, shade);
            parts.At(default, default, (side, 1, 1), Drawing(faces.Where(face => Shows(view, face)).Select(coat.On)));
        }

        return this;
    }

    /// <summary>Recolours the whole panel.</summary>
    public Panel Shade(Func<Vector3, Colour> shade)
    {
        faces = faces.ConvertAll(face => Array.ConvertAll(face, corner => corner with { Colour = shade(corner.Position) }));
        return this;
    }

    /// <summary>Paints all the way round between two heights.</summary>
    public Panel Band(float from, float to, Surface surface, float layer = 0.5f) =>
        Apply(new Coat(null, [new Plane(0, 1, 0, -from), new Plane(0, -1, 0, to)], surface, layer));

    /// <summary>Paints over the top and down both ends, between two distances from the centre line.</summary>
    public Panel Stripe(float from, float to, Surface surface, float layer = 0.5f) =>
        Apply(new Coat(null, [new Plane(1, 0, 0, -from), new Plane(-1, 0, 0, to)], surface, layer));

    /// <summary>
    /// Cuts an outline out and lines the hollow, whose bottom lies at <paramref name="depth"/> along the view's axis.
    /// </summary>
    public Panel Recess(View view, Xy[] outline, float depth, Surface lining)
    {
        var walls = view.Prism(outline);
        Plane[] hollow = [new Plane(view.Out, -depth), .. walls];
        var (kept, liner) = (new List<Vertex[]>(), new Facets());
        foreach (var face in faces)
        {
            var removed = Clipping.Inside(face, hollow);
            kept.AddRange(removed.Length == 0 ? [face] : Clipping.Outside(face, hollow));
            for (var i = 0; i < removed.Length; i++)
            {
                var (from, to) = (removed[i].Position, removed[(i + 1) % removed.Length].Position);
                if (walls.Any(wall => MathF.Abs(Plane.DotCoordinate(wall, from)) + MathF.Abs(Plane.DotCoordinate(wall,
                    to)) < 0.01f))
                    liner.Add(lining, from, to, view.ToSpace(view.Flatten(to), depth), view.ToSpace(view.Flatten(from), depth));
            }
        }

        var bottom = Array.ConvertAll(Outlines.Anticlockwise(outline), point => view.ToSpace(point, depth));
        if (Vector3.Dot(Vector3.Cross(view.Across, view.Up), view.Out) < 0)
            Array.Reverse(bottom);

        liner.Add(lining, bottom);
        faces = kept;
        return Pair(b => liner.AddTo(b));
    }

    /// <summary>The outermost point of the surface at a place in a view, if there is any.</summary>
    public Vector3? Find(View view, Xy at)
    {
        var pinhole = view.Prism(Figures.Oblong(at, (0.02f, 0.02f)));
        return faces.SelectMany(face => Clipping.Inside(face, pinhole)).Select(corner => (Vector3?)corner.Position)
            .MaxBy(point => Vector3.Dot(point!.Value, view.Out));
    }

    public Vector3 PointAt(View view, Xy at) =>
        Find(view, at) ?? throw new ArgumentException($"{at} misses the panel.", nameof(at));

    /// <summary>Adds the panel and all that is painted on it to the car.</summary>
    public void Close()
    {
        var fromTheTop = coats.OrderByDescending(coat => coat.Layer).ToList();
        Pair(Drawing(faces.SelectMany(face => VisibleLayers(face, fromTheTop))));
    }

    private static Action<ModelBuilder> Drawing(IEnumerable<Vertex[]> polygons)
    {
        var (numbers, indices) = (new OrderedDictionary<Vertex, int>(), new List<int>());
        foreach (var polygon in polygons)
        {
            var corners = Array.ConvertAll(polygon,
                corner => numbers.TryAdd(corner, numbers.Count) ? numbers.Count - 1 : numbers[corner]);
            for (var i = 2; i < corners.Length; i++)
                indices.AddRange(corners[0], corners[i - 1], corners[i]);
        }

        Vertex[] vertices = [.. numbers.Keys];
        return b => b.Triangles(vertices, indices);
    }

    /// <summary>The coats on a face and then the face itself, down to the first that hides everything under it.</summary>
    private IEnumerable<Vertex[]> VisibleLayers(Vertex[] face, List<Coat> fromTheTop)
    {
        foreach (var coat in fromTheTop.Where(coat => Shows(coat.SeenFrom, face)))
        {
            yield return coat.On(face);
            if (Clipping.Inside(face, coat.Bounds) == face)
                yield break;
        }

        yield return face;
    }

    private bool Shows(View? view, Vertex[] face)
    {
        if (view is null)
            return true;

        var reach = view == View.Front ? shell.Front - shell.Rake.Front - EndReach
            : view == View.Rear ? -(shell.Back + shell.Rake.Back + EndReach)
            : float.MinValue;
        foreach (var corner in face)
        {
            if (Vector3.Dot(corner.Normal, view.Out) > LeastFacing && Vector3.Dot(corner.Position, view.Out) > reach)
                return true;
        }

        return false;
    }

    private Panel Apply(Coat coat)
    {
        coats.Add(coat);
        return this;
    }

    private sealed record Coat(View? SeenFrom, Plane[] Bounds, Surface Surface, float Layer, Func<Vector3, Colour>? Shade = null)
    {
        public Vertex[] On(Vertex[] face) => Array.ConvertAll(Clipping.Inside(face, Bounds), corner => new Vertex(
            corner.Position + corner.Normal * Layer * LayerThickness, corner.Normal,
            Shade?.Invoke(corner.Position) ?? Surface.Colour, Surface.Gloss, Surface.Glow));
    }
}
