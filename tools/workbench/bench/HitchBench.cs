/*
 * Measures the longest frames and runtime stops of a first play-through. Measure builds a game on
 * a prepared save and PlayOn runs named stages in it; a second game then runs only the tutorial.
 * Load hooks FinishFrame to the game's steps, so that each step a stage causes is drawn, timed and
 * padded to the length of a frame. FinishFrame raises the worst-so-far fields, which Time clears
 * before a stage and reads after it. Stages that count are kept with their times, by which
 * ReportPauses later assigns the pauses. Their order matters, as each starts from what the one
 * before left.
 */
using System.Diagnostics;

namespace Forecourt.Workbench;

/// <summary>
/// Plays an order, every screen and an upgrade for the first time in this process, as the window would: in real time,
/// with every frame drawn and nothing waiting for work in the background.
/// </summary>
internal sealed class HitchBench(Playtest game, Figures figures)
{
    /// <summary>
    /// One below the last showroom, so that the upgrade stage still has a showroom to unlock.
    /// </summary>
    private const int LastShowroomButOne = 2;
    private const int Fortune = 5_000_000;

    // Each time that the runtime stopped the game for at least this long is told of with what it did meanwhile.
    private const double LongStop = 4;

    /// <summary>
    /// Shared by the game's clock and the save's exit time, which keeps the two exactly five
    /// minutes apart.
    /// </summary>
    private static readonly DateTimeOffset StartsAt = new PlaytestSetup().StartsAt;

    /// <summary>
    /// Holds only the stages that count, in order of play and without overlap. ReportPauses takes
    /// the first start and the last end as its bounds, so it needs at least one.
    /// </summary>
    private readonly List<(string Stage, DateTime From, DateTime To)> stages = [];
    private double worstUpdate;
    private double worstDrawing;
    private double worstFrame;
    private long frameBegan = Stopwatch.GetTimestamp();

    /// <summary>
    /// Needs UIManager.ins and the sale canvas to be there. Time first uses it after the steps of
    /// the loading stage have run.
    /// </summary>
    private static CanvasSale Offers => (CanvasSale)UIManager.ins.Find(CanvasID.CanvasSale)!;

    public static void Measure(Figures figures, (int Width, int Height) size)
    {
        var warming = new LogRecorder();
        WarmUp.Start(warming);
        // Opened before the game is built, so that it is already there for the first stage;
        // ReportPauses picks out the pauses that fall within play.
        using var pauses = new CollectionPauses();
        // The block disposes of this game before the second one is built.
        using (var game = Playtest.Returning(BeforeTheLastUpgrade, LikeTheWindow(size)))
        {
            var bench = new HitchBench(game, figures);
            bench.PlayOn();
            bench.ReportPauses(pauses);
        }

        // Errors of the warm-up reach only its recorder, so the first is thrown here, or the run
        // would pass despite it.
        if (warming.TakeErrors() is [var fault, ..])
            throw new PlaytestException(fault.ToString());

        // The peak is that of the whole process up to now, so it is read before the tutorial's
        // game can raise it.
        figures.Add("peak_mb_in_play", Process.GetCurrentProcess().PeakWorkingSet64 / Figures.BytesPerMegabyte);
        // The tutorial needs a save set back to its Move phase. Its frames go into the same
        // figures, but its pauses are not reported.
        using (var game = Playtest.Returning(save => save.currentTutStep = TutorialPhase.Move, LikeTheWindow(size)))
            new HitchBench(game, figures).BeginTutorial();
    }

    private static PlaytestSetup LikeTheWindow((int Width, int Height) size) => new()
    {
        WindowSize = size,
        StartsAt = StartsAt,
        FrameRate = 30,
        Files = { ["GameSettings.json"] = """{"is_require_internet":true,"show_rate_off_country":true}""" },
        Adjust = host => host with { IsHeadless = false, Audio = new Mixer() },
    };

