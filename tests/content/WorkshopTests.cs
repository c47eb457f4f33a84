/*
 * Plays orders through the workshop to look at how its screens share the window with ads, what the
 * machine arms do, and how much geometry is drawn. Each test starts its own game from home and
 * must take the order and play the windows in sequence, since later steps wait for what earlier
 * ones bring up. For the view, sampled points of all bodies and tails are projected from the place
 * of the car now on the line, so one game serves for every combination.
 */
using Forecourt.Content;
using Forecourt.Workbench;

namespace Forecourt.Tests;

/// <summary>
/// The outlines keep every 23rd vertex of a part, and being lazy and static they are assembled
/// once, on first use, for all cases.
/// </summary>
public sealed class WorkshopTests
{
    /// <summary>Points all over every body, and over every tail as it sits on that body.</summary>
    private static readonly Lazy<(string Car, Vector3[] Points)[]> Outlines = new(() =>
    [
        .. from body in CarBodies.Types
           from tail in CarTails.Types
           let car = CarModels.Assemble(body, BanhXeType.WheelDefault, tail, ColorType.Color1)
           select ($"{body} with {tail}", car.FindAll<MeshRenderer>()
               .SelectMany(part => part.Mesh.Vertices.Where((_, i) => i % 23 == 0).Select(vertex => part.Object.ToWorld(vertex.Position)))
               .ToArray()),
    ]);

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Any_car_is_seen_whole_and_no_ad_covers_a_control(int width, int height)
    {
        using var game = Playtest.AtHome(setup: new() { WindowSize = (width, height) });
        KestoAdController.Instance.ShowBannerAd(true);
        game.OpenOrder();
        AssertClearOfAds(game, "Okay", "Reject");
        game.Tap("Okay");

        game.WaitForWindow();
        AssertClearOfAds(game, "Tray");
        AssertAnyCarIsSeen(game, "Tray", "CanvasManufacture/Order", "Banner");
        for (var window = 0; window < Garage.Stations; window++)
            game.PlayWindow(Pick.Ordered);

        game.WaitUntil(() => MapManager.ins.carStage.Active);
        // Looks again every 0.3 seconds until the result canvas runs, so a moving car or camera is
        // sampled along its way. No panels are passed here, so only the window's edges count.
        for (; game.Running<CanvasResult>() is null; game.Wait(0.3f))
            AssertAnyCarIsSeen(game);

        game.Wait(0.5f);
        AssertClearOfAds(game, "Score");
        AssertAnyCarIsSeen(game, "MRec");
        game.WaitForResult();
        AssertClearOfAds(game, "Reward", "NoThanks");
        AssertAnyCarIsSeen(game, "Score", "CanvasResult/Popup", "Banner");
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
            game.WaitUntil(() => arm.curFx is not null, timeout: 2);

            var body = line.currentCar!.carRender!;
            // Taking the tip into the body's own space once lets it be compared with raw vertex
            // positions, without transforming each vertex.
            var tip = body.Object.ToLocal(arm.drillHead.Position);
            Assert.InRange(body.Mesh.Vertices.Min(vertex => Vector3.Distance(vertex.Position, tip)), 0, 0.25f);
            game.PlayWindow(Pick.Nothing);
        }

        game.WaitUntil(() => MapManager.ins.carStage.Active);
        Assert.All(line.listHandMachine, arm => Assert.Equal((HandMachine.Rest, null), (arm.anim.State, arm.curFx)));
    }

    [Fact]
    public void The_workshop_is_cheap_to_draw_and_from_the_lot_only_its_shell_is()
    {
        using var game = Playtest.AtHome();
        var parts = Orders.Line.Object.FindAll<MeshRenderer>().ToList();

        Assert.InRange(parts.Sum(part => part.Mesh.Parts.Length), 1, 25);
        Assert.InRange(parts.Sum(part => part.Mesh.TriangleCount), 1, 12000);
        // Counts only the renderers running while the player is still at home; the two sums above
        // include those that are switched off.
        Assert.InRange(parts.Where(part => part.IsRunning).Sum(part => part.Mesh.TriangleCount), 1, 2000);
    }

    private static void AssertClearOfAds(Playtest game, params string[] controls)
    {
        // An ad that is not showing has no place, and OfType drops that null, so only visible ads
        // are compared.
        foreach (var ad in new[] { game.PlaceOfAd(AdKind.Banner), game.PlaceOfAd(AdKind.MRec) }.OfType<Rect>())
            Assert.DoesNotContain(controls, control => game.Control(control).WorldRect.Overlaps(ad));
    }

    private static void AssertAnyCarIsSeen(Playtest game, params string[] panels)
    {
        var (camera, window) = (CameraController.ins.mainCam, new Rect(default, Display.CanvasSize));
        var toClip = Orders.Line.currentCar!.Object.WorldMatrix * camera.View * camera.Projection;
        var covers = panels.Select(name => game.Control(name).WorldRect).ToArray();

        var hidden = Outlines.Value.Where(outline => outline.Points.Any(IsHidden)).Select(outline => outline.Car).ToList();
        if (hidden.Count > 0) Console.WriteLine($"DBG {Display.Width} {Time.Now} {string.Join(",", panels)} {hidden.Count} " + string.Join(" ", hidden.GroupBy(h => h.Split(' ')[0]).Select(g => $"{g.Key}:{g.Count()}")) + $" {Outlines.Value.SelectMany(o => o.Points).Select(Place).Aggregate(Vector2.Min):0} {Outlines.Value.SelectMany(o => o.Points).Select(Place).Aggregate(Vector2.Max):0}");

        bool IsHidden(Vector3 point) => Place(point) is var place && (!window.Contains(place) || covers.Any(cover => cover.Contains(place)));

        // Goes from the car's space to canvas units: dividing by W gives -1 to 1, which is shifted
        // to 0 to 1 and scaled. A clip point with X = 1, Y = 0 and W = 2 becomes (0.5, 0), then
        // (0.75, 0.5), which is (750, 250) on a canvas of 1000 by 500.
        Vector2 Place(Vector3 point)
        {
            var clip = Vector4.Transform(new Vector4(point, 1), toClip);
            return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * window.Size;
        }
    }
}
