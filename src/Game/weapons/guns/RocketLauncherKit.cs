/*
 * Settles a rocket's hit: the rocket and the firing gun's mesh object are switched off and the
 * fire is played before the damage is taken, so the game-over check at the end sees the reduced
 * health.
 */
using System.Numerics;
using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>The rocket launcher: one rocket that explodes on the victim.</summary>
public sealed class RocketLauncherKit : GunKit
{
    public override void Release(WeaponsHolder wh) => wh.ReleaseRocketLauncher();

    public override void OnHit(CharacterManager victim, Collider other)
    {
        var rocket = other.sceneObject;
        rocket.SetActive(false);
        CameraShake.Shake(0.1f);
        var gun = victim.AttackersGun();
        gun.meshRenderer?.sceneObject.SetActive(false);
        var fire = victim.effects.explosionObj.transform.Find("GrenadeExplosionFire")!.sceneObject.GetComponent<ParticleEffect>()!;
        // The fire goes to a fixed spot on the victim's side, x 3 for the enemy and -3 otherwise,
        // not to the point of contact.
        fire.transform.position = new Vector3(victim == victim.pm.enemyCM ? 3f : -3f, 0.85f, 0f);
        fire.Play();
        victim.ReduceHealth(gun.damageRate);
        victim.CheckForGameOver();
    }
}
