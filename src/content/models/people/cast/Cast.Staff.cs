/*
 * Describes the working characters, one method each, as a chain of calls on a new Figure. People
 * keeps each method as a delegate and calls it when that character's mesh is first needed, then
 * builds the Figure it returns. Heights are absolute, not relative to other garments, so pieces
 * that should meet repeat the same number and have to be changed together.
 */
using static Forecourt.Content.Palette;

namespace Forecourt.Content;

/// <summary>What each character looks like. This part holds those who are dressed for work.</summary>
internal static partial class Cast
{
    /// <summary>
    /// The jacket's second colour and the cuffs both come from Teal, the colour of the top, so a
    /// new top colour means changing all three.
    /// </summary>
    public static Figure Receptionist() => new Figure(SkinLight, Physique.Slight)
        .Head(HairAuburn.Darker, Green, lashes: true).Smile(Crimson)
        .Hair(Haircut.Tied, HairAuburn).Ponytail(HairAuburn, Yellow)
        .Top(Teal).Jacket(White, Teal.Darker).BowTie(Yellow).Buttons(Gold, 0.39f, 0.355f).Collar(White, 0.013f)
        .Arms(White, White, cuff: Teal).Skirt(Navy, Navy.Lighter).Shoes(Navy.Satin(), Ink)
        .Holding(HandProps.Clipboard);

    public static Figure Salesman() => new Figure(SkinBrown, Physique.Average)
        .Head(HairBlack, Teak).Grin().Glasses(Ink)
        .Hair(Haircut.Parted, HairBlack).Lock((0.21f, 0.09f, 0.13f), (-0.025f, 0.85f, 0.085f), HairBlack, (24, 0, 10))
        .Top(Sky).Collar(White, 0.014f).Tie(Red).Straps(Navy)
        .Arms(Sky, Sky, cuff: White).Legs(Slate, Slate).Shoes(Leather.Satin(), Ebony)
        .Holding(HandProps.Coffee);

    /// <summary>
    /// The band ends at 0.42 and the straps start from 0.42, so they join without a gap; move both
    /// numbers together.
    /// </summary>
    public static Figure Mechanic() => new Figure(SkinTan, Physique.Stout)
        .Head(HairBrown, Teak).Smile().Moustache(HairBrown)
        .Hair(Haircut.Cropped, HairBrown).HardHat(Yellow.Glossy(0.6f))
        .Top(Orange).Opening(Blue, 0.45f).Straps(Lemon, from: 0.42f).Band(Lemon, 0.392f, 0.42f).Belt(Leather, Steel)
        .Arms(Blue, gloves: Tan).Legs(Navy, Navy).Shoes(Teak, Ebony)
        .Holding(HandProps.Spanner);

    /// <summary>
    /// The cross on the back is two bars centred on height 0.45: one 0.1 tall and 0.03 wide, the
    /// other 0.03 tall and 0.1 wide. They overlap in the middle and are put on layers 1 and 2.
    /// </summary>
    public static Figure Doctor() => new Figure(SkinDark, Physique.Average)
        .Head(HairBlack, Tan).Grin()
        .Hair(Haircut.Cropped, HairBlack).Headband(White)
        .Hat(b => b.Cylinder(0.042f, 0.012f, (0, 0.03f, 0.18f), Chrome, (80, 0, 0), segments: 10))
        .Top(White).Jacket(Teal, LightGrey, from: 0.37f).CoatTails(White, LightGrey)
        .Pendant(Charcoal, 0.006f, b => b.Cylinder(0.019f, 0.012f, (0, 0.008f, 0), Chrome, (90, 0, 0), segments: 7))
        .Behind(back => back
            .Patch(Green, 1, (0.4f, -0.015f, 0.015f), (0.5f, -0.015f, 0.015f))
            .Patch(Green, 2, (0.435f, -0.05f, 0.05f), (0.465f, -0.05f, 0.05f)))
        .Arms(White, White).Legs(Teal, Teal).Shoes(White, LightGrey)
        .Holding(HandProps.FirstAidCase);

    /// <summary>
    /// Band, bib patch and straps make up the dungarees. All three meet at 0.405, where the band
    /// stops and the other two begin.
    /// </summary>
    public static Figure Caretaker() => new Figure(SkinFair, Physique.Average)
        .Head(HairGrey.Darker, Sky, browTilt: -0.01f).Smile().Moustache(HairGrey)
        .Hair(Haircut.Cropped, HairGrey).BobbleHat(Teal, Cream)
        .Top(Mint).Band(Slate, 0.326f, 0.405f).Patch(Slate, 0, (0.405f, -0.07f, 0.07f), (0.485f, -0.066f, 0.066f))
        .Straps(Charcoal, from: 0.405f).BothSides(side => side.Badge(Gold, (0.054f, 0.47f), Outlines.Circle(0.011f, 6)))
        .Collar(Red).Arms(Mint, cuff: Yellow, gloves: Yellow).Legs(Slate, Slate, socks: Yellow.Satin()).Shoes(Yellow.Satin(), Ink)
        .Holding(HandProps.Broom);

    /// <summary>
    /// The with expression copies the Broad physique and changes three measures for him alone. Each
    /// ribbon is centred above its medal: -0.052 to -0.028 has its middle at -0.04, the x of the
    /// star.
    /// </summary>
    public static Figure General() => new Figure(SkinTan, Physique.Broad with { Arm = 0.038f, Chest = 0.125f, Waist = 0.112f })
        .Head(HairWhite, Denim, browTilt: 0.008f).Smile().Moustache(HairWhite)
        .Hair(Haircut.Cropped, HairWhite).PeakedCap(Olive, Crimson)
        .Top(Olive).Collar(Crimson, 0.014f).Belt(Walnut, Gold).Buttons(Gold, 0.39f, 0.44f, 0.49f).Epaulettes(Gold)
        .Patch(Red, 1, (0.48f, -0.052f, -0.028f), (0.51f, -0.052f, -0.028f))
        .Badge(Gold, (-0.04f, 0.467f), Outlines.Star(5, 0.018f, 0.009f))
        .Patch(Sky, 1, (0.48f, 0.028f, 0.052f), (0.51f, 0.028f, 0.052f)).Badge(Chrome, (0.04f, 0.467f), Outlines.Circle(0.013f, 6))
        .Arms(Olive, Olive, cuff: Gold, gloves: White).Legs(Olive.Darker, Olive.Darker, socks: Ink.Satin())
        .Shoes(Ink.Satin(), Black)
        .Holding(HandProps.Telescope);
}
