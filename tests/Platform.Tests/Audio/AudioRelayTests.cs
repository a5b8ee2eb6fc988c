/*
 * Drives a relay before and after an output is attached, with a recording output showing what gets
 * through. Pause and volume are remembered and handed over on attaching, whereas calls are
 * forwarded only from then on.
 */
using Platform.Tests.SceneGraph;

namespace Platform.Tests.Audio;

public class AudioRelayTests
{
    [Fact]
    public void A_relay_plays_nothing_until_an_output_is_attached_which_then_takes_its_pause_its_volume_and_its_calls()
    {
        AudioSource? source = null;
        TestWorld.With(_ =>
        {
            // The source is created inside a test world but used after the callback has returned.
            source = new SceneObject("s").AddComponent<AudioSource>();
            source.clip = new AudioClip("beep", new float[44100]);
        });
        var relay = new AudioRelay();
        relay.SetPaused(true);
        relay.volume = 0.4f;
        relay.Play(source!);
        Assert.False(relay.IsPlaying(source!) || relay.deviceOpen);

        var output = new RecordingAudio(() => 0);
        relay.Attach(output);
        Assert.True(output.Paused && relay.deviceOpen);
        Assert.Equal(0.4f, output.volume);
        // The Play made before attaching is dropped, not queued.
        Assert.Empty(output.Played);

        relay.Play(source!);
        Assert.True(relay.IsPlaying(source!));
        relay.SetPaused(false);
        relay.Stop(source!);
        Assert.False(output.Paused);
        Assert.Equal(["beep"], output.Played);
        Assert.Equal(["beep"], output.Stopped);
    }
}
