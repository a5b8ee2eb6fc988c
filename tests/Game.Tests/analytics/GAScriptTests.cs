/*
 * Tests GAScript against a client that counts its starts and records its events. The constructor
 * resets the statics and then installs that client, which must be in place before a SceneTester
 * builds a scene with the script in it. One test loads a second scene to see which instance
 * survives; the other checks what each level call sends on.
 */
using Platform;

namespace Game.Tests.analytics;

[Collection("Game")]
public sealed class GAScriptTests : IDisposable
{
    private readonly RecordingAnalyticsClient _client = new();

    public GAScriptTests()
    {
        GameStatics.ResetForNewRun();
        AnalyticsClients.Analytics = _client;
    }

    public void Dispose() => GameStatics.ResetForNewRun();

    [Fact]
    public void The_first_instance_lives_on_and_a_copy_in_a_later_scene_removes_its_whole_object_after_starting_the_client()
    {
        var list = new SceneBuildList()
            .Add("search", _ => new SceneObject("Analytics").AddComponent<GAScript>())
            .Add("level", _ =>
            {
                var copy = new SceneObject("Analytics copy");
                // The label is a marker: its absence later shows that the whole object went, not
                // just the script on it.
                copy.AddComponent<Label>();
                copy.AddComponent<GAScript>();
            });
        var t = new SceneTester(list, "search");
        var first = GAScript.Instance!;

        t.World.Scenes.LoadScene("level");
        t.Step();

        Assert.Same(first, GAScript.Instance);
        Assert.False(first.IsDestroyed);
        Assert.Null(t.Find("Analytics copy"));
        Assert.Single(t.FindAll<GAScript>());
        Assert.Null(t.Find<Label>());
        // Two starts for one surviving instance: the copy also starts the client before it goes.
        Assert.Equal(2, _client.initializations);
    }

    [Fact]
    public void The_three_level_events_send_their_status_with_the_level_name()
    {
        new SceneTester(new SceneBuildList().Add("t", _ => new SceneObject("Analytics").AddComponent<GAScript>()), "t");
        var ga = GAScript.Instance!;

        ga.LevelStart("3");
        ga.LevelCompleted("3");
        ga.LevelFail("4");

        Assert.Equal(new[] { (ProgressionStatus.Start, "3"), (ProgressionStatus.Complete, "3"), (ProgressionStatus.Fail, "4") }, _client.events);
    }
}
