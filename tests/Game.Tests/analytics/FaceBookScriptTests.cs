/*
 * Tests how FaceBookScript starts the social client and passes events to it when scenes run by a
 * SceneTester hold it as a component. The script's instance and the client are static, so the
 * game's statics are reset before and after each test, and the shared collection keeps its tests
 * from running in parallel. Events are read back from the local client's journal or from a stub.
 */
using Platform;

namespace Game.Tests.analytics;

[Collection("Game")]
public sealed class FaceBookScriptTests : IDisposable
{
    public FaceBookScriptTests() => GameStatics.ResetForNewRun();

    public void Dispose() => GameStatics.ResetForNewRun();

    private static SceneBuildList TwoScenesWithTheScript() => new SceneBuildList()
        .Add("search", _ => new SceneObject("Social").AddComponent<FaceBookScript>())
        .Add("level", _ => new SceneObject("Social").AddComponent<FaceBookScript>());

    /// <summary>
    /// The cast holds only while the local client is in place; the test that installs a stub reads
    /// the stub's own list.
    /// </summary>
    private static IReadOnlyList<AppEventRecord> Kept => ((LocalSocialClient)AnalyticsClients.Social).journal.kept;

    [Fact]
    public void Every_scene_that_holds_it_logs_the_app_activation_and_the_client_is_started_only_once()
    {
        var t = new SceneTester(TwoScenesWithTheScript(), "search");
        var first = FaceBookScript.instance;

        t.World.Scenes.LoadScene("level");
        t.Step();

        Assert.NotSame(first, FaceBookScript.instance);
        Assert.True(AnalyticsClients.Social.IsInitialized);
        Assert.Equal(new[] { "ActivateApp", "ActivateApp" }, Kept.Select(e => e.Name));
        Assert.All(Kept, e => Assert.Null(e.Parameters));
    }

    [Fact]
    public void A_client_that_fails_to_start_is_logged_and_nothing_is_activated()
    {
        var client = new UnstartableSocialClient();
        // The stub must be set before the SceneTester is made, because building the scene already
        // starts the client.
        AnalyticsClients.Social = client;

        var t = new SceneTester(TwoScenesWithTheScript(), "search");

        Assert.Contains((LogLevel.Info, "The social app-events client failed to initialise."), t.Log.Entries);
        Assert.Empty(client.logged);
    }

    [Fact]
    public void The_level_events_carry_the_level_as_LevelName_and_no_value_to_sum()
    {
        new SceneTester(TwoScenesWithTheScript(), "search");
        var fb = FaceBookScript.instance!;

        fb.LevelStarted("2");
        fb.LevelCompleted("2");
        fb.LevelFailed("3");

        // Skips the ActivateApp record that starting the scene has logged.
        var events = Kept.Skip(1).ToList();
        Assert.Equal(new[] { "LevelStarted", "LevelCompleted", "LevelFailed" }, events.Select(e => e.Name));
        Assert.Equal(new[] { "2", "2", "3" }, events.Select(e => e.Parameters!.Single(p => p.Key == "LevelName").Value));
        Assert.All(events, e => Assert.Null(e.ValueToSum));
    }
}
