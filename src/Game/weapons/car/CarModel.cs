using System.Numerics;
using Platform;

namespace Game.WeaponKits;

/// <summary>The car's look, built from primitives: a body, glass, lamps and four wheels that turn; also the bat car's base.</summary>
public static class CarModel
{
    private static readonly Color Paint = Color.White, Glass = new(0.55f, 0.78f, 0.95f), Tyre = new(0.12f, 0.12f, 0.14f);
    private static readonly Color Bumper = new(0.2f, 0.2f, 0.23f);
    private static readonly Color Chrome = new(0.82f, 0.84f, 0.88f), Lamp = new(1f, 0.95f, 0.6f), TailLamp = new(0.95f, 0.1f, 0.1f);

    /// <summary>Radius of the car's wheels; their centres are this high over the road.</summary>
    public const float WheelRadius = 0.45f;

    /// <summary>
    /// A hatchback facing +z, standing on the origin, about 3.6 long: a low body with the bonnet in front and the boot
    /// behind, the cabin between them with its windscreen, rear window and two side windows a side, bumpers, head and
    /// tail lights. Its paint is the renderer "Body" (white vertices, so that its texture gives the colour); the four
    /// wheels, tyres round chrome hubs, are children that turn about their x axis.
    /// </summary>
    public static (SceneObject car, MeshRenderer body, SceneObject[] wheels) Build(string name, Transform? parent)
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
        ModelParts.Solid(new SceneObject("Trim", car.transform), trim);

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
        ModelParts.Solid(wheel, m);
        return wheel;
    }
}
