/*
 * Four items that tie one kind of car part each (body, colour, wheels, tail) to the flow of their
 * generic base classes. The record comes from the base; a subclass answers how the part on a car
 * compares with the line's order, through Verdicts, and applies its own part in Fit. The body,
 * wheel and tail items also supply a placement name, the saved list of owned limited parts, and
 * the type, icon and currency read from the record.
 */
namespace Forecourt.Game;

public sealed class ManuVoXeItem : ManuPartItem<VoXeData, VoXeType>
{
    public VoXeData vxData => Record;

    protected override string Placement => "limitedTire";

    protected override List<VoXeType> Owned => Progress.Data.limitedVoxOwned;

    protected override (VoXeType, Sprite, Currency) Describe(VoXeData record) => (record.voXeType, record.icon, record.currency);

    protected override Verdict Judge(Car car) => Verdicts.OnBody(car);

    protected override void Fit(Car car)
    {
        car.ChonVoXe(type);
        Orders.Line.DestroyGx();
    }
}

/// <summary>
/// Derives from ManuItem directly, so it needs no placement, owned list or Describe.
/// Verdicts.OnColour passes no currency, so a colour is never judged Limited.
/// </summary>
public sealed class ManuColorItem : ManuItem<ColorData>
{
    public ColorData clData => Record;

    /// <summary>
    /// Read from the record on each access; the other three items use the type inherited from
    /// ManuPartItem.
    /// </summary>
    public ColorType type => clData.colorType;

    protected override Verdict Judge(Car car) => Verdicts.OnColour(car);

    protected override void Fit(Car car) => car.DoiMauVoXe(type);
}

public sealed class ManuWheelItem : ManuPartItem<BanhXeData, BanhXeType>
{
    public BanhXeData bxData => Record;

    protected override string Placement => "limitedWheel";

    protected override List<BanhXeType> Owned => Progress.Data.limitedWheelOwned;

    protected override (BanhXeType, Sprite, Currency) Describe(BanhXeData record) =>
        (record.banhXeType, record.icon, record.currency);

    protected override Verdict Judge(Car car) => Verdicts.OnWheels(car);

    protected override void Fit(Car car) => car.ChonBanhXe(type);
}

public sealed class ManuTailItem : ManuPartItem<DuoiXeData, DuoiXeType>
{
    public DuoiXeData dxData => Record;

    protected override string Placement => "limitedTail";

    protected override List<DuoiXeType> Owned => Progress.Data.limitedTailOwned;

    protected override (DuoiXeType, Sprite, Currency) Describe(DuoiXeData record) =>
        (record.duoiXeType, record.icon, record.currency);

    protected override Verdict Judge(Car car) => Verdicts.OnTail(car);

    protected override void Fit(Car car) => car.ChonDuoiXe(type);
}
