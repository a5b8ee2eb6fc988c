namespace Platform;

/// <summary>Tweens of a camera; the camera is the tween's target.</summary>
public static class CameraTweenExtensions
{
    /// <summary>Widens or narrows the vertical field of view to <paramref name="degrees"/> over <paramref name="seconds"/>.</summary>
    public static Tween TweenFieldOfView(this Camera camera, float degrees, float seconds) =>
        Tweens.To(camera, () => camera.fieldOfView, v => camera.fieldOfView = v, degrees, seconds);
}
