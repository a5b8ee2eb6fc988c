using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The stick-figure battle's stage: a sunny park with a sandy ring where the two figures stand, a fence, trees, hills,
/// far mountains and clouds under a blue sky, one warm sun from the upper left, and the main camera looking along +z.
/// </summary>
public static class LevelStage
{
    /// <summary>The main camera's rest place: far enough back that x from -4.9 to 4.9 fills the portrait width at the figures.</summary>
    public static readonly Vector3 CameraPosition = new(0, 2.7f, -15f);

    /// <summary>Tilted down a little, in degrees, so that the figures' feet sit a little below the middle of the screen.</summary>
    public const float CameraPitch = 6f;

    private static readonly Color SkyTop = new(0.3f, 0.56f, 0.92f), SkyLow = new(0.8f, 0.92f, 0.99f);
    private static readonly Color Grass = new(0.45f, 0.76f, 0.33f), GrassNear = new(0.33f, 0.63f, 0.26f), Sand = new(0.93f, 0.82f, 0.6f);

    /// <summary>Builds the stage and returns the main camera.</summary>
    public static Camera Build()
    {
        var camera = Camera();
        Sun();
        Sky();
        Ground();
        Backdrop();
        return camera;
    }

    private static Camera Camera()
    {
        var o = new SceneObject("Main Camera") { tag = RenderRegistry.MainCameraTag };
        o.transform.position = CameraPosition;
        o.transform.eulerAngles = new Vector3(CameraPitch, 0, 0);
        var camera = o.AddComponent<Camera>();
        camera.fieldOfView = 60;
        camera.backgroundColor = SkyTop;
        return camera;
    }

    // The light comes from the upper left and a little from the front, as the sun disc in the sky shows.
    private static void Sun()
    {
        var o = new SceneObject("Sun");
        o.transform.rotation = MathUtil.LookRotation(new Vector3(0.9f, -1.2f, 0.7f), Vector3.UnitY);
        var light = o.AddComponent<Light>();
        light.color = new Color(1f, 0.94f, 0.82f);
        light.ambientColor = new Color(0.52f, 0.54f, 0.62f);
    }

    // A far upright sheet, pale at the horizon and deep blue overhead, with the sun's disc drawn on it.
    private static void Sky()
    {
        var o = new SceneObject("Sky");
        var mesh = new MeshBuilder();
        const int bands = 6;
        for (int i = 0; i < bands; i++)
        {
            float y0 = -80 + i * 70, y1 = y0 + 70;
            mesh.color = Color.Lerp(SkyLow, SkyTop, MathF.Pow(i / (float)(bands - 1), 0.8f));
            mesh.Quad(new Vector3(0, (y0 + y1) / 2, 320), new Vector2(1400, 71));
        }
        mesh.color = new Color(1f, 0.97f, 0.8f);
        mesh.Disc(new Vector3(-72, 80, 318), 10, -Vector3.UnitZ, 24);
        Unlit(o, mesh);
    }

    // The field, a sandy ring for the fight and the ground's collider, tagged "Ground" for the weapons that land on it.
    private static void Ground()
    {
        var ground = new SceneObject("Ground") { tag = "Ground" };
        var field = new MeshBuilder();
        const float stripe = 3f;
        for (int i = 0; i < 90; i++)
        {
            float z = -30 + i * stripe;
            var c = Color.Lerp(GrassNear, Grass, Math.Clamp((z + 15) / 50f, 0, 1));
            field.color = (i & 1) == 0 ? c : c * new Color(0.94f, 0.96f, 0.92f);
            field.Plane(new Vector3(0, 0, z + stripe / 2), new Vector2(800, stripe));
        }
        Lit(ground, field);
        var solid = ground.AddComponent<BoxCollider>();
        solid.center = new Vector3(0, -0.5f, 100);
        solid.size = new Vector3(800, 1, 300);

        var ring = new SceneObject("Ring", ground.transform);
        ring.transform.localScale = new Vector3(6.8f, 1, 2.6f);
        var sand = new MeshBuilder { color = Sand * new Color(0.9f, 0.88f, 0.85f) }.Disc(new Vector3(0, 0.01f, 0), 1.04f, Vector3.UnitY, 36);
        sand.color = Sand;
        sand.Disc(new Vector3(0, 0.02f, 0), 1f, Vector3.UnitY, 36);
        Lit(ring, sand);
    }

    private static void Backdrop()
    {
        var backdrop = new SceneObject("Backdrop").transform;
        Fence(backdrop);
        Trees(backdrop);
        Hills(backdrop);
        Mountains(backdrop);
        Clouds(backdrop);
    }

