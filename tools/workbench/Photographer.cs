namespace Forecourt.Workbench;

/// <summary>
/// Pictures the current world without a display. OpenGL is started by the first picture and kept, in a window of the
/// size that the world had then.
/// </summary>
public static class Photographer
{
    private static readonly Lazy<(GlWindow Window, Renderer Renderer)> Equipment = new(() =>
    {
        var window = GlWindow.Offscreen(Display.Width, Display.Height);
        return (window, window.Borrow(() => new Renderer(window.Gl)));
    });

    /// <summary>Has the draws and triangles of the last picture.</summary>
    public static Gpu Gpu => Equipment.Value.Renderer.Gpu;

    /// <summary>Draws a frame as the player's window does, and waits until its last pixel is there.</summary>
    public static void DrawFrame() => Equipment.Value.Window.Borrow(static () =>
    {
        var (window, renderer) = Equipment.Value;
        renderer.Draw();
        window.ShowFrame();
        window.Gl.Finish();
        return renderer;
    });

    /// <summary>
    /// Draws the meshes of the last frame's view by the cheapest path that there is, and waits until its last pixel is
    /// there: see <see cref="Renderer.DrawPlainly"/>.
    /// </summary>
    public static void DrawPlainly() => Equipment.Value.Window.Borrow(static () =>
    {
        var (window, renderer) = Equipment.Value;
        renderer.DrawPlainly();
        window.Gl.Finish();
        return renderer;
    });

    /// <summary>Writes a PNG of the <see cref="Display"/>'s size.</summary>
    public static void Save(string path)
    {
        var (window, renderer) = Equipment.Value;
        using var picture = window.Borrow(renderer.TakePicture);
        picture.SavePng(path);
    }
}

public static class PictureTaking
{
    /// <summary>Writes what the window would show as a PNG. Only this needs OpenGL.</summary>
    public static void TakePicture(this Playtest game, string path)
    {
        Photographer.Save(path);
        game.CheckLog();
    }
}
