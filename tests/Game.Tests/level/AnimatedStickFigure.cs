using Platform;

namespace Game.Tests.level;

/// <summary>A scene with one bare stick-figure skeleton played by the figure's controller, and a recorder of its calls.</summary>
public sealed class AnimatedStickFigure
{
    public AnimatedStickFigure()
    {
        Tester = new SceneTester(new SceneBuildList().Add("figure", _ =>
        {
            Root = new SceneObject("Figure");
            foreach (var path in BonePaths) AddBone(Root.transform, path);
            Root.AddComponent<Animator>().controller = StickFigureAnimations.CreateController();
            Recorder = Root.AddComponent<CallRecorder>();
        }), "figure");
        Tester.Step();
    }

    public static readonly string[] BonePaths =
    [
        StickBones.Hips, StickBones.Spine, StickBones.Chest, StickBones.Neck, StickBones.Head,
        StickBones.UpperArmL, StickBones.LowerArmL, StickBones.UpperArmR, StickBones.LowerArmR,
        StickBones.UpperLegL, StickBones.LowerLegL, StickBones.UpperLegR, StickBones.LowerLegR,
    ];

    public SceneTester Tester { get; }
    public SceneObject Root { get; private set; } = null!;
    public CallRecorder Recorder { get; private set; } = null!;
    public Animator Animator => Root.GetComponent<Animator>()!;

    /// <summary>Sets the trigger and returns the game time at which its state starts (the next animation update).</summary>
    public float Fire(string trigger)
    {
        Animator.SetTrigger(trigger);
        Tester.Step();
        return Tester.World.Time.time;
    }

    private static void AddBone(Transform root, string path)
    {
        var parent = root;
        foreach (var name in path.Split('/'))
            parent = parent.Find(name) is { } existing && existing.parent == parent ? existing : new SceneObject(name, parent).transform;
    }
}
