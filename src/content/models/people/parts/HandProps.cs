/*
 * Draws the things a person can hold, with the origin at the middle of the hand and most parts
 * hanging below it. The drawers match the action that Figure.Holding takes, which moves the origin
 * to the left hand and turns it. Case and Cane take their surfaces first and return such an
 * action. Nothing is kept between calls.
 */
using static Forecourt.Content.Palette;

namespace Forecourt.Content;

/// <summary>What people carry, drawn about the left hand as it hangs.</summary>
internal static class HandProps
{
    /// <summary>
    /// The blade starts at -0.066, inside the head, which ends at -0.07, so the two join without a
    /// gap.
    /// </summary>
    public static void CarKey(ModelBuilder b) => b
        .Profile(Outlines.RoundedRectangle((0.045f, 0.05f), 0.014f, 1), 0.018f, (0, -0.045f, 0.012f), Ink.Satin())
        .Profile([(-0.007f, 0), (-0.007f, -0.055f), (0.014f, -0.05f), (0.007f, -0.036f), (0.014f, -0.024f), (0.007f, 0)],
            0.007f, (0, -0.066f, 0.012f), Gold);

    /// <summary>
    /// The boxes grow thicker as they grow smaller, so paper and clip stand out on both faces of
    /// the board.
    /// </summary>
    public static void Clipboard(ModelBuilder b) => b.At((-0.004f, -0.05f, 0.02f), (-18, 0, 0), board => board
        .Box((0.01f, 0.11f, 0.15f), default, Teak)
        .Box((0.016f, 0.09f, 0.125f), default, White)
        .Box((0.024f, 0.04f, 0.02f), (0, 0, 0.066f), Steel));

    /// <summary>
    /// Band 2, from -0.016 to 0.02, is the sleeve round the cup.
    /// </summary>
    public static void Coffee(ModelBuilder b) => b.Lathe(
        [(0, -0.04f), (0.024f, -0.04f), (0.027f, -0.016f), (0.031f, 0.02f), (0.034f, 0.046f), (0, 0.052f)], (0, 0.004f, 0.05f),
        (band, _) => band == 2 ? Teak : White, segments: 7);

    /// <summary>
    /// The outline runs once round the tool; the step back from 0.16 to 0.128 cuts the jaw, 0.026
    /// wide.
    /// </summary>
    public static void Spanner(ModelBuilder b) => b.At(default, (28, 0, 0), tool => tool.Profile(
        [
            (-0.06f, -0.012f), (0.09f, -0.012f), (0.11f, -0.036f), (0.16f, -0.028f), (0.16f, -0.013f), (0.128f, -0.013f),
            (0.128f, 0.013f), (0.16f, 0.013f), (0.16f, 0.028f), (0.11f, 0.036f), (0.09f, 0.012f), (-0.06f, 0.012f),
        ],
        0.016f, default, Steel));

    /// <summary>
    /// The centre drops by half the height, which fixes the top at -0.045 for any size, so the
    /// handle always meets it.
    /// </summary>
    public static Action<ModelBuilder> Case(Surface hide, Surface trim, float height = 0.12f, float length = 0.18f) => b => b
        .RoundedBox((0.056f, height, length), (0, -0.045f - height / 2, 0), hide, radius: 0.012f)
        .Box((0.062f, 0.026f, 0.026f), (0, -0.045f - 0.3f * height, 0), trim)
        .Tube([(0, -0.05f, -0.042f), (0, -0.012f, -0.03f), (0, -0.012f, 0.03f), (0, -0.05f, 0.042f)], 0.007f, trim, sides: 3);

    /// <summary>
    /// The cross is centred for the default height of 0.12. Its bars differ in thickness, 0.062 and
    /// 0.061, so their faces do not coincide where they cross.
    /// </summary>
    public static void FirstAidCase(ModelBuilder b) => b
        .With(Case(Green.Satin(), White))
        .Box((0.062f, 0.076f, 0.026f), (0, -0.106f, 0), White)
        .Box((0.061f, 0.026f, 0.076f), (0, -0.106f, 0), White);

    /// <summary>
    /// Turned on its side by 90 degrees, so the bar, band 3, runs fore and aft through the hand.
    /// </summary>
    public static void Dumbbell(ModelBuilder b) => b.Lathe(
        [(0, -0.085f), (0.046f, -0.085f), (0.046f, -0.042f), (0.011f, -0.042f), (0.011f, 0.042f), (0.046f, 0.042f),
            (0.046f, 0.085f), (0, 0.085f)],
        (0, -0.006f, 0), (band, _) => band == 3 ? Chrome : Gunmetal, (90, 0, 0), segments: 6);

    public static Action<ModelBuilder> Cane(Surface shaft, Surface knob) => b => b.At(default, (-16, 0, 0), cane => cane
        .Rod(0.009f, (0, 0.04f, 0.03f), (0, -0.23f, 0.03f), shaft, sides: 5)
        .Sphere(0.025f, (0, 0.052f, 0.036f), knob, segments: 6));

    /// <summary>
    /// A turn of 108 degrees points the wide end forwards and 18 degrees below level; band 4 is the
    /// glass closing it.
    /// </summary>
    public static void Telescope(ModelBuilder b) => b.Lathe(
        [(0, -0.07f), (0.014f, -0.07f), (0.016f, 0.04f), (0.022f, 0.04f), (0.027f, 0.125f), (0, 0.125f)], default,
        (band, _) => band == 4 ? BlueGlass : Brass, (108, 0, 0), segments: 7);

    /// <summary>
    /// Profile stands the deck on its edge, 0.3 long and 0.09 high. Starting at -0.09 with a step
    /// of 0.18 centres the two axles.
    /// </summary>
    public static void Skateboard(ModelBuilder b) => b.At((-0.012f, -0.05f, 0), (-14, 0, 0), board => board
        .Profile(Outlines.RoundedRectangle((0.3f, 0.09f), 0.044f, 2), 0.012f, default, Yellow.Satin())
        .Repeat(2, (0, 0, 0.18f), axle => axle.Cylinder(0.017f, 0.085f, (-0.022f, 0, -0.09f), Magenta, segments: 5)));

    /// <summary>
    /// The stick ends exactly where the parasol's cone is placed, so move both together.
    /// </summary>
    public static void Cocktail(ModelBuilder b) => b.At((0, 0.006f, 0.062f), drink => drink
        .Lathe([(0, -0.04f), (0.04f, -0.022f), (0.046f, 0.012f), (0.036f, 0.034f), (0, 0.03f)], default,
            (band, _) => band == 3 ? Cream : Brown, default, 7, 60)
        .Rod(0.004f, (0, 0.02f, 0), (-0.016f, 0.095f, 0.016f), White, sides: 3)
        .Cone(0.042f, 0.022f, (-0.016f, 0.095f, 0.016f), Pink, euler: (14, 0, 14), segments: 6));

    /// <summary>
    /// The bristles start at -0.18, just inside the head, whose underside is at -0.181.
    /// </summary>
    public static void Broom(ModelBuilder b) => b.At(default, (-30, 0, 0), broom => broom
        .Rod(0.009f, (0, 0.17f, 0), (0, -0.17f, 0), Oak, sides: 5)
        .Box((0.03f, 0.022f, 0.1f), (0, -0.17f, 0), Red)
        .Profile([(-0.046f, 0), (0.046f, 0), (0.064f, -0.075f), (-0.064f, -0.075f)], 0.034f, (0, -0.18f, 0), Yellow));
}
