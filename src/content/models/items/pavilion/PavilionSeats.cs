/*
 * Models the pavilion's seats and rugs and lists them as item designs. Items passes the building
 * methods on as delegates, and the sofa and the armchair share Upholstered through lambdas that
 * fix its arguments. SeatHeight and SeatFront tie the seats to the sitter: a cushion box is
 * centred half its thickness below the one and half its depth behind the other, so a change to its
 * size needs the same change to its offset. Backs lie towards -z.
 */
using static Forecourt.Content.Palette;
using static Forecourt.Content.Seating;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>The glass pavilion's seats and rugs. A seat's origin is where a sitter's is.</summary>
internal static class PavilionSeats
{
    /// <summary>
    /// Solids shifted by -0.08 match the frames, which are centred there rather than on the sitter.
    /// The rugs have no solid, so they take up no room, and cast no shadow.
    /// </summary>
    public static ItemDesign[] Items { get; } =
    [
        new(Sofa3, () => Upholstered(places: 3, Teal), Solid.Block((1.5f, 0.5f, 0.42f), (0, -0.08f))),
        new(SoftChair1, () => Upholstered(places: 1, Coral), Solid.Block((0.62f, 0.5f, 0.42f), (0, -0.08f))),
        new(SoftChair2, HangingChair, Solid.Column(0.34f, 1.2f, (0, -0.08f))),
        new(MeetingChair, SwivelChair, Solid.Column(0.18f, 0.55f)),
        new(TulipChair3, StemChair, Solid.Column(0.17f, 0.42f)),
        new(RoundChair, Pouffe, Solid.Column(0.18f, SeatHeight)),
        new(Carpet2, RoundRug) { Shadow = Shadow.None },
        new(Carpet3, StripedRug) { Shadow = Shadow.None },
        new(RedCarpet1, Runner) { Shadow = Shadow.None },
    ];

    /// <summary>
    /// Cushions are laid out evenly about x = 0: three places give -0.42, 0 and 0.42, one gives 0.
    /// An even number would put a seam, not a place, at the origin. The loose cushion's places / 2
    /// is integer division, so it is shifted 0.03 for three places and not at all for one.
    /// </summary>
    private static Model Upholstered(int places, Colour cloth)
    {
        // Serves as both the width of a cushion and the step to the next, so they meet without a
        // gap. The arms, centred 0.05 beyond half and 0.11 wide, overlap the outer cushions by
        // 0.005.
        const float place = 0.42f;
        var half = places * place / 2;
        return new ModelBuilder()
            .RoundedBox((2 * half + 0.1f, 0.06f, 0.34f), (0, 0.1f, -0.08f), cloth.Darker)
            .At((place / 2 - half, 0, 0), row => row.Repeat(places, (place, 0, 0), seat => seat
                .RoundedBox((place, 0.08f, 0.28f), (0, SeatHeight - 0.04f, SeatFront - 0.14f), cloth, radius: 0.035f)
                .RoundedBox((place, 0.34f, 0.13f), (0, 0.31f, -0.21f), cloth, radius: 0.06f, euler: (-8, 0, 0), segments: 2)))
            .Mirrored(side => side
                .RoundedBox((0.11f, 0.25f, 0.38f), (half + 0.05f, 0.195f, -0.08f), cloth, radius: 0.05f, segments: 2)
                .Repeat(2, (0, 0, -0.28f), leg => leg.Rod(0.016f, (half + 0.05f, 0, 0.06f), (half + 0.03f, 0.08f, 0.05f), Oak, 4)))
            .RoundedBox((0.19f, 0.19f, 0.06f), (places / 2 * 0.03f, 0.3f, -0.125f), places > 1 ? Yellow : Cream, 0.03f,
                (-14, 0, 10))
            .Build();
    }

    /// <summary>
    /// The egg is a unit profile, scaled unevenly and tipped by -80 degrees so that its opening
    /// faces +z. The profile runs out over the shell and back inside it at nine tenths of the size,
    /// which gives it thickness; rings above 3 belong to the inside and are cream.
    /// </summary>
    private static Model HangingChair() => new ModelBuilder()
        .Cylinder(0.3f, 0.03f, (0, 0.015f, -0.1f), White.Satin())
        .Tube(Outlines.Rounded([new Xyz(0, 0, -0.36f), (0, 1.2f, -0.42f), (0, 1.2f, 0)], 0.3f, 3), 0.018f, White.Satin(), sides: 5)
        .Rod(0.006f, (0, 1.2f, -0.03f), (0, 0.9f, -0.03f), Steel, sides: 3)
        .At((0, 0.52f, 0.02f), (-80, 0, 0), (0.3f, 0.33f, 0.4f), egg => egg.Lathe(
            [(0.9f, 0), (1, 0), (0.88f, 0.5f), (0.5f, 0.88f), (0, 1), (0, 0.9f), (0.45f, 0.8f), (0.8f, 0.45f), (0.9f, 0)], default,
            (ring, rib) => ring > 3 ? Cream : rib % 2 == 0 ? Oak : Pine, segments: 14))
        .Ellipsoid((0.4f, 0.13f, 0.3f), (0, 0.25f, -0.05f), Teal, segments: 8)
        .RoundedBox((0.24f, 0.22f, 0.07f), (0, 0.41f, -0.17f), Coral, 0.03f, (-18, 0, 0))
        .Build();

