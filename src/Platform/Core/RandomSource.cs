using System.Numerics;

namespace Platform;

/// <summary>The game's one shared random source; the same seed gives the same draws.</summary>
public sealed class RandomSource
{
    private Random _random;

    /// <summary>A source whose draws repeat for the same seed.</summary>
    public RandomSource(int seed) => _random = new Random(seed);

    /// <summary>A source seeded from the clock, different every run.</summary>
    public RandomSource() => _random = new Random();

    /// <summary>Starts the draws over as a new source of this seed would.</summary>
    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>An integer from <paramref name="min"/> up to <paramref name="maxExclusive"/> - 1; min when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/>, both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A float in [0, 1], both ends included.</summary>
    public float Value => _random.Next(0, (1 << 24) + 1) / (float)(1 << 24);

    /// <summary>A uniformly distributed point inside the unit sphere.</summary>
    public Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var p = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (p.LengthSquared() <= 1f) return p;
            }
        }
    }

    /// <summary>Fills a buffer with random bytes (for random keys).</summary>
    public void NextBytes(Span<byte> buffer) => _random.NextBytes(buffer);
}
