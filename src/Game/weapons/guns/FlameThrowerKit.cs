using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>The flame thrower: one burst of flames that sets the victim burning.</summary>
public sealed class FlameThrowerKit : GunKit
{
    public override void Release(WeaponsHolder wh) => wh.TurnOnTheFlames();

    public override void OnHit(CharacterManager victim, Collider other)
    {
        other.enabled = false;
        (victim.IsLeft ? victim.pm.playerCM : victim.pm.enemyCM).burningEffect.Play();
        victim.ReduceHealth(victim.AttackersGun().damageRate);
        victim.StartCoroutine(nameof(CharacterManager.BurnHimDown));
    }
}
