using System.Numerics;
using Platform;
using SkiaSharp;

namespace Drawing;

/// <summary>Evenly spaced colours by distance from a centre (drawing units), reaching the last one at the radius.</summary>
public sealed class RadialGradient(Vector2 centre, float radius, params Color[] colors) : Paint
{
    private readonly SKColor[] _colors = LinearGradient.Stops(colors);

    internal override void ApplyTo(SKPaint paint)
    {
        // Held until the paint has taken its own reference, so that the finaliser cannot free it in between.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(centre.X, centre.Y), radius, _colors, SKShaderTileMode.Clamp);
        paint.Shader = shader;
    }
}
