using Platform;

namespace Game.Tests;

/// <summary>Opens a scene tester on a fresh run of the game: the game's own statics are reset first.</summary>
internal static class GameTester
{
    public static SceneTester Open(SceneBuildList scenes, string sceneName, int seed = 1, IPreferenceStore? prefs = null, params string[] expectedErrors)
    {
        GameStatics.ResetForNewRun();
        return new SceneTester(scenes, sceneName, seed, prefs, expectedErrors);
    }
}
