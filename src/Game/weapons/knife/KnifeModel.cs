using System.Numerics;
using Platform;

namespace Game.WeaponKits;

/// <summary>The knife's look, built from primitives; sizes in world units, for a stick figure about 2.5 tall.</summary>
public static class KnifeModel
{
    private static readonly Color Steel = new(0.86f, 0.89f, 0.94f), Gold = new(1f, 0.78f, 0.2f), Wood = new(0.5f, 0.27f, 0.14f);

    /// <summary>
    /// A knife held at the origin by its handle, the point along +x, about 1 long. Its blade is the child "Blade", the
    /// part that spins in flight and turns as it sticks; the whole knife's mesh lies on the blade.
    /// </summary>
    public static (SceneObject knife, Transform blade) Build(string name, Transform parent)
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
        ModelParts.Solid(blade, mesh);
        return (knife, blade.transform);
    }
}
