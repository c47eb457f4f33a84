/*
 * Draws the particle shapes as small SVG pictures, each made once and then shared by the emitters
 * that use it.
 */
namespace Forecourt.Content;

/// <summary>White shapes, which each particle tints.</summary>
internal static class ParticleSprites
{
    public static Sprite Twinkle { get; } =
        Shape("twinkle", """<path d="M32 0Q36 28 64 32Q36 36 32 64Q28 36 0 32Q28 28 32 0Z"/>""");

    /// <summary>Particles never turn, so the scraps come at several angles.</summary>
    public static IReadOnlyList<Sprite> Confetti { get; } =
    [
        Shape("confetti-left", """<rect x="8" y="19" width="48" height="26" rx="3" transform="rotate(35 32 32)"/>"""),
        Shape("confetti-right", """<rect x="8" y="22" width="48" height="20" rx="3" transform="rotate(-55 32 32)"/>"""),
        Shape("confetti-curl", """<path d="M12 10C60 8 4 56 52 54" fill="none" stroke="#fff" stroke-width="11"/>"""),
    ];

    /// <summary>
    /// Wraps a fragment in a 64 by 64 canvas, so its coordinates run from 0 to 64. The fragment
    /// inherits the white fill; a line drawing such as the curl has to turn that off and set its
    /// own stroke.
    /// </summary>
    private static VectorSprite Shape(string name, string drawing) => new(name, new Vector2(64), $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64" fill="#fff">{drawing}</svg>
        """);
}
