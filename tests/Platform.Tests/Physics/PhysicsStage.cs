using System.Numerics;

namespace Platform.Tests.Physics;

/// <summary>A headless world for physics tests, with helpers that make colliders with or without a rigid body.</summary>
public sealed class PhysicsStage : IDisposable
{
    public PhysicsStage(Action<PhysicsStage> build, bool ground = true)
    {
        Tester = new SceneTester(new SceneBuildList().Add("physics", w =>
        {
            World = w;
            if (ground) Ground();
            build(this);
        }), "physics");
    }

    public SceneTester Tester { get; }
    public World World { get; private set; } = null!;

    public void Step(int frames = 1) => Tester.Step(frames);

    public void Dispose() => Tester.Dispose();

    public void RunFor(float seconds) => Tester.RunFor(seconds);

    /// <summary>A static box tagged "Ground" whose top face is the plane y = 0.</summary>
    public BoxCollider Ground()
    {
        var ground = Add<BoxCollider>("Ground", new Vector3(0f, -0.5f, 0f));
        ground.sceneObject.tag = "Ground";
        ground.size = new Vector3(40f, 1f, 40f);
        return ground;
    }

    /// <summary>An object at <paramref name="at"/> with a collider, and a rigid body unless static.</summary>
    public T Add<T>(string name, Vector3 at, Motion motion = Motion.Static, bool trigger = false, Transform? parent = null)
        where T : Collider, new()
    {
        var o = new SceneObject(World, name, parent);
        o.transform.position = at;
        if (motion != Motion.Static) o.AddComponent<RigidBody>().isKinematic = motion == Motion.Kinematic;
        var c = o.AddComponent<T>();
        c.isTrigger = trigger;
        return c;
    }

    /// <summary>A trigger log on the collider's object, writing "object&lt;other" lines to <paramref name="shared"/>.</summary>
    public static TriggerLog Log(Component on, List<string> shared)
    {
        var log = on.sceneObject.AddComponent<TriggerLog>();
        log.shared = shared;
        return log;
    }
}
