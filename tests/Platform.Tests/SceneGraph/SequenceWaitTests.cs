/*
 * Checks what a coroutine may yield to wait on: nested iterators, conditions, game or real
 * seconds, and another running coroutine. Start builds the world, creates a Log and launches the
 * routine with it; the test then moves time on and reads what was logged and when. Log times are
 * relative to its creation, so it has to be made right before the routine starts.
 */
using System.Collections;

namespace Platform.Tests.SceneGraph;

public class SequenceWaitTests
{
    /// <summary>What a sequence did and when, in game seconds after it started.</summary>
    private sealed class Log(SceneTester t)
    {
        private readonly double _start = t.World.Time.timeAsDouble;
        public readonly List<(string what, double at)> entries = new();
        /// <summary>
        /// Rounding to hundredths absorbs small clock errors, so entries can be compared with exact
        /// values such as 0.75.
        /// </summary>
        public void Add(string what) => entries.Add((what, Math.Round(t.World.Time.timeAsDouble - _start, 2)));
        public IEnumerable<string> Names => entries.Select(e => e.what);
    }

    private static (SceneTester t, Probe p, Log log) Start(Func<Probe, Log, IEnumerator> routine)
    {
        var t = TestWorld.With(_ => new SceneObject("a").AddComponent<Probe>());
        var p = t.Find<Probe>()!;
        t.Step();
        var log = new Log(t);
        // The routine runs to its first wait within this call, so anything it logs before that is
        // stamped 0.
        p.StartCoroutine(routine(p, log));
        return (t, p, log);
    }

    [Fact]
    public void A_nested_sequence_runs_to_its_end_before_the_outer_one_goes_on()
    {
        static IEnumerator Inner(Log log)
        {
            log.Add("inner");
            yield return new WaitForSeconds(0.5f);
            log.Add("inner done");
        }
        static IEnumerator Outer(Probe _, Log log)
        {
            // Yielding the bare iterator is enough to run it nested; StartCoroutine is not needed.
            yield return Inner(log);
            log.Add("outer");
            yield return new WaitForSeconds(0.25f);
            log.Add("outer done");
        }
        var (t, _, log) = Start(Outer);

        t.RunFor(1f);

        // The outer sequence resumes in the frame the inner one ends, so both entries read 0.5,
        // and its own 0.25 s wait brings the last to 0.75.
        Assert.Equal(new[] { ("inner", 0.0), ("inner done", 0.5), ("outer", 0.5), ("outer done", 0.75) }, log.entries);
    }

    [Fact]
    public void Wait_until_resumes_in_the_frame_its_condition_first_holds()
    {
        bool open = false;
        IEnumerator Gate(Probe _, Log log)
        {
            yield return new WaitUntil(() => open);
            log.Add("through");
        }
        var (t, _, log) = Start(Gate);

        t.Step(10);
        // Ten frames with the condition false must not let the sequence through.
        Assert.Empty(log.entries);
        open = true;
        t.Step();

        Assert.Equal(new[] { "through" }, log.Names);
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 2f)]
    public void A_real_time_wait_ignores_the_time_scale_and_a_game_time_wait_follows_it(bool realTime, float realSeconds)
    {
        IEnumerator Wait(Probe _, Log log)
        {
            yield return realTime ? new WaitForSecondsRealtime(0.5f) : new WaitForSeconds(0.5f);
            log.Add("done");
        }
        var (t, _, log) = Start(Wait);
        // Set after the wait has begun, so a game-time wait must follow later changes of scale:
        // 0.5 game seconds become 2 real ones.
        t.World.Time.timeScale = 0.25f;

        // Stops 0.05 s short of the expected moment; the next run ends 0.05 s beyond it.
        t.RunFor(realSeconds - 0.05f);
        Assert.Empty(log.entries);
        t.RunFor(0.1f);

        Assert.Equal(new[] { "done" }, log.Names);
    }

    [Fact]
    public void A_sequence_that_waits_on_another_goes_on_when_that_one_ends()
    {
        IEnumerator Outer(Probe p, Log log)
        {
            yield return p.StartCoroutine(p.Steps());
            log.Add("after");
        }
        var (t, p, log) = Start(Outer);

        // Steps takes two waits of 0.5 s, so the outer sequence is still held at 0.9 s and
        // released at 1.
        t.RunFor(0.9f);
        Assert.Empty(log.entries);
        t.RunFor(0.2f);

        Assert.Contains("step2", p.calls);
        Assert.Equal(new[] { ("after", 1.0) }, log.entries);
    }
}
