using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Forecourt.Desktop;

/// <summary>A part of a texture: the coordinates of its bottom left and top right corners.</summary>
internal readonly record struct Region(GpuTexture Texture, Vector2 BottomLeft, Vector2 TopRight)
{
    public Vector2 At(Vector2 share) => BottomLeft + (TopRight - BottomLeft) * share;
}

/// <summary>A corner of an unlit triangle.</summary>
internal readonly record struct Corner(Vector3 Position, Vector2 Uv);

/// <summary>How unlit triangles are coloured.</summary>
/// <param name="Edge">For a letter, the value of its distance field at which the ink ends; else 0.</param>
internal readonly record struct Ink(Vector4 Premultiplied, float Edge = 0)
{
    public static Ink Of(Colour colour, float opacity = 1, Blend blend = Blend.Alpha) =>
        new(new Vector4(colour.R, colour.G, colour.B, blend == Blend.Additive ? 0 : 1) * Math.Clamp(colour.A * opacity, 0, 1));
}

/// <summary>Collects unlit triangles and draws them in order, in as few goes as their textures and clips allow.</summary>
internal sealed class QuadBatch
{
    private readonly Gpu gpu;
    private readonly ShaderProgram program;
    private readonly uint array;
    private readonly uint buffer;
    private readonly List<Packed> packed = [];
    private readonly List<(int First, GpuTexture Texture, Rect? Clip)> runs = [];

    public unsafe QuadBatch(Gpu gpu, ShaderProgram program)
    {
        (this.gpu, this.program) = (gpu, program);
        gpu.Gl.BindVertexArray(array = gpu.Gl.GenVertexArray());
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gpu.Gl.GenBuffer());
        gpu.DescribeFloats(sizeof(Packed), 3, 2, 4, 1);
    }

    /// <summary>In pixels; holds for what is added from now on.</summary>
    public Rect? Clip { get; set; }

    public void AddTriangle(GpuTexture texture, in Ink ink, in Corner a, in Corner b, in Corner c)
    {
        if (runs.Count == 0 || runs[^1].Texture != texture || runs[^1].Clip != Clip)
            runs.Add((packed.Count, texture, Clip));

        packed.Add(new Packed(a, ink));
        packed.Add(new Packed(b, ink));
        packed.Add(new Packed(c, ink));
    }

    /// <summary>The corners go round the quad.</summary>
    public void AddQuad(GpuTexture texture, in Ink ink, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        AddTriangle(texture, ink, a, b, c);
        AddTriangle(texture, ink, a, c, d);
    }

    /// <summary>A parallelogram from its bottom left corner and two sides.</summary>
    public void Add(in Region region, in Ink ink, Vector3 origin, Vector3 across, Vector3 up) => AddQuad(
        region.Texture,
        ink,
        new Corner(origin, region.BottomLeft),
        new Corner(origin + across, region.At(Vector2.UnitX)),
        new Corner(origin + across + up, region.TopRight),
        new Corner(origin + up, region.At(Vector2.UnitY)));

    public void Add(in Region region, in Ink ink, Rect rect, in Matrix4x4 matrix) => Add(
        region,
        ink,
        Vector3.Transform(new Vector3(rect.Min, 0), matrix),
        matrix.X.AsVector3() * rect.Width,
        matrix.Y.AsVector3() * rect.Height);

    /// <summary>Draws what was added, and forgets it.</summary>
    public void Flush(in Matrix4x4 viewProjection, bool inWorld)
    {
        if (runs.Count == 0)
            return;

        var gl = gpu.Gl;
        program.Use();
        program.Set("viewProjection", viewProjection);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Packed>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(packed), BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        gpu.Switch(EnableCap.DepthTest, inWorld);

        // What lies flat on a floor or a wall must not flicker with it.
        gpu.Switch(EnableCap.PolygonOffsetFill, inWorld);
        gl.PolygonOffset(-1, -4);
        for (var i = 0; i < runs.Count; i++)
        {
            var (first, texture, clip) = runs[i];
            gpu.Switch(EnableCap.ScissorTest, clip.HasValue);
            if (clip is { } exact && Rect.Between(Vector2.Round(exact.Min), Vector2.Round(exact.Max)) is var box)
                gl.Scissor((int)box.Min.X, (int)box.Min.Y, (uint)box.Width, (uint)box.Height);

            // Letters lie on pages of more than one size.
            texture.Bind();
            program.Set("fieldPerUv", new Vector2(texture.Width, texture.Height) * GlyphField.ChangePerTexel);
            gpu.DrawVertices(first, (i + 1 < runs.Count ? runs[i + 1].First : packed.Count) - first);
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.PolygonOffsetFill);
        packed.Clear();
        runs.Clear();
        Clip = null;
    }

    private readonly record struct Packed(Corner Corner, Ink Ink);
}
