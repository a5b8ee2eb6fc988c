/*
 * Checks which scene the loader opens for a stored level, and when. Build makes a scene list with
 * the services scene at index 0, levels after it and a closing scene that must never be picked;
 * LoadNext asks for the next scene, runs a frame and returns the active index. The loader and the
 * saved data are reached through GameEssentials.instance, which the services scene must have set
 * up first.
 */
using Platform;

namespace Game.Tests.services;

[Collection("Game")]
public class SceneLoaderTests
{
    /// <summary>A build of <paramref name="count"/> scenes: the services scene, the levels, and a last scene that no level picks.</summary>
    private static SceneTester Build(int count, int? storedLevel = null)
    {
        var list = new SceneBuildList().Add("search", _ => ServicesObject.Build());
        // With a count of 5 this adds level1 to level3 at indexes 1 to 3, between search at 0 and
        // showcase at 4, so a level's number is also its index.
        for (int i = 1; i < count - 1; i++) list.Add($"level{i}", _ => new SceneObject("Stage"));
        list.Add("showcase", _ => { });
        var prefs = new MemoryPreferenceStore();
        if (storedLevel.HasValue) prefs.SetInt("LevelNumber", storedLevel.Value);
        return GameTester.Open(list, "search", seed: 7, prefs: prefs);
    }

    private static int LoadNext(SceneTester t, Action? callBack = null)
    {
        GameEssentials.instance!.sl.LoadNextScene(callBack);
        t.Step();
        return t.World.Scenes.activeSceneIndex;
    }

    /// <summary>
    /// In a build of 5, levels 1 to 3 lie before the last index, 4, and load themselves. In a build
    /// of 3 only index 1 is a level, so levels 2 and 40 can draw nothing else.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 1)]
    [InlineData(5, 2, 2)]
    [InlineData(5, 3, 3)]
    [InlineData(5, null, 1)]
    [InlineData(3, 1, 1)]
    [InlineData(3, 2, 1)]
    [InlineData(3, 40, 1)]
    [InlineData(3, null, 1)]
    public void The_stored_level_picks_its_own_build_index_while_it_is_before_the_last(int scenes, int? level, int expected)
    {
        var t = Build(scenes, level);

        Assert.Equal(expected, LoadNext(t));
        Assert.Empty(t.Errors);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    public void Levels_past_the_numbered_ones_load_a_level_scene_drawn_anew_each_time(int level)
    {
        var t = Build(5, level);

        var loaded = Enumerable.Range(0, 40).Select(_ => LoadNext(t)).ToList();

        Assert.Equal(new[] { 1, 2, 3 }, loaded.Distinct().Order());
        Assert.Equal(level, GameEssentials.instance!.sd.GetLevelNumber());
    }

    [Fact]
    public void The_callback_runs_within_the_call_and_its_level_change_counts_only_for_the_next_load()
    {
        var t = Build(5, 2);
        int? activeWhenCalledBack = null;

        int loaded = LoadNext(t, () =>
        {
            activeWhenCalledBack = t.World.Scenes.activeSceneIndex;
            GameEssentials.instance!.sd.SaveLevel();
        });

        Assert.Equal(0, activeWhenCalledBack);
        // The scene is chosen from level 2 before the callback raises it to 3, so only the
        // following load opens scene 3.
        Assert.Equal(2, loaded);
        Assert.Equal(3, LoadNext(t));
    }

    [Fact]
    public void LoadSameScene_reloads_the_level_under_its_own_name_and_keeps_the_saved_level()
    {
        var t = Build(5, 2);
        LoadNext(t);
        var stage = t.Get("Stage");
        int loads = t.World.Scenes.loadCount;

        GameEssentials.instance!.sl.LoadSameScene();
        t.Step();

        Assert.Equal("level2", t.World.Scenes.activeSceneName);
        Assert.Equal(loads + 1, t.World.Scenes.loadCount);
        // The old stage is gone and another of the same name exists, which proves a real reload.
        Assert.True(stage.IsDestroyed);
        Assert.NotNull(t.Find("Stage"));
        Assert.Equal(2, GameEssentials.instance!.sd.GetLevelNumber());
    }
}
