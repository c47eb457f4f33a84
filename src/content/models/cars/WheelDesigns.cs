/*
 * Draws the wheel patterns, each by chaining calls on a Wheelwright that adds its shapes to the
 * model it was given, which is why the methods return nothing. Outlines are drawn pointing up from
 * the hub, and Spokes and Inlay copy them evenly round the axle. What covers what is settled by
 * height above the wheel's middle: the dish lies at 4, and raised or flat pieces go above it.
 * Spoke and Spiral at the end supply outlines used by several patterns or twice in one.
 */
using static Forecourt.Content.Figures;
using static Forecourt.Content.Trims;
using static Forecourt.Content.Wheelwright;

namespace Forecourt.Content;

/// <summary>Each has a pattern and a colour of its own, so that either is enough to know it by.</summary>
internal static class WheelDesigns
{
    /// <summary>
    /// A dome of 0 puts the cap's middle level with its shoulder, so the hub is flat.
    /// </summary>
    public static void Plain(Wheelwright wheel) => wheel
        .Tyre(Palette.Grey.Satin(), dish: Palette.Slate.Satin()).Hub(5.5f, Palette.Grey.Satin(), dome: 0);

    public static void FiveSpoke(Wheelwright wheel) =>
        wheel.Tyre(Chrome).Spokes(5, Spoke(4.4f, 3), Chrome).Hub(3.4f, Palette.Gunmetal);

    public static void Whitewall(Wheelwright wheel) => wheel
        .Tyre(Palette.White, dish: Palette.Teal.Glossy(), wall: Palette.White).Hub(7.5f, Chrome, dome: 2.5f);

    public static void ThreeSpoke(Wheelwright wheel) => wheel
        .Tyre(Palette.Red.Glossy()).Spokes(3, Spoke(5, 8), Palette.Red.Glossy()).Hub(3.4f, Chrome);

    /// <summary>
    /// The turn of 45 stands the spokes as an X instead of upright.
    /// </summary>
    public static void Cross(Wheelwright wheel) => wheel
        .Tyre(Palette.Yellow.Glossy()).Spokes(4, Spoke(5, 5), Palette.Yellow.Glossy(), turn: 45).Hub(3, Plastic);

    /// <summary>
    /// Each triangle leans to one side, which gives the pattern its direction. Its outer corners
    /// lie about 12.5 from the centre, just inside Rim.
    /// </summary>
    public static void Turbine(Wheelwright wheel) => wheel
        .Tyre(Palette.Blue.Glossy(), dish: Palette.Navy)
        .Spokes(9, [(0, 2), (7.6f, 10), (3.6f, 12)], Palette.Blue.Lighter.Glossy()).Hub(4, Enamel, dome: 2.5f);

    /// <summary>
    /// The two sets of wires slant opposite ways and lie at 6.8 and 6.4, so crossing wires never
    /// share a plane. The single spoke is a bar centred on the hub, raised to 9.4 so that it stands
    /// out as a two-eared nut.
    /// </summary>
    public static void Wire(Wheelwright wheel) => wheel
        .Tyre(Chrome, dish: Palette.Burgundy)
        .Inlay(14, Line((-2.5f, 1), (3.5f, 12.2f), 0.6f), Enamel, 6.8f)
        .Inlay(14, Line((2.5f, 1), (-3.5f, 12.2f), 0.6f), Enamel, 6.4f)
        .Hub(3.4f, Chrome).Spokes(1, Oblong(default, (10, 1.8f)), Chrome, height: 9.4f, turn: 25);

    /// <summary>
    /// The finger holes are not cut: they are dark ovals laid on a full disc.
    /// </summary>
    public static void Dial(Wheelwright wheel) => wheel
        .Tyre(Palette.Orange.Glossy()).Ring(Rim, 0, Palette.Orange.Glossy(), 7.2f)
        .Inlay(6, Oval((0, 8.2f), (5.6f, 5.6f), 12), Hollow).Hub(3, Chrome);

    /// <summary>
    /// Knobs measures from Wheelwright's own Radius, not from the 17 given to Tyre, so changing
    /// that argument does not move the blocks.
    /// </summary>
    public static void Knobbly(Wheelwright wheel) => wheel
        .Tyre(Palette.Khaki.Satin(), dish: Palette.Olive.Satin(), radius: 17).Knobs(11)
        .Inlay(8, Oblong((0, 8.6f), (2, 2)), Palette.Cream, 4.4f).Hub(4.4f, Palette.Gunmetal);

    /// <summary>
    /// The outline is already the whole star, so one copy is enough.
    /// </summary>
    public static void Star(Wheelwright wheel) => wheel
        .Tyre(Enamel, dish: Palette.Blue.Darker.Glossy()).Spokes(1, Outlines.Star(5, Rim, 5), Enamel)
        .Hub(2.2f, Palette.Red.Glossy());

