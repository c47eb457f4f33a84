namespace Forecourt.Engine;

/// <summary>The size of the window, in pixels and in layout units.</summary>
public static class Display
{
    /// <summary>The least the canvas ever is; it grows along one axis to fill the window.</summary>
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    public static int Width => Own.Width;

    public static int Height => Own.Height;

    public static float PixelsPerUnit => MathF.Min(Width / ReferenceSize.X, Height / ReferenceSize.Y);

    public static Vector2 CanvasSize => new Vector2(Width, Height) / PixelsPerUnit;

    /// <summary>How many of its pixels the screen gives to one of an ordinary screen's: 2 on many dense screens.</summary>
    public static float Scale
    {
        get => Own.Scale;
        set => Own.Scale = value > 0 && float.IsFinite(value) ? value : 1;
    }

    public static Listeners Resized => Own.Resized;

    public static void Resize(int width, int height)
    {
        var state = Own;
        if (width <= 0 || height <= 0 || (width, height) == (state.Width, state.Height))
            return;

        (state.Width, state.Height) = (width, height);
        state.Resized.Invoke();
    }

    // The window is the run's, and layouts built on a worker must not depend on its size.
    private static State Own => BackgroundWork.Forbid(nameof(Display), PerRun<State>.Value);

    private sealed class State
    {
        public readonly Listeners Resized = new();
        public int Width = 1280;
        public int Height = 720;
        public float Scale = 1;
    }
}
