using System.Runtime.InteropServices;

namespace Forecourt.Desktop;

// The half of the merges that a worker runs: it reads only what StillMeshes.Patch.Copy gave it, on the main thread.

/// <summary>What a merge needs of a thing.</summary>
public sealed record StillThing(Mesh Mesh, Mesh? FarMesh, Matrix4x4 World, Material[] Materials, Shadow Shadow, Bounds Box);

/// <summary>The things of a patch as they were at one <see cref="StillMeshes.Patch.Version"/>.</summary>
public sealed class StillThings(int version, StillThing[] things)
{
    // A merge's working lists, from which the renderer reads its corners and indices, are kept for the next one. Made
    // afresh, they grew by doubling and were copied out into arrays that lived until the main thread took them, a frame or
    // more, long enough to reach the oldest generation. Arrays of corners were then 20 to 65 MB of what each of several
    // screens of play allocated, and with the lists kept, the collections in play were a third fewer.
    private static Scratch? spare;

    /// <summary>The things' triangles in the world, with a run for each material and kind of triangle.</summary>
    public MergedMesh Merge()
    {
        var scratch = Interlocked.Exchange(ref spare, null) ?? new Scratch();
        var (vertices, runs, sorted) = (scratch.Vertices, scratch.Runs, scratch.Sorted);
        foreach (var thing in things)
        {
            Add(thing, thing.Mesh, toNear: true, toFar: thing.FarMesh is null);
            if (thing.FarMesh is { } far)
                Add(thing, far, toNear: false, toFar: true);
        }

        var indices = scratch.Indices;
        indices.Clear();
        List<MergedRun> made = [];
        foreach (var (kind, run) in runs)
        {
            var near = new TriangleRun(indices.Count, run.Near.Count, kind.IsGlossy, kind.IsFloor);
            indices.AddRange(run.Near);
            TriangleRun? far = null;
            if (run.Places is not null)
            {
                far = near with { First = indices.Count, Count = run.Far.Count };
                indices.AddRange(run.Far);
            }

            made.Add(new MergedRun(kind.Material, kind.IsSunlit, kind.Casts, near, far, run.Box, run.Places ?? default));
        }

        return new MergedMesh(version, vertices, indices, [.. made], scratch);

        void Add(StillThing thing, Mesh mesh, bool toNear, bool toFar)
        {
            var (world, box) = (thing.World, thing.Box);
            var isMirrored = world.GetDeterminant() < 0;
            var axes = new Vector3(world.X.AsVector3().LengthSquared(), world.Y.AsVector3().LengthSquared(),
                world.Z.AsVector3().LengthSquared());
            var moved = scratch.Moved(mesh.Vertices.Length);
            for (var part = 0; part < mesh.Parts.Length; part++)
            {
                var material = thing.Materials[Math.Min(part, thing.Materials.Length - 1)];
                foreach (var run in TriangleRun.Sort(mesh.Vertices, mesh.Parts[part], sorted))
                {
                    var kind = new RunKind(
                        material, run.IsGlossy, run.IsFloor, thing.Shadow == Shadow.Beyond, thing.Shadow == Shadow.Fixed);
                    if (!runs.TryGetValue(kind, out var gathered))
                        runs[kind] = gathered = scratch.Gathered(box);

                    gathered.Box = gathered.Box.Union(box);
                    if (thing.FarMesh is not null)
                    {
                        var place = new Bounds(thing.World.Translation, thing.World.Translation);
                        gathered.Places = gathered.Places?.Union(place) ?? place;
                    }

                    for (var i = run.First; i < run.First + run.Count; i += 3)
                    {
                        // Wound as an unmirrored thing is, which lets every merge be drawn alike.
                        var (a, b, c) = (Moved(sorted[i]), Moved(sorted[i + 1]), Moved(sorted[i + 2]));
                        if (isMirrored)
                            (b, c) = (c, b);

                        if (toNear)
                            Append(gathered.Near, a, b, c);

                        if (toFar)
                            Append(gathered.Far, a, b, c);
                    }
                }

                sorted.Clear();
            }

            // Only the corners that triangles use: a far mesh keeps all of its fine mesh's.
            int Moved(int index)
            {
                if (moved[index] >= 0)
                    return moved[index];

                // As the shader turns normals, so that a merged thing is lit as it was on its own.
                var vertex = mesh.Vertices[index];
                var normal = Vector3.TransformNormal(vertex.Normal / Vector3.Max(axes, new Vector3(1e-10f)), world);
                vertices.Add(vertex with
                {
                    Position = Vector3.Transform(vertex.Position, world),
                    Normal = Vector3.Normalize(normal),
                    Bone = 0,
                });
                return moved[index] = vertices.Count - 1;
            }
        }
    }

