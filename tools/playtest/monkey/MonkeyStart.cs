/*
 * Turns a seed into the files and settings that a playtest starts with. The constructor builds the
 * setup first, then adds the save, the game's settings and the platform's failures to its files,
 * and gathers a description in traits and the tolerated errors in expectedErrors. Every choice but
 * those made from the seed's remainder comes from the one Random that Monkey goes on to use, so
 * one draw more, fewer or in another place changes all that follows for that seed.
 */
using System.Text.Json;

namespace Forecourt.Workbench;

/// <summary>What a seed starts from: a save, a frame rate, settings, and perhaps providers that fail.</summary>
public sealed class MonkeyStart
{
    private const int Showrooms = 4;

    private static readonly int[] FrameRates = [10, 20, 30, 30, 50, 60, 144];
    /// <summary>
    /// The last lies 3000 below the most that an int holds, so a larger gain would not fit.
    /// </summary>
    private static readonly int[] Balances = [0, 900, 5000, 60_000, 2_000_000, int.MaxValue - 3000];

    private static readonly (string Name, object Value)[] Settings =
    [
        ("enable_gdpr", true),
        ("show_rate_off_country", true),
        ("enable_open_ad", true),
        ("enable_inter_at_apply", true),
        ("is_require_internet", true),
        ("inter_ad_countdown", 0),
        ("enable_inter_ad", false),
    ];

    /// <summary>An entry of the platform's settings, and words of the errors that the game must then log.</summary>
    private static readonly (string Section, string Key, object Value, string[] Errors)[] Failures =
    [
        ("max", "failsToStart", true, ["MAX SDK init failed", "Mediation cant start"]),
        ("max", "hasNoFill", true, []),
        ("max", "failsToShow", true, []),
        ("max", "delaySeconds", 25, []),
        ("admob", "failsToStart", true, ["Ads initialization failed", "Mediation cant start"]),
        ("admob", "hasNoFill", true, []),
        ("admob", "failsToShow", true, []),
        ("firebase", "failsToStart", true, ["Could not resolve all Firebase dependencies"]),
        ("remoteConfig", "failsToFetch", true, []),
        ("remoteConfig", "staysPending", true, []),
        ("consent", "failsToUpdate", true, ["ConsentFlow:OnConsentInfoUpdated"]),
        ("consent", "failsToShow", true, ["ConsentFlow:OnConsentInfoUpdated"]),
    ];

    private readonly List<string> traits = [];
    private readonly List<string> expectedErrors = [];

    public MonkeyStart(int seed, Random dice)
    {
        // Every other seed has answers overtake one another, as they may in a window.
        var overtakes = seed % 2 == 1;
        Setup = new PlaytestSetup
        {
            Seed = seed * 1000,
            FrameRate = dice.Pick(FrameRates),
            Adjust = host => host with { Overtakes = overtakes },
        };
        // Needs Setup, as the save is made for its StartsAt. On a first launch no file is added
        // for the store.
        if (ChooseSave(dice) is { } save)
            Setup.Files[KeyValueStore.FileName] = Playtest.StoreText(save);

        var settings = Settings.Where(_ => dice.Chance(0.3)).ToDictionary();
        Setup.Files["GameSettings.json"] = JsonSerializer.Serialize(settings);

        // Only every third seed has failures. The two draws may hit one section, as with
        // max.hasNoFill and max.failsToShow; then only the first stays, since the dictionary below
        // takes each section once.
        var failures = seed % 3 == 0 ? dice.GetItems(Failures, 2).DistinctBy(failure => failure.Section).ToList() : [];
        Setup.Files[PlatformSettings.FileName] = JsonSerializer.Serialize(failures.ToDictionary(
            failure => failure.Section, failure => new Dictionary<string, object> { [failure.Key] = failure.Value }));
        expectedErrors.AddRange(failures.SelectMany(failure => failure.Errors));

        traits.Add($"{Setup.FrameRate} fps");
        if (overtakes)
            traits.Add("answers overtake");
        traits.AddRange(settings.Select(setting => $"{setting.Key}={setting.Value}"));
        traits.AddRange(failures.Select(failure => $"{failure.Section}.{failure.Key}"));
    }

    public PlaytestSetup Setup { get; }

