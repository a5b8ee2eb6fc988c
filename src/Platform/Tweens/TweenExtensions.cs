using System.Numerics;

namespace Platform;

/// <summary>Tweens of a transform's position, rotation (Euler degrees) and scale, and of a colour target's colour; the transform or colour target is the tween's target.</summary>
public static class TweenExtensions
{
    /// <summary>Moves the world position to <paramref name="end"/> over <paramref name="seconds"/>.</summary>
    public static Tween TweenPosition(this Transform t, Vector3 end, float seconds) =>
        Tweens.To(t, () => t.position, v => t.position = v, end, seconds);

    /// <summary>Moves the world x to <paramref name="x"/>; the other axes stay free for other code.</summary>
    public static Tween TweenPositionX(this Transform t, float x, float seconds) => PositionAxis(t, 0, x, seconds);
    /// <summary>Moves the world y to <paramref name="y"/>; the other axes stay free for other code.</summary>
    public static Tween TweenPositionY(this Transform t, float y, float seconds) => PositionAxis(t, 1, y, seconds);
    /// <summary>Moves the world z to <paramref name="z"/>; the other axes stay free for other code.</summary>
    public static Tween TweenPositionZ(this Transform t, float z, float seconds) => PositionAxis(t, 2, z, seconds);

    /// <summary>
    /// Moves the position relative to the parent to <paramref name="end"/> over <paramref name="seconds"/>.
    /// </summary>
    public static Tween TweenLocalPosition(this Transform t, Vector3 end, float seconds) =>
        Tweens.To(t, () => t.localPosition, v => t.localPosition = v, end, seconds);

    /// <summary>Moves the local x to <paramref name="x"/>; the other axes stay free for other code.</summary>
    public static Tween TweenLocalPositionX(this Transform t, float x, float seconds) => LocalPositionAxis(t, 0, x, seconds);
    /// <summary>Moves the local y to <paramref name="y"/>; the other axes stay free for other code.</summary>
    public static Tween TweenLocalPositionY(this Transform t, float y, float seconds) => LocalPositionAxis(t, 1, y, seconds);
    /// <summary>Moves the local z to <paramref name="z"/>; the other axes stay free for other code.</summary>
    public static Tween TweenLocalPositionZ(this Transform t, float z, float seconds) => LocalPositionAxis(t, 2, z, seconds);

    /// <summary>Turns to world Euler angles in degrees; the angles themselves are interpolated, so 0 to 360 spins a full turn.</summary>
    public static Tween TweenRotation(this Transform t, Vector3 eulerDegrees, float seconds) =>
        Tweens.To(t, () => t.eulerAngles, v => t.eulerAngles = v, eulerDegrees, seconds);

    /// <summary>Turns to local Euler angles in degrees; the angles themselves are interpolated, so 0 to 360 spins a full turn.</summary>
    public static Tween TweenLocalRotation(this Transform t, Vector3 eulerDegrees, float seconds) =>
        Tweens.To(t, () => t.localEulerAngles, v => t.localEulerAngles = v, eulerDegrees, seconds);

    /// <summary>Tweens the local scale.</summary>
    public static Tween TweenScale(this Transform t, Vector3 end, float seconds) =>
        Tweens.To(t, () => t.localScale, v => t.localScale = v, end, seconds);

    /// <summary>Tweens the local scale to the same factor on every axis.</summary>
    public static Tween TweenScale(this Transform t, float end, float seconds) => t.TweenScale(new Vector3(end), seconds);

    /// <summary>Blends the colour, alpha included, to <paramref name="end"/> over <paramref name="seconds"/>.</summary>
    public static Tween TweenColor(this IColorTarget c, Color end, float seconds) =>
        Tweens.To(c, () => c.color, v => c.color = v, end, seconds);

    /// <summary>Tweens only the alpha of the colour (0 transparent, 1 opaque).</summary>
    public static Tween TweenFade(this IColorTarget c, float alpha, float seconds) =>
        Tweens.To(c, () => c.color.a, a => c.color = c.color.WithAlpha(a), alpha, seconds);

    private static Tween PositionAxis(Transform t, int axis, float end, float seconds) =>
        Axis(t, () => t.position, v => t.position = v, axis, end, seconds);

    private static Tween LocalPositionAxis(Transform t, int axis, float end, float seconds) =>
        Axis(t, () => t.localPosition, v => t.localPosition = v, axis, end, seconds);

    // One axis moves; the others are read fresh each frame so that other code may move them meanwhile.
    private static Tween Axis(Transform t, Func<Vector3> get, Action<Vector3> set, int axis, float end, float seconds) =>
        Tweens.To(t, () => get()[axis], value =>
        {
            Vector3 v = get();
            v[axis] = value;
            set(v);
        }, end, seconds);
}
