/*
 * Plays through chains of scenes to check which scene follows a victory, a retry or a quit, and
 * what the preference store holds afterwards. Build opens a search scene with the services and
 * moves on into a battle, and WinAndGoOn then shows the victory card and presses NEXT. The tests
 * read the active scene from the world and the level and XP from the in-memory store. Values that
 * a test wants stored beforehand go in before the game opens, because the first battle is already
 * chosen from them.
 */
using Game.Tests.services;
using Platform;

namespace Game.Tests.screens;

/// <summary>
/// xUnit runs the tests of one collection one after another, which matters here because
/// GameEssentials.instance is static.
/// </summary>
[Collection("Game")]
public class LevelFlowTests
{
    /// <summary>A build of <paramref name="count"/> scenes: the search with the services, battles, and a last scene no level picks.</summary>
    private static SceneTester Build(int count, Action<IPreferenceStore>? prefs = null)
    {
        var list = new SceneBuildList().Add("search", _ => ServicesObject.Build());
        // Index 0 is the search and the last index the showcase, so a count of 5 gives level1 to
        // level3 at indices 1 to 3, and a count of 3 gives level1 alone.
        for (int i = 1; i < count - 1; i++) list.Add($"level{i}", TestBattle.Scene(_ => { }));
        list.Add("showcase", _ => { });
        var store = new MemoryPreferenceStore();
        prefs?.Invoke(store);
        var t = GameTester.Open(list, "search", seed: 3, prefs: store);
        // The search screen's way into the battles.
        GameEssentials.instance!.sl.LoadNextScene();
        t.Step(2);
        return t;
    }

    /// <summary>
    /// Needs a battle scene to be active, and leaves the next one active after its last step.
    /// </summary>
    private static void WinAndGoOn(SceneTester t)
    {
        t.Find<UIManager>()!.ActivateLC();
        t.Step();
        t.PressButton("NextBtn");
        t.Step();
    }

    /// <summary>
    /// With 5 scenes the search loads scene 1 for stored level 1. The first win loads scene 1 again
    /// and stores 2, the second loads 2 and stores 3, the third loads 3 and stores 4. With 3 scenes
    /// index 1 is the one level scene, so it comes up every time.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 1, 1, 2, 3 })]
    [InlineData(3, new[] { 1, 1, 1, 1 })]
    public void Each_victory_loads_the_scene_of_the_level_just_won_and_raises_the_stored_level(int scenes, int[] played)
    {
        var t = Build(scenes);
        var seen = new List<int> { t.World.Scenes.activeSceneIndex };

        for (int win = 1; win < played.Length; win++)
        {
            WinAndGoOn(t);
            seen.Add(t.World.Scenes.activeSceneIndex);
            Assert.Equal(win + 1, t.Prefs.GetInt("LevelNumber", -1));
        }

        Assert.Equal(played, seen);
    }

    [Fact]
    public void Past_the_numbered_levels_each_victory_loads_a_level_scene_drawn_anew()
    {
        // Level 4 already lies past the three level scenes of this build. Twenty wins raise it to
        // 24, and the set of scenes seen must hold the three levels but neither the search nor the
        // showcase.
        var t = Build(5, p => p.SetInt("LevelNumber", 4));
        var seen = new HashSet<int>();

        for (int win = 0; win < 20; win++)
        {
            WinAndGoOn(t);
            seen.Add(t.World.Scenes.activeSceneIndex);
        }

        Assert.Equal(new[] { 1, 2, 3 }, seen.Order());
        Assert.Equal(24, t.Prefs.GetInt("LevelNumber", -1));
    }

    [Fact]
    public void Retrying_reloads_the_same_scene_and_keeps_level_XP_and_weapons()
    {
        var t = Build(5, p =>
        {
            p.SetInt("LevelNumber", 2);
            p.SetInt("totalXP", 70);
        });
        var weapons = GameEssentials.instance!.sd.GetPlayerWeapons();
        var battle = t.Find<UIManager>()!;
        // The scene's name is the same before and after a retry, so the load count and the
        // destroyed UIManager are what prove a real reload.
        int loads = t.World.Scenes.loadCount;

        battle.ActivateLF();
        t.Step();
        t.PressButton("RetryBtn");
        t.Step();

        Assert.True(battle.IsDestroyed);
        Assert.Equal(("level2", loads + 1), (t.World.Scenes.activeSceneName, t.World.Scenes.loadCount));
        Assert.Equal(2, t.Prefs.GetInt("LevelNumber", -1));
        Assert.Equal(70, t.Prefs.GetInt("totalXP", -1));
        Assert.Equal(weapons, GameEssentials.instance!.sd.GetPlayerWeapons());
        Assert.False(t.Find<LevelComplete>()!.sceneObject.activeSelf);
    }

