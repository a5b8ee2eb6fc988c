using System.Numerics;
using Platform;
using SkiaSharp;

namespace Drawing;

/// <summary>Effects on a whole picture, worked out from its alpha: an outline around the silhouette and a soft shadow or glow under it.</summary>
public static class LayerEffects
{
    // The outline is the silhouette stamped round rings of these fractions of its width, in this many directions:
    // the scallops between stamps stay far under a pixel deep, and the inner ring fills in behind thin parts.
    private static readonly (float radius, int directions)[] Rings = [(1f, 16), (0.5f, 8)];

    // Blurs wider than this many pixels (sigma) are worked out on a smaller copy, which looks the same and costs far less.
    private const float SharpestSmallBlur = 3f;

    /// <summary>Puts a band of the colour, widthPixels wide, around everything drawn so far, behind it.</summary>
    public static void Outline(PixelCanvas canvas, Color color, float widthPixels) => canvas.Redraw((c, picture) =>
    {
        using var silhouette = Tinted(picture, color);
        foreach (var (radius, directions) in Rings)
            for (int i = 0; i < directions; i++)
            {
                float a = i * 2 * MathF.PI / directions, r = widthPixels * radius;
                c.DrawImage(silhouette, MathF.Round(r * MathF.Cos(a)), MathF.Round(r * MathF.Sin(a)));
            }
        c.DrawImage(picture, 0, 0);
    });

    /// <summary>Puts a blurred copy of the silhouette in the colour behind the picture, moved by the offset (pixels, y down).</summary>
    public static void Shadow(PixelCanvas canvas, Vector2 offsetPixels, float blurPixels, Color color) => canvas.Redraw((c, picture) =>
    {
        // A blur of this sigma spreads about as far as the blur width on either side.
        float sigma = blurPixels / 2;
        int shrink = Math.Max(1, (int)(sigma / SharpestSmallBlur));
        using var small = SKSurface.Create(new SKImageInfo(Math.Max(1, picture.Width / shrink), Math.Max(1, picture.Height / shrink), SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var blur = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadowOnly(0, 0, sigma / shrink, sigma / shrink, Paint.ToSk(color)) })
            small.Canvas.DrawImage(picture, new SKRect(0, 0, small.Canvas.DeviceClipBounds.Width, small.Canvas.DeviceClipBounds.Height), new SKSamplingOptions(SKFilterMode.Linear), blur);
        using var shadow = small.Snapshot();
        var to = new SKRect(offsetPixels.X, offsetPixels.Y, offsetPixels.X + shadow.Width * shrink, offsetPixels.Y + shadow.Height * shrink);
        c.DrawImage(shadow, to, new SKSamplingOptions(SKFilterMode.Linear));
        c.DrawImage(picture, 0, 0);
    });

    // The silhouette as one flat colour, made once so that each stamp is a plain copy.
    private static SKImage Tinted(SKImage picture, Color color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Paint.ToSk(color), SKBlendMode.SrcIn) };
        surface.Canvas.DrawImage(picture, 0, 0, tint);
        return surface.Snapshot();
    }
}
