using System.Runtime.InteropServices;

namespace Tarvolen.Engine;

/// <summary>
/// Zeroed memory outside the collected heap, for megabytes wanted only while something is made, such as a tune's samples.
/// It goes back the moment it is disposed, where an array as large would hold its memory until the collector next looks at
/// large objects: while the game loads, that is seconds later and several tunes on.
/// </summary>
public sealed unsafe class ScratchBuffer<T> : IDisposable where T : unmanaged
{
    private T* start;

    public ScratchBuffer(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        start = (T*)NativeMemory.AllocZeroed((nuint)length, (nuint)sizeof(T));
        Length = length;
    }

    public int Length { get; }

    /// <exception cref="ObjectDisposedException">The memory has gone back.</exception>
    public Span<T> Span
    {
        get
        {
            ObjectDisposedException.ThrowIf(start is null, this);
            return new Span<T>(start, Length);
        }
    }

    public void Dispose()
    {
        NativeMemory.Free(start);
        start = null;
    }
}
