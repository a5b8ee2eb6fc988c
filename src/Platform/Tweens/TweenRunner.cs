using System.Numerics;

namespace Platform;

/// <summary>Runs every live tween of a world, and the tween library's real-time delayed calls.</summary>
public sealed class TweenRunner
{
    private static readonly Predicate<Tween> Finished = t => !t.IsActive;

    private readonly World _world;
    private readonly List<Tween> _tweens = new();
    private bool _updating;

    internal TweenRunner(World world) => _world = world;

    /// <summary>Tweens a number from its current value to <paramref name="endValue"/> over <paramref name="durationSeconds"/>.</summary>
    public Tween To(object target, Func<float> getter, Action<float> setter, float endValue, float durationSeconds) =>
        Add(new ValueTween<float>(this, target, getter, setter, endValue, durationSeconds, TweenMath.Lerp, TweenMath.Add));

    /// <summary>
    /// Tweens a 2D vector from its current value to <paramref name="endValue"/> over <paramref
    /// name="durationSeconds"/>.
    /// </summary>
    public Tween To(object target, Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float durationSeconds) =>
        Add(new ValueTween<Vector2>(this, target, getter, setter, endValue, durationSeconds, TweenMath.Lerp, TweenMath.Add));

    /// <summary>
    /// Tweens a 3D vector from its current value to <paramref name="endValue"/> over <paramref
    /// name="durationSeconds"/>.
    /// </summary>
    public Tween To(object target, Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float durationSeconds) =>
        Add(new ValueTween<Vector3>(this, target, getter, setter, endValue, durationSeconds, TweenMath.Lerp, TweenMath.Add));

    /// <summary>
    /// Tweens a colour, alpha included, from its current value to <paramref name="endValue"/> over <paramref
    /// name="durationSeconds"/>.
    /// </summary>
    public Tween To(object target, Func<Color> getter, Action<Color> setter, Color endValue, float durationSeconds) =>
        Add(new ValueTween<Color>(this, target, getter, setter, endValue, durationSeconds, TweenMath.Lerp, TweenMath.Add));

    /// <summary>Calls <paramref name="callback"/> after <paramref name="seconds"/> of real time (the time scale does not slow it); kill the tween to cancel.</summary>
    public Tween DelayedCall(float seconds, Action callback) =>
        Add(new Tween(this, null, seconds).SetUpdate(true).OnComplete(callback));

    /// <summary>Whether a live tween acts on <paramref name="target"/>.</summary>
    public bool IsTweening(object target)
    {
        foreach (var t in _tweens)
            if (Targets(t, target)) return true;
        return false;
    }

    /// <summary>Kills the tweens of a target, completing them first if asked; returns how many were live.</summary>
    public int KillTarget(object target, bool complete)
    {
        int killed = 0;
        // Only tweens that exist now: a completion callback that starts a fresh tween on the target keeps it.
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (!Targets(t, target)) continue;
            t.Kill(complete);
            killed++;
        }
        return killed;
    }

    internal void Update(float scaledSeconds, float unscaledSeconds)
    {
        _updating = true;
        // Tweens started during this pass (by callbacks) get their first frame in the next one.
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (t.IsActive) t.Advance(t.realTime ? unscaledSeconds : scaledSeconds);
        }
        _updating = false;
        _tweens.RemoveAll(Finished);
    }

    /// <summary>
    /// At a scene load: drops tweens whose target's object has been destroyed (and finished ones), and the pending
    /// delayed calls, whose callbacks reach into the scene that is gone.
    /// </summary>
    internal void KillOrphans()
    {
        foreach (var t in _tweens)
            if (t.target is null && t.IsActive) t.Kill(false);
        // A scene load from inside a tween callback leaves the clean-up to the end of the pass.
        if (!_updating) _tweens.RemoveAll(Finished);
    }

    // A null target must not match the delayed calls, which have none.
    private static bool Targets(Tween t, object? target) => target is not null && t.IsActive && ReferenceEquals(t.target, target);

    /// <summary>Runs game code of a tween; a fault is logged and reported as false.</summary>
    internal bool Run(Action callback) => _world.Guard(null, "tween callback", callback);

    private Tween Add(Tween tween)
    {
        _tweens.Add(tween);
        return tween;
    }
}
