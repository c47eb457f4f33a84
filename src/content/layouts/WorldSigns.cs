namespace Forecourt.Content;

/// <summary>The labels that float in the showroom.</summary>
public static class WorldSigns
{
    // Above the player's head and ring, so that a sign can still be read from inside its zone.
    private const float ZoneSignHeight = 1.58f;

    public static Text NamePlate(SceneObject person, Tone tone, float width) =>
        Canvas.InWorld(person, "NamePlate", (width, 56), at: (0, 1.1f, 0), worldUnitsPerUnit: 0.0019f)
            .Tag("Plate", "", tone, at: default, width, height: 56);

    public static Text ZoneTitle(SceneObject zone, string title, Sprite icon) =>
        Canvas.InWorld(zone, "Title", (400, 80), at: (0, ZoneSignHeight, 0), worldUnitsPerUnit: 0.0027f)
            .Pill("Plate", icon, at: default, width: 400, height: 80, title);

    public static (Text Name, Text Price) PriceTag(SceneObject zone)
    {
        var sign = Canvas.InWorld(zone, "Sign", (520, 150), at: (0, ZoneSignHeight + 0.06f, 0), worldUnitsPerUnit: 0.0029f);
        return (sign.Label("", at: (0, 48), fontSize: 48, width: 560), sign.MoneyLabel(at: (0, -30), width: 320, height: 80));
    }
}
