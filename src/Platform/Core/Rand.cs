using System.Numerics;

namespace Platform;

/// <summary>The current world's shared random source.</summary>
public static class Rand
{
    /// <summary>Integer in [min, maxExclusive); min when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => World.Current.Random.Range(min, maxExclusive);

    /// <summary>Float in [min, max], both ends included.</summary>
    public static float Range(float min, float max) => World.Current.Random.Range(min, max);

    /// <summary>A float in [0, 1], both ends included, from the current world's source.</summary>
    public static float value => World.Current.Random.Value;

    /// <summary>A uniformly distributed point inside the unit sphere, from the current world's source.</summary>
    public static Vector3 insideUnitSphere => World.Current.Random.InsideUnitSphere;
}