    /// <summary>
    /// Matches any part of the message, with case. Monkey.Inspect passes over the errors accepted
    /// here, but does not demand that they come.
    /// </summary>
    public bool Expects(LogLine error) => expectedErrors.Exists(error.Message.Contains);

    public override string ToString() => string.Join(", ", traits);

    /// <summary>Null for a first launch.</summary>
    private PlayerData? ChooseSave(Random dice)
    {
        var save = Saves.AfterTutorial(Setup.StartsAt);
        // The two extra zeros make a first launch likelier than any one later phase. The last
        // phase is left out.
        if (dice.Chance(0.35))
            return InTutorial(save, dice.Pick([0, 0, .. Belongings.Phases.SkipLast(1)]));

        var showroom = dice.Next(Showrooms);
        // Either a showroom with none to two groups left to buy, or one begun with at least one
        // group and, where it has several, fewer than all.
        if (dice.Chance(0.5))
            save.Fill(showroom, groupsLeft: dice.Next(3));
        else
            save.Enter(showroom, groups: dice.Next(1, Saves.GroupsOf(showroom).Count()));

        // These come only with their rewards, which this save has still to claim.
        var gifts = CanvasDailyRw.Rewards.Concat(CanvasOnlineRw.Rewards).Select(reward => reward.Car).ToList();
        // Taken from the stands as well as from the owned cars, so that no stand holds a car that
        // the player lacks.
        save.listCarOwned.RemoveAll(gifts.Contains);
        save.carHolderMapList.RemoveAll(stand => gifts.Contains(stand.carType));
        save.currentMoney = dice.Pick(Balances);
        save.finishCarCount = dice.Next(1, 6);
        // Zero to two cars ahead of the finished ones: with 4 finished it is 4, 5 or 6.
        save.ratePopupTime = save.finishCarCount + dice.Next(3);
        if (dice.Chance(0.3))
            CollectNearlyAll(save, dice);

        traits.Add($"showroom {showroom + 1}, {save.listCurGroupOwned.Count} groups, ${save.currentMoney}");
        return save;
    }

    /// <summary>Brings the last rewards, and the limited cars, within reach.</summary>
    private void CollectNearlyAll(PlayerData save, Random dice)
    {
        traits.Add("a collector");
        save.onlineRwCount = CanvasOnlineRw.Rewards.Count - dice.Next(2);
        save.dailyRwCount = CanvasDailyRw.Rewards.Count - dice.Next(3);
        // Keeps the list in step with the count: a count of 5 gives days 0 to 4.
        save.listDailyReceived = [.. Enumerable.Range(0, save.dailyRwCount)];
        var cars = Catalogues.NewGameConfigData().scriptableCarDecor.carDecorList.FindAll(car => car.currency == Currency.LIMITED);
        save.limitedVoxOwned = [.. cars.Select(car => car.voXeType).Distinct()];
        save.limitedWheelOwned = [.. cars.Select(car => car.banhXeType).Distinct()];
        // Leaves out the first tail alone, so a limited car that uses it is still one part short,
        // while the others have all three.
        save.limitedTailOwned = [.. cars.Select(car => car.duoiXeType).Distinct().Skip(1)];
    }

    private PlayerData? InTutorial(PlayerData save, int phase)
    {
        traits.Add(phase == 0 ? "first launch" : $"tutorial phase {phase}");
        save.currentTutStep = phase;
        save.finishCarCount = phase is TutorialPhase.BuyGroup or TutorialPhase.BuyCar ? 1 : 0;
        save.ratePopupTime = 3;
        // The trait is noted even for phase 0, where the prepared save is dropped.
        return phase == 0 ? null : save;
    }
}

internal static class Dice
{
    /// <summary>
    /// NextDouble stays below 1, so a share of 0 never comes true and a share of 1 always does.
    /// </summary>
    public static bool Chance(this Random dice, double share) => dice.NextDouble() < share;

    public static float Between(this Random dice, float least, float most) => float.Lerp(least, most, dice.NextSingle());

    /// <summary>
    /// Needs at least one item: an empty list throws. An item listed twice is twice as likely.
    /// </summary>
    public static T Pick<T>(this Random dice, IReadOnlyList<T> items) => items[dice.Next(items.Count)];
}
