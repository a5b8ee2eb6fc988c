/*
 * Tests how events placed on animation clips reach the components of the animated object. Probes
 * write every call they get into a journal, and the tests compare it with the calls expected after
 * the figure has run for a while. They cover the order of receivers, clips left early, loops, a
 * receiver that throws and an event that nothing handles.
 */
using System.Numerics;
using static Platform.Tests.Animation.AnimatedFigure;

namespace Platform.Tests.Animation;

public class AnimationEventTests
{
    /// <summary>Idle, and a one-second Swing with a "Hit" event at 0.5 s, entered by "swing" and left by "stop" or at its end.</summary>
    private static AnimatorController SwingController(Action<AnimationClip>? events = null)
    {
        // The caller's extra events go onto the same clip, before the controller is built.
        var swing = Hold("Swing", 1f, new Vector3(70, 0, 0)).AddEvent(0.5f, "Hit");
        events?.Invoke(swing);
        var c = new AnimatorController().AddTrigger("swing").AddTrigger("stop");
        c.AddState("Idle", Hold("Idle", 1f, Vector3.Zero, loop: true));
        c.AddState("Swing", swing);
        c.AddTransition("Idle", "Swing", trigger: "swing");
        c.AddTransition("Swing", "Idle", trigger: "stop");
        // Without a "stop" the state leaves by itself after one pass, so a two-second run plays
        // Swing once and ends in Idle.
        c.AddTransition("Swing", "Idle", exitTime: 1f);
        return c;
    }

    /// <summary>A figure with two probes on its root and one on a bone, all writing to one journal.</summary>
    private static (AnimatedFigure figure, List<string> journal) WithProbes(AnimatorController c, bool firstThrows = false)
    {
        var journal = new List<string>();
        var f = new AnimatedFigure(c, root =>
        {
            // A is added before B, and the journal is expected in that order.
            var a = root.AddComponent<EventProbe>();
            a.label = "A";
            a.throws = firstThrows;
            var b = root.AddComponent<EventProbe>();
            b.label = "B";
            // This probe sits on a child object; any call that reached it would appear as "bone:"
            // and break the exact comparisons.
            var bone = Bone(root, "Hips").sceneObject.AddComponent<EventProbe>();
            bone.label = "bone";
            foreach (var p in new[] { a, b, bone }) p.journal = journal;
        });
        return (f, journal);
    }

    [Fact]
    public void AnEventCallsEachComponentOfTheAnimatorsObjectOnce_InComponentOrder()
    {
        var (f, journal) = WithProbes(SwingController(clip => clip.AddEvent(0.6f, "Shout", "hey")));

        f.Animator.SetTrigger("swing");
        f.Tester.RunFor(2f);

        // Hit at 0.5 s comes before Shout at 0.6 s, and Shout is journaled by its argument, hence
        // "hey".
        Assert.Equal(new[] { "A:Hit", "B:Hit", "A:hey", "B:hey" }, journal);
        Assert.True(f.Animator.IsInState("Idle"));
    }

    [Fact]
    public void EventsOfAClipLeftBeforeTheirTimeDoNotFire()
    {
        var (f, journal) = WithProbes(SwingController());

        f.Animator.SetTrigger("swing");
        // PlayFor(0.4f) is 25 frames, one to enter and 24 to play, so the clip is left 0.1 s
        // before its event.
        f.PlayFor(0.4f);
        f.Animator.SetTrigger("stop");
        f.Tester.RunFor(2f);

        Assert.True(f.Animator.IsInState("Idle"));
        Assert.Empty(journal);
    }

    /// <summary>
    /// An event at 0 fires at 0, 0.5, 1.0, 1.5 and 2.0, five times. One at 0.25 fires last at 1.75,
    /// and one at the clip's end fires at 0.5, 1.0, 1.5 and 2.0, four times each.
    /// </summary>
    [Theory]
    [InlineData(0f, 5)]
    [InlineData(0.25f, 4)]
    [InlineData(0.5f, 4)]
    public void ALoopingClipFiresItsEventOncePerLoop(float eventTime, int expected)
    {
        var walk = new AnimationClip("Walk", 0.5f, loop: true).Rotate(0f, Arm, Vector3.Zero).AddEvent(eventTime, "Step");
        var c = new AnimatorController();
        c.AddState("Walk", walk);
        var journal = new List<string>();
        // The journal is attached while the scene is built, before the constructor's first frame,
        // so an event at time 0 is not missed. The probe's Step method is private and is reached
        // all the same.
        var f = new AnimatedFigure(c, root => root.AddComponent<EventProbe>().journal = journal);

        // The figure has already entered Walk; 2.1 s more passes the loop starts 0.5, 1.0, 1.5 and 2.0.
        f.Tester.Step(126);

        Assert.Equal(expected, journal.Count);
    }

    [Fact]
    public void AnEventThatThrowsIsLoggedAndTheAnimatorGoesOn()
    {
        var (f, journal) = WithProbes(SwingController(), firstThrows: true);

        f.Animator.SetTrigger("swing");
        f.Tester.ExpectError("InvalidOperationException");
        f.Tester.RunFor(2f);

        var error = Assert.Single(f.Tester.Errors);
        Assert.Contains("InvalidOperationException", error);
        Assert.Contains("Hit", error);
        // A journals its call before it throws, so both entries show that the exception did not
        // keep the event from B.
        Assert.Equal(new[] { "A:Hit", "B:Hit" }, journal);
        Assert.True(f.Animator.IsInState("Idle"));
    }

    [Fact]
    public void AnEventNoComponentHandlesIsOneWarning()
    {
        var c = new AnimatorController();
        c.AddState("Walk", new AnimationClip("Walk", 0.5f, loop: true).AddEvent(0.1f, "Nothing"));
        var f = new AnimatedFigure(c);

        f.Tester.RunFor(2f);

        Assert.Empty(f.Tester.Errors);
        // The clip passes 0.1 s four times in two seconds, yet only one warning may be logged.
        Assert.Single(f.Tester.Log.Entries, e => e.level == LogLevel.Warning && e.message.Contains("'Nothing'"));
    }
}
