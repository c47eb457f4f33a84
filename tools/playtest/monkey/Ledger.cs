/*
 * Checks that the balance changes only by prices and by earnings that the player was seen to make.
 * Audit, run once a frame, opens claims from what is on screen; when the balance or the stored
 * save has changed, Settle prices the gains, finds claims that make up the rest exactly, and
 * closes them. What needs a video draws on those watched. The last audited copy outlives a
 * restart, but BeginLaunch, due before a launch's first audit, drops open claims. A mismatch
 * throws MonkeyFault.
 */
using System.Text.Json;

namespace Forecourt.Workbench;

/// <summary>
/// Keeps books of its own. Every change of the balance, from frame to frame and across restarts, must be made up exactly of
/// the prices of what was gained and of claims that the player was seen to earn. A claim, like a video, pays once.
/// </summary>
internal sealed partial class Ledger(Tally reached)
{
    private PlayerData? before;
    private string storedBefore = "";

    // A claim button that the clock has brought up is still good for a frame after the clock is put back.
    private int time;
    /// <summary>
    /// The later clock of the last two audits: put back from 1000 to 400, it stays 1000 for one
    /// audit, then is 400.
    /// </summary>
    private int latestTime;

    public void Audit()
    {
        var (now, stored) = (Progress.Data, Services.Get<KeyValueStore>().GetString(DataManager.StoreKey));
        if (now.currentMoney < 0)
            throw new MonkeyFault($"The balance is {now.currentMoney}.");

        // Read before OpenClaims sets nextIncomeAt, and the closed time is counted before the last
        // launch's time is overwritten below.
        var isNewLaunch = nextIncomeAt is null;
        if (isNewLaunch)
            CountTimeClosed();

        (latestTime, time) = (Math.Max(time, GameHelper.CurrentTimeInSecond), GameHelper.CurrentTimeInSecond);
        // Runs even when nothing has changed, because a claim may open many frames before it is
        // paid.
        OpenClaims();
        if (stored == storedBefore && now.currentMoney == before?.currentMoney)
            return;

        if (Belongings.Owned(now).CountBy(thing => thing).FirstOrDefault(thing => thing.Value > 1).Key is { } twice)
            throw new MonkeyFault($"Granted twice: {twice}.");

        if (before is not null)
            Settle(before, now, isNewLaunch);

        // The round trip through JSON gives a copy with lists of its own, which later changes to
        // the live data cannot reach.
        before = JsonSerializer.Deserialize<PlayerData>(JsonSerializer.Serialize(now, Playtest.SaveFormat), Playtest.SaveFormat)!;
        (before.setCurGroupOwned, storedBefore) = ([.. now.setCurGroupOwned], stored);
    }

    private static int Parts(PlayerData save) =>
        save.limitedVoxOwned.Count + save.limitedWheelOwned.Count + save.limitedTailOwned.Count;

    private static int VideosCounted(PlayerData save) =>
        save.carTransactionList.Sum(car => car.adCount) + save.skinTransactionList.Sum(skin => skin.adCount);

    private void Settle(PlayerData was, PlayerData now, bool isNewLaunch)
    {
        // Both iterators note and spend as they run, so each is run just once into a list; the
        // gifts come first, for Purchases leaves them out.
        var gifts = Gifts(was, now).ToList();
        var bought = Purchases(was, now, gifts).ToList();
        var cost = bought.Where(price => price.Currency == Currency.MONEY).Sum(price => (long)price.Money);
        var gifted = gifts.Sum(gift => (long)gift.Money);

        // A balance stops at its maximum, before or after a price comes off.
        bool Explains(long paid) => was.currentMoney + gifted + paid is var most && most >= cost
            && (now.currentMoney == Math.Min(most - cost, int.MaxValue) || now.currentMoney == Math.Min(most, int.MaxValue) - cost);

        // From 100, a gift of 500, a price of 300 and an order of 50 give 350. Paying no claim
        // would give 300, so the order is chosen and closed.
        var payments = Choices().FirstOrDefault(choice => Explains(choice.Sum(payment => payment.Amount)))
            ?? throw new MonkeyFault(
                $"The balance went from {was.currentMoney} to {now.currentMoney}{(isNewLaunch ? " over a restart" : "")}, "
                + $"which prices of {cost}, gifts of {gifted} and the open claims ({OpenWays}) do not explain.");
        foreach (var payment in payments)
            Pay(payment);

        SpendVideos(Parts(now) - Parts(was), "limited parts");
        SpendVideos(VideosCounted(now) - VideosCounted(was), "videos counted");
        SpendVideos(bought.Count(price => price.Currency == Currency.AD), "last videos counted");
        reached.Note("upgrades", now.currentShowroom - was.currentShowroom);
        if (now.currentTutStep == TutorialPhase.Finished && was.currentTutStep != now.currentTutStep)
            reached.Note("tutorials finished");
    }

