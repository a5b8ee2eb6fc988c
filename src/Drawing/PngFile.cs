using Platform;
using SkiaSharp;

namespace Drawing;

/// <summary>Writes a texture as a PNG file (for the icons that come with a build).</summary>
public static class PngFile
{
    /// <exception cref="IOException">The file cannot be written.</exception>
    public static unsafe void Save(Texture texture, string path)
    {
        var info = new SKImageInfo(texture.width, texture.height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (byte* pixels = texture.pixels)
        {
            using var image = SKImage.FromPixels(info, (IntPtr)pixels, info.RowBytes);
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            using var file = File.Create(path);
            png.SaveTo(file);
        }
        GC.KeepAlive(texture);
    }
}
