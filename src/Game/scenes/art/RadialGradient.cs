using System.Numerics;
using Platform;

namespace Game;

/// <summary>Colours that change with the distance from a centre (drawing units), reaching the last one at the radius.</summary>
public sealed class RadialGradient(Vector2 centre, float radius, params Color[] colors) : Paint
{
    private readonly GradientStops _stops = new(colors);

    public override Color At(Vector2 p) => _stops.At(Vector2.Distance(p, centre) / radius);
}
