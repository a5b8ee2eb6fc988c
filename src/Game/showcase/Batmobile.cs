using System.Numerics;
using Platform;

namespace Game.Showcase;

/// <summary>The caped hero's car: it drives in along x to a given point, trailing smoke and wind, and stops there.</summary>
public sealed class Batmobile : Component
{
    /// <summary>Seconds before the drive starts, and of the drive.</summary>
    private const float StartDelaySeconds = 0.25f, DriveSeconds = 0.75f;

    public RigidBody rb = null!;
    public Collider col = null!;
    public Vector3 endPos;
    public ParticleEffect leftSmoke = null!;
    public ParticleEffect rightSmoke = null!;
    public ParticleEffect windEffect = null!;

    protected override void Start()
    {
        rb = GetComponent<RigidBody>()!;
        col = GetComponent<Collider>()!;
    }

    public void GetCarReady(float X, Action? callBack)
    {
        transform.TweenPositionX(X, DriveSeconds).SetDelay(StartDelaySeconds).SetEase(Ease.Flash).OnComplete(() =>
        {
            callBack?.Invoke();
            StopCar();
        });
        Tweens.DelayedCall(StartDelaySeconds, () =>
        {
            leftSmoke.Play();
            rightSmoke.Play();
        });
    }

    public void StopCar()
    {
        Tweens.Kill(transform);
        leftSmoke.Stop();
        rightSmoke.Stop();
        windEffect.Stop();
    }
}
