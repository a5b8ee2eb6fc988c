using System.Numerics;

namespace Platform.Tests.Animation;

/// <summary>
/// A scene with one stick figure (Figure/Hips/Spine/Chest/UpperArm.L, Chest/Head) driven by an animator,
/// and the helpers that the animation tests share.
/// </summary>
public sealed class AnimatedFigure
{
    public const string Arm = "Hips/Spine/Chest/UpperArm.L";

    public AnimatedFigure(AnimatorController controller, Action<SceneObject>? addComponents = null)
    {
        Tester = new SceneTester(new SceneBuildList().Add("t", w =>
        {
            Root = Build(w, controller);
            addComponents?.Invoke(Root);
        }), "t");
        Tester.Step();
    }

    public SceneTester Tester { get; }
    public SceneObject Root { get; private set; } = null!;
    public Animator Animator => Root.GetComponent<Animator>()!;

    public Transform Bone(string path) => Bone(Root, path);

    /// <summary>Frames until a state entered now has played <paramref name="seconds"/> of its clip.</summary>
    public void PlayFor(float seconds) => Tester.Step(1 + (int)Math.Round(seconds * 60f));

    public static Transform Bone(SceneObject root, string path) =>
        path.Split('/').Aggregate(root.transform, (t, name) => t.children.First(c => c.name == name));

    public static SceneObject Build(World w, AnimatorController controller)
    {
        var root = new SceneObject(w, "Figure");
        var hips = new SceneObject(w, "Hips", root.transform);
        var spine = new SceneObject(w, "Spine", hips.transform);
        var chest = new SceneObject(w, "Chest", spine.transform);
        _ = new SceneObject(w, "UpperArm.L", chest.transform);
        _ = new SceneObject(w, "Head", chest.transform);
        root.AddComponent<Animator>().controller = controller;
        return root;
    }

    /// <summary>A clip that holds the arm still at one rotation (Euler degrees) for its whole length.</summary>
    public static AnimationClip Hold(string name, float length, Vector3 arm, bool loop = false) =>
        new AnimationClip(name, length, loop).Pose(0f, (Arm, arm)).Pose(length, (Arm, arm));

    /// <summary>Angle in degrees between a bone's local rotation and an Euler rotation.</summary>
    public static float AngleTo(Transform bone, Vector3 euler)
    {
        float dot = MathF.Abs(Quaternion.Dot(bone.localRotation, MathUtil.Euler(euler)));
        return 2f * MathF.Acos(Math.Min(1f, dot)) * MathUtil.Rad2Deg;
    }
}
