using static Forecourt.Game.CarHolderType;
using static Forecourt.Game.CarType;
using static Forecourt.Game.CharacterType;

namespace Forecourt.Tests;

/// <summary>Every screen that offers a video beside another choice: the first tap that commits holds.</summary>
public sealed class OneChoiceTests
{
    private const float Settling = 10;

    public enum Taps
    {
        /// <summary>The video's button and the other choice in one frame.</summary>
        Together,

        /// <summary>The other choice in the frame that closes the watched video, before its reward is paid.</summary>
        AsTheVideoCloses,

        /// <summary>The video closed early, and then the other choice.</summary>
        VideoSkipped,
    }

    public static TheoryData<string, Taps> Cases =>
        new(Screens.Keys.SelectMany(screen => Enum.GetValues<Taps>().Select(taps => (screen, taps))));

    private static Dictionary<string, Screen> Screens { get; } = new()
    {
        ["result"] = new(
            Open: game => game.BuildOrder(),
            Video: game => game.Control("CanvasResult/Popup/Reward"),
            Other: game => game.Control("CanvasResult/Popup/NoThanks"),
            Outcome: MoneyEarned,
            Promised: _ => int.Parse(Result.rewardTxt.Value),
            Declined: _ => int.Parse(Result.moneyWinTxt.Value)),

        // The issue of the line: a limited part won, and the car judged on another.
        ["part window"] = new(
            Open: game =>
            {
                game.TakeOrder();
                game.WaitForWindow();
            },
            Video: _ => IconOf(Line.manuVoXeItems.First(cell => cell.IsLimited)),
            Other: _ => IconOf(Line.manuVoXeItems.First(cell => cell.vxData == Orders.Line.chosenVoXe)),
            Outcome: _ =>
            {
                var start = Line.trackProfit;
                return () => (Progress.Data.limitedVoxOwned.Count, Line.trackProfit - start);
            },
            Promised: _ => (1, Orders.Line.profit),
            Declined: _ => (0, Orders.Line.profit / 4)),

        // With cars on stands, or there is nothing to pay; the game stands still while the video plays.
        ["offline earnings"] = new(
            Open: game => game.ComeBackAfter(TimeSpan.FromSeconds(450)),
            Video: game => game.Control("Reward"),
            Other: game => game.Control("NoThanks"),
            Outcome: MoneyEarned,
            Promised: _ => CanvasOfflineRw.VideoMultiplier * int.Parse(Running<CanvasOfflineRw>().moneyTxt.Value),
            Declined: _ => int.Parse(Running<CanvasOfflineRw>().moneyTxt.Value),
            Start: () => Playtest.AtHome()),

        ["not enough money"] = new(
            Open: game =>
            {
                game.OpenChooser(CarHolder1);
                game.Tap(game.RowOf(Car2).buyBtn);
                game.WaitUntil(() => game.CanTap("NoThanks"), timeout: 3);
            },
            Video: game => game.Control("Reward"),
            Other: game => game.Control("NoThanks"),
            Outcome: game =>
            {
                var earned = Earned();
                return () => (earned(), Shows<CanvasPoor>());
            },
            Promised: _ => (int.Parse(Running<CanvasPoor>().rwTxt.Value), false),
            Declined: _ => (0, false),
            Start: () => ScreenPlay.WithoutIncome(save => save.currentMoney = 2000)),

        // The second offer is of money, which the video doubles.
        ["offer"] = new(
            Open: game =>
            {
                game.WaitForOffer();
                game.TapAndWatch("NoThanks");
                game.WaitForOffer();
            },
            Video: game => game.Control("Accept"),
            Other: game => game.Control("NoThanks"),
            Outcome: game =>
            {
                var earned = Earned();
                return () => (earned(), Running<CanvasSale>().IsOffering);
            },
            Promised: _ => (CanvasSale.VideoMultiplier * int.Parse(Running<CanvasSale>().moneyTxt.Value), false),
            Declined: _ => (0, false)),

        // The first day is due and the second can be claimed early.
        ["daily calendar"] = new(
            Open: game => game.Open<CanvasDailyRw>("Daily"),
            Video: game => game.Control("Day2/Next/ClaimEarly"),
            Other: game => game.Control("Day1/Claim"),
            Outcome: game =>
            {
                var earned = Earned();
                return () => (earned(), string.Join(' ', Progress.Data.listDailyReceived));
            },
            Promised: _ => (CanvasDailyRw.Rewards[1].Money, "1"),
            Declined: _ => (CanvasDailyRw.Rewards[0].Money, "0")),

        ["online gifts"] = new(
            Open: game =>
            {
                game.JumpClock(TimeSpan.FromMinutes(6));
                game.Open<CanvasOnlineRw>("Online");
            },
            Video: game => game.Control("Foot/Reward"),
            Other: game => game.Control("Claim"),
            Outcome: game =>
            {
                var earned = Earned();
                return () => (earned(), Progress.Data.onlineRwCount);
            },
            Promised: _ => (CanvasOnlineRw.Rewards[0].Money, 2),
            Declined: _ => (CanvasOnlineRw.Rewards[0].Money, 2)),

        // A car of one video beside one for money.
        ["car catalogue"] = new(
            Open: game => game.Open<CanvasGarage>("Garage"),
            Video: game => game.RowOf(Car4).buyBtn,
            Other: game => game.RowOf(Car2).buyBtn,
            Outcome: CarsBought,
            Promised: _ => (true, false, 0),
            Declined: _ => (false, true, -2500)),

        ["car chooser"] = new(
            Open: game => game.OpenChooser(CarHolder1),
            Video: game => game.RowOf(Car4).buyBtn,
            Other: game => game.RowOf(Car2).buyBtn,
            Outcome: game =>
            {
                var earned = Earned();
                return () => (MapManager.ins.listCarHolder.Single(stand => stand.chType == CarHolder1).currentCar, earned());
            },
            Promised: _ => (Car4, 0),
            Declined: _ => (Car2, -2500)),

        // A skin of one video beside one for money.
        ["skin shop"] = new(
            Open: game => game.Open<CanvasSkin>("Skins"),
            Video: game => game.RowOf(WorkerMan).buyBtn,
            Other: game => game.RowOf(OfficialGirl).buyBtn,
            Outcome: game =>
            {
                var earned = Earned();
                return () => (Progress.Data.currentCharType, earned());
            },
            Promised: _ => (WorkerMan, 0),
            Declined: _ => (OfficialGirl, -3000)),
    };

