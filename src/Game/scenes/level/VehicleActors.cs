using System.Numerics;
using Platform;
using static Game.StickPoses;

namespace Game;

/// <summary>
/// Builds the vehicles: each combatant's car, waiting high over the road, and the one road roller both sides share,
/// with its riders, the flattened figures it leaves, the gust that blows them away and the street that rises behind it.
/// </summary>
public static class VehicleActors
{
    /// <summary>Height the car waits at, above the top of the screen, to drop onto the road from.</summary>
    public const float CarDropHeight = 10f;

    /// <summary>How far ahead of the roller's origin, along its way, the victim stands when the drum reaches it.</summary>
    private const float FlattenedAhead = 4.2f;

    private static readonly Color Red = new(0.9f, 0.1f, 0.08f), Blue = new(0.1f, 0.32f, 0.95f), LandingDust = new(0.82f, 0.74f, 0.6f, 0.9f);

    private static readonly StickPose Seated = new()
    {
        spine = Deg(-8),
        upperArmL = Deg(-60, 0, -10),
        lowerArmL = Deg(-40),
        upperArmR = Deg(-60, 0, 10),
        lowerArmR = Deg(-40),
        upperLegL = Deg(-85, 0, -8),
        lowerLegL = Deg(80),
        upperLegR = Deg(-85, 0, 8),
        lowerLegR = Deg(80),
    };

    // Spread out flat on its back like a star, arms straight out and legs apart, so that its outline is the figure's.
    private static readonly StickPose Flattened = Lying with
    {
        head = Deg(0),
        upperArmL = Deg(0, 0, -80),
        lowerArmL = Deg(0),
        upperArmR = Deg(0, 0, 80),
        lowerArmR = Deg(0),
        upperLegL = Deg(0, 0, -22),
        lowerLegL = Deg(0),
        upperLegR = Deg(0, 0, 22),
        lowerLegR = Deg(0),
    };

    // Degrees the flattened figure's far side curls up off the road, so that from the low camera it shows its face
    // rather than its edge.
    private const float CurlUp = 35f;

    /// <summary>The car: facing the opponent at the player's side (the opponent's holder turns it round), tagged "Car", inactive.</summary>
    public static CarHandler Car(bool isPlayer)
    {
        var (o, body, wheels) = VehicleModels.Car(isPlayer ? "Car" : "Car of the opponent", null);
        o.transform.position = new Vector3(isPlayer ? -3 : 3, CarDropHeight, 0);
        o.transform.eulerAngles = new Vector3(0, 90, 0);
        o.tag = "Car";
        Hitbox.Add(o, new Vector3(0, 0.8f, 0), new Vector3(1.6f, 1.4f, 3.4f));
        var car = o.AddComponent<CarHandler>();
        car.body = body;
        car.leftSmoke = Exhaust("Left Smoke", o.transform, -0.55f);
        car.rightSmoke = Exhaust("Right Smoke", o.transform, 0.55f);
        car.windEffect = VehicleEffects.Wind("Wind", o.transform);
        car.windEffect.transform.localPosition = new Vector3(0, 0.9f, 1.9f);
        car.wheels = wheels;
        foreach (var wheel in wheels) wheel.AddComponent<SpinTween>().turn = new Vector3(360, 0, 0);
        var landing = o.AddComponent<CarLanding>();
        landing.dust = StageEffects.Dust(isPlayer ? "Landing dust" : "Landing dust of the opponent", null, LandingDust);
        landing.dust.radius = 1.4f;
        landing.dust.burstCount = 50;
        landing.sprung = [body.transform, o.transform.Find("Trim")!];
        car.redBodyTxt = Paint("Red paint", Red);
        car.blueBodyTxt = Paint("Blue paint", Blue);
        o.SetActive(false);
        return car;
    }

