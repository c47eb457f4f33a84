/*
 * Models a staircase whose central flight climbs from the hall to a landing, where two flights
 * part sideways to a balcony on either hand. Build draws LowerFlight once and mirrors the rest, so
 * UpperFlight, Gallery and Balustrade describe the +x side alone. The constants tie the pieces
 * together: the last step of a flight ends level with the landing or balcony it leads to, and the
 * railing follows the same curve as the fanned steps through HalfWidthAt. Solids repeats the
 * outline in a few coarse shapes, so a change to the measures must suit both.
 */
using static Forecourt.Content.FlagshipStyle;
using static Forecourt.Content.Palette;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>One flight that parts at a landing and climbs to two balconies. It stands against the back wall, at z = 0.</summary>
internal static class FlagshipStaircase
{
    /// <summary>
    /// Used for the lower flight and for each upper flight, so changing it alters the rise of both
    /// and the going of the upper ones.
    /// </summary>
    private const int Steps = 8;
    private const float Landing = 1.2f;
    private const float Balcony = 2.56f;
    private const float FlightWidth = 1.3f;
    private const float LandingHalfWidth = 1.2f;
    private const float Tread = 0.28f;
    /// <summary>
    /// The z of the lowest step's front edge: 1.3 + 8 * 0.28 = 3.54.
    /// </summary>
    private const float Foot = FlightWidth + Steps * Tread;
    private const float FootHalfWidth = 1.9f;
    private const float Head = 3.9f;
    private const float End = 8.3f;
    private const float BalconyDepth = 2.3f;
    private const float Rail = 0.45f;

    /// <summary>
    /// The blocks and the balcony box reach up to the rail, not just to the floor: the balcony box
    /// runs from 2.42, the underside of the slab, to 3.01. The four columns stand where Gallery
    /// puts its posts, but are a little thicker.
    /// </summary>
    private static Solid[] Solids =>
    [
        Solid.Block((2 * FootHalfWidth + 0.3f, Landing + Rail, Foot + 0.1f), (0, Foot / 2 + 0.05f)),
        Solid.Block((2 * Head, Balcony + Rail, FlightWidth), (0, FlightWidth / 2)),
        Solid.Column(0.16f, Balcony, (-Head - 0.15f, BalconyDepth - 0.15f)),
        Solid.Column(0.16f, Balcony, (Head + 0.15f, BalconyDepth - 0.15f)),
        Solid.Column(0.16f, Balcony, (0.15f - End, BalconyDepth - 0.15f)),
        Solid.Column(0.16f, Balcony, (End - 0.15f, BalconyDepth - 0.15f)),
        Solid.Box((2 * End, 0.14f + Rail, BalconyDepth), (0, Balcony + Rail / 2 - 0.07f, BalconyDepth / 2)),
    ];

    public static ItemDesign[] Items { get; } =
    [
        new(Shr4Staircase, Build, Solids) { IsWall = true },
    ];

    private static Model Build()
    {
        // Made once and handed to Balustrade, so the mirrored sides share one material.
        var filigree = Filigree(seeThrough: true);
        return new ModelBuilder().Using(new Material { SeeThrough = true }, stairs => stairs
            .With(LowerFlight)
            .Mirrored(side => side
                .With(UpperFlight)
                .With(Gallery)
                .With(rails => Balustrade(rails, filigree)))).Build();
    }

    /// <summary>The flight fans out towards its foot, which is step 0.</summary>
    private static float HalfWidthAt(float step) => float.Lerp(LandingHalfWidth, FootHalfWidth, MathF.Pow(1 - step / Steps, 2));

    /// <summary>
    /// Steps are solid boxes from the floor up, laid from the foot towards the wall. With i = 0 the
    /// top is at 0.15; with i = 7 it is at 1.2, level with the landing, whose front edge at z = 1.3
    /// it meets.
    /// </summary>
    private static void LowerFlight(ModelBuilder b) => b
        .Box((2 * LandingHalfWidth, Landing, FlightWidth), (0, Landing / 2, FlightWidth / 2), Stone)
        .Floor((2 * LandingHalfWidth, 0.9f), (0, Landing + 0.01f, FlightWidth - 0.6f), Plush)
        .Repeat(Steps, (0, 0, -Tread), (step, i) =>
        {
            // What is left of the riser beside the gilt edging, which ends at 0.8. At the foot
            // that is 1.9 - 0.85 = 1.05, so the light strip stops 0.05 short of the railing line.
            var (top, bare) = (Landing * (i + 1) / Steps, HalfWidthAt(i) - 0.85f);
            step.Box((2 * HalfWidthAt(i) + 0.16f, top, Tread), (0, top / 2, Foot - Tread / 2), Stone)
                .Box((1.5f, Landing / Steps, Tread), (0, top + 0.012f - Landing / Steps / 2, Foot + 0.012f - Tread / 2), Plush)
                .Quad((1.6f, 0.025f), (0, top - Landing / Steps + 0.025f, Foot + 0.02f), Gilt)
                .Mirrored(side => side
                    .Quad((bare, 0.02f), (0.8f + bare / 2, top - 0.035f, Foot + 0.005f), WarmLight));
        });

