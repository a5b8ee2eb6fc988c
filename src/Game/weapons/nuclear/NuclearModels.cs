using System.Numerics;
using Platform;

namespace Game.WeaponKits;

/// <summary>
/// The looks of the nuclear strike, built from primitives with no game components: the bunker with its hatch and its
/// launch console, and the missile. Sizes in world units, for a stick figure about 2.5 tall.
/// </summary>
public static class NuclearModels
{
    private static readonly Color Concrete = new(0.55f, 0.57f, 0.52f), Dark = new(0.16f, 0.17f, 0.16f), Hazard = new(1f, 0.8f, 0.1f);
    private static readonly Color Olive = new(0.36f, 0.42f, 0.22f), Red = new(0.95f, 0.1f, 0.08f), Hull = new(0.94f, 0.94f, 0.9f);

    /// <summary>Height of the bunker's roof above its base, where the hatch sits and the missile comes out.</summary>
    public const float RoofHeight = 1.7f;

    /// <summary>
    /// A concrete bunker whose base is at the origin, a dark silo opening in its roof, yellow and black hazard stripes
    /// under the roof and the radiation sign on its front (-z).
    /// </summary>
    public static SceneObject Bunker(string name, Transform parent)
    {
        var o = new SceneObject(name, parent);
        var mesh = new MeshBuilder { color = Concrete };
        mesh.Box(new Vector3(0, RoofHeight / 2, 0), new Vector3(2.4f, RoofHeight, 1.8f));
        mesh.color = Dark;
        mesh.Cylinder(new Vector3(0, RoofHeight - 0.02f, 0), new Vector3(0, RoofHeight + 0.01f, 0), 0.42f, 16);
        for (int i = 0; i < 7; i++)
        {
            mesh.color = i % 2 == 0 ? Hazard : Dark;
            mesh.Box(new Vector3(-1.03f + i * 0.343f, RoofHeight - 0.1f, -0.91f), new Vector3(0.343f, 0.2f, 0.02f));
        }
        // The radiation sign on the front: three black blades and a black hub on a yellow disc.
        var front = new Vector3(0, 0.72f, -0.92f);
        mesh.color = Hazard;
        mesh.Disc(front, 0.5f, -Vector3.UnitZ, 24);
        mesh.color = Dark;
        mesh.Disc(front - new Vector3(0, 0, 0.01f), 0.09f, -Vector3.UnitZ, 12);
        for (int i = 0; i < 3; i++)
        {
            float a = MathF.PI / 2 + i * 2 * MathF.PI / 3;
            var dir = new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, a - MathF.PI / 2);
            mesh.Box(front + dir * 0.28f - new Vector3(0, 0, 0.01f), new Vector3(0.3f, 0.26f, 0.01f), turn);
        }
        ModelParts.Solid(o, mesh);
        return o;
    }

    /// <summary>The hatch's rest scale, at which it just covers the silo's opening; opening it flattens it over the roof.</summary>
    public const float HatchScale = 2.25f;

    /// <summary>The silo's hatch: an olive dome over the opening, its base at the origin, 0.4 across at scale 1.</summary>
    public static SceneObject Hatch(string name, Transform parent)
    {
        var o = new SceneObject(name, parent);
        var mesh = new MeshBuilder { color = Olive };
        mesh.Frustum(Vector3.Zero, new Vector3(0, 0.06f, 0), 0.2f, 0.15f, 16).Ellipsoid(new Vector3(0, 0.06f, 0), new Vector3(0.15f, 0.07f, 0.15f), 1);
        o.transform.localScale = new Vector3(HatchScale);
        ModelParts.Solid(o, mesh);
        return o;
    }

    /// <summary>
    /// A launch console on a post, its foot at the origin; its red button is the child "Button" of the console's top
    /// "Panel", standing out of the panel at rest.
    /// </summary>
    public static (SceneObject console, Transform button) Console(string name, Transform parent)
    {
        var o = new SceneObject(name, parent);
        ModelParts.Solid(o, new MeshBuilder { color = Dark }.Cylinder(Vector3.Zero, new Vector3(0, 0.95f, 0), 0.07f, 8));
        var panel = new SceneObject("Panel", o.transform);
        panel.transform.localPosition = new Vector3(0, 0.95f, 0);
        ModelParts.Solid(panel, new MeshBuilder { color = Olive }.Box(new Vector3(0, 0.07f, 0), new Vector3(0.6f, 0.14f, 0.5f)));
        var button = new SceneObject("Button", panel.transform);
        button.transform.localPosition = new Vector3(0, ButtonUp, 0);
        ModelParts.Solid(button, new MeshBuilder { color = Red }.Cylinder(Vector3.Zero, new Vector3(0, 0.1f, 0), 0.19f, 12));
        return (o, button.transform);
    }

    /// <summary>The button's rest height on its panel; pressed, it sinks into the panel.</summary>
    public const float ButtonUp = 0.13f;

    /// <summary>
    /// A white missile with a red nose and four red fins, about 1.8 long, its middle at the origin. Its nose points
    /// along -z, because it flies with its forward axis turned away from where it goes.
    /// </summary>
    public static SceneObject Missile(string name, Transform parent)
    {
        var o = new SceneObject(name, parent);
        var mesh = new MeshBuilder { color = Hull };
        mesh.Cylinder(new Vector3(0, 0, 0.8f), new Vector3(0, 0, -0.5f), 0.2f, 12);
        mesh.color = Red;
        mesh.Cone(new Vector3(0, 0, -0.5f), new Vector3(0, 0, -1f), 0.2f, 12);
        mesh.Box(new Vector3(0, 0, -0.1f), new Vector3(0.41f, 0.41f, 0.08f));
        for (int i = 0; i < 4; i++)
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i * MathF.PI / 2);
            mesh.Box(Vector3.Transform(new Vector3(0.3f, 0, 0.65f), turn), new Vector3(0.22f, 0.04f, 0.34f), turn);
        }
        mesh.color = Hazard;
        mesh.Cone(new Vector3(0, 0, 0.8f), new Vector3(0, 0, 1.05f), 0.14f, 10);
        ModelParts.Solid(o, mesh);
        return o;
    }
}
