using Silk.NET.OpenGL;
using SkiaSharp;

namespace Forecourt.Desktop;

/// <summary>Premultiplied colours. A bitmap's top row lies at v = 0.</summary>
internal sealed class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private static long bytesHeld;

    private readonly GL gl;
    private readonly long bytes;

    public unsafe GpuTexture(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Interlocked.Add(ref bytesHeld, bytes = 4L * width * height);
        gl.BindTexture(Flat, Handle = gl.GenTexture());
        gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>What all textures not yet disposed of take, in bytes, leaving out mipmaps.</summary>
    public static long BytesHeld => Interlocked.Read(ref bytesHeld);

    /// <summary>Makes a texture of a bitmap, and disposes of the bitmap.</summary>
    /// <param name="tiles">Repeats and has mipmaps, for surfaces in the world.</param>
    public static GpuTexture From(GL gl, SKBitmap bitmap, bool tiles)
    {
        if (tiles)
            return Tiled(gl, Bitmaps.Halvings(bitmap));

        var texture = new GpuTexture(gl, bitmap.Width, bitmap.Height);
        using (bitmap)
            texture.Write(0, 0, bitmap);

        return texture;
    }

    /// <summary>
    /// Makes a texture that repeats, for surfaces in the world, of a bitmap and its <see cref="Bitmaps.Halvings"/>, and
    /// disposes of them. The smaller copies are made before rather than by the driver: a software renderer makes them pixel
    /// by pixel, a tenth of a second for a large texture.
    /// </summary>
    public static unsafe GpuTexture Tiled(GL gl, SKBitmap[] levels)
    {
        var texture = new GpuTexture(gl, levels[0].Width, levels[0].Height);
        for (var level = 0; level < levels.Length; level++)
        {
            using var bitmap = levels[level];
            gl.TexImage2D(Flat, level, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        }

        SetSampling(gl, GLEnum.LinearMipmapLinear, GLEnum.Repeat);
        return texture;
    }

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(GL gl, GLEnum whenSmaller, GLEnum pastTheEdge)
    {
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)whenSmaller);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)pastTheEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)pastTheEdge);
    }

    public void Bind() => gl.BindTexture(Flat, Handle);

    public unsafe void Write(int x, int y, SKBitmap bitmap)
    {
        Bind();
        var (width, height) = ((uint)bitmap.Width, (uint)bitmap.Height);
        gl.TexSubImage2D(Flat, 0, x, y, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
    }

    public void Dispose()
    {
        gl.DeleteTexture(Handle);
        Interlocked.Add(ref bytesHeld, -bytes);
    }
}
