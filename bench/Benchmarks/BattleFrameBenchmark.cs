using System.Numerics;
using BenchmarkDotNet.Attributes;
using Platform;

namespace Benchmarks;

/// <summary>
/// One headless frame of a battle between turns: two stick figures of twelve kinematic, jointed bones posed every frame,
/// each inside a trigger capsule, on the ground, with a thrown crate resting on it out of their reach. The bones are
/// posed by code swinging every bone, by an animator breathing (only the chest and the arms move), or by an animator
/// holding the last pose of a clip that has ended.
/// </summary>
[MemoryDiagnoser]
public class BattleFrameBenchmark
{
    public enum Posing { Sway, Breathing, Held }

    private static readonly string[] ArmBones = ["Hips/Spine/Chest", "Hips/Spine/Chest/UpperArm", "Hips/Spine/Chest/UpperArm/LowerArm"];
    private static readonly string[] StillBones = ["Hips", "Hips/Spine", "Hips/Spine/Chest/Head", "Hips/UpperLeg", "Hips/UpperLeg/LowerLeg"];

    private HeadlessHost _host = null!;

    [Params(Posing.Sway, Posing.Breathing, Posing.Held)]
    public Posing posing;

    [GlobalSetup]
    public void Setup()
    {
        var scenes = new SceneBuildList().Add("battle", _ =>
        {
            var ground = new SceneObject("Ground");
            ground.AddComponent<BoxCollider>().size = new Vector3(40, 1, 40);
            ground.transform.position = new Vector3(0, -0.5f, 0);
            var controller = Controller(posing);
            Figure("Left", -2f, controller);
            Figure("Right", 2f, controller);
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

    /// <summary>An idle loop in which the chest and arms rise and fall, or a short clip ending in that pose; null for code.</summary>
    private static AnimatorController? Controller(Posing posing)
    {
        if (posing == Posing.Sway) return null;
        var clip = new AnimationClip("Idle", 2.4f, loop: posing == Posing.Breathing);
        foreach (string bone in StillBones) clip.Rotate(0, bone, Vector3.Zero).Rotate(2.4f, bone, Vector3.Zero);
        foreach (string bone in ArmBones) clip.Rotate(0, bone, Vector3.Zero).Rotate(1.2f, bone, new Vector3(0, 0, 8)).Rotate(2.4f, bone, Vector3.Zero);
        var controller = new AnimatorController();
        controller.AddState("Idle", clip);
        return controller;
    }

    private static void Figure(string name, float x, AnimatorController? controller)
    {
        var root = new SceneObject(name);
        root.transform.position = new Vector3(x, 0, 0);
        if (controller != null) root.AddComponent<Animator>().controller = controller;
        var zone = root.AddComponent<CapsuleCollider>();
        zone.isTrigger = true;
        zone.center = new Vector3(0, 1, 0);
        zone.radius = 0.6f;
        bool sway = controller == null;
        var hips = Bone("Hips", root.transform, null, new Vector3(0, 1, 0), 0.15f, sway);
        var spine = Bone("Spine", hips.transform, hips, new Vector3(0, 0.25f, 0), 0.14f, sway);
        var chest = Bone("Chest", spine.transform, spine, new Vector3(0, 0.25f, 0), 0.15f, sway);
        Bone("Head", chest.transform, chest, new Vector3(0, 0.45f, 0), 0.12f, sway);
        foreach (float side in new[] { -1f, 1f })
        {
            var upperArm = Bone("UpperArm", chest.transform, chest, new Vector3(side * 0.2f, 0.3f, 0), 0.06f, sway);
            Bone("LowerArm", upperArm.transform, upperArm, new Vector3(0, -0.3f, 0), 0.05f, sway);
            var upperLeg = Bone("UpperLeg", hips.transform, hips, new Vector3(side * 0.12f, -0.1f, 0), 0.07f, sway);
            Bone("LowerLeg", upperLeg.transform, upperLeg, new Vector3(0, -0.45f, 0), 0.06f, sway);
        }
    }

    /// <summary>A kinematic capsule bone below its parent, joined to the parent's body as a ragdoll would be.</summary>
    private static RigidBody Bone(string name, Transform parent, RigidBody? joinedTo, Vector3 at, float radius, bool sway)
    {
        var o = new SceneObject(name, parent);
        o.transform.localPosition = at;
        var body = o.AddComponent<RigidBody>();
        body.isKinematic = true;
        var capsule = o.AddComponent<CapsuleCollider>();
        capsule.radius = radius;
        capsule.height = 0.4f;
        capsule.center = new Vector3(0, -0.2f, 0);
        if (sway) o.AddComponent<Sway>().phase = at.X * 5f + at.Y;
        if (joinedTo != null) o.AddComponent<CharacterJoint>().connectedBody = joinedTo;
        return body;
    }
}
