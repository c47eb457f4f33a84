/*
 * Checks how things that keep still are merged into patches, and when they fall out again. Update
 * is told each frame what is shown, Unmerged hands out a patch that is due, and Keep records the
 * merge made for it, after which IsMerged holds for its things. Most tests play the renderer's
 * part through Settle, and some read a patch's triangles by copying and merging it themselves. The
 * last test draws real frames, with the merging done on a worker.
 */
using Forecourt.Content;
using Forecourt.Desktop;
using Forecourt.Workbench;

namespace Forecourt.Tests;

public class StillMeshesTests
{
    private readonly StillMeshes stills = new();
    private readonly Model box = new ModelBuilder().Box((1, 1, 1), (0, 0.5f, 0), Palette.White).Build();

    [Fact]
    public void Things_that_keep_still_are_merged_and_one_that_moves_is_drawn_on_its_own_again()
    {
        // The first two stand close enough to share a patch, while the one 30 away gets its own.
        var (a, b, far) = (Shown("a", (0, 0, 0)), Shown("b", (2, 0, 0)), Shown("far", (30, 0, 0)));
        List<MeshRenderer> all = [a, b, far];

        Settle(all);
        Assert.All(all, renderer => Assert.True(stills.IsMerged(renderer)));

        // One that comes is drawn on its own until a merge with it is kept, and the merge without it is drawn meanwhile.
        var come = Shown("come", (1, 0, 1));
        all.Add(come);
        // Long enough for the newcomer to be due, but no merge is kept here, so the old one must
        // go on serving the others.
        for (var i = 0; i <= StillMeshes.StillFrames; i++)
            stills.Update(all, Layers.All);

        Assert.False(stills.IsMerged(come));
        Assert.True(stills.IsMerged(a));
        Settle(all);
        Assert.True(stills.IsMerged(come));

        a.Object.LocalPosition = new Vector3(0, 0, 1);
        stills.Update(all, Layers.All);
        Assert.False(stills.IsMerged(a));
        // This one did not move, but its triangles are in the same merge as those of the one that
        // did.
        Assert.False(stills.IsMerged(b));
        Assert.True(stills.IsMerged(far));

        Settle(all);
        Assert.True(stills.IsMerged(a));
        // Leaving the list counts as a change too: the merge still holds the triangles of the one
        // that left.
        all.Remove(b);
        stills.Update(all, Layers.All);
        Assert.False(stills.IsMerged(a));
    }

    [Fact]
    public void What_bends_shows_through_or_is_unseen_is_never_merged()
    {
        // Each of the five has a single reason not to be merged and is otherwise the plain box
        // that merges in the other tests.
        var ghost = Shown("ghost", default);
        ghost.Opacity = 0.5f;
        var glass = Shown("glass", default);
        glass.Materials = [new Material { Blend = Blend.Alpha }];
        var wall = Shown("wall", default);
        wall.Materials = [new Material { SeeThrough = true }];
        var unseen = Shown("unseen", default);
        // Settle asks for the default layer only, so this one is not among what is seen.
        unseen.Object.Layer = Layers.CloseUp;
        var figure = Shown("figure", default, bones: true);
        List<MeshRenderer> all = [ghost, glass, wall, unseen, figure];

        Settle(all);

        Assert.All(all, renderer => Assert.False(stills.IsMerged(renderer)));
    }

