/*
 * Pins down when a component's delayed calls and coroutines run, and what stops them. Each entry
 * of Cases has a start action that sets work going on a Chores component and may run some frames,
 * the notes expected in order, and the number of errors. The single theory builds a world, runs
 * the start action, lets three more seconds pass and compares. The times in the notes count from
 * the world's start, so they include the time the start action used.
 */
using System.Collections;

namespace Platform.Tests.SceneGraph;

/// <summary>
/// What becomes of a component's delayed calls and sequences as the frames go on: one row a case, each with what the
/// component must have done, in order, with the game time of each (to the frame).
/// </summary>
public class SchedulerLifecycleTests
{
    /// <summary>Notes each piece of deferred work it runs, with the game time it ran at.</summary>
    public sealed class Chores : Component
    {
        public readonly List<string> done = new();

        /// <summary>
        /// One decimal hides the small overshoot of the frame in which the work ran, so the rows
        /// can name round times.
        /// </summary>
        public void Note(string what) => done.Add($"{what}@{Time.time:0.0}");
        public void Ping() => Note("ping");

        public IEnumerator Ticks()
        {
            for (int i = 1; i <= 3; i++)
            {
                yield return new WaitForSeconds(0.5f);
                Note("tick" + i);
            }
        }

        public IEnumerator Tocks()
        {
            for (int i = 1; i <= 3; i++)
            {
                yield return new WaitForSeconds(0.5f);
                Note("tock" + i);
            }
        }

        public IEnumerator FailingStep()
        {
            yield return new WaitForSeconds(0.5f);
            Note("before");
            // The note just added makes this condition true, so the step throws every time and
            // "after" must not appear in a row.
            if (done.Count > 0) throw new InvalidOperationException("step failed");
            Note("after");
        }

        public IEnumerator FailingWait()
        {
            Note("waiting");
            // The condition is false up to 0.5 seconds and then throws. The error thus arises
            // while the wait is being tested, not in a step of the sequence.
            yield return new WaitUntil(() => Time.time > 0.5f ? throw new InvalidOperationException("wait failed") : false);
            Note("after");
        }
    }

    private static readonly Dictionary<string, (Action<Chores, SceneTester> start, string[] done, int faults)> Cases = new()
    {
        ["a deactivated owner's calls fire, its sequences stop"] = ((c, t) =>
        {
            // The start takes 0.1 seconds and the test 3 more. The repeating call therefore fires
            // at 0.2 and then every 0.5 up to 2.7; the next, at 3.2, falls outside. No tick is
            // expected, as the first was due at 0.5, after the deactivation.
            c.Invoke(nameof(Chores.Ping), 0.5f);
            c.InvokeRepeating(() => c.Note("again"), 0.2f, 0.5f);
            c.StartCoroutine(c.Ticks());
            t.RunFor(0.1f);
            c.sceneObject.SetActive(false);
        }, ["again@0.2", "ping@0.5", "again@0.7", "again@1.2", "again@1.7", "again@2.2", "again@2.7"], 0),
        ["a sequence stopped by deactivation stays stopped when its owner comes back"] = ((c, t) =>
        {
            // Stopped at 0.6, between the first tick at 0.5 and the second due at 1.0. A sequence
            // that merely slept while inactive would still give the second.
            c.StartCoroutine(c.Ticks());
            t.RunFor(0.6f);
            c.sceneObject.SetActive(false);
            t.Step();
            c.sceneObject.SetActive(true);
        }, ["tick1@0.5"], 0),
        ["a destroyed owner's calls and sequences stop"] = ((c, t) =>
        {
            c.Invoke(nameof(Chores.Ping), 0.5f);
            c.InvokeRepeating(() => c.Note("again"), 0.2f, 0.5f);
            c.StartCoroutine(c.Ticks());
            t.RunFor(0.3f);
            // Only the component is destroyed here, its object stays; the next row destroys the
            // object.
            SceneObject.Destroy(c);
        }, ["again@0.2"], 0),
        ["the destroyed object of the owner stops them too"] = ((c, t) =>
        {
            c.Invoke(nameof(Chores.Ping), 0.5f);
            c.StartCoroutine(c.Ticks());
            t.RunFor(0.3f);
            SceneObject.Destroy(c.sceneObject);
        }, [], 0),
        ["a sequence asked of an inactive owner never starts"] = ((c, _) =>
        {
            c.sceneObject.SetActive(false);
            c.StartCoroutine(c.Ticks());
            c.sceneObject.SetActive(true);
        }, [], 0),
        ["a step that throws is logged once and not resumed"] = ((c, _) => c.StartCoroutine(c.FailingStep()), ["before@0.5"], 1),
        ["a wait condition that throws is logged once and not resumed"] = ((c, _) => c.StartCoroutine(c.FailingWait()), ["waiting@0.0"], 1),
        ["stopping one sequence by name leaves the other running"] = ((c, t) =>
        {
            c.StartCoroutine(nameof(Chores.Ticks));
            c.StartCoroutine(nameof(Chores.Tocks));
            t.RunFor(0.6f);
            c.StopCoroutine(nameof(Chores.Ticks));
        }, ["tick1@0.5", "tock1@0.5", "tock2@1.0", "tock3@1.5"], 0),
        ["cancelling one call by name leaves the other"] = ((c, _) =>
        {
            c.Invoke(nameof(Chores.Ping), 0.5f);
            c.Invoke(() => c.Note("other"), 0.5f);
            c.CancelInvoke(nameof(Chores.Ping));
            // Noted at once, so it also shows that cancelling takes effect without a frame: the
            // named call is gone, while the query without a name still finds the other one.
            c.Note($"pinging {c.IsInvoking(nameof(Chores.Ping))}, busy {c.IsInvoking()}");
        }, ["pinging False, busy True@0.0", "other@0.5"], 0),
        ["calls due at one moment fire in the order asked, whenever they were asked"] = ((c, t) =>
        {
            // Three calls fall due at 1.0, two of them asked for half a second later with half the
            // delay. Among equals the order of asking decides, while "early", asked last, still
            // fires first at 0.7.
            c.Invoke(() => c.Note("first"), 1f);
            t.RunFor(0.5f);
            c.Invoke(() => c.Note("second"), 0.5f);
            c.Invoke(nameof(Chores.Ping), 0.5f);
            c.Invoke(() => c.Note("early"), 0.2f);
        }, ["early@0.7", "first@1.0", "second@1.0", "ping@1.0"], 0),
    };

    /// <summary>
    /// Only the names pass through the theory, which gives each case a readable name; the delegates
    /// are looked up in Cases.
    /// </summary>
    public static TheoryData<string> CaseNames => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Deferred_work_runs_and_stops_as_its_owner_lives(string name)
    {
        var (start, done, faults) = Cases[name];
        Chores? chores = null;
        using var t = TestWorld.With(_ => chores = new SceneObject("worker").AddComponent<Chores>());
        // Announced for every row, including those without a fault; the count below holds each row
        // to its own number.
        t.ExpectError("InvalidOperationException in Chores.");

        start(chores!, t);
        t.RunFor(3f);

        Assert.Equal(done, chores!.done);
        Assert.Equal(faults, t.Errors.Count());
        // However a sequence ended, by finishing, being stopped, losing its owner or throwing, the
        // scheduler must not hold on to it.
        Assert.Equal(0, t.World.Scheduler.RunningSequences);
    }
}