    private static CanvasResult Result => Running<CanvasResult>();

    private static CanvasManufacture Line => Running<CanvasManufacture>();

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_first_choice_holds_and_a_watched_video_pays_what_its_button_showed(string screenName, Taps taps)
    {
        var screen = Screens[screenName];
        using var game = screen.Start?.Invoke() ?? ScreenPlay.WithoutIncome();
        screen.Open(game);
        game.WaitForVideo();
        var (video, other) = (screen.Video(game), screen.Other(game));
        var outcome = screen.Outcome(game);
        var nothing = outcome();
        var (promised, declined) = (screen.Promised(game), screen.Declined(game));

        switch (taps)
        {
            case Taps.Together:
                game.TapTogether(video, other);
                Assert.Equal(AdKind.Rewarded, game.WatchAd());
                break;
            case Taps.AsTheVideoCloses:
                var place = game.PlaceOf(other);
                game.Tap(video);
                Assert.Equal(AdKind.Rewarded, game.WatchAdAndTapAt(place));
                break;
            case Taps.VideoSkipped:
                game.Tap(video);
                Assert.Equal(AdKind.Rewarded, game.SkipAd());
                game.Step();
                Assert.Equal(nothing, outcome());
                game.Tap(other);
                promised = declined;
                break;
        }

        // An interstitial may follow a choice, and the window of a part is judged when its time runs out.
        game.WatchAd();
        for (var frame = 0; frame < Settling * game.FrameRate && !Equals(outcome(), promised); frame++)
            game.Step();

        game.Wait(1);
        Assert.Equal(promised, outcome());
    }

    [Fact]
    public void A_video_closed_early_leaves_the_button_for_another_try()
    {
        using var game = ScreenPlay.WithoutIncome();
        var screen = game.BuildOrder();
        var before = game.Save.currentMoney;

        game.TapAndSkip(game.Control("CanvasResult/Popup/Reward"));
        var shown = int.Parse(screen.rewardTxt.Value);
        game.TapAndWatch("CanvasResult/Popup/Reward");
        game.Wait(1);

        Assert.Equal(before + shown, game.Stored.currentMoney);
    }

    private static Func<object> MoneyEarned(Playtest game)
    {
        var earned = Earned();
        return () => earned();
    }

    private static Func<int> Earned()
    {
        var start = Progress.Data.currentMoney;
        return () => Progress.Data.currentMoney - start;
    }

    private static Func<object> CarsBought(Playtest game)
    {
        var earned = Earned();
        return () => (Progress.Data.listCarOwned.Contains(Car4), Progress.Data.listCarOwned.Contains(Car2), earned());
    }

    private static SceneObject IconOf(Component cell) => cell.Object.Children.Single(child => child.Name == "Icon");

    private static T Running<T>()
        where T : Component => Scenes.FindAll<T>().First(found => found.IsRunning);

    private static bool Shows<T>()
        where T : Component => Scenes.FindAll<T>().Any(found => found.IsRunning);

    /// <summary>A screen with a video beside another choice, and how to read what each pays.</summary>
    /// <param name="Open">Plays from the home screen to the screen.</param>
    /// <param name="Outcome">Starts to watch what is paid and granted from now on.</param>
    /// <param name="Promised">What the video's button shows, read as the taps come.</param>
    /// <param name="Declined">What the other choice gives when it is taken alone.</param>
    /// <param name="Start">The game to play, if not one whose stands earn nothing.</param>
    private sealed record Screen(
        Action<Playtest> Open,
        Func<Playtest, SceneObject> Video,
        Func<Playtest, SceneObject> Other,
        Func<Playtest, Func<object>> Outcome,
        Func<Playtest, object> Promised,
        Func<Playtest, object> Declined,
        Func<Playtest>? Start = null);
}
