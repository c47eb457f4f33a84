namespace Forecourt.Content;

/// <summary>The arc of a welding arm. It is mostly seen in slow motion, hence the high rates and the short lives.</summary>
public static class WeldingSparks
{
    public static Template Template { get; } = new(() =>
    {
        var sparks = new SceneObject("WeldingSparks");
        sparks.Add(new StayUpright());
        sparks.Add(Smoke());
        sparks.Add(Halo());
        sparks.Add(Shower());
        sparks.Add(Flash());
        return sparks;
    });

    private static ParticleEmitter Smoke() => new()
    {
        Blend = Blend.Alpha,
        PerSecond = 18,
        Life = (0.4f, 0.7f),
        Speed = (0.4f, 0.8f),
        Size = (0.14f, 0.28f),
        Spread = 25,
        Colours = [Palette.LightGrey.WithAlpha(0.35f)],
    };

    private static ParticleEmitter Halo() => new()
    {
        Burst = 2,
        PerSecond = 70,
        Life = (0.03f, 0.06f),
        Speed = (0, 0),
        Size = (0.25f, 0.45f),
        Colours = [Colour.Hex(0x3F8CFF).WithAlpha(0.45f)],
    };

    // Painted over the scene rather than added to it, or a bright workshop would wash them out.
    private static ParticleEmitter Shower() => new()
    {
        Blend = Blend.Alpha,
        Burst = 24,
        PerSecond = 520,
        Life = (0.2f, 0.5f),
        Speed = (1.2f, 3.2f),
        Size = (0.022f, 0.04f),
        Spread = 100,
        Gravity = 9,
        StreakSeconds = 0.06f,
        Colours = [Colour.Hex(0xFFF3B0), Colour.Hex(0xFFD23C), Colour.Hex(0xFFA91F), Colour.Hex(0xFF7A14)],
    };

    private static ParticleEmitter Flash() => new()
    {
        Sprite = ParticleSprites.Twinkle,
        Burst = 1,
        PerSecond = 90,
        Life = (0.02f, 0.04f),
        Speed = (0, 0.3f),
        Size = (0.14f, 0.34f),
        Spread = 180,
    };

    /// <summary>Sparks fountain and smoke rises, however the arm holds its torch.</summary>
    private sealed class StayUpright : Component
    {
        protected override void OnFrame() => Object.Rotation = Quaternion.Identity;
    }
}
