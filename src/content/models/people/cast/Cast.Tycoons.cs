/*
 * Describes the showily dressed characters in the same way as the rest of Cast: each method
 * returns a new, unbuilt Figure for People to build on first use. Small ornaments are drawn by
 * callbacks on a ModelBuilder, while garments are set by colour and height.
 */
using static Forecourt.Content.Palette;

namespace Forecourt.Content;

// Those who are dressed to be seen.
internal static partial class Cast
{
    /// <summary>
    /// The gold ring at 0.868 sits around the lower part of the hair bun centred at 0.905, so the
    /// two must move together. It is drawn on the head joint to follow the head.
    /// </summary>
    public static Figure Director() => new Figure(SkinBrown, Physique.Slight)
        .Head(HairBlack, Amber, browTilt: 0.005f, lashes: true).Smile(Crimson).Earrings(Gold)
        .Hair(Haircut.Tied, HairBlack).Lock((0.17f, 0.14f, 0.17f), (0, 0.905f, -0.06f), HairBlack)
        .On(Joint.Head, b => b.Cylinder(0.074f, 0.03f, (0, 0.868f, -0.048f), Gold, (-18, 0, 0), segments: 10))
        .Top(Violet).Jacket(Cream, Purple).Belt(Purple, Gold)
        .Necklace(7, 0.05f, (b, _) => b.Sphere(0.012f, default, White.Glossy(), segments: 4))
        .Arms(Violet, Violet, cuff: Cream).Legs(Violet, Violet).Shoes(Cream.Satin(), Purple)
        .Holding(HandProps.Case(Crimson.Satin(), Gold, height: 0.09f, length: 0.13f));

    /// <summary>
    /// The lapel badge is a triangle written out by hand, 0.028 wide and 0.022 tall, point up.
    /// </summary>
    public static Figure Chairman() => new Figure(SkinFair, Physique.Stout)
        .Head(Slate, Denim, browTilt: 0.004f).Smile()
        .Hair(Haircut.Cropped, Grey).BrimmedHat(Charcoal, Red, brim: 0.225f, height: 0.14f, top: 0.125f, curl: 0.014f, tilt: 5)
        .Top(Navy).Jacket(White, Navy.Lighter, from: 0.39f).Collar(White, 0.014f).Tie(Red).Buttons(Gold, 0.36f)
        .Badge(Red, (-0.085f, 0.465f), [(-0.014f, -0.008f), (0.014f, -0.008f), (0, 0.014f)])
        .Arms(Navy, Navy, cuff: White).Legs(Navy, Navy).Shoes(Ink.Glossy(0.7f), Black)
        .Holding(HandProps.Case(Leather.Satin(), Gold));

    /// <summary>
    /// Each row of the back patch is a height with a left and a right edge. The gem starts as a
    /// point at 0.37, where both edges are 0, widens to 0.124 at 0.46 and narrows to 0.072 at
    /// 0.495.
    /// </summary>
    public static Figure Showman() => new Figure(SkinLight, Physique.Average)
        .Head(HairBrown, Teak).Grin().Glasses(Gold, Purple.Glossy())
        .Hair(Haircut.Parted, Ebony).Crown(Gold, Magenta.Glossy())
        .Top(Gold).Opening(Ink, 0.33f).Collar(White, 0.03f)
        .Pendant(Gold, 0.007f, b => b.Sphere(0.025f, default, Cyan.Glossy(), segments: 4))
        .Behind(back => back.Patch(Purple, 1, (0.37f, 0, 0), (0.46f, -0.062f, 0.062f), (0.495f, -0.036f, 0.036f)))
        .Arms(Gold, Gold, cuff: White).Legs(Purple, Purple).Shoes(Gold, White)
        .Holding(HandProps.Cane(Gold, Cyan.Glossy()));

    /// <summary>
    /// An inner radius two thirds of the outer makes this star blunter than the General's, whose
    /// ratio is a half.
    /// </summary>
    public static Figure Gentleman() => new Figure(SkinBrown, Physique.Average with { Waist = 0.098f })
        .Head(HairWhite, Tan).Smile().Beard(HairWhite)
        .Hair(Haircut.Cropped, HairWhite).BrimmedHat(White, Sky, brim: 0.215f, height: 0.19f, top: 0.172f, curl: 0.016f, tilt: -5)
        .Top(White).Jacket(Sky, LightGrey, from: 0.38f).BowTie(Navy).CoatTails(White, Sky)
        .Badge(Red, (-0.07f, 0.49f), Outlines.Star(5, 0.018f, 0.012f))
        .Arms(White, White, cuff: Sky).Legs(White, White).Shoes(White.Satin(), Teak)
        .Holding(HandProps.Cane(Ink.Satin(), Chrome));
}
