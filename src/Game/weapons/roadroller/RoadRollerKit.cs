using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>The road roller, one for both sides: it flattens the other side and decides the battle itself.</summary>
public sealed class RoadRollerKit : WeaponKit
{
    public override void Build(WeaponSite site) => site.wh.roadRoller = site.roadRoller;

    public override void Ready(WeaponsHolder wh)
    {
        wh.roadRoller.sceneObject.SetActive(true);
        wh.roadRoller.GetRoadRollerReady(wh);
    }

    public override void SetDamage(WeaponsHolder wh, int damageRate) => wh.roadRoller.damageRate = damageRate;

    public override void OnHit(CharacterManager victim, Collider other) => victim.HitByRoadRoller();
}
