/*
 * Compares the part types now on a car with the records chosen on the garage line. Each public
 * check works out whether the part matches and whether it is the default, looks up its currency
 * where it has one, and leaves the choice of verdict to Judge.
 */
namespace Forecourt.Game;

public enum Verdict
{
    Ordered,
    Limited,
    Wrong,

    /// <summary>Nothing was chosen: the part is the plain default, or is not there.</summary>
    Missing,
}

/// <summary>Holds each part of a car against the line's order.</summary>
public static class Verdicts
{
    public static Verdict OnBody(Car car) => Judge(
        car.curVxType == Orders.Line.chosenVoXe.voXeType, car.curVxType == VoXeType.VoxeDefault, BodyOf(car)?.currency);

    public static Verdict OnColour(Car car) =>
        Judge(car.curClType == Orders.Line.chosenColor.colorType, car.curClType == ColorType.None, currency: null);

    public static Verdict OnWheels(Car car) => Judge(
        car.curBxType == Orders.Line.chosenBanhXe.banhXeType, car.curBxType == BanhXeType.WheelDefault, WheelOf(car)?.currency);

    public static Verdict OnTail(Car car) => Judge(
        car.curDxType == Orders.Line.chosenDuoiXe.duoiXeType, car.curDxType == DuoiXeType.None, TailOf(car)?.currency);

    public static VoXeData? BodyOf(Car car) => Progress.Catalogues.scriptableVoXe.Find(car.curVxType);

    public static BanhXeData? WheelOf(Car car) => Progress.Catalogues.scriptableBanhXe.Find(car.curBxType);

    public static DuoiXeData? TailOf(Car car) => Progress.Catalogues.scriptableDuoiXe.Find(car.curDxType);

    /// <summary>
    /// The order of the tests matters. A match wins even for a limited or default part; a default
    /// that was not ordered is Missing; then a limited part is told from a plain wrong one. A part
    /// that the catalogue lookup does not find has a null currency and so ends as Wrong.
    /// </summary>
    private static Verdict Judge(bool ordered, bool missing, Currency? currency) =>
        ordered ? Verdict.Ordered : missing ? Verdict.Missing : currency == Currency.LIMITED ? Verdict.Limited : Verdict.Wrong;
}
