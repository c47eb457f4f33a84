namespace Forecourt.Content;

/// <summary>Puts shapes together into one mesh. A shape's <c>at</c> is its centre, and it is turned about that point.</summary>
public sealed partial class ModelBuilder
{
    /// <summary>A material for panes: the alpha of the surface's colour says how much shows.</summary>
    public static readonly Material Transparent = new() { Blend = Blend.Alpha };

    // Models are built by the hundred while a screen opens, and lists made afresh for each grew by doubling: the working
    // lists of a model that is built go to the next builder.
    private static Lists? spare;

    private Lists? lists = Interlocked.Exchange(ref spare, null) ?? new Lists();
    private Model? built;
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Material material = Material.Plain;
    private int bone;

    /// <summary>Draws in a space of its own, which may be nested.</summary>
    public ModelBuilder At(Xyz position, Action<ModelBuilder> draw) => At(position, default, draw);

    public ModelBuilder At(Xyz position, Xyz euler, Action<ModelBuilder> draw) => Within(Pose(position, euler), draw);

    public ModelBuilder At(Xyz position, Xyz euler, float scale, Action<ModelBuilder> draw) =>
        At(position, euler, (scale, scale, scale), draw);

    public ModelBuilder At(Xyz position, Xyz euler, Xyz scale, Action<ModelBuilder> draw) =>
        Within(Matrix4x4.CreateScale(scale) * Pose(position, euler), draw);

    /// <summary>Draws as given, and again with x the other way round.</summary>
    public ModelBuilder Mirrored(Action<ModelBuilder> draw)
    {
        draw(this);
        return Within(Matrix4x4.CreateScale(-1, 1, 1), draw);
    }

    /// <summary>Draws evenly spaced copies round an axis through the origin, the y axis by default.</summary>
    public ModelBuilder Around(int count, Action<ModelBuilder> draw, Xyz? axis = null) =>
        Repeat(count, default,
            (b, i) => b.Within(Matrix4x4.CreateFromAxisAngle(axis ?? Vector3.UnitY, MathF.Tau * i / count), draw));

    /// <summary>Draws a row of copies, each one step on from the last.</summary>
    public ModelBuilder Repeat(int count, Xyz step, Action<ModelBuilder> draw) => Repeat(count, step, (b, _) => draw(b));

    public ModelBuilder Repeat(int count, Xyz step, Action<ModelBuilder, int> draw)
    {
        foreach (var i in Enumerable.Range(0, count))
            At((Vector3)step * i, b => draw(b, i));

        return this;
    }

    /// <summary>Draws in another material. Each material is a part of the mesh, in the order of first use.</summary>
    public ModelBuilder Using(Material other, Action<ModelBuilder> draw)
    {
        var outer = material;
        material = other;
        draw(this);
        material = outer;
        return this;
    }

    /// <summary>Draws what one of a figure's joints carries.</summary>
    public ModelBuilder OnBone(int index, Action<ModelBuilder> draw)
    {
        var outer = bone;
        bone = index;
        draw(this);
        bone = outer;
        return this;
    }

    /// <summary>Runs a helper without leaving the chain.</summary>
    public ModelBuilder With(Action<ModelBuilder> draw)
    {
        draw(this);
        return this;
    }

    /// <summary>Merges a finished model in. Its plain part takes the current material, and all of it the current bone.</summary>
    public ModelBuilder Include(Model model, Xyz at = default, Xyz euler = default, float scale = 1) => At(at, euler, scale, _ =>
    {
        var first = AddVertices(model.Mesh.Vertices);
        foreach (var (indices, own) in model.Mesh.Parts.Zip(model.Materials))
            AddTriangles(own == Material.Plain ? material : own, first, indices);
    });

    /// <summary>Adds triangles as they are, for shapes that work out their own normals or colours.</summary>
    public ModelBuilder Triangles(IReadOnlyList<Vertex> corners, IReadOnlyList<int> indices)
    {
        AddTriangles(material, AddVertices(corners), indices);
        return this;
    }

    /// <summary>The model so far. The builder may go on drawing after it, for another.</summary>
    public Model Build()
    {
        var lists = Work;
        var (vertices, parts) = (lists.Vertices, lists.Parts);
        var (indices, materials) = (new int[parts.Count][], new Material[parts.Count]);
        for (var i = 0; i < parts.Count; i++)
            (indices[i], materials[i]) = ([.. parts[i].Indices], parts[i].Material);

        built = new Model(new Mesh([.. vertices], indices), materials);
        lists.Clear();
        spare = lists;
        this.lists = null;
        return built;
    }

    // A builder that draws on after it was built starts from what it built.
    private Lists Work => lists ??= Lists.Holding(built!);

    private static Matrix4x4 Pose(Vector3 position, Vector3 euler) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler)) * Matrix4x4.CreateTranslation(position);

    private ModelBuilder Within(Matrix4x4 space, Action<ModelBuilder> draw)
    {
        var outer = placement;
        placement = space * outer;
        draw(this);
        placement = outer;
        return this;
    }

    private int AddVertices(IReadOnlyList<Vertex> added)
    {
        Matrix4x4.Invert(placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var vertices = Work.Vertices;
        var first = vertices.Count;
        for (var i = 0; i < added.Count; i++)
        {
            var vertex = added[i];
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalised(),
                Bone = bone,
            });
        }

        return first;
    }

    private void AddTriangles(Material of, int first, IReadOnlyList<int> indices)
    {
        if (indices.Count == 0)
            return;

        var part = Work.IndicesOf(of);

        // A mirror turns triangles inside out unless two corners change places.
        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < indices.Count; i += 3)
            part.AddRange(first + indices[i], first + indices[i + second], first + indices[i + third]);
    }

    private sealed class Lists
    {
        private readonly Stack<List<int>> unused = [];

        public List<Vertex> Vertices { get; } = [];

        /// <summary>In the order of first use.</summary>
        public List<(Material Material, List<int> Indices)> Parts { get; } = [];

        public static Lists Holding(Model model)
        {
            var lists = Interlocked.Exchange(ref spare, null) ?? new Lists();
            lists.Vertices.AddRange(model.Mesh.Vertices);
            foreach (var (indices, material) in model.Mesh.Parts.Zip(model.Materials))
                lists.IndicesOf(material).AddRange(indices);

            return lists;
        }

        public List<int> IndicesOf(Material material)
        {
            foreach (var part in Parts)
            {
                if (part.Material == material)
                    return part.Indices;
            }

            var indices = unused.TryPop(out var kept) ? kept : [];
            Parts.Add((material, indices));
            return indices;
        }

        public void Clear()
        {
            Vertices.Clear();
            foreach (var (_, indices) in Parts)
            {
                indices.Clear();
                unused.Push(indices);
            }

            Parts.Clear();
        }
    }
}
