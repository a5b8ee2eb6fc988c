namespace Platform;

/// <summary>
/// A running tween: after an optional delay it plays an eased change over its duration (seconds), once or in loops,
/// then runs its completion callback. The configuration calls return the tween so that they chain.
/// </summary>
public class Tween
{
    // Frame times are floats: an end reached to within this many seconds counts as reached.
    private const double ReachSeconds = 1e-5;

    private readonly TweenRunner _runner;
    private readonly float _duration;
    private readonly EngineObject? _owner;
    private Ease _ease = Ease.OutQuad;
    private AnimationCurve? _curve;
    private int _loops = 1;
    private LoopType _loopType;
    private double _delayLeft;
    private double _elapsed;
    private bool _started;
    private bool _alive = true;
    private Action? _onComplete;

    internal Tween(TweenRunner runner, object? target, float durationSeconds)
    {
        _runner = runner;
        this.target = target;
        _duration = Math.Max(0f, durationSeconds);
        _owner = target as EngineObject ?? (target as Transform)?.sceneObject;
    }

    /// <summary>What the tween acts on; killing by target matches this reference.</summary>
    internal object? target { get; }

    /// <summary>Counts real seconds rather than game seconds.</summary>
    internal bool realTime { get; private set; }

    private protected bool relative { get; private set; }

    private protected TweenRunner runner => _runner;

    /// <summary>False once the tween has completed, been killed, or its target has been destroyed.</summary>
    public bool IsActive => _alive && _owner is not { IsDestroyed: true };

    /// <summary>Uses a named ease (OutQuad when none is set).</summary>
    public Tween SetEase(Ease ease)
    {
        _ease = ease;
        _curve = null;
        return this;
    }

    /// <summary>Uses an authored curve over progress 0..1 as the ease.</summary>
    public Tween SetEase(AnimationCurve curve)
    {
        _curve = curve;
        return this;
    }

    /// <summary>Plays <paramref name="loops"/> times in all (-1: until killed; 0 counts as 1).</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        _loops = loops < 0 ? -1 : Math.Max(1, loops);
        _loopType = type;
        return this;
    }

    /// <summary>Waits this many seconds before the first loop; the start value is read when the wait is over.</summary>
    public Tween SetDelay(float seconds)
    {
        _delayLeft = Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Runs <paramref name="callback"/> once, after the last loop (replaces an earlier one).</summary>
    public Tween OnComplete(Action callback)
    {
        _onComplete = callback;
        return this;
    }

    /// <summary>With <paramref name="realTime"/> the tween ignores the time scale; by default it follows game time.</summary>
    public Tween SetUpdate(bool realTime)
    {
        this.realTime = realTime;
        return this;
    }

    /// <summary>Treats the end value as an offset from the start value.</summary>
    public Tween SetRelative()
    {
        relative = true;
        return this;
    }

    /// <summary>Stops the tween where it is, or with <paramref name="complete"/> first jumps to the end and runs the callback.</summary>
    public void Kill(bool complete = false)
    {
        if (complete) Complete();
        else _alive = false;
    }

    /// <summary>Jumps to the end of the last loop (of the current loop when endless) and runs the completion callback.</summary>
    public void Complete()
    {
        if (!IsActive || (!_started && !Begin())) return;
        Finish();
    }

    /// <summary>Reads the start value; false when that failed and the tween must stop.</summary>
    private protected virtual bool Capture() => true;

    /// <summary>Sets the value at <paramref name="position"/> on the line from start (0) to end (1); false when that failed.</summary>
    private protected virtual bool Apply(float position) => true;

    internal void Advance(float seconds)
    {
        double step = seconds;
        if (!_started)
        {
            _delayLeft -= step;
            if (_delayLeft > ReachSeconds) return;
            step = Math.Max(0.0, -_delayLeft);
            if (!Begin()) return;
        }

        _elapsed += step;
        if (_loops > 0 && _elapsed >= (double)_duration * _loops - ReachSeconds)
        {
            Finish();
            return;
        }
        int loop = CurrentLoop;
        float progress = _duration > 0f ? (float)(_elapsed / _duration - loop) : 1f;
        if (!Apply(PositionAt(loop, progress))) _alive = false;
    }

    private bool Begin()
    {
        _started = true;
        if (!Capture()) _alive = false;
        return _alive;
    }

    private void Finish()
    {
        // Marked done first, so that a callback which kills or completes this tween again finds nothing to do.
        _alive = false;
        int lastLoop = _loops > 0 ? _loops - 1 : CurrentLoop;
        if (Apply(PositionAt(lastLoop, 1f)) && _onComplete != null) _runner.Run(_onComplete);
    }

    private int CurrentLoop => _duration > 0f ? (int)(_elapsed / _duration) : 0;

    private float PositionAt(int loop, float progress) => _loopType switch
    {
        LoopType.Yoyo when loop % 2 == 1 => Shape(1f - progress),
        LoopType.Incremental => loop + Shape(progress),
        _ => Shape(progress),
    };

    private float Shape(float progress) => _curve?.Evaluate(progress) ?? Eases.Evaluate(_ease, progress);
}
