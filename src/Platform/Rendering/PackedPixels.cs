using System.IO.Compression;

namespace Platform;

/// <summary>
/// Pixels deflated, for pictures drawn ahead that may not show for a while: the art's flat colours pack about ten to
/// one, and unpacking a picture of 256 x 256 takes a fraction of a millisecond.
/// </summary>
internal static class PackedPixels
{
    public static byte[] Pack(ReadOnlySpan<byte> pixels)
    {
        using var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            deflate.Write(pixels);
        return packed.ToArray();
    }

    public static void Unpack(byte[] packed, Span<byte> pixels)
    {
        using var inflate = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
        inflate.ReadExactly(pixels);
    }
}
