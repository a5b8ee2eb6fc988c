using System.Numerics;
using Platform;

namespace Game.WeaponKits;

/// <summary>The car's look, built from primitives: a body, glass, lamps and four wheels that turn; also the bat car's base.</summary>
public static class CarModel
{
    private static readonly Color Paint = Color.White, Glass = new(0.55f, 0.78f, 0.95f), Tyre = new(0.12f, 0.12f, 0.14f);
    private static readonly Color Chrome = new(0.82f, 0.84f, 0.88f), Lamp = new(1f, 0.95f, 0.6f), TailLamp = new(0.95f, 0.1f, 0.1f);

    /// <summary>Radius of the car's wheels; their centres are this high over the road.</summary>
    public const float WheelRadius = 0.42f;

    /// <summary>
    /// A sports car facing +z, standing on the origin, about 3.4 long. Its paint is the renderer "Body" (white
    /// vertices, so that its texture gives the colour); the four wheels are children that turn about their x axis.
    /// </summary>
    public static (SceneObject car, MeshRenderer body, SceneObject[] wheels) Build(string name, Transform? parent)
    {
        var car = new SceneObject(name, parent);
        var body = new SceneObject("Body", car.transform);
        var paint = new MeshBuilder { color = Paint };
        paint.Box(new Vector3(0, 0.62f, 0), new Vector3(1.6f, 0.5f, 3.4f))
            .Box(new Vector3(0, 1.07f, -0.25f), new Vector3(1.36f, 0.44f, 1.6f))
            .Box(new Vector3(0, 0.93f, -1.62f), new Vector3(1.5f, 0.08f, 0.34f))
            .Box(new Vector3(0, 0.82f, 1.05f), new Vector3(1.5f, 0.12f, 1.2f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.12f));
        var renderer = body.AddComponent<MeshRenderer>();
        renderer.mesh = paint.ToMesh("Car body");

        var trim = new MeshBuilder { color = Glass };
        trim.Box(new Vector3(0, 1.08f, -0.25f), new Vector3(1.4f, 0.32f, 1.3f))
            .Box(new Vector3(0, 1.08f, 0.5f), new Vector3(1.2f, 0.3f, 0.1f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.7f));
        trim.color = Chrome;
        trim.Box(new Vector3(0, 0.42f, 1.72f), new Vector3(1.5f, 0.14f, 0.1f)).Box(new Vector3(0, 0.42f, -1.72f), new Vector3(1.5f, 0.14f, 0.1f));
        trim.Box(new Vector3(-0.55f, 0.8f, -1.42f), new Vector3(0.08f, 0.26f, 0.08f)).Box(new Vector3(0.55f, 0.8f, -1.42f), new Vector3(0.08f, 0.26f, 0.08f));
        trim.color = Lamp;
        trim.Sphere(new Vector3(-0.55f, 0.7f, 1.68f), 0.13f, 1).Sphere(new Vector3(0.55f, 0.7f, 1.68f), 0.13f, 1);
        trim.color = TailLamp;
        trim.Box(new Vector3(-0.55f, 0.7f, -1.7f), new Vector3(0.34f, 0.12f, 0.06f)).Box(new Vector3(0.55f, 0.7f, -1.7f), new Vector3(0.34f, 0.12f, 0.06f));
        ModelParts.Solid(new SceneObject("Trim", car.transform), trim);

        var wheels = new SceneObject[4];
        int i = 0;
        foreach (float z in new[] { 1.1f, -1.1f })
            foreach (float x in new[] { -0.78f, 0.78f })
                wheels[i++] = Wheel(car.transform, new Vector3(x, WheelRadius, z), MathF.Sign(x));
        return (car, renderer, wheels);
    }

    // A tyre with a chrome hub and a spoke, so that its turning shows from the side.
    private static SceneObject Wheel(Transform car, Vector3 at, float side)
    {
        var wheel = new SceneObject("Wheel", car);
        wheel.transform.localPosition = at;
        var m = new MeshBuilder { color = Tyre };
        m.Cylinder(new Vector3(-0.14f, 0, 0), new Vector3(0.14f, 0, 0), WheelRadius, 12);
        m.color = Chrome;
        m.Cylinder(new Vector3(0, 0, 0), new Vector3(0.16f * side, 0, 0), WheelRadius * 0.55f, 10);
        m.color = Tyre * new Color(2f, 2f, 2f);
        m.Box(new Vector3(0.17f * side, 0, 0), new Vector3(0.03f, WheelRadius * 1.05f, 0.1f));
        ModelParts.Solid(wheel, m);
        return wheel;
    }
}
