/*
 * Builds the round stage for the finished car: floor, glowing wall, truss, logos, swaying
 * searchlights, glitter and lighting. AddTo hangs all of it under one object that starts inactive
 * and is returned, so the caller decides when it shows. The fixed scenery is baked into one lazily
 * built model, and the light shafts share a second one because each must turn by itself. Inside
 * the stage's own space the middle is the origin and +z points out to the wall, which is why flat
 * pieces on the wall are turned by 180 degrees to face inwards.
 */
namespace Forecourt.Content;

/// <summary>
/// The motor-show stand on which a finished car is presented: a drum, seen only from inside, with a light of its own.
/// </summary>
public static class ResultStage
{
    private const float Radius = Lot.StageRadius;
    private const float FloorY = 0.015f;
    private const int Segments = 36;
    private const int Lamps = 12;
    private const float LampHeight = 2.3f;

    private static readonly Colour Night = Colour.Hex(0x151447);
    private static readonly Colour Dusk = Colour.Hex(0x35228F);
    private static readonly Colour Footlight = Colour.Hex(0x4FA8FF);
    private static readonly Material Beam = new() { Blend = Blend.Additive };

    /// <summary>
    /// The twelve sections stand 30 degrees apart, starting at 0. The logos start at 15 degrees, so
    /// that each of the three hangs midway between two sections and clear of their light bars.
    /// </summary>
    private static readonly Lazy<Model> Stand = new(() => new ModelBuilder()
        .With(Floor)
        .With(b => Drum(b, (FloorY, Footlight), (0.3f, Footlight.Mix(Dusk, 0.65f)), (0.9f, Dusk), (3, Night), (6, Night)))
        .Around(Lamps, Section)
        .Using(new Material { Texture = Sprites.Logo, Blend = Blend.Alpha }, b => b.At(default, (0, 15, 0), signs => signs
            .Around(3, sign => sign.Quad((1.26f, 0.56f), (0, 1.27f, Radius - 0.12f), Colour.White.Glowing(), (0, 180, 0)))))
        .Build());

    private static readonly Lazy<Model> Shaft = new(() => new ModelBuilder().Using(Beam, LightShaft).Build());

    /// <summary>Adds the stage, switched off.</summary>
    public static SceneObject AddTo(SceneObject map)
    {
        var stage = map.AddChild("CarStage", Garage.StagePlace.Flat(), Garage.StageEuler);
        stage.Active = false;
        stage.Add(Stand.Value.NewRenderer(Shadow.None));
        // The sun's heading is added to the stage's own, so the light keeps its angle to the car
        // if the stage is turned.
        stage.Add(new Lighting
        {
            SunEuler = new Vector3(48, Garage.StageEuler.Y + 235, 0),
            Sunlight = Colour.Hex(0xC4BCB0),
            SkyLight = Colour.Hex(0xC0C4DA),
            GroundLight = Colour.Hex(0x9A98C4),
            Zenith = Colour.Hex(0x6A5CF0),
            Horizon = Colour.Hex(0xE6EEFF),
            ShadowArea = Lot.ShadowArea,
        });

        // Steps by two, which gives six searchlights. The added half puts them between the
        // sections, at 15, 75, 135 degrees and so on.
        for (var i = 0; i < Lamps; i += 2)
        {
            // The foot holds the bearing and the shaft below it does the swaying. Searchlight
            // overwrites its object's whole local rotation each frame, so on a single object the
            // bearing would be lost.
            var foot = stage.AddChild("Searchlight", euler: new Vector3(0, 360f * (i + 0.5f) / Lamps, 0));
            Shaft.Value.AddTo(foot, "Shaft", (0, 0.1f, Radius - 0.3f), shadow: Shadow.None)
                .Add(new Searchlight { Phase = i * 1.3f });
        }

        stage.AddChild("Glitter", Vector3.UnitY * 0.1f).Add(new ParticleEmitter
        {
            Sprite = ParticleSprites.Twinkle,
            Burst = 20,
            PerSecond = 36,
            Life = (1.2f, 2.4f),
            Speed = (0.3f, 0.9f),
            Size = (0.025f, 0.06f),
            Radius = (1.5f, 2.1f),
            Colours = [Palette.Lemon, Palette.White, Palette.Sky],
        });

        return stage;
    }

