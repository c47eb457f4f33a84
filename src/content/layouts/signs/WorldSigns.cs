namespace Forecourt.Content;

/// <summary>The labels that float in the showroom.</summary>
public static class WorldSigns
{
    // Above the player's head and ring, so that a sign can still be read from inside its zone.
    private const float ZoneSignHeight = 1.58f;
    private const float NameRange = 6;

    public static Text NamePlate(SceneObject person, Tone tone, float width) =>
        Sign(person, "NamePlate", (width, 56), height: 1.12f, scale: 0.0026f, NameRange, isShy: true)
            .Tag("Plate", "", tone, at: default, width, height: 56);

    /// <summary>A title over the zone, shown while the player is within range, and its icon on the floor.</summary>
    public static Text ZoneTitle(SceneObject zone, string title, Sprite icon, float range)
    {
        var decal = Canvas.InWorld(zone, "Decal", (200, 200), at: (0, 0.045f, 0), worldUnitsPerUnit: 0.0028f);
        decal.LocalEuler = new Vector3(90, 180, 0);
        decal.Icon(icon, 200);
        return Sign(zone, "Title", (380, 80), ZoneSignHeight, scale: 0.0027f, range)
            .Pill("Plate", icon, at: default, width: 380, height: 80, title);
    }

    public static (Text Name, Text Price) PriceTag(SceneObject zone)
    {
        var sign = Sign(zone, "Sign", (520, 150), ZoneSignHeight + 0.06f, scale: 0.0032f, float.PositiveInfinity);
        return (sign.Label("", at: (0, 48), fontSize: 48, width: 560), sign.MoneyLabel(at: (0, -30), width: 320, height: 80));
    }

    private static UiRect Sign(
        SceneObject parent, string name, Xy size, float height, float scale, float range, bool isShy = false)
    {
        var sign = Canvas.InWorld(parent, name, size, at: (0, height, 0), scale);
        return sign.With(new ShowInRange(sign.Add(new Fader { Alpha = 0 }), range, (Vector2)size * scale, isShy));
    }

    /// <summary>Fades out a sign that is far from the player, or so near the camera that it would fill the view.</summary>
    /// <param name="isShy">It also fades where it would overlap an older sign, such as one further up a queue.</param>
    private sealed class ShowInRange(Fader fader, float range, Vector2 size, bool isShy) : Component
    {
        private const float NearestToCamera = 2.8f;
        private const float FadesPerSecond = 6;

        private bool shows;

        // As seen by the camera, at a distance of 1.
        private Vector2 centre;
        private Vector2 halfSize;

        private static List<ShowInRange> All => PerRun<List<ShowInRange>>.Value;

        protected override void OnEnabled() => All.Add(this);

        protected override void OnDisabled() => All.Remove(this);

        protected override void AfterFrame()
        {
            var (camera, place) = (CameraController.ins.Object, Object.Position);
            var seen = Vector3.TransformNormal(place - camera.Position, Matrix4x4.Transpose(camera.WorldMatrix));
            (centre, halfSize) = (new Vector2(seen.X, seen.Y) / seen.Z, size / 2 / seen.Z);
            shows = seen.Z > NearestToCamera && (place - PlayerController.ins.Object.Position).Flat().Length() < range
                && !(isShy && OverlapsOlderSign());
            fader.Alpha = Math.Clamp(fader.Alpha + (shows ? FadesPerSecond : -FadesPerSecond) * Time.DeltaOf(Clock.Real), 0, 1);
        }

        private bool OverlapsOlderSign()
        {
            foreach (var older in All)
            {
                if (older == this)
                    break;

                if (older.shows && Vector2.LessThanAll(Vector2.Abs(older.centre - centre), older.halfSize + halfSize))
                    return true;
            }

            return false;
        }
    }
}
