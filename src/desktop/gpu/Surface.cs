using Silk.NET.OpenGL;
using SkiaSharp;

namespace Forecourt.Desktop;

/// <summary>A texture that can be drawn into. Its bottom row lies at v = 0.</summary>
internal sealed class Surface : IDisposable
{
    private readonly GL gl;

    private readonly uint depthAndStencil;

    /// <param name="withDepthAndStencil">For a view drawn into it, or one whose edges are smoothed as it is copied in.</param>
    public Surface(GL gl, int width, int height, bool withDepthAndStencil = false)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Texture = new GpuTexture(gl, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture.Handle, 0);
        if (!withDepthAndStencil)
            return;

        // Together, the one kind of stencil that every driver takes.
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthAndStencil = gl.GenRenderbuffer());
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depthAndStencil);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Framebuffer { get; }

    public GpuTexture Texture { get; }

    public unsafe SKBitmap Read()
    {
        var bitmap = Bitmaps.Blank(Width, Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        Bitmaps.TurnOver(bitmap);
        return bitmap;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        if (depthAndStencil != 0)
            gl.DeleteRenderbuffer(depthAndStencil);

        Texture.Dispose();
    }
}

/// <summary>What a camera's view is drawn into, and then copied out of.</summary>
internal abstract class ViewSurface(GL gl, int width, int height) : IDisposable
{
    protected GL Gl => gl;

    protected int Width => width;

    protected int Height => height;

    protected abstract uint Framebuffer { get; }

    public void Begin(Colour background = default)
    {
        Resume();
        gl.DepthMask(true);
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Draws on into what was drawn before.</summary>
    public void Resume()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Copies the view into a target of the given size, which may be larger.</summary>
    public abstract void ResolveInto(uint target, int targetWidth, int targetHeight);

    public abstract void Dispose();
}

/// <summary>Colour and depth with several samples to a pixel, which smooth the edges of all that is drawn.</summary>
internal sealed class MultisampledSurface : ViewSurface
{
    private const uint Samples = 4;

    private readonly uint framebuffer;
    private readonly uint[] buffers;

    public MultisampledSurface(GL gl, int width, int height)
        : base(gl, width, height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        buffers =
        [
            Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
            Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment),
        ];
    }

    protected override uint Framebuffer => framebuffer;

    public override void ResolveInto(uint target, int targetWidth, int targetHeight)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        // Samples are resolved only into a target of the same size, which is all that this is given.
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public override void Dispose()
    {
        Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteRenderbuffers(buffers);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}

/// <summary>
/// Colour and depth with one sample to a pixel, whose edges are smoothed as it is copied out. A software renderer fills
/// this in well under half the time that it takes with several samples.
/// </summary>
internal sealed class SmoothedSurface : ViewSurface
{
    private readonly Surface colour;
    private readonly EdgeSmoothing smoothing;
    private Surface? stretched;

    public SmoothedSurface(GL gl, int width, int height, EdgeSmoothing smoothing)
        : base(gl, width, height)
    {
        this.smoothing = smoothing;
        colour = new Surface(gl, width, height, withDepthAndStencil: true);
    }

    protected override uint Framebuffer => colour.Framebuffer;

    /// <summary>Needs a vertex array bound; the smoothing makes its one triangle without any.</summary>
    public override void ResolveInto(uint target, int targetWidth, int targetHeight)
    {
        if ((targetWidth, targetHeight) == (Width, Height))
        {
            smoothing.Copy(colour.Texture, target, Width, Height);
            return;
        }

        // Smoothed at its own size and then stretched, which costs less than smoothing every pixel of the window.
        stretched ??= new Surface(Gl, Width, Height, withDepthAndStencil: true);
        smoothing.Copy(colour.Texture, stretched.Framebuffer, Width, Height);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, stretched.Framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        Gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, targetWidth, targetHeight, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    public override void Dispose()
    {
        colour.Dispose();
        stretched?.Dispose();
    }
}

/// <summary>
/// Softens the stairs along the edges of a picture as it is copied. Most pixels lie on no edge: where the target has a
/// stencil, a cheap pass copies those and marks them, and the costly one then shades only the rest.
/// </summary>
internal sealed class EdgeSmoothing(GL gl)
{
    // Asked of the bound framebuffer: the window's own stencil is named apart from an attached one.
    private const FramebufferAttachment WindowStencil = (FramebufferAttachment)GLEnum.Stencil;

    private readonly ShaderProgram flat = new(gl, "smooth", "FLAT");
    private readonly ShaderProgram edges = new(gl, "smooth");

    /// <summary>Needs a vertex array bound; each pass makes its one triangle without any.</summary>
    public void Copy(GpuTexture picture, uint target, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.ActiveTexture(TextureUnit.Texture0);
        picture.Bind();
        if (HasStencil(target))
        {
            gl.Enable(EnableCap.StencilTest);
            gl.StencilMask(0xFF);
            gl.ClearStencil(0);
            gl.Clear(ClearBufferMask.StencilBufferBit);
            gl.StencilFunc(StencilFunction.Always, 1, 0xFF);
            gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
            Draw(flat, width, height);
            gl.StencilFunc(StencilFunction.Equal, 0, 0xFF);
            gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        }

        Draw(edges, width, height);
        gl.Disable(EnableCap.StencilTest);
    }

    private bool HasStencil(uint target)
    {
        gl.GetFramebufferAttachmentParameter(
            FramebufferTarget.Framebuffer,
            target == 0 ? WindowStencil : FramebufferAttachment.StencilAttachment,
            FramebufferAttachmentParameterName.ObjectType,
            out int kind);
        return kind != (int)GLEnum.None;
    }

    private void Draw(ShaderProgram program, int width, int height)
    {
        program.Use();
        program.Set("texel", new Vector2(1f / width, 1f / height));
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
