/*
 * Draws the lift in still and moving parts and sets the cabin going. The shaft model includes the
 * gallery, while the cabin is a model of its own so that it can move. When a shaft is finished,
 * its Finish step adds the cabin as a child and gives it to an Animator, which plays RoundTrip;
 * that clip reads Travel and turns it into a height. The elevator door is a separate item with no
 * moving parts.
 */
using static Forecourt.Content.Palette;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>The glass pavilion's lift, with the gallery that it serves along the back wall.</summary>
internal static class PavilionLift
{
    private const float Radius = 0.68f;
    /// <summary>
    /// Places the gallery and also sets how far the cabin climbs, so the cabin stops level with it.
    /// </summary>
    private const float GalleryLevel = 2.52f;
    private const float Top = 3.95f;
    private const float TripSeconds = 4;
    private const float StopSeconds = 3;

    private static readonly Surface Frame = new(White, Gloss: 0.4f, Glow: 0.25f);
    private static readonly Surface Pane = Cyan.WithAlpha(0.16f).Glossy(0.5f);
    private static readonly Lazy<Model> Cabin = new(BuildCabin);

    /// <summary>
    /// The keys fall at 3, 7, 10 and 14 seconds: up from 3 to 7, waiting at the gallery until 10,
    /// down by 14. The last key is 0 at the clip's full length, so the loop restarts from the
    /// bottom.
    /// </summary>
    private static readonly Curve Travel = new(
        (StopSeconds, 0), (StopSeconds + TripSeconds, 1), (2 * StopSeconds + TripSeconds, 1), (2 * (StopSeconds + TripSeconds), 0))
    {
        Ease = Ease.InOutQuad,
    };

    /// <summary>
    /// Joint 0 is the cabin, the only object given to the Animator. At 5 seconds the easing is at
    /// one half, so the cabin is 1.26 up.
    /// </summary>
    private static readonly AnimationClip RoundTrip = new(
        "RoundTrip", 2 * (StopSeconds + TripSeconds), (joints, t) => joints[0].Offset.Y = GalleryLevel * Travel.At(t))
    {
        Loops = true,
    };

    public static ItemDesign[] Items { get; } =
    [
        new(Elevator, Shaft, Solid.Column(Radius + 0.05f, Top))
        {
            IsWall = true,
            Shadow = Shadow.None,
            Finish = shaft =>
            {
                var cabin = Cabin.Value.AddTo(shaft, "Cabin", shadow: Shadow.None);
                cabin.Add(new GivesWay { Reach = 1 });
                shaft.Add(new Animator([cabin], RoundTrip));
            },
        },
        new(DoorElevator, Door, Solid.Block((0.96f, 1.4f, 0.2f))),
    ];

    /// <summary>
    /// The glass is drawn under its own transparent material, apart from the frame. The posts at
    /// (0.48, 0.48) lie about 0.68 from the axis, on the glass's radius.
    /// </summary>
    private static Model Shaft() => new ModelBuilder()
        .Using(new Material { SeeThrough = true }, b => b
            .Cylinder(Radius + 0.05f, 0.04f, (0, 0.02f, 0), Frame, segments: 16)
            .Around(4, post => post.Rod(0.035f, (0.48f, 0, 0.48f), (0.48f, Top, 0.48f), Teal.Darker.Satin()))
            .Repeat(2, (0, 1.1f, 0), hoop => hoop.Torus(Radius, 0.04f, (0, 1.36f, 0), Brass, sides: 4))
            .Cylinder(Radius + 0.06f, 0.16f, (0, Top, 0), Frame, segments: 16)
            .Dome((1.3f, 0.35f, 1.3f), (0, Top + 0.08f, 0), Teal.Glossy(), segments: 16)
            .Box((1.4f, Top, 0.02f), (0, Top / 2, -0.7f), Teal.Darker)
            .Mirrored(side => side.Quad((0.05f, Top), (0.25f, Top / 2, -0.68f), CyanLight))
            .At((Radius, GalleryLevel, -0.2f), Gallery))
        .Using(ModelBuilder.Transparent, glass => glass.Lathe([(Radius, 0), (Radius, Top)], default, Pane, segments: 16))
        .Build();

