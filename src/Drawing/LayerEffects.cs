using System.Numerics;
using Platform;
using SkiaSharp;

namespace Drawing;

/// <summary>Effects on a whole picture, worked out from its alpha: a soft shadow or glow under it.</summary>
public static class LayerEffects
{
    // Blurs wider than this many pixels (sigma) are worked out on a smaller copy, which looks the same and costs far less.
    private const float SharpestSmallBlur = 1.5f;

    /// <summary>Puts a blurred copy of the silhouette in the colour behind the picture, moved by the offset (pixels, y down).</summary>
    public static void Shadow(PixelCanvas canvas, Vector2 offsetPixels, float blurPixels, Color color) => canvas.Redraw((c, picture) =>
    {
        // A blur of this sigma spreads about as far as the blur width on either side.
        float sigma = blurPixels / 2;
        int shrink = Math.Max(1, (int)(sigma / SharpestSmallBlur));
        int w = Math.Max(1, picture.Width / shrink), h = Math.Max(1, picture.Height / shrink);
        using var small = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var blur = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadowOnly(0, 0, sigma / shrink, sigma / shrink, Paint.ToSk(color)) })
            small.Canvas.DrawImage(picture, new SKRect(0, 0, w, h), new SKSamplingOptions(SKFilterMode.Linear), blur);
        using var shadow = small.Snapshot();
        var to = new SKRect(offsetPixels.X, offsetPixels.Y, offsetPixels.X + shadow.Width * shrink, offsetPixels.Y + shadow.Height * shrink);
        c.DrawImage(shadow, to, new SKSamplingOptions(SKFilterMode.Linear));
        c.DrawImage(picture, 0, 0);
    });
}
