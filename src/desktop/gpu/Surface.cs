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
internal interface IViewSurface : IDisposable
{
    void Begin(Colour background = default);

    void ResolveInto(uint target);
}

/// <summary>Colour and depth with several samples to a pixel, which smooth the edges of all that is drawn.</summary>
internal sealed class MultisampledSurface : IViewSurface
{
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly int width;
    private readonly int height;
    private readonly uint framebuffer;
    private readonly uint[] buffers;

    public MultisampledSurface(GL gl, int width, int height)
    {
        (this.gl, this.width, this.height) = (gl, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        buffers =
        [
            Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
            Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment),
        ];
    }

    public void Begin(Colour background = default)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.DepthMask(true);
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void ResolveInto(uint target)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffers(buffers);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}

/// <summary>
/// Colour and depth with one sample to a pixel, whose edges are smoothed as it is copied out. A software renderer fills
/// this in well under half the time that it takes with several samples.
/// </summary>
internal sealed class SmoothedSurface : IViewSurface
{
    private readonly GL gl;
    private readonly Surface colour;
    private readonly uint depth;
    private readonly ShaderProgram smoothing;

    public SmoothedSurface(GL gl, int width, int height, ShaderProgram smoothing)
    {
        (this.gl, this.smoothing) = (gl, smoothing);
        colour = new Surface(gl, width, height);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth = gl.GenRenderbuffer());
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
    }

    public void Begin(Colour background = default)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, colour.Framebuffer);
        gl.Viewport(0, 0, (uint)colour.Width, (uint)colour.Height);
        gl.DepthMask(true);
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Needs a vertex array bound; the smoothing makes its one triangle without any.</summary>
    public void ResolveInto(uint target)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        smoothing.Use();
        smoothing.Set("texel", new Vector2(1f / colour.Width, 1f / colour.Height));
        gl.ActiveTexture(TextureUnit.Texture0);
        colour.Texture.Bind();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        colour.Dispose();
        gl.DeleteRenderbuffer(depth);
    }
}
