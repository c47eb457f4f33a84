/*
 * Plays whole orders through the workshop and checks what the player sees there: the car stays in
 * view and uncovered, ads keep off the controls, the welding arms reach the body, and the meshes
 * stay within a drawing budget. The tests follow the game's own order, from taking the order
 * through one window per station to the car stage and the result. The two Assert helpers compare
 * rectangles on the canvas, so they can be called at any step once the named controls exist.
 */
using Forecourt.Workbench;

namespace Forecourt.Tests;

public sealed class WorkshopTests
{
    /// <summary>
    /// The window shapes run from 4:3 (1024x768) through 16:9 to a very wide 2560x1080, since the
    /// canvas and the camera's view depend on them.
    /// </summary>
    [Theory]
    [InlineData(VoXeType.VoXe13, DuoiXeType.DuoiXe12, 1280, 720)]
    [InlineData(VoXeType.VoXe22, DuoiXeType.DuoiXe1, 2560, 1080)]
    [InlineData(VoXeType.VoXe4, DuoiXeType.DuoiXe10, 1024, 768)]
    [InlineData(VoXeType.VoXe23, DuoiXeType.DuoiXe6, 1280, 720)]
    public void The_largest_cars_are_seen_whole_and_no_ad_covers_a_control(VoXeType body, DuoiXeType tail, int width, int height)
    {
        using var game = Playtest.AtHome(setup: new() { WindowSize = (width, height) });
        // The banner is up before the order opens, so the checks that follow have an ad to compare
        // with.
        KestoAdController.Instance.ShowBannerAd(true);
        game.OpenOrder();
        AssertClearOfAds(game, "Okay", "Reject");
        // The order's own choice is overwritten before Okay is tapped, so the car under test is
        // the one from the test data.
        Orders.Line.chosenVoXe = Progress.Catalogues.scriptableVoXe.Find(body)!;
        Orders.Line.chosenDuoiXe = Progress.Catalogues.scriptableDuoiXe.Find(tail)!;
        game.Tap("Okay");

        for (var window = 0; window < Garage.Stations; window++)
        {
            game.WaitForWindow();
            game.TryOn(Pick.Ordered);
            game.Wait(0.7f);
            AssertClearOfAds(game, "Tray");
            AssertCarIsSeen(game, "Tray", "CanvasManufacture/Order", "Banner");
            game.PlayWindow(Pick.Ordered);
        }

        game.WaitUntil(() => MapManager.ins.carStage.Active);
        // The length of the show on the stage is not assumed: the car is checked every 0.3 seconds
        // until the result canvas runs.
        for (; game.Running<CanvasResult>() is null; game.Wait(0.3f))
            AssertCarIsSeen(game);

        game.Wait(0.5f);
        AssertClearOfAds(game, "Score");
        AssertCarIsSeen(game, "MRec");
        game.WaitForResult();
        AssertClearOfAds(game, "Reward", "NoThanks");
        AssertCarIsSeen(game, "Score", "CanvasResult/Popup", "Banner");
    }

    [Fact]
    public void Each_arm_welds_on_the_car_during_its_window_and_then_rests()
    {
        using var game = Playtest.AtHome();
        game.TakeOrder();
        var line = Orders.Line;
        foreach (var arm in line.listHandMachine)
        {
            game.WaitForWindow();
            game.TryOn(Pick.Ordered);
            game.Wait(3);
            // The effect may start late, so up to two more seconds are allowed before the tip is
            // measured.
            game.WaitUntil(() => arm.curFx is not null, timeout: 2);

            var body = line.currentCar!.carRender!;
            // The drill's tip is brought into the body's own space, where the mesh vertices are
            // given. The nearest vertex must then lie within 0.25.
            var tip = body.Object.ToLocal(arm.drillHead.Position);
            Assert.InRange(body.Mesh.Vertices.Min(vertex => Vector3.Distance(vertex.Position, tip)), 0, 0.25f);
            game.PlayWindow(Pick.Nothing);
        }

        game.WaitUntil(() => MapManager.ins.carStage.Active);
        // State and effect are compared as a pair, so an arm at rest that still shows its effect
        // fails too.
        Assert.All(line.listHandMachine, arm => Assert.Equal((HandMachine.Rest, null), (arm.anim.State, arm.curFx)));
    }

    [Fact]
    public void The_workshop_is_cheap_to_draw_and_from_the_lot_only_its_shell_is()
    {
        using var game = Playtest.AtHome();
        var parts = Orders.Line.Object.FindAll<MeshRenderer>().ToList();

        // The ranges begin at 1, so a workshop that draws nothing does not pass as a cheap one.
        Assert.InRange(parts.Sum(part => part.Mesh.Parts.Length), 1, 25);
        Assert.InRange(parts.Sum(part => part.Mesh.TriangleCount), 1, 12000);
        Assert.InRange(parts.Where(part => part.IsRunning).Sum(part => part.Mesh.TriangleCount), 1, 2000);
    }

    private static void AssertClearOfAds(Playtest game, params string[] controls)
    {
        // OfType drops the place of an ad that is not shown. With neither ad up there is nothing
        // to compare and the check passes.
        foreach (var ad in new[] { game.PlaceOfAd(AdKind.Banner), game.PlaceOfAd(AdKind.MRec) }.OfType<Rect>())
            Assert.DoesNotContain(controls, control => game.Control(control).WorldRect.Overlaps(ad));
    }

    private static void AssertCarIsSeen(Playtest game, params string[] panels)
    {
        var (camera, window) = (CameraController.ins.mainCam, new Rect(default, Display.CanvasSize));
        var covers = panels.Select(name => game.Control(name).WorldRect).ToArray();
        // The points of all the car's meshes are projected to the viewport and scaled to the
        // canvas, so (0.5, 0.5) becomes its middle and can be compared with the panels'
        // rectangles. One point outside the window or under a panel is enough to fail.
        var places = Orders.Line.currentCar!.Object.FindAll<MeshRenderer>()
            .SelectMany(part => part.WorldPoints())
            .Select(point => camera.ToViewport(point).XY() * window.Size);

        Assert.DoesNotContain(places, place => !window.Contains(place) || covers.Any(cover => cover.Contains(place)));
    }
}
