/*
 * Checks how ReplayWatching turns key choices into a playing speed and badge, and when it lets the
 * viewer leave. Leaves gives the answer from the keys and the player's position, the notice is
 * read back from the shared HostOverlay, and Left ends the watching.
 */
using Platform.Raylib;

namespace Platform.Tests.Window;

public class ReplayWatchingTests
{
    /// <summary>
    /// No test here plays a frame, so the per-frame lists stay empty whatever the count. A count of
    /// 0 gives a replay that is at its end from the start.
    /// </summary>
    private static Platform.Replay Recording(int frames) => new()
    {
        Seed = 1,
        Scene = "Level",
        Clock = new ClockState(1f, 0, 0, 0, 0),
        Ints = new(),
        Texts = new(),
        State = new(),
        FrameCount = frames,
        Deltas = [],
        Screens = [],
        Pointer = [],
        Keys = [],
        Pauses = [],
    };

    /// <summary>
    /// Choosing 3 after 4 changes nothing, so 4 stays, while 1 after 4 is taken. The held fast key
    /// gives 4 over a chosen 2.
    /// </summary>
    [Theory]
    [InlineData(new int[0], false, 1)]
    [InlineData(new[] { 2 }, false, 2)]
    [InlineData(new[] { 4, 1 }, false, 1)]
    [InlineData(new[] { 4, 3 }, false, 4)]
    [InlineData(new[] { 2 }, true, 4)]
    public void The_digits_choose_the_speed_the_fast_key_plays_the_fastest_while_held_and_the_badge_says_it(int[] chosen, bool fast, int frames)
    {
        var watching = new ReplayWatching(new ReplayPlayer(Recording(100)), new HostOverlay());
        foreach (int speed in chosen) watching.Choose(speed);
        watching.fastHeld = fast;

        Assert.Equal(frames, watching.FramesPerDraw);
        Assert.Equal($"REPLAY {frames}x", watching.Badge);
    }

    // The end notice once stayed over the result screen the replay went back to, and into the next battle.
    [Fact]
    public void The_end_notice_stands_from_the_replay_s_end_until_it_is_left_and_goes_with_it()
    {
        var overlay = new HostOverlay();
        var player = new ReplayPlayer(Recording(0));
        var watching = new ReplayWatching(player, overlay);

        // With no key given the replay is not left, but the notice is up after this call and still
        // stands at time 1000.
        Assert.False(watching.Leaves(escape: false, enterOrClick: false, now: 1));
        Assert.Equal(ReplayWatching.EndNotice, overlay.NoticeAt(1000));
        Assert.True(watching.Leaves(escape: false, enterOrClick: true, now: 2));

        watching.Left();

        Assert.Null(overlay.NoticeAt(2));
    }

    [Fact]
    public void Before_its_end_only_Esc_leaves_a_replay()
    {
        var overlay = new HostOverlay();
        var watching = new ReplayWatching(new ReplayPlayer(Recording(10)), overlay);

        // The same input that leaves an ended replay is refused here, with 10 frames still to
        // play.
        Assert.False(watching.Leaves(escape: false, enterOrClick: true, now: 1));
        Assert.Null(overlay.NoticeAt(1));
        Assert.True(watching.Leaves(escape: true, enterOrClick: false, now: 1));
    }
}
