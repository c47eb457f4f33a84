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
        // The emblem on the floor fades where it would lie under a control of the display or the window's edge, as signs do.
        const float decalScale = 0.0028f;
        var decal = Canvas.InWorld(zone, "Decal", (200, 200), at: (0, 0.045f, 0), worldUnitsPerUnit: decalScale);
        decal.LocalEuler = new Vector3(90, 180, 0);
        decal.Icon(icon, 200);
        decal.Add(new ShowInRange(decal.Add(new Fader()), float.PositiveInfinity, new Vector2(200 * decalScale), isShy: false));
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

    /// <summary>
    /// Fades out a sign that is far from the player, so near the camera that it would fill the view, cut by the window's
    /// edge, or behind one of the controls on the screen.
    /// </summary>
    /// <param name="isShy">It also fades where it would overlap an older sign, such as one further up a queue.</param>
    private sealed class ShowInRange(Fader fader, float range, Vector2 size, bool isShy) : Component
    {
        // In layout units, so that a sign does not touch the window's edge.
        private const float EdgeMargin = 8;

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
                && !(isShy && OverlapsOlderSign()) && IsClearOnScreen(CameraController.ins.mainCam);
            fader.Alpha = Math.Clamp(fader.Alpha + (shows ? FadesPerSecond : -FadesPerSecond) * Time.DeltaOf(Clock.Real), 0, 1);
        }

        /// <summary>Whether the sign lies wholly in the window and off every control that keeps clear of signs.</summary>
        private bool IsClearOnScreen(Camera camera)
        {
            var sign = (UiRect)Object;
            var (rect, matrix, canvas) = (sign.Rect, sign.WorldMatrix, Display.CanvasSize);
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var corner = 0; corner < 4; corner++)
            {
                var local = new Vector2(corner % 2 == 0 ? rect.Min.X : rect.Max.X, corner < 2 ? rect.Min.Y : rect.Max.Y);
                var seen = camera.ToViewport(Vector3.Transform(new Vector3(local, 0), matrix));
                var onCanvas = new Vector2(seen.X, seen.Y) * canvas;
                (low, high) = (Vector2.Min(low, onCanvas), Vector2.Max(high, onCanvas));
            }

            if (Vector2.LessThanAny(low, new Vector2(EdgeMargin)) || Vector2.GreaterThanAny(high, canvas - new Vector2(EdgeMargin)))
                return false;

            var box = Rect.Between(low, high);
            foreach (var control in KeepsClearOfSigns.All)
            {
                if (control.Object is UiRect { IsActiveInScene: true } shown && shown.WorldRect.Overlaps(box))
                    return false;
            }

            return true;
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

/// <summary>A control on the screen that the signs in the world fade behind, rather than be hidden by.</summary>
public sealed class KeepsClearOfSigns : Tracked<KeepsClearOfSigns>;
