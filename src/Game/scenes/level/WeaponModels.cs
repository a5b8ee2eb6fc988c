using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The looks of the hand-held weapons, built from primitives: meshes and the parts the weapons move, with no game
/// components. Sizes are in world units, for a stick figure about 2.5 tall.
/// </summary>
public static class WeaponModels
{
    private static readonly Color Steel = new(0.86f, 0.89f, 0.94f), Gold = new(1f, 0.78f, 0.2f), Wood = new(0.5f, 0.27f, 0.14f);
    private static readonly Color BombBody = new(0.16f, 0.17f, 0.24f), Cap = new(0.55f, 0.57f, 0.62f), Rope = new(0.86f, 0.72f, 0.48f);
    private static readonly Color Fur = new(0.74f, 0.48f, 0.26f), Muzzle = new(0.96f, 0.84f, 0.66f), Button = new(0.12f, 0.08f, 0.06f);
    private static readonly Color Bow = new(0.92f, 0.16f, 0.3f), Heart = new(1f, 0.22f, 0.42f);

    /// <summary>Height of the bomb's fuse tip above its centre, before the bomb's scale.</summary>
    public const float FuseTipHeight = 0.43f / BombScale;

    /// <summary>The bomb's authored scale: its mesh is made this many times smaller, as the thrown copy is scaled up by it.</summary>
    public const float BombScale = 20f;

    /// <summary>
    /// A knife held at the origin by its handle, the point along +x, about 1 long. Its blade is the child "Blade", the
    /// part that spins in flight and turns as it sticks; the whole knife's mesh lies on the blade.
    /// </summary>
    public static (SceneObject knife, Transform blade) Knife(string name, Transform parent)
    {
        var knife = new SceneObject(name, parent);
        var blade = new SceneObject("Blade", knife.transform);
        // Flat across its local y, so that the blade shows its face to the side.
        var mesh = new MeshBuilder { color = Steel, placement = Matrix4x4.CreateScale(1, 0.3f, 1) };
        mesh.Frustum(new Vector3(0.14f, 0, 0), new Vector3(0.78f, 0, 0.03f), 0.1f, 0.006f, 4);
        mesh.placement = Matrix4x4.Identity;
        mesh.color = Gold;
        mesh.Box(new Vector3(0.12f, 0, 0), new Vector3(0.05f, 0.09f, 0.26f)).Sphere(new Vector3(-0.2f, 0, 0), 0.06f, 0);
        mesh.color = Wood;
        mesh.Cylinder(new Vector3(-0.18f, 0, 0), new Vector3(0.1f, 0, 0), 0.05f, 6);
        Solid(blade, mesh);
        return (knife, blade.transform);
    }

    /// <summary>
    /// A round bomb with a capped fuse, its centre at the origin; made <see cref="BombScale"/> times smaller and scaled
    /// back up, so that it looks the same in the hand and when its copy is thrown at that scale. The child "Fuse" sits at the fuse's tip.
    /// </summary>
    public static (SceneObject bomb, MeshRenderer body, Transform fuseTip) Bomb(string name, Transform parent)
    {
        var bomb = new SceneObject(name, parent);
        bomb.transform.localScale = new Vector3(BombScale);
        var mesh = new MeshBuilder { color = BombBody, placement = Matrix4x4.CreateScale(1 / BombScale) };
        mesh.Sphere(Vector3.Zero, 0.27f, 2);
        mesh.color = Cap;
        mesh.Cylinder(new Vector3(0, 0.2f, 0), new Vector3(0, 0.32f, 0), 0.09f, 8);
        mesh.color = Rope;
        mesh.Capsule(new Vector3(0, 0.32f, 0), new Vector3(0.05f, 0.42f, 0), 0.025f, 6);
        var body = Solid(bomb, mesh);
        var fuse = new SceneObject("Fuse", bomb.transform);
        fuse.transform.localPosition = new Vector3(0.05f / BombScale, FuseTipHeight, 0);
        return (bomb, body, fuse.transform);
    }

    /// <summary>
    /// A teddy bear facing +z: its body "Hips" (head, ears, snout and bow on it) at the origin, and the four limbs as the
    /// hips' children, each hanging from its joint (the limb object's origin), so that they can dangle.
    /// </summary>
    public static (SceneObject bear, Transform hips, Transform[] limbs) TeddyBear(string name, Transform parent)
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
        Solid(hips, body);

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
            Solid(o, mesh);
            parts[i] = o.transform;
        }
        return (bear, hips.transform, parts);
    }

    /// <summary>A plump heart facing the viewer (-z), its middle at the origin, about 0.9 across.</summary>
    public static MeshRenderer HeartMesh(SceneObject on)
    {
        var mesh = new MeshBuilder { color = Heart, placement = Matrix4x4.CreateScale(1.8f, 1.8f, 0.9f) };
        mesh.Sphere(new Vector3(-0.11f, 0.06f, 0), 0.14f, 1).Sphere(new Vector3(0.11f, 0.06f, 0), 0.14f, 1)
            .Cone(new Vector3(0, 0.04f, 0), new Vector3(0, -0.26f, 0), 0.2f, 10);
        return Solid(on, mesh);
    }

    private static MeshRenderer Solid(SceneObject o, MeshBuilder mesh)
    {
        var r = o.AddComponent<MeshRenderer>();
        r.mesh = mesh.ToMesh(o.name);
        return r;
    }
}
