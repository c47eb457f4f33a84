/*
 * Models the gallery's suites of furniture, each as one mesh together with its rug, and a separate
 * desk chair. Items joins each model to a solid that is fitted to the furniture and leaves the
 * rug's margin free. Rug, Seat and Monitor are shared parts that append to the caller's builder,
 * and the caller places and turns them through At. Heights that people sit or work at come from
 * Seating: seats and desk are hung below those values, so that their upper faces land on them.
 */
using static Forecourt.Content.FlagshipStyle;
using static Forecourt.Content.Palette;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>The gallery's furniture. Each suite comes with the carpet that it stands on.</summary>
internal static class FlagshipFurniture
{
    /// <summary>
    /// Height of the carpets' upper face; Rug puts its border 0.006 lower. FlagshipOrnaments writes
    /// the same 0.028 under its sculpture, so the two should change together.
    /// </summary>
    private const float Pile = 0.028f;

    /// <summary>
    /// The second pair of a solid shifts it in x and z, as the suites aren't centred on their rugs.
    /// The office's runs from z = -0.255 to 0.895, over the desk and the client's seat, and leaves
    /// the owner's side free. The bar's runs from -0.845 to 0.605, from the back wall to the
    /// stools' front edge. The counter's height exceeds its solid for the sake of what stands on
    /// it: the monitor alone reaches 0.42 + 0.23 = 0.65.
    /// </summary>
    public static ItemDesign[] Items { get; } =
    [
        new(Carpet5, Counter, Solid.Block((2.3f, 0.44f, 0.56f))) { Height = 0.8f },
        new(Carpet6, Lounge, Solid.Block((2.45f, 0.48f, 1.35f), (0, -0.17f))),
        new(Carpet7, Office, Solid.Block((1.2f, 0.6f, 1.15f), (0, 0.32f))),
        new(Carpet8, Piano, Solid.Block((0.85f, 0.95f, 1.7f), (0, 0.08f))),
        new(Carpet9, Bar, Solid.Block((2, 1.5f, 1.45f), (0, -0.12f))) { IsWall = true },
        new(Carpet10, Settee, Solid.Column(0.5f, 0.95f)),
        new(TechChair2, DeskChair, Solid.Column(0.22f, 0.78f)),
    ];

    /// <summary>
    /// Slabs are placed by their middle, and each starts at or slightly inside the one below: the
    /// body spans 0.08 to 0.38 and the stone top ends at about 0.42, where monitor, flowers and
    /// bell stand. The reeds at x = 0.66, 0.74 and 0.82 stay on the straight part of the front,
    /// which ends at 1.1 - 0.24 = 0.86, where the corner begins to curve.
    /// </summary>
    private static Model Counter() => new ModelBuilder()
        .With(b => Rug(b, (2.9f, 0.9f)))
        .Slab(Outlines.RoundedRectangle((2.1f, 0.42f), 0.2f), 0.06f, (0, 0.05f, 0), WarmLight)
        .Slab(Outlines.RoundedRectangle((2.2f, 0.5f), 0.24f), 0.3f, (0, 0.23f, 0), Onyx)
        .Slab(Outlines.RoundedRectangle((2.26f, 0.54f), 0.26f), 0.02f, (0, 0.38f, 0), Gilt)
        .Slab(Outlines.RoundedRectangle((2.32f, 0.58f), 0.28f), 0.035f, (0, 0.405f, 0), Stone)
        .At((0, 0.24f, 0.26f), default, 0.42f, FlagshipPortico.WingedWheel)
        .Mirrored(side => side.Repeat(3, (0.08f, 0, 0), reed => reed.Quad((0.025f, 0.3f), (0.66f, 0.23f, 0.255f), Gilt)))
        .At((0.55f, 0.42f, 0), (0, 160, 0), Monitor)
        .Bouquet((-0.92f, 0.42f, 0), 0.6f)
        .Dome((0.09f, 0.05f, 0.09f), (-0.5f, 0.422f, 0.12f), Gilt, segments: 8)
        .Build();

