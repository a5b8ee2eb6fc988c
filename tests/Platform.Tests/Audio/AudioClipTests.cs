/*
 * Checks when a clip built from a synthesis function runs it, what it keeps afterwards, and how
 * float samples are stored as 16-bit values.
 */
namespace Platform.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public async Task A_deferred_sound_is_synthesised_once_when_its_samples_are_first_read_even_by_several_threads()
    {
        int synthesised = 0;
        var clip = new AudioClip("beep", 100, () =>
        {
            Interlocked.Increment(ref synthesised);
            // Keeps the first synthesis running long enough for the other readers to arrive during
            // it.
            Thread.Sleep(20);
            return new float[50];
        });
        Assert.Equal(0, synthesised);

        var reads = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(() => clip.samples)));

        Assert.Equal(1, synthesised);
        Assert.All(reads, r => Assert.Same(clip.samples, r));
        // 50 samples at 100 per second last 0.5 seconds.
        Assert.Equal(0.5f, clip.length);
    }

    [Fact]
    public void A_measured_sound_gives_its_length_without_keeping_samples_and_is_synthesised_again_when_they_are_read()
    {
        int synthesised = 0;
        var clip = new AudioClip("beep", 100, () =>
        {
            synthesised++;
            return new float[50];
        });

        // The first Measure synthesises and keeps only the length, so the second has nothing to
        // do. Reading the samples then costs one more synthesis, after which they are kept.
        clip.Measure();
        clip.Measure();
        Assert.Equal(0.5f, clip.length);
        Assert.Equal(1, synthesised);

        Assert.Equal(50, clip.samples.Length);
        Assert.Equal(2, synthesised);
        clip.Measure();
        Assert.Equal(0.5f, clip.length);
        Assert.Equal(2, synthesised);
    }

    /// <summary>
    /// Full scale is 32767 both ways, so -1 gives -32767. 0.5 comes to 16383.5 and is kept as
    /// 16384; NaN becomes silence.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(0.5f, 16384)]
    [InlineData(-0.25f, -8192)]
    [InlineData(1.7f, 32767)]
    [InlineData(-3f, -32767)]
    [InlineData(float.PositiveInfinity, 32767)]
    [InlineData(float.NaN, 0)]
    public void Float_samples_are_kept_as_the_nearest_16_bit_step_clipped_at_full_scale(float sample, short kept)
    {
        Assert.Equal(kept, new AudioClip("s", [0.1f, sample]).samples[1]);
        Assert.Equal(kept, new AudioClip("s", 44100, () => [sample]).samples[0]);
    }
}
