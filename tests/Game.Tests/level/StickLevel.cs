using Platform;

namespace Game.Tests.level;

/// <summary>The stick-figure level loaded as build index 1 in the headless host, with handy look-ups.</summary>
public sealed class StickLevel
{
    public StickLevel(int seed = 1)
    {
        var scenes = new SceneBuildList().Add("Search", _ => { }).Add("Level", StickLevelScene.Build);
        Tester = GameTester.Open(scenes, "Level", seed);
        Tester.Step();
    }

    public SceneTester Tester { get; }

    public PlayersManager Pm => One<PlayersManager>();

    public T One<T>() where T : class => Assert.Single(Tester.FindAll<T>());

    public SceneObject Player => Tester.Get(StickLevelScene.PlayerName);
    public SceneObject Enemy => Tester.Get(StickLevelScene.EnemyName);
}
