using Silk.NET.OpenGL;

namespace Forecourt.Desktop;

internal sealed class GpuMesh : IDisposable
{
    private const uint BoneAttribute = 5;
    private const float FaintestGloss = 0.15f;

    private readonly Gpu gpu;
    private readonly uint array;
    private readonly uint[] buffers = new uint[2];
    private readonly int[] partStarts;

    public unsafe GpuMesh(Gpu gpu, Mesh mesh)
    {
        this.gpu = gpu;
        var gl = gpu.Gl;
        IsGlossy = [.. mesh.Parts.Select(part => Array.Exists(part, index => mesh.Vertices[index].Gloss > FaintestGloss))];
        partStarts = new int[mesh.Parts.Length + 1];
        for (var i = 0; i < mesh.Parts.Length; i++)
            partStarts[i + 1] = partStarts[i] + mesh.Parts[i].Length;

        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.GenBuffers(buffers);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[0]);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[1]);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, [.. mesh.Parts.SelectMany(part => part)], BufferUsageARB.StaticDraw);

        // The fields of Vertex in their order: position, normal, colour, gloss with glow, uv; the bone comes last.
        gpu.DescribeFloats(sizeof(Vertex), 3, 3, 4, 2, 2);
        gl.EnableVertexAttribArray(BoneAttribute);
        gl.VertexAttribIPointer(BoneAttribute, 1, VertexAttribIType.Int, (uint)sizeof(Vertex), (void*)(sizeof(Vertex) - sizeof(int)));
    }

    /// <summary>For each part, whether any of it is glossy enough to show.</summary>
    public bool[] IsGlossy { get; }

    public void Draw(int part)
    {
        gpu.Gl.BindVertexArray(array);
        gpu.DrawIndices(partStarts[part], partStarts[part + 1] - partStarts[part]);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(array);
        gpu.Gl.DeleteBuffers(buffers);
    }
}