    /// <summary>
    /// The cushion and the oak shell behind it share a tilt of -8 degrees and overlap slightly.
    /// Tilting only one would open a gap or push the wood through the cloth.
    /// </summary>
    private static Model SwivelChair() => new ModelBuilder()
        .Around(4, foot => foot.Beam((0.025f, 0.02f), (0, 0.05f, 0), (0.11f, 0.012f, 0.11f), Chrome))
        .Rod(0.018f, (0, 0.04f, 0), (0, 0.16f, 0), Chrome, sides: 5)
        .RoundedBox((0.29f, 0.05f, 0.24f), (0, SeatHeight - 0.025f, SeatFront - 0.12f), Mustard, radius: 0.022f)
        .RoundedBox((0.27f, 0.3f, 0.04f), (0, 0.36f, -0.135f), Mustard, 0.02f, (-8, 0, 0))
        .RoundedBox((0.29f, 0.33f, 0.025f), (0, 0.35f, -0.16f), Oak.Satin(), 0.012f, (-8, 0, 0))
        .Build();

    /// <summary>
    /// One profile runs from foot to cushion. Ring n lies between points n and n + 1, so rings 3
    /// and 4, from the point at 0.175 upwards, are the coral seat.
    /// </summary>
    private static Model StemChair() => new ModelBuilder()
        .Lathe([(0.12f, 0), (0.025f, 0.035f), (0.02f, 0.12f), (0.135f, 0.175f), (0.13f, SeatHeight - 0.005f), (0, SeatHeight)],
            (0, 0, -0.025f), (ring, _) => ring > 2 ? Coral : White.Glossy(0.7f), segments: 10)
        .Ellipsoid((0.29f, 0.28f, 0.06f), (0, 0.3f, -0.14f), White.Glossy(0.7f), (-10, 0, 0), segments: 8)
        .Ellipsoid((0.22f, 0.2f, 0.04f), (0, 0.31f, -0.12f), Coral, (-10, 0, 0), segments: 7)
        .Build();

    /// <summary>
    /// Ring 0 is the brass foot, and the last point, at radius 0, closes the top at SeatHeight,
    /// where the button sits.
    /// </summary>
    private static Model Pouffe() => new ModelBuilder()
        .Lathe([(0.17f, 0), (0.17f, 0.04f), (0.185f, 0.05f), (0.185f, 0.17f), (0.16f, SeatHeight), (0, SeatHeight)], default,
            (ring, _) => ring == 0 ? Brass : Amber, segments: 14)
        .Dome((0.05f, 0.015f, 0.05f), (0, SeatHeight, 0), Cream, segments: 6)
        .Build();

    private static Model RoundRug()
    {
        // Seven profile points make six rings, one for each colour below. A further point needs a
        // further colour, or the lookup runs past the end of the array.
        const float pile = 0.018f;
        Colour[] rings = [Teal.Darker, Teal.Darker, Cream, Coral.Lighter, Cream, Mint];
        return new ModelBuilder()
            .Lathe([(1.52f, 0), (1.5f, pile), (1.38f, pile), (1.05f, pile), (0.95f, pile), (0.6f, pile), (0, pile)], default,
                (ring, _) => rings[ring], segments: 28)
            .Build();
    }

    /// <summary>
    /// Eleven stripes of 0.3 cover 3.3 of the 3.6 length, which leaves a border of 0.15 all round.
    /// The odd number makes both end stripes cream.
    /// </summary>
    private static Model StripedRug() => new ModelBuilder()
        .Slab(Outlines.RoundedRectangle((3.6f, 2.3f), 0.2f), 0.014f, (0, 0.007f, 0), Navy.Lighter)
        .At((-1.5f, 0.02f, 0), row => row.Repeat(11, (0.3f, 0, 0), (stripe, i) =>
            stripe.Floor((0.3f, 2), default, i % 2 == 0 ? Cream : Sky.Lighter)))
        .Build();

    /// <summary>
    /// The gold lies a few thousandths above the cloth's top at 0.016 so that it doesn't flicker.
    /// Stars run from z = -2.8 to 2.8.
    /// </summary>
    private static Model Runner() => new ModelBuilder()
        .Box((1.7f, 0.016f, 7), (0, 0.008f, 0), Red.Mix(Crimson, 0.4f))
        .Mirrored(side => side.Floor((0.05f, 6.8f), (0.73f, 0.022f, 0), Gold))
        .Repeat(5, (0, 0, 1.4f), star => star.Slab(Outlines.Star(5, 0.2f, 0.085f), 0.004f, (0, 0.02f, -2.8f), Gold))
        .Build();
}