    [Fact]
    public void A_merge_puts_each_triangle_where_its_thing_shows_it_and_facing_the_same_way()
    {
        // A turn with an uneven scale tests the whole matrix, and the negative scale below tests
        // the winding, which mirroring reverses.
        var turned = Shown("turned", (3, 0, -2));
        turned.Object.LocalEuler = new Vector3(0, 30, 0);
        turned.Object.LocalScale = new Vector3(2, 1, 1);
        var mirrored = Shown("mirrored", (-3, 0, 1));
        mirrored.Object.LocalScale = new Vector3(-1, 1, 1);
        List<MeshRenderer> all = [turned, mirrored];

        Settle(all);
        var merged = stills.Patches.Select(patch => patch.Copy().Merge()).ToList();

        var expected = all.SelectMany(
            renderer => Triangles(renderer.Mesh.Vertices, renderer.Mesh.Parts[0], renderer.Object.WorldMatrix));
        // Merged corners are already in world space, hence the identity. Nothing is flipped on
        // this side, so the merge itself must have turned the mirrored triangles round.
        var found = merged.SelectMany(merge => merge.Runs.SelectMany(
            run => Triangles([.. merge.Vertices], [.. merge.Indices.Skip(run.Near.First).Take(run.Near.Count)], Matrix4x4.Identity)));
        Assert.Equal(Rounded(expected), Rounded(found));
    }

    [Fact]
    public void The_far_run_has_the_far_mesh_of_a_thing_that_has_one_and_the_fine_mesh_of_one_that_has_none()
    {
        var detailed = new ModelBuilder().Sphere(0.5f, (0, 0.5f, 0), Palette.White).Build().WithFarMesh();
        var car = new SceneObject("car").Add(detailed.NewRenderer());
        List<MeshRenderer> all = [car, Shown("plain", (1, 0, 0))];

        Settle(all);
        var merge = stills.Patches.Single().Copy().Merge();

        var run = Assert.Single(merge.Runs);
        Assert.Equal(car.Mesh.TriangleCount + box.Mesh.TriangleCount, run.Near.Count / 3);
        // The box has no far mesh, so its full triangle count goes into the far run as well.
        Assert.Equal(car.FarMesh!.TriangleCount + box.Mesh.TriangleCount, run.Far!.Value.Count / 3);
    }

    [Fact]
    public void A_merge_made_with_the_lists_that_an_earlier_one_gave_back_has_only_its_own_triangles()
    {
        var detailed = new ModelBuilder().Sphere(0.5f, (0, 0.5f, 0), Palette.White)
            .Using(new Material(), b => b.Box((1, 1, 1), (1, 0.5f, 0), Palette.White)).Build().WithFarMesh();
        // Stands 30 away, so it shares a patch with the thing at 31 and not with the one at 1. Its
        // two materials also give the two merges different runs.
        var car = new SceneObject("car") { LocalPosition = new Vector3(30, 0, 0) }.Add(detailed.NewRenderer());
        List<MeshRenderer> all = [car, Shown("plain", (1, 0, 0)), Shown("turned", (31, 0, 2))];
        Settle(all);
        var patches = stills.Patches.ToList();
        Assert.Equal(2, patches.Count);

        // Each merge gets the lists of the one before, which had other things in it.
        var (one, other) = (Read(patches[0]), Read(patches[1]));
        // By now the lists have served the other patch, so anything left in them would show as a
        // difference from the first reading.
        Assert.Equal(one, Read(patches[0]));
        Assert.Equal(other, Read(patches[1]));
        Assert.NotEqual(one, other);

        // Copied out before the merge gives its lists back, as the renderer reads them before then.
        static List<string> Read(StillMeshes.Patch patch)
        {
            using var merge = patch.Copy().Merge();
            // A run kept from the merge before, but given no triangles this time, would have a
            // count of zero.
            Assert.All(merge.Runs, run => Assert.True(run.Near.Count > 0, "A run of the merge before was left in"));
            return
            [
                $"{merge.Vertices.Count} corners, {merge.Indices.Count} indices",
                .. merge.Runs.SelectMany(run => new[] { run.Near }.Concat(run.Far is { } far ? [far] : []).Select(shown =>
                    $"{run.Material.IsFixed} {shown.Count}: " + string.Join(
                        "; ", Rounded(Triangles([.. merge.Vertices], merge.Indices.Skip(shown.First).Take(shown.Count), Matrix4x4.Identity))))),
            ];
        }
    }

