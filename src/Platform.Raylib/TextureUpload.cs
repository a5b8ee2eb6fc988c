using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>Turns an engine texture into a raylib texture on the GPU (bilinear, clamped at the edges).</summary>
internal static class TextureUpload
{
    // Both the engine's pixels and raylib's images are RGBA bytes row by row from the top, so they go over as they are.
    // The driver keeps a copy, so a painted picture's own pixels are let go of at once: the picture is then held once,
    // not twice.
    public static Texture2D Upload(Texture texture)
    {
        var gpu = Send(texture);
        texture.LetGoOfPixels();
        return gpu;
    }

    private static unsafe Texture2D Send(Texture texture)
    {
        fixed (byte* data = texture.pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = data,
                Width = texture.width,
                Height = texture.height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var gpu = LoadTextureFromImage(image);
            SetTextureFilter(gpu, TextureFilter.Bilinear);
            SetTextureWrap(gpu, TextureWrap.Clamp);
            return gpu;
        }
    }

    // A picture whose pixels were let go of has only its GPU copy, which is kept: painting it again when it shows
    // again would cost that frame.
    public static GpuCache<Texture, Texture2D> NewCache() => new(t => t.version, Upload, UnloadTexture, t => t.holdsPixels);
}
