using Platform;

namespace Platform.Tests.SceneGraph;

/// <summary>A headless world with one scene built by the test.</summary>
internal static class TestWorld
{
    public static SceneTester With(Action<World> build, int seed = 1) =>
        new(new SceneBuildList().Add("test", build).Add("other", _ => { }), "test", seed);
}
