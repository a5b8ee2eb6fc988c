namespace Platform;

/// <summary>Colour (alpha included) that a particle goes through from birth to death: a straight blend from start to end.</summary>
public readonly record struct ColorGradient(Color start, Color end)
{
    public static implicit operator ColorGradient(Color constant) => new(constant, constant);

    /// <summary>The colour at <paramref name="t"/> from 0 (birth) to 1 (death).</summary>
    public Color Evaluate(float t) => Color.Lerp(start, end, t);
}
