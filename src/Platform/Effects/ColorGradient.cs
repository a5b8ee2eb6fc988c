namespace Platform;

/// <summary>
/// Colour (alpha included) that a particle goes through from birth to death: the start colour until
/// <see cref="holdUntil"/> (a fraction of its life, 0 by default), then a straight blend to the end colour.
/// </summary>
public readonly record struct ColorGradient(Color start, Color end, float holdUntil = 0f)
{
    /// <summary>One colour for the whole life.</summary>
    public static implicit operator ColorGradient(Color constant) => new(constant, constant);

    /// <summary>The colour at <paramref name="t"/> from 0 (birth) to 1 (death).</summary>
    public Color Evaluate(float t) =>
        t <= holdUntil ? start : Color.Lerp(start, end, holdUntil >= 1f ? 1f : (t - holdUntil) / (1f - holdUntil));
}
