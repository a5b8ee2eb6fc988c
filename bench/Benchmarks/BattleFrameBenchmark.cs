using System.Numerics;
using BenchmarkDotNet.Attributes;
using Platform;

namespace Benchmarks;

/// <summary>
/// One headless frame of a battle between turns: two stick figures of twelve kinematic, jointed bones posed every frame,
/// each inside a trigger capsule, on the ground, with a thrown crate resting on it out of their reach.
/// </summary>
[MemoryDiagnoser]
public class BattleFrameBenchmark
{
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        var scenes = new SceneBuildList().Add("battle", _ =>
        {
            var ground = new SceneObject("Ground");
            ground.AddComponent<BoxCollider>().size = new Vector3(40, 1, 40);
            ground.transform.position = new Vector3(0, -0.5f, 0);
            Figure("Left", -2f);
            Figure("Right", 2f);
            var crate = new SceneObject("Crate");
            crate.transform.position = new Vector3(0, 0.5f, 6f);
            crate.AddComponent<RigidBody>();
            crate.AddComponent<BoxCollider>();
        });
        _host = new HeadlessHost(scenes, 1);
        _host.World.Scenes.LoadNow("battle");
        // Long enough for the crate to come to rest.
        _host.Step(300);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void Frame() => _host.Step();

    private static void Figure(string name, float x)
    {
        var root = new SceneObject(name);
        root.transform.position = new Vector3(x, 0, 0);
        var zone = root.AddComponent<CapsuleCollider>();
        zone.isTrigger = true;
        zone.center = new Vector3(0, 1, 0);
        zone.radius = 0.6f;
        var hips = Bone("Hips", root.transform, null, new Vector3(0, 1, 0), 0.15f);
        var spine = Bone("Spine", hips.transform, hips, new Vector3(0, 0.25f, 0), 0.14f);
        var chest = Bone("Chest", spine.transform, spine, new Vector3(0, 0.25f, 0), 0.15f);
        Bone("Head", chest.transform, chest, new Vector3(0, 0.45f, 0), 0.12f);
        foreach (float side in new[] { -1f, 1f })
        {
            var upperArm = Bone("UpperArm", chest.transform, chest, new Vector3(side * 0.2f, 0.3f, 0), 0.06f);
            Bone("LowerArm", upperArm.transform, upperArm, new Vector3(0, -0.3f, 0), 0.05f);
            var upperLeg = Bone("UpperLeg", hips.transform, hips, new Vector3(side * 0.12f, -0.1f, 0), 0.07f);
            Bone("LowerLeg", upperLeg.transform, upperLeg, new Vector3(0, -0.45f, 0), 0.06f);
        }
    }

    /// <summary>A kinematic capsule bone below its parent, joined to the parent's body as a ragdoll would be.</summary>
    private static RigidBody Bone(string name, Transform parent, RigidBody? joinedTo, Vector3 at, float radius)
    {
        var o = new SceneObject(name, parent);
        o.transform.localPosition = at;
        var body = o.AddComponent<RigidBody>();
        body.isKinematic = true;
        var capsule = o.AddComponent<CapsuleCollider>();
        capsule.radius = radius;
        capsule.height = 0.4f;
        capsule.center = new Vector3(0, -0.2f, 0);
        o.AddComponent<Sway>().phase = at.X * 5f + at.Y;
        if (joinedTo != null) o.AddComponent<CharacterJoint>().connectedBody = joinedTo;
        return body;
    }
}
