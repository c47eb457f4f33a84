namespace Forecourt.Game;

/// <summary>How a catalogue item is obtained.</summary>
public enum Currency
{
    /// <summary>Counts as owned.</summary>
    FREE,

    MONEY,

    /// <summary>By watching rewarded videos.</summary>
    AD,

    /// <summary>Shown locked; cannot be obtained.</summary>
    IAP,

    /// <summary>From the daily calendar or the online-time reward.</summary>
    EVENT,

    /// <summary>Unlocked apart, and never drawn for orders or offers.</summary>
    LIMITED,
}
