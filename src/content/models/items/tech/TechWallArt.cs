/*
 * Draws flat light patterns for a wall bay into a builder whose origin is at the foot of the bay.
 * Most are placed just in front of the wall by adding a few thousandths to Face, with larger
 * offsets for what must show on top. Emblem has no such offset, so its caller has to position it.
 */
using static Forecourt.Content.TechStyle;

namespace Forecourt.Content;

/// <summary>What fills the bays of the technology hall's walls. Each is seen only from +z, like the panel it is on.</summary>
internal static class TechWallArt
{
    private const float Face = TechBuilding.Face;

    /// <summary>
    /// Halo faces up, so the quarter turn about x makes it face +z. Neighbouring cells are about
    /// 0.5 apart in each direction, as √(0.43² + 0.25²) ≈ 0.5, which keeps the gaps even.
    /// </summary>
    public static void Honeycomb(ModelBuilder builder)
    {
        (Xy At, Surface Finish)[] cells =
        [
            ((0, 1.85f), Palette.CyanLight), ((0, 2.35f), PaleCladding), ((0, 1.35f), PaleCladding), ((0.43f, 2.1f), VioletSpill),
            ((-0.43f, 1.6f), BlueSpill), ((0.43f, 1.6f), PaleCladding), ((-0.43f, 2.6f), Enamel),
        ];
        foreach (var (at, finish) in cells)
            builder.At((at.X, at.Y, Face + 0.015f), (90, 0, 0), b =>
                b.Halo(0, 0.21f, 0, finish).Halo(0.21f, 0.255f, 0, finish.Lighter));
    }

    public static void Circuit(ModelBuilder builder)
    {
        (Xy[] Path, Surface Light)[] tracks =
        [
            ([(-0.5f, 0.18f), (-0.5f, 1.2f), (-0.25f, 1.45f), (-0.25f, 2.5f)], Palette.CyanLight),
            ([(-0.25f, 0.18f), (-0.25f, 1.05f), (0.1f, 1.4f), (0.1f, 1.95f)], Palette.PinkLight),
            ([(0.2f, 0.18f), (0.2f, 0.9f), (0.48f, 1.18f), (0.48f, 2.25f)], Palette.BlueLight.Lighter),
        ];
        foreach (var (path, light) in tracks)
        {
            builder.Trace(path, Face + 0.012f, 0.035f, light)
                .Disc(0.08f, (path[^1].X, path[^1].Y, Face + 0.016f), light, (90, 0, 0), segments: 8);
        }
    }

    public static void Emblem(ModelBuilder builder) => builder
        .At(default, (90, 0, 0), flat => flat
            .Halo(0, 0.95f, 0, Backlight, DeepCladding)
            .Halo(0.95f, 1.03f, 0, Palette.CyanLight)
            .Halo(1.03f, 1.45f, 0, BlueSpill, Cladding))
        .Around(2, half => half.Spill(
            [(-0.2f, 0.65f, 0.01f), (0.36f, -0.11f, 0.01f), (-0.06f, -0.11f, 0.01f), (-0.06f, 0.11f, 0.01f)], Vector3.UnitZ,
            Palette.WhiteLight, Palette.WhiteLight), axis: Vector3.UnitZ);

    /// <summary>
    /// The right-hand side of the sums stays fixed: 0.13 + 1.1 / 2, 0.28 + 0.8 / 2 and 0.43 + 0.5 /
    /// 2 are all 0.68, the end of the 1.36 wide track. The bars therefore shorten from the other
    /// end.
    /// </summary>
    public static void Dashboard(ModelBuilder builder) => builder
        .Quad((1.44f, 0.86f), (0, 2.05f, Face + 0.02f), Enamel)
        .Readout((1.36f, 0.78f), (0, 2.05f, Face + 0.03f), Palette.AmberLight)
        .Repeat(3, (0, -0.14f, 0), (b, i) => b
            .Quad((1.36f, 0.06f), (0, 1.45f, Face + 0.012f), DeepCladding)
            .Quad((1.1f - 0.3f * i, 0.06f), (0.13f + 0.15f * i, 1.45f, Face + 0.018f),
                i == 1 ? Palette.PinkLight : Palette.CyanLight));

    /// <summary>
    /// Ticks run from -120 to 120 degrees in steps of 24. The needle points to about 55, between
    /// ticks 7 and 8 in the amber range, and the hub, furthest forward, covers its pivot.
    /// </summary>
    public static void Speedometer(ModelBuilder builder) => builder.At((0, 1.85f, Face + 0.015f), dial => dial
        .At(default, (90, 0, 0), flat => flat
            .Halo(0, 0.66f, 0, DeepCladding, Backlight, sides: 20)
            .Halo(0.66f, 0.71f, 0, Palette.WhiteLight, sides: 20))
        .Repeat(11, default, (b, i) => b.At(default, (0, 0, 24 * i - 120), tick => tick
            .Quad((0.11f, 0.14f), (0, 0.52f, 0.008f), i < 6 ? Palette.CyanLight : i < 9 ? Palette.AmberLight : Palette.PinkLight)))
        .Trace([(0.06f, -0.04f), (-0.36f, 0.25f)], 0.016f, 0.05f, Palette.WhiteLight)
        .Disc(0.08f, (0, 0, 0.022f), Palette.PinkLight, (90, 0, 0), segments: 8));
}
