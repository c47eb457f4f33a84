using System.Runtime.InteropServices;

namespace Forecourt.Content;

/// <summary>
/// Samples held outside the managed heap, and given back the moment they are disposed. A piece of music needs tens of
/// megabytes while it is mixed: as arrays, those stayed with the large objects until the collector next went through the
/// whole heap, and lifted the peak of a screen that starts its music.
/// </summary>
internal sealed unsafe class Tape(int length) : IDisposable
{
    private float* start = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    public int Length => length;

    public Span<float> Span => start is null ? throw new ObjectDisposedException(nameof(Tape)) : new(start, length);

    public void Dispose()
    {
        NativeMemory.Free(start);
        start = null;
    }
}
