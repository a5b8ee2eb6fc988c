using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>The teddy bear: thrown along the arc as a dangling ragdoll; it takes no health and makes the other side laugh.</summary>
public sealed class TeddyBearKit : WeaponKit
{
    public override void Build(WeaponSite site) => site.wh.teddyBear = WeaponActors.TeddyBear(site.hand, site.isPlayer);

    public override void Ready(WeaponsHolder wh)
    {
        wh.teddyBear.sceneObject.SetActive(true);
        wh.teddyBear.ActivateTeddyBear();
        wh.GetReadyToThrow();
    }

    public override void Release(WeaponsHolder wh)
    {
        BattleAudio.Play("TeddyThrow");
        wh.Throw(wh.teddyBear.sceneObject);
    }

    public override void PutAway(WeaponsHolder wh) => wh.teddyBear.sceneObject.SetActive(false);

    public override void SetDamage(WeaponsHolder wh, int damageRate) => wh.teddyBear.damageRate = damageRate;

    public override void OnHit(CharacterManager victim, Collider other) => victim.HitByTeddy(other.sceneObject.GetComponentInParent<TeddyBear>()!);
}
