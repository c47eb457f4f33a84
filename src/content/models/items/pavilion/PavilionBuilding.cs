/*
 * Builds the pavilion as two items about the same origin: Shell, with floor, roof, portal and back
 * wall, and Glazing, with the glass on the other three sides. They meet at the doorway, where the
 * glass leaves a gap that the portal fills, so the door's measures, the glass runs and the solid
 * shapes must change together. Most parts are drawn about a local origin and put in place by the
 * caller, with local +z towards the viewer. Planting and timber shades come from generators with
 * fixed seeds, so repeated builds look alike.
 */
using static Forecourt.Content.Palette;
using static Forecourt.Content.PavilionFoliage;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>The glass pavilion itself, about the middle of its floor: three sides of glass and a solid back wall.</summary>
internal static class PavilionBuilding
{
    public const float HalfWidth = 9;
    public const float HalfDepth = 6;
    public const float Ceiling = 3.6f;

    private const float GlassTop = 3;
    /// <summary>
    /// The width of a pane. The front is 4 bays, a doorway of 2 and 6 more; a side is 8.
    /// </summary>
    private const float Bay = 1.5f;
    /// <summary>
    /// The glass runs and their solid blocks are written out to suit this: they end at -3 and start
    /// again at 0, the two edges of the door.
    /// </summary>
    private const float DoorX = -1.5f;
    private const float DoorHalfWidth = 1.5f;

    // High enough for the trailing camera to see the whole hall from under it.
    private const float DoorHeight = 2.55f;
    private const float Transom = 2.45f;
    private const float PortalHalfWidth = 2.15f;
    private const float Front = HalfDepth - 0.06f;
    private const float Back = 0.1f - HalfDepth;
    /// <summary>
    /// Rows one deep, counted from the front edge, so the tiles end at z = 6 - 9 = -3 and the
    /// boards begin there.
    /// </summary>
    private const int TiledRows = 9;

    // Outdoors and indoors alike, white stays white in the shade.
    private static readonly Surface Render = new(White, Gloss: 0.15f, Glow: 0.3f);

    /// <summary>
    /// The portal's two legs and the box above them leave an opening 3 wide and 2.55 high, and the
    /// blocks of the glass front leave the same width free.
    /// </summary>
    public static ItemDesign[] Items { get; } =
    [
        new(Showroom2, Shell,
            Solid.Block((2 * HalfWidth, Ceiling, 0.4f), (0, Back - 0.15f)),
            Solid.Block((0.66f, Ceiling, 0.7f), (DoorX - 1.83f, Front + 0.25f)),
            Solid.Block((0.66f, Ceiling, 0.7f), (DoorX + 1.83f, Front + 0.25f)),
            Solid.Box((2 * PortalHalfWidth, 1.9f, 0.7f), (DoorX, DoorHeight + 0.95f, Front + 0.25f)))
        {
            IsWall = true, Shadow = Shadow.None, Height = 4.4f,
        },
        new(Showroom2_GlassWall, Glazing,
            Solid.Block((6, GlassTop, 0.2f), (-6, Front)),
            Solid.Block((9, GlassTop, 0.2f), (4.5f, Front)),
            Solid.Block((0.2f, GlassTop, 2 * HalfDepth), (-HalfWidth, 0)),
            Solid.Block((0.2f, GlassTop, 2 * HalfDepth), (HalfWidth, 0)))
        {
            IsWall = true, Height = 4,
        },
    ];

    /// <summary>
    /// The logos come last, as blended quads just in front of what carries them: 0.02 before the
    /// portal's panel outside, and 0.01 before the white panel on the planted wall inside.
    /// </summary>
    private static Model Shell() => new ModelBuilder()
        .With(Flooring)
        .With(Apron)
        .Using(new Material { SeeThrough = true }, b => b
            .With(Roof)
            .At((DoorX, 0, Front + 0.25f), Portal)
            .At((0, 0, Back), BackWall))
        .Using(new Material { Texture = Sprites.Logo, Blend = Blend.Alpha }, signs => signs
            .Quad((3.2f, 1.42f), (DoorX, 3.42f, Front + 0.66f), Colour.White.Glowing())
            .Quad((2.9f, 1.29f), (DoorX, 2.32f, Back + 0.3f), Colour.White.Glowing()))
        .Build();

