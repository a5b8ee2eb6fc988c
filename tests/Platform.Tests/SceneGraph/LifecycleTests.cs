/*
 * Fixes the order and conditions in which components receive their hooks, from creation through
 * activation and updates to destruction. Scenes are built inside the TestWorld callback, and hooks
 * of active objects run once that callback has finished, so a test may still set fields or
 * deactivate objects there. Afterwards Step moves whole frames on and the tests compare the
 * recorded hook names. Fault logging and the fixed-step rate under a changed time scale are
 * checked as well.
 */
using Platform;

namespace Platform.Tests.SceneGraph;

public class LifecycleTests
{
    [Fact]
    public void Hooks_run_in_order_awake_enable_start_update()
    {
        Probe? p = null;
        var t = TestWorld.With(_ => p = new SceneObject("a").AddComponent<Probe>());
        // Awake and OnEnable have run by the time With returns, while Start waits for the first
        // frame.
        Assert.Equal(new[] { "Awake", "OnEnable" }, p!.calls);

        t.Step(2);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "Update" }, p.calls);
    }

    [Fact]
    public void Fields_set_while_the_scene_is_built_are_seen_in_awake()
    {
        int seen = -1;
        var t = TestWorld.With(_ =>
        {
            var p = new SceneObject("a").AddComponent<ValueReader>();
            // The value is set after AddComponent, so reading 7 in Awake proves that Awake is held
            // back until the build callback ends.
            p.value = 7;
        });
        seen = t.Find<ValueReader>()!.seenInAwake;
        Assert.Equal(7, seen);
    }

    [Fact]
    public void An_object_that_starts_inactive_is_created_when_first_activated()
    {
        Probe? p = null;
        SceneObject? o = null;
        var t = TestWorld.With(_ =>
        {
            o = new SceneObject("a");
            p = o.AddComponent<Probe>();
            // Deactivating within the callback comes before the hooks, so the probe gets none
            // until the object is first switched on.
            o.SetActive(false);
        });
        t.Step();
        Assert.Empty(p!.calls);

        o!.SetActive(true);
        t.Step();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update" }, p.calls);
    }

    [Fact]
    public void Deactivating_a_parent_disables_the_children_and_stops_their_updates()
    {
        Probe? child = null;
        SceneObject? parent = null;
        var t = TestWorld.With(_ =>
        {
            parent = new SceneObject("p");
            child = new SceneObject("c", parent.transform).AddComponent<Probe>();
        });
        t.Step();
        child!.calls.Clear();
        parent!.SetActive(false);
        t.Step(3);
        // Three frames with the parent off add no Update. The child's own flag stays on; only its
        // state in the hierarchy changes.
        Assert.Equal(new[] { "OnDisable" }, child.calls);
        Assert.False(child.sceneObject.activeInHierarchy);
        Assert.True(child.sceneObject.activeSelf);

        parent.SetActive(true);
        t.Step();
        // Awake and Start belong to the first activation and do not run again; only OnEnable comes
        // back.
        Assert.Equal(new[] { "OnDisable", "OnEnable", "Update" }, child.calls);
    }

    [Fact]
    public void Destroyed_objects_and_components_compare_as_empty()
    {
        Probe? p = null;
        var t = TestWorld.With(_ => p = new SceneObject("a").AddComponent<Probe>());
        var obj = p!.sceneObject;
        SceneObject.Destroy(obj);

        Assert.True(obj == null);
        // The variable still holds the C# object; the comparison reports it as null because it was
        // destroyed. That is why its call list can still be read below.
        Assert.True(p == null);
        Assert.False(p);
        Assert.Contains("OnDestroy", p!.calls);
        Assert.Null(t.Find("a"));
    }

    [Fact]
    public void Destroying_one_component_leaves_its_object_and_siblings()
    {
        Probe? a = null, b = null;
        var t = TestWorld.With(_ =>
        {
            var o = new SceneObject("a");
            a = o.AddComponent<Probe>();
            b = o.AddComponent<Probe>();
        });
        SceneObject.Destroy(a);
        t.Step();
        Assert.True(a == null);
        // Both components have the same type, so a lookup that still saw the destroyed first one
        // would return a instead of b.
        Assert.Same(b, b!.sceneObject.GetComponent<Probe>());
        Assert.Contains("Update", b.calls);
    }

    [Fact]
    public void A_fault_in_one_component_is_logged_with_its_path_and_the_frame_goes_on()
    {
        Probe? good = null;
        var t = TestWorld.With(_ =>
        {
            var root = new SceneObject("Root");
            var bad = new SceneObject("Bad", root.transform).AddComponent<Probe>();
            bad.onUpdate = () => throw new InvalidOperationException("broken");
            good = new SceneObject("Good").AddComponent<Probe>();
        });
        t.ExpectError("broken");
        t.Step(2);

        Assert.Equal(2, good!.calls.Count(c => c == "Update"));
        var errors = t.Errors.ToList();
        // The probe throws in both frames and is not switched off after the first fault, so there
        // is one error per frame.
        Assert.Equal(2, errors.Count);
        Assert.Contains("Root/Bad", errors[0]);
        Assert.Contains("broken", errors[0]);
    }

    [Fact]
    public void Fixed_steps_follow_game_time()
    {
        FixedCounter? c = null;
        var t = TestWorld.With(_ => c = new SceneObject("a").AddComponent<FixedCounter>());
        t.Step(60);
        Assert.Equal(60, c!.steps);

        t.World.Time.timeScale = 0.25f;
        t.Step(60);
        // At a scale of 0.25, 60 frames hold a quarter of the game time, so 15 fixed steps join
        // the first 60.
        Assert.Equal(75, c.steps);

        // Set on the world's clock as through the static, a negative scale stops time rather than running it back.
        double before = t.World.Time.timeAsDouble;
        t.World.Time.timeScale = -2f;
        t.Step(10);
        // The scale reads back as 0, and over ten frames neither the clock nor the fixed-step
        // count moves.
        Assert.Equal((0f, before, 75), (t.World.Time.timeScale, t.World.Time.timeAsDouble, c.steps));
    }

    private sealed class ValueReader : Component
    {
        public int value;
        /// <summary>
        /// Starts at a value the test never assigns, so an Awake that did not run would show.
        /// </summary>
        public int seenInAwake = -1;
        protected override void Awake() => seenInAwake = value;
    }

    private sealed class FixedCounter : Component
    {
        public int steps;
        protected override void FixedUpdate() => steps++;
    }
}
