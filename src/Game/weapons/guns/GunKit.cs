using System.Numerics;
using Game.Battle;

namespace Game.WeaponKits;

/// <summary>
/// One of the three guns, which share a combatant's one gun component: the rifle's bullets, the flame thrower's jet and
/// the launcher's rocket. The gun is aimed by tilting; its damage is read from the catalogue when it is made ready.
/// </summary>
public abstract class GunKit : WeaponKit
{
    // The three rows share one actor: the first of them to be built makes it.
    public override void Build(WeaponSite site) => site.wh.guns ??= GunActors.Build(site.hand, WeaponActors.Fist, site.isPlayer);

    public override void Ready(WeaponsHolder wh)
    {
        var pm = wh.pm;
        var ac = wh.ac;
        wh.guns.sceneObject.SetActive(true);
        wh.guns.GetGunReady(wh.weaponEquipped);
        ac.startAim = true;
        ac.aimObj = wh.guns.transform;
        if (ac.name != pm.enemyAC.name) return;
        float yaw = pm.enemyCM.characterType == CharacterType.StickMan ? 294f : 270f;
        pm.enemyAim.transform.localEulerAngles = new Vector3(0f, yaw, 0f);
        pm.enemyAim.AimForEnemy();
    }

    public override void PutAway(WeaponsHolder wh)
    {
        wh.guns.ResetPos();
        wh.guns.sceneObject.SetActive(false);
    }
}
