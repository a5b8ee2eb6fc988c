using System.Numerics;
using Platform;

namespace Game.WeaponKits;

/// <summary>The teddy bear's look, built from primitives; sizes in world units, for a stick figure about 2.5 tall.</summary>
public static class TeddyBearModel
{
    private static readonly Color Fur = new(0.74f, 0.48f, 0.26f), Muzzle = new(0.96f, 0.84f, 0.66f), Button = new(0.12f, 0.08f, 0.06f);
    private static readonly Color Bow = new(0.92f, 0.16f, 0.3f);

    /// <summary>
    /// A teddy bear facing +z: its body "Hips" (head, ears, snout and bow on it) at the origin, and the four limbs as the
    /// hips' children, each hanging from its joint (the limb object's origin), so that they can dangle.
    /// </summary>
    public static (SceneObject bear, Transform hips, Transform[] limbs) Build(string name, Transform parent)
    {
        var bear = new SceneObject(name, parent);
        var hips = new SceneObject("Hips", bear.transform);
        var body = new MeshBuilder { color = Fur };
        body.Ellipsoid(Vector3.Zero, new Vector3(0.17f, 0.2f, 0.15f), 1)
            .Sphere(new Vector3(0, 0.31f, 0), 0.15f, 1)
            .Sphere(new Vector3(-0.11f, 0.43f, 0), 0.06f, 1).Sphere(new Vector3(0.11f, 0.43f, 0), 0.06f, 1);
        body.color = Muzzle;
        body.Ellipsoid(new Vector3(0, -0.02f, 0.1f), new Vector3(0.11f, 0.12f, 0.06f), 1)
            .Ellipsoid(new Vector3(0, 0.27f, 0.12f), new Vector3(0.07f, 0.05f, 0.05f), 1)
            .Sphere(new Vector3(-0.11f, 0.43f, 0.03f), 0.035f, 0).Sphere(new Vector3(0.11f, 0.43f, 0.03f), 0.035f, 0);
        body.color = Button;
        body.Sphere(new Vector3(0, 0.29f, 0.165f), 0.022f, 0)
            .Sphere(new Vector3(-0.055f, 0.35f, 0.125f), 0.02f, 0).Sphere(new Vector3(0.055f, 0.35f, 0.125f), 0.02f, 0);
        body.color = Bow;
        body.Cone(new Vector3(-0.09f, 0.17f, 0.1f), new Vector3(0, 0.17f, 0.12f), 0.045f, 5)
            .Cone(new Vector3(0.09f, 0.17f, 0.1f), new Vector3(0, 0.17f, 0.12f), 0.045f, 5);
        ModelParts.Solid(hips, body);

        (string limb, Vector3 joint, float length, float radius)[] limbs =
        [
            ("Arm.L", new(-0.16f, 0.1f, 0), 0.17f, 0.055f), ("Arm.R", new(0.16f, 0.1f, 0), 0.17f, 0.055f),
            ("Leg.L", new(-0.09f, -0.15f, 0.02f), 0.15f, 0.065f), ("Leg.R", new(0.09f, -0.15f, 0.02f), 0.15f, 0.065f),
        ];
        var parts = new Transform[limbs.Length];
        for (int i = 0; i < limbs.Length; i++)
        {
            var (limb, joint, length, radius) = limbs[i];
            var o = new SceneObject(limb, hips.transform);
            o.transform.localPosition = joint;
            var mesh = new MeshBuilder { color = Fur }.Capsule(Vector3.Zero, new Vector3(0, -length, 0), radius, 6);
            mesh.color = Muzzle;
            mesh.Sphere(new Vector3(0, -length - radius * 0.3f, radius * 0.45f), radius * 0.7f, 0);
            ModelParts.Solid(o, mesh);
            parts[i] = o.transform;
        }
        return (bear, hips.transform, parts);
    }
}
