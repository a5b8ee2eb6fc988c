using Platform;

namespace Game.Tests.level;

/// <summary>A scene with one stick figure played by the figure's controller, and a recorder of its calls.</summary>
public sealed class AnimatedStickFigure
{
    public AnimatedStickFigure()
    {
        Tester = GameTester.Open(new SceneBuildList().Add("figure", _ =>
        {
            Root = StickFigureModel.Build("Figure", StickFigureLook.Player);
            Root.AddComponent<Animator>().controller = StickFigureAnimations.CreateController();
            Recorder = Root.AddComponent<CallRecorder>();
        }), "figure");
        Tester.Step();
    }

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
}
