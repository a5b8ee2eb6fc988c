using System.Buffers.Binary;
using System.Globalization;
using Platform;

namespace Game.Services;

/// <summary>Shuffles, a child search by name, a linear remap, a range test and a short score format.</summary>
public static class Extensions
{
    // Step 0 has no suffix; then k, M, B, T, and the two-letter suffixes aa..az, ba..bz.
    private static readonly string[] ScoreSuffixes = new[] { "", "k", "M", "B", "T" }
        .Concat("ab".SelectMany(first => Enumerable.Range('a', 26).Select(second => $"{first}{(char)second}")))
        .ToArray();

    /// <summary>The same elements in a uniformly random order, as a new array: each gets a fresh random 128-bit key and they are ordered by key.</summary>
    public static T[] ShuffleTheArray<T>(this T[] list)
    {
        var keys = new UInt128[list.Length];
        Span<byte> bytes = stackalloc byte[16];
        for (int i = 0; i < keys.Length; i++)
        {
            World.Current.Random.NextBytes(bytes);
            keys[i] = BinaryPrimitives.ReadUInt128LittleEndian(bytes);
        }
        var shuffled = (T[])list.Clone();
        Array.Sort(keys, shuffled);
        return shuffled;
    }

    /// <summary>
    /// Reorders the list in place by sorting it with a random comparison (+1 when a draw from [0, count) is 0, negative
    /// otherwise) and returns it. The answers are inconsistent, so an insertion sort does the work: it always ends.
    /// </summary>
    public static List<T> ShuffleTheList<T>(this List<T> list)
    {
        int count = list.Count;
        for (int i = 1; i < count; i++)
        {
            for (int j = i; j > 0 && RandomComparison(count) > 0; j--)
                (list[j - 1], list[j]) = (list[j], list[j - 1]);
        }
        return list;
    }

    private static int RandomComparison(int count) => 1 - 2 * Rand.Range(0, count);

    /// <summary>Depth-first, parents before children: <paramref name="target"/> itself if its name matches exactly, else the first match in its children's subtrees in order; null if none.</summary>
    public static Transform? getChildObjectOfname(this Transform target, string name)
    {
        if (target.name == name) return target;
        foreach (var child in target.children)
        {
            var found = child.getChildObjectOfname(name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Maps <paramref name="value"/> linearly from [from1, to1] to [from2, to2], first clamping it to [from1, to1] if asked.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2, bool isClamped)
    {
        if (isClamped)
        {
            if (value < from1) value = from1;
            if (value > to1) value = to1;
        }
        return (to2 - from2) * ((value - from1) / (to1 - from1)) + from2;
    }

    /// <summary>True when bottom &lt;= value &lt;= top.</summary>
    public static bool isInRange(this float value, float bottom, float top) => bottom <= value && value <= top;

    /// <summary>A compact score: 899, 0.9k, 1k, 1.2k, 12.3M, 2.1B (one digit after the point, cut off, not rounded).</summary>
    public static string ScoreShow(this int Score)
    {
        float v = Score;
        int step = 0;
        if (Score >= 900)
        {
            // Keep the hundreds and divide by a thousand; go on while the value would still read 900 or more.
            do
            {
                step++;
                v = MathF.Floor(v / 100f) / 10f;
            }
            while (step < ScoreSuffixes.Length && v >= 900f);
        }
        string number = v != MathF.Floor(v)
            ? v.ToString("F1", CultureInfo.InvariantCulture)
            : v.ToString("F0", CultureInfo.InvariantCulture);
        return number + ScoreSuffixes[step];
    }
}
