using System.Numerics;
using Platform;

namespace Game.SceneData.Stage;

/// <summary>
/// Builds every stage: the main camera looking along +z, one sun, the far sky with the sun's disc, the striped field
/// with the ring where the figures stand and the ground's collider, and the stage's own scenery.
/// </summary>
public static class StageBuilder
{
    /// <summary>The main camera's rest place: far enough back that x from -4.9 to 4.9 fills the portrait width at the figures.</summary>
    public static readonly Vector3 CameraPosition = new(0, 2.7f, -15f);

    /// <summary>Tilted down a little, in degrees, so that the figures' feet sit a little below the middle of the screen.</summary>
    public const float CameraPitch = 6f;

    /// <summary>Builds the stage and returns the main camera.</summary>
    public static Camera Build(StageLook look)
    {
        var camera = Camera(look);
        Sun(look);
        Sky(look);
        Ground(look);
        look.backdrop(new SceneObject("Backdrop").transform);
        return camera;
    }

    private static Camera Camera(StageLook look)
    {
        var o = new SceneObject("Main Camera") { tag = RenderRegistry.MainCameraTag };
        o.transform.position = CameraPosition;
        o.transform.eulerAngles = new Vector3(CameraPitch, 0, 0);
        var camera = o.AddComponent<Camera>();
        camera.fieldOfView = 60;
        camera.backgroundColor = look.skyTop;
        return camera;
    }

    private static void Sun(StageLook look)
    {
        var o = new SceneObject("Sun");
        o.transform.rotation = MathUtil.LookRotation(look.sunDirection, Vector3.UnitY);
        var light = o.AddComponent<Light>();
        light.color = look.sunColor;
        light.ambientColor = look.ambient;
    }

    // A far upright sheet, pale at the horizon and deep overhead, with the sun's disc drawn on it. Its bands meet edge to
    // edge: where two overlapped, flush, which one showed was a tie of their depths.
    private static void Sky(StageLook look)
    {
        var o = new SceneObject("Sky");
        var mesh = new MeshBuilder();
        const int bands = 6;
        for (int i = 0; i < bands; i++)
        {
            float y0 = -80 + i * 70, y1 = y0 + 70;
            mesh.color = Color.Lerp(look.skyLow, look.skyTop, MathF.Pow(i / (float)(bands - 1), 0.8f));
            mesh.Quad(new Vector3(0, (y0 + y1) / 2, 320), new Vector2(1400, 70));
        }
        mesh.color = look.sunDisc;
        mesh.Disc(look.sunDiscAt, 10, -Vector3.UnitZ, 24);
        Scenery.Unlit(o, mesh);
    }

    // The field, the ring for the fight and the ground's collider, tagged "Ground" for the weapons that land on it.
    private static void Ground(StageLook look)
    {
        var ground = new SceneObject("Ground") { tag = "Ground" };
        var field = new MeshBuilder();
        const float stripe = 3f;
        for (int i = 0; i < 90; i++)
        {
            float z = -30 + i * stripe;
            var c = Color.Lerp(look.grassNear, look.grass, Math.Clamp((z + 15) / 50f, 0, 1));
            field.color = (i & 1) == 0 ? c : c * new Color(0.94f, 0.96f, 0.92f);
            field.Plane(new Vector3(0, 0, z + stripe / 2), new Vector2(800, stripe));
        }
        Scenery.Lit(ground, field);
        var solid = ground.AddComponent<BoxCollider>();
        solid.center = new Vector3(0, -0.5f, 100);
        solid.size = new Vector3(800, 1, 300);

        var ring = new SceneObject("Ring", ground.transform);
        ring.transform.localScale = new Vector3(6.8f, 1, 2.6f);
        var sand = new MeshBuilder { color = look.ring * new Color(0.9f, 0.88f, 0.85f) }.Disc(new Vector3(0, 0.01f, 0), 1.04f, Vector3.UnitY, 36);
        sand.color = look.ring;
        sand.Disc(new Vector3(0, 0.02f, 0), 1f, Vector3.UnitY, 36);
        Scenery.Lit(ring, sand);
    }
}
