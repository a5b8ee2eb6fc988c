namespace Platform;

/// <summary>
/// The live particles of an effect, valid until the next particle update. Draw hosts that want no enumerator use
/// <see cref="AsSpan"/>; the list itself never allocates per particle.
/// </summary>
public sealed class ParticleList : IReadOnlyList<Particle>
{
    internal Particle[] items = [];

    /// <summary>Number of live particles.</summary>
    public int Count { get; internal set; }

    /// <summary>The live particle at <paramref name="index"/>; throws outside [0, Count).</summary>
    public Particle this[int index] =>
        (uint)index < (uint)Count ? items[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>The live particles without copying; valid until the next particle update.</summary>
    public ReadOnlySpan<Particle> AsSpan() => items.AsSpan(0, Count);

    /// <summary>Walks the live particles; allocates, so draw code should use <see cref="AsSpan"/>.</summary>
    public IEnumerator<Particle> GetEnumerator()
    {
        for (int i = 0; i < Count; i++) yield return items[i];
    }

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
