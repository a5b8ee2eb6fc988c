/*
 * Opens the game's own scene list at the start screen, checks the level shown, then presses play
 * and checks that the battle with that level's build index is loaded.
 */
using Platform;

namespace Game.Tests.screens;

[Collection("Game")]
public class StartScreenTests
{
    [Theory]
    [InlineData(null, "LEVEL 1")]
    [InlineData(3, "LEVEL 3")]
    public void The_start_screen_shows_the_stored_level_and_play_loads_the_battle_the_level_rule_picks(int? stored, string shown)
    {
        // Clears static state before the tester builds its first scene.
        GameStatics.ResetForNewRun();
        var prefs = new MemoryPreferenceStore();
        if (stored is int level) prefs.SetInt(SavedData.levelNumber, level);
        var t = new SceneTester(GameScenes.Create(), "Start", 3, prefs);
        t.Step(2);
        Assert.Equal(shown, t.Find<StartScreen>()!.levelTxt.text);

        t.PressButton(StartScene.PlayButtonName);
        t.Step();

        // With nothing stored, level 1 applies.
        Assert.Equal(stored ?? 1, t.World.Scenes.activeSceneIndex);
        Assert.NotNull(t.Find<PlayersManager>());
        Assert.Empty(t.Errors);
    }
}
