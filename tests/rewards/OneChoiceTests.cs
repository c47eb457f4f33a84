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

        /// <summary>The other choice and a second one beside it in one frame, where the screen has a second.</summary>
        OthersTogether,
    }

    public static TheoryData<string, Taps> Cases => new(Screens.SelectMany(screen => Enum.GetValues<Taps>()
        .Where(taps => taps != Taps.OthersTogether || screen.Value.Second is not null)
        .Select(taps => (screen.Key, taps))));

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

        // A car of one video beside the limited cars, on their own tab: two whose parts have been won.
        ["limited cars in the catalogue"] = new(
            Open: game => game.Open<CanvasGarage>("Garage"),
            Video: game => game.RowOf(Car4).buyBtn,
            Other: _ => LimitedRow<CanvasGarage>(Car24).claimBtn,
            Outcome: _ =>
            {
                var earned = Earned();
                return () => (Owns(Car4), Owns(Car24), Owns(Car26), earned());
            },
            Promised: _ => (true, false, false, 0),
            Declined: _ => (false, true, false, 0),
            Start: () => ScreenPlay.WithoutIncome(WonLimitedParts),
            Tabs: LimitedTab,
            Second: _ => LimitedRow<CanvasGarage>(Car26).claimBtn),

        // One limited car owned, to choose, and one to claim. What is placed on the stand, in turn.
        ["limited cars in the chooser"] = new(
            Open: game => game.OpenChooser(CarHolder1),
            Video: game => game.RowOf(Car4).buyBtn,
            Other: _ => ((CarLimitedChooseItem)LimitedRow<CanvasChooseCar>(Car24)).chooseBtn,
            Outcome: _ =>
            {
                var chooser = Running<CanvasChooseCar>();
                List<CarType> placed = [];
                void Placed() => placed.Add(MapManager.ins.listCarHolder.Single(stand => stand.chType == CarHolder1).currentCar);
                chooser.listItem.ForEach(row => row.chooseAction += Placed);
                chooser.listLimitedItem.ForEach(row => row.chooseAction += Placed);
                return () => (string.Join(' ', placed), Owns(Car26));
            },
            Promised: _ => ("Car4", false),
            Declined: _ => ("Car24", false),
            Start: () => ScreenPlay.WithoutIncome(save =>
            {
                WonLimitedParts(save);
                save.listCarOwned.Add(Car24);
            }),
            Tabs: LimitedTab,
            Second: _ => LimitedRow<CanvasChooseCar>(Car26).claimBtn),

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
        var outcome = screen.Outcome(game);
        var nothing = outcome();
        var (promised, declined) = (screen.Promised(game), screen.Declined(game));

        // The other choices may be on a tab of their own, which a tap in the same frame brings forward.
        var tabs = screen.Tabs?.Invoke(game);
        var video = game.PlaceOf(screen.Video(game));
        if (tabs is { } shown)
            game.Tap(shown.ToOther);

        var other = screen.Other(game);
        var (otherPlace, secondPlace) = (game.PlaceOf(other), screen.Second is { } second ? game.PlaceOf(second(game)) : default);
        Vector2[] toOther = tabs is { } tab ? [game.PlaceOf(tab.ToOther)] : [];
        if (tabs is { } back)
            game.Tap(back.ToVideo);

        switch (taps)
        {
            case Taps.Together:
                game.TapAtOnce([video, .. toOther, otherPlace]);
                Assert.Equal(AdKind.Rewarded, game.WatchAd());
                break;
            case Taps.AsTheVideoCloses:
                game.TapAtOnce([video, .. toOther]);
                Assert.Equal(AdKind.Rewarded, game.WatchAdAndTapAt(otherPlace));
                break;
            case Taps.VideoSkipped:
                game.TapAtOnce(video);
                Assert.Equal(AdKind.Rewarded, game.SkipAd());
                game.Step();
                Assert.Equal(nothing, outcome());
                game.TapAtOnce(toOther);
                game.Tap(other);
                promised = declined;
                break;
            case Taps.OthersTogether:
                game.TapAtOnce([.. toOther, otherPlace, secondPlace]);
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

    private static void WonLimitedParts(PlayerData save)
    {
        save.limitedVoxOwned = [VoXeType.VoXe25, VoXeType.VoXe26];
        save.limitedWheelOwned = [BanhXeType.Wheel_15, BanhXeType.Wheel_16];
        save.limitedTailOwned = [DuoiXeType.DuoiXe13, DuoiXeType.DuoiXe14];
    }

    private static (SceneObject ToVideo, SceneObject ToOther) LimitedTab(Playtest game) =>
        (game.Control("CarsTab"), game.Control("LimitedTab"));

    private static CarLimitedDecorItem LimitedRow<T>(CarType car)
        where T : UICanvas => Scenes.FindAll<T>().SelectMany(screen => screen.Object.FindAll<CarLimitedDecorItem>())
        .First(row => row.cData.carType == car);

    private static bool Owns(CarType car) => Progress.Data.listCarOwned.Contains(car);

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
    /// <param name="Tabs">The tabs of the video's button and of the other choices, where they are not on one.</param>
    /// <param name="Second">Another plain choice beside the other one.</param>
    private sealed record Screen(
        Action<Playtest> Open,
        Func<Playtest, SceneObject> Video,
        Func<Playtest, SceneObject> Other,
        Func<Playtest, Func<object>> Outcome,
        Func<Playtest, object> Promised,
        Func<Playtest, object> Declined,
        Func<Playtest>? Start = null,
        Func<Playtest, (SceneObject ToVideo, SceneObject ToOther)>? Tabs = null,
        Func<Playtest, SceneObject>? Second = null);
}