    /// <summary>A sofa and two armchairs round a low table.</summary>
    private static Model Lounge() => new ModelBuilder()
        .With(b => Rug(b, (2.9f, 1.9f)))
        .At((0, 0, -0.6f), sofa => Seat(sofa, 1.3f, Emerald))
        .Mirrored(side => side.At((1, 0, 0.1f), (0, -90, 0), chair => Seat(chair, 0.36f, Cream.Glowing(0.3f))))
        .Lathe([(0.18f, 0), (0.05f, 0.08f), (0.36f, 0.17f), (0.36f, 0.2f), (0, 0.2f)],
            (0, 0, 0.15f), (band, _) => band == 3 ? Onyx : Gilt)
        .Bouquet((0, 0.2f, 0.15f), 0.45f)
        .Build();

    /// <summary>A desk whose owner sits 0.41 behind its middle, and a seat for the client.</summary>
    private static Model Office() => new ModelBuilder()
        .With(b => Rug(b, (1.8f, 1.9f)))
        .RoundedBox((1.2f, 0.04f, 0.5f), (0, Seating.DeskHeight - 0.02f, 0), Stone)
        .Mirrored(side => side
            .Box((0.26f, 0.34f, 0.44f), (0.43f, 0.17f, 0), Onyx)
            .Quad((0.16f, 0.2f), (0.43f, 0.19f, 0.225f), Gilt))
        .Box((0.26f, 0.012f, 0.09f), (0, Seating.DeskHeight + 0.006f, -0.14f), Onyx)
        .At((0.3f, Seating.DeskHeight, 0.05f), (0, 205, 0), Monitor)
        .Lathe([(0.05f, 0), (0.01f, 0.02f), (0.01f, 0.15f), (0.09f, 0.15f), (0.05f, 0.26f), (0, 0.26f)],
            (-0.45f, Seating.DeskHeight, 0.05f),
            (band, _) => band < 2 ? Gilt : WarmLight, segments: 6)
        .At((-0.2f, 0, 0.65f), (0, 170, 0), chair => Seat(chair, 0.3f, Emerald))
        .Build();

    /// <summary>
    /// The back stands at z = -0.15, so the chair faces +z. The seat is 0.05 thick and centred
    /// 0.025 under the seat height, which puts its upper face exactly there.
    /// </summary>
    private static Model DeskChair() => new ModelBuilder()
        .Lathe([(0.15f, 0.02f), (0.02f, 0.06f), (0.02f, 0.16f)], default, Gilt, segments: 6)
        .RoundedBox((0.32f, 0.05f, 0.22f), (0, Seating.SeatHeight - 0.025f, -0.01f), Emerald)
        .Extrusion(Outlines.Rounded([(-0.14f, 0.16f), (0.14f, 0.16f), (0.21f, 0.66f), (0, 0.74f), (-0.21f, 0.66f)],
            0.06f), 0.05f, (0, 0, -0.15f), Emerald)
        .Gem(0.035f, (0, 0.75f, -0.15f), Gilt)
        .Build();