    private static void Flooring(ModelBuilder b)
    {
        var (pale, sage) = (White.Mix(Ivory, 0.3f), White.Mix(Teal, 0.22f));
        for (var row = 0; row < TiledRows; row++)
        {
            for (var x = 0.5f - HalfWidth; x < HalfWidth; x++)
            {
                // x + HalfWidth is the column plus a half, which the cast drops. Column 0 of row 0
                // gives 0, pale; the next column or row gives 1, sage.
                var tile = (int)(x + HalfWidth + row) % 2 == 0 ? pale : sage;
                b.Floor((1, 1), (x, 0, HalfDepth - 0.5f - row), tile.Glossy(0.3f));
            }
        }

        // The rooms at the back are boarded.
        const float boardWidth = 0.25f, boardLength = 2;
        var grain = new Random(2);
        for (var row = 0; row < (2 * HalfDepth - TiledRows) / boardWidth; row++)
        {
            // Rows start 0, 0.67 or 1.33 outside the wall in turn, so the joints are staggered.
            // The ends are then trimmed to the room: in row 1 the first board would run from -9.67
            // to -7.67, and is laid from -9.
            for (var x = -HalfWidth - row % 3 * boardLength / 3; x < HalfWidth; x += boardLength)
            {
                var (from, to) = (MathF.Max(x, -HalfWidth), MathF.Min(x + boardLength, HalfWidth));
                b.Floor((to - from, boardWidth), ((from + to) / 2, 0, (row + 0.5f) * boardWidth - HalfDepth),
                    Pine.Mix(Oak, grain.NextSingle() * 0.7f).Glossy(0.2f));
            }
        }

        // Covers the seam between tiles and boards, raised by 0.006 to lie clear of both.
        b.Floor((2 * HalfWidth, 0.08f), (0, 0.006f, HalfDepth - TiledRows), Teal.Satin());

        // The counter stands on an island of the same boards.
        b.At((DoorX, 0, 1.6f), island => island
            .Slab(Outlines.RoundedRectangle((4, 2.6f), 0.7f, 5), 0.004f, (0, 0.002f, 0), Teal.Satin())
            .Slab(Outlines.RoundedRectangle((3.84f, 2.44f), 0.62f, 5), 0.004f, (0, 0.005f, 0), Pine.Glossy(0.2f))
            .Repeat(5, (0, 0, 0.4f), (board, i) => board
                .Floor((i % 4 == 0 ? 3.4f : 3.7f, 0.2f), (0, 0.01f, -0.8f), Pine.Mix(Oak, 0.4f).Glossy(0.2f))));
    }

    /// <summary>White flags along the front as far as the stage, and a path of them out to the street.</summary>
    private static void Apron(ModelBuilder b)
    {
        const float level = -0.008f;
        // Eleven flags run from x = -9 to 2, one unit deep. The path starts where they end, at z =
        // 7.
        b.At((0.5f - HalfWidth, level, HalfDepth + 0.5f), row => row.Repeat(11, (1, 0, 0), (flag, i) =>
            flag.Floor((1, 1), default, i % 2 == 0 ? Ivory : White)));
        // Half a course is 0.5 + 0.85 + 0.15 = 1.5 wide, so the path matches the doorway. The two
        // middle flags meet in one colour and read as a single flag, and the colours swap from
        // course to course.
        b.At((DoorX, level, HalfDepth + 1.375f), path => path.Repeat(10, (0, 0, 0.75f), (course, i) => course.Mirrored(side => side
            .Floor((0.5f, 0.75f), (0.25f, 0, 0), i % 2 == 0 ? White : Ivory)
            .Floor((0.85f, 0.75f), (0.925f, 0, 0), i % 2 == 0 ? Ivory : White)
            .Floor((0.15f, 0.75f), (1.425f, 0, 0), Teal))));
    }

