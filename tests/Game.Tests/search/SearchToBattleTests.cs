/*
 * Plays the real scene list from the search into the battle and checks what is carried across:
 * opponent, colour, level, XP, services and the analytics event. Search prepares a tester that has
 * not stepped yet, so a test can still change preferences or portraits, and RunToBattle plays on
 * until a PlayersManager exists. The tests share static game and analytics state, so they run one
 * after another in the "Game" collection.
 */
using Platform;

namespace Game.Tests.search;

[Collection("Game")]
public sealed class SearchToBattleTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the analytics client is reset both before and
    /// after every one.
    /// </summary>
    public SearchToBattleTests() => AnalyticsClients.Use(null);

    public void Dispose() => AnalyticsClients.Use(null);

    /// <summary>
    /// The cast throws unless the local client is in use, so these tests depend on Use(null)
    /// leading to that client.
    /// </summary>
    private static IEnumerable<(ProgressionStatus, string)> Events =>
        ((LocalAnalyticsClient)AnalyticsClients.Analytics).journal.kept.Select(e => (e.Status, e.Progression));

    private static SceneTester Search(int seed, int? level = null)
    {
        GameStatics.ResetForNewRun();
        var prefs = new MemoryPreferenceStore();
        if (level is int l) prefs.SetInt(SavedData.levelNumber, l);
        return new SceneTester(GameScenes.Create(), "Search", seed, prefs);
    }

    private static PlayersManager RunToBattle(SceneTester t)
    {
        // The extra step gives the battle a frame of its own before the assertions.
        t.RunUntil(() => t.Find<PlayersManager>() != null, 20f, "the search to load the battle");
        t.Step();
        return t.Find<PlayersManager>()!;
    }

    [Fact]
    public void The_first_frame_drawn_of_the_battle_shows_the_stored_level_and_XP()
    {
        // RunToBattle is not used here, because its extra step would hide a label that is filled
        // in one frame late.
        var t = Search(4, level: 4);
        t.Prefs.SetInt(SavedData.totalXP, 1234);
        // Stops on the frame that loads the battle: what the host draws next.
        t.RunUntil(() => t.Find<PlayersManager>() != null, 20f, "the search to load the battle");

        Assert.Equal(LevelLabel.Text(4), t.Find<LevelLabel>()!.levelTxt.text);
        Assert.Equal("1234", t.Find<InGame>()!.xpTxt.text);
    }

    [Theory]
    [InlineData(4, null, false)]
    [InlineData(7, null, false)]
    [InlineData(9, null, true)]
    [InlineData(4, "Green", false)]
    public void The_battle_fights_the_name_and_colour_drawn_on_the_search_s_last_frames(int seed, string? everyPortrait, bool skip)
    {
        var t = Search(seed);
        var loading = t.Find<Loading>()!;
        if (everyPortrait != null)
        {
            // "Green" is not in the colour table, so this case checks that the white fallback
            // reaches the battle too.
            var sprite = new Sprite(new Texture(1, 1, everyPortrait));
            foreach (var p in loading.playersList) p.GetComponent<Image>()!.sprite = sprite;
        }
        if (skip)
        {
            t.RunFor(2f);
            t.PressKey(Key.Enter);
        }
        SearchFrame? last = null;
        t.RunUntil(() =>
        {
            // Read gives null once the search is off the screen, so the last frame that showed it
            // is kept.
            last = SearchFrame.Read(t.World) ?? last;
            return t.Find<PlayersManager>() != null;
        }, 20f, "the search to load the battle");
        var pm = RunToBattle(t);

        var color = Loading.GetEnemyColor(last!.Portrait);
        Assert.Equal(last.Name, pm.enemyName);
        Assert.Equal(last.Name, UIManager.instance!.ig.enemyNameTxt.text);
        Assert.Equal(color, pm.enemyCM.character.material.color);
        Assert.Equal((last.Name, color), Loading.player2Data);
    }

    [Theory]
    [InlineData(null, "LEVEL 1")]
    [InlineData(2, "LEVEL 2")]
    public void The_stored_level_shows_on_the_search_screen_and_in_the_battle(int? stored, string shown)
    {
        var t = Search(6, stored);
        t.Step();
        Assert.Equal(shown, t.Find<LevelLabel>()!.levelTxt.text);

        RunToBattle(t);

        Assert.Equal(shown, t.Find<LevelLabel>()!.levelTxt.text);
        // Cutting the six characters of "LEVEL " leaves the number: "LEVEL 2" gives "2". Comparing
        // the whole list also rules out a second start event.
        Assert.Equal(new[] { (ProgressionStatus.Start, shown[6..]) }, Events);
        Assert.Single(t.FindAll<GAScript>());
        Assert.Single(t.FindAll<GameEssentials>());
    }

    [Fact]
    public void A_battle_started_directly_brings_up_the_services_and_reports_its_start()
    {
        GameStatics.ResetForNewRun();
        var t = new SceneTester(GameScenes.Create(), "StickLevel", 2);
        t.Step();

        Assert.NotNull(GameEssentials.instance);
        Assert.NotNull(GAScript.Instance);
        Assert.NotNull(FaceBookScript.instance);
        Assert.Equal(new[] { (ProgressionStatus.Start, "1") }, Events);
    }
}
