using Silk.NET.OpenGL;

namespace Forecourt.Desktop;

/// <summary>Draws what one camera sees.</summary>
internal sealed class ViewPainter(
    Gpu gpu,
    MeshPainter meshes,
    EffectPainter effects,
    CanvasPainter canvases,
    ShadowMap shadows,
    ShaderProgram quadProgram,
    EdgeSmoothing smoothing)
{
    private const int IdleSurfaceFrames = 60;

    // Signs are rasterised at the power of two above their size on screen, within these bounds, in pixels per layout unit.
    private const float CoarsestSign = 1f / 16;
    private const float FinestSign = 2;

    // Where every pixel is shaded by the processor, a larger window gets a view of about this many pixels, stretched to
    // fill it; the interface on top stays sharp.
    private const double MostSoftwarePixels = 1_200_000;

    private readonly ShaderProgram sky = new(gpu.Gl, "sky");
    private readonly uint noVertices = gpu.Gl.GenVertexArray();
    private readonly QuadBatch onGround = new(gpu, quadProgram);
    private readonly QuadBatch inAir = new(gpu, quadProgram);
    private readonly List<(Canvas Canvas, float Distance, int Index)> signs = [];
    private readonly List<PlacedGraphic> placed = [];
    private Surface? plain;

    /// <summary>A view that fills the window is smoothed afterwards where samples are dear; a small picture never is.</summary>
    public GpuCache<(int Width, int Height, bool IsSmoothed), ViewSurface> Surfaces { get; } = new(
        gpu,
        IdleSurfaceFrames,
        kind => kind.IsSmoothed
            ? new SmoothedSurface(gpu.Gl, kind.Width, kind.Height, smoothing)
            : new MultisampledSurface(gpu.Gl, kind.Width, kind.Height));

    /// <summary>The whole order of a view's drawing.</summary>
    public void Draw(Camera camera, uint target, int width, int height)
    {
        var fillsWindow = camera.Target is null;
        var isSmoothed = fillsWindow && gpu.IsSoftware;
        var (drawnWidth, drawnHeight) = isSmoothed ? Reduced(width, height) : (width, height);
        var view = new Viewpoint(camera.View, camera.Projection, drawnWidth, drawnHeight);
        var lighting = Lighting.Current;

        AddQuads(camera.Sees, view);
        if (fillsWindow)
            UpdateStillsAndShadows(camera.Sees, lighting);

        var surface = Surfaces[(drawnWidth, drawnHeight, isSmoothed)];
        surface.Begin(fillsWindow ? lighting.Horizon : default);
        DrawSolid(camera.Sees, view, lighting, fillsWindow);
        if (fillsWindow)
            DrawSky(view, lighting);

        DrawTransparent(view);
        gpu.Gl.BindVertexArray(noVertices);
        surface.ResolveInto(target, width, height);
    }

    /// <summary>
    /// Draws the meshes of the view that fills the window, as the last frame chose them, by the cheapest path that there
    /// is, with no sky, quads or smoothing, into a picture of its own: the least that they can take. Only for measuring.
    /// </summary>
    public void DrawPlainly(Camera camera, int width, int height)
    {
        var (drawnWidth, drawnHeight) = gpu.IsSoftware ? Reduced(width, height) : (width, height);
        if (plain is null || (plain.Width, plain.Height) != (drawnWidth, drawnHeight))
        {
            plain?.Dispose();
            plain = new Surface(gpu.Gl, drawnWidth, drawnHeight, withDepthAndStencil: true);
        }

        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, plain.Framebuffer);
        gpu.Gl.Viewport(0, 0, (uint)drawnWidth, (uint)drawnHeight);
        gpu.Gl.DepthMask(true);
        gpu.Gl.ClearColor(0, 0, 0, 1);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        var view = new Viewpoint(camera.View, camera.Projection, drawnWidth, drawnHeight);
        meshes.Gather(MeshRenderer.All, camera.Sees, view, Lighting.Current, shadows);
        meshes.DrawPlainly();
    }

    // First all that may have to rasterise a sprite, which can draw a model of its own.
    private void AddQuads(Layers layers, in Viewpoint view)
    {
        effects.AddContactShadows(onGround, layers, view);
        effects.AddRibbons(onGround, layers);
        AddSigns(layers, view);
        effects.AddParticles(inAir, layers, view);
    }

    // Only for the view that fills the window, which alone draws merges and shadows.
    private void UpdateStillsAndShadows(Layers layers, Lighting lighting)
    {
        meshes.UpdateStills(MeshRenderer.All, layers);
        shadows.Refresh(lighting, layers);
    }

    private void DrawSolid(Layers layers, in Viewpoint view, Lighting lighting, bool fillsWindow)
    {
        meshes.Gather(MeshRenderer.All, layers, view, lighting, fillsWindow ? shadows : null);
        meshes.DrawSolid();

        // A software renderer then fills in the last of the solid triangles while the sky and the rest are readied.
        gpu.Flush();
    }

    private void DrawTransparent(in Viewpoint view)
    {
        onGround.Flush(view.ViewProjection, inWorld: true);
        meshes.DrawTransparent();
        inAir.Flush(view.ViewProjection, inWorld: true);
    }

    private static (int Width, int Height) Reduced(int width, int height)
    {
        var share = Math.Sqrt(MostSoftwarePixels / ((double)width * height));
        return share >= 1 ? (width, height) : ((int)Math.Round(width * share), (int)Math.Round(height * share));
    }

    private void DrawSky(in Viewpoint view, Lighting lighting)
    {
        Matrix4x4.Invert(Matrix4x4.CreateTranslation(view.Eye) * view.ViewProjection, out var toWorld);
        sky.Use();
        sky.Set("toWorld", toWorld);
        sky.Set("zenith", lighting.Zenith);
        sky.Set("horizon", lighting.Horizon);
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Gl.BindVertexArray(noVertices);
        gpu.Gl.Enable(EnableCap.ClipDistance0);
        gpu.DrawVertices(0, 3);
        gpu.Gl.Disable(EnableCap.ClipDistance0);
    }

    private void AddSigns(Layers layers, in Viewpoint view)
    {
        foreach (var canvas in Canvas.All)
        {
            if (!canvas.IsInWorld || (canvas.Object.Layer & layers) == 0)
                continue;

            // Generous, as a sign's parts may hang over its rectangle.
            var reach = new Vector3(((UiRect)canvas.Object).Size.Length());
            var box = new Bounds(-reach, reach).Transform(canvas.Object.WorldMatrix);
            if (view.MaySee(box))
                signs.Add((canvas, Vector3.Distance(box.Centre, view.Eye), signs.Count));
        }

        signs.Sort(static (a, b) => (b.Distance, a.Index).CompareTo((a.Distance, b.Index)));
        foreach (var (canvas, distance, _) in signs)
        {
            var onScreen = canvas.Object.WorldMatrix.Y.Length() * view.PixelsPerUnitAtOneUnit / distance;
            var pixelsPerUnit = Math.Clamp(float.Exp2(MathF.Ceiling(MathF.Log2(onScreen))), CoarsestSign, FinestSign);
            canvas.Collect(placed);
            foreach (var graphic in placed)
                canvases.Add(inAir, graphic, pixelsPerUnit);

            placed.Clear();
        }

        signs.Clear();
    }
}
