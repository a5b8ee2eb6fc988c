namespace App;

/// <summary>
/// How loud a sound is: its peak and its loudness in dB of full scale, and how many samples hit full scale. The
/// loudness is the mean power of its 50 ms windows above -50 dB, so that a sound's quiet tail does not pull it down.
/// </summary>
public readonly record struct SoundLevel(double peakDb, double loudnessDb, int clippedSamples)
{
    private const double GateDb = -50, WindowSeconds = 0.05;

    public static SoundLevel Of(ReadOnlySpan<short> samples, int sampleRate)
    {
        int peak = 0, clipped = 0;
        foreach (short s in samples)
        {
            int a = Math.Abs((int)s);
            peak = Math.Max(peak, a);
            if (a >= short.MaxValue) clipped++;
        }
        int window = Math.Max(1, (int)(sampleRate * WindowSeconds));
        double loud = 0;
        int loudWindows = 0;
        for (int start = 0; start < samples.Length; start += window)
        {
            var part = samples.Slice(start, Math.Min(window, samples.Length - start));
            double power = 0;
            foreach (short s in part) power += (s / 32768.0) * (s / 32768.0);
            power /= part.Length;
            if (Db(power) < GateDb) continue;
            loud += power;
            loudWindows++;
        }
        return new SoundLevel(20 * Math.Log10(Math.Max(peak, 1) / 32768.0), loudWindows == 0 ? double.NegativeInfinity : Db(loud / loudWindows), clipped);
    }

    private static double Db(double power) => 10 * Math.Log10(Math.Max(power, 1e-12));
}