    [Fact]
    public void A_merge_that_fails_is_reported_once_and_its_things_are_still_drawn_on_their_own()
    {
        using var world = new TestWorld();
        Display.Resize(320, 180);
        world.Root.AddChild("Eye", new Vector3(0, 1, -5)).Add(new Camera());
        var broken = new ModelBuilder().Box((1, 1, 1), (0, 0.5f, 0), Palette.White).Build();
        broken.AddTo(world.Root, "Broken");
        world.Step();
        Photographer.DrawFrame();
        // What one frame draws before any merge is due, and so the count that every later frame
        // must match.
        var alone = Photographer.Gpu.InView.Triangles;

        // Its graphics card has its triangles by now; a merge reads them anew, and finds a corner that is not there.
        broken.Mesh.Parts[0][0] = broken.Mesh.Vertices.Length;
        // Goes ten frames past the point where the merge falls due, so that a second attempt would
        // show up as a second error.
        for (var frame = 0; frame < StillMeshes.StillFrames + 10; frame++)
        {
            Photographer.DrawFrame();
            BackgroundWork.WaitForWorkers();
            // A lower count would mean that the thing had vanished, a higher one that it was drawn
            // twice.
            Assert.Equal(alone, Photographer.Gpu.InView.Triangles);
        }

        Assert.Contains("failed, so they are drawn on their own", Assert.Single(world.TakeErrors()));
    }

    /// <summary>
    /// Gives each triangle in world space, wound as it is seen. A matrix with a negative
    /// determinant mirrors, as a scale of (-1, 1, 1) does, so there (a, b, c) is given as (a, c,
    /// b).
    /// </summary>
    private static IEnumerable<(Vector3, Vector3, Vector3)> Triangles(
        Vertex[] vertices, IEnumerable<int> indices, Matrix4x4 world)
    {
        var wound = world.GetDeterminant() < 0;
        foreach (var corner in indices.Chunk(3))
        {
            var (a, b, c) = (At(corner[0]), At(corner[1]), At(corner[2]));
            yield return wound ? (a, c, b) : (a, b, c);
        }

        Vector3 At(int index) => Vector3.Transform(vertices[index].Position, world);
    }

    // A triangle's corners may start anywhere, as long as they go round the same way.
    private static List<string> Rounded(IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> triangles) =>
    [
        .. triangles.Select(t => new[] { Round(t.A), Round(t.B), Round(t.C) })
            .Select(corners => Enumerable.Range(0, 3).Select(i => string.Join(" ", corners[i..].Concat(corners[..i]))).Min()!)
            .Order(),
    ];

    /// <summary>
    /// Three decimals hide the small differences between floats that were reached by different
    /// sums.
    /// </summary>
    private static string Round(Vector3 v) => $"{v.X:0.000},{v.Y:0.000},{v.Z:0.000}";

    /// <summary>
    /// Runs one update more than StillFrames and keeps a merge for every patch that falls due on
    /// the way. The inner loop ends only because Keep, given the patch's current version, stops
    /// Unmerged from offering it again.
    /// </summary>
    private void Settle(List<MeshRenderer> all)
    {
        for (var i = 0; i <= StillMeshes.StillFrames; i++)
        {
            stills.Update(all, Layers.Default);
            while (stills.Unmerged() is { } patch)
                patch.Keep(new Made(), patch.Version);
        }
    }

    /// <summary>
    /// All things share the one box mesh, and a single bone, the object itself, is enough to make a
    /// figure.
    /// </summary>
    private MeshRenderer Shown(string name, Xyz at, bool bones = false)
    {
        var shown = new SceneObject(name) { LocalPosition = at };
        return shown.Add(box.NewRenderer(bones: bones ? [new Bone(shown, default)] : null));
    }

    /// <summary>
    /// Keep wants something to dispose of later. These tests look only at what counts as merged, so
    /// it holds nothing.
    /// </summary>
    private sealed class Made : IDisposable
    {
        public void Dispose()
        {
        }
    }
}
