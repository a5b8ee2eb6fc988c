using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>The kick: the kicker walks up to the other side, whose body its collider touches.</summary>
public sealed class KickKit : WeaponKit
{
    public override void Build(WeaponSite site) => site.wh.kick = WeaponActors.Kick(site.combatant.root.transform);

    public override void Ready(WeaponsHolder wh)
    {
        wh.kick.sceneObject.SetActive(true);
        wh.kick.cm.MoveToEnemy();
        BattleAudio.Play("KickGoing");
    }

    public override void PutAway(WeaponsHolder wh) => wh.kick.sceneObject.SetActive(false);

    public override void SetDamage(WeaponsHolder wh, int damageRate) => wh.kick.damageRate = damageRate;

    public override void OnHit(CharacterManager victim, Collider other) => victim.HitByKick(other.sceneObject.GetComponentInParent<Kick>()!);
}