    private static void UpperFlight(ModelBuilder b)
    {
        // Each step is 0.3375 long and 0.17 high, so Top runs from 1.37 to 2.56. They are
        // constants because the static local function Top reads rise and cannot capture a
        // variable.
        const float going = (Head - LandingHalfWidth) / Steps, rise = (Balcony - Landing) / Steps;
        b.Repeat(Steps, (going, 0, 0), (step, i) => step
                .Box((going, Top(i), FlightWidth), (LandingHalfWidth + going / 2, Top(i) / 2, FlightWidth / 2), Stone)
                .Box((going, rise, 0.9f), (LandingHalfWidth + going / 2 - 0.012f, Top(i) - rise / 2 + 0.012f, 0.7f), Plush))
            .Extrusion(Spandrel(0.2f), 0.02f, (0, 0, FlightWidth + 0.01f), Gilt)
            .Extrusion(Spandrel(0.25f), 0.02f, (0, 0, FlightWidth + 0.02f), Royal);

        static float Top(int step) => Landing + rise * (step + 1);

        // The panel on the side of the flight, its upper edge nearly parallel to the steps. Drawn
        // with a margin of 0.2 in gilt and 0.25 in purple, it shows a gilt border.
        static Xy[] Spandrel(float margin) =>
        [
            (LandingHalfWidth + margin, margin), (Head - margin, margin), (Head - margin, Balcony - 1.6f * margin),
            (LandingHalfWidth + margin, Landing - 0.6f * margin),
        ];
    }

    /// <summary>
    /// The slab's top is the balcony level. The lamps hang 0.01 below its underside at 2.42, turned
    /// over to face down, and the posts stop at that underside.
    /// </summary>
    private static void Gallery(ModelBuilder b) => b
        .Box((End - Head, 0.14f, BalconyDepth), ((End + Head) / 2, Balcony - 0.07f, BalconyDepth / 2), Stone)
        .Quad((End - Head, 0.04f), ((End + Head) / 2, Balcony - 0.1f, BalconyDepth + 0.01f), Gilt)
        .Floor((End - Head - 0.4f, 1.5f), ((End + Head) / 2, Balcony + 0.01f, 1.1f), Plush)
        .Repeat(4, (1.05f, 0, 0), light => light
            .Disc(0.16f, (Head + 0.65f, Balcony - 0.15f, 1.4f), WarmLight, (180, 0, 0), segments: 8))
        .Column(0.11f, Balcony - 0.14f, (Head + 0.15f, 0, BalconyDepth - 0.15f))
        .Column(0.11f, Balcony - 0.14f, (End - 0.15f, 0, BalconyDepth - 0.15f))
        .Bouquet((Head + 0.35f, Balcony, BalconyDepth - 0.35f), 1.5f)
        .Bouquet((End - 0.45f, Balcony, BalconyDepth - 0.35f), 1.5f);

    private static void Balustrade(ModelBuilder b, Material filigree)
    {
        const float edge = FlightWidth - 0.03f, front = BalconyDepth - 0.04f;
        // Five points follow the curve of the lower flight at steps 0, 2, 4, 6 and 8, rising from
        // 0.1 to the landing. The other four climb to the balcony, go round its front and return
        // to the wall.
        Vector3[] path =
        [
            .. Enumerable.Range(0, 5)
                .Select(i => new Vector3(HalfWidthAt(2 * i), 0.1f + (Landing - 0.1f) * i / 4, Foot - 0.06f - 2 * i * Tread)),
            new(Head, Balcony, edge), new(Head + 0.03f, Balcony, front),
            new(End - 0.03f, Balcony, front), new(End - 0.03f, Balcony, 0),
        ];
        // Pairs each point with the next, so nine points give eight railings.
        foreach (var (from, to) in path.Zip(path.Skip(1)))
            b.Railing(filigree, from, to, Rail);

        Newel(b, new(FootHalfWidth, 0, Foot - 0.05f), 0.75f);
        // The fifth point is the landing's corner. The index goes with the count of five in the
        // path above.
        Newel(b, path[4], 0.55f);
    }

    private static void Newel(ModelBuilder b, Vector3 foot, float height) => b.At(foot, post => post
        .Box((0.2f, height, 0.2f), (0, height / 2, 0), Stone)
        .Lathe([(0.15f, 0), (0.15f, 0.04f), (0.04f, 0.08f), (0.06f, 0.14f)], (0, height, 0), Gilt, segments: 8)
        .Sphere(0.12f, (0, height + 0.24f, 0), WarmLight, segments: 8));
}
