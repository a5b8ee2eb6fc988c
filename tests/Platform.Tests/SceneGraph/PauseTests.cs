/*
 * Checks what stops while the world is paused, what carries on, and that waiting work resumes with
 * its remaining time. SetPaused takes a named reason, and the world stays paused as long as one
 * reason is held. The tests take readings before the pause, let frames pass during it and compare
 * again after the release.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests.SceneGraph;

public class PauseTests
{
    [Fact]
    public void While_paused_game_time_tweens_delayed_calls_and_sequences_wait_and_then_go_on_where_they_were()
    {
        Probe? p = null;
        MenuProbe? menu = null;
        var t = TestWorld.With(_ =>
        {
            p = new SceneObject("a").AddComponent<Probe>();
            menu = new SceneObject("menu").AddComponent<MenuProbe>();
        });
        bool realTimeCallFired = false;
        p!.Invoke(nameof(Probe.Ping), 0.5f);
        p.StartCoroutine(p.Steps());
        p.transform.TweenPosition(new Vector3(1, 0, 0), 1f).SetEase(Ease.Linear);
        // Unlike what the flag's name suggests, this call also waits out the pause: two paused
        // seconds do not fire it.
        Tweens.DelayedCall(0.5f, () => realTimeCallFired = true);
        t.RunFor(0.25f);
        float gameTime = t.World.Time.time, x = p.transform.position.X;
        int updates = p.calls.Count(c => c == "Update"), menuUpdates = menu!.updates;

        t.World.SetPaused("test", true);
        t.RunFor(2f);

        Assert.Equal(gameTime, t.World.Time.time);
        Assert.Equal(0f, t.World.Time.deltaTime);
        Assert.Equal(x, p.transform.position.X);
        Assert.DoesNotContain("Ping", p.calls);
        Assert.DoesNotContain("step1", p.calls);
        Assert.False(realTimeCallFired);
        Assert.Equal(updates, p.calls.Count(c => c == "Update"));
        // The menu probe runs while paused, and 2 s at 60 frames a second are 120 updates.
        Assert.Equal(menuUpdates + 120, menu.updates);

        t.World.SetPaused("test", false);
        // Adds up to 0.55 s of unpaused time, past the 0.5 s waits and a little over halfway along
        // the one-second tween.
        t.RunFor(0.3f);
        Assert.Contains("Ping", p.calls);
        Assert.Contains("step1", p.calls);
        Assert.True(realTimeCallFired);
        Assert.InRange(p.transform.position.X, 0.5f, 0.6f);
    }

    [Fact]
    public void The_game_stands_still_until_every_reason_for_the_pause_is_let_go_and_the_sounds_pause_with_it()
    {
        var t = TestWorld.With(_ => { });
        var audio = t.Host.Audio;

        t.World.SetPaused("menu", true);
        t.World.SetPaused("focus", true);
        t.World.SetPaused("menu", false);
        // "focus" still holds the pause, although "menu" came first and has been let go.
        Assert.True(t.World.paused && audio.Paused);
        Assert.False(t.World.IsPausedBy("menu"));

        t.World.SetPaused("focus", false);
        Assert.False(t.World.paused || audio.Paused);
    }

    [Fact]
    public void A_sound_held_by_a_pause_plays_on_for_the_rest_of_its_length_afterwards()
    {
        AudioSource? source = null;
        var t = TestWorld.With(_ =>
        {
            source = new SceneObject("s").AddComponent<AudioSource>();
            source.clip = new AudioClip("beep", new float[44100]);
        });
        source!.Play();
        t.RunFor(0.5f);
        t.World.SetPaused("menu", true);
        t.RunFor(3f);
        Assert.True(source.isPlaying);

        t.World.SetPaused("menu", false);
        // Unpaused playing time is now 0.9 s, and 1.1 s after the next run; the clip must end
        // between the two, the 3 s pause not counting.
        t.RunFor(0.4f);
        Assert.True(source.isPlaying);
        t.RunFor(0.2f);
        Assert.False(source.isPlaying);
    }
}