    /// <summary>
    /// Petals reach from 2.8 to 12.4, so the hub covers their inner ends and the tips stay inside
    /// Rim.
    /// </summary>
    public static void Daisy(Wheelwright wheel) => wheel
        .Tyre(Palette.Pink.Glossy(), dish: Palette.Magenta.Darker)
        .Inlay(6, Oval((0, 7.6f), (6.2f, 9.6f), 12), Palette.Blush.Glossy(), 7).Hub(4.2f, Palette.Yellow.Glossy());

    public static void Forked(Wheelwright wheel) => wheel
        .Tyre(Palette.Lime.Glossy())
        .Spokes(5, [(-1.1f, 1), (1.1f, 1), (1.1f, 6), (4.6f, 11.8f), (2.8f, 12.4f), (0, 8), (-2.8f, 12.4f), (-4.6f, 11.8f),
            (-1.1f, 6)],
            Palette.Lime.Glossy())
        .Hub(2.8f, Plastic);

    /// <summary>
    /// A quarter turn holds two checks: an outer one from 0 to 45 degrees and an inner one from 45
    /// to 90. The second arc of the outer check runs backwards, so that its outline does not cross
    /// itself.
    /// </summary>
    public static void Chequered(Wheelwright wheel) => wheel
        .Tyre(Enamel).Ring(Rim, 0, Plastic, 7.2f)
        .Inlay(4, [.. Outlines.Arc(default, Rim, 0, 45, 3), .. Outlines.Arc(default, 7, 45, 0, 3)], Enamel)
        .Inlay(4, [(0, 0), .. Outlines.Arc(default, 7, 45, 90, 3)], Enamel);

    /// <summary>
    /// Each red stripe spans 36 of the 72 degrees between copies, leaving equal white. The two
    /// spirals end at 90 and 126 degrees; the point at 108 keeps the outer edge round, and
    /// reversing the second spiral closes the outline.
    /// </summary>
    public static void Peppermint(Wheelwright wheel) => wheel
        .Tyre(Enamel).Ring(Rim, 0, Enamel, 7.2f)
        .Inlay(5, [(0, 0), .. Spiral(0), Outlines.Polar(Rim, 108), .. Spiral(36).Reverse()], Palette.Red.Glossy());

    public static void Wooden(Wheelwright wheel) => wheel
        .Tyre(Palette.Oak.Satin(), dish: Palette.Ebony, wall: Palette.Teak.Satin())
        .Spokes(10, Spoke(2.2f, 1.7f), Palette.Pine.Satin()).Hub(4, Palette.Copper, dome: 2);

    public static void Sunburst(Wheelwright wheel) => wheel
        .Tyre(Gold, dish: Palette.Crimson.Glossy(), wall: Gold).Spokes(1, Outlines.Star(12, Rim + 0.5f, 6.6f), Gold.Lighter)
        .Jewel(4.8f, 8, Palette.RedLight, Palette.Crimson.Glossy());

    /// <summary>
    /// Each arc covers 90 of its 120 degrees, leaving gaps of 30. The pink ring lies outside Rim,
    /// on the tyre's side.
    /// </summary>
    public static void Neon(Wheelwright wheel) => wheel
        .Tyre(Palette.CyanLight, dish: Palette.Navy.Darker.Glossy()).Ring(16.6f, 15.7f, Palette.PinkLight, 7.7f)
        .Inlay(3, [.. Outlines.Arc(default, 9.6f, 0, 90, 5), .. Outlines.Arc(default, 7.4f, 90, 0, 5)], Palette.CyanLight, 6.5f)
        .Jewel(4.6f, 6, Palette.WhiteLight, Palette.CyanLight);

    public static void Gem(Wheelwright wheel) => wheel
        .Tyre(Gold, dish: Gold.Darker, wall: Palette.Purple.Glossy())
        .Jewel(11.4f, 8, Palette.Lilac.Glowing(0.6f), Palette.Violet.Glowing(0.4f))
        .Inlay(8, [(0, 13.6f), (1.5f, 15.3f), (0, 17), (-1.5f, 15.3f)], Palette.WhiteLight, 7.9f);

    /// <summary>
    /// Takes full widths at the hub and near the rim: Spoke(4.4f, 3) gives corners at 2.2 either
    /// side at height 1, and 1.5 either side at 12.3.
    /// </summary>
    private static Xy[] Spoke(float root, float tip) =>
        [(-root / 2, 1), (root / 2, 1), (tip / 2, Rim - 0.3f), (-tip / 2, Rim - 0.3f)];

    /// <summary>
    /// Six points move outwards by a sixth of Rim and round by 15 degrees at a time, from 2.1 at
    /// start + 15 to 12.6 at start + 90. The centre is left out, so the caller adds it once.
    /// </summary>
    private static IEnumerable<Xy> Spiral(float start) =>
        Enumerable.Range(1, 6).Select(step => (Xy)Outlines.Polar(Rim * step / 6, start + 15 * step));
}