    // One by one: a list of the three, as AddRange takes, was allocated for each triangle.
    private static void Append(List<int> indices, int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>Gives a merge's lists back for the next, once nothing reads them.</summary>
    internal static void GiveBack(Scratch scratch)
    {
        scratch.Clear();
        spare = scratch;
    }

    internal sealed class Scratch
    {
        private readonly List<Gathered> unused = [];
        private int[] moved = [];

        public List<Vertex> Vertices { get; } = [];

        public List<int> Indices { get; } = [];

        public List<int> Sorted { get; } = [];

        public Dictionary<RunKind, Gathered> Runs { get; } = [];

        /// <summary>Room for a mesh's corners, none of them moved yet.</summary>
        public int[] Moved(int count)
        {
            if (moved.Length < count)
                moved = new int[int.Max(count, 2 * moved.Length)];

            moved.AsSpan(0, count).Fill(-1);
            return moved;
        }

        public Gathered Gathered(Bounds box)
        {
            if (unused.Count == 0)
                return new Gathered(box);

            var gathered = unused[^1];
            unused.RemoveAt(unused.Count - 1);
            (gathered.Box, gathered.Places) = (box, null);
            return gathered;
        }

        public void Clear()
        {
            foreach (var gathered in Runs.Values)
            {
                gathered.Near.Clear();
                gathered.Far.Clear();
                unused.Add(gathered);
            }

            Runs.Clear();
            Vertices.Clear();
            Indices.Clear();
            Sorted.Clear();
        }
    }

    internal readonly record struct RunKind(Material Material, bool IsGlossy, bool IsFloor, bool IsSunlit, bool Casts);

    internal sealed class Gathered(Bounds box)
    {
        public Bounds Box { get; set; } = box;

        public Bounds? Places { get; set; }

        public List<int> Near { get; } = [];

        public List<int> Far { get; } = [];
    }
}

/// <summary>Triangles of many things, in the world's space.</summary>
/// <param name="Version">That of the patch whose things they are.</param>
/// <remarks>Its lists are lent: once they have been read, <see cref="Dispose"/> gives them to the next merge.</remarks>
public sealed class MergedMesh : IDisposable
{
    private StillThings.Scratch? lent;

    internal MergedMesh(int version, List<Vertex> vertices, List<int> indices, MergedRun[] runs, StillThings.Scratch lent)
    {
        (Version, Vertices, Indices, Runs, this.lent) = (version, vertices, indices, runs, lent);
    }

    public int Version { get; }

    public IReadOnlyList<Vertex> Vertices { get; }

    public IReadOnlyList<int> Indices { get; }

    public MergedRun[] Runs { get; }

    internal ReadOnlySpan<Vertex> VertexSpan => CollectionsMarshal.AsSpan((List<Vertex>)Vertices);

    internal ReadOnlySpan<int> IndexSpan => CollectionsMarshal.AsSpan((List<int>)Indices);

    public void Dispose()
    {
        if (Interlocked.Exchange(ref lent, null) is { } scratch)
            StillThings.GiveBack(scratch);
    }
}

/// <param name="Far">
/// The same, with the far meshes of the things that have one, if any has. It is shown where the nearest of them is far
/// enough away.
/// </param>
/// <param name="IsSunlit">Of things beyond every shadow.</param>
/// <param name="Casts">Of things that cast into the shadow map.</param>
/// <param name="Box">Where the triangles are, in the world.</param>
/// <param name="Places">Where the things that have far meshes are.</param>
public readonly record struct MergedRun(
    Material Material, bool IsSunlit, bool Casts, TriangleRun Near, TriangleRun? Far, Bounds Box, Bounds Places);
