/*
 * Pins down the timing and lifetime of delayed calls, repeating calls and coroutines on a single
 * component. A test queues work on a Probe, moves time on with RunFor and looks for "Ping" or
 * "step" entries in the probe's list. Times are picked just before and just after a due moment, so
 * a change of scale, a cancel or a destroy shows up as an entry that is early, late or missing.
 */
using Platform;

namespace Platform.Tests.SceneGraph;

public class DeferredWorkTests
{
    private static (SceneTester t, Probe p) OneProbe()
    {
        Probe? p = null;
        var t = TestWorld.With(_ => p = new SceneObject("a").AddComponent<Probe>());
        return (t, p!);
    }

    [Fact]
    public void A_delayed_call_by_name_fires_once_after_its_game_time_even_while_inactive()
    {
        var (t, p) = OneProbe();
        p.Invoke(nameof(Probe.Ping), 0.5f);
        p.sceneObject.SetActive(false);
        t.RunFor(0.45f);
        Assert.DoesNotContain("Ping", p.calls);
        t.RunFor(0.1f);
        // The call came due at 0.5 s, between 0.45 and 0.55; the further second would reveal a
        // second firing.
        t.RunFor(1f);
        Assert.Single(p.calls, "Ping");
    }

    [Fact]
    public void A_delayed_call_stretches_when_the_time_scale_is_lowered()
    {
        var (t, p) = OneProbe();
        t.World.Time.timeScale = 0.25f;
        p.Invoke(nameof(Probe.Ping), 0.5f);
        // At a scale of 0.25, 0.5 game seconds take 2 real ones: 1.9 s gives 0.475 and is too
        // early, 2.1 s gives 0.525 and is enough.
        t.RunFor(1.9f);
        Assert.DoesNotContain("Ping", p.calls);
        t.RunFor(0.2f);
        Assert.Contains("Ping", p.calls);
    }

    [Fact]
    public void A_repeating_call_repeats_until_its_component_cancels_it()
    {
        var (t, p) = OneProbe();
        p.InvokeRepeating(nameof(Probe.Ping), 0f, 0.25f);
        t.RunFor(1.01f);
        // With no initial delay the calls fall at 0, 0.25, 0.5, 0.75 and 1 s, hence five by 1.01
        // s.
        Assert.Equal(5, p.calls.Count(c => c == "Ping"));
        Assert.True(p.IsInvoking(nameof(Probe.Ping)));

        p.CancelInvoke();
        t.RunFor(1f);
        Assert.Equal(5, p.calls.Count(c => c == "Ping"));
        Assert.False(p.IsInvoking());
    }

    [Fact]
    public void Calls_of_a_destroyed_component_never_fire()
    {
        var (t, p) = OneProbe();
        p.Invoke(nameof(Probe.Ping), 0.1f);
        SceneObject.Destroy(p);
        t.RunFor(1f);
        Assert.DoesNotContain("Ping", p.calls);
    }

    [Fact]
    public void Faults_in_delayed_calls_and_sequence_steps_are_logged_and_the_rest_runs()
    {
        var (t, p) = OneProbe();
        p.Invoke(nameof(Probe.Fail), 0.1f);
        // Due at the same moment as Fail and queued after it, so it shows that a throwing call
        // does not take the next one down.
        p.Invoke(nameof(Probe.Ping), 0.1f);
        p.StartCoroutine(Throwing());
        t.ExpectError("InvalidOperationException in Probe.");
        t.RunFor(0.5f);

        Assert.Contains("Ping", p.calls);
        // One error comes from Fail at 0.1 s and one from the sequence at 0.2 s; both must name
        // the component, a member and the object.
        Assert.Equal(2, t.Errors.Count());
        Assert.All(t.Errors, e => Assert.Matches(@"^InvalidOperationException in Probe\.\S+ on a: ", e));

        static System.Collections.IEnumerator Throwing()
        {
            yield return new WaitForSeconds(0.2f);
            throw new InvalidOperationException("step failed");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sequence_waits_in_game_seconds_and_can_start_by_name(bool byName)
    {
        var (t, p) = OneProbe();
        if (byName) p.StartCoroutine(nameof(Probe.Steps));
        else p.StartCoroutine(p.Steps());
        // StartCoroutine runs the body up to its first yield before it returns, so no frame is
        // needed for step0.
        Assert.Equal("step0", p.calls.Last());

        t.RunFor(0.49f);
        // Update entries are mixed into the same list, so only the step entries are compared.
        Assert.Equal("step0", p.calls.Last(c => c.StartsWith("step")));
        t.RunFor(0.02f);
        Assert.Equal("step1", p.calls.Last(c => c.StartsWith("step")));
        t.RunFor(0.5f);
        Assert.Equal("step2", p.calls.Last(c => c.StartsWith("step")));
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void A_sequence_stops_when_its_object_is_deactivated_or_destroyed(string how)
    {
        var (t, p) = OneProbe();
        p.StartCoroutine(p.Steps());
        t.RunFor(0.1f);
        if (how == "deactivate") p.sceneObject.SetActive(false);
        else SceneObject.Destroy(p.sceneObject);
        // Switching the object back on must not revive the sequence; without this line the test
        // could not tell a stopped sequence from a suspended one.
        if (how == "deactivate") p.sceneObject.SetActive(true);
        t.RunFor(2f);
        Assert.DoesNotContain("step1", p.calls);
    }

    [Fact]
    public void Disabling_the_component_alone_does_not_stop_its_sequence()
    {
        var (t, p) = OneProbe();
        p.StartCoroutine(p.Steps());
        p.enabled = false;
        t.RunFor(1.1f);
        Assert.Contains("step2", p.calls);
    }
}
