namespace Forecourt.Content;

/// <summary>
/// Puts the notice where no words, pictures or controls of the screens under it lie: at the top centre, else further along the top edge, else
/// along the row just above the banner, else along the bottom edge. Popups are no obstacle, as they move down out of its
/// way; where nothing else is free, it keeps the top centre and they do.
/// </summary>
internal sealed class NoticePlace(UiRect panel) : Component
{
    private const float Gap = 16;
    private const float Step = 40;
    private const float Opaque = 0.95f;

    // Clear of the banner, whose top is 156 units up.
    private const float AboveBanner = 190;

    private readonly List<PlacedGraphic> placed = [];
    private readonly List<Rect> taken = [];

    protected override bool RunsWhilePaused => true;

    protected override void OnCreated() => panel.AnchorMin = panel.AnchorMax = Anchors.BottomLeft;

    protected override void AfterFrame()
    {
        if (!panel.IsActiveInScene)
        {
            AdjustPopup.TopReserved = 0;
            return;
        }

        var (window, size) = (Display.CanvasSize, panel.SizeDelta);
        var top = window.Y - Gap - size.Y / 2;
        FindTaken(window);
        var place = FirstFree(top, window, size) ?? FirstFree(AboveBanner + size.Y / 2, window, size)
            ?? FirstFree(Gap + size.Y / 2, window, size) ?? new(window.X / 2, top);
        panel.AnchoredPosition = place;
        AdjustPopup.TopReserved = place.Y == top ? 2 * Gap + size.Y : 0;
    }

    // From the middle of the row outwards, by turns to the right and to the left.
    private Vector2? FirstFree(float y, Vector2 window, Vector2 size)
    {
        for (var step = 0; ; step++)
        {
            var x = window.X / 2 + (step % 2 == 0 ? 1 : -1) * (step + 1) / 2 * Step;
            if (x - size.X / 2 < Gap)
                return null;

            var room = new Rect(new Vector2(x, y) - size / 2, size);
            if (!taken.Any(room.Overlaps))
                return new Vector2(x, y);
        }
    }

    private void FindTaken(Vector2 window)
    {
        placed.Clear();
        taken.Clear();
        Canvas.CollectScreen(placed);
        foreach (var item in placed)
        {
            if (IsWithin(item.Graphic.Object))
                continue;

            // What fills the window opaquely hides all before it.
            var (box, alpha) = (Box(item), item.Alpha * item.Graphic.Alpha);
            if (box.Width >= window.X - 1 && box.Height >= window.Y - 1)
            {
                if (alpha >= Opaque)
                    taken.Clear();

                continue;
            }

            // Words, pictures and controls; the notice may lie over plates and scenery, such as a picture wider than half
            // the window.
            var isSeen = alpha >= 0.05f && item.Graphic switch
            {
                Text text => text.Value.Length > 0,
                Image { KeepsAspect: true, Sprite: not null } => box.Width <= window.X / 2,
                _ => false,
            };
            if (isSeen || item.Graphic.Object.Get<PointerTarget>() is not null)
                taken.Add(item.Clip?.Intersect(box) ?? box);
        }
    }

    // The notice itself, or a popup that makes room for it.
    private bool IsWithin(SceneObject node)
    {
        for (SceneObject? up = node; up is not null; up = up.Parent)
        {
            if (up == panel || up.Get<AdjustPopup>() is not null)
                return true;
        }

        return false;
    }

    private static Rect Box(in PlacedGraphic item)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)
                 [item.Rect.Min, new(item.Rect.Max.X, item.Rect.Min.Y), item.Rect.Max, new(item.Rect.Min.X, item.Rect.Max.Y)])
        {
            var point = Vector2.Transform(corner, item.Matrix);
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        return Rect.Between(low, high);
    }
}
