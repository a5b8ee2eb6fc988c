using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>The rocket launcher: one rocket that explodes on the victim.</summary>
public sealed class RocketLauncherKit : GunKit
{
    public override void Release(WeaponsHolder wh) => wh.ReleaseRocketLauncher();

    public override void OnHit(CharacterManager victim, Collider other) => victim.HitByRocket(other.sceneObject);
}
