namespace Forecourt.Desktop;

// The half of the merges that a worker runs: it reads only what StillMeshes.Patch.Copy gave it, on the main thread.

/// <summary>What a merge needs of a thing.</summary>
public sealed record StillThing(Mesh Mesh, Mesh? FarMesh, Matrix4x4 World, Material[] Materials, Shadow Shadow, Bounds Box);

/// <summary>The things of a patch as they were at one <see cref="StillMeshes.Patch.Version"/>.</summary>
public sealed class StillThings(int version, StillThing[] things)
{
    /// <summary>The things' triangles in the world, with a run for each material and kind of triangle.</summary>
    public MergedMesh Merge()
    {
        List<Vertex> vertices = [];
        Dictionary<RunKind, Gathered> runs = [];
        List<int> sorted = [];
        foreach (var thing in things)
        {
            Add(thing, thing.Mesh, toNear: true, toFar: thing.FarMesh is null);
            if (thing.FarMesh is { } far)
                Add(thing, far, toNear: false, toFar: true);
        }

        List<int> indices = [];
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

        return new MergedMesh(version, [.. vertices], [.. indices], [.. made]);

        void Add(StillThing thing, Mesh mesh, bool toNear, bool toFar)
        {
            var (world, box) = (thing.World, thing.Box);
            var isMirrored = world.GetDeterminant() < 0;
            var axes = new Vector3(world.X.AsVector3().LengthSquared(), world.Y.AsVector3().LengthSquared(),
                world.Z.AsVector3().LengthSquared());
            var moved = new int[mesh.Vertices.Length];
            Array.Fill(moved, -1);
            for (var part = 0; part < mesh.Parts.Length; part++)
            {
                var material = thing.Materials[Math.Min(part, thing.Materials.Length - 1)];
                foreach (var run in TriangleRun.Sort(mesh.Vertices, mesh.Parts[part], sorted))
                {
                    var kind = new RunKind(
                        material, run.IsGlossy, run.IsFloor, thing.Shadow == Shadow.Beyond, thing.Shadow == Shadow.Fixed);
                    if (!runs.TryGetValue(kind, out var gathered))
                        runs[kind] = gathered = new Gathered(box);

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
                            gathered.Near.AddRange([a, b, c]);

                        if (toFar)
                            gathered.Far.AddRange([a, b, c]);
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

    private readonly record struct RunKind(Material Material, bool IsGlossy, bool IsFloor, bool IsSunlit, bool Casts);

    private sealed class Gathered(Bounds box)
    {
        public Bounds Box { get; set; } = box;

        public Bounds? Places { get; set; }

        public List<int> Near { get; } = [];

        public List<int> Far { get; } = [];
    }
}

/// <summary>Triangles of many things, in the world's space.</summary>
/// <param name="Version">That of the patch whose things they are.</param>
public sealed record MergedMesh(int Version, Vertex[] Vertices, int[] Indices, MergedRun[] Runs);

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
