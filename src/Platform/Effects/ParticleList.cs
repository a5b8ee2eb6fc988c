namespace Platform;

/// <summary>
/// The live particles of an effect, valid until the next particle update. Draw hosts that want no enumerator use
/// <see cref="AsSpan"/>; the list itself never allocates per particle.
/// </summary>
public sealed class ParticleList : IReadOnlyList<Particle>
{
    internal Particle[] items = [];

    public int Count { get; internal set; }

    public Particle this[int index] =>
        (uint)index < (uint)Count ? items[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public ReadOnlySpan<Particle> AsSpan() => items.AsSpan(0, Count);

    public IEnumerator<Particle> GetEnumerator()
    {
        for (int i = 0; i < Count; i++) yield return items[i];
    }

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
