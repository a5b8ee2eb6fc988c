/*
 * Fires the rifle through the weapon holder, and turns each bullet that reaches the victim into
 * damage, blood and sound before checking for the end of the game.
 */
using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>The assault rifle: a burst of bullets, each its own hit.</summary>
public sealed class AssultRifleKit : GunKit
{
    public override void Release(WeaponsHolder wh) => wh.FireTheBullet();

    public override void OnHit(CharacterManager victim, Collider other)
    {
        var b = other.sceneObject.GetComponentInParent<Bullet>()!;
        // Untags the round, so touching the ground afterwards is no miss.
        b.BulletHit();
        victim.ReduceHealth(b.damageRate);
        victim.effects.bloodExplosion.transform.position = other.ClosestPointOnBounds(victim.transform.position);
        victim.effects.PlayEffects("BloodExplosion", true);
        BattleAudio.Play("BulletHit");
        victim.CheckForGameOver();
    }
}
