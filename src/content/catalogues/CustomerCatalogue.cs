using static Forecourt.Game.CharacterType;

namespace Forecourt.Content;

/// <summary>Who comes to order a car, and for how much. A perfect order pays twice the profit.</summary>
internal static class CustomerCatalogue
{
    // Customers are drawn by record, so every level has equally many.
    // Old levels keep coming too: with a steeper rise, a run of poor customers would hold up a purchase for too long.
    private static readonly (int Level, int Profit, CharacterType[] Looks)[] Rows =
    [
#pragma warning disable format
        (1,  2000,  [OfficialBoy, JanitorMan, AsiaGirl]),
        (2,  3000,  [OfficialGirl, WorkerMan, Gymer]),
        (3,  4000,  [EuropeanGirl, HawaiMan, OfficialBoy]),
        (4,  5000,  [WorkerMan, AsiaGirl, DoctorMan]),
        (5,  6000,  [Gymer, OfficialGirl, JanitorMan]),
        (6,  7000,  [DoctorMan, EuropeanGirl, HawaiMan]),
        (7,  8000,  [ArmyBoss, BossWoman, OfficialGirl]),
        (8,  9000,  [BossMan, EuropeanGirl, DoctorMan]),
        (9,  10000, [WhiteMan, AsiaGirl, ArmyBoss]),
        (10, 11000, [BossWoman, BossMan, MrBling]),
        (11, 12000, [MrBling, WhiteMan, BossWoman]),
#pragma warning restore format
    ];

    public static List<CustomerData> Records() =>
        [.. Rows.SelectMany(row => row.Looks, (row, look) => new CustomerData(look, row.Profit, row.Level))];
}
