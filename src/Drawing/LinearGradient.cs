using System.Numerics;
using Platform;
using SkiaSharp;

namespace Drawing;

/// <summary>
/// Evenly spaced colours along the line from one point to another (drawing units), constant across it and held
/// beyond its ends.
/// </summary>
public sealed class LinearGradient(Vector2 from, Vector2 to, params Color[] colors) : Paint
{
    private readonly SKColor[] _colors = Stops(colors);

    internal override void ApplyTo(SKPaint paint) =>
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(from.X, from.Y), new SKPoint(to.X, to.Y), _colors, SKShaderTileMode.Clamp);

    internal static SKColor[] Stops(Color[] colors)
    {
        if (colors.Length == 0) throw new ArgumentException("A gradient needs at least one colour.", nameof(colors));
        // Skia wants two stops at least; one colour is a flat gradient.
        return colors.Length == 1 ? [ToSk(colors[0]), ToSk(colors[0])] : Array.ConvertAll(colors, ToSk);
    }
}