    /// <summary>Rings from the rim inwards, all in one plane just under the car's wheels.</summary>
    private static void Floor(ModelBuilder b)
    {
        var gloss = Colour.Hex(0x221F6B).Glossy(0.3f);
        (float Radius, Surface Surface)[] rings =
        [
            (Radius, Footlight.Glowing()), (3.5f, gloss), (2.62f, Palette.VioletLight), (2.58f, gloss), (1.8f, Palette.CyanLight),
            (1.73f, Palette.Navy.Satin()), (1.62f, Palette.Gold), (1.57f, Colour.Hex(0xD9DEF2).Satin()), (0, default),
        ];
        // Nine rings make eight bands. Band i runs from ring i in to ring i + 1 and takes the
        // surface of its outer ring: band 2 is a violet line from 2.62 to 2.58. The last ring only
        // closes the middle, so its surface is left at the default.
        b.Lathe([.. rings.Select(ring => (Xy)(ring.Radius, FloorY))], default,
            (band, _) => rings[band].Surface, segments: 2 * Segments);
        // Lifted by 0.002, or the studs would lie in the floor's plane and flicker against it.
        b.Around(24, stud => stud.Disc(0.04f, (0, FloorY + 0.002f, 2.2f), Palette.WarmLight, segments: 8));
    }

    /// <summary>A wall that faces inwards and glows from one colour to the next on its way up.</summary>
    private static void Drum(ModelBuilder b, params (float Y, Colour Colour)[] levels)
    {
        // Made an array because it is walked once for each level.
        var around = Outlines.Circle(Radius, Segments).Select(point => ((Vector2)point).OnGround()).ToArray();
        List<int> indices = [];
        for (var i = 0; i < (levels.Length - 1) * Segments; i++)
        {
            // The neighbour on the same ring, wrapping at the end: 35 leads back to 0, and 71 to
            // 36. Adding Segments to an index gives the point straight above it.
            var next = i - i % Segments + (i + 1) % Segments;
            indices.AddRange(i, next, next + Segments, i, next + Segments, i + Segments);
        }

        // Ordered level by level, each with Segments points, as the indices above expect. Dividing
        // by Radius gives normals of length one, and the minus sign turns them inwards.
        var corners = levels
            .SelectMany(_ => around, (level, at) => new Vertex(at.WithY(level.Y), -at / Radius, level.Colour, Glow: 1));
        b.Triangles([.. corners], indices);
    }

    /// <summary>A twelfth of the dressing: light bars, a stretch of truss and a spotlight.</summary>
    private static void Section(ModelBuilder b)
    {
        // The wall and truss distances follow Radius, but half is set by hand. For twelve straight
        // stretches to meet end to end it has to be about truss × tan 15°, so check it when the
        // radius changes. The truss's zigzag starts and ends on the lower chord, which lets
        // neighbouring stretches join.
        const float wall = Radius - 0.06f, truss = Radius - 0.25f, half = 0.92f;
        b.Quad((0.05f, 1.7f), (0, 1.05f, wall), Palette.WhiteLight, (0, 180, 0))
            .Mirrored(side => side
                .Quad((0.035f, 1.2f), (0.16f, 0.8f, wall), Palette.CyanLight, (0, 180, 0))
                .Quad((0.025f, 0.7f), (0.3f, 0.55f, wall), Palette.PinkLight, (0, 180, 0)))
            .Repeat(2, (0, 0.2f, 0), chord =>
                chord.Rod(0.02f, (-half, LampHeight, truss), (half, LampHeight, truss), Palette.Steel, 4))
            .Tube([.. Enumerable.Range(0, 9).Select(i => (Xyz)(half * (i / 4f - 1), LampHeight + i % 2 * 0.2f, truss))], 0.012f,
                Palette.Steel, 3)
            .Lathe([(0, -0.1f), (0.09f, -0.1f), (0.11f, -0.1f), (0.08f, 0.12f), (0, 0.12f)], (0, LampHeight - 0.14f, truss - 0.05f),
                (band, _) => band == 0 ? Palette.WarmLight : Palette.Charcoal, (55, 0, 0), segments: 10);
    }

    /// <summary>A flat fan of light, bright along its middle and fading to nothing, seen from the middle of the stage.</summary>
    private static void LightShaft(ModelBuilder b)
    {
        // Two triangles share the edge up the middle. The outer corners have an alpha of 0, so the
        // fan has no visible border at its sides.
        b.Triangles([Point(0, 0, 0.75f), Point(-0.55f, 3, 0), Point(0, 3, 0.12f), Point(0.55f, 3, 0)], [0, 1, 2, 0, 2, 3]);

        static Vertex Point(float x, float y, float alpha) =>
            new(new(x, y, 0), -Vector3.UnitZ, Palette.Sky.WithAlpha(alpha), Glow: 1);
    }

    private sealed class Searchlight : Component
    {
        public float Phase { get; init; }

        /// <summary>
        /// Swings 22 degrees to either side, once in about 4.8 seconds (2π / 1.3). The angle comes
        /// straight from the clock, so it cannot drift, and Phase keeps the shafts out of step.
        /// </summary>
        protected override void OnFrame() => Object.LocalRotation = Rotations.Euler(0, 0, 22 * MathF.Sin(1.3f * Time.Now + Phase));
    }
}