    /// <summary>A grand piano, whose player sits at z = 0.75.</summary>
    private static Model Piano()
    {
        // The piano from above, as x and z, with the keyboard at z = 0.4. One outline serves for
        // case, gilt frame and lid, so they keep the same shape. The straight side at x = -0.4 is
        // where the lid hinges.
        Xy[] body = Outlines.Rounded(
            [(-0.4f, 0.4f), (0.4f, 0.4f), (0.4f, 0), (0.1f, -0.25f), (0.02f, -0.75f), (-0.4f, -0.75f)], 0.12f);
        var lacquer = new Surface(Colour.White, Gloss: 1, Glow: 0.25f);
        // The lid is shifted by 0.4 within its frame, which brings its straight side onto the
        // origin, so that the turn of 35 degrees opens it about that edge. The far edge rises to
        // 0.48 + 0.8 × sin 35° ≈ 0.94, within the solid's 0.95. The prop ends at (0.2, 0.9), where
        // the lid is 0.48 + 0.6 × tan 35° ≈ 0.9 high; change the angle and the prop must be moved
        // too.
        return new ModelBuilder()
            .Using(Printed(Sprites.Rosette), rug => rug.Disc(1.15f, (0, Pile, 0), Colour.White.Glowing(0.2f)))
            .Slab(body, 0.15f, (0, 0.39f, 0), lacquer)
            .At((-0.02f, 0.466f, -0.02f), default, 0.86f, frame => frame.Slab(body, 0.01f, default, Gilt))
            .At((-0.4f, 0.48f, 0), (0, 0, 35), lid => lid.Slab(body, 0.02f, (0.4f, 0, 0), lacquer))
            .Rod(0.01f, (0.32f, 0.46f, 0.1f), (0.2f, 0.9f, 0.1f), Gilt, sides: 3)
            .Box((0.78f, 0.05f, 0.18f), (0, 0.35f, 0.47f), lacquer)
            .Repeat(12, (0.06f, 0, 0), key => key.Floor((0.028f, 0.09f), (-0.33f, 0.379f, 0.45f), Black))
            .Mirrored(side => side.Cone(0.02f, 0.32f, (0.33f, 0.16f, 0.33f), Gilt, topRadius: 0.04f, segments: 5))
            .Cone(0.02f, 0.32f, (-0.2f, 0.16f, -0.6f), Gilt, topRadius: 0.04f, segments: 5)
            .RoundedBox((0.46f, 0.06f, 0.2f), (0, Seating.SeatHeight - 0.03f, 0.75f), Emerald)
            .Mirrored(side => side.Box((0.03f, 0.14f, 0.16f), (0.19f, 0.07f, 0.75f), Gilt))
            .Build();
    }

    /// <summary>
    /// The glasses form a pyramid of three, two and one: each row moves by 0.045, half the distance
    /// between glasses, and rises by 0.09, the height of a glass. The bottles' colour goes by (i +
    /// level) % 3, so the upper shelf starts one colour later and no bottle stands above its like.
    /// The reeds, from x = -0.76 to 0.76, keep to the straight part of the front.
    /// </summary>
    private static Model Bar() => new ModelBuilder().Using(new Material { SeeThrough = true }, bar => bar
        .With(b => Rug(b, (2.5f, 1.7f)))
        .Slab(Outlines.RoundedRectangle((1.9f, 0.36f), 0.17f, 2), 0.42f, (0, 0.21f, 0), Amethyst)
        .Slab(Outlines.RoundedRectangle((2, 0.46f), 0.22f, 2), 0.04f, (0, 0.44f, 0), Stone)
        .Repeat(9, (0.19f, 0, 0), reed => reed.Quad((0.03f, 0.42f), (-0.76f, 0.21f, 0.185f), Gilt))
        .Repeat(3, (0.6f, 0, 0), stool => stool.Lathe(
            [(0.1f, 0.02f), (0.015f, 0.05f), (0.015f, 0.2f), (0.12f, 0.22f), (0.11f, 0.27f), (0, 0.28f)], (-0.6f, 0, 0.48f),
            (band, _) => band < 3 ? Gilt : Emerald, segments: 7))
        .Repeat(3, (0.045f, 0.09f, 0), (row, i) => row.Repeat(3 - i, (0.09f, 0, 0), coupe => coupe
            .Lathe([(0.025f, 0), (0.005f, 0.03f), (0.045f, 0.09f), (0, 0.09f)],
                (0.45f, 0.46f, 0), Lemon.Glowing(0.7f), segments: 4)))
        .Box((1.9f, 1.5f, 0.08f), (0, 0.75f, -0.8f), Gilt)
        .Quad((1.8f, 0.95f), (0, 0.98f, -0.755f), WarmLight)
        .Repeat(2, (0, 0.42f, 0), (shelf, level) => shelf
            .Box((1.8f, 0.03f, 0.14f), (0, 0.6f, -0.69f), Onyx)
            .Repeat(7, (0.24f, 0, 0), (bottle, i) => bottle.Lathe(
                [(0.04f, 0), (0.04f, 0.14f), (0.008f, 0.26f)], (-0.72f, 0.615f, -0.68f),
                (((i + level) % 3) switch { 0 => DarkLeaf, 1 => Magenta, _ => Amber }).Glossy(), segments: 4))))
        .Build();

