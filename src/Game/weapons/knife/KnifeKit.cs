using System.Numerics;
using Game.Battle;
using Game.SceneData.Stage;
using Platform;

namespace Game.WeaponKits;

/// <summary>The knife: held in the fist, thrown along the arc spinning, and stuck where it lands or hits.</summary>
public sealed class KnifeKit : WeaponKit
{
    public override void Build(WeaponSite site) => site.wh.knife = Actor(site.hand);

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

    public override void OnHit(CharacterManager victim, Collider other)
    {
        var k = other.sceneObject.GetComponentInParent<Knife>()!;
        // The knife stops in flight: its own tweens and the flight along the arc, which moves its victim.transform.
        Tweens.Kill(k);
        Tweens.Kill(k.transform);
        k.SliceThrough(victim);
        victim.ReduceHealth(k.damageRate);
        victim.CheckForGameOver();
        BattleAudio.Play("KnifeHit");
    }

    // Thrown point first; the blade turns and spins on its own child, the flat of it towards the viewer.
    internal static Knife Actor(Transform hand)
    {
        var (o, blade) = KnifeModel.Build("Knife", hand);
        var knife = o.AddComponent<Knife>();
        WeaponActors.Rest(o, WeaponActors.Fist, new Vector3(0, 0, -90), "Knife");
        knife.myParent = hand;
        knife.pos = WeaponActors.Fist;
        knife.rot = new Vector3(0, 0, -90);
        knife.knifeDummy = blade;
        knife.bloodDripping = StageEffects.BloodDrip("Blood", blade);
        knife.bloodDripping.transform.localPosition = new Vector3(0.4f, 0, 0);
        WeaponActors.Trigger<BoxCollider>(o, b => { b.center = new Vector3(0.25f, 0, 0); b.size = new Vector3(0.9f, 0.25f, 0.25f); });
        return knife;
    }
}
