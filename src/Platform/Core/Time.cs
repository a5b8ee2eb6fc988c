namespace Platform;

/// <summary>The current world's clock, in seconds.</summary>
public static class Time
{
    private static GameClock Clock => World.Current.Time;

    /// <summary>
    /// Game seconds since the last frame, or the fixed step inside <c>FixedUpdate</c>; 0 while paused.
    /// </summary>
    public static float deltaTime => Clock.deltaTime;
    /// <summary>Real seconds since the last frame, untouched by the time scale and pausing.</summary>
    public static float unscaledDeltaTime => Clock.unscaledDeltaTime;
    /// <summary>Game seconds since the world began.</summary>
    public static float time => Clock.time;
    /// <summary>Real seconds since the world began.</summary>
    public static float unscaledTime => Clock.unscaledTime;
    /// <summary>Length of one fixed physics step in game seconds (1/60).</summary>
    public static float fixedDeltaTime => Clock.fixedDeltaTime;
    /// <summary>Frames run since the world began, counting the current one.</summary>
    public static int frameCount => Clock.frameCount;

    /// <summary>
    /// Multiplier of game time (1 normal, 0 stops it); negative values count as 0. Real time is unaffected.
    /// </summary>
    public static float timeScale
    {
        get => Clock.timeScale;
        set => Clock.timeScale = value;
    }
}
