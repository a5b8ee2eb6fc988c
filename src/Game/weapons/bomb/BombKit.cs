using System.Numerics;
using Game.Battle;
using Game.SceneData.Stage;
using Platform;

namespace Game.WeaponKits;

/// <summary>The bomb: the one in the hand stays; a twenty-times-scaled clone of it is thrown along the arc and blasts.</summary>
public sealed class BombKit : WeaponKit
{
    public override void Build(WeaponSite site) => site.wh.bomb = Actor(site.hand);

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

    public override void OnHit(CharacterManager victim, Collider other)
    {
        var b = other.sceneObject.GetComponentInParent<Bomb>()!;
        victim.ReduceHealth(b.damageRate);
        b.BombBlast();
        victim.Stun();
        BattleAudio.Play("BombExplosion");
        victim.CheckForGameOver();
    }

    // The bomb hangs below the fist; its thrown copy carries the same blast and fuse with it.
    public static Bomb Actor(Transform hand)
    {
        var at = WeaponActors.Fist + new Vector3(0, -0.22f, 0.06f);
        var (o, _, fuseTip) = BombModel.Build("Bomb", hand);
        var bomb = o.AddComponent<Bomb>();
        WeaponActors.Rest(o, at, Vector3.Zero, "Bomb");
        bomb.myParent = hand;
        bomb.pos = at;
        bomb.rot = Vector3.Zero;
        bomb.fuse = StageEffects.Sparks("Sparks", fuseTip);
        bomb.fuse.playOnAwake = true;
        bomb.blast = StageEffects.Explosion("Blast", o.transform, 1.4f);
        // A third of the nuclear blast's flash and fireball; the thrown copy is scaled up by the bomb's scale.
        NuclearEffects.Show(bomb.blast, 0.3f / BombModel.BombScale);
        WeaponActors.Trigger<SphereCollider>(o, s => s.radius = 0.3f / BombModel.BombScale);
        return bomb;
    }
}
