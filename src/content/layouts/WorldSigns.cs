namespace Forecourt.Content;

/// <summary>The labels that float in the showroom.</summary>
public static class WorldSigns
{
    // Above the player's head and ring, so that a sign can still be read from inside its zone.
    private const float ZoneSignHeight = 1.58f;

    public static Text NamePlate(SceneObject person, Tone tone, float width) =>
        Sign(person, "NamePlate", (width, 56), height: 1.1f, scale: 0.0019f).Tag("Plate", "", tone, at: default, width, height: 56);

    public static Text ZoneTitle(SceneObject zone, string title, Sprite icon) =>
        Sign(zone, "Title", (400, 80), ZoneSignHeight, scale: 0.0027f).Pill("Plate", icon, at: default, width: 400, height: 80, title);

    public static (Text Name, Text Price) PriceTag(SceneObject zone)
    {
        var sign = Sign(zone, "Sign", (520, 150), ZoneSignHeight + 0.06f, scale: 0.0032f);
        return (sign.Label("", at: (0, 48), fontSize: 48, width: 560), sign.MoneyLabel(at: (0, -30), width: 320, height: 80));
    }

    private static UiRect Sign(SceneObject parent, string name, Xy size, float height, float scale)
    {
        var sign = Canvas.InWorld(parent, name, size, at: (0, height, 0), scale);
        return sign.With(new FadeNearCamera(sign.Add(new Fader())));
    }

    /// <summary>A sign that passes between the camera and the player would fill the view.</summary>
    private sealed class FadeNearCamera(Fader fader) : Component
    {
        private const float Gone = 2.3f;
        private const float Whole = 3.1f;

        protected override void AfterFrame()
        {
            var view = CameraController.ins.Object.WorldMatrix;
            var depth = Vector3.Dot(Object.Position - view.Translation, view.Z.AsVector3());
            fader.Alpha = Math.Clamp((depth - Gone) / (Whole - Gone), 0, 1);
        }
    }
}
