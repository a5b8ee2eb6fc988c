namespace Platform;

/// <summary>
/// What a replay must hold before it is played: a file whose checksum is right may still have been made by hand. Every
/// part is checked by its kind, so that values the game adds to a recording later are checked as well.
/// </summary>
internal static class ReplayCheck
{
    /// <summary>Frames a replay may last: four hours at 60 frames a second.</summary>
    public const int MaxFrames = 60 * 60 * 60 * 4;

    /// <summary>Longest real time one recorded frame may give, in seconds.</summary>
    public const float MaxFrameSeconds = 1;

    /// <summary>Largest screen side a recording may name, in pixels.</summary>
    public const int MaxScreenSide = 1 << 16;

    /// <summary>Why <paramref name="replay"/> cannot be played in a game of <paramref name="scenes"/>, or null when it can.</summary>
    public static string? Problem(Replay replay, SceneBuildList scenes)
    {
        if (string.IsNullOrEmpty(replay.Scene)) return "it names no scene";
        if (scenes.IndexOf(replay.Scene) < 0 && scenes.Find(replay.Scene) == null) return $"it names the scene \"{replay.Scene}\", which this game does not have";
        if (replay.FrameCount is < 0 or > MaxFrames) return $"it lasts {replay.FrameCount} frames, where at most {MaxFrames} are played";
        return Clock(replay.Clock)
            ?? Values(replay)
            ?? Samples("frame times", replay.Deltas, replay.FrameCount, d => float.IsFinite(d.Value) && d.Value is >= 0 and <= MaxFrameSeconds)
            ?? Samples("screen sizes", replay.Screens, replay.FrameCount, s => s.Value is [> 0 and <= MaxScreenSide, > 0 and <= MaxScreenSide])
            ?? Samples("pointer positions", replay.Pointer, replay.FrameCount, p => float.IsFinite(p.X) && float.IsFinite(p.Y))
            ?? Samples("keys", replay.Keys, replay.FrameCount, k => Keys(k.Held) && Keys(k.Pressed))
            ?? Samples("pauses", replay.Pauses, replay.FrameCount, p => p.Value is { } reasons && reasons.All(r => r != null));
    }

    private static string? Clock(ClockState c)
    {
        bool fine = float.IsFinite(c.timeScale) && c.timeScale is >= 0 and <= 100
            && new[] { c.time, c.unscaledTime, c.fixedTime }.All(t => double.IsFinite(t) && t >= 0)
            && c.frameCount >= 0 && double.IsFinite(c.fixedBacklog) && c.fixedBacklog is >= 0 and <= 1;
        return fine ? null : "its clock does not hold a time the game can start from";
    }

    // The store's values by kind: whole numbers, texts, and the game's own state as texts; none missing, none in two kinds.
    private static string? Values(Replay r)
    {
        if (r.Ints == null || r.Texts == null || r.State == null) return "its stored values are missing";
        if (r.Texts.Values.Any(v => v == null) || r.State.Values.Any(v => v == null)) return "a stored text is missing";
        if (r.Ints.Keys.FirstOrDefault(r.Texts.ContainsKey) is { } both) return $"the stored value \"{both}\" is both a number and a text";
        return null;
    }

    private static bool Keys(Key[]? keys) => keys != null && keys.All(Enum.IsDefined);

    // Each list holds its changes in the order of their frames, within the recording.
    private static string? Samples<T>(string what, List<T>? samples, int frames, Func<T, bool> valid) where T : class, IReplaySample
    {
        if (samples == null) return $"its {what} are missing";
        int last = -1;
        foreach (var sample in samples)
        {
            if (sample == null || !valid(sample)) return $"one of its {what} is not one the game records";
            if (sample.Frame <= last || sample.Frame >= frames) return $"its {what} are not in the order of the recording's frames";
            last = sample.Frame;
        }
        return null;
    }
}
