/*
 * Builds a car for a side, keeps it hidden above the road and sends it at the other side when the
 * weapon is used. Build must come first, since it gives the holder the car that Ready and
 * SetDamage use. Ready shows the car and leaves the drop and the drive to CarHandler. OnHit takes
 * the damage from the car that struck, stops it, throws the victim as a ragdoll and ends the
 * battle through the UI manager.
 */
using System.Numerics;
using Game.Battle;
using Game.SceneData.Stage;
using Platform;

namespace Game.WeaponKits;

/// <summary>The car: it drops onto the road at its user's place and runs the other side over, ending the battle.</summary>
public sealed class CarKit : WeaponKit
{
    public override void Build(WeaponSite site) => site.wh.carHandler = Actor(site.isPlayer);

    public override void Ready(WeaponsHolder wh)
    {
        var car = wh.carHandler;
        car.sceneObject.SetActive(true);
        if (wh.IsPlayers)
        {
            // The first loop runs from x -3 to 0.2, so each loop carries the car 3.2 further
            // right; the positive sign also picks the red paint. The zero height is ignored, as
            // GetCarReady starts the drop from the car's own height.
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

    public override void OnHit(CharacterManager victim, Collider other)
    {
        var c = other.sceneObject.GetComponentInParent<CarHandler>()!;
        victim.ReduceHealth(c.damageRate);
        c.StopCar();
        // An animator left running would go on posing the bones against the ragdoll's physics.
        victim.animationController.myAnimator.enabled = false;
        victim.RagDollOnorOff(false);
        // The car comes from the other side, so a victim on the left is pushed towards negative x.
        float away = victim.IsLeft ? -1f : 1f;
        victim.ragDollParts[0].AddForce(new Vector3(100f * away, 75f, 0f), ForceMode.Impulse);
        if (victim.IsLeft) victim.uiManager.ActivateLF();
        else victim.uiManager.ActivateLC();
    }

    /// <summary>Height the car waits at, above the top of the screen, to drop onto the road from.</summary>
    public const float CarDropHeight = 10f;

    private static readonly Color Red = new(0.9f, 0.1f, 0.08f), Blue = new(0.1f, 0.32f, 0.95f), LandingDust = new(0.82f, 0.74f, 0.6f, 0.9f);

    /// <summary>The car: facing the opponent at the player's side (the opponent's holder turns it round), tagged "Car", inactive.</summary>
    internal static CarHandler Actor(bool isPlayer)
    {
        var (o, body, wheels) = CarModel.Build(isPlayer ? "Car" : "Car of the opponent", null);
        o.transform.position = new Vector3(isPlayer ? -3 : 3, CarDropHeight, 0);
        o.transform.eulerAngles = new Vector3(0, 90, 0);
        o.tag = "Car";
        Hitbox.Add(o, new Vector3(0, 0.8f, 0), new Vector3(1.6f, 1.4f, 3.4f));
        var car = o.AddComponent<CarHandler>();
        car.body = body;
        car.leftSmoke = Exhaust("Left Smoke", o.transform, -0.55f);
        car.rightSmoke = Exhaust("Right Smoke", o.transform, 0.55f);
        car.windEffect = CarEffects.Wind("Wind", o.transform);
        car.windEffect.transform.localPosition = new Vector3(0, 0.9f, 1.9f);
        car.wheels = wheels;
        foreach (var wheel in wheels) wheel.AddComponent<SpinTween>().turn = new Vector3(360, 0, 0);
        var landing = o.AddComponent<CarLanding>();
        landing.dust = StageEffects.Dust(isPlayer ? "Landing dust" : "Landing dust of the opponent", null, LandingDust);
        landing.dust.radius = 1.4f;
        landing.dust.burstCount = 50;
        // Trim is found by the name CarModel gives that child; the wheels are left out so that
        // they stay on the road during the dip.
        landing.sprung = [body.transform, o.transform.Find("Trim")!];
        car.redBodyTxt = Paint("Red paint", Red);
        car.blueBodyTxt = Paint("Blue paint", Blue);
        o.SetActive(false);
        return car;
    }

    private static ParticleEffect Exhaust(string name, Transform car, float x)
    {
        var smoke = CarEffects.Smoke(name, car);
        smoke.transform.localPosition = new Vector3(x, 0.4f, -1.8f);
        return smoke;
    }

    /// <summary>
    /// All four texels get the same colour, so the paint is even whatever the mesh's texture
    /// coordinates are.
    /// </summary>
    private static Texture Paint(string name, Color color)
    {
        var t = new Texture(2, 2, name);
        for (int y = 0; y < 2; y++)
            for (int x = 0; x < 2; x++)
                t.SetPixel(x, y, color);
        t.Apply();
        return t;
    }
}
