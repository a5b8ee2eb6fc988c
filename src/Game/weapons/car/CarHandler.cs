using System.Numerics;
using Platform;

namespace Game.WeaponKits;

/// <summary>The car that runs the opponent over: it drops onto the road at the attacker's place and drives on until it hits.</summary>
public sealed class CarHandler : Component
{
    public int damageRate;

    // The looks: a car without some of them still drives and stops.
    public MeshRenderer? body;
    public ParticleEffect? leftSmoke;
    public ParticleEffect? rightSmoke;
    public ParticleEffect? windEffect;
    public SceneObject[] wheels = Array.Empty<SceneObject>();
    public Texture? redBodyTxt;
    public Texture? blueBodyTxt;

    /// <summary>Paints the car by side (red for the player's, whose X is positive), drops it onto the road at Pos and sets it driving towards X.</summary>
    public void GetCarReady(Vector3 Pos, float X)
    {
        if (body != null) body.material.mainTexture = X > 0f ? redBodyTxt : blueBodyTxt;
        transform.position = new Vector3(Pos.X, transform.position.Y, Pos.Z);
        transform.TweenPositionY(0f, 0.5f).SetEase(Ease.InOutQuad).OnComplete(() =>
        {
            // Each loop moves the car on by the first loop's distance again, so it drives on until something stops it.
            transform.TweenPositionX(X, 0.2f).SetDelay(0.25f).SetEase(Ease.Flash).SetLoops(-1, LoopType.Incremental);
            Tweens.DelayedCall(0.25f, () =>
            {
                leftSmoke?.Play();
                rightSmoke?.Play();
            });
        });
    }

    /// <summary>Stops the car where it is, with its smoke and wind, and stands its wheels still for good.</summary>
    public void StopCar()
    {
        Tweens.Kill(transform);
        leftSmoke?.Stop();
        rightSmoke?.Stop();
        windEffect?.Stop();
        foreach (var wheel in wheels)
        {
            Tweens.Kill(wheel.transform);
            SceneObject.Destroy(wheel.GetComponent<SpinTween>());
        }
    }
}