    /// <summary>
    /// The moment of quitting, the steps that lead there from a fresh first battle, and the level
    /// expected in the store afterwards: 2 once the battle is won, 1 otherwise.
    /// </summary>
    public static TheoryData<string, Action<SceneTester>, int> Quits => new()
    {
        { "the victory card", t => Show(t, ui => ui.ActivateLC()), 2 },
        { "the victory card, after NEXT in the same frame", t =>
            {
                Show(t, ui => ui.ActivateLC());
                t.Find<LevelComplete>()!.NextLevel();
            }, 2 },
        { "the next battle", WinAndGoOn, 2 },
        { "the defeat card", t => Show(t, ui => ui.ActivateLF()), 1 },
        { "the battle", _ => { }, 1 },
    };

    private static void Show(SceneTester t, Action<UIManager> screen)
    {
        screen(t.Find<UIManager>()!);
        t.Step();
    }

    // Quitting on the victory card once lost the level just won, which the next run awarded again.
    [Theory]
    [MemberData(nameof(Quits))]
    public void Quitting_stores_the_level_as_NEXT_would_when_the_victory_card_shows_and_only_then(string on, Action<SceneTester> before, int level)
    {
        var t = Build(5);
        before(t);
        // Read after the preparing steps, so that saves made by those do not count as saves made
        // by quitting.
        int saves = ((MemoryPreferenceStore)t.Prefs).SaveCount;

        // Closing the window, Save and quit and a quit signal all end the run through here.
        t.World.EndRun();
        // A second end of the run must not raise the level again: after the victory card it stays
        // 2 and does not become 3.
        t.World.EndRun();

        Assert.True(level == GameEssentials.instance!.sd.GetLevelNumber(), on);
        // Both sides must agree: quitting on the victory card has to save, and in the other cases
        // it must not.
        Assert.True((level == 2 && on == "the victory card") == (((MemoryPreferenceStore)t.Prefs).SaveCount > saves), $"{on}: flushed to disk");
        Assert.Empty(t.Errors);
    }

    [Theory]
    // A level below 1 is read as 1, once, with a warning; the largest stays where it is rather than wrapping.
    [InlineData(0, 2, 1)]
    [InlineData(-5, 2, 1)]
    [InlineData(int.MaxValue, int.MaxValue, 0)]
    public void A_stored_level_out_of_range_still_leads_to_a_battle_and_a_victory_raises_it_soundly(int stored, int after, int warnings)
    {
        var t = Build(5, p => p.SetInt("LevelNumber", stored));
        Assert.StartsWith("level", t.World.Scenes.activeSceneName);

        WinAndGoOn(t);

        Assert.StartsWith("level", t.World.Scenes.activeSceneName);
        Assert.Equal(after, t.Prefs.GetInt("LevelNumber", -1));
        // The log covers the first load as well as the victory, so a warning repeated at a later
        // read of the level would make the count 2.
        Assert.Equal(warnings, t.Log.Entries.Count(e => e.level == LogLevel.Warning && e.message.Contains("below 1")));
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void The_XP_total_stops_at_the_largest_integer()
    {
        // The store starts 10 short of the largest integer, so plain addition of a bigger award
        // would wrap round to a negative total.
        var t = Build(5, p => p.SetInt("totalXP", int.MaxValue - 10));

        WinAndGoOn(t);

        Assert.Equal(int.MaxValue, t.Prefs.GetInt("totalXP", -1));
    }

    [Fact]
    public void A_level_stored_as_a_text_is_dropped_with_a_warning_and_play_starts_at_level_1()
    {
        var t = Build(5, p => p.SetString("LevelNumber", "3"));

        Assert.Equal("level1", t.World.Scenes.activeSceneName);
        // The unusable entry is removed rather than replaced by a 1; the missing level then leads
        // to level1.
        Assert.False(t.Prefs.HasKey("LevelNumber"));
        Assert.Single(t.Log.Entries, e => e.level == LogLevel.Warning && e.message.Contains("\"LevelNumber\""));
    }

    [Fact]
    public void A_next_level_that_cannot_be_loaded_leaves_the_stored_level_as_it_was()
    {
        // A build of the search alone: there is no level scene to go to.
        var store = new MemoryPreferenceStore();
        store.SetInt("LevelNumber", 3);
        var t = GameTester.Open(new SceneBuildList().Add("search", _ => ServicesObject.Build()), "search", prefs: store);
        t.ExpectError("cannot be loaded");

        // SaveLevel is handed over as a callback. The unchanged level and the save count of 0 show
        // that a failed load stores nothing.
        GameEssentials.instance!.sl.LoadNextScene(GameEssentials.instance.sd.SaveLevel);
        t.Step();

        Assert.Equal(3, store.GetInt("LevelNumber", -1));
        Assert.Equal(0, store.SaveCount);
        Assert.Single(t.Errors);
    }
}
