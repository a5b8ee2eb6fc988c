/*
 * Checks that deferred calls and coroutines belong to the component that started them, and when
 * due calls run within a frame. The tests build a small world through TestWorld, drive its clock
 * with SceneTester and read the outcome from the probes' call lists or from a local list.
 */
namespace Platform.Tests.SceneGraph;

public class DeferredIsolationTests
{
    private static (SceneTester t, Probe a, Probe b) TwoProbes()
    {
        Probe? a = null, b = null;
        var t = TestWorld.With(_ =>
        {
            a = new SceneObject("a").AddComponent<Probe>();
            b = new SceneObject("b").AddComponent<Probe>();
        });
        // One frame passes first, so both probes have started before a test queues work on them.
        t.Step();
        return (t, a!, b!);
    }

    [Theory]
    [InlineData("cancel")]
    [InlineData("destroy")]
    public void Stopping_one_components_calls_and_sequences_leaves_every_other_components_running(string how)
    {
        var (t, a, b) = TwoProbes();
        foreach (var p in new[] { a, b })
        {
            p.Invoke(nameof(Probe.Ping), 0.2f);
            p.InvokeRepeating(nameof(Probe.Ping), 0.3f, 0.3f);
            p.StartCoroutine(p.Steps());
        }
        if (how == "cancel")
        {
            a.CancelInvoke();
            a.StopAllCoroutines();
        }
        else SceneObject.Destroy(a);

        t.RunFor(1.1f);

        Assert.DoesNotContain("Ping", a.calls);
        Assert.DoesNotContain("step1", a.calls);
        // The single call lands at 0.2 s and the repeating one at 0.3, 0.6 and 0.9 s, which makes
        // four within 1.1 s.
        Assert.Equal(4, b.calls.Count(c => c == "Ping"));
        Assert.Contains("step2", b.calls);
    }

    [Fact]
    public void Calls_that_fall_due_in_one_long_frame_run_in_due_time_order()
    {
        var (t, a, _) = TwoProbes();
        var order = new List<string>();
        a.Invoke(() => order.Add("0.15"), 0.15f);
        a.Invoke(() => order.Add("0.05"), 0.05f);
        a.Invoke(() => order.Add("0.1"), 0.1f);

        // One frame of 0.2 s covers the three due times, so only sorting by due time, not by
        // request, gives the expected order.
        t.World.Frame(0.2f);

        Assert.Equal(new[] { "0.05", "0.1", "0.15" }, order);
    }

    [Fact]
    public void A_call_with_no_delay_runs_in_the_frame_that_asks_for_it()
    {
        var (t, a, _) = TwoProbes();
        a.onUpdate = () =>
        {
            // Clearing the hook first keeps later updates from asking again.
            a.onUpdate = null;
            a.Invoke(nameof(Probe.Ping), 0f);
        };

        t.Step();

        Assert.Contains("Ping", a.calls);
    }
}