    /// <summary>The shared road roller, named "Road Roller" for the victim's reaction, inactive until a side uses it.</summary>
    public static RoadRoller RoadRoller(Cast cast, CharacterManager player, CharacterManager enemy)
    {
        var o = new SceneObject("Road Roller");
        VehicleModels.RoadRoller(o);
        Hitbox.Add(o, new Vector3(1f, 1.5f - VehicleModels.RollerHeight, 0), new Vector3(5.5f, 3f, 2.6f));
        var roller = o.AddComponent<RoadRoller>();
        roller.playerOnTop = Riders("Player on top", o.transform, cast, (true, player), (false, enemy));
        roller.enemyOnTop = Riders("Enemy on top", o.transform, cast, (false, enemy), (true, player));
        // Kinds of figures the roller picks nothing for keep these: the player riding, the opponent flattened.
        roller.characterTop = roller.playerOnTop.transform.GetChild(0).sceneObject;
        roller.characterBottom = roller.playerOnTop.transform.GetChild(1).sceneObject;
        roller.blowEffect = VehicleEffects.Gust("Blow", null);
        // The flat figure is lifted slowly, then swept away, and slows as it floats off.
        roller.paperAnimationCurve = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.15f, 0.05f, 0.6f, 0.6f), new Keyframe(1, 1));
        roller.buildings = Street();
        o.SetActive(false);
        return roller;
    }

    /// <summary>
    /// A rider figure with its children in the order the roller picks them: 0 the rider, 1 the flattened victim (for
    /// stick figures and humanoids), 2 and 3 the same for girls, here copies of the first two, which are the stage's own figures. The flattened ones wait
    /// hidden where the victim lies when the drum reaches it.
    /// </summary>
    private static SceneObject Riders(string name, Transform roller, Cast cast, (bool isPlayer, CharacterManager cm) rider, (bool isPlayer, CharacterManager cm) victim)
    {
        var figure = new SceneObject(name, roller);
        var top = cast.Double(rider.isPlayer, rider.cm, "Rider", figure.transform);
        StillPose.Apply(top, Seated);
        top.transform.localPosition = new Vector3(-0.9f, 0.2f, 0);
        top.transform.localEulerAngles = new Vector3(0, 90, 0);
        top.transform.Find(StickFigureModel.Hips)!.localPosition = new Vector3(0, 0.22f, -0.05f);

        var bottom = cast.Double(victim.isPlayer, victim.cm, "Flattened", figure.transform);
        StillPose.Apply(bottom, Flattened);
        bottom.transform.Find(StickFigureModel.Hips)!.localPosition = new Vector3(0, 0.2f, 0);
        bottom.transform.localPosition = new Vector3(FlattenedAhead, 0.03f - VehicleModels.RollerHeight, 0);
        // The rider figure turns with the roller, which faces the other way for the opponent: the curl follows.
        bottom.transform.localEulerAngles = new Vector3(0, 90, rider.isPlayer ? -CurlUp : CurlUp);
        bottom.transform.localScale = new Vector3(1.15f, 0.1f, 1.15f);
        Squash(bottom);
        bottom.SetActive(false);

        SceneObject.Clone(top, figure.transform).name = "Girl Rider";
        SceneObject.Clone(bottom, figure.transform).name = "Girl Flattened";
        figure.SetActive(false);
        return figure;
    }

    // Pressed flat, the figure spreads: its limbs and head grow wide in the plane it lies in (the lower limbs, straight
    // in the pose, widen with the upper ones). It keeps sharing the victim's materials, so that it wears its colours.
    private static void Squash(SceneObject flat)
    {
        foreach (var bone in new[] { StickFigureModel.UpperArmL, StickFigureModel.UpperArmR, StickFigureModel.UpperLegL, StickFigureModel.UpperLegR })
            flat.transform.Find(bone)!.localScale = new Vector3(1.8f, 1f, 1.8f);
        flat.transform.Find(StickFigureModel.Head)!.localScale = new Vector3(1.3f);
    }

    private static ParticleEffect Exhaust(string name, Transform car, float x)
    {
        var smoke = VehicleEffects.Smoke(name, car);
        smoke.transform.localPosition = new Vector3(x, 0.4f, -1.8f);
        return smoke;
    }

    private static Texture Paint(string name, Color color)
    {
        var t = new Texture(2, 2, name);
        for (int y = 0; y < 2; y++)
            for (int x = 0; x < 2; x++)
                t.SetPixel(x, y, color);
        t.Apply();
        return t;
    }

    // A row of blocks of flats behind the fence, each rising from the ground when the roller shows it.
    private static SceneObject[] Street()
    {
        (float x, float z, Vector3 size, Color wall)[] blocks =
        [
            (-14f, 16f, new(5f, 9f, 3f), new Color(0.93f, 0.7f, 0.52f)),
            (-8.5f, 18f, new(5.5f, 13f, 3f), new Color(0.72f, 0.78f, 0.9f)),
            (-3f, 17f, new(4.5f, 7f, 3f), new Color(0.95f, 0.85f, 0.6f)),
            (2.5f, 19f, new(5.5f, 15f, 3f), new Color(0.85f, 0.62f, 0.62f)),
            (8f, 16.5f, new(5f, 8f, 3f), new Color(0.7f, 0.86f, 0.74f)),
            (13.5f, 18f, new(5.5f, 11f, 3f), new Color(0.9f, 0.8f, 0.9f)),
        ];
        var street = new SceneObject[blocks.Length];
        for (int i = 0; i < blocks.Length; i++)
        {
            var (x, z, size, wall) = blocks[i];
            var o = new SceneObject("Building " + i);
            o.transform.position = new Vector3(x, 0, z);
            VehicleModels.Building(o, size, wall);
            o.AddComponent<RisingBuilding>().depth = size.Y + 0.5f;
            o.SetActive(false);
            street[i] = o;
        }
        return street;
    }
}
