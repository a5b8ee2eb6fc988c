using System.Runtime.InteropServices;

namespace Platform;

/// <summary>
/// A picture's pixels outside the collector's heap, so that they go back to the system the moment they are freed; an
/// array would stay committed until a full collection, and the driver keeps its own copy once a picture is uploaded.
/// Freed by <see cref="Free"/>, or when collected. Code that hands the pixels on by address keeps their texture alive
/// until it is done (<see cref="GC.KeepAlive"/>).
/// </summary>
internal sealed unsafe class PixelMemory
{
    private byte* _data;

    public PixelMemory(int length)
    {
        Length = length;
        _data = (byte*)NativeMemory.AllocZeroed((nuint)Math.Max(length, 1));
    }

    ~PixelMemory() => NativeMemory.Free(_data); // nothing once freed

    public int Length { get; }

    public Span<byte> Span => new(_data, Length);

    public void Free()
    {
        NativeMemory.Free(_data);
        _data = null;
    }
}
