namespace Forecourt.Content;

/// <summary>What the car line can fit: every body, wheel, tail and paint that is modelled.</summary>
internal static class PartCatalogues
{
    // Limited parts are never ordered. They are won with a video on the car line, and three make a limited car.
    private static readonly VoXeType[] LimitedBodies = [VoXeType.VoXe25, VoXeType.VoXe26, VoXeType.VoXe27];
    private static readonly BanhXeType[] LimitedWheels = [BanhXeType.Wheel_15, BanhXeType.Wheel_16, BanhXeType.Wheel_17];
    private static readonly DuoiXeType[] LimitedTails = [DuoiXeType.DuoiXe13, DuoiXeType.DuoiXe14, DuoiXeType.DuoiXe15];

    public static List<VoXeData> Bodies() =>
    [
        .. CarBodies.Types.Select(type =>
            new VoXeData(type, CarBodies.Icon(type), CarBodies.Structure(type), CurrencyOf(type, LimitedBodies))),
    ];

    public static List<BanhXeData> Wheels() =>
        [.. CarWheels.Types.Select(type => new BanhXeData(type, CarWheels.Icon(type), CurrencyOf(type, LimitedWheels)))];

    public static List<DuoiXeData> Tails() =>
        [.. CarTails.Types.Select(type => new DuoiXeData(type, CarTails.Icon(type), CurrencyOf(type, LimitedTails)))];

    /// <summary>In the order of the car line's colour cells.</summary>
    public static List<ColorData> Colours() =>
        [.. CarPaints.Types.Select(type => new ColorData(type, CarPaints.Code(type), CarPaints.Material(type)))];

    private static Currency CurrencyOf<T>(T part, T[] limited) => limited.Contains(part) ? Currency.LIMITED : Currency.FREE;
}
