using System.Numerics;
using Platform;

namespace Game.WeaponKits;

/// <summary>The bomb's look, built from primitives; sizes in world units, for a stick figure about 2.5 tall.</summary>
public static class BombModel
{
    private static readonly Color BombBody = new(0.16f, 0.17f, 0.24f), Cap = new(0.55f, 0.57f, 0.62f), Rope = new(0.86f, 0.72f, 0.48f);

    /// <summary>Height of the bomb's fuse tip above its centre, before the bomb's scale.</summary>
    public const float FuseTipHeight = 0.43f / BombScale;

    /// <summary>The bomb's authored scale: its mesh is made this many times smaller, as the thrown copy is scaled up by it.</summary>
    public const float BombScale = 20f;

    /// <summary>
    /// A round bomb with a capped fuse, its centre at the origin; made <see cref="BombScale"/> times smaller and scaled
    /// back up, so that it looks the same in the hand and when its copy is thrown at that scale. The child "Fuse" sits at the fuse's tip.
    /// </summary>
    public static (SceneObject bomb, MeshRenderer body, Transform fuseTip) Build(string name, Transform parent)
    {
        var bomb = new SceneObject(name, parent);
        bomb.transform.localScale = new Vector3(BombScale);
        var mesh = new MeshBuilder { color = BombBody, placement = Matrix4x4.CreateScale(1 / BombScale) };
        mesh.Sphere(Vector3.Zero, 0.27f, 2);
        mesh.color = Cap;
        mesh.Cylinder(new Vector3(0, 0.2f, 0), new Vector3(0, 0.32f, 0), 0.09f, 8);
        mesh.color = Rope;
        mesh.Capsule(new Vector3(0, 0.32f, 0), new Vector3(0.05f, 0.42f, 0), 0.025f, 6);
        var body = ModelParts.Solid(bomb, mesh);
        var fuse = new SceneObject("Fuse", bomb.transform);
        fuse.transform.localPosition = new Vector3(0.05f / BombScale, FuseTipHeight, 0);
        return (bomb, body, fuse.transform);
    }
}
