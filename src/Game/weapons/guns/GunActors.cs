using System.Numerics;
using Game.SceneData.Stage;
using Platform;

namespace Game.WeaponKits;

/// <summary>
/// Gives a combatant its gun component in the right hand: the rifle with its three rounds, the flame thrower with its
/// flame collider and the rocket launcher with its rocket, all resting inactive until the weapon holder readies one.
/// </summary>
public static class GunActors
{
    /// <summary>Local rest angles of the gun component in its grip, the angles the opponent's aim also gives it.</summary>
    private static readonly Vector3 RestAngles = new(45, 0, 90);

    /// <summary>The opponent turns this many degrees towards the viewer as it aims; its grip turns the gun back by as much.</summary>
    private const float EnemyAimTurn = 24f;

    /// <summary>Where the rounds wait, out of sight in the rifle's body.</summary>
    private static readonly Vector3 RoundRest = new(0.3f, 0.06f, 0);

    /// <summary>How long the flame collider is along the jet, and how thick across it.</summary>
    private static readonly Vector3 FlameSize = new(0.9f, 2.4f, 0.9f);

    /// <summary>The flame thrower's own frame has the jet along +y, where the flame collider stretches.</summary>
    private static readonly Vector3 JetUp = new(0, 0, -90);

    /// <summary>The rifle and the launcher are shown larger than life, so that they read at a glance.</summary>
    private const float ShownLarger = 1.3f;

    public static Guns Build(Transform hand, Vector3 fist, bool isPlayer)
    {
        // With the arm raised to shoot, the forearm points at the opponent and the hand's z is up: the gun lies along
        // the forearm, upright, when the component has its rest angles.
        var grip = new SceneObject("Gun Grip", hand);
        grip.transform.localPosition = fist;
        var alongForearm = Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            0, -1, 0, 0,
            0, 0, 1, 0,
            -1, 0, 0, 0,
            0, 0, 0, 1));
        var turnBack = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, isPlayer ? 0 : -EnemyAimTurn * MathF.PI / 180);
        grip.transform.localRotation = turnBack * alongForearm * Quaternion.Inverse(MathUtil.Euler(RestAngles));

        var o = new SceneObject("Guns", grip.transform);
        o.transform.localEulerAngles = RestAngles;
        o.SetActive(false);
        var guns = o.AddComponent<Guns>();
        guns.pos = Vector3.Zero;
        guns.rot = RestAngles;
        guns.totalGuns = [Rifle(o.transform), FlameThrower(o.transform), RocketLauncher(o.transform)];
        return guns;
    }

    // The mesh first, the muzzle's flash, then the rounds, each its own projectile with a tracer.
    private static Gun Rifle(Transform guns)
    {
        var model = Model("Assault Rifle", guns);
        model.transform.localScale = new Vector3(ShownLarger);
        var mesh = GunModels.Rifle(new SceneObject("Body", model.transform));
        var flash = GunEffects.MuzzleFlash("Muzzle Flash", model.transform, Vector3.UnitX);
        flash.transform.localPosition = new Vector3(GunModels.RifleMuzzle + 0.05f, 0.08f, 0);
        var rounds = new List<Bullet>();
        for (int i = 0; i < 3; i++) rounds.Add(Round("Round " + i, model.transform));
        return new Gun
        {
            gunName = "Assult Rifle",
            gun = model,
            meshRenderer = mesh,
            muzzelFlash = flash,
            bullets = rounds,
            gunType = GunTypes.AssaultRifle,
        };
    }

    private static Bullet Round(string name, Transform rifle)
    {
        var o = new SceneObject(name, rifle);
        o.transform.localPosition = RoundRest;
        var bullet = o.AddComponent<Bullet>();
        bullet.myParent = rifle;
        bullet.pos = RoundRest;
        bullet.rot = Vector3.Zero;
        bullet.trail = GunEffects.Tracer("Tracer", o.transform);
        GunModels.Round(o);
        Body(o);
        var s = o.AddComponent<SphereCollider>();
        s.isTrigger = true;
        s.radius = 0.1f;
        o.SetActive(false);
        return bullet;
    }

    // Children in the order the gun looks them up: the mesh, the nozzle with the jet, and the flame collider third.
    private static Gun FlameThrower(Transform guns)
    {
        var model = Model("Flame Thrower", guns);
        model.transform.localEulerAngles = JetUp;
        var mesh = GunModels.FlameThrower(new SceneObject("Body", model.transform), Matrix4x4.CreateRotationZ(MathF.PI / 2));
        var nozzle = new SceneObject("Nozzle", model.transform);
        nozzle.transform.localPosition = new Vector3(-0.08f, GunModels.FlameNozzle, 0);
        var jet = GunEffects.FlameJet("Flame Jet", nozzle.transform, Vector3.UnitY);
        var flames = new SceneObject("Flames", model.transform) { tag = "Flames" };
        flames.transform.localPosition = new Vector3(0, 1, 0);
        Body(flames);
        var box = flames.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = FlameSize;
        return new Gun { gunName = "Flame Thrower", gun = model, meshRenderer = mesh, muzzelFlash = jet, bullets = [], gunType = GunTypes.FlameThrower };
    }

    // The tube and the rocket side by side, so that the rocket is found beside the launcher's mesh; the back blast last.
    private static Gun RocketLauncher(Transform guns)
    {
        var model = Model("Rocket Launcher", guns);
        model.transform.localScale = new Vector3(ShownLarger);
        var tube = GunModels.LauncherTube(new SceneObject("Tube", model.transform));
        var o = new SceneObject("Rocket", model.transform) { tag = "Rocket" };
        o.transform.localPosition = GunModels.RocketRest;
        GunModels.Rocket(o);
        var rocket = o.AddComponent<RocketLauncher>();
        rocket.meshRenderer = o.GetComponent<MeshRenderer>()!;
        rocket.myParent = model.transform;
        rocket.pos = GunModels.RocketRest;
        rocket.rot = Vector3.Zero;
        rocket.smokeTrail = GunEffects.SmokeTrail("Smoke", o.transform, -Vector3.UnitX);
        rocket.smokeTrail.transform.localPosition = new Vector3(-0.42f, 0, 0);
        // Outside the rocket, which is put away the moment it lands.
        rocket.groundBlast = StageEffects.Explosion("Rocket Blast", null, 1.2f);
        Body(o);
        var s = o.AddComponent<SphereCollider>();
        s.isTrigger = true;
        s.center = new Vector3(0.2f, 0, 0);
        s.radius = 0.2f;
        var blast = GunEffects.BackBlast("Back Blast", model.transform, -Vector3.UnitX);
        blast.transform.localPosition = new Vector3(-0.78f, 0.12f, 0);
        return new Gun { gunName = "Rocket Launcher", gun = model, meshRenderer = tube, muzzelFlash = blast, bullets = [], gunType = GunTypes.RocketLuanch };
    }

    private static SceneObject Model(string name, Transform guns)
    {
        var model = new SceneObject(name, guns);
        model.SetActive(false);
        return model;
    }

    // Held still in the gun until fired.
    private static void Body(SceneObject o)
    {
        var body = o.AddComponent<RigidBody>();
        body.mass = 1;
        body.isKinematic = true;
    }
}
