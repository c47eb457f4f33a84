namespace Forecourt.Desktop;

/// <summary>
/// Rigid, solid things that have kept still, merged a patch of ground and a material at a time: a software renderer pays
/// for every draw, and a settled showroom then takes a few large ones in place of one for each part of each thing. A thing
/// that moves, changes or goes breaks its patch's merge, and each thing in it is drawn on its own until the patch is
/// merged again; a thing that comes alone is drawn on its own until then. All of this runs on the main thread; the merge
/// itself is made on a worker, from a copy (<see cref="StillThings"/>).
/// </summary>
public sealed class StillMeshes
{
    /// <summary>How long a thing must keep still before it is merged.</summary>
    public const int StillFrames = 60;

    // In units. Smaller patches are left out of the view more often, and take more draws.
    private const float PatchSide = 4;

    private readonly Dictionary<MeshRenderer, Member> members = [];
    private readonly Dictionary<(int X, int Z, Layers Layer), Patch> patches = [];
    private readonly List<MeshRenderer> gone = [];
    private readonly List<GpuMerge> merges = [];
    private long frame;

    /// <summary>Every patch that has things in it.</summary>
    public Dictionary<(int X, int Z, Layers Layer), Patch>.ValueCollection Patches => patches.Values;

    /// <summary>Whether the renderer is drawn as part of its patch's merge, and not on its own.</summary>
    public bool IsMerged(MeshRenderer renderer) =>
        members.TryGetValue(renderer, out var member) && member.Patch?.Merged is { } merged && member.InMerge == merged;

    /// <summary>Call once a frame with every renderer that there is.</summary>
    /// <param name="seen">The layers of the view that draws merges.</param>
    public void Update(List<MeshRenderer> renderers, Layers seen)
    {
        frame++;
        foreach (var renderer in renderers)
        {
            if (!members.TryGetValue(renderer, out var member))
                members[renderer] = member = new Member(renderer, State.Of(renderer), frame);

            member.SeenAt = frame;
            if (State.Of(renderer) is var now && now != member.State)
            {
                member.Patch?.Remove(member);
                (member.State, member.StillSince) = (now, frame);
            }
            else if (member.Patch is null && now.CanMerge && (now.Layer & seen) != 0 && frame - member.StillSince >= StillFrames)
            {
                var centre = renderer.WorldBounds().Centre / PatchSide;
                var key = ((int)MathF.Floor(centre.X), (int)MathF.Floor(centre.Z), now.Layer);
                if (!patches.TryGetValue(key, out var patch))
                    patches[key] = patch = new Patch(now.Layer);

                patch.Add(member);
            }
        }

        foreach (var (renderer, member) in members)
        {
            if (member.SeenAt == frame)
                continue;

            member.Patch?.Remove(member);
            gone.Add(renderer);
        }

        foreach (var renderer in gone)
            members.Remove(renderer);

        gone.Clear();
    }

    /// <summary>The merges of the patches in the layers given, in a list that the next call fills anew.</summary>
    internal List<GpuMerge> MergesIn(Layers layers)
    {
        merges.Clear();
        foreach (var patch in patches.Values)
        {
            if (patch.Merged is GpuMerge merge && (patch.Layer & layers) != 0)
                merges.Add(merge);
        }

        return merges;
    }

    /// <summary>A patch that has things in it that its merge leaves out, if there is one.</summary>
    public Patch? Unmerged()
    {
        foreach (var patch in patches.Values)
        {
            if (patch.Count > 0 && patch.FailedVersion != patch.Version
                && (patch.Merged is null || patch.MergedVersion != patch.Version))
                return patch;
        }

        return null;
    }

    /// <summary>All that a renderer's look depends on, but for its materials' settings, which are read as it is drawn.</summary>
    internal readonly record struct State(Matrix4x4 World, Material[] Materials, float Opacity, Layers Layer, Shadow Shadow)
    {
        public bool CanMerge { get; init; }

        public static State Of(MeshRenderer renderer) =>
            new(renderer.Object.WorldMatrix, renderer.Materials, renderer.Opacity, renderer.Object.Layer, renderer.Shadow)
            {
                CanMerge = renderer.Bones.Length == 0 && renderer.Opacity == 1
                    && Array.TrueForAll(renderer.Materials, material => material.Blend == Blend.Opaque && !material.SeeThrough),
            };
    }

    internal sealed class Member(MeshRenderer renderer, State state, long frame)
    {
        public MeshRenderer Renderer => renderer;

        public State State { get; set; } = state;

        public long StillSince { get; set; } = frame;

        public long SeenAt { get; set; }

        public Patch? Patch { get; set; }

        public IDisposable? InMerge { get; set; }
    }

    /// <summary>Things on one patch of ground, in one layer, that have kept still.</summary>
    public sealed class Patch(Layers layer)
    {
        private readonly List<Member> inside = [];

        public Layers Layer => layer;

        public int Count => inside.Count;

        /// <summary>
        /// What the merge was made into. It goes when a thing in it changes or goes; a thing that comes is drawn on its own
        /// until a merge with it is kept.
        /// </summary>
        public IDisposable? Merged { get; private set; }

        /// <summary>Counts the comings and goings in the patch.</summary>
        public int Version { get; private set; }

        /// <summary>The version that the merge was made of.</summary>
        public int MergedVersion { get; private set; }

        /// <summary>The version whose merge failed, if one did.</summary>
        public int FailedVersion { get; set; }

        /// <summary>Keeps a merge of the things as they were at the version given, if they still are.</summary>
        public void Keep(IDisposable merged, int version)
        {
            if (version != Version)
            {
                merged.Dispose();
                return;
            }

            Merged?.Dispose();
            (Merged, MergedVersion) = (merged, version);
            foreach (var member in inside)
                member.InMerge = merged;
        }

        /// <summary>What a merge needs of the things, read now, so that it can be made on another thread.</summary>
        public StillThings Copy() => new(Version, [.. inside.Select(member => Read(member.Renderer))]);

        private static StillThing Read(MeshRenderer renderer) => new(
            renderer.Mesh,
            renderer.FarMesh,
            renderer.Object.WorldMatrix,
            renderer.Materials,
            renderer.Shadow,
            renderer.WorldBounds());

        internal void Add(Member member)
        {
            Version++;
            inside.Add(member);
            (member.Patch, member.InMerge) = (this, null);
        }

        internal void Remove(Member member)
        {
            Merged?.Dispose();
            Merged = null;
            Version++;
            inside.Remove(member);
            (member.Patch, member.InMerge) = (null, null);
        }
    }
}

/// <summary>A merge as the graphics card has it.</summary>
internal sealed record GpuMerge(GpuMesh Mesh, MergedRun[] Runs) : IDisposable
{
    public void Dispose() => Mesh.Dispose();
}
