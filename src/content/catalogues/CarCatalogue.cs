/*
 * Holds one hand-written row for each car and turns the rows into the records that
 * Catalogues.NewGameConfigData puts into the game configuration. Records maps the rows one to one
 * and keeps their order. A row names its four parts, and its icon is made from them as the row is
 * constructed, so building the table makes all the icons once. The terms for obtaining a car come
 * from Deal, whose members are imported statically so that a row can simply say Money(2500) or
 * Limited.
 */
using static Forecourt.Content.Deal;
using static Forecourt.Game.BanhXeType;
using static Forecourt.Game.CarType;
using static Forecourt.Game.ColorType;
using static Forecourt.Game.DuoiXeType;
using static Forecourt.Game.VoXeType;

namespace Forecourt.Content;

/// <summary>The cars that can be owned, in the order of the car lists.</summary>
internal static class CarCatalogue
{
    // The tutorial buys the second row. Gifts and limited cars can be had at any time, so they stand in the first showroom.
    // Columns: car, name, body, wheel, tail, colour, showroom, customer level, money per minute, deal.
    private static readonly Row[] Rows =
    [
#pragma warning disable format
        new(Car1,  "Dinkle",       VoXe1,  Wheel_03, DuoiXe11, Color3,  1, 1,  150, Free),
        new(Car2,  "Zipwick",      VoXe2,  Wheel_01, DuoiXe1,  Color1,  1, 2,  200, Money(2500)),
        new(Car3,  "Amblewood",    VoXe3,  Wheel_02, DuoiXe1,  Color7,  1, 3,  250, Money(4500)),
        new(Car4,  "Haulabout",    VoXe4,  Wheel_07, DuoiXe8,  Color2,  1, 2,  230, Videos(1)),
        new(Car5,  "Bubblet",      VoXe5,  Wheel_10, DuoiXe9,  Color9,  1, 3,  280, Videos(2)),
        new(Car19, "Finfare",      VoXe19, Wheel_02, DuoiXe7,  Color6,  1, 3,  320, OnlineGift),
        new(Car20, "Shardline",    VoXe20, Wheel_09, DuoiXe3,  Color4,  1, 7,  500, DailyGift),
        new(Car25, "Nightlong 24", VoXe24, Wheel_05, DuoiXe6,  Color10, 1, 11, 900, DailyGift),

        new(Car6,  "Timberlow",    VoXe6,  Wheel_14, DuoiXe8,  Color5,  2, 4,  280, Money(6000)),
        new(Car7,  "Parcelino",    VoXe7,  Wheel_04, DuoiXe5,  Color7,  2, 4,  320, Videos(1)),
        new(Car8,  "Breezewick",   VoXe8,  Wheel_06, DuoiXe1,  Color1,  2, 5,  320, Money(8000)),
        new(Car9,  "Farebell",     VoXe9,  Wheel_12, DuoiXe12, Color3,  2, 5,  360, Videos(2)),
        new(Car10, "Puddlepaw",    VoXe10, Wheel_08, DuoiXe5,  Color12, 2, 6,  360, Money(10000)),
        new(Car11, "Duneskip",     VoXe11, Wheel_11, DuoiXe4,  Color2,  2, 6,  400, Videos(2)),
        new(Car12, "Growlback",    VoXe12, Wheel_01, DuoiXe2,  Color8,  2, 7,  400, Money(12000)),

        new(Car13, "Wanderloaf",   VoXe13, Wheel_02, DuoiXe8,  Color6,  3, 7,  430, Money(15000)),
        new(Car14, "Gravelhop",    VoXe14, Wheel_04, DuoiXe3,  Color7,  3, 8,  460, Money(18000)),
        new(Car15, "Scoopster",    VoXe15, Wheel_13, DuoiXe11, Color9,  3, 8,  500, Videos(3)),
        new(Car16, "Old Monocle",  VoXe16, Wheel_06, DuoiXe8,  Color5,  3, 9,  550, Videos(3)),
        new(Car17, "Cinderpop",    VoXe17, Wheel_03, DuoiXe10, Color11, 3, 9,  500, Money(21000)),

        new(Car18, "Stretchwell",  VoXe18, Wheel_09, DuoiXe6,  Color10, 4, 10, 560, Money(24000)),
        new(Car21, "Velourra",     VoXe21, Wheel_01, DuoiXe1,  Color1,  4, 10, 600, Money(27000)),
        new(Car22, "Big Bellow",   VoXe22, Wheel_07, DuoiXe10, Color2,  4, 10, 700, Videos(4)),
        new(Car23, "Apexling",     VoXe23, Wheel_11, DuoiXe4,  Color6,  4, 10, 660, Money(30000)),

        new(Car24, "Gildenglide",  VoXe25, Wheel_15, DuoiXe13, Color10, 1, 11, 700, Limited),
        new(Car26, "Glowrazor",    VoXe26, Wheel_16, DuoiXe14, Color11, 1, 11, 750, Limited),
        new(Car27, "Skysplitter",  VoXe27, Wheel_17, DuoiXe15, Color8,  1, 11, 800, Limited),
#pragma warning restore format
    ];

    /// <summary>
    /// The arguments don't follow the table's columns: the name comes after the paint, and the
    /// income before the level. Showrooms count from 1 but unlockAt from 0, so showroom 1 gives 0
    /// and showroom 4 gives 3. Zipwick, with Money(2500), gets Currency.MONEY, 2500, no ads and no
    /// daily mark. Each call makes a new list, but the icons are those held by the rows.
    /// </summary>
    public static List<CarDecorData> Records() =>
    [
        .. Rows.Select(row => new CarDecorData(
            row.Type, row.Body, row.Wheel, row.Tail, row.Paint, row.Name, row.Icon, row.Deal.Currency, row.Deal.MoneyAmount,
            row.Deal.AdAmount, row.Deal.IsDaily, unlockAt: row.Showroom - 1, row.MoneyPerMinute, row.Level)),
    ];

    /// <summary>
    /// Showroom, Level and MoneyPerMinute are neighbouring ints, so two swapped values in a row
    /// would still compile. The rows marked Limited line up with the limited lists in
    /// PartCatalogues: Gildenglide takes the first entry of each, VoXe25, Wheel_15 and DuoiXe13.
    /// </summary>
    private sealed record Row(
        CarType Type, string Name, VoXeType Body, BanhXeType Wheel, DuoiXeType Tail, ColorType Paint, int Showroom, int Level,
        int MoneyPerMinute, Deal Deal)
    {
        /// <summary>
        /// Set while the row is constructed, so reading it makes nothing new. A copy made by a with
        /// expression would keep the old icon even if its parts were changed.
        /// </summary>
        public Sprite Icon { get; } = CarModels.Icon(Body, Wheel, Tail, Paint);
    }
}
