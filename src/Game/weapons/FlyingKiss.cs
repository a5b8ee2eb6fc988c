using System.Numerics;
using Platform;

namespace Game;

/// <summary>A heart that floats from the kisser to the other side and makes it fall in love; it takes no health.</summary>
public sealed class FlyingKiss : Component
{
    public int damageRate;
    public ParticleEffect heartEffect = null!;

    /// <summary>Where the heart flies to: the kissed combatant's position plus (0, 1, 0).</summary>
    public Vector3 endPos;

    public void PassKiss(AnimationController AC, Vector3 spawnPos) { }

    public void ResetFlyingKiss() { }
}
