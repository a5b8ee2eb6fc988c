using System.Numerics;
using Platform;

namespace Game;

/// <summary>A plain stage: sky, ground, a few backdrop shapes and two idle stick figures facing each other.</summary>
public static class StageScene
{
    public static readonly Color SkyTop = new(0.33f, 0.6f, 0.93f);
    public static readonly Color SkyHorizon = new(0.78f, 0.9f, 0.98f);
    public static readonly Color Grass = new(0.42f, 0.74f, 0.32f);
    public static readonly Color GrassNear = new(0.3f, 0.6f, 0.24f);

    public static void Build(World world)
    {
        AddCamera();
        AddLight();
        AddSky();
        AddGround();
        AddBackdrop();

        var left = StickFigureModel.Build("LeftFigure", StickFigureLook.Player);
        left.transform.position = new Vector3(-3, 0, 0);
        left.transform.eulerAngles = new Vector3(0, 90, 0);
        left.AddComponent<IdleSway>();

        var right = StickFigureModel.Build("RightFigure", StickFigureLook.Opponent);
        right.transform.position = new Vector3(3, 0, 0);
        right.transform.eulerAngles = new Vector3(0, 270, 0);
        right.AddComponent<IdleSway>().phase = 1.1f;
    }

    // Far enough back that x from -5 to 5 fills the portrait width at the figures; tilted down so that their feet sit a little below the middle.
    private static void AddCamera()
    {
        var o = new SceneObject("Main Camera") { tag = RenderRegistry.MainCameraTag };
        o.transform.position = new Vector3(0, 2.7f, -16.5f);
        o.transform.eulerAngles = new Vector3(6, 0, 0);
        var camera = o.AddComponent<Camera>();
        camera.fieldOfView = 60;
        camera.backgroundColor = SkyTop;
    }

    // Warm sun from the upper left, a little from the front.
    private static void AddLight()
    {
        var o = new SceneObject("Sun");
        o.transform.rotation = MathUtil.LookRotation(new Vector3(1f, -1.3f, 0.6f), Vector3.UnitY);
        var light = o.AddComponent<Light>();
        light.color = new Color(1f, 0.93f, 0.8f);
        light.ambientColor = new Color(0.5f, 0.52f, 0.6f);
    }

    // A far, unlit backdrop whose colour runs from pale at the horizon to deep blue at the top.
    private static void AddSky()
    {
        var o = new SceneObject("Sky");
        Vector3[] v = [new(-500, -60, 300), new(500, -60, 300), new(500, 10, 300), new(-500, 10, 300), new(500, 320, 300), new(-500, 320, 300)];
        Color[] c = [SkyHorizon, SkyHorizon, SkyHorizon, SkyHorizon, SkyTop, SkyTop];
        var normals = Enumerable.Repeat(-Vector3.UnitZ, v.Length).ToArray();
        int[] tris = [0, 3, 2, 0, 2, 1, 3, 5, 4, 3, 4, 2];
        var r = o.AddComponent<MeshRenderer>();
        r.mesh = new Mesh(v, normals, tris, c, name: "Sky");
        r.material = new Material(Color.White, "Sky") { unlit = true };
    }

    // Mown stripes across the field, darker near the viewer, so that the flat ground reads as depth.
    private static void AddGround()
    {
        var ground = new SceneObject("Ground") { tag = "Ground" };
        var field = new MeshBuilder();
        field.Box(new Vector3(0, -0.5f, 80), new Vector3(600, 0.98f, 240));
        const float stripe = 2.4f;
        for (int i = 0; i < 100; i++)
        {
            float z = -40 + i * stripe;
            var c = Color.Lerp(GrassNear, Grass, (z + 20) / 60f);
            field.color = (i & 1) == 0 ? c : new Color(c.r * 0.93f, c.g * 0.95f, c.b * 0.93f);
            field.Plane(new Vector3(0, 0, z + stripe / 2), new Vector2(600, stripe));
        }
        Solid(ground, field, Color.White);
        var solid = ground.AddComponent<BoxCollider>();
        solid.center = new Vector3(0, -0.5f, 80);
        solid.size = new Vector3(600, 1, 240);

        var arena = new SceneObject("Arena", ground.transform);
        arena.transform.localScale = new Vector3(6.5f, 1, 2.4f);
        Solid(arena, new MeshBuilder().Disc(new Vector3(0, 0.01f, 0), 1f, Vector3.UnitY, 28), new Color(0.56f, 0.76f, 0.36f));
    }