    /// <summary>
    /// Prepares what later stages wait for: an absence of five minutes for the offline earnings,
    /// and a rating prompt due one car ahead. With 40 cars finished it is set to 41, which the
    /// single order in play reaches. The count is read after Fill, which may change it.
    /// </summary>
    private static void BeforeTheLastUpgrade(PlayerData save)
    {
        save.Fill(LastShowroomButOne);
        save.exitTime = (int)StartsAt.AddMinutes(-5).ToUnixTimeSeconds();
        save.ratePopupTime = save.finishCarCount + 1;
    }

    /// <summary>
    /// Load comes first because it hooks up the drawing. The garage stage leaves its screen open
    /// for the two purchases after it, and the result has to be settled before the rating can
    /// appear.
    /// </summary>
    private void PlayOn()
    {
        Load();
        Time("offline earnings", () => Leave<CanvasOfflineRw>("NoThanks"));
        Time("settings", () => Visit<CanvasSetting>("Settings"));
        Time("daily reward", () => Visit<CanvasDailyRw>("Daily"));
        Time("online reward", () => Visit<CanvasOnlineRw>("Online"));
        Time("skins", () => Visit<CanvasSkin>("Skins"));
        Time("garage", () => game.Open<CanvasGarage>("Garage"));
        Time("not enough money", TryToBuyACar);
        Time("new car", BuyACar);
        // A countdown of zero makes the offer due at once; Time starts the countdown again when
        // the stage is over.
        Time("offer", () => Offers.countDown = 0, () => game.WaitForOffer(), () => game.TapAndWatch("NoThanks"));
        Time("chooser", () => game.OpenChooser(CarHolderType.CarHolder1), () => game.Tap("Close"));
        Time("order", game.TakeOrder);
        Time("part windows", () => game.BuildCar(Pick.Ordered, Pick.Ordered, Pick.Limited, Pick.Wrong));
        Time("result", () => game.SettleResult());
        Time("rating", () => game.WaitUntil(() => game.CanTap("Star3")), () => Tap("Star3"), () => Tap("Submit"));
        Time("no connection", LoseTheNetwork);
        Time("upgrade", Upgrade);
    }

    private void BeginTutorial()
    {
        Load();
        Time("tutorial", () => game.Settled<CanvasTutorial>());
    }

    // Behind the loading screen a long frame does no harm, so these count apart.
    private void Load()
    {
        game.Stepped += FinishFrame;
        // Not counted, so this stage prints its line but adds no figures and stays out of the list
        // that bounds the pauses.
        Time("loading", () => game.WaitUntil(() => GameManager.Exists() && GameManager.ins.data.IsLoaded), counts: false);
    }

    /// <summary>
    /// Joins the steps into one action, so that they share one set of worst times and one entry in
    /// the list.
    /// </summary>
    private void Time(string stage, params Action[] steps) => Time(stage, () => Array.ForEach(steps, step => step()), counts: true);

    private void Time(string stage, Action play, bool counts)
    {
        (worstUpdate, worstDrawing, worstFrame) = (0, 0, 0);
        // Wall-clock time and not a Stopwatch, as it is compared with the times of the pauses.
        var began = DateTime.UtcNow;
        play();
        if (counts)
            stages.Add((stage, began, DateTime.UtcNow));

        // Restarted after each stage, so that an offer does not come due over the screen of a
        // later one.
        Offers.SetCountdown();
        Console.WriteLine(
            $"{stage}: worst update {worstUpdate:0.0} ms, worst drawing {worstDrawing:0} ms, worst frame {worstFrame:0} ms");
        if (!counts)
            return;

        figures.Add("worst_update_ms", worstUpdate);
        figures.Add("worst_drawing_ms", worstDrawing);
        figures.Add("worst_frame_ms", worstFrame);
    }

