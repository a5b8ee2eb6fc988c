/*
 * Checks which scene the stored level number leads to. LoadLevel stores a level, opens the first
 * battle, asks the scene loader for the next scene and gives back the active scene's index; the
 * tests compare that index with the level list, directly for low levels and over many seeds for
 * higher ones.
 */
using Platform;

namespace Game.Tests.stages;

[Collection("Game")]
public class BuildListTests
{
    // Starts in a battle, which brings up the services, and asks the level rule for the stored level's scene.
    private static (SceneTester t, int index) LoadLevel(int level, int seed = 7)
    {
        GameStatics.ResetForNewRun();
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt(SavedData.levelNumber, level);
        var t = new SceneTester(GameScenes.Create(), GameScenes.Levels[0].name, seed, prefs);
        t.Step();
        GameEssentials.instance!.sl.LoadNextScene(null);
        // The index is read only after another step, which gives the requested load a frame to
        // take effect.
        t.Step();
        return (t, t.World.Scenes.activeSceneIndex);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_level_before_the_last_scene_loads_its_own_stage_with_its_kind_of_figures(int level)
    {
        var (t, index) = LoadLevel(level);

        var stage = GameScenes.Levels[level - 1];
        // Build index 0 is not a level, so level 1 is index 1 but Levels[0].
        Assert.Equal(level, index);
        Assert.Equal(stage.name, t.World.Scenes.activeSceneName);
        var pm = t.Find<PlayersManager>()!;
        Assert.Equal((stage.type, stage.type), (pm.playerCM.characterType, pm.enemyCM.characterType));
        Assert.Equal(stage.openingSpin, t.Find<StickMan>() != null);
        Assert.Empty(t.Errors);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(23)]
    public void From_the_last_scene_on_every_level_scene_is_drawn_and_never_the_search_or_the_last(int level)
    {
        var drawn = new HashSet<int>();
        for (int seed = 1; seed <= 40; seed++) drawn.Add(LoadLevel(level, seed).index);

        // The set must equal 1 to Levels.Count exactly, so an index never drawn in 40 seeds fails
        // as surely as 0 or Levels.Count + 1.
        Assert.Equal(Enumerable.Range(1, GameScenes.Levels.Count), drawn.Order());
        Assert.Equal(GameScenes.Levels.Count + 2, GameScenes.Create().Count);
    }
}
