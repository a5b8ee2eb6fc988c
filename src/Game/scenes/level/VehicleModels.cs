using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The looks of the car, the road roller and the buildings, built from primitives with no game components. Models face
/// +z (the car) or +x (the roller); sizes are in world units, next to a stick figure about 2.5 tall.
/// </summary>
public static class VehicleModels
{
    private static readonly Color Paint = Color.White, Glass = new(0.55f, 0.78f, 0.95f), Tyre = new(0.12f, 0.12f, 0.14f);
    private static readonly Color Bumper = new(0.2f, 0.2f, 0.23f);
    private static readonly Color Chrome = new(0.82f, 0.84f, 0.88f), Lamp = new(1f, 0.95f, 0.6f), TailLamp = new(0.95f, 0.1f, 0.1f);
    private static readonly Color RollerYellow = new(1f, 0.78f, 0.1f), Iron = new(0.3f, 0.32f, 0.36f), Stripe = new(0.15f, 0.15f, 0.17f);

    /// <summary>Radius of the car's wheels; their centres are this high over the road.</summary>
    public const float WheelRadius = 0.45f;

    /// <summary>Height of the road roller's origin over the road: its wheels reach down this far.</summary>
    public const float RollerHeight = 3.1f;

    /// <summary>
    /// A hatchback facing +z, standing on the origin, about 3.6 long: a low body with the bonnet in front and the boot
    /// behind, the cabin between them with its windscreen, rear window and two side windows a side, bumpers, head and
    /// tail lights. Its paint is the renderer "Body" (white vertices, so that its texture gives the colour); the four
    /// wheels, tyres round chrome hubs, are children that turn about their x axis.
    /// </summary>
    public static (SceneObject car, MeshRenderer body, SceneObject[] wheels) Car(string name, Transform? parent)
    {
        var car = new SceneObject(name, parent);
        var body = new SceneObject("Body", car.transform);
        var paint = new MeshBuilder { color = Paint };
        // The body's sides, cut out over the wheels, then the bonnet sloping to the nose and the boot lid.
        paint.Box(new Vector3(0, 0.58f, 0), new Vector3(1.62f, 0.42f, 3.5f))
            .Box(new Vector3(0, 0.86f, 0.05f), new Vector3(1.62f, 0.16f, 1.3f))
            .Box(new Vector3(0, 0.83f, 1.12f), new Vector3(1.58f, 0.14f, 1.2f), Tilt(0.1f))
            .Box(new Vector3(0, 0.84f, -1.35f), new Vector3(1.58f, 0.16f, 0.82f), Tilt(-0.06f));
        foreach (float z in new[] { WheelBase, -WheelBase })
            paint.Box(new Vector3(0, 0.8f, z), new Vector3(1.7f, 0.12f, 1.15f));
        // The cabin: pillars and the roof, the windscreen's frame leaning back.
        paint.Box(new Vector3(0, 1.42f, -0.3f), new Vector3(1.36f, 0.1f, 1.3f))
            .Box(new Vector3(0, 1.17f, 0.56f), new Vector3(1.4f, 0.52f, 0.08f), Tilt(-0.75f))
            .Box(new Vector3(0, 1.17f, -1.06f), new Vector3(1.4f, 0.5f, 0.08f), Tilt(0.45f))
            .Box(new Vector3(0, 1.16f, -0.3f), new Vector3(1.42f, 0.5f, 0.1f));
        var renderer = body.AddComponent<MeshRenderer>();
        renderer.mesh = paint.ToMesh("Car body");

        var trim = new MeshBuilder { color = Glass };
        // Side windows, front and back of the middle pillar, and the windscreen and rear window.
        foreach (float x in new[] { -0.71f, 0.71f })
        {
            trim.Box(new Vector3(x, 1.15f, 0.12f), new Vector3(0.02f, 0.4f, 0.68f))
                .Box(new Vector3(x, 1.15f, -0.68f), new Vector3(0.02f, 0.4f, 0.66f));
        }
        trim.Box(new Vector3(0, 1.17f, 0.6f), new Vector3(1.3f, 0.44f, 0.04f), Tilt(-0.75f))
            .Box(new Vector3(0, 1.17f, -1.1f), new Vector3(1.3f, 0.42f, 0.04f), Tilt(0.45f));
        // Bumpers, a grille, door lines and handles.
        trim.color = Bumper;
        trim.Box(new Vector3(0, 0.42f, 1.78f), new Vector3(1.7f, 0.2f, 0.16f)).Box(new Vector3(0, 0.42f, -1.78f), new Vector3(1.7f, 0.2f, 0.16f))
            .Box(new Vector3(0, 0.66f, 1.76f), new Vector3(0.8f, 0.16f, 0.04f));
        foreach (float x in new[] { -0.82f, 0.82f })
        {
            trim.Box(new Vector3(x, 0.8f, -0.3f), new Vector3(0.01f, 0.58f, 0.03f))
                .Box(new Vector3(x, 0.8f, 0.55f), new Vector3(0.01f, 0.58f, 0.03f));
        }
        trim.color = Chrome;
        foreach (float x in new[] { -0.825f, 0.825f })
            trim.Box(new Vector3(x, 0.9f, 0.3f), new Vector3(0.02f, 0.05f, 0.16f)).Box(new Vector3(x, 0.9f, -0.55f), new Vector3(0.02f, 0.05f, 0.16f));
        trim.color = Lamp;
        trim.Box(new Vector3(-0.58f, 0.7f, 1.74f), new Vector3(0.36f, 0.14f, 0.06f)).Box(new Vector3(0.58f, 0.7f, 1.74f), new Vector3(0.36f, 0.14f, 0.06f));
        trim.color = TailLamp;
        trim.Box(new Vector3(-0.62f, 0.72f, -1.76f), new Vector3(0.3f, 0.16f, 0.06f)).Box(new Vector3(0.62f, 0.72f, -1.76f), new Vector3(0.3f, 0.16f, 0.06f));
        Solid(new SceneObject("Trim", car.transform), trim);

        var wheels = new SceneObject[4];
        int i = 0;
        foreach (float z in new[] { WheelBase, -WheelBase })
            foreach (float x in new[] { -0.8f, 0.8f })
                wheels[i++] = Wheel(car.transform, new Vector3(x, WheelRadius, z), MathF.Sign(x));
        return (car, renderer, wheels);
    }

