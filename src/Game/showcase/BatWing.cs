using System.Numerics;
using Platform;

namespace Game.Showcase;

/// <summary>A thrown blade of the caped hero: it flies to <see cref="endPos"/> spinning, reports its arrival and vanishes.</summary>
public sealed class BatWing : Component
{
    /// <summary>Seconds of the flight, and of one turn of its spin.</summary>
    private const float FlightSeconds = 0.5f;

    public int damageRate;
    public RigidBody rb = null!;
    public Collider col = null!;

    /// <summary>Where the blade flies to, in world units.</summary>
    public Vector3 endPos;

    public void MoveToEndPoint(Action? CallBack)
    {
        transform.SetParent(null, worldPositionStays: true);
        transform.TweenPosition(endPos, FlightSeconds).SetEase(Ease.Flash).OnComplete(() =>
        {
            CallBack?.Invoke();
            DeactivateTheBlade();
        });
        transform.TweenRotation(new Vector3(10, 0, 0), FlightSeconds).SetEase(Ease.Flash).SetLoops(-1, LoopType.Incremental);
    }

    public void DeactivateTheBlade()
    {
        Tweens.Kill(transform);
        sceneObject.SetActive(false);
    }
}
