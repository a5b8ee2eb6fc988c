/*
 * Carries a shot's damage figure as a component.
 */
using Platform;

namespace Game;

/// <summary>One rifle projectile.</summary>
public sealed class Bullet : Component
{
    /// <summary>
    /// Stays 0 until code outside this class sets it.
    /// </summary>
    public int damageRate;

    public void BulletHit() { }
}