    // Half the distance between the axles.
    private const float WheelBase = 1.15f;

    private static Quaternion Tilt(float radians) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, radians);

    /// <summary>
    /// A road roller facing +x, its origin <see cref="RollerHeight"/> over the road: a great iron drum in front, the
    /// yellow body with a seat on top under a sun roof, and two big wheels behind. The seat's top is at (-0.9, 0.2, 0).
    /// </summary>
    public static void RoadRoller(SceneObject on)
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
        Solid(on, m);
    }

    /// <summary>A block of flats standing on the origin: walls of <paramref name="wall"/>, rows of windows on the side facing -z, a flat roof.</summary>
    public static MeshRenderer Building(SceneObject on, Vector3 size, Color wall)
    {
        var m = new MeshBuilder { color = wall };
        m.Box(new Vector3(0, size.Y / 2, 0), size);
        m.color = wall * new Color(0.7f, 0.7f, 0.72f);
        m.Box(new Vector3(0, size.Y + 0.15f, 0), new Vector3(size.X + 0.3f, 0.3f, size.Z + 0.3f));
        m.color = Glass * new Color(0.8f, 0.85f, 0.95f);
        int columns = Math.Max(1, (int)(size.X / 1.4f)), rows = Math.Max(1, (int)((size.Y - 1f) / 1.6f));
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
            {
                float x = (c + 0.5f) * size.X / columns - size.X / 2, y = 1.2f + r * 1.6f;
                m.Box(new Vector3(x, y, -size.Z / 2), new Vector3(0.7f, 0.9f, 0.08f));
            }
        return Solid(on, m);
    }

    // A tyre round a chrome hub with three spokes and a dark cap, so that its turning shows from the side.
    private static SceneObject Wheel(Transform car, Vector3 at, float side)
    {
        var wheel = new SceneObject("Wheel", car);
        wheel.transform.localPosition = at;
        var m = new MeshBuilder { color = Tyre };
        m.Cylinder(new Vector3(-0.15f, 0, 0), new Vector3(0.15f, 0, 0), WheelRadius, 14);
        m.color = Chrome;
        m.Cylinder(new Vector3(0, 0, 0), new Vector3(0.16f * side, 0, 0), WheelRadius * 0.62f, 12);
        m.color = Bumper;
        for (int k = 0; k < 3; k++)
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, k * MathF.Tau / 3);
            var reach = Vector3.Transform(new Vector3(0, WheelRadius * 0.3f, 0), turn);
            m.Box(new Vector3(0.17f * side, reach.Y, reach.Z), new Vector3(0.03f, WheelRadius * 0.56f, 0.09f), turn);
        }
        m.Cylinder(new Vector3(0.16f * side, 0, 0), new Vector3(0.19f * side, 0, 0), WheelRadius * 0.18f, 8);
        Solid(wheel, m);
        return wheel;
    }

    private static MeshRenderer Solid(SceneObject o, MeshBuilder mesh)
    {
        var r = o.AddComponent<MeshRenderer>();
        r.mesh = mesh.ToMesh(o.name);
        return r;
    }
}
