namespace Platform;

/// <summary>Game time (scaled) and real time (unscaled) of a world, in seconds.</summary>
public sealed class GameClock
{
    /// <summary>Length of one fixed physics step in seconds.</summary>
    public float fixedDeltaTime { get; set; } = 1f / 60f;

    /// <summary>Multiplier of game time; 1 is normal speed, 0.25 a slow-motion moment; negative values count as 0, as time never runs back.</summary>
    public float timeScale
    {
        get => _timeScale;
        set => _timeScale = Math.Max(0f, value);
    }

    private float _timeScale = 1f;

    /// <summary>
    /// The player's game speed (1, 1.5 or 2 in the game): a multiplier of game time on top of <see cref="timeScale"/>,
    /// kept apart from it so that a slow-motion moment that sets the time scale and puts it back keeps the speed.
    /// </summary>
    public float speed
    {
        get => _speed;
        set => _speed = Math.Max(0f, value);
    }

    private float _speed = 1f;

    /// <summary>Game seconds of the current frame (the fixed step while physics runs).</summary>
    public float deltaTime => inFixedStep ? fixedDeltaTime : _frameDelta;

    /// <summary>Real seconds of the current frame.</summary>
    public float unscaledDeltaTime { get; private set; }
    /// <summary>Game seconds since the world began, in full precision.</summary>
    public double timeAsDouble { get; private set; }
    /// <summary>Real seconds since the world began, in full precision.</summary>
    public double unscaledTimeAsDouble { get; private set; }
    /// <summary>Game seconds since the world began.</summary>
    public float time => (float)timeAsDouble;
    /// <summary>Real seconds since the world began.</summary>
    public float unscaledTime => (float)unscaledTimeAsDouble;
    /// <summary>Game seconds covered by the fixed steps run so far.</summary>
    public double fixedTimeAsDouble { get; private set; }
    /// <summary>Frames begun since the world began.</summary>
    public int frameCount { get; private set; }

    internal bool inFixedStep;
    private float _frameDelta;

    /// <summary>Starts a frame of <paramref name="realSeconds"/>; while <paramref name="paused"/> no game time passes.</summary>
    internal void BeginFrame(float realSeconds, bool paused = false)
    {
        unscaledDeltaTime = realSeconds;
        _frameDelta = paused ? 0f : realSeconds * timeScale * speed;
        unscaledTimeAsDouble += realSeconds;
        timeAsDouble += _frameDelta;
        frameCount++;
    }

    /// <summary>The clock's readings, which a replay starts from so that its frames fall as the recorded ones did.</summary>
    internal ClockState State => new(timeScale, timeAsDouble, unscaledTimeAsDouble, fixedTimeAsDouble, frameCount, speed: speed);

    internal void Restore(ClockState state)
    {
        timeScale = state.timeScale;
        speed = state.speed;
        timeAsDouble = state.time;
        unscaledTimeAsDouble = state.unscaledTime;
        fixedTimeAsDouble = state.fixedTime;
        frameCount = state.frameCount;
    }

    internal void AdvanceFixed() => fixedTimeAsDouble += fixedDeltaTime;
}
