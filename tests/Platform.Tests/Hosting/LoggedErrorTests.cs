/*
 * Checks that errors which reach the log fail the test that caused them. The tester throws a
 * LoggedErrorException from construction, Step or RunUntil unless the error's text was announced
 * as expected.
 */
using Platform.Tests.SceneGraph;

namespace Platform.Tests.Hosting;

public class LoggedErrorTests
{
    private static SceneTester ThrowingUpdate() => TestWorld.With(_ =>
        new SceneObject("Faulty").AddComponent<Probe>().onUpdate = () => throw new InvalidOperationException("swallowed"));

    [Fact]
    public void A_fault_the_loop_swallows_in_an_update_fails_the_frame_it_happened_in()
    {
        var t = ThrowingUpdate();

        var e = Assert.Throws<LoggedErrorException>(() => t.Step());
        // The exception lists the error, and its message names the object at fault.
        Assert.Contains("swallowed", Assert.Single(e.Errors));
        Assert.Contains("Faulty", e.Message);
    }

    [Fact]
    public void An_expected_error_passes_and_another_one_still_fails()
    {
        var t = ThrowingUpdate();
        t.ExpectError("swallowed");
        t.Step(3);
        // The probe throws on each update, so three frames leave three errors, expected ones
        // included.
        Assert.Equal(3, t.Errors.Count());

        t.World.Log.Error("something else");
        // The condition never holds, so the run can end only by the error or the time limit.
        var e = Assert.Throws<LoggedErrorException>(() => t.RunUntil(() => false, 1f));
        Assert.Equal(new[] { "something else" }, e.Errors);
    }

    [Fact]
    public void An_error_while_the_scene_loads_fails_unless_the_tester_is_told_to_expect_it()
    {
        var scenes = new SceneBuildList().Add("broken", _ => throw new InvalidOperationException("no floor"));

        Assert.Throws<LoggedErrorException>(() => new SceneTester(scenes, "broken"));
        // Loading happens inside the constructor, so the expected text must be passed in with it.
        Assert.Contains("no floor", Assert.Single(new SceneTester(scenes, "broken", expectedErrors: "no floor").Errors));
    }
}
