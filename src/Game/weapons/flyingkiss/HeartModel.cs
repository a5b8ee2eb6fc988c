using System.Numerics;
using Platform;

namespace Game.WeaponKits;

/// <summary>The flying kiss's heart, built from primitives.</summary>
public static class HeartModel
{
    private static readonly Color Heart = new(1f, 0.22f, 0.42f);

    /// <summary>A plump heart facing the viewer (-z), its middle at the origin, about 0.9 across.</summary>
    public static MeshRenderer Build(SceneObject on)
    {
        var mesh = new MeshBuilder { color = Heart, placement = Matrix4x4.CreateScale(1.8f, 1.8f, 0.9f) };
        mesh.Sphere(new Vector3(-0.11f, 0.06f, 0), 0.14f, 1).Sphere(new Vector3(0.11f, 0.06f, 0), 0.14f, 1)
            .Cone(new Vector3(0, 0.04f, 0), new Vector3(0, -0.26f, 0), 0.2f, 10);
        return ModelParts.Solid(on, mesh);
    }
}
