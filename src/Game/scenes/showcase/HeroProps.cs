/*
 * Builds the caped hero's gear from simple shapes and returns the components that drive it. The
 * blades and the car get kinematic rigid bodies and trigger colliders, so that scripts move them
 * and contacts push nothing. They are handed over inactive, so whatever starts the throw or the
 * drive has to activate them first.
 */
using System.Numerics;
using Game.Showcase;
using Game.WeaponKits;
using Platform;

namespace Game.SceneData.Showcase;

/// <summary>The caped hero's gear: the blades he throws, waiting hidden in his hand, and his long, low car with smoke and wind.</summary>
public static class HeroProps
{
    /// <summary>Where the car waits, off the stage on the left.</summary>
    public const float CarStartX = -15f;

    private static readonly Color BladeGold = new(0.9f, 0.72f, 0.24f), BladeCore = new(0.18f, 0.5f, 0.36f);

    /// <summary>
    /// The throw clip calls for a blade at each of its three releases, so a count of three gives
    /// every release its own; a count of zero gives an empty array.
    /// </summary>
    public static BatWing[] Blades(Transform hand, int count)
    {
        var blades = new BatWing[count];
        for (int i = 0; i < count; i++)
        {
            var o = new SceneObject("BatWing " + i, hand);
            o.transform.localPosition = new Vector3(0, -0.45f, 0);
            var wing = o.AddComponent<BatWing>();
            wing.damageRate = 10;
            wing.rb = o.AddComponent<RigidBody>();
            wing.rb.isKinematic = true;
            var col = o.AddComponent<BoxCollider>();
            col.isTrigger = true;
            // The collider sits on the root, outside the model's scale and spin: it reaches 0.25
            // to each side, while the drawn points reach about 0.33 * 1.8 = 0.59.
            col.size = new Vector3(0.5f, 0.5f, 0.1f);
            wing.col = col;
            // The blade spins flat to the viewer while it flies.
            var model = new SceneObject("Blade", o.transform);
            model.transform.localScale = new Vector3(1.8f, 1.8f, 1.8f);
            model.AddComponent<MeshRenderer>().mesh = BladeMesh().ToMesh("Blade");
            var spin = model.AddComponent<SpinTween>();
            spin.turn = new Vector3(0, 0, 360);
            spin.seconds = 0.25f;
            o.SetActive(false);
            blades[i] = wing;
        }
        return blades;
    }

    /// <summary>The car, facing +x and hidden until it drives in.</summary>
    public static Batmobile Car()
    {
        var (car, body, _) = CarModel.Build("Batmobile", null);
        body.color = new Color(0.24f, 0.15f, 0.3f);
        car.transform.position = new Vector3(CarStartX, 0, 0);
        car.transform.eulerAngles = new Vector3(0, 90, 0);
        // The offsets of the car's children are in units before this scale: the fins' 0.7 to the
        // side becomes 0.91, and their 1.35 to the rear about 2.84.
        car.transform.localScale = new Vector3(1.3f, 1.2f, 2.1f);
        var fins = new MeshBuilder { color = new Color(0.16f, 0.1f, 0.2f) };
        foreach (float x in new[] { -0.7f, 0.7f })
            fins.Box(new Vector3(x, 1.15f, -1.35f), new Vector3(0.08f, 0.7f, 0.7f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.5f));
        // A colour holds for the shapes added after it, so the fins stay dark while the bar and
        // the nose cone turn gold within the same mesh.
        fins.color = BladeGold;
        fins.Box(new Vector3(0, 0.68f, 1.74f), new Vector3(1.2f, 0.08f, 0.06f)).Cone(new Vector3(0, 0.6f, 1.7f), new Vector3(0, 0.55f, 2.1f), 0.3f, 6);
        new SceneObject("Fins", car.transform).AddComponent<MeshRenderer>().mesh = fins.ToMesh("Fins");

        var rb = car.AddComponent<RigidBody>();
        rb.isKinematic = true;
        var col = car.AddComponent<BoxCollider>();
        col.isTrigger = true;
        col.center = new Vector3(0, 0.7f, 0);
        col.size = new Vector3(1.6f, 1.2f, 3.6f);
        var batmobile = car.AddComponent<Batmobile>();
        batmobile.endPos = new Vector3(1.9f, 0, 0);
        batmobile.leftSmoke = Exhaust("LeftSmoke", car.transform, -0.5f);
        batmobile.rightSmoke = Exhaust("RightSmoke", car.transform, 0.5f);
        batmobile.windEffect = CarEffects.Wind("Wind", car.transform);
        batmobile.windEffect.transform.localPosition = new Vector3(0, 0.8f, 0);
        car.SetActive(false);
        return batmobile;
    }

    private static ParticleEffect Exhaust(string name, Transform car, float x)
    {
        var smoke = CarEffects.Smoke(name, car);
        smoke.transform.localPosition = new Vector3(x, 0.45f, -1.75f);
        return smoke;
    }

    // Three curved gold points round a green core, flat in the blade's xy plane.
    private static MeshBuilder BladeMesh()
    {
        var b = new MeshBuilder { color = BladeGold };
        for (int i = 0; i < 3; i++)
        {
            // The points stand at 0, 120 and 240 degrees, each tip pushed 0.08 along its
            // direction's quarter turn, so that they lean the same way round. For i = 0 the
            // direction is (1, 0) and the tip lies at (0.32, 0.08).
            float a = i * MathF.Tau / 3;
            var dir = new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
            b.Cone(dir * 0.05f, dir * 0.32f + new Vector3(-dir.Y, dir.X, 0) * 0.08f, 0.09f, 4);
        }
        b.color = BladeCore;
        b.Sphere(Vector3.Zero, 0.08f, 1);
        return b;
    }
}
