using System.Numerics;
using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>The kick: the kicker walks up to the other side, whose body its collider touches.</summary>
public sealed class KickKit : WeaponKit
{
    public override void Build(WeaponSite site) => site.wh.kick = Actor(site.combatant.root.transform);

    public override void Ready(WeaponsHolder wh)
    {
        wh.kick.sceneObject.SetActive(true);
        wh.kick.cm.MoveToEnemy();
        BattleAudio.Play("KickGoing");
    }

    public override void PutAway(WeaponsHolder wh) => wh.kick.sceneObject.SetActive(false);

    public override void SetDamage(WeaponsHolder wh, int damageRate) => wh.kick.damageRate = damageRate;

    public override void OnHit(CharacterManager victim, Collider other)
    {
        var k = other.sceneObject.GetComponentInParent<Kick>()!;
        k.sceneObject.tag = "Untagged";
        // The kicker stops where its foot met the body rather than walking on into it.
        Tweens.Kill(k.cm.transform);
        victim.Stun();
        k.Invoke(nameof(Kick.GetBack), 0.35f);
        victim.ReduceHealth(k.damageRate);
        CameraShake.Shake(0.1f);
        victim.CheckForGameOver();
        BattleAudio.Play("Kick");
        (victim.IsLeft ? victim.pm.enemyAC : victim.pm.playerAC).currentAnimState = AnimationStates.Idle;
    }

    // In front of the chest, reaching the opponent's body as the kicker arrives half a unit short of it.
    internal static Kick Actor(Transform body)
    {
        var o = new SceneObject("Kick", body);
        o.transform.localPosition = new Vector3(0, 0.95f, 0.55f);
        var kick = o.AddComponent<Kick>();
        o.tag = "kick";
        WeaponActors.Body(o, 1, kinematic: true);
        WeaponActors.Trigger<BoxCollider>(o, b => b.size = new Vector3(0.5f, 0.8f, 0.6f));
        o.SetActive(false);
        return kick;
    }
}
