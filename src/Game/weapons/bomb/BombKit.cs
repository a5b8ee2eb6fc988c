using System.Numerics;
using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>The bomb: the one in the hand stays; a twenty-times-scaled clone of it is thrown along the arc and blasts.</summary>
public sealed class BombKit : WeaponKit
{
    public override void Build(WeaponSite site) => site.wh.bomb = WeaponActors.Bomb(site.hand);

    public override void Ready(WeaponsHolder wh)
    {
        wh.bomb.sceneObject.SetActive(true);
        wh.bomb.GetBombReady();
        wh.GetReadyToThrow();
    }

    /// <summary>The clone keeps the hand bomb's links to the battle and the thrower.</summary>
    public override void Release(WeaponsHolder wh)
    {
        var bomb = wh.bomb;
        BattleAudio.Play("TeddyThrow");
        var clone = SceneObject.Clone(bomb.sceneObject, bomb.transform.position, bomb.transform.rotation);
        clone.transform.localScale = new Vector3(20f);
        clone.GetComponent<Bomb>()!.GetBombReady();
        wh.Throw(clone);
        bomb.sceneObject.SetActive(false);
    }

    public override void PutAway(WeaponsHolder wh) => wh.bomb.sceneObject.SetActive(false);

    public override void SetDamage(WeaponsHolder wh, int damageRate) => wh.bomb.damageRate = damageRate;

    public override void OnHit(CharacterManager victim, Collider other) => victim.HitByBomb(other.sceneObject.GetComponentInParent<Bomb>()!);
}
