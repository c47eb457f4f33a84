namespace Forecourt.Game;

/// <summary>The player's skins and the customers' and staff's models. Saves hold these by number.</summary>
public enum CharacterType
{
    None,
    DefaultBoy, OfficialGirl, OfficialBoy, WorkerMan, EuropeanGirl, BossWoman, Gymer, ArmyBoss, AsiaGirl, BossMan, DoctorMan,
    MrBling, HawaiMan, WhiteMan, JanitorMan,
}
