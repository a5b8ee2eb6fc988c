using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>The assault rifle: a burst of bullets, each its own hit.</summary>
public sealed class AssultRifleKit : GunKit
{
    public override void Release(WeaponsHolder wh) => wh.FireTheBullet();

    public override void OnHit(CharacterManager victim, Collider other) => victim.HitByBullet(other.sceneObject.GetComponentInParent<Bullet>()!, other);
}
