namespace Forecourt.Engine;

public sealed record OverlayStyle
{
    /// <summary>In pixels.</summary>
    public float FontSize { get; init; } = 14;

    public Colour TextColour { get; init; } = Colour.White;

    public TextAlign Align { get; init; } = TextAlign.Left;
}

/// <summary>
/// Diagnostics drawn over everything else, in immediate mode: a window is there for as long as it is asked for every frame.
/// Rectangles are pixels from the top left of the screen, and sizes are pixels, as the screen counts them at its scale.
/// </summary>
public static class Overlay
{
    private const int Order = Canvas.SystemOrder * 10;

    public static OverlayStyle LabelStyle { get; } = new();

    /// <summary>Shows a window filled by a label, and returns its rectangle as the player's drags have left it.</summary>
    public static Rect Window(int id, Rect rect, string label, OverlayStyle style, Colour tint, bool draggable)
    {
        var windows = PerRun<Dictionary<int, OverlayWindow>>.Value;
        if (!windows.TryGetValue(id, out var window))
        {
            var frame = Canvas.OnScreen(Scenes.Kept, $"Overlay {id}", Order)
                .AddRect("Window", Vector2.Zero, anchor: Anchors.TopLeft, pivot: Anchors.TopLeft);
            windows[id] = window = frame.Add(new OverlayWindow(
                frame.Add(new Image { Colour = Colour.Black.WithAlpha(0.7f) }),
                frame.AddStretched("Label", left: 4, right: 4).Add(new Text { Align = style.Align, Wraps = true })));
        }

        return window.Show(rect, label, style, tint, draggable);
    }

    private sealed class OverlayWindow(Image background, Text text) : PointerTarget
    {
        private Vector2 lastPixel;
        private Vector2 dragged;
        private bool wasAskedFor;

        protected internal override bool TakesDrags => true;

        public Rect Show(Rect rect, string label, OverlayStyle style, Colour tint, bool draggable)
        {
            var (scale, size) = (Display.Scale, rect.Size * Display.Scale);
            var room = Vector2.Max(Vector2.Zero, new Vector2(Display.Width, Display.Height) - size);
            var corner = Vector2.Clamp(rect.Min * scale + dragged, Vector2.Zero, room);
            dragged = Vector2.Zero;
            wasAskedFor = Object.Active = true;

            Rect.AnchoredPosition = FlipY(corner) / Display.PixelsPerUnit;
            Rect.SizeDelta = size / Display.PixelsPerUnit;
            background.CatchesInput = draggable;
            text.Value = label;
            text.FontSize = style.FontSize * scale / Display.PixelsPerUnit;
            var ink = style.TextColour;
            text.Colour = new Colour(ink.R * tint.R, ink.G * tint.G, ink.B * tint.B, ink.A * tint.A);
            return new Rect(corner / scale, rect.Size);
        }

        protected internal override void OnPointerDown(Pointer pointer) => lastPixel = pointer.Pixel;

        protected internal override void OnDrag(Pointer pointer)
        {
            dragged += FlipY(pointer.Pixel - lastPixel);
            lastPixel = pointer.Pixel;
        }

        protected internal override void OnFrame() => (Object.Active, wasAskedFor) = (wasAskedFor, false);

        private static Vector2 FlipY(Vector2 vector) => vector with { Y = -vector.Y };
    }
}
