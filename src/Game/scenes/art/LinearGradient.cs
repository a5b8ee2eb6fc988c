using System.Numerics;
using Platform;

namespace Game;

/// <summary>Colours that change along the line from one point to another (drawing units) and stay constant across it.</summary>
public sealed class LinearGradient : Paint
{
    private readonly Vector2 _from;
    private readonly Vector2 _axis;
    private readonly GradientStops _stops;

    public LinearGradient(Vector2 from, Vector2 to, params Color[] colors)
    {
        _from = from;
        var d = to - from;
        _axis = d / MathF.Max(d.LengthSquared(), 1e-12f);
        _stops = new GradientStops(colors);
    }

    public override Color At(Vector2 p) => _stops.At(Vector2.Dot(p - _from, _axis));
}
