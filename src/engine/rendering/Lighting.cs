namespace Forecourt.Engine;

/// <summary>The sun, the sky and the haze. The last one switched on holds; without any, these defaults do.</summary>
public sealed class Lighting : Tracked<Lighting>
{
    private static readonly Lighting Default = new();

    public static Lighting Current => All.Count > 0 ? All[^1] : Default;

    /// <summary>The way the sunlight travels, as the Euler angles of something that looks along it.</summary>
    public Vector3 SunEuler { get; init; } = new(54, 205, 0);

    public Colour Sunlight { get; init; } = Colour.Hex(0xC0B49E);

    /// <summary>The ambient light on faces that look up.</summary>
    public Colour SkyLight { get; init; } = Colour.Hex(0xB4BBC9);

    /// <summary>The ambient light on faces that look down.</summary>
    public Colour GroundLight { get; init; } = Colour.Hex(0x999088);

    public Colour Zenith { get; init; } = Colour.Hex(0x4A9DF2);

    /// <summary>Also the colour of the haze.</summary>
    public Colour Horizon { get; init; } = Colour.Hex(0xD5ECFF);

    /// <summary>The distances at which the haze begins and at which it hides everything.</summary>
    public (float Start, float End) Haze { get; init; } = (28, 210);

    /// <summary>Where the sun's shadows are drawn. The smaller it is, the finer they are.</summary>
    public Bounds ShadowArea { get; init; } = new(new Vector3(-22, -1, -22), new Vector3(22, 8, 22));
}
