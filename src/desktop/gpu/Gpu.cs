using Silk.NET.OpenGL;

namespace Forecourt.Desktop;

/// <summary>The OpenGL context, and a count of what the present frame has drawn with it.</summary>
public sealed class Gpu(GL gl)
{
    public GL Gl => gl;

    /// <summary>How many frames have been begun. Unlike the world's count, it goes on from one run to the next.</summary>
    public long Frame { get; private set; }

    public int Draws { get; private set; }

    public int Triangles { get; private set; }

    internal void BeginFrame() => (Frame, Draws, Triangles) = (Frame + 1, 0, 0);

    internal void DrawVertices(int first, int count)
    {
        gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        Count(count);
    }

    internal unsafe void DrawIndices(int first, int count)
    {
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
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

    private void Count(int corners) => (Draws, Triangles) = (Draws + 1, Triangles + corners / 3);
}
