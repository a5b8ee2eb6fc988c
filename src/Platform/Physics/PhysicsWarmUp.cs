using System.Numerics;

namespace Platform;

/// <summary>A throw-away simulation that runs the physics code once, so that compiling it does not stall the first real step.</summary>
internal static class PhysicsWarmUp
{
    public static void Run()
    {
        using var simulation = new Simulation(new Vector3(0f, -9.81f, 0f));
        // Stacked so that they touch from the first step: contacts of every pair of kinds get compiled too.
        var shapes = new[]
        {
            WorldShape.Box(new Vector3(0f, 0.45f, 0f), Quaternion.Identity, new Vector3(0.5f)),
            WorldShape.Sphere(new Vector3(0.2f, 1.4f, 0f), 0.5f),
            WorldShape.Capsule(new Vector3(0f, 2.1f, 0.2f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1f), 0.3f, 0.5f),
        };
        var ground = new BodyHandle(simulation, new Vector3(0f, -0.5f, 0f), Quaternion.Identity);
        ground.Native.AddShape(Simulation.BuildShape(WorldShape.Box(new Vector3(0f, -0.5f, 0f), Quaternion.Identity, new Vector3(10f, 0.5f, 10f)),
            new Vector3(0f, -0.5f, 0f), Quaternion.Identity));
        var bodies = new List<Jitter2.Dynamics.RigidBody>();
        foreach (var shape in shapes)
        {
            var body = new BodyHandle(simulation, shape.Center, Quaternion.Identity).Native;
            body.AddShape(Simulation.BuildShape(shape, shape.Center, Quaternion.Identity));
            body.MotionType = Jitter2.Dynamics.MotionType.Dynamic;
            body.SetMassInertia(1f);
            bodies.Add(body);
        }
        new CharacterJoint().Create(simulation.Native, bodies[1], bodies[0], new Vector3(0f, 0.95f, 0f), Quaternion.Identity);
        new FixedJoint().Create(simulation.Native, bodies[2], bodies[1], new Vector3(0f, 1.9f, 0f), Quaternion.Identity);
        for (int i = 0; i < 3; i++) simulation.Step(1f / 60f);
        foreach (var a in shapes)
            foreach (var b in shapes)
                ShapeOverlap.Test(a, b);
    }
}
