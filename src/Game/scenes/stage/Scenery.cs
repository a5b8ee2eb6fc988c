using System.Numerics;
using Platform;

namespace Game.SceneData.Stage;

/// <summary>The pieces the stages' backdrops are made of, each in the colours a stage gives it.</summary>
public static class Scenery
{
    /// <summary>Where the trees stand behind the ring: x, depth, size and whether the crown is round or pointed.</summary>
    public static readonly (float x, float z, float s, bool round)[] Grove =
    [
        (-10.5f, 11, 1.3f, true), (-7f, 17, 1.1f, false), (-14f, 22, 1.6f, false), (9.5f, 12, 1.2f, false),
        (13.5f, 19, 1.5f, true), (5f, 26, 1.3f, true), (-2.5f, 30, 1.2f, false), (19f, 30, 1.8f, false),
    ];

    /// <summary>A picket fence behind the ring: darker than the figures, so that they read against it.</summary>
    public static void Fence(Transform backdrop, Color pickets, Color rails)
    {
        var fence = new MeshBuilder { color = pickets };
        for (float x = -13; x <= 13; x += 0.8f)
        {
            fence.Box(new Vector3(x, 0.45f, 6), new Vector3(0.16f, 0.9f, 0.08f));
            fence.Cone(new Vector3(x, 0.9f, 6), new Vector3(x, 1.05f, 6), 0.11f, 4);
        }
        fence.color = rails;
        fence.Box(new Vector3(0, 0.65f, 6.06f), new Vector3(26.4f, 0.1f, 0.05f)).Box(new Vector3(0, 0.3f, 6.06f), new Vector3(26.4f, 0.1f, 0.05f));
        Lit(new SceneObject("Fence", backdrop), fence);
    }

    /// <summary>A low wall of blocks in two shades with a coping on top.</summary>
    public static void Wall(Transform backdrop, Color stone, Color coping)
    {
        var wall = new MeshBuilder();
        for (int i = -11; i < 11; i++)
        {
            wall.color = (i & 1) == 0 ? stone : stone * new Color(0.9f, 0.89f, 0.88f);
            wall.Box(new Vector3(i * 1.2f + 0.6f, 0.35f, 6f), new Vector3(1.16f, 0.7f, 0.6f));
        }
        wall.color = coping;
        wall.Box(new Vector3(0, 0.76f, 6f), new Vector3(26.6f, 0.12f, 0.75f));
        Lit(new SceneObject("Wall", backdrop), wall);
    }

    /// <summary>Trees of the grove; a snow colour caps the pointed ones.</summary>
    public static void Trees(Transform backdrop, Color trunk, Color round, Color pointed, Color? snow = null)
    {
        var trees = new MeshBuilder();
        foreach (var (x, z, s, isRound) in Grove)
        {
            trees.color = trunk;
            trees.Cylinder(new Vector3(x, 0, z), new Vector3(x, 1.4f * s, z), 0.2f * s, 6);
            trees.color = isRound ? round : pointed;
            if (isRound) trees.Sphere(new Vector3(x, 2.2f * s, z), 1.2f * s, 1);
            else trees.Cone(new Vector3(x, 1f * s, z), new Vector3(x, 4.2f * s, z), 1.3f * s, 7);
            if (snow is Color cap && !isRound)
            {
                trees.color = cap;
                trees.Cone(new Vector3(x, 2.9f * s, z - 0.05f), new Vector3(x, 4.25f * s, z - 0.05f), 0.6f * s, 7);
            }
        }
        Lit(new SceneObject("Trees", backdrop), trees);
    }

    /// <summary>Rolling hills between the grove and the mountains, the nearer ones lighter.</summary>
    public static void Hills(Transform backdrop, Color far, Color near)
    {
        var hills = new MeshBuilder();
        (Vector3 at, Vector3 size, float t)[] shapes =
        [
            (new(-50, -12, 110), new(60, 30, 28), 0.2f),
            (new(48, -15, 105), new(58, 32, 26), 0f),
            (new(0, -24, 140), new(75, 38, 30), 0.5f),
            (new(-20, -6, 62), new(22, 10, 12), 0.8f),
            (new(26, -5, 55), new(18, 8, 10), 1f),
        ];
        foreach (var (at, size, t) in shapes)
        {
            hills.color = Color.Lerp(far, near, t);
            hills.Ellipsoid(at, size, 2);
        }
        new SceneObject("Hills", backdrop).AddComponent<MeshRenderer>().mesh = AboveGround(hills.ToMesh("Hills"));
    }

    // Most of each hill's bulk is sunk under the ground, which is opaque, reaches past every hill and is seen from
    // above: the triangles wholly under it, by a margin the depth test cannot mistake, can never show, and are left
    // out rather than set up for nothing in every frame.
    private const float HiddenBelow = -0.5f;
    private static readonly DerivedMeshes AboveGroundOf = new(m =>
        m.KeepTriangles(i => Math.Max(m.vertices[m.triangles[i]].Y, Math.Max(m.vertices[m.triangles[i + 1]].Y, m.vertices[m.triangles[i + 2]].Y)) >= HiddenBelow));

    private static Mesh AboveGround(Mesh mesh) => AboveGroundOf.Of(mesh);