    // Every collection in play, as each stage holds up the game's threads while it collects, and apart from them every
    // other time that the runtime stopped the threads, which holds up the game as much.
    private void ReportPauses(CollectionPauses pauses)
    {
        var stops = pauses.Between(stages[0].From, stages[^1].To);
        var all = stops.FindAll(pause => pause.ForCollection);
        var others = stops.FindAll(pause => !pause.ForCollection);
        foreach (var (stage, from, to) in stages)
        {
            // The end is exclusive, so a pause at the very moment a stage ends is not counted in
            // it.
            var held = all.FindAll(pause => pause.At >= from && pause.At < to);
            // MaxBy throws on an empty list of structs. The default has zero length, so a stage
            // without pauses prints 0.0 ms.
            var longest = held.Count == 0 ? default : held.MaxBy(pause => pause.Length);
            Console.WriteLine(
                $"{stage}: held up {held.Count} times to collect, {held.Count(pause => pause.Served == 2)} of them for "
                + $"the whole heap, at most for {longest.Length.TotalMilliseconds:0.0} ms (generation {longest.Served})");
        }

        // This counts stops and not collections, as one background collection can stop the threads
        // more than once.
        var inBackground = all.FindAll(pause => pause.Served == 2 && !pause.Blocking);
        Console.WriteLine(
            $"collections of the whole heap in the background held up the game {inBackground.Count} times, at most for "
            + $"{Longest(inBackground):0.0} ms, {inBackground.Sum(pause => pause.Length.TotalMilliseconds):0} ms in all");
        foreach (var pause in all.FindAll(pause => pause.Served == 2 && pause.Blocking))
            Console.WriteLine(
                $"the whole heap held up the game for all of a collection, {(pause.Asked ? "asked for by the game" : "of the runtime's choosing")}, "
                + $"for {pause.Length.TotalMilliseconds:0.0} ms");

        foreach (var pause in stops.FindAll(pause => pause.Length.TotalMilliseconds >= LongStop))
            Console.WriteLine($"stopped at {Stage(pause)} for {Describe(pause)}");

        foreach (var why in others.GroupBy(pause => pause.Reason))
            Console.WriteLine(
                $"the runtime stopped the game {why.Count()} times for no collection ({CollectionPauses.Why(why.Key)}), "
                + $"at most for {Longest([.. why]):0.0} ms, {why.Sum(pause => pause.Length.TotalMilliseconds):0} ms in all");

        // Pauses of 3 ms for generation 0, 7 ms for generation 1 and 12 ms for generation 2 give a
        // worst of 12, a worst young one of 7 and a sum of 22.
        figures.Add("worst_gc_pause_ms", Longest(all));
        figures.Add("worst_young_gc_pause_ms", Longest(all.FindAll(pause => pause.Served < 2)));
        figures.Add("gc_pause_ms_in_play", all.Sum(pause => pause.Length.TotalMilliseconds));
        figures.Add("worst_other_stop_ms", Longest(others));
    }

    /// <summary>
    /// A stop between two stages matches none of them; FindLast then gives a default tuple with a
    /// null name, which becomes the question mark.
    /// </summary>
    private string Stage(CollectionPauses.Pause pause) =>
        stages.FindLast(stage => pause.At >= stage.From && pause.At < stage.To).Stage ?? "?";

    private static string Describe(CollectionPauses.Pause pause)
    {
        // A double, so that dividing byte counts keeps the fraction that is printed.
        const double megabyte = Figures.BytesPerMegabyte;
        // The reason is tested first, as a generation means something only for a collection; a
        // negative one marks the end of a background collection.
        var what = !pause.ForCollection ? CollectionPauses.Why(pause.Reason)
            : pause.Generation < 0 ? "the end of a background collection"
            : $"a collection of generation {pause.Generation}{(pause.Blocking ? "" : " in the background")}";
        var marking = pause.Marking > TimeSpan.Zero
            ? $", marking {pause.Marking.TotalMilliseconds:0.0} ms, {pause.MarkedFromOld / megabyte:0.0} MB of it reached from old objects"
            : "";
        // The pattern fails when there are no sizes, and the sentence is then left out.
        var sizes = pause.Sizes is var (young, old, kept)
            ? $"; it kept {kept / megabyte:0.0} MB, and left {young / megabyte:0.0} MB young and {old / megabyte:0.0} MB old"
            : "";
        return $"{what}, {pause.Length.TotalMilliseconds:0.0} ms: stopping the threads took {pause.Stopping.TotalMilliseconds:0.0} ms"
            + marking + sizes;
    }