    private static void AddBackdrop()
    {
        var backdrop = new SceneObject("Backdrop");
        var hills = new MeshBuilder();
        (Vector3 c, Vector3 r, Color col)[] hillShapes =
        [
            (new(-55, -10, 120), new(60, 30, 30), new Color(0.3f, 0.6f, 0.3f)),
            (new(50, -14, 110), new(55, 32, 28), new Color(0.27f, 0.56f, 0.28f)),
            (new(0, -22, 150), new(70, 38, 30), new Color(0.36f, 0.64f, 0.36f)),
            (new(-18, -6, 70), new(22, 10, 12), new Color(0.42f, 0.7f, 0.32f)),
            (new(24, -5, 60), new(18, 8, 10), new Color(0.45f, 0.74f, 0.34f)),
        ];
        foreach (var (c, r, col) in hillShapes)
        {
            hills.color = col;
            hills.Ellipsoid(c, r, 2);
        }
        Solid(new SceneObject("Hills", backdrop.transform), hills, Color.White);

        var wall = new MeshBuilder();
        for (int i = -8; i < 8; i++)
        {
            wall.color = (i & 1) == 0 ? new Color(0.78f, 0.7f, 0.6f) : new Color(0.7f, 0.62f, 0.53f);
            wall.Box(new Vector3(i * 1.2f + 0.6f, 0.35f, 5f), new Vector3(1.16f, 0.7f, 0.6f));
        }
        wall.color = new Color(0.62f, 0.55f, 0.47f);
        wall.Box(new Vector3(0, 0.76f, 5f), new Vector3(19.4f, 0.12f, 0.75f));
        Solid(new SceneObject("Wall", backdrop.transform), wall, Color.White);

        var trees = new MeshBuilder();
        foreach (var (x, z, s) in new[] { (-9f, 12f, 1.2f), (-12.5f, 20f, 1.5f), (10f, 14f, 1.3f), (13.5f, 24f, 1.6f), (-6.5f, 28f, 1.1f) })
        {
            trees.color = new Color(0.5f, 0.34f, 0.2f);
            trees.Cylinder(new Vector3(x, 0, z), new Vector3(x, 1.3f * s, z), 0.22f * s, 6);
            trees.color = new Color(0.2f, 0.52f, 0.25f);
            trees.Cone(new Vector3(x, 1f * s, z), new Vector3(x, 4f * s, z), 1.3f * s, 7);
        }
        Solid(new SceneObject("Trees", backdrop.transform), trees, Color.White);

        var clouds = new MeshBuilder { color = Color.White };
        foreach (var (x, y, z, s) in new[] { (-30f, 42f, 200f, 1.2f), (25f, 58f, 220f, 1.5f), (-8f, 75f, 240f, 1.3f), (40f, 30f, 190f, 0.9f) })
        {
            clouds.Ellipsoid(new Vector3(x, y, z), new Vector3(9, 4, 4) * s, 1);
            clouds.Ellipsoid(new Vector3(x - 7 * s, y - 1.5f * s, z), new Vector3(6, 3, 3) * s, 1);
            clouds.Ellipsoid(new Vector3(x + 7 * s, y - 1 * s, z), new Vector3(7, 3.2f, 3) * s, 1);
        }
        Solid(new SceneObject("Clouds", backdrop.transform), clouds, Color.White);
    }

    private static void Solid(SceneObject o, MeshBuilder mesh, Color color)
    {
        var r = o.AddComponent<MeshRenderer>();
        r.mesh = mesh.ToMesh(o.name);
        r.color = color;
    }
}