    /// <summary>A planted rim and open beams. The soffits face down only, so the view from above is clear.</summary>
    private static void Roof(ModelBuilder b)
    {
        // The side pieces butt against the back of the front one instead of crossing it: the front
        // takes z from 5.71 to 6.01, and a side, 11.72 long and centred on -0.15, ends at 5.71.
        b.At((0, 0, Front - 0.08f), front => Fascia(front, 2 * HalfWidth + 0.3f));
        b.Mirrored(side => side.At((HalfWidth, 0, -0.15f), (0, 90, 0), edge => Fascia(edge, 2 * HalfDepth - 0.28f)));
        // The middle of the roof is open over the counter: the camera rises through it on its way to the line.
        foreach (var z in new[] { 3.6f, -0.8f, -3 })
            b.Box((2 * HalfWidth, 0.12f, 0.09f), (0, Ceiling + 0.04f, z), Render);
        b.Mirrored(girder => girder.Box((0.1f, 0.1f, 2 * HalfDepth - 0.2f), (4.5f, Ceiling + 0.07f, 0), Render));
        foreach (var (z, depth) in new[] { (HalfDepth - 0.7f, 1.2f), (1.2f - HalfDepth, 2.4f) })
        {
            // Turned over to face down. The lamps sit 0.01 lower, one to the middle of each bay.
            b.Floor((2 * HalfWidth, depth), (0, Ceiling, z), White.Glowing(0.6f), (180, 0, 0));
            b.Repeat(12, (Bay, 0, 0), lamp => lamp.Disc(0.11f, (-8.25f, Ceiling - 0.01f, z), WarmLight, (180, 0, 0), segments: 8));
        }
    }

    private static void Fascia(ModelBuilder b, float length)
    {
        const float top = Ceiling + 0.15f, spacing = 0.75f;
        b.Box((length, top - GlassTop, 0.3f), (0, (top + GlassTop) / 2, 0), Render)
            .Box((length - 0.02f, 0.1f, 0.33f), (0, GlassTop + 0.1f, 0), Teal.Glowing(0.6f));
        // The count is cut to a whole number: 18.3 / 0.75 gives 24 bushes. They are 0.95 wide and
        // overlap into a continuous hedge, with three heights in turn and ivy on every second one.
        b.Repeat((int)(length / spacing), (spacing, 0, 0), (bush, i) => bush.At((0.5f - length / 2, top, -0.04f), clump =>
        {
            clump.Dome((0.95f, 0.2f + i % 3 * 0.06f, 0.42f), default, Shade(i), segments: 6);
            if (i % 2 == 0)
                clump.Ivy(2 + i % 3, (0, 0.04f, 0.19f));
        }));
    }

    private static void Portal(ModelBuilder b)
    {
        const float top = 4.4f;
        // The teal frame starts 0.05 outside the edge of the white arch and is 0.04 deeper, so it
        // covers the joint and stands proud on both faces. The sign panel is on the street side
        // only, while slats and lamps go on both.
        b.Extrusion(Arch(PortalHalfWidth, top, DoorHalfWidth + 0.07f, DoorHeight + 0.07f), 0.7f, default, Render, bevel: 0.03f)
            .Extrusion(Arch(DoorHalfWidth + 0.12f, DoorHeight + 0.12f, DoorHalfWidth, DoorHeight), 0.74f, default,
                Teal.Glowing(0.5f))
            .Extrusion(Outlines.RoundedRectangle((3.4f, 1.42f), 0.35f, 4), 0.06f, (0, 3.47f, 0.36f), Teal.Glowing(0.5f),
                bevel: 0.02f)
            .Around(2, face => face.Mirrored(side => side
                .Repeat(4, (0.1f, 0, 0), slat => slat.Box((0.06f, 2, 0.04f), (1.73f, 1.05f, 0.36f), Oak.Glowing(0.2f)))
                .Disc(0.17f, (1.88f, 2.3f, 0.356f), Teal, (90, 0, 0), segments: 16)
                .Dome((0.24f, 0.06f, 0.24f), (1.88f, 2.3f, 0.356f), WarmLight, (90, 0, 0), segments: 16)));

        // One outline for the whole arch: up and over the outer edge from right to left, then back
        // along the inner edge. The foot stays open, so no hole is needed. The corner radii are
        // fixed, 0.6 outside and 0.5 inside.
        static Xy[] Arch(float outer, float outerTop, float inner, float innerTop) =>
        [
            (outer, 0), .. Outlines.Arc((outer - 0.6f, outerTop - 0.6f), 0.6f, 0, 90, 5),
            .. Outlines.Arc((0.6f - outer, outerTop - 0.6f), 0.6f, 90, 180, 5), (-outer, 0),
            (-inner, 0), .. Outlines.Arc((0.5f - inner, innerTop - 0.5f), 0.5f, 180, 90, 5),
            .. Outlines.Arc((inner - 0.5f, innerTop - 0.5f), 0.5f, 90, 0, 5), (inner, 0),
        ];
    }

