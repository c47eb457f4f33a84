using Silk.NET.OpenGL;
using SkiaSharp;

namespace Forecourt.Desktop;

/// <summary>A texture that can be drawn into. Its bottom row lies at v = 0.</summary>
internal sealed class Surface : IDisposable
{
    private readonly GL gl;

    public Surface(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Texture = new GpuTexture(gl, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture.Handle, 0);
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
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.DepthMask(true);
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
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
    private readonly uint depth;
    private readonly ShaderProgram smoothing;
    private Surface? stretched;

    public SmoothedSurface(GL gl, int width, int height, ShaderProgram smoothing)
        : base(gl, width, height)
    {
        this.smoothing = smoothing;
        colour = new Surface(gl, width, height);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth = gl.GenRenderbuffer());
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
    }

    protected override uint Framebuffer => colour.Framebuffer;

    /// <summary>Needs a vertex array bound; the smoothing makes its one triangle without any.</summary>
    public override void ResolveInto(uint target, int targetWidth, int targetHeight)
    {
        if ((targetWidth, targetHeight) == (Width, Height))
        {
            Smooth(target);
            return;
        }

        // Smoothed at its own size and then stretched, which costs less than smoothing every pixel of the window.
        stretched ??= new Surface(Gl, Width, Height);
        Smooth(stretched.Framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, stretched.Framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        Gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, targetWidth, targetHeight, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    public override void Dispose()
    {
        colour.Dispose();
        stretched?.Dispose();
        Gl.DeleteRenderbuffer(depth);
    }

    private void Smooth(uint target)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.CullFace);
        smoothing.Use();
        smoothing.Set("texel", new Vector2(1f / Width, 1f / Height));
        Gl.ActiveTexture(TextureUnit.Texture0);
        colour.Texture.Bind();
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
