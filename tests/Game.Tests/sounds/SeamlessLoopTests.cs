using Game;
using Synth;

namespace Game.Tests.sounds;

public class SeamlessLoopTests
{
    public static readonly TheoryData<string, float> Sources = new()
    {
        // A tone whose period does not divide the loop: the two ends meet out of phase.
        { "tone", 0.03f },
        // Noise: the two ends are unrelated, and a plain crossfade would dip in the middle.
        { "noise", 0.12f },
    };

    private static float[] Source(string kind) => kind == "tone"
        ? Oscillator.Render(Waveform.Sine, 2.3f, 437.3f)
        : Noise.White(2.3f, 7);

    [Theory]
    [MemberData(nameof(Sources))]
    public void The_fold_keeps_the_level_steady_and_the_seam_smooth(string kind, float tolerance)
    {
        var loop = SeamlessLoop.Make(Source(kind), 0.3f);

        // Shorter by the fold, and by at most 30 ms more to line the end up with the start.
        Assert.InRange(loop.Length, SynthTime.Count(1.97f), SynthTime.Count(2f));
        var loudness = LoopAssert.WindowLoudness(loop, 2205);
        var mean = loudness.Average();
        Assert.All(loudness, rms => Assert.InRange(rms, mean * (1 - tolerance), mean * (1 + tolerance)));
        Assert.True(LoopAssert.WrapStep(loop) <= LoopAssert.LargestStep(loop));
    }

    [Fact]
    public void A_loop_starts_on_a_rising_zero_crossing()
    {
        var loop = SeamlessLoop.Make(OnePole.LowPass(Noise.White(1f, 3), 500f), 0.2f);

        Assert.True(loop[0] >= 0f && loop[^1] < 0f);
        Assert.InRange(loop[0] - loop[^1], 0f, 0.01f);
    }
}
