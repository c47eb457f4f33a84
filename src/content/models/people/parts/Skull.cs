/*
 * Shapes the shared head as an ellipsoid and lays a shell of hair over it. The hull and the hair
 * both take their positions from Point, which turns a yaw and a pitch in radians into a place on
 * that ellipsoid, so a change to the radii or the centre moves both. GrowHair reads a Haircut,
 * builds rings of points from the hairline up to the crown and passes them through Facets into the
 * model builder.
 */
namespace Forecourt.Content;

/// <summary>The head that everybody shares, and the hair that is grown on it.</summary>
internal static class Skull
{
    public const float CentreY = 0.715f;

    private const float MapRadius = 0.155f;
    private const int HairRows = 6;

    public static readonly Vector3 Radii = new(0.165f, 0.15f, 0.15f);

    /// <summary>
    /// Flat distances become angles here: 0.155 across is one radian of yaw.
    /// </summary>
    public static readonly Hull Hull = new((x, y) => Point(x / MapRadius, y / MapRadius), []);

    public static void GrowHair(ModelBuilder builder, Haircut cut, Colour colour)
    {
        var columns = cut.Hairline.Length;
        var rows = Enumerable.Range(-1, HairRows + 1).Select(row => Enumerable.Range(0, columns).Select(column =>
        {
            var (yaw, edge) = (MathF.Tau * column / columns, float.DegreesToRadians(cut.Hairline[column]));
            // This extra first ring lies just below the hairline and 0.008 inside the skull, which
            // gives the edge of the hair some thickness. The floor of -1 radian keeps the ring on
            // the head when the hairline hangs lower.
            if (row < 0)
                return Point(yaw, MathF.Max(edge - 0.04f, -1), lift: -0.008f);

            // Every other column stands out a little, which reads as locks.
            var pitch = float.Lerp(edge, MathF.PI / 2, row / (HairRows - 1f));
            // The cosine fades the locks out towards the crown, where the columns have to meet in
            // one point.
            var lift = cut.Volume * (row == 0 ? 0.8f : 1) + (column % 2 == 0 ? 0.005f * MathF.Cos(pitch) : 0);
            var point = Point(yaw, pitch, lift);
            return pitch >= 0 ? point : Vector3.Lerp(point, Point(yaw, 0, lift) + new Vector3(0, Radii.Y * pitch, 0), cut.Fall);
        }).ToArray());

        var facets = new Facets();
        facets.AddGrid([.. rows], closedRows: true, (row, column) => row == 0 ? colour.Darker : Strand(colour, column));
        facets.AddTo(builder, crease: 65);
    }

    private static Surface Strand(Colour colour, int column) => (column * 7 % 5) switch
    {
        0 => colour.Mix(colour.Lighter, 0.22f).Glossy(0.2f),
        3 => colour.Mix(colour.Darker, 0.4f).Glossy(0.2f),
        _ => colour.Glossy(0.2f),
    };

    private static Vector3 Point(float yaw, float pitch, float lift = 0)
    {
        var direction = new Vector3(MathF.Sin(yaw) * MathF.Cos(pitch), MathF.Sin(pitch), MathF.Cos(yaw) * MathF.Cos(pitch));
        return new Vector3(0, CentreY, 0) + (Radii + new Vector3(lift)) * direction;
    }
}

/// <param name="Hairline">
/// Where the hair ends, in degrees above the ears, going evenly round from the forehead by the right.
/// </param>
/// <param name="Fall">From 0, hugging the nape, to 1, hanging straight down.</param>
internal sealed record Haircut(float[] Hairline, float Volume, float Fall = 0)
{
    public static readonly Haircut Cropped = new(Even(38, 38, 36, 26, -4, 8, -16, -30, -36, -40, -40), 0.012f);
    public static readonly Haircut Tousled = new(Even(22, 34, 22, 26, -8, 8, -26, -26, -44, -34, -48), 0.02f);
    public static readonly Haircut Tied = new(Even(46, 32, 24, 12, -16, 4, -20, -34, -40, -42, -42), 0.018f);
    public static readonly Haircut Bob = new(Even(23, 23, 23, 16, -46, -52, -52, -52, -52, -52, -52), 0.024f, Fall: 0.7f);
    public static readonly Haircut Long = new(Even(42, 30, 20, 4, -62, -66, -76, -92, -86, -100, -92), 0.032f, Fall: 0.72f);

    public static readonly Haircut Parted = new(
        [28, 34, 46, 28, -4, 8, -16, -30, -36, -40, -40, -40, -36, -30, -16, 8, -4, 18, 22, 24], 0.024f);

    /// <summary>
    /// Mirrors the half without repeating the forehead or the nape: 11 values give 11 + 9 = 20
    /// columns, 18 degrees apart.
    /// </summary>
    private static float[] Even(params float[] half) => [.. half, .. Enumerable.Reverse(half[1..^1])];
}