    /// <summary>A round settee about a vase of flowers.</summary>
    private static Model Settee() => new ModelBuilder()
        .Inlay(0, 0.62f, (0, Pile, 0), Gilt with { Gloss = 0 }, segments: 16)
        .Lathe(
            [(0.46f, 0), (0.46f, 0.08f), (0.48f, 0.16f), (0.42f, 0.2f), (0.26f, 0.2f), (0.17f, 0.48f), (0, 0.48f)],
            default, (band, pleat) => band is 0 or 5 ? Onyx : pleat % 2 == 0 ? Emerald : Emerald.Darker, segments: 16)
        .Bouquet((0, 0.48f, 0), 0.85f)
        .Build();

    /// <summary>
    /// The printed pile is 0.12 smaller than the gilt ground and lies 0.006 above it, which leaves
    /// a border 0.06 wide. The tile count follows the size, two to the unit, so the pattern keeps
    /// nearly the same scale on a small rug as on a large one.
    /// </summary>
    private static void Rug(ModelBuilder b, Xy size) => b
        .Floor(size, (0, Pile - 0.006f, 0), Gilt with { Gloss = 0 })
        .Using(Printed(Sprites.SilkFans), pile => pile
            .Floor((size.X - 0.12f, size.Y - 0.12f), (0, Pile, 0), Colour.White.Glowing(0.2f), tiles: (2 * size.X, 2 * size.Y)));

    /// <summary>
    /// Faces +z with its back at z = -0.17; the caller turns it. The width is that of the cushion
    /// alone: the arms add 0.085 on each side, so a sofa of 1.3 takes up 1.47.
    /// </summary>
    private static void Seat(ModelBuilder b, float width, Surface cloth) => b
        .Box((width + 0.1f, 0.08f, 0.24f), (0, 0.04f, -0.05f), Gilt)
        .RoundedBox((width, 0.12f, 0.26f), (0, Seating.SeatHeight - 0.06f, -0.03f), cloth)
        .Extrusion(CamelBack(width / 2 + 0.06f), 0.1f, (0, 0, -0.17f), cloth, bevel: 0.02f)
        .Mirrored(side => side.RoundedBox((0.09f, 0.22f, 0.3f), (width / 2 + 0.04f, 0.19f, -0.04f), cloth));

    /// <summary>
    /// Only the width scales; the heights are fixed, 0.4 at the ends and 0.48 along the middle two
    /// fifths. For the sofa, half is 0.71 and the crest runs from about -0.28 to 0.28.
    /// </summary>
    private static Xy[] CamelBack(float half) =>
        [(-half, 0.08f), (half, 0.08f), (half, 0.4f), (0.4f * half, 0.48f), (-0.4f * half, 0.48f), (-half, 0.4f)];

    /// <summary>
    /// The origin is at the foot, so it can be set straight onto a desk. The screen is on the +z
    /// side, which is why counter and office turn it by 160 and 205 degrees, towards whoever works
    /// behind them.
    /// </summary>
    private static void Monitor(ModelBuilder b) => b
        .Box((0.06f, 0.1f, 0.02f), (0, 0.05f, -0.015f), Gilt)
        .Box((0.28f, 0.18f, 0.015f), (0, 0.14f, 0), Onyx)
        .Quad((0.25f, 0.15f), (0, 0.14f, 0.01f), Screen);
}
