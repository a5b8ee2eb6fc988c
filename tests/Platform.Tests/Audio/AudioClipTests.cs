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
            Thread.Sleep(20);
            return new float[50];
        });
        Assert.Equal(0, synthesised);

        var reads = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(() => clip.samples)));

        Assert.Equal(1, synthesised);
        Assert.All(reads, r => Assert.Same(clip.samples, r));
        Assert.Equal(0.5f, clip.length);
    }
}