    /// <summary>
    /// Max throws on an empty list, so no pauses count as zero.
    /// </summary>
    private static double Longest(List<CollectionPauses.Pause> pauses) =>
        pauses.Count == 0 ? 0 : pauses.Max(pause => pause.Length.TotalMilliseconds);

    /// <summary>
    /// Runs after each step of the game, on the thread that stepped it.
    /// </summary>
    private void FinishFrame()
    {
        var update = game.LastStep.TotalMilliseconds;
        var start = Stopwatch.GetTimestamp();
        Photographer.DrawFrame();
        var drawing = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        (worstUpdate, worstDrawing) = (Math.Max(worstUpdate, update), Math.Max(worstDrawing, drawing));
        // The sum is taken within one frame. Updates of 10 and 4 ms with drawings of 5 and 12 ms
        // give a worst frame of 16 ms, not 22.
        worstFrame = Math.Max(worstFrame, update + drawing);
        // Sleeps for what is left of the frame: at 30 frames a second, 20 ms of work leave about
        // 13 ms. A late frame does not sleep, and the next is not shortened to catch up.
        if (TimeSpan.FromSeconds(1 / game.FrameRate) - Stopwatch.GetElapsedTime(frameBegan) is { Ticks: > 0 } early)
            Thread.Sleep(early);

        // Taken after the sleep, so that each frame gets its full length again.
        frameBegan = Stopwatch.GetTimestamp();
    }

    private void Tap(string button)
    {
        game.Wait(0.5f);
        game.TapAndWatch(button);
    }

    private void Visit<T>(string button)
        where T : UICanvas
    {
        game.Tap(button);
        Leave<T>("Close");
    }

    /// <summary>
    /// Waits for the screen to settle and then for its button, which may become tappable later than
    /// that.
    /// </summary>
    private void Leave<T>(string button)
        where T : UICanvas
    {
        game.Settled<T>();
        game.WaitUntil(() => game.CanTap(button));
        Tap(button);
    }

    /// <summary>
    /// Needs the garage open, and throws if no row fits. Cars priced in AD are passed over, since
    /// both callers depend on money deciding the purchase.
    /// </summary>
    private CarDecorItem CarForSale() => game.Controls("Car").Select(card => card.Get<CarDecorItem>()).OfType<CarDecorItem>()
        .Last(row => row.buyBtn.IsActiveInScene && row.cData.currency != Currency.AD);

    /// <summary>
    /// Adding the negative balance leaves exactly zero, so the tap brings up CanvasPoor instead of
    /// a sale.
    /// </summary>
    private void TryToBuyACar()
    {
        Progress.AddMoney(-game.Save.currentMoney);
        game.Tap(CarForSale().buyBtn);
        Leave<CanvasPoor>("Close");
    }

    private void BuyACar()
    {
        Progress.AddMoney(Fortune);
        // The garage may have gone with the stage before, and CarForSale reads its rows.
        if (game.Running<CanvasGarage>() is null)
            game.Open<CanvasGarage>("Garage");

        game.BuyCar(CarForSale().cData.carType);
        Tap("Close");
    }

    private void LoseTheNetwork()
    {
        game.Network.HasNetwork = false;
        var screen = game.Settled<CanvasInternet>();
        // Nothing is tapped here: the screen has to stop by itself once the network is back.
        game.Network.HasNetwork = true;
        game.WaitUntil(() => !screen.IsRunning);
    }

    private void Upgrade()
    {
        game.Tap("Showroom");
        Leave<CanvasUnlockShowroom>("Close");
        game.WaitUntil(() => !MapManager.ins.IsChangingShowroom);
        // Two more seconds, or 60 frames, so that the first frames of the new showroom count in
        // this stage too.
        game.Wait(2);
    }
}
