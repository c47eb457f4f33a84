using Silk.NET.OpenGL;

namespace Forecourt.Desktop;

/// <summary>What was handed to the graphics card.</summary>
public readonly record struct Drawn(int Draws, int Triangles)
{
    public override string ToString() => $"{Draws} draws, {Triangles} triangles";

    internal Drawn Plus(int triangles) => new(Draws + 1, Triangles + triangles);
}

/// <summary>The OpenGL context, and a count of what the present frame has drawn with it.</summary>
public sealed class Gpu(GL gl)
{
    // A software renderer sorts triangles on this thread and fills them in on others, but only once it is told to begin.
    // Told often, they begin sooner; with the floors drawn first and far meshes thinned, this many measured faster than
    // 5,000, 20,000 or more, with frames of each kind taken in turn in the busiest views.
    private const int TrianglesBetweenFlushes = 10000;

    private int unflushed;

    public GL Gl => gl;

    /// <summary>Whether the pictures are drawn by the processor, where every sample of every pixel costs time.</summary>
    public bool IsSoftware { get; } = gl.GetStringS(StringName.Renderer) is var name
        && ((string[])["llvmpipe", "softpipe", "SwiftShader", "Software", "GDI Generic"]).Any(
            sign => name.Contains(sign, StringComparison.OrdinalIgnoreCase));

    /// <summary>How many frames have been begun. Unlike the world's count, it goes on from one run to the next.</summary>
    public long Frame { get; private set; }

    public Drawn InView { get; private set; }

    /// <summary>Nothing, in the many frames that keep the shadow map as it is.</summary>
    public Drawn InShadowMap { get; private set; }

    internal bool IsDrawingShadowMap { get; set; }

    internal void BeginFrame() => (Frame, InView, InShadowMap, unflushed) = (Frame + 1, default, default, 0);

    internal void DrawVertices(int first, int count)
    {
        gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        Count(count);
    }

    /// <param name="areShort">Whether the bound indices are of 16 bits, not 32.</param>
    internal unsafe void DrawIndices(int first, int count, bool areShort)
    {
        var (type, size) = areShort
            ? (DrawElementsType.UnsignedShort, sizeof(ushort))
            : (DrawElementsType.UnsignedInt, sizeof(int));
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, type, (void*)(first * size));
        Count(count);
    }

    internal void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Describes the bound buffer as one float attribute after another, each with the given number of parts.</summary>
    internal unsafe void DescribeFloats(int stride, params ReadOnlySpan<int> parts)
    {
        var offset = 0;
        for (var i = 0; i < parts.Length; offset += parts[i++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, parts[i], VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
        }
    }

    private void Count(int corners)
    {
        if (IsDrawingShadowMap)
            InShadowMap = InShadowMap.Plus(corners / 3);
        else
            InView = InView.Plus(corners / 3);

        unflushed += corners / 3;
        if (unflushed < TrianglesBetweenFlushes)
            return;

        Flush();
    }

    /// <summary>Has the renderer begin on all that it has been given so far.</summary>
    internal void Flush()
    {
        unflushed = 0;
        gl.Flush();
    }
}
