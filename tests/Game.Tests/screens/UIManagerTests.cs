/*
 * Switches the screens of a started battle and checks which one is left active, which sounds play
 * and which progression events reach the analytics journal. AtLevel starts a battle with a stored
 * level number, each test calls the UIManager of that battle, and Events reads the journal of the
 * static analytics client. As that client and the manager's surroundings are static, the statics
 * are reset before and after each test, and the shared collection keeps these tests from running
 * beside others of the same collection.
 */
using Platform;

namespace Game.Tests.screens;

[Collection("Game")]
public sealed class UIManagerTests : IDisposable
{
    public UIManagerTests() => GameStatics.ResetForNewRun();

    public void Dispose() => GameStatics.ResetForNewRun();

    /// <summary>
    /// The query runs anew each time it is enumerated, so a later read also sees events added since
    /// an earlier one.
    /// </summary>
    private static IEnumerable<(ProgressionStatus, string)> Events =>
        ((LocalAnalyticsClient)AnalyticsClients.Analytics).journal.kept.Select(e => (e.Status, e.Progression));

    private static (SceneTester t, TestBattle b) AtLevel(int level, bool analytics = true) =>
        TestBattle.Start(new BattleOptions { withAnalytics = analytics }, prefs: p => p.SetInt("LevelNumber", level));

    [Theory]
    [InlineData(nameof(UIManager.ActivateShopManager), "Shop")]
    [InlineData(nameof(UIManager.ActivateInGame), "InGame")]
    [InlineData(nameof(UIManager.ActivateLC), "LevelComplete")]
    [InlineData(nameof(UIManager.ActivateLF), "LevellFail")]
    public void Each_switch_shows_its_screen_and_hides_the_other_three(string operation, string shown)
    {
        var (t, b) = AtLevel(2);
        // Starting from the complete screen means that three of the cases must also hide a screen
        // that is already showing; the ActivateLC case repeats the switch.
        b.ui.ActivateLC();

        typeof(UIManager).GetMethod(operation)!.Invoke(b.ui, null);

        var screens = new Component[] { b.shop, b.hud, b.complete, b.fail };
        Assert.Equal(new[] { shown }, screens.Where(s => s.sceneObject.activeSelf).Select(s => s.name));
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void The_level_start_is_reported_at_the_first_frame_and_completion_when_the_complete_screen_shows()
    {
        var (t, b) = AtLevel(3);
        Assert.Equal(new[] { (ProgressionStatus.Start, "3") }, Events);

        b.ui.ActivateLC();

        Assert.Equal(new[] { (ProgressionStatus.Start, "3"), (ProgressionStatus.Complete, "3") }, Events);
        Assert.Equal(new[] { "complete" }, t.SoundsPlayed);
    }

    [Fact]
    public void A_failure_is_reported_with_the_level_and_plays_its_sound()
    {
        var (t, b) = AtLevel(12);

        b.ui.ActivateLF();

        Assert.Equal((ProgressionStatus.Fail, "12"), Events.Last());
        Assert.Equal(new[] { "fail" }, t.SoundsPlayed);
    }

    [Fact]
    public void Without_the_analytics_component_the_screens_switch_and_nothing_is_reported()
    {
        var (t, b) = AtLevel(1, analytics: false);

        b.ui.ActivateLF();
        b.ui.ActivateLC();
        t.Step();

        Assert.True(b.complete.sceneObject.activeSelf);
        // Not even the start event is there, which the other tests see right after AtLevel.
        Assert.Empty(Events);
        Assert.Empty(t.Errors);
    }
}
