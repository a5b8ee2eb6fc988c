using System.Numerics;

namespace Platform;

/// <summary>Starting, finding and killing tweens; a scene object's tweens run in its own world, anything else in the current one.</summary>
public static class Tweens
{
    /// <summary>Tweens a number from its current value to <paramref name="endValue"/> over <paramref name="durationSeconds"/>.</summary>
    public static Tween To(object target, Func<float> getter, Action<float> setter, float endValue, float durationSeconds) =>
        RunnerOf(target).To(target, getter, setter, endValue, durationSeconds);

    /// <summary>
    /// Tweens a 2D vector from its current value to <paramref name="endValue"/> over <paramref
    /// name="durationSeconds"/>.
    /// </summary>
    public static Tween To(object target, Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float durationSeconds) =>
        RunnerOf(target).To(target, getter, setter, endValue, durationSeconds);

    /// <summary>
    /// Tweens a 3D vector from its current value to <paramref name="endValue"/> over <paramref
    /// name="durationSeconds"/>.
    /// </summary>
    public static Tween To(object target, Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float durationSeconds) =>
        RunnerOf(target).To(target, getter, setter, endValue, durationSeconds);

    /// <summary>
    /// Tweens a colour, alpha included, from its current value to <paramref name="endValue"/> over <paramref
    /// name="durationSeconds"/>.
    /// </summary>
    public static Tween To(object target, Func<Color> getter, Action<Color> setter, Color endValue, float durationSeconds) =>
        RunnerOf(target).To(target, getter, setter, endValue, durationSeconds);

    /// <summary>Kills every tween of <paramref name="target"/>: where it is, or with <paramref name="complete"/> at its end with its callback; returns how many.</summary>
    public static int Kill(object target, bool complete = false) => RunnerOf(target).KillTarget(target, complete);

    /// <summary>Calls <paramref name="callback"/> after <paramref name="seconds"/> of real time; kill the returned tween to cancel.</summary>
    public static Tween DelayedCall(float seconds, Action callback) => World.Current.Tweens.DelayedCall(seconds, callback);

    /// <summary>Whether a live tween acts on <paramref name="target"/>.</summary>
    public static bool IsTweening(object target) => RunnerOf(target).IsTweening(target);

    private static TweenRunner RunnerOf(object target) => target switch
    {
        Transform t => t.sceneObject.world.Tweens,
        SceneObject o => o.world.Tweens,
        Component { sceneObject: { } o } => o.world.Tweens,
        _ => World.Current.Tweens,
    };
}
