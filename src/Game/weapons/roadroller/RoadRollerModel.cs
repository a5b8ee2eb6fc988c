using System.Numerics;
using Platform;

namespace Game.WeaponKits;

/// <summary>The road roller's look, built from primitives.</summary>
public static class RoadRollerModel
{
    private static readonly Color Tyre = new(0.12f, 0.12f, 0.14f), Chrome = new(0.82f, 0.84f, 0.88f), RollerYellow = new(1f, 0.78f, 0.1f), Iron = new(0.3f, 0.32f, 0.36f), Stripe = new(0.15f, 0.15f, 0.17f);

    /// <summary>Height of the road roller's origin over the road: its wheels reach down this far.</summary>
    public const float RollerHeight = 3.1f;

    /// <summary>
    /// A road roller facing +x, its origin <see cref="RollerHeight"/> over the road: a great iron drum in front, the
    /// yellow body with a seat on top under a sun roof, and two big wheels behind. The seat's top is at (-0.9, 0.2, 0).
    /// </summary>
    public static void Build(SceneObject on)
    {
        float ground = -RollerHeight;
        var m = new MeshBuilder { color = Iron };
        // The drum lies across the road (along z), wide enough to flatten a figure whole.
        m.Cylinder(new Vector3(2.1f, ground + 1.35f, -1.3f), new Vector3(2.1f, ground + 1.35f, 1.3f), 1.35f, 18);
        m.color = Chrome;
        m.Cylinder(new Vector3(2.1f, ground + 1.35f, -1.34f), new Vector3(2.1f, ground + 1.35f, 1.34f), 0.35f, 10);
        m.color = RollerYellow;
        // The fork that holds the drum, the body and the engine hood.
        m.Box(new Vector3(2.1f, ground + 2.95f, 0), new Vector3(2.2f, 0.35f, 2.9f))
            .Box(new Vector3(2.1f, ground + 2.2f, -1.45f), new Vector3(0.5f, 1.4f, 0.12f)).Box(new Vector3(2.1f, ground + 2.2f, 1.45f), new Vector3(0.5f, 1.4f, 0.12f))
            .Box(new Vector3(-0.6f, ground + 1.9f, 0), new Vector3(3f, 1.5f, 2.2f))
            .Box(new Vector3(0.6f, ground + 2.7f, 0), new Vector3(1.3f, 0.4f, 1.8f));
        m.color = Stripe;
        m.Box(new Vector3(-0.6f, ground + 1.5f, 0), new Vector3(3.04f, 0.18f, 2.24f));
        m.Cylinder(new Vector3(0.9f, ground + 2.9f, 0.5f), new Vector3(0.9f, ground + 3.7f, 0.5f), 0.09f, 6);
        // The seat, and the roof on four posts over it.
        m.color = new Color(0.2f, 0.2f, 0.22f);
        m.Box(new Vector3(-0.9f, 0.05f, 0), new Vector3(0.8f, 0.3f, 0.9f)).Box(new Vector3(-1.3f, 0.5f, 0), new Vector3(0.15f, 0.9f, 0.9f));
        m.color = Chrome;
        foreach (float x in new[] { -1.9f, 0.2f })
            foreach (float z in new[] { -0.9f, 0.9f })
                m.Cylinder(new Vector3(x, ground + 2.65f, z), new Vector3(x, 2.4f, z), 0.06f, 5);
        m.color = RollerYellow;
        m.Box(new Vector3(-0.85f, 2.45f, 0), new Vector3(2.5f, 0.14f, 2.1f));
        // The rear wheels, one on each side.
        foreach (float z in new[] { -1.2f, 1.2f })
        {
            m.color = Tyre;
            m.Cylinder(new Vector3(-1.5f, ground + 1f, z - 0.25f), new Vector3(-1.5f, ground + 1f, z + 0.25f), 1f, 14);
            m.color = RollerYellow;
            m.Cylinder(new Vector3(-1.5f, ground + 1f, z - 0.28f), new Vector3(-1.5f, ground + 1f, z + 0.28f), 0.45f, 10);
        }
        ModelParts.Solid(on, m);
    }
}