    /// <summary>Runs from the shaft along +x to the side wall.</summary>
    private static void Gallery(ModelBuilder b)
    {
        // The deck's upper face is at y 0, so the caller's height is the walking level. The post
        // step is fitted to this length: seven posts at 1.09 run from 0.03 to 6.57. Change them
        // together.
        const float length = 6.6f, edge = 0.55f, rail = 0.45f;
        b.Box((length, 0.12f, 2 * edge), (length / 2, -0.06f, 0), Frame)
            .Box((length, 0.03f, 0.02f), (length / 2, -0.06f, edge), CyanLight)
            .Box((length, 0.035f, 0.06f), (length / 2, rail, edge - 0.03f), Oak)
            .Repeat(7, (1.09f, 0, 0), post => post.Box((0.03f, rail, 0.03f), (0.03f, rail / 2, edge - 0.03f), Frame))
            .Repeat(5, (1.3f, 0, 0), lamp => lamp.Disc(0.09f, (0.7f, -0.125f, 0), WarmLight, (180, 0, 0), segments: 8))
            .Repeat(3, (2.18f, 0, 0), box => box.At((1.1f, 0, edge + 0.09f), planter => planter
                .Box((0.9f, 0.14f, 0.16f), (0, 0.05f, 0), Oak)
                .Border(0.9f, 0.24f, (0, 0.12f, 0))
                .Repeat(3, (0.3f, 0, 0), (strand, i) => strand.Ivy(2 + i % 2, (-0.3f, 0.14f, 0.09f)))))
            .Using(ModelBuilder.Transparent, glass => glass.Quad((length, rail), (length / 2, rail / 2, edge - 0.03f), Pane));
    }

    /// <summary>
    /// The widest parts reach 0.58, which clears the shaft's glass at 0.68.
    /// </summary>
    private static Model BuildCabin() => new ModelBuilder()
        .Cylinder(0.58f, 0.08f, (0, 0.05f, 0), Coral.Glossy(), segments: 14)
        .Lathe([(0, 0), (0.5f, 0), (0.58f, 0), (0.58f, 0.08f), (0.3f, 0.2f), (0, 0.22f)], (0, 1.1f, 0),
            (ring, _) => ring == 0 ? WarmLight : Coral.Glossy(), segments: 14)
        .Around(4, post => post.Rod(0.02f, (0.38f, 0.08f, 0.38f), (0.38f, 1.1f, 0.38f), Gold, sides: 4))
        .Torus(0.54f, 0.016f, (0, 0.45f, 0), Gold, segments: 14, sides: 3)
        .Box((0.7f, 1.02f, 0.03f), (0, 0.59f, -0.42f), Amber.Lighter.Glowing(0.6f))
        .Build();

    /// <summary>
    /// Around turns the second arrow half a circle about z, so one points up on the right and the
    /// other down on the left. The buttons come after Mirrored and so appear on one jamb only.
    /// </summary>
    private static Model Door() => new ModelBuilder()
        .Mirrored(side => side
            .RoundedBox((0.14f, 1.2f, 0.2f), (0.41f, 0.6f, 0), Oak.Satin())
            .Box((0.33f, 0.3f, 0.03f), (0.172f, 0.15f, 0.02f), Steel)
            .Box((0.025f, 0.85f, 0.03f), (0.02f, 0.72f, 0.02f), Steel)
            .Using(ModelBuilder.Transparent, glass => glass.Quad((0.31f, 0.85f), (0.185f, 0.72f, 0.02f), Pane)))
        .RoundedBox((0.98f, 0.24f, 0.22f), (0, 1.26f, 0), Teal.Glossy(0.5f))
        .At((0, 1.26f, 0.11f), panel => panel.Around(
            2, arrow => arrow.Extrusion([(0.04f, -0.05f), (0.18f, -0.05f), (0.11f, 0.06f)], 0.01f, default, WarmLight),
            Vector3.UnitZ))
        .Repeat(2, (0, 0.08f, 0), button => button.Disc(0.025f, (-0.41f, 0.5f, 0.104f), AmberLight, (90, 0, 0), segments: 8))
        .Build();
}