    /// <summary>
    /// The wall's face is at z = 0 and its decoration builds up towards the hall. The planted wall
    /// is centred on the door's axis, opposite the entrance.
    /// </summary>
    private static void BackWall(ModelBuilder b) => b
        .Box((2 * HalfWidth + 0.28f, Ceiling + 0.14f, 0.3f), (0, Ceiling / 2 + 0.07f, -0.15f), Render)
        .Box((2 * HalfWidth, 0.1f, 0.03f), (0, 0.05f, 0.015f), Teal.Darker)
        .At((DoorX, 0, 0), LivingWall)
        .Box((4.2f, 2.2f, 0.02f), (-6.6f, 1.2f, 0.01f), Teal.Glowing(0.25f))
        .Repeat(18, (0.17f, 0, 0), slat => slat.Box((0.11f, 2.2f, 0.04f), (2.95f, 1.2f, 0.02f), Oak.Glowing(0.2f)))
        .Box((2.7f, 2.2f, 0.02f), (7.5f, 1.2f, 0.01f), Mint.Glowing(0.25f))
        .Repeat(3, (0.8f, 0, 0), (frame, i) => frame.At((6.7f, 1.68f, 0.04f), print => LeafPrint(print, Petal(i))))
        .Repeat(2, (3.1f, 0, 0), (frame, i) => frame.At((-8.15f, 1.35f, 0.04f), print => LeafPrint(print, Petal(i))))
        .Repeat(3, (1.4f, 0, 0), window => window.At((-8, 2.92f, 0.02f), Porthole))
        .Repeat(4, (1.5f, 0, 0), window => window.At((3.4f, 3.08f, 0.02f), Porthole));

    private static void Porthole(ModelBuilder b) => b
        .Disc(0.34f, default, Oak, (90, 0, 0), segments: 16)
        .Disc(0.28f, (0, 0, 0.01f), Sky.Glowing(0.8f), (90, 0, 0), segments: 16);

    /// <summary>
    /// Sheets are stacked by a few thousandths from the frame outwards. The three leaves share a
    /// stem at -30, 2 and 34 degrees, and the step of 0.004 keeps them from lying in one plane
    /// where they cross.
    /// </summary>
    private static void LeafPrint(ModelBuilder b, Colour sun) => b
        .Box((0.56f, 0.72f, 0.04f), default, Oak)
        .Quad((0.49f, 0.65f), (0, 0, 0.024f), Cream.Glowing(0.5f))
        .Disc(0.15f, (0.05f, 0.12f, 0.03f), sun.Glowing(0.5f), (90, 0, 0), segments: 14)
        .Repeat(3, (0, 0, 0.004f), (leaf, i) => leaf.At((-0.02f, -0.27f, 0.036f), (0, 0, i * 32 - 30), turned => turned
            .Sheet([(0, 0, 0), (0.06f, 0.22f, 0), (0, 0.38f, 0), (-0.06f, 0.22f, 0)], Shade(i))));

