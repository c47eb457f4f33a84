/*
 * Builds the head and paints its features onto Skull.Hull, whose map has x running round from the
 * front and y running up from the skull's centre. Flat features go through the hull's Spot, Stroke
 * and Patch, where the layer number, not the order of calls, decides what covers what. Solid
 * pieces are either placed by Face.Point or given directly in the figure's own space. Each public
 * method draws on one or two joints and returns the figure, so calls chain.
 */
namespace Forecourt.Content;

// The head and its features. Places on the face are measured from its middle.
internal sealed partial class Figure
{
    private const float EyeX = 0.064f;
    private const float EyeLevel = Rig.EyeY - Skull.CentreY;
    private const float MouthLevel = -0.066f;

    private static readonly Surface EyeDark = Colour.Hex(0x241A20).Satin();
    private static readonly Surface Glint = Colour.White.Glowing(0.8f);
    private static readonly Colour MouthDark = Colour.Hex(0x7A2630);

    private static Hull Face => Skull.Hull;

    /// <param name="browTilt">How much higher a brow's outer end is than its inner: resolute above 0, gentle below.</param>
    public Figure Head(Colour brows, Colour eyes, float browTilt = -0.004f, bool lashes = false)
    {
        On(Joint.Head, b => b
            .Ellipsoid(2 * Skull.Radii, (0, Skull.CentreY, 0), skin, segments: 16)
            .Ellipsoid((0.034f, 0.026f, 0.03f), Face.Point(0, -0.036f, -0.002f), Flushed(0.2f), segments: 6)
            .Mirrored(side =>
            {
                // The ear is placed in figure space, so its height of 0.692 is not a map height
                // like those used by Face.Spot below.
                side.Ellipsoid((0.058f, 0.066f, 0.036f), (0.166f, 0.692f, 0.004f), skin, (0, 20, 0), segments: 6);
                Face.Spot(side, Flushed(0.36f), 0, (0.104f, -0.052f), Hull.Oval(0.046f, 0.028f));
                // The middle of the brow takes half the tilt and the outer end all of it: at
                // -0.004 the heights run 0.038, 0.043, 0.034.
                Face.Stroke(side, brows, 1, lashes ? 0.008f : 0.012f,
                    [(0.04f, 0.038f), (0.064f, 0.045f + browTilt / 2), (0.09f, 0.038f + browTilt)]);
            }));
        return On(Joint.Eyes, b =>
        {
            b.Mirrored(side =>
            {
                // The white reaches about 0.0085 past the dark oval on the outer side but only
                // 0.0005 on the inner.
                Face.Spot(side, Palette.White.Glowing(0.4f), 0, (EyeX + 0.002f, EyeLevel), Hull.Oval(0.052f, 0.06f, 12));
                Face.Spot(side, EyeDark, 1, (EyeX - 0.002f, EyeLevel), Hull.Oval(0.043f, 0.057f, 12));
                Face.Stroke(side, eyes, 2, 0.009f, [.. Outlines.Arc((EyeX - 0.002f, EyeLevel - 0.005f), 0.014f, 205, 335, 3)],
                    taper: 0.2f);
                if (lashes)
                    Face.Stroke(side, EyeDark, 2, 0.008f,
                        [(0.046f, 0.011f), (0.064f, 0.02f), (0.084f, 0.012f), (0.101f, 0.014f)], taper: 0.2f);
            });

            // Not mirrored: both eyes catch the same light.
            foreach (var x in (float[])[-EyeX + 0.002f, EyeX - 0.002f])
                Face.Spot(b, Glint, 3, (x + 0.006f, EyeLevel + 0.011f), Outlines.Circle(0.0075f, 6));
        });
    }

    public Figure Smile(Colour? lips = null) => On(Joint.Mouth, b =>
        Face.Stroke(b, lips ?? MouthDark, 1, lips is null ? 0.008f : 0.012f,
            Outlines.Arc((0, MouthLevel + 0.03f), 0.048f, 220, 320, 5)));

