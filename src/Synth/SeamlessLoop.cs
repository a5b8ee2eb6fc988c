using System.Runtime.CompilerServices;

namespace Synth;

/// <summary>Turns a steady sound into a loop whose end runs into its start without a click.</summary>
public static class SeamlessLoop
{
    // How much shorter than the longest possible loop may be, to find a length where the end lines up with the start:
    // longer than the period of the lowest engine note.
    private const float SearchSeconds = 0.03f;

    // How much of the start is compared with each candidate end.
    private const int MatchWindow = 2048;

    /// <summary>
    /// Folds the last <paramref name="crossfadeSeconds"/> over the start, so the result is that much shorter (and up to 30 ms
    /// more, where the end lines up better with the start); then removes its DC offset and turns the loop so it begins on
    /// a rising zero crossing, so that the first play starts from silence too.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Make(float[] x, float crossfadeSeconds)
    {
        var fade = SynthTime.Count(crossfadeSeconds);
        var length = BestLength(x, x.Length - fade, Math.Min(MatchWindow, fade));
        var loop = x[..length];
        var correlation = Correlation(x, length, fade);
        for (var i = 0; i < fade; i++)
        {
            var head = (i + 0.5f) / fade;
            var tail = 1f - head;
            // Keeps the loudness steady through the fade whether the two ends are alike (tones) or unrelated (noise).
            var power = head * head + tail * tail + 2f * head * tail * correlation;
            loop[i] = (head * x[i] + tail * x[length + i]) / MathF.Sqrt(MathF.Max(power, 0.25f));
        }
        // The zero crossings are those of the loop itself, not of its DC offset.
        return StartAtZeroCrossing(Loudness.RemoveOffset(loop));
    }

    // The loop length whose following samples look most like the start, so that a steady tone meets itself
    // in phase in the fade rather than cancelling out. A coarse pass, then a fine one around its best.
    private static int BestLength(float[] x, int longest, int window)
    {
        const int coarseStep = 8;
        var shortest = Math.Max(window, longest - SynthTime.Count(SearchSeconds));
        var coarse = BestLength(x, shortest, longest, coarseStep, window);
        return BestLength(x, Math.Max(shortest, coarse - coarseStep + 1), Math.Min(longest, coarse + coarseStep - 1), 1, window);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int BestLength(float[] x, int shortest, int longest, int step, int window)
    {
        var head = x.AsSpan(0, window);
        var best = longest;
        var bestScore = float.MinValue;
        for (var length = longest; length >= shortest; length -= step)
        {
            var tail = x.AsSpan(length, window);
            // The energy of the head is the same for every candidate, so it does not change the ranking.
            var score = Dot(head, tail) / MathF.Sqrt(MathF.Max(Dot(tail, tail), 1e-12f));
            if (score > bestScore)
            {
                bestScore = score;
                best = length;
            }
        }
        return best;
    }

    // How alike the start and the samples from length on are over the fade, from -1 to 1.
    private static float Correlation(float[] x, int length, int fade)
    {
        var head = x.AsSpan(0, fade);
        var tail = x.AsSpan(length, fade);
        var energy = (double)Dot(head, head) * Dot(tail, tail);
        return energy > 0 ? (float)(Dot(head, tail) / Math.Sqrt(energy)) : 0f;
    }

    // Four running sums, so the additions overlap; a fixed order keeps the result the same on every machine.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        float s0 = 0f, s1 = 0f, s2 = 0f, s3 = 0f;
        var i = 0;
        for (; i + 4 <= a.Length; i += 4)
        {
            s0 += a[i] * b[i];
            s1 += a[i + 1] * b[i + 1];
            s2 += a[i + 2] * b[i + 2];
            s3 += a[i + 3] * b[i + 3];
        }
        for (; i < a.Length; i++) s0 += a[i] * b[i];
        return s0 + s1 + s2 + s3;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] StartAtZeroCrossing(float[] loop)
    {
        var best = 0;
        var bestSize = float.MaxValue;
        for (var i = 1; i < loop.Length; i++)
        {
            if (loop[i - 1] >= 0f || loop[i] < 0f) continue;
            var size = loop[i] - loop[i - 1];
            if (size < bestSize)
            {
                bestSize = size;
                best = i;
            }
        }
        return [.. loop[best..], .. loop[..best]];
    }
}
