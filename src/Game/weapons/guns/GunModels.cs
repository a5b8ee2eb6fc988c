using System.Numerics;
using Platform;

namespace Game.WeaponKits;

/// <summary>
/// The looks of the three guns, built from primitives: meshes only, no game components. Each is drawn with its barrel
/// along +x and its top along +y, held at the origin by the grip; sizes are in world units, for a figure about 2.5 tall,
/// and a little larger than life so that they read on a phone.
/// </summary>
public static class GunModels
{
    private static readonly Color Gunmetal = new(0.2f, 0.21f, 0.24f), Wood = new(0.6f, 0.33f, 0.15f), Brass = new(0.95f, 0.75f, 0.25f);
    private static readonly Color Tank = new(0.85f, 0.14f, 0.1f), Steel = new(0.72f, 0.74f, 0.78f), Hose = new(0.12f, 0.12f, 0.14f);
    private static readonly Color Olive = new(0.36f, 0.42f, 0.2f), OliveDark = new(0.26f, 0.3f, 0.14f), Warhead = new(0.3f, 0.5f, 0.2f);

    /// <summary>How far in front of the grip the rifle's muzzle is.</summary>
    public const float RifleMuzzle = 1.05f;

    /// <summary>How far in front of the grip the flame thrower's nozzle is.</summary>
    public const float FlameNozzle = 0.95f;

    /// <summary>Where the rocket rests in the launcher's tube, its nose at the tube's front.</summary>
    public static readonly Vector3 RocketRest = new(0.75f, 0.12f, 0f);

    /// <summary>An assault rifle: a long black barrel, a wooden stock and fore-grip, and a curved magazine under it.</summary>
    public static MeshRenderer Rifle(SceneObject on)
    {
        var m = new MeshBuilder { color = Gunmetal };
        m.Box(new Vector3(0.2f, 0.06f, 0), new Vector3(0.55f, 0.14f, 0.09f))
            .Cylinder(new Vector3(0.45f, 0.08f, 0), new Vector3(RifleMuzzle, 0.08f, 0), 0.03f, 8)
            .Box(new Vector3(0.95f, 0.14f, 0), new Vector3(0.025f, 0.09f, 0.025f))
            .Box(new Vector3(0.08f, 0.16f, 0), new Vector3(0.1f, 0.06f, 0.03f))
            .Box(new Vector3(0.02f, -0.06f, 0), new Vector3(0.07f, 0.16f, 0.07f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.3f));
        // A banana magazine: two boxes that bend forwards.
        m.Box(new Vector3(0.27f, -0.06f, 0), new Vector3(0.09f, 0.16f, 0.07f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.2f))
            .Box(new Vector3(0.32f, -0.19f, 0), new Vector3(0.09f, 0.14f, 0.07f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.45f));
        m.color = Wood;
        m.Box(new Vector3(-0.28f, 0.02f, 0), new Vector3(0.42f, 0.15f, 0.08f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.12f))
            .Box(new Vector3(0.58f, 0.05f, 0), new Vector3(0.24f, 0.09f, 0.1f));
        return ModelParts.Solid(on, m);
    }

    /// <summary>A flame thrower: two red fuel tanks under a long steel nozzle, a black hose, and a pilot light at the tip.</summary>
    public static MeshRenderer FlameThrower(SceneObject on, Matrix4x4 placement)
    {
        var m = new MeshBuilder { color = Tank, placement = placement };
        m.Capsule(new Vector3(-0.15f, -0.1f, 0.07f), new Vector3(0.35f, -0.1f, 0.07f), 0.1f, 10)
            .Capsule(new Vector3(-0.15f, -0.1f, -0.07f), new Vector3(0.35f, -0.1f, -0.07f), 0.1f, 10);
        m.color = Steel;
        m.Cylinder(new Vector3(0f, 0.08f, 0), new Vector3(FlameNozzle - 0.12f, 0.08f, 0), 0.045f, 8)
            .Frustum(new Vector3(FlameNozzle - 0.15f, 0.08f, 0), new Vector3(FlameNozzle, 0.08f, 0), 0.05f, 0.09f, 10)
            .Box(new Vector3(0.05f, 0.02f, 0), new Vector3(0.12f, 0.12f, 0.06f));
        m.color = Hose;
        m.Capsule(new Vector3(0.35f, -0.1f, 0), new Vector3(0.5f, 0.06f, 0), 0.03f, 6)
            .Box(new Vector3(-0.02f, -0.05f, 0), new Vector3(0.06f, 0.14f, 0.05f));
        m.color = Brass;
        m.Sphere(new Vector3(FlameNozzle - 0.05f, 0.16f, 0), 0.03f, 0);
        return ModelParts.Solid(on, m);
    }

    /// <summary>A rocket launcher's olive tube with a flared back, two grips and a sight; the rocket is a model of its own.</summary>
    public static MeshRenderer LauncherTube(SceneObject on)
    {
        var m = new MeshBuilder { color = Olive };
        m.Cylinder(new Vector3(-0.55f, 0.12f, 0), new Vector3(0.72f, 0.12f, 0), 0.11f, 12)
            .Frustum(new Vector3(-0.75f, 0.12f, 0), new Vector3(-0.5f, 0.12f, 0), 0.16f, 0.11f, 12);
        m.color = OliveDark;
        m.Cylinder(new Vector3(0.66f, 0.12f, 0), new Vector3(0.74f, 0.12f, 0), 0.125f, 12)
            .Box(new Vector3(0f, -0.02f, 0), new Vector3(0.07f, 0.18f, 0.06f))
            .Box(new Vector3(0.3f, -0.02f, 0), new Vector3(0.06f, 0.15f, 0.06f))
            .Box(new Vector3(0.15f, 0.27f, -0.04f), new Vector3(0.16f, 0.07f, 0.05f));
        return ModelParts.Solid(on, m);
    }

    /// <summary>A rocket pointing along +x: a green warhead cone with a red band, and fins at its tail.</summary>
    public static MeshRenderer Rocket(SceneObject on)
    {
        var m = new MeshBuilder { color = Warhead };
        m.Frustum(new Vector3(0f, 0, 0), new Vector3(0.16f, 0, 0), 0.1f, 0.13f, 10)
            .Cone(new Vector3(0.16f, 0, 0), new Vector3(0.42f, 0, 0), 0.13f, 10);
        m.color = Tank;
        m.Cylinder(new Vector3(0.12f, 0, 0), new Vector3(0.18f, 0, 0), 0.135f, 10);
        m.color = Steel;
        m.Cylinder(new Vector3(-0.4f, 0, 0), new Vector3(0f, 0, 0), 0.04f, 6)
            .Box(new Vector3(-0.34f, 0, 0), new Vector3(0.12f, 0.22f, 0.02f))
            .Box(new Vector3(-0.34f, 0, 0), new Vector3(0.12f, 0.02f, 0.22f));
        return ModelParts.Solid(on, m);
    }

    /// <summary>A rifle round along +x, large enough to be seen in flight.</summary>
    public static MeshRenderer Round(SceneObject on)
    {
        var m = new MeshBuilder { color = Brass };
        m.Capsule(new Vector3(-0.09f, 0, 0), new Vector3(0.09f, 0, 0), 0.05f, 6);
        return ModelParts.Solid(on, m);
    }
}
