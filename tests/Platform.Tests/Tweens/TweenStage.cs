namespace Platform.Tests.Tweening;

/// <summary>An empty scene stepped at 60 frames per second, with a number to tween and a count of completions.</summary>
internal sealed class TweenStage
{
    public SceneTester Tester { get; } = new(new SceneBuildList().Add("empty", _ => { }).Add("next", _ => { }), "empty");
    public World World => Tester.World;
    public TweenRunner Runner => World.Tweens;
    public float Value;
    public int Completions;

    /// <summary>A linear tween of <see cref="Value"/> that counts its completions.</summary>
    public Tween TweenValue(float end, float seconds) =>
        Runner.To(this, () => Value, v => Value = v, end, seconds).SetEase(Ease.Linear).OnComplete(() => Completions++);

    public SceneObject Make(string name = "box") => new(World, name);

    public void Step(int frames = 1) => Tester.Step(frames);

    public List<string> Errors => Tester.Errors.ToList();
}