    public static void Mountains(Transform backdrop, Color rock, Color snow)
    {
        var mountains = new MeshBuilder();
        foreach (var (x, h, r) in new[] { (-95f, 38f, 50f), (-40f, 52f, 55f), (25f, 44f, 50f), (85f, 36f, 45f) })
        {
            mountains.color = rock;
            mountains.Cone(new Vector3(x, -10, 240), new Vector3(x, h, 240), r, 7);
            mountains.color = snow;
            mountains.Cone(new Vector3(x, h * 0.7f, 239), new Vector3(x, h + 0.3f, 239), r * 0.3f * (h + 10) / h, 7);
        }
        Lit(new SceneObject("Mountains", backdrop), mountains);
    }

    /// <summary>The puffs of the clouds, centre and radii: three a cloud, side by side and overlapping.</summary>
    public static readonly (Vector3 at, Vector3 radii)[] CloudPuffs =
    [
        .. new[] { (-45f, 62f, 1.3f), (20f, 78f, 1.6f), (60f, 50f, 1f), (-10f, 100f, 1.2f) }.SelectMany(c => new[]
        {
            (new Vector3(c.Item1, c.Item2, 260), new Vector3(10, 4.5f, 4) * c.Item3),
            (new Vector3(c.Item1 - 8 * c.Item3, c.Item2 - 1.5f * c.Item3, 260), new Vector3(6.5f, 3.2f, 3) * c.Item3),
            (new Vector3(c.Item1 + 8 * c.Item3, c.Item2 - 1.2f * c.Item3, 260), new Vector3(7, 3.5f, 3) * c.Item3),
        }),
    ];

    public static void Clouds(Transform backdrop, Color color) =>
        new SceneObject("Clouds", backdrop).AddComponent<MeshRenderer>().mesh = CloudsMesh(color);

    /// <summary>The clouds' puffs in one mesh, without the triangles that lie inside another puff.</summary>
    public static Mesh CloudsMesh(Color color)
    {
        var clouds = new MeshBuilder { color = color };
        foreach (var (at, radii) in CloudPuffs) clouds.Ellipsoid(at, radii, 1);
        return OutsideOtherPuffs.Of(clouds.ToMesh("Clouds"));
    }

    // A puff's triangles wholly inside another puff can never show: that puff's surface, closed and opaque, lies
    // between them and any eye outside it. Within 0.8 of a puff's radii lies well inside its faceted surface.
    private static readonly DerivedMeshes OutsideOtherPuffs = new(m => m.KeepTriangles(i =>
        !CloudPuffs.Any(p => InsidePuff(p, m.vertices[m.triangles[i]]) && InsidePuff(p, m.vertices[m.triangles[i + 1]])
            && InsidePuff(p, m.vertices[m.triangles[i + 2]]))));

    private static bool InsidePuff((Vector3 at, Vector3 radii) puff, Vector3 point) =>
        ((point - puff.at) / puff.radii).LengthSquared() < 0.8f * 0.8f;

    /// <summary>Paper lanterns on a string above the wall, for an evening garden.</summary>
    // The height the lanterns' cord hangs from, and where along it the lanterns hang.
    private const float CordHeight = 3.2f;
    private static readonly float[] LanternXs = Enumerable.Range(0, 13).Select(i => -12f + i * 2).ToArray();

    public static void Lanterns(Transform backdrop, Color[] colors)
    {
        var lanterns = new MeshBuilder { color = new Color(0.3f, 0.25f, 0.25f) };
        foreach (float x in new[] { -13f, 13f }) lanterns.Box(new Vector3(x, 1.6f, 7), new Vector3(0.14f, 3.2f, 0.14f));
        // A light cord that sags between the lanterns: a straight dark thread across the sky read as a seam.
        lanterns.color = new Color(0.97f, 0.9f, 0.93f);
        float[] knots = [-13, .. LanternXs, 13];
        for (int i = 0; i + 1 < knots.Length; i++)
        {
            var (from, to) = (new Vector3(knots[i], CordHeight, 7), new Vector3(knots[i + 1], CordHeight, 7));
            var dip = (from + to) / 2 - new Vector3(0, 0.12f * (to.X - from.X), 0);
            lanterns.Cylinder(from, dip, 0.04f, 6).Cylinder(dip, to, 0.04f, 6);
        }
        for (int i = 0; i < LanternXs.Length; i++)
        {
            lanterns.color = colors[i % colors.Length];
            lanterns.Ellipsoid(new Vector3(LanternXs[i], 2.85f, 7), new Vector3(0.28f, 0.36f, 0.28f), 1);
        }
        Unlit(new SceneObject("Lanterns", backdrop), lanterns);
    }

    public static void Lit(SceneObject o, MeshBuilder mesh)
    {
        var r = o.AddComponent<MeshRenderer>();
        r.mesh = mesh.ToMesh(o.name);
    }

    public static void Unlit(SceneObject o, MeshBuilder mesh)
    {
        var r = o.AddComponent<MeshRenderer>();
        r.mesh = mesh.ToMesh(o.name);
        r.material = new Material(Color.White, o.name) { unlit = true };
    }
}
