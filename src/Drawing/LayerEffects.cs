using System.Numerics;
using Platform;
using SkiaSharp;

namespace Drawing;

/// <summary>Effects on a whole picture, worked out from its alpha: a soft shadow or glow under it.</summary>
public static class LayerEffects
{
    // Blurs wider than this many pixels (sigma) are worked out on a smaller copy, which looks the same and costs far less.
    private const float SharpestSmallBlur = 1.5f;

    /// <summary>How many times smaller than the picture the copy is that a shadow of this blur (pixels) is worked out on.</summary>
    public static int ShadowShrink(float blurPixels) => Math.Max(1, (int)(blurPixels / 2 / SharpestSmallBlur));

    /// <summary>Puts a blurred copy of the silhouette in the colour behind the picture, moved by the offset (pixels, y down).</summary>
    public static void Shadow(PixelCanvas canvas, Vector2 offsetPixels, float blurPixels, Color color) => canvas.Redraw((c, picture) =>
    {
        // A blur of this sigma spreads about as far as the blur width on either side.
        float sigma = blurPixels / 2;
        int shrink = ShadowShrink(blurPixels);
        // Exactly a shrink-th of the size (the copy rounded up to whole pixels), so that the shadow lies true to the
        // picture at every edge, and a picture cut into slices gets the same shadow as the whole one.
        int w = (picture.Width + shrink - 1) / shrink, h = (picture.Height + shrink - 1) / shrink;
        using var small = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The filter is held until the paint has taken its own reference, so that the finaliser cannot free it in between.
        using var filter = SKImageFilter.CreateDropShadowOnly(0, 0, sigma / shrink, sigma / shrink, Paint.ToSk(color));
        using (var blur = new SKPaint { ImageFilter = filter })
            small.Canvas.DrawImage(picture, new SKRect(0, 0, picture.Width / (float)shrink, picture.Height / (float)shrink), new SKSamplingOptions(SKFilterMode.Linear), blur);
        using var shadow = small.Snapshot();
        var to = new SKRect(offsetPixels.X, offsetPixels.Y, offsetPixels.X + shadow.Width * shrink, offsetPixels.Y + shadow.Height * shrink);
        c.DrawImage(shadow, to, new SKSamplingOptions(SKFilterMode.Linear));
        c.DrawImage(picture, 0, 0);
    });
}