    private static void LivingWall(ModelBuilder b)
    {
        const int columns = 11, rows = 8;
        const float spacing = 0.37f;
        b.Box((4.5f, 3.4f, 0.08f), (0, 1.7f, 0.04f), Oak.Glowing(0.2f))
            .Quad((4.26f, 3.16f), (0, 1.7f, 0.085f), DarkLeaf.Darker)
            .Extrusion(Outlines.RoundedRectangle((3.2f, 1.35f), 0.5f, 4), 0.2f, (0, 2.35f, 0.19f), Render, bevel: 0.02f);
        // The draws are taken in planting order, so skipping another place or adding a call
        // changes the look of the plants after it.
        var scatter = new Random(7);
        for (var i = 0; i < columns * rows; i++)
        {
            var (column, row) = (i % columns, i / columns);
            // Even rows shift left by 0.15 of the spacing and odd rows right by as much, which
            // breaks up the grid.
            var at = new Vector3((column - 5 + row % 2 * 0.3f - 0.15f) * spacing, 0.4f + row * spacing, 0.085f);
            // Leaves room for the sign panel: 7 places in each of rows 4 to 6 are skipped, so 67
            // of the 88 are planted. The limits are smaller than the panel, so plants overlap its
            // edge.
            if (MathF.Abs(at.X) < 1.4f && MathF.Abs(at.Y - 2.35f) < 0.5f)
                continue;

            // The shades run in diagonal drifts, as a gardener would plant them.
            var shade = Shade((column + row + scatter.Next(2)) / 2);
            // The outer turn lays the plant's upright axis out from the wall; the inner one spins
            // it about that axis, so the two cannot be merged into one place and angle as they
            // stand.
            b.At(at, (90, 0, 0), plant => plant.At(default, (0, scatter.Next(360), 0), tuft =>
            {
                tuft.Dome((0.52f, 0.11f, 0.52f), default, shade.Glowing(0.2f), segments: 5);
                // The second draw is made only if the first fails, so ferns, blooms and plain
                // tufts each come up about a third of the time.
                if (scatter.Next(3) == 0)
                    tuft.Around(3, fern => fern.Blade((0.13f, 0.26f), (0, 0.1f, 0), 0, 8, shade.Lighter));
                else if (scatter.Next(2) == 0)
                    tuft.Dome((0.11f, 0.06f, 0.11f), (0.06f, 0.09f, 0), Petal(column).Glowing(0.4f), segments: 5);
            }));
        }
    }

    /// <summary>
    /// The front runs cover -9 to -3 and 0 to 9. A side run starts at the front corner, and the
    /// quarter turn sends its +x towards the back for 8 * 1.5 = 12. Round posts cover the front
    /// corners where two runs meet.
    /// </summary>
    private static Model Glazing() => new ModelBuilder()
        .Using(new Material { SeeThrough = true }, b => b
            .At((-HalfWidth, 0, Front), run => GlazedRun(run, bays: 4))
            .At((0, 0, Front), run => GlazedRun(run, bays: 6))
            .Mirrored(side => side
                .At((HalfWidth, 0, Front), (0, 90, 0), run => GlazedRun(run, bays: 8))
                .Cylinder(0.14f, GlassTop, (HalfWidth, GlassTop / 2, Front), Render)))
        .Build();

    /// <summary>A stretch of curtain wall from the origin along +x.</summary>
    private static void GlazedRun(ModelBuilder b, int bays)
    {
        var length = bays * Bay;
        b.Box((length, 0.1f, 0.14f), (length / 2, 0.05f, 0), Render)
            .Box((length, 0.04f, 0.05f), (length / 2, Transom, 0), Render)
            .Repeat(bays - 1, (Bay, 0, 0), mullion => mullion.Box((0.05f, GlassTop, 0.09f), (Bay, GlassTop / 2, 0), Render))
            .Using(ModelBuilder.Transparent, glass => glass
                .Sheet([(0, 0.1f, 0), (length, 0.1f, 0), (length, Transom, 0), (0, Transom, 0)],
                    Sky.WithAlpha(0.14f).Glossy(0.6f))
                .Sheet([(0, Transom, 0), (length, Transom, 0), (length, GlassTop, 0), (0, GlassTop, 0)],
                    Cyan.WithAlpha(0.4f).Glossy())
                .Repeat(bays / 2, (2 * Bay, 0, 0), glint => glint
                    .Quad((0.13f, 0.9f), (0.6f, 1.85f, 0.01f), White.WithAlpha(0.25f).Glowing(), (0, 0, 35))
                    .Quad((0.05f, 0.6f), (0.82f, 1.85f, 0.01f), White.WithAlpha(0.25f).Glowing(), (0, 0, 35))));
    }
}
