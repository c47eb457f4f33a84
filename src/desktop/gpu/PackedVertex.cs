using System.Runtime.InteropServices;

namespace Forecourt.Desktop;

/// <summary>
/// A vertex as the graphics card keeps it, in about half the room of a <see cref="Vertex"/>: a normal in three tens of
/// bits, and the colour, gloss and glow in a byte each. Nothing in a model is finer than that.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct PackedVertex(Vertex vertex)
{
    public readonly Vector3 Position = vertex.Position;
    public readonly uint Normal = Tens(Vector3.Normalize(vertex.Normal));
    public readonly uint Colour = Bytes(vertex.Colour.R, vertex.Colour.G, vertex.Colour.B, vertex.Colour.A);
    public readonly uint GlossGlowAndBone = Bytes(vertex.Gloss, vertex.Glow, 0, 0) | (uint)vertex.Bone << 16;
    public readonly Vector2 Uv = vertex.Uv;

    /// <summary>The offsets of the fields in their order, in bytes.</summary>
    public static int[] Offsets { get; } = [0, 12, 16, 20, 24];

    // Signed and normalised, as OpenGL reads them: a tenth bit of sign, and -511 to 511 for -1 to 1.
    private static uint Tens(Vector3 v) =>
        Ten(v.X) | Ten(v.Y) << 10 | Ten(v.Z) << 20;

    private static uint Ten(float value) => (uint)(int)MathF.Round(Math.Clamp(value, -1, 1) * 511) & 1023;

    private static uint Bytes(float a, float b, float c, float d) => Byte(a) | Byte(b) << 8 | Byte(c) << 16 | Byte(d) << 24;

    private static uint Byte(float value) => (uint)MathF.Round(Math.Clamp(value, 0, 1) * 255);
}
