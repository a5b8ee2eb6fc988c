using System.Numerics;

namespace Platform;

/// <summary>
/// Plays a replay into a fresh world: starts its scene as the recording did, then gives each frame the recorded input
/// and frame time. Once the frames run out the pointer rests and the keys are up.
/// </summary>
public sealed class ReplayPlayer(Replay replay) : IPointerDriver
{
    private int _deltas, _screens, _pointer, _keys, _pauses;

    /// <summary>The recording being played.</summary>
    public Replay Replay { get; } = replay;

    /// <summary>The frames given so far.</summary>
    public int Frame { get; private set; }

    /// <summary>Whether every recorded frame has been given.</summary>
    public bool Finished => Frame >= Replay.FrameCount;

    /// <summary>The recorded real time of the frame just driven; null once the recording has run out.</summary>
    public float? FrameSeconds { get; private set; }

    /// <summary>
    /// Loads the recorded scene into <paramref name="world"/>, made with <see cref="Replay.StartValues"/>, from the
    /// recorded clock, seed and game state.
    /// </summary>
    public void Begin(World world, IReplayState? state = null)
    {
        using var scope = world.Enter();
        state?.Restore(Replay.State);
        world.Time.Restore(Replay.Clock);
        world.FixedBacklog = Replay.Clock.fixedBacklog;
        world.Random.Reseed(Replay.Seed);
        world.Scenes.LoadNow(Replay.Scene);
    }

    /// <summary>
    /// Gives the world the recorded input, pauses and frame time of the next frame; past the end, a resting pointer and
    /// no keys.
    /// </summary>
    public void Drive(World world)
    {
        if (Finished)
        {
            FrameSeconds = null;
            world.Pointer.Report(false, world.Pointer.position);
            world.Keyboard.Restore([], []);
            return;
        }
        FrameSeconds = Latest(Replay.Deltas, ref _deltas)?.Value ?? 1f / 60f;
        var p = Latest(Replay.Pointer, ref _pointer) ?? ReplayRecording.Resting;
        world.Pointer.Restore(p.Held, p.Pressed, p.Released, Scaled(new Vector2(p.X, p.Y), world.Screen));
        var k = Latest(Replay.Keys, ref _keys) ?? ReplayRecording.NoKeys;
        world.Keyboard.Restore(k.Held, k.Pressed);
        var reasons = Latest(Replay.Pauses, ref _pauses)?.Value ?? [];
        foreach (var held in world.PauseReasons.Except(reasons).ToList()) world.SetPaused(held, false);
        foreach (var reason in reasons) world.SetPaused(reason, true);
        Frame++;
    }

    /// <summary>
    /// Runs up to <paramref name="frames"/> recorded frames in <paramref name="world"/>, each with its own input and
    /// frame time, so that a replay fast-forwarded (several frames at once, drawn once) plays exactly as at normal
    /// speed; the frames run, fewer when the recording ends first.
    /// </summary>
    public int Play(World world, int frames)
    {
        int run = 0;
        for (; run < frames && !Finished; run++)
        {
            Drive(world);
            world.Frame(FrameSeconds!.Value);
        }
        return run;
    }

    // Positions keep their place on a screen of another size (a window replay in a window of its own size is exact).
    private Vector2 Scaled(Vector2 at, ScreenInfo screen)
    {
        var size = Latest(Replay.Screens, ref _screens)?.Value;
        if (size is not [int w, int h] || w == screen.width && h == screen.height || w <= 0 || h <= 0) return at;
        return new Vector2(at.X * screen.width / w, at.Y * screen.height / h);
    }

    // The sample in force at this frame: the last one whose frame has come, moving the cursor on as frames pass.
    private T? Latest<T>(List<T> samples, ref int next) where T : class, IReplaySample
    {
        while (next < samples.Count && samples[next].Frame <= Frame) next++;
        return next > 0 ? samples[next - 1] : null;
    }
}
