using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Forecourt.Desktop;

/// <summary>Draws the current world. What it holds on the graphics card goes with the OpenGL context.</summary>
public sealed class Renderer
{
    private const int IdleAssetFrames = 3600;

    // In milliseconds: a frame that has drawn for longer leaves a collection of the whole heap to a later one. A collection
    // that compacts the heap takes 15 to 37 ms, and would then make one of the slowest frames slower still.
    private const double LongFrame = 25;

    // A graphic scaled up further than this is rasterised twice as finely; a swelling button is not.
    private const float NoticeableScale = 1.4f;

    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Sprite, GpuTexture> tiles;
    private readonly ShadowMap shadows;
    private readonly SpriteStore sprites;
    private readonly CanvasPainter canvases;
    private readonly ViewPainter views;
    private readonly QuadBatch screen;
    private readonly Rehearsal rehearsal;
    private readonly List<PlacedGraphic> placed = [];
    private readonly WeakReference<Camera?> lastView = new(null);
    private (int Width, int Height) lastSize;

    public Renderer(GL gl)
    {
        Gpu = new Gpu(gl);
        meshes = new(Gpu, IdleAssetFrames, mesh => new GpuMesh(Gpu, mesh));
        tiles = new(Gpu, IdleAssetFrames, sprite => GpuTexture.From(gl, SvgRasteriser.DrawTile(sprite), tiles: true));
        var stills = new StillMeshes();
        shadows = new ShadowMap(Gpu, meshes, stills);

        var quadProgram = new ShaderProgram(gl, "quad");
        var meshPainter = new MeshPainter(Gpu, meshes, tiles, stills);
        sprites = new SpriteStore(Gpu, new Studio(Gpu, meshPainter));
        canvases = new CanvasPainter(sprites);
        var smoothing = new EdgeSmoothing(gl);
        views = new ViewPainter(Gpu, meshPainter, new EffectPainter(sprites, tiles), canvases, shadows, quadProgram, smoothing);
        screen = new QuadBatch(Gpu, quadProgram);
        rehearsal = new Rehearsal(
            gl,
            meshPainter,
            Gpu.IsSoftware
                ? [size => new MultisampledSurface(gl, size, size), size => new SmoothedSurface(gl, size, size, smoothing)]
                : [size => new MultisampledSurface(gl, size, size)]);

        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Has the counts of the last frame.</summary>
    public Gpu Gpu { get; }

    /// <summary>What the textures of every renderer take on the graphics card, leaving out mipmaps.</summary>
    public static long TextureBytes => GpuTexture.BytesHeld;

    /// <summary>Draws a frame of the <see cref="Display"/>'s size into the window.</summary>
    public void Draw()
    {
        // The first frame is awaited most.
        if (Gpu.Frame > 0)
            rehearsal.DrawNext();

        Draw(0, isExact: false);
    }

    /// <summary>Draws a frame, with nothing put off for speed, into a bitmap.</summary>
    public SKBitmap TakePicture()
    {
        using var surface = new Surface(Gpu.Gl, Display.Width, Display.Height, withDepthAndStencil: true);
        Draw(surface.Framebuffer, isExact: true);
        return surface.Read();
    }

    /// <summary>
    /// Draws the meshes of the view that fills the window, as the last frame chose them, by the cheapest path that there
    /// is, into a picture that is never shown: the least that this renderer can take over them. Only for measuring.
    /// </summary>
    public void DrawPlainly()
    {
        Gpu.BeginFrame();
        if (Camera.All.FindLast(static camera => camera.Target is null) is { } main)
            views.DrawPlainly(main, Display.Width, Display.Height);

        Gpu.Gl.Flush();
    }

    private static bool HidesTheView(PlacedGraphic item)
    {
        if (item is not { Alpha: >= 1, Clip: null, Graphic: Image { Sprite: null, Alpha: >= 1, Fill: >= 1 }, Matrix.M12: 0 })
            return false;

        var shown = Rect.Between(Vector2.Transform(item.Rect.Min, item.Matrix), Vector2.Transform(item.Rect.Max, item.Matrix));
        return shown.Contains(Vector2.One) && shown.Contains(Display.CanvasSize - Vector2.One);
    }

    /// <summary>The whole order of a frame's drawing.</summary>
    private void Draw(uint target, bool isExact)
    {
        var began = Stopwatch.GetTimestamp();
        BeginFrame(isExact);
        var main = CollectScreen(isExact);

        // The interface is laid out before the view, so that whatever it must rasterise, a model's picture or a new page of
        // the atlas, is made while the graphics card is idle: a software renderer would wait for the view so far first.
        AddScreen();
        DrawCameraSprites();
        DrawView(main, target);
        DrawScreen(target);
        EndFrame(began);
    }

    private void BeginFrame(bool isExact)
    {
        if (isExact)
            shadows.Hurry();

        Gpu.BeginFrame();
        DropIdle();
    }

    /// <summary>
    /// Gathers the interface in front of whatever covers the whole window, and gives the camera that fills the window, if
    /// the view is to be drawn.
    /// </summary>
    private Camera? CollectScreen(bool isExact)
    {
        Canvas.CollectScreen(placed);
        var cover = placed.FindLastIndex(HidesTheView);
        var main = Camera.All.FindLast(static camera => camera.Target is null);

        // A view is first drawn, with all that is in front of it, under a cover such as the loading screen: whatever has
        // to be made for it is then made while the player waits anyway, not in the first frame that shows it.
        var isRehearsed = cover >= 0 && main is not null && !(lastView.TryGetTarget(out var seen) && seen == main);
        if (isRehearsed)
            cover = 0;

        lastView.SetTarget(main);
        sprites.MayPutOff = !isExact && !isRehearsed;
        placed.RemoveRange(0, Math.Max(cover, 0));
        return cover < 0 || isRehearsed ? main : null;
    }

    private void DrawView(Camera? main, uint target)
    {
        if (main is not null)
        {
            views.Draw(main, target, Display.Width, Display.Height);
            return;
        }

        Gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        Gpu.Gl.ClearColor(0, 0, 0, 1);
        Gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    // Last, once the frame is on its way: the renderer's own threads go on drawing it while a collection holds up the game.
    private void EndFrame(long began)
    {
        placed.Clear();
        Gpu.Gl.Flush();
        ManagedHeap.Tidy(isFrameLong: Stopwatch.GetElapsedTime(began).TotalMilliseconds > LongFrame);
    }

    private void DropIdle()
    {
        // A window being dragged to a new size would leave window-sized pictures behind in every frame.
        var isResizing = lastSize != (Display.Width, Display.Height);
        lastSize = (Display.Width, Display.Height);
        meshes.DropIdle();
        tiles.DropIdle();
        sprites.DropIdle(eagerly: isResizing);
        views.Surfaces.DropIdle(eagerly: isResizing);
    }

    private void DrawCameraSprites()
    {
        foreach (var camera in Camera.All)
        {
            if (camera.Target is { } sprite && IsShown(sprite) && sprites.SurfaceOf(sprite) is var surface)
                views.Draw(camera, surface.Framebuffer, surface.Width, surface.Height);
        }
    }

    private bool IsShown(Sprite sprite)
    {
        foreach (var item in placed)
        {
            if (item.Graphic is Image image && image.Sprite == sprite)
                return true;
        }

        return false;
    }

    private void AddScreen()
    {
        var scale = Display.PixelsPerUnit;
        foreach (var item in placed)
        {
            if (item.Clip is { } clip && !clip.Overlaps(item.Graphic.Rect.WorldRect))
                continue;

            screen.Clip = item.Clip is { } box ? new Rect(box.Min * scale, box.Size * scale) : null;
            canvases.Add(screen, item, item.Matrix.Y.Length() > NoticeableScale ? scale * 2 : scale);
        }
    }

    private void DrawScreen(uint target)
    {
        Gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        Gpu.Gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
        var toClip = Matrix4x4.CreateOrthographicOffCenter(0, Display.CanvasSize.X, 0, Display.CanvasSize.Y, -1e6f, 1e6f);
        screen.Flush(toClip, inWorld: false);
    }
}
