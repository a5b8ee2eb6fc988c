using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>Turns an engine texture into a raylib texture on the GPU (bilinear, clamped at the edges).</summary>
internal static class TextureUpload
{
    // Both the engine's pixels and raylib's images run row by row from the top, so the rows go over in order.
    public static unsafe Texture2D Upload(Texture texture)
    {
        var bytes = new byte[texture.width * texture.height * 4];
        var px = texture.pixels;
        for (int i = 0; i < px.Length; i++)
        {
            var c = GlSpace.Color(px[i]);
            bytes[i * 4] = c.R; bytes[i * 4 + 1] = c.G; bytes[i * 4 + 2] = c.B; bytes[i * 4 + 3] = c.A;
        }
        fixed (byte* data = bytes)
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

    public static GpuCache<Texture, Texture2D> NewCache() => new(t => t.version, Upload, UnloadTexture);
}
