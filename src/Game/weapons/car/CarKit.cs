using System.Numerics;
using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>The car: it drops onto the road at its user's place and runs the other side over, ending the battle.</summary>
public sealed class CarKit : WeaponKit
{
    public override void Build(WeaponSite site) => site.wh.carHandler = VehicleActors.Car(site.isPlayer);

    public override void Ready(WeaponsHolder wh)
    {
        var car = wh.carHandler;
        car.sceneObject.SetActive(true);
        if (wh.IsPlayers)
        {
            car.GetCarReady(new Vector3(-3f, 0f, 0f), 0.2f);
        }
        else
        {
            car.transform.eulerAngles = new Vector3(0f, -90f, 0f);
            car.GetCarReady(new Vector3(3f, 0f, 0f), -0.2f);
        }
        BattleAudio.Play("CarStop");
    }

    public override void SetDamage(WeaponsHolder wh, int damageRate) => wh.carHandler.damageRate = damageRate;

    public override void OnHit(CharacterManager victim, Collider other) => victim.HitByCar(other.sceneObject.GetComponentInParent<CarHandler>()!);
}