    /// <summary>
    /// The arc's centre is raised by 0.019 to keep the spot's origin inside the bowl, since Spot
    /// fans its triangles from there. Teeth and tongue can share layer 2 because they do not
    /// overlap: the teeth end at -0.073 and the tongue starts at -0.083.
    /// </summary>
    public Figure Grin() => On(Joint.Mouth, b =>
    {
        Face.Spot(b, MouthDark, 1, (0, MouthLevel - 0.01f), Outlines.Arc((0, 0.019f), 0.043f, 186, 354, 8));
        Face.Patch(b, Glint, 2, (MouthLevel - 0.007f, -0.03f, 0.03f), (MouthLevel + 0.002f, -0.036f, 0.036f));
        Face.Spot(b, Palette.Coral, 2, (0, MouthLevel - 0.024f), Hull.Oval(0.038f, 0.014f));
    });

    public Figure Moustache(Colour hair) => On(Joint.Head, b => b.Mirrored(side =>
        side.Ellipsoid((0.076f, 0.03f, 0.028f), Face.Point(0.033f, -0.054f, 0.002f), hair, (0, 14, -12), segments: 6)));

    /// <summary>
    /// The negative lift sinks the path 0.008 beneath the skin, so the tube seems to grow out of
    /// the jaw.
    /// </summary>
    public Figure Beard(Colour hair) => On(Joint.Head, b => b.Tube(
        [.. Outlines.Arc(default, 1, 180, 360, 8).Select(p => (Xyz)Face.Point(0.2f * p.X, -0.03f + 0.105f * p.Y, -0.008f))],
        0.028f, hair));

    /// <summary>Spectacles, or sunglasses if they have a tint.</summary>
    public Figure Glasses(Surface frame, Surface? tint = null) => On(Joint.Head, b => b.Mirrored(side =>
    {
        var lens = tint is null ? Outlines.Circle(0.041f, 12) : Outlines.RoundedRectangle((0.092f, 0.068f), 0.024f, 2);
        // Stroke draws an open line, so the first point is repeated to close the rim, and a taper
        // of 1 stops it thinning at the join. Layers 4 to 6 keep the spectacles above the eyes,
        // which use 0 to 3.
        Face.Stroke(side, frame, 6, 0.009f, [.. lens.Append(lens[0]).Select(p => new Xy(p.X + EyeX, p.Y + EyeLevel))], taper: 1);
        Face.Stroke(side, frame, 6, 0.008f, [(0, EyeLevel + 0.012f), (0.026f, EyeLevel + 0.008f)], taper: 1);
        // The arm starts under the rim, which reaches at least 0.105, and its lower layer lets the
        // rim cover the joint.
        Face.Stroke(side, frame, 4, 0.008f, [(0.104f, 0), (0.15f, 0.004f), (0.2f, 0.006f), (0.25f, 0.004f)], taper: 1);
        if (tint is not { } dark)
            return;

        Face.Spot(side, dark, 5, (EyeX, EyeLevel), lens);
        Face.Stroke(side, Glint, 6, 0.006f, [(EyeX + 0.004f, EyeLevel + 0.002f), (EyeX + 0.022f, EyeLevel + 0.02f)]);
    }));

    /// <summary>
    /// The centre lies 0.007 below the lowest point of the ear drawn in Head, so moving the ear
    /// means moving this too.
    /// </summary>
    public Figure Earrings(Surface metal) =>
        On(Joint.Head, b => b.Mirrored(side => side.Sphere(0.015f, (0.174f, 0.652f, 0.008f), metal, segments: 5)));

    /// <summary>
    /// Copies the skin with only its colour changed, so blushes keep the same glow as the face
    /// round them.
    /// </summary>
    private Surface Flushed(float share) => skin with { Colour = skin.Colour.Mix(Palette.Coral, share) };
}
