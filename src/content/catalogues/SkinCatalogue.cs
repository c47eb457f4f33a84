/*
 * Lists the skins with their names, showrooms and terms, and turns them into the records of the
 * game configuration. The terms use the same Deal values as the cars, so DailyGift and OnlineGift
 * share Currency.EVENT and differ only in IsDaily.
 */
using static Forecourt.Content.Deal;
using static Forecourt.Game.CharacterType;

namespace Forecourt.Content;

/// <summary>What the player can wear, in the order of the skin shop.</summary>
internal static class SkinCatalogue
{
    // The special offers give away Gymer, ArmyBoss and WhiteMan, so those three must stay.
    private static readonly (CharacterType Type, string Name, int Showroom, Deal Deal)[] Rows =
    [
#pragma warning disable format
        (DefaultBoy,   "Rookie Rory",    1, Free),
        (OfficialGirl, "Front-Desk Fay", 1, Money(3000)),
        (OfficialBoy,  "Dealer Dev",     1, Money(5000)),
        (WorkerMan,    "Spanner Sam",    1, Videos(1)),
        (Gymer,        "Flexing Finn",   1, Videos(2)),
        (BossMan,      "The Chairman",   1, DailyGift),
        (MrBling,      "King Glitz",     1, DailyGift),
        (HawaiMan,     "Sunny Gus",      1, OnlineGift),
        (AsiaGirl,     "Kickflip Kit",   1, OnlineGift),
        (JanitorMan,   "Tidy Ted",       2, Money(9000)),
        (EuropeanGirl, "Chic Colette",   2, Money(14000)),
        (ArmyBoss,     "General Gasket", 2, Videos(3)),
        (DoctorMan,    "Doc Mendwell",   3, Money(25000)),
        (WhiteMan,     "Sir Sterling",   3, Videos(4)),
        (BossWoman,    "Director Dara",  4, Money(40000)),
#pragma warning restore format
    ];

    /// <summary>
    /// Unlike the car rows, these hold no icon, so each call asks People for one per skin. Doc
    /// Mendwell, in showroom 3 for Money(25000), gets unlockAt 2, Currency.MONEY, 25000 and no ads.
    /// </summary>
    public static List<SkinData> Records() =>
    [
        .. Rows.Select(row => new SkinData(
            row.Type, row.Name, People.Icon(row.Type), row.Deal.Currency, row.Deal.MoneyAmount, row.Deal.AdAmount,
            row.Deal.IsDaily, unlockAt: row.Showroom - 1)),
    ];
}
