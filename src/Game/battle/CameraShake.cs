using System.Numerics;
using Game.Services;
using Platform;

namespace Game.Battle;

/// <summary>
/// Jitters the camera while <see cref="shakeDuration"/> runs down, then holds it at its rest position. With the
/// player's camera shake switched off the camera stays at rest, while every shake still runs down and draws its jitter,
/// so that the battle's timing and its random draws are the same either way.
/// </summary>
public sealed class CameraShake : SingletonInstance<CameraShake>
{
    public Transform? camTransform;

    /// <summary>Seconds of shaking left; set it to start a shake.</summary>
    public float shakeDuration;

    /// <summary>Radius of the jitter in world units.</summary>
    public float shakeAmount = 0.7f;

    /// <summary>How fast <see cref="shakeDuration"/> runs down per second.</summary>
    public float decreaseFactor = 1f;
    public Vector3 originalPos;

    /// <summary>Starts a shake of <paramref name="seconds"/> on the scene's camera, replacing the time left; nothing where the scene has none.</summary>
    public static void Shake(float seconds)
    {
        if (instance is { } shake) shake.shakeDuration = seconds;
    }

    protected override void OnEnable()
    {
        camTransform ??= transform;
        originalPos = camTransform.localPosition;
    }

    protected override void Update()
    {
        var t = camTransform!;
        if (shakeDuration > 0f)
        {
            var jitter = Rand.insideUnitSphere * shakeAmount;
            t.localPosition = PlayerSettings.cameraShakes ? originalPos + jitter : originalPos;
            shakeDuration -= Time.deltaTime * decreaseFactor;
        }
        else
        {
            shakeDuration = 0f;
            t.localPosition = originalPos;
        }
    }
}
