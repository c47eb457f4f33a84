/*
 * Checks the holes that see-through materials open when the player is inside the hall, and the
 * protection of shared materials on which a clean restart relies. The hole is read from the
 * materials in the running scene, before the player walks in, while inside, and after a restart.
 */
using Forecourt.Workbench;

namespace Forecourt.Tests;

public sealed class CutoutTests
{
    /// <summary>
    /// Gives the widest hole among the see-through materials of renderers with this name. If there
    /// are none, Max throws, so a wrong name cannot pass for a closed hole.
    /// </summary>
    private static float Hole(string name) => Scenes.FindAll<MeshRenderer>()
        .Where(renderer => renderer.Object.Name == name)
        .SelectMany(renderer => renderer.Materials)
        .Where(material => material.SeeThrough)
        .Max(material => material.GetFloat("_CutoutSize"));

    [Fact]
    public void The_hall_and_its_roof_open_together_for_a_player_inside_and_the_next_launch_finds_them_whole()
    {
        using var game = Playtest.AtHome();
        Assert.Equal(0, Hole(nameof(ShowroomItemType.Showroom1)));

        game.WalkTo(new Vector3(1, 0, -36));
        game.TurnCamera(180);
        Assert.True(Hole(nameof(ShowroomItemType.Showroom1)) > 0);
        Assert.True(Hole("FloorAndRoof") > 0);

        game.Restart();
        game.WaitForHome();
        Assert.Equal((0f, 0f), (Hole(nameof(ShowroomItemType.Showroom1)), Hole("FloorAndRoof")));
    }

    [Fact]
    public void A_material_shared_by_every_run_cannot_be_changed()
    {
        Assert.Throws<InvalidOperationException>(() => Material.Plain.Colour = Colour.White);
        Assert.Throws<InvalidOperationException>(() => Material.Plain.SetFloat("_CutoutSize", 1));

        var copy = Material.Plain.Copy();
        copy.SetFloat("_CutoutSize", 1);
        Assert.Equal((0f, 1f), (Material.Plain.GetFloat("_CutoutSize"), copy.GetFloat("_CutoutSize")));
    }
}
