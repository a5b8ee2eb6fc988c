namespace Platform;

/// <summary>A range that a particle setting is drawn from, both ends included; a single number is a fixed value.</summary>
public readonly record struct MinMax(float min, float max)
{
    /// <summary>Always this value.</summary>
    public static implicit operator MinMax(float value) => new(value, value);

    internal float Draw(RandomSource random) => min == max ? min : random.Range(min, max);
}
