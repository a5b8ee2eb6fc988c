using System.Numerics;
using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>The knife: held in the fist, thrown along the arc spinning, and stuck where it lands or hits.</summary>
public sealed class KnifeKit : WeaponKit
{
    public override void Build(WeaponSite site) => site.wh.knife = WeaponActors.Knife(site.hand);

    public override void Ready(WeaponsHolder wh)
    {
        wh.knife.sceneObject.SetActive(true);
        wh.knife.GetKnifeReady();
        wh.GetReadyToThrow();
    }

    public override void Release(WeaponsHolder wh)
    {
        var knife = wh.knife;
        wh.Throw(knife.sceneObject);
        BattleAudio.Play("KnifeThrowing");
        knife.transform.eulerAngles = new Vector3(90f, 0f, 0f);
        knife.knifeDummy.rotation = Quaternion.Identity;
        knife.startRotate = true;
    }

    public override void PutAway(WeaponsHolder wh) => wh.knife.sceneObject.SetActive(false);

    public override void SetDamage(WeaponsHolder wh, int damageRate) => wh.knife.damageRate = damageRate;

    public override void OnHit(CharacterManager victim, Collider other) => victim.HitByKnife(other.sceneObject.GetComponentInParent<Knife>()!);
}
