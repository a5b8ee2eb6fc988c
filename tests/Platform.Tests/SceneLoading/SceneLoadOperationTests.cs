/*
 * Checks when an asynchronous scene load counts as done and which scene is then active. A request
 * is carried out at the end of the frame that asked, so the tests ask, step once and look.
 * TestWorld supplies two scenes, "test" at index 0, which is active first, and "other" at index 1.
 */
using Platform.Tests.SceneGraph;

namespace Platform.Tests.SceneLoading;

public class SceneLoadOperationTests
{
    [Fact]
    public void An_operation_is_done_after_the_frame_that_asked_once_its_scene_is_built()
    {
        var t = TestWorld.With(_ => { });
        int completions = 0;
        var op = t.World.Scenes.LoadSceneAsync("other");
        op.completed += () => completions++;
        Assert.False(op.isDone);

        t.Step();
        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        Assert.Equal((1, "other"), (completions, t.World.Scenes.activeSceneName));

        // A later load is its own: the finished operation does not complete again.
        t.World.Scenes.LoadSceneAsync(0);
        t.Step();
        Assert.Equal((1, "test"), (completions, t.World.Scenes.activeSceneName));
    }

    [Fact]
    public void A_request_overtaken_in_the_same_frame_completes_with_the_load_that_won()
    {
        var t = TestWorld.With(_ => { });
        // Two requests in one frame: the later one decides the scene, yet both operations must
        // finish, or code waiting on the first would hang.
        var first = t.World.Scenes.LoadSceneAsync(0);
        var second = t.World.Scenes.LoadSceneAsync("other");

        t.Step();
        Assert.True(first.isDone);
        Assert.True(second.isDone);
        Assert.Equal("other", t.World.Scenes.activeSceneName);
    }

    /// <summary>
    /// With two scenes, index 2 is one past the last and -1 lies before the first. The third row
    /// asks by name, and its index goes unused.
    /// </summary>
    [Theory]
    [InlineData(2, null)]
    [InlineData(-1, null)]
    [InlineData(0, "nowhere")]
    public void A_request_that_loads_nothing_is_done_at_once_so_that_nobody_waits_for_ever(int index, string? name)
    {
        var t = TestWorld.With(_ => { });
        t.ExpectError("cannot be loaded");
        var op = name == null ? t.World.Scenes.LoadSceneAsync(index) : t.World.Scenes.LoadSceneAsync(name);

        Assert.True(op.isDone);
        Assert.Contains(t.Errors, e => e.Contains("cannot be loaded"));
        // A further frame shows that the refused request left nothing behind to load later.
        t.Step();
        Assert.Equal("test", t.World.Scenes.activeSceneName);
    }

    [Fact]
    public void A_scene_loaded_at_the_end_of_a_frame_has_started_before_that_frame_is_drawn_and_updates_from_the_next()
    {
        Probe? probe = null;
        // The probe is made when "next" is built, so it stays null until the step that carries out
        // the load.
        var scenes = new SceneBuildList().Add("test", _ => { }).Add("next", _ => probe = new SceneObject("probe").AddComponent<Probe>());
        using var t = new SceneTester(scenes, "test");
        t.World.Scenes.LoadScene("next");

        // The host draws between two frames: what it draws of the new scene is what Start set up.
        t.Step();
        Assert.Equal(["Awake", "OnEnable", "Start"], probe!.calls);
        t.Step();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update"], probe.calls);
    }
}
