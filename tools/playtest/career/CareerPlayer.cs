/*
 * Plays a career through the game's own screens, one action a turn. Play runs the loading and the
 * tutorial, then repeats TakeTurn until the diary has counted enough showrooms. A turn watches an
 * ad, waits, or answers the foremost screen, and it reads its choice afresh from the game, so an
 * errand begun on the home screen is carried on by later turns. WatchUpgrade tells the diary of
 * each finished showroom, which is what ends the loop.
 */
namespace Forecourt.Workbench;

/// <summary>
/// A sensible player at a human pace. Offers and ads may interrupt anything, so it makes no plans: it looks at
/// whatever is foremost, takes a moment, and does one thing.
/// </summary>
public sealed partial class CareerPlayer(Playtest game, CareerDiary diary, Random random, bool watchesVideos)
{
    /// <summary>
    /// On the wall clock, since money last went down: a car had for videos does not start the count
    /// again.
    /// </summary>
    private const double StuckMinutes = 20;
    private const float Glance = 0.2f;
    private const float WrongPicks = 0.12f;
    private const float MissedWindows = 0.02f;

    // How often a player who does watch videos takes each kind.
    private const float RewardVideos = 0.5f;
    private const float OfferVideos = 0.5f;
    private const float LimitedPartVideos = 0.1f;

    /// <summary>The open screen that lies over the others; none during an ad or a cut-scene.</summary>
    private UICanvas? Foremost => game.FullScreenAd is not null ? null : UIManager.ins.listCanvas
        .Select(entry => entry.canvas)
        .Where(screen => screen is not CanvasSale { IsOffering: false, congratMask.Active: false })
        .LastOrDefault(screen => screen is { Object.Active: true });

    /// <summary>From the first launch until so many showrooms are complete.</summary>
    public void Play(int showrooms)
    {
        game.PlayLoading();
        // The starting balance is read from the save, so this waits for the loading; it comes
        // before the tutorial so that purchases made there are noted.
        diary.WatchMoney();
        game.PlayTutorial(beforeStep: _ => Think());
        while (diary.ShowroomsCompleted < showrooms)
        {
            if (diary.MinutesSincePurchase > StuckMinutes)
                throw new PlaytestException($"Stuck at {Foremost?.Object.Name}: nothing was bought for {StuckMinutes} minutes.");

            TakeTurn();
        }
    }

    private void TakeTurn()
    {
        if (game.FullScreenAd is not null)
            game.WatchAd();

        if (Foremost is not { } seen)
        {
            game.Wait(Glance);
            return;
        }

        Think();
        // An ad or offer may have come up in the second or two of thought; the next turn then
        // looks again.
        if (Foremost != seen)
            return;

        // A screen with no case here, or whose condition fails, is left alone; the pause above has
        // let time pass, so the next turn may find it ready.
        switch (seen)
        {
            case CanvasHome home when !MapManager.ins.IsChangingShowroom:
                ChooseErrand(home);
                break;
            case CanvasNegotiation:
                game.Tap("Okay");
                break;
            case CanvasManufacture:
                BuildCar();
                break;
            case CanvasSale { IsOffering: true } when game.CanTap("NoThanks"):
                game.TapAndWatch(TakesVideo(OfferVideos) ? "Accept" : "NoThanks");
                break;
            case RewardScreen { congratMask.Active: false }:
                string[] wishes = watchesVideos ? ["Claim", "ClaimEarly"] : ["Claim"];
                game.TapAndWatch(wishes.FirstOrDefault(game.CanTap, "Close"));
                break;
            case CanvasChooseCar chooser:
                ChooseCar(chooser);
                break;
            case CanvasUnlockCar or CanvasPoor:
                game.TapAndWatch("Close");
                break;
            case CanvasUnlockShowroom:
                WatchUpgrade();
                break;
        }
    }

    /// <summary>
    /// Rewards come before cars, and cars before groups. Once no group is on offer the price is
    /// null, the comparison is false, and the player goes to build cars.
    /// </summary>
    private void ChooseErrand(CanvasHome home)
    {
        if (home.dailyDot.IsActiveInScene || (watchesVideos && home.dailyBtn.Active && !CanvasDailyRw.IsClaimed(1)))
            game.Tap(home.dailyBtn);
        else if (home.onlineDot.IsActiveInScene)
            game.Tap(home.onlineBtn);
        else if (WeakestStand is { } stand && BetterCarFor(stand) is not null)
            VisitStand(stand);
        else
            FollowArrows(MapManager.ins.curShowroom.CheapestOffer()?.price <= game.Save.currentMoney ? "Showroom" : "MakingCar");
    }

    private void FollowArrows(string button)
    {
        game.Tap(button);
        game.WaitUntil(() => PlayerController.ins.curState != PlayerState.NAVIGATION || Foremost is not CanvasHome, timeout: 60);
        StandInZone();
    }

    private void StandInZone()
    {
        for (var stood = 0f; stood < DwellZone.DwellSeconds + Glance && Foremost is CanvasHome; stood += Glance)
            game.Wait(Glance);
    }

    private void BuildCar()
    {
        for (var window = 0; window < Garage.Stations; window++)
        {
            var screen = game.WaitForWindow();
            Think();
            var offersLimited = screen.choosePanel.FindAll<Component>().Any(cell => cell is
                ManuVoXeItem { IsRunning: true, IsLimited: true } or ManuWheelItem { IsRunning: true, IsLimited: true }
                or ManuTailItem { IsRunning: true, IsLimited: true });
            // The draw runs from 0 to 1: below 0.02 nothing is picked, from there to 0.14 a wrong
            // part, and above that the ordered one, so 0.1 is a wrong pick.
            game.PlayWindow(offersLimited && TakesVideo(LimitedPartVideos) ? Pick.Limited : random.NextSingle() switch
            {
                < MissedWindows => Pick.Nothing,
                < MissedWindows + WrongPicks => Pick.Wrong,
                _ => Pick.Ordered,
            });
        }

        game.WaitForResult();
        Think();
        game.SettleResult(TakesVideo(RewardVideos));
    }

    private void WatchUpgrade()
    {
        // Stock is taken before the tap, which sets off the change of showroom. EndShowroom comes
        // last, or Play could stop in the middle of that change.
        diary.TakeStock();
        game.TapAndWatch("Close");
        game.WaitUntil(() => !MapManager.ins.IsChangingShowroom, what: "the upgrade to end");
        diary.EndShowroom();
    }

    private void Think() => game.Wait(1 + random.NextSingle());

    /// <summary>
    /// No number is drawn for a player without videos, so one seed gives the two kinds of player
    /// different runs.
    /// </summary>
    private bool TakesVideo(float chance) => watchesVideos && random.NextSingle() < chance;
}
