using Silk.NET.OpenGL;

namespace Forecourt.Desktop;

internal sealed class GpuMesh : IDisposable
{
    private const uint BoneAttribute = 5;

    private readonly Gpu gpu;
    private readonly uint array;
    private readonly uint[] buffers = new uint[2];

    // Where a mesh has few enough corners, its indices take half the room.
    private readonly bool areShort;

    public GpuMesh(Gpu gpu, Mesh mesh)
        : this(gpu, mesh.Vertices, Sorted(mesh, out var parts)) => Parts = parts;

    /// <summary>A mesh that is drawn by runs of its indices, given as they are.</summary>
    public unsafe GpuMesh(Gpu gpu, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        this.gpu = gpu;
        var gl = gpu.Gl;
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.GenBuffers(buffers);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[0]);
        Upload(vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[1]);
        Upload(indices, areShort = vertices.Length <= ushort.MaxValue + 1);

        // Position, normal, colour, gloss with glow, and uv; the bone lies between the last two.
        var (stride, offsets) = ((uint)sizeof(PackedVertex), PackedVertex.Offsets);
        (int Size, VertexAttribPointerType Type, bool IsNormalised)[] fields =
        [
            (3, VertexAttribPointerType.Float, false), (4, VertexAttribPointerType.Int2101010Rev, true),
            (4, VertexAttribPointerType.UnsignedByte, true), (2, VertexAttribPointerType.UnsignedByte, true),
            (2, VertexAttribPointerType.Float, false),
        ];
        for (var i = 0; i < fields.Length; i++)
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, fields[i].Size, fields[i].Type, fields[i].IsNormalised, stride, (void*)offsets[i]);
        }

        gl.EnableVertexAttribArray(BoneAttribute);
        gl.VertexAttribIPointer(BoneAttribute, 1, VertexAttribIType.UnsignedShort, stride, (void*)(offsets[3] + 2));
    }

    // Into arrays kept for the purpose, as the copy of a large mesh would otherwise lie in the managed heap until the next
    // full collection.
    private static PackedVertex[] packed = [];

    private void Upload(ReadOnlySpan<Vertex> vertices)
    {
        if (packed.Length < vertices.Length)
            packed = new PackedVertex[int.Max(vertices.Length, 2 * packed.Length)];

        for (var i = 0; i < vertices.Length; i++)
            packed[i] = new PackedVertex(vertices[i]);

        gpu.Gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, packed.AsSpan(0, vertices.Length), BufferUsageARB.StaticDraw);
    }

    private static ushort[] shortIndices = [];

    private void Upload(ReadOnlySpan<int> indices, bool asShort)
    {
        if (!asShort)
        {
            gpu.Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
            return;
        }

        if (shortIndices.Length < indices.Length)
            shortIndices = new ushort[int.Max(indices.Length, 2 * shortIndices.Length)];

        for (var i = 0; i < indices.Length; i++)
            shortIndices[i] = (ushort)indices[i];

        gpu.Gl.BufferData<ushort>(
            BufferTargetARB.ElementArrayBuffer, shortIndices.AsSpan(0, indices.Length), BufferUsageARB.StaticDraw);
    }

    /// <summary>The runs that make up each part of the mesh.</summary>
    public TriangleRun[][] Parts { get; } = [];

    public void Draw(in TriangleRun run)
    {
        gpu.Gl.BindVertexArray(array);
        gpu.DrawIndices(run.First, run.Count, areShort);
    }

    private static int[] Sorted(Mesh mesh, out TriangleRun[][] parts)
    {
        List<int> indices = new(mesh.TriangleCount * 3);
        parts = Array.ConvertAll(mesh.Parts, part => TriangleRun.Sort(mesh.Vertices, part, into: indices));
        return [.. indices];
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(array);
        gpu.Gl.DeleteBuffers(buffers);
    }
}
