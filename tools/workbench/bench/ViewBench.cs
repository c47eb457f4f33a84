using System.Diagnostics;

namespace Forecourt.Workbench;

/// <summary>Looks all over the full last showroom for the views that cost most, and times them and a walk.</summary>
internal sealed class ViewBench(Playtest game, Figures figures)
{
    private const int LastShowroom = 3;
    private const int PlacesAlongASide = 5;
    private const int YawStep = 30;
    private const int SlowestTimed = 5;
    private const int TimedFrames = 60;

    // Long enough for a full queue and every visitor.
    private const float CrowdSeconds = 45;

    public static void FillLastShowroom(PlayerData save) => save.Fill(LastShowroom, groupsLeft: 0);

    public static void Measure(Figures figures, (int Width, int Height) size)
    {
        using var game = Playtest.AtHome(FillLastShowroom, new PlaytestSetup { FrameRate = 60, WindowSize = size });
        var bench = new ViewBench(game, figures);
        game.Stepped += ((CanvasSale)UIManager.ins.Find(CanvasID.CanvasSale)!).SetCountdown;
        bench.FillDisplaySlotsAndCrowd();
        bench.TimeBusiestViews();
        bench.Walk();
    }

    private static IEnumerable<Vector3> Places() =>
        from x in Enumerable.Range(0, PlacesAlongASide)
        from z in Enumerable.Range(0, PlacesAlongASide)
        select Navigation.NearestWalkable(
            (Lot.Ground.Min + Lot.Ground.Size * new Vector2(x, z) / (PlacesAlongASide - 1)).OnGround());

    private static double Draw() => Timed(Photographer.DrawFrame);

