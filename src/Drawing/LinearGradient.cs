using System.Numerics;
using Platform;
using SkiaSharp;

namespace Drawing;

/// <summary>
/// Colours along the line from one point to another (drawing units), constant across it and held beyond its ends.
/// </summary>
public sealed class LinearGradient : Paint
{
    private readonly Vector2 _from, _to;
    private readonly SKColor[] _colors;
    private readonly float[]? _positions;

    /// <summary>Evenly spaced colours from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public LinearGradient(Vector2 from, Vector2 to, params Color[] colors)
    {
        (_from, _to) = (from, to);
        _colors = Stops(colors);
    }

    /// <summary>Colours at the given fractions of the way from <paramref name="from"/> to <paramref name="to"/> (ascending, 0 to 1), blended between.</summary>
    public LinearGradient(Vector2 from, Vector2 to, params (float at, Color color)[] stops)
        : this(from, to, Array.ConvertAll(stops, s => s.color))
    {
        _positions = stops.Length > 1 ? Array.ConvertAll(stops, s => s.at) : null;
    }

    internal override void ApplyTo(SKPaint paint)
    {
        // Held until the paint has taken its own reference, so that the finaliser cannot free it in between.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(_from.X, _from.Y), new SKPoint(_to.X, _to.Y), _colors, _positions, SKShaderTileMode.Clamp);
        paint.Shader = shader;
    }

    internal static SKColor[] Stops(Color[] colors)
    {
        if (colors.Length == 0) throw new ArgumentException("A gradient needs at least one colour.", nameof(colors));
        // Skia wants two stops at least; one colour is a flat gradient.
        return colors.Length == 1 ? [ToSk(colors[0]), ToSk(colors[0])] : Array.ConvertAll(colors, ToSk);
    }
}
