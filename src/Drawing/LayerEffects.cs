using System.Numerics;
using Platform;
using SkiaSharp;

namespace Drawing;

/// <summary>Effects on a whole picture, worked out from its alpha: an outline around the silhouette and a soft shadow or glow under it.</summary>
public static class LayerEffects
{
    // The outline is the silhouette stamped in its colour round rings of these fractions of its width; enough
    // directions that the steps between the stamps stay under a pixel for the widths that pictures use.
    private static readonly float[] Rings = [1f, 0.5f];
    private const int Directions = 24;

    /// <summary>Puts a band of the colour, widthPixels wide, around everything drawn so far, behind it.</summary>
    public static void Outline(PixelCanvas canvas, Color color, float widthPixels) => canvas.Redraw((c, picture) =>
    {
        using var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Paint.ToSk(color), SKBlendMode.SrcIn) };
        foreach (float ring in Rings)
            for (int i = 0; i < Directions; i++)
            {
                float a = i * 2 * MathF.PI / Directions, r = widthPixels * ring;
                c.DrawImage(picture, r * MathF.Cos(a), r * MathF.Sin(a), tint);
            }
        c.DrawImage(picture, 0, 0);
    });

    /// <summary>Puts a blurred copy of the silhouette in the colour behind the picture, moved by the offset (pixels, y down).</summary>
    public static void Shadow(PixelCanvas canvas, Vector2 offsetPixels, float blurPixels, Color color) => canvas.Redraw((c, picture) =>
    {
        // A blur of this sigma spreads about as far as the blur width on either side.
        float sigma = blurPixels / 2;
        using var shadow = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(offsetPixels.X, offsetPixels.Y, sigma, sigma, Paint.ToSk(color)) };
        c.DrawImage(picture, 0, 0, shadow);
    });
}