    private static double Timed(Action draw)
    {
        var start = Stopwatch.GetTimestamp();
        draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void FillDisplaySlotsAndCrowd()
    {
        var (began, clock) = (game.WallClock.GetUtcNow(), Stopwatch.StartNew());
        foreach (var _ in Orders.Line.listShowPos)
        {
            game.BuildOrder();
            game.SettleResult();
        }

        KestoAdController.Instance.ShowBannerAd(true);
        game.Wait(CrowdSeconds);
        figures.Add("headless_speed", (game.WallClock.GetUtcNow() - began) / clock.Elapsed);
    }

    private void TimeBusiestViews()
    {
        var views = Places().Append(Lot.Start)
            .SelectMany(place => Enumerable.Range(0, 360 / YawStep).Select(i => Glance(place, i * YawStep))).ToList();
        var (mostDraws, mostTriangles) = (Busiest(views, drawn => drawn.Draws), Busiest(views, drawn => drawn.Triangles));
        // As the timed frames draw them: things that keep still are merged only after a while.
        var timed = views.OrderBy(view => view.Milliseconds).TakeLast(SlowestTimed).Union([mostDraws, mostTriangles])
            .ToDictionary(view => view, Time);
        figures.Add("draws", timed[mostDraws].Drawn.Draws);
        figures.Add("triangles", timed[mostTriangles].Drawn.Triangles);

        // The busiest view against the same triangles drawn as cheaply as this renderer can.
        var (_, frame, floor) = timed[mostTriangles];
        figures.Add("floor_ms", floor);
        figures.Add("frame_to_floor", frame / floor);
    }

    /// <summary>From the best view so far, steps and turns for as long as that shows more.</summary>
    private View Busiest(List<View> views, Func<Drawn, int> count)
    {
        var best = views.MaxBy(view => count(view.Drawn));
        while (Around(best).MaxBy(view => count(view.Drawn)) is var next && count(next.Drawn) > count(best.Drawn))
            best = next;

        return best;
    }

    private IEnumerable<View> Around(View view) =>
        from step in new[] { Vector3.Zero, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ }
        from turn in new[] { -YawStep / 3, 0, YawStep / 3 }
        select Glance(Navigation.NearestWalkable(view.Place + step), view.Yaw + turn);

    private View Glance(Vector3 place, float yaw)
    {
        Stand(place, yaw);
        return new View(place, yaw, Draw(), Photographer.Gpu.InView);
    }

    private Timing Time(View view)
    {
        List<double> updates = [], frames = [], work = [], serial = [], floors = [], floorSerial = [], floorWork = [];
        using var process = Process.GetCurrentProcess();
        for (var i = 0; i < TimedFrames; i++)
        {
            Stand(view.Place, view.Yaw);
            updates.Add(game.LastStep.TotalMilliseconds);
            var (before, ownBefore) = (process.TotalProcessorTime, ThreadTime.Milliseconds());
            frames.Add(updates[^1] + Draw());
            work.Add(updates[^1] + (process.TotalProcessorTime - before).TotalMilliseconds);
            serial.Add(updates[^1] + ThreadTime.Milliseconds() - ownBefore);
        }

        // The same triangles, as the last of those frames chose them, by the cheapest path that the renderer has.
        var drawn = Photographer.Gpu.InView;
        for (var i = 0; i < TimedFrames; i++)
        {
            var (before, ownBefore) = (process.TotalProcessorTime, ThreadTime.Milliseconds());
            floors.Add(Timed(Photographer.DrawPlainly));
            floorSerial.Add(ThreadTime.Milliseconds() - ownBefore);
            floorWork.Add((process.TotalProcessorTime - before).TotalMilliseconds);
        }

        var plain = Photographer.Gpu.InView;
        var (ownWork, frame, floor) = (Figures.Median(serial), Figures.Median(frames), Figures.Median(floors));
        var floorOwnWork = Figures.Median(floorSerial);
        Console.WriteLine(
            $"at {view.Place.XZ():0.0} facing {view.Yaw}: {drawn}, {frame:0.0} ms, "
            + $"floor {floor:0.0} ms for {plain.Triangles} of them (the frame {frame / floor:0.00} times that), "
            + $"{Figures.Median(work):0} ms of processor time ({Figures.Median(floorWork):0} for the floor)"
            + (double.IsNaN(ownWork) ? "" : $", {ownWork:0.0} ms of it on this thread, {floorOwnWork:0.0} ms for the floor"));
        figures.Add("frame_ms", Figures.Median(frames));
        figures.Add("update_ms", Figures.Median(updates));

        // The processor time of every thread, the renderer's own included. Work that others run on the machine changes it
        // less than the frame's length, so it compares two versions more fairly there.
        figures.Add("frame_cpu_ms", Figures.Median(work));

        // That of this thread alone, on which a software renderer also readies the triangles for its own threads. Only some
        // systems tell it.
        if (!double.IsNaN(ownWork))
            figures.Add("frame_main_cpu_ms", ownWork);
        return new Timing(drawn, frame, floor);
    }

    // Put there, not walked: there are hundreds of views. Each is a stay of its own, which sets no zone off, though views
    // at one place follow one another.
    private void Stand(Vector3 place, float yaw)
    {
        foreach (var zone in Scenes.FindAll<DwellZone>().Where(zone => zone.stayTime > 0))
            zone.stayTime = 0;

        game.Player.Position = place;
        PlayerController.ins.movement.cameraTargetRotation.X = yaw;
        game.Step();
    }

    // Up and down the entrance, which shows most of the showroom and of the street.
    private void Walk()
    {
        const float seconds = 5;
        Stand(Lot.Start, yaw: 180);
        game.Stepped += Photographer.DrawFrame;
        foreach (var key in new[] { Key.W, Key.S })
        {
            game.HoldKey(key);
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Wait(seconds);
            figures.Add("bytes_per_frame", (GC.GetAllocatedBytesForCurrentThread() - before) / (seconds * game.FrameRate));
            game.ReleaseKey(key);
        }

        if (!UIManager.ins.IsHomeUndisturbed)
            throw new PlaytestException($"Something covered the view that was measured: {Covering()}.");
    }

    private static string Covering()
    {
        var ui = UIManager.ins;
        var open = ui.canvasMapDic.Where(entry => entry.Value is { Object.Active: true }).Select(entry => $"{entry.Key}");
        if (ui.IsRatePopupShown)
            open = open.Append("the rating prompt");
        if (ui.Find(CanvasID.CanvasSale) is CanvasSale { IsOffering: true })
            open = open.Append("an offer");

        return string.Join(", ", open);
    }

    private readonly record struct Timing(Drawn Drawn, double Frame, double Floor);

    private readonly record struct View(Vector3 Place, float Yaw, double Milliseconds, Drawn Drawn);
}
