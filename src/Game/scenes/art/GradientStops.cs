using Platform;

namespace Game;

/// <summary>Colours at positions from 0 to 1 along a gradient, blended linearly between them.</summary>
public sealed class GradientStops
{
    private readonly float[] _at;
    private readonly Color[] _colors;

    /// <summary>Evenly spaced colours, from the first at 0 to the last at 1.</summary>
    public GradientStops(params Color[] colors)
    {
        if (colors.Length == 0) throw new ArgumentException("A gradient needs at least one colour.", nameof(colors));
        _colors = colors;
        _at = new float[colors.Length];
        for (int i = 0; i < colors.Length; i++) _at[i] = colors.Length == 1 ? 0 : i / (float)(colors.Length - 1);
    }

    /// <summary>The colour at t, clamped to the ends.</summary>
    public Color At(float t)
    {
        if (t <= _at[0]) return _colors[0];
        for (int i = 1; i < _at.Length; i++)
            if (t < _at[i]) return Color.Lerp(_colors[i - 1], _colors[i], (t - _at[i - 1]) / (_at[i] - _at[i - 1]));
        return _colors[^1];
    }
}
