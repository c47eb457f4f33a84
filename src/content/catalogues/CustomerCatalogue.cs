using Forecourt.Game;
using static Forecourt.Game.CharacterType;

namespace Forecourt.Content;

/// <summary>Who comes to order a car, and for how much. A perfect order pays twice the profit.</summary>
internal static class CustomerCatalogue
{
    // Customers are drawn by record, so every level has equally many.
    private static readonly (int Level, int Profit, CharacterType[] Looks)[] Rows =
    [
#pragma warning disable format
        (1,  2000,  [OfficialBoy, JanitorMan, AsiaGirl]),
        (2,  2700,  [OfficialGirl, WorkerMan, Gymer]),
        (3,  3500,  [EuropeanGirl, HawaiMan, OfficialBoy]),
        (4,  4500,  [WorkerMan, AsiaGirl, DoctorMan]),
        (5,  5700,  [Gymer, OfficialGirl, JanitorMan]),
        (6,  7000,  [DoctorMan, EuropeanGirl, HawaiMan]),
        (7,  8500,  [ArmyBoss, BossWoman, OfficialGirl]),
        (8,  10000, [BossMan, EuropeanGirl, DoctorMan]),
        (9,  12000, [WhiteMan, AsiaGirl, ArmyBoss]),
        (10, 14000, [BossWoman, BossMan, MrBling]),
        (11, 16000, [MrBling, WhiteMan, BossWoman]),
#pragma warning restore format
    ];

    public static List<CustomerData> Records() =>
        [.. Rows.SelectMany(row => row.Looks, (row, look) => new CustomerData(look, row.Profit, row.Level))];
}
