using Silk.NET.OpenGL;

namespace Forecourt.Desktop;

internal sealed class GpuMesh : IDisposable
{
    private const uint BoneAttribute = 5;

    private readonly Gpu gpu;
    private readonly uint array;
    private readonly uint[] buffers = new uint[2];

    public unsafe GpuMesh(Gpu gpu, Mesh mesh)
    {
        this.gpu = gpu;
        var gl = gpu.Gl;
        List<int> indices = new(mesh.TriangleCount * 3);
        Parts = Array.ConvertAll(mesh.Parts, part => TriangleRun.Sort(mesh.Vertices, part, into: indices));

        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.GenBuffers(buffers);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[0]);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[1]);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, [.. indices], BufferUsageARB.StaticDraw);

        // The fields of Vertex in their order: position, normal, colour, gloss with glow, uv; the bone comes last.
        gpu.DescribeFloats(sizeof(Vertex), 3, 3, 4, 2, 2);
        gl.EnableVertexAttribArray(BoneAttribute);
        gl.VertexAttribIPointer(BoneAttribute, 1, VertexAttribIType.Int, (uint)sizeof(Vertex),
            (void*)(sizeof(Vertex) - sizeof(int)));
    }

    /// <summary>The runs that make up each part of the mesh.</summary>
    public TriangleRun[][] Parts { get; }

    public void Draw(in TriangleRun run)
    {
        gpu.Gl.BindVertexArray(array);
        gpu.DrawIndices(run.First, run.Count);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(array);
        gpu.Gl.DeleteBuffers(buffers);
    }
}
