/*
 * Describes the characters in leisure clothes, each as a new Figure that People builds on first
 * use. Patterns are made of simple bands, patches and badges, and BothSides and Behind repeat or
 * move a group of them, so a motif is written only once.
 */
using static Forecourt.Content.Palette;

namespace Forecourt.Content;

// Those who are dressed for a day out.
internal static partial class Cast
{
    /// <summary>
    /// The star's outer radius of 0.042 on a disc of 0.052 leaves a white rim of about 0.01 beyond
    /// its points.
    /// </summary>
    public static Figure Rookie() => new Figure(SkinLight, Physique.Average)
        .Head(HairBrown, Teak).Grin()
        .Hair(Haircut.Tousled, HairBrown).Cap(Blue, White, Orange)
        .Top(Orange).Hood(Amber).Band(Amber, 0.326f, 0.344f)
        .Patch(Amber, 0, (0.36f, -0.066f, 0.066f), (0.415f, -0.046f, 0.046f))
        .BothSides(side => side.Patch(White, 1, (0.475f, 0.02f, 0.028f), (0.55f, 0.024f, 0.033f)))
        .Behind(back => back
            .Badge(White, (0, 0.425f), Outlines.Circle(0.052f, 12), layer: 2)
            .Badge(Blue, (0, 0.425f), Outlines.Star(5, 0.042f, 0.019f)))
        .Arms(Orange, Orange, cuff: Amber).Legs(Denim, Denim).Shoes(Red, White)
        .Holding(HandProps.CarKey);

    /// <summary>
    /// The stripes are 0.022 high and start 0.05 apart, which leaves 0.028 of white between them.
    /// </summary>
    public static Figure Shopper() => new Figure(SkinFair, Physique.Slight)
        .Head(HairBlond.Darker, Sky, lashes: true).Smile(Red)
        .Hair(Haircut.Long, HairBlond).Beret(Red)
        .Top(White).Band(Navy, 0.36f, 0.382f).Band(Navy, 0.41f, 0.432f).Band(Navy, 0.46f, 0.482f).Collar(Red)
        .Arms(White, White, cuff: Navy).Skirt(Red, White, tights: Charcoal).Shoes(Red.Satin(), Ink)
        .Holding(HandProps.Case(Mint, White, height: 0.14f, length: 0.14f));

    public static Figure Skater() => new Figure(SkinLight, Physique.Slight)
        .Head(HairBlack, Teak, lashes: true).Grin()
        .Hair(Haircut.Bob, HairBlack).Headphones(Pink.Satin(), White)
        .Top(Lilac).Hood(White).Badge(Yellow, (0, 0.44f), Outlines.Star(5, 0.046f, 0.023f))
        .Arms(Lilac, Lilac, cuff: White).Skirt(Magenta, Pink, socks: White).Shoes(Cyan, White)
        .Holding(HandProps.Skateboard);

    /// <summary>
    /// The bolt on the back is two slanted patches, stepped sideways. The lower ends at 0.45 and
    /// the upper starts at 0.44, and this overlap of 0.01 keeps the zigzag in one piece.
    /// </summary>
    public static Figure Athlete() => new Figure(SkinTan, Physique.Broad)
        .Head(HairGinger.Darker, Green, browTilt: 0.006f).Grin()
        .Hair(Haircut.Cropped, HairGinger).Crest(HairGinger).Headband(Red)
        .Top(Lime).Opening(null, 0.47f).Belt(Ink, Steel)
        .Behind(back => back.Patch(Ink, 1, (0.385f, -0.012f, -0.01f), (0.45f, -0.002f, 0.034f))
            .Patch(Ink, 1, (0.44f, -0.034f, 0.002f), (0.52f, 0.006f, 0.026f)))
        .Arms(cuff: Red).Legs(Charcoal, socks: White).Shoes(Lime, White)
        .Holding(HandProps.Dumbbell);

    /// <summary>
    /// Blossoms runs for both sides of the front and again for the back, giving eight flowers. The
    /// shoes repeat the skin colour given to the Figure, and the sleeves repeat the shirt's mix, so
    /// change each pair together.
    /// </summary>
    public static Figure Holidaymaker() => new Figure(SkinLight, Physique.Stout)
        .Head(HairAuburn, Cyan).Grin().Beard(HairAuburn)
        .Hair(Haircut.Cropped, HairAuburn).BrimmedHat(Pine, Coral, brim: 0.25f, height: 0.125f, top: 0.13f, curl: -0.012f)
        .Top(Cyan.Mix(Teal, 0.5f)).Opening(null, 0.49f).BothSides(Blossoms).Behind(back => back.BothSides(Blossoms))
        .Necklace(7, 0.095f, (b, i) => b.Sphere(0.024f, default, i % 2 == 0 ? Pink : Yellow, segments: 4))
        .Arms(Cyan.Mix(Teal, 0.5f)).Legs(Cream).Shoes(SkinLight, Coral)
        .Holding(HandProps.Cocktail);

    /// <summary>
    /// Places are given for one side only, with x above zero; BothSides supplies the other.
    /// </summary>
    private static void Blossoms(Figure side) => side
        .Badge(White, (0.04f, 0.375f), Outlines.Star(5, 0.027f, 0.015f), layer: 1)
        .Badge(Lemon, (0.085f, 0.455f), Outlines.Star(5, 0.027f, 0.015f), layer: 1);
}