    // A wooden picket fence behind the ring: darker than both figures, so that they read against it.
    private static void Fence(Transform backdrop)
    {
        var fence = new MeshBuilder { color = new Color(0.62f, 0.42f, 0.26f) };
        for (float x = -13; x <= 13; x += 0.8f)
        {
            fence.Box(new Vector3(x, 0.45f, 6), new Vector3(0.16f, 0.9f, 0.08f));
            fence.Cone(new Vector3(x, 0.9f, 6), new Vector3(x, 1.05f, 6), 0.11f, 4);
        }
        fence.color = new Color(0.52f, 0.34f, 0.2f);
        fence.Box(new Vector3(0, 0.65f, 6.06f), new Vector3(26.4f, 0.1f, 0.05f)).Box(new Vector3(0, 0.3f, 6.06f), new Vector3(26.4f, 0.1f, 0.05f));
        Lit(new SceneObject("Fence", backdrop), fence);
    }

    private static void Trees(Transform backdrop)
    {
        var trees = new MeshBuilder();
        (float x, float z, float s, bool round)[] places =
        [
            (-10.5f, 11, 1.3f, true), (-7f, 17, 1.1f, false), (-14f, 22, 1.6f, false), (9.5f, 12, 1.2f, false),
            (13.5f, 19, 1.5f, true), (5f, 26, 1.3f, true), (-2.5f, 30, 1.2f, false), (19f, 30, 1.8f, false),
        ];
        foreach (var (x, z, s, round) in places)
        {
            trees.color = new Color(0.48f, 0.32f, 0.19f);
            trees.Cylinder(new Vector3(x, 0, z), new Vector3(x, 1.4f * s, z), 0.2f * s, 6);
            trees.color = round ? new Color(0.27f, 0.6f, 0.28f) : new Color(0.18f, 0.48f, 0.26f);
            if (round) trees.Sphere(new Vector3(x, 2.2f * s, z), 1.2f * s, 1);
            else trees.Cone(new Vector3(x, 1f * s, z), new Vector3(x, 4.2f * s, z), 1.3f * s, 7);
        }
        Lit(new SceneObject("Trees", backdrop), trees);
    }

    private static void Hills(Transform backdrop)
    {
        var hills = new MeshBuilder();
        (Vector3 at, Vector3 size, Color color)[] shapes =
        [
            (new(-50, -12, 110), new(60, 30, 28), new Color(0.32f, 0.62f, 0.32f)),
            (new(48, -15, 105), new(58, 32, 26), new Color(0.29f, 0.58f, 0.3f)),
            (new(0, -24, 140), new(75, 38, 30), new Color(0.38f, 0.66f, 0.36f)),
            (new(-20, -6, 62), new(22, 10, 12), new Color(0.44f, 0.72f, 0.34f)),
            (new(26, -5, 55), new(18, 8, 10), new Color(0.47f, 0.75f, 0.35f)),
        ];
        foreach (var (at, size, color) in shapes)
        {
            hills.color = color;
            hills.Ellipsoid(at, size, 2);
        }
        Lit(new SceneObject("Hills", backdrop), hills);
    }

    private static void Mountains(Transform backdrop)
    {
        var mountains = new MeshBuilder();
        foreach (var (x, h, r) in new[] { (-95f, 38f, 50f), (-40f, 52f, 55f), (25f, 44f, 50f), (85f, 36f, 45f) })
        {
            mountains.color = new Color(0.62f, 0.7f, 0.84f);
            mountains.Cone(new Vector3(x, -10, 240), new Vector3(x, h, 240), r, 7);
            mountains.color = new Color(0.93f, 0.95f, 1f);
            mountains.Cone(new Vector3(x, h * 0.7f, 239), new Vector3(x, h + 0.3f, 239), r * 0.3f * (h + 10) / h, 7);
        }
        Lit(new SceneObject("Mountains", backdrop), mountains);
    }

    private static void Clouds(Transform backdrop)
    {
        var clouds = new MeshBuilder { color = Color.White };
        foreach (var (x, y, s) in new[] { (-45f, 62f, 1.3f), (20f, 78f, 1.6f), (60f, 50f, 1f), (-10f, 100f, 1.2f) })
        {
            clouds.Ellipsoid(new Vector3(x, y, 260), new Vector3(10, 4.5f, 4) * s, 1)
                .Ellipsoid(new Vector3(x - 8 * s, y - 1.5f * s, 260), new Vector3(6.5f, 3.2f, 3) * s, 1)
                .Ellipsoid(new Vector3(x + 8 * s, y - 1.2f * s, 260), new Vector3(7, 3.5f, 3) * s, 1);
        }
        Lit(new SceneObject("Clouds", backdrop), clouds);
    }

    private static void Lit(SceneObject o, MeshBuilder mesh)
    {
        var r = o.AddComponent<MeshRenderer>();
        r.mesh = mesh.ToMesh(o.name);
    }

    private static void Unlit(SceneObject o, MeshBuilder mesh)
    {
        var r = o.AddComponent<MeshRenderer>();
        r.mesh = mesh.ToMesh(o.name);
        r.material = new Material(Color.White, o.name) { unlit = true };
    }
}
