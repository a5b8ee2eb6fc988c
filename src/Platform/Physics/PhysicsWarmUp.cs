using System.Numerics;

namespace Platform;

/// <summary>
/// A throw-away world that runs the physics once through the components, so that compiling it does not stall the frame
/// where a game's first body is simulated: bodies of every shape falling onto the ground, joints, kinematic bodies moved
/// by code next to simulated ones and through a trigger, and the overlap test for every pair of shapes.
/// </summary>
internal static class PhysicsWarmUp
{
    private const int Frames = 6;

    public static void Run()
    {
        // Loading and frames enter the throw-away world and leave it again, so whatever world was running stays current.
        Transform[] movers = [];
        using (var host = new HeadlessHost(new SceneBuildList().Add("warm-up", _ => movers = Build()), seed: 1))
        {
            host.World.Scenes.LoadNow("warm-up");
            for (int i = 0; i < Frames; i++)
            {
                foreach (var m in movers) m.position += new Vector3(0.15f, 0f, 0f);
                host.Step();
            }
        }
        var shapes = new[]
        {
            WorldShape.Box(Vector3.Zero, Quaternion.Identity, new Vector3(0.5f)),
            WorldShape.Sphere(new Vector3(0.2f, 0.4f, 0f), 0.5f),
            WorldShape.Capsule(new Vector3(0f, 0.6f, 0.2f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1f), 0.3f, 0.5f),
        };
        foreach (var a in shapes)
            foreach (var b in shapes)
                ShapeOverlap.Test(a, b);
    }

    /// <summary>The scene; returns the kinematic bodies and static collider that are moved each frame.</summary>
    private static Transform[] Build()
    {
        Solid<BoxCollider>("Ground", new Vector3(0f, -0.5f, 0f), null).size = new Vector3(20f, 1f, 20f);
        var box = Solid<BoxCollider>("Box", new Vector3(0f, 0.45f, 0f), false);
        var ball = Solid<SphereCollider>("Ball", new Vector3(0.2f, 1.4f, 0f), false);
        var log = Solid<CapsuleCollider>("Log", new Vector3(0f, 2.1f, 0.2f), false);
        log.transform.eulerAngles = new Vector3(0f, 0f, 60f);
        ball.sceneObject.AddComponent<CharacterJoint>().connectedBody = box.GetComponent<RigidBody>();
        log.sceneObject.AddComponent<FixedJoint>().connectedBody = ball.GetComponent<RigidBody>();

        var zone = Solid<BoxCollider>("Zone", new Vector3(1.5f, 0.5f, 0f), null);
        zone.isTrigger = true;
        var hips = Solid<CapsuleCollider>("Hips", new Vector3(0.6f, 0.5f, 0f), true);
        var arm = Solid<CapsuleCollider>("Arm", new Vector3(0.6f, 1.2f, 0f), true);
        arm.sceneObject.AddComponent<CharacterJoint>().connectedBody = hips.GetComponent<RigidBody>();
        var wall = Solid<SphereCollider>("Wall", new Vector3(-0.9f, 0.5f, 0f), null);
        return [hips.transform, arm.transform, wall.transform];
    }

    /// <summary>A solid collider on a kinematic (true), simulated (false) or no (null) rigid body.</summary>
    private static T Solid<T>(string name, Vector3 at, bool? kinematic) where T : Collider, new()
    {
        var o = new SceneObject(name);
        o.transform.position = at;
        if (kinematic is { } k) o.AddComponent<RigidBody>().isKinematic = k;
        return o.AddComponent<T>();
    }
}