    /// <summary>Every way to be paid some of the claims, those with the fewest first.</summary>
    private IEnumerable<Payment[]> Choices()
    {
        List<Payment[]> choices = [[]];
        // Each claim is left out or paid in one of its ways: incomes with 2 ways and orders with 4
        // make 3 * 5 = 15 choices.
        foreach (var ways in claims.Values)
            choices.AddRange([.. from choice in choices from way in ways select choice.Append(way).ToArray()]);

        return choices.OrderBy(choice => choice.Length).ThenBy(choice => choice.Count(payment => payment.NeedsVideo));
    }

    private IEnumerable<Reward> Gifts(PlayerData was, PlayerData now)
    {
        foreach (var day in now.listDailyReceived.Except(was.listDailyReceived))
        {
            reached.Note("days claimed");
            // Days count from 0, so day 2 is free from two days after the start; any sooner it
            // takes a video.
            if (latestTime < now.dailyRwStartCountTime + day * GameHelper.SecondsPerDay)
                SpendVideos(1, "days claimed early");

            yield return CanvasDailyRw.Rewards[day];
        }

        if (now.onlineRwCount > was.onlineRwCount + 1)
            throw new MonkeyFault("Two online rewards were granted at once.");

        if (now.onlineRwCount > was.onlineRwCount)
        {
            reached.Note("online rewards");
            // A count of 1 asks for 300 seconds since onlineRwTrack, a count of 2 for 600.
            if (latestTime - was.onlineRwTrack < OnlineSecondsPerTier * was.onlineRwCount)
                SpendVideos(1, "online rewards for a video");

            yield return CanvasOnlineRw.Rewards[was.onlineRwCount - 1];
        }

        if (now.listCurSkinOwned.Except(was.listCurSkinOwned).Contains(offeredSkin))
        {
            SpendVideos(1, "offered skins");
            yield return new Reward(0, offeredSkin);
        }
    }

    private IEnumerable<Purchase> Purchases(PlayerData was, PlayerData now, List<Reward> gifts)
    {
        var gained = now.setCurGroupOwned.Except(was.setCurGroupOwned).ToList();
        // The first group of a showroom is skipped, so gaining it costs nothing.
        foreach (var group in MapManager.ins.curShowroom.listGroup.Skip(1).Where(group => gained.Contains(group.groupType)))
            yield return Bought("groups", Currency.MONEY, group.price);

        var cars = now.listCarOwned.Except(was.listCarOwned).Except(gifts.Select(gift => gift.Car));
        foreach (var car in cars.Select(Progress.Catalogues.scriptableCarDecor.Find))
            yield return Bought("cars", car!.currency, car.moneyAmount);

        var skins = now.listCurSkinOwned.Except(was.listCurSkinOwned).Except(gifts.Select(gift => gift.Skin));
        foreach (var skin in skins.Select(Progress.Catalogues.scriptableSkin.Find))
            yield return Bought("skins", skin!.currency, skin.moneyAmount);
    }

    private Purchase Bought(string kind, Currency currency, int money)
    {
        reached.Note($"{kind} bought");
        return new Purchase(currency, money);
    }

    /// <summary>
    /// Settle adds up Money only for the currency MONEY; a purchase in AD is checked as a video
    /// instead.
    /// </summary>
    private readonly record struct Purchase(Currency Currency, int Money);
}
