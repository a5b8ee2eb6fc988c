/*
 * Checks when a trigger overlap is announced, to whom, in what order and for which shapes. Scenes
 * are built in a PhysicsStage callback, TriggerLog components write "object<other" lines to a
 * list, and the tests move or change things between steps and then compare that list. Begins are
 * noticed during a step, so a change has to be followed by one before the log is read. Leaving
 * writes nothing, which is why repeated passages show up only as further begins.
 */
using System.Numerics;

namespace Platform.Tests.Physics;

public class TriggerTests
{
    /// <summary>
    /// The walker is 0.5 wide and the zone 2 wide, so they overlap while the walker's x is between
    /// about -1.25 and 1.25. This start is well clear of that.
    /// </summary>
    private static readonly Vector3 Outside = new(-5f, 1f, 0f);
    private static readonly Vector3 Inside = new(0f, 1f, 0f);

    /// <summary>A static trigger "Zone" at (0, 1, 0) and a kinematic box "Walker" outside it, both logging.</summary>
    private sealed class ZoneAndWalker
    {
        public readonly List<string> log = new();
        public readonly PhysicsStage stage;
        public BoxCollider zone = null!, walker = null!;

        public ZoneAndWalker()
        {
            // The callback runs inside this constructor call, before the stage field is assigned,
            // so it must work through s. The log list already exists, because field initializers
            // run first.
            stage = new PhysicsStage(s =>
            {
                zone = s.Add<BoxCollider>("Zone", Inside, trigger: true);
                zone.size = new Vector3(2f);
                walker = s.Add<BoxCollider>("Walker", Outside, Motion.Kinematic);
                walker.size = new Vector3(0.5f);
                PhysicsStage.Log(zone, log);
                PhysicsStage.Log(walker, log);
            });
        }

        /// <summary>
        /// Jumps the walker straight to the place, then steps so that the physics can notice.
        /// </summary>
        public void Put(Vector3 at, int frames = 1)
        {
            walker.transform.position = at;
            stage.Step(frames);
        }
    }

    [Fact]
    public void A_body_moved_by_code_begins_once_per_passage_and_both_objects_hear_it()
    {
        var s = new ZoneAndWalker();
        var mover = s.walker.sceneObject.AddComponent<Mover>();
        // At 0.05 per frame the walker touches the zone after about 75 frames and is clear after
        // about 125. The check at 120 frames, at x = 1, therefore still falls inside.
        mover.step = new Vector3(0.05f, 0f, 0f);

        s.stage.Step(60);    // from x = -5 to x = -2: not yet in
        Assert.Empty(s.log);
        s.stage.Step(60);    // in the zone for the whole second
        Assert.Equal(new[] { "Zone<Walker", "Walker<Zone" }, s.log);
        s.stage.Step(120);   // leaves on the far side
        // Leaving adds no line, and the frames spent inside did not repeat the begin.
        Assert.Equal(2, s.log.Count);

        // The walker turns round at x = 7, and 200 frames take it to x = -3, right through the
        // zone.
        mover.step = -mover.step;
        s.stage.Step(200);   // and comes back through
        Assert.Equal(new[] { "Zone<Walker", "Walker<Zone", "Zone<Walker", "Walker<Zone" }, s.log);
    }

    [Fact]
    public void A_kinematic_body_moved_by_a_tween_triggers_like_one_moved_by_code()
    {
        var s = new ZoneAndWalker();
        // Ten units in one second: x = -2 after 0.3 s, first contact near 0.375 s, and the tween
        // is over before the last check.
        s.walker.transform.TweenPosition(new Vector3(5f, 1f, 0f), 1f).SetEase(Ease.Linear);

        s.stage.RunFor(0.3f);
        Assert.Empty(s.log);
        s.stage.RunFor(0.9f);
        Assert.Equal(new[] { "Zone<Walker", "Walker<Zone" }, s.log);
    }

    [Fact]
    public void Every_enabled_component_of_the_object_is_told_and_a_failing_one_does_not_stop_the_others()
    {
        var s = new ZoneAndWalker();
        PhysicsStage.Log(s.zone, s.log);
        // A disabled log must stay silent, so this one adds no line to the expected result.
        PhysicsStage.Log(s.zone, s.log).enabled = false;
        s.zone.sceneObject.AddComponent<ThrowsOnTrigger>();
        // Added after the throwing component, so its line shows that the exception did not end the
        // round of calls.
        PhysicsStage.Log(s.zone, s.log);
        // Announced before the step that raises it, so that the tester knows the error is wanted.
        s.stage.Tester.ExpectError("trigger failed");

        s.Put(Inside);

        // Three zone lines: the log from the setup, the one added before the throwing component
        // and the one added after it.
        Assert.Equal(new[] { "Zone<Walker", "Zone<Walker", "Zone<Walker", "Walker<Zone" }, s.log);
        Assert.Single(s.stage.Tester.Errors);
    }

    public static TheoryData<string> SwitchOffs => new() { "walker collider", "walker object", "zone collider", "zone parent", "walker body" };

    /// <summary>
    /// Returns an action that turns the named part on or off, so that one test body can serve all
    /// the cases.
    /// </summary>
    private static Action<bool> Switch(ZoneAndWalker s, string what)
    {
        // The parent is made here, outside the returned action, so that switching off and on again
        // acts on the same object.
        if (what == "zone parent")
        {
            var parent = new SceneObject(s.stage.World, "Area");
            s.zone.transform.SetParent(parent.transform);
            return on => parent.SetActive(on);
        }
        // The last arm serves "walker body". It looks the body up on each call, so a disabled body
        // must still be found when it is switched back on.
        return what switch
        {
            "walker collider" => on => s.walker.enabled = on,
            "walker object" => on => s.walker.sceneObject.SetActive(on),
            "zone collider" => on => s.zone.enabled = on,
            _ => on => s.walker.GetComponent<RigidBody>()!.enabled = on,
        };
    }

    [Theory]
    [MemberData(nameof(SwitchOffs))]
    public void Switched_off_parts_report_nothing_and_switching_on_inside_reports_a_new_begin(string what)
    {
        var s = new ZoneAndWalker();
        var turn = Switch(s, what);

        // Switched off before the walker arrives, so the overlap comes about while one side does
        // not count.
        turn(false);
        s.Put(Inside, 10);
        Assert.Empty(s.log);

        // Nothing moves from here on: the begin must come from the switch alone, although the
        // walker has long been inside.
        turn(true);
        s.stage.Step(10);
        Assert.Equal(new[] { "Zone<Walker", "Walker<Zone" }, s.log);
    }

    /// <summary>
    /// With 0 no frame runs while the zone is off, so the switch must be noticed even though no
    /// step ever saw it disabled.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Switching_a_collider_off_and_on_while_overlapping_begins_again(int stepsOff)
    {
        var s = new ZoneAndWalker();
        s.Put(Inside, 5);
        Assert.Equal(2, s.log.Count);

        s.zone.enabled = false;
        s.stage.Step(stepsOff);
        s.zone.enabled = true;
        s.stage.Step(5);

        // Two begins, each heard by both objects.
        Assert.Equal(4, s.log.Count);
    }

    [Theory]
    [InlineData("size")]
    [InlineData("center")]
    [InlineData("scale")]
    public void A_zone_that_grows_over_a_resting_body_begins_each_time_it_takes_the_body_in(string change)
    {
        var s = new ZoneAndWalker();
        // The walker's near side is at x = 1.25 and the zone ends at x = 1, which leaves a gap of
        // 0.25.
        s.Put(Inside + new Vector3(1.5f, 0f, 0f), 30);
        // Each change carries the zone's edge past 1.25: size 3.5 and scale 1.75 put it at 1.75,
        // center 0.8 puts it at 1.8. The walker itself never moves.
        Action<bool> grow = change switch
        {
            "size" => big => s.zone.size = new Vector3(big ? 3.5f : 2f),
            "center" => big => s.zone.center = new Vector3(big ? 0.8f : 0f, 0f, 0f),
            _ => big => s.zone.transform.localScale = new Vector3(big ? 1.75f : 1f),
        };
        Assert.Empty(s.log);

        grow(true);
        s.stage.Step(30);
        Assert.Equal(new[] { "Zone<Walker", "Walker<Zone" }, s.log);
        // The zone has to let go of the walker and be stepped in that state, or growing again
        // would not count as a new begin.
        grow(false);
        s.stage.Step(30);
        grow(true);
        s.stage.Step(30);

        Assert.Equal(4, s.log.Count);
    }

    [Theory]
    [InlineData("walker's parent")]
    [InlineData("zone's parent")]
    [InlineData("walker's parent, turned")]
    public void A_collider_that_stood_still_is_tracked_again_when_an_object_above_it_moves(string moved)
    {
        var log = new List<string>();
        Transform walkerRig = null!, zoneRig = null!;
        var stage = new PhysicsStage(s =>
        {
            walkerRig = new SceneObject(s.World, "Walker rig").transform;
            zoneRig = new SceneObject(s.World, "Zone rig").transform;
            var zone = s.Add<BoxCollider>("Zone", Inside, trigger: true, parent: zoneRig);
            zone.size = new Vector3(2f);
            var walker = s.Add<BoxCollider>("Walker", Outside, Motion.Kinematic, parent: walkerRig);
            walker.size = new Vector3(0.5f);
            // Set to where it already is every frame, as a held animation does: no move, yet no reason to miss one.
            walker.sceneObject.AddComponent<Mover>();
            PhysicsStage.Log(zone, log);
        });
        // Long enough for both colliders to count as standing still before something above them
        // moves.
        stage.Step(30);
        Assert.Empty(log);

        // Only the rigs are moved, never the colliders' own local positions, so the change has to
        // be picked up through the parent.
        Action move = moved switch
        {
            "walker's parent" => () => walkerRig.position = Inside - Outside,
            "zone's parent" => () => zoneRig.position = Outside - Inside,
            // Half a turn about (-2.5, 1, 0) brings the walker from x = -5 to x = 0.
            _ => () =>
            {
                // The half turn takes the walker's local (-5, 1, 0) to (5, -1, 0); adding (-5, 2,
                // 0) gives (0, 1, 0), the center of the zone.
                walkerRig.position = new Vector3(-5f, 2f, 0f);
                walkerRig.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
            }
            ,
        };
        move();
        stage.Step(2);

        Assert.Equal(new[] { "Zone<Walker" }, log);
    }

    /// <summary>
    /// One trigger and one rigid body are enough, and they may be on different sides. Two static
    /// colliders report nothing, and neither do two solid ones, whatever their bodies. The spheres
    /// overlap in all rows, with centers 0.5 apart and radii of 0.5.
    /// </summary>
    [Theory]
    [InlineData(true, Motion.Static, false, Motion.Static, false)]
    [InlineData(true, Motion.Static, false, Motion.Kinematic, true)]
    [InlineData(true, Motion.Static, true, Motion.Kinematic, true)]
    [InlineData(true, Motion.Kinematic, true, Motion.Kinematic, true)]
    [InlineData(true, Motion.Dynamic, false, Motion.Static, true)]
    [InlineData(false, Motion.Kinematic, false, Motion.Static, false)]
    [InlineData(false, Motion.Dynamic, false, Motion.Kinematic, false)]
    public void A_pair_needs_a_trigger_and_a_rigid_body(bool aTrigger, Motion aMotion, bool bTrigger, Motion bMotion, bool reported)
    {
        var log = new List<string>();
        var stage = new PhysicsStage(s =>
        {
            var a = s.Add<SphereCollider>("A", new Vector3(0f, 5f, 0f), aMotion, aTrigger);
            var b = s.Add<SphereCollider>("B", new Vector3(0.5f, 5f, 0f), bMotion, bTrigger);
            // Static colliders have no body and are dropped by OfType. Without gravity the dynamic
            // ones do not fall away during the steps.
            foreach (var body in new[] { a, b }.Select(c => c.GetComponent<RigidBody>()).OfType<RigidBody>()) body.useGravity = false;
            PhysicsStage.Log(a, log);
        }, ground: false);

        stage.Step(3);

        Assert.Equal(reported ? new[] { "A<B" } : [], log);
    }

    [Fact]
    public void Colliders_of_one_body_never_report_each_other()
    {
        var log = new List<string>();
        var stage = new PhysicsStage(s =>
        {
            var body = s.Add<BoxCollider>("Body", new Vector3(0f, 5f, 0f), Motion.Kinematic);
            // The sensor has no body of its own, so it belongs to its parent's. The two overlap
            // and one is a trigger, so only the shared body keeps them quiet.
            var sensor = s.Add<SphereCollider>("Sensor", new Vector3(0f, 5f, 0f), trigger: true, parent: body.transform);
            PhysicsStage.Log(body, log);
            PhysicsStage.Log(sensor, log);
        }, ground: false);

        stage.Step(3);

        Assert.Empty(log);
    }

    /// <summary>Zone shape against a small sphere probe at a point where the world boxes overlap in every case.</summary>
    public static TheoryData<string, Vector3, bool> Shapes => new()
    {
        { "box turned 45", new Vector3(0.62f, 0f, 0.62f), false },
        { "box turned 45", new Vector3(0.4f, 0f, 0.4f), true },
        { "box stretched 4x", new Vector3(1.8f, 0f, 0f), true },
        { "box stretched 4x", new Vector3(2.15f, 0.65f, 0f), false },
        { "capsule along x", new Vector3(0.9f, 0f, 0f), true },
        { "capsule along y", new Vector3(0.3f, 0.95f, 0.3f), false },
        { "capsule along y", new Vector3(0f, 0.9f, 0f), true },
        { "capsule along z", new Vector3(0f, 0f, 0.9f), true },
        { "capsule along z", new Vector3(0.35f, 0.35f, 0.9f), false },
        { "sphere off center", new Vector3(1.3f, 0f, 0f), true },
        { "sphere off center", new Vector3(0.45f, 0.45f, 0f), false },
    };

    /// <summary>
    /// The misses are narrow, so a rough test would fail. The turned box has a face 0.5 out along
    /// the diagonal and the probe adds 0.2: a probe at (0.62, 0, 0.62) is 0.88 away and misses, one
    /// at (0.4, 0, 0.4) is 0.57 away and hits. Beside the stretched box's corner (2, 0.5), the
    /// probe at (2.15, 0.65) is 0.212 away, just over its radius.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Overlap_is_exact_for_each_shape(string zoneShape, Vector3 probeAt, bool reported)
    {
        var log = new List<string>();
        var origin = new Vector3(0f, 5f, 0f);
        var stage = new PhysicsStage(s =>
        {
            Collider zone = zoneShape switch
            {
                "box turned 45" => s.Add<BoxCollider>("Zone", origin, trigger: true),
                "box stretched 4x" => s.Add<BoxCollider>("Zone", origin, trigger: true),
                "sphere off center" => s.Add<SphereCollider>("Zone", origin, trigger: true),
                _ => s.Add<CapsuleCollider>("Zone", origin, trigger: true),
            };
            switch (zone)
            {
                // Must stand before the plain box case, which would otherwise take the turned box
                // and stretch it.
                case BoxCollider box when zoneShape == "box turned 45":
                    box.transform.eulerAngles = new Vector3(0f, 45f, 0f);
                    break;
                case BoxCollider box:
                    box.transform.localScale = new Vector3(4f, 1f, 1f);
                    break;
                case SphereCollider sphere:
                    sphere.center = new Vector3(1f, 0f, 0f);
                    break;
                case CapsuleCollider capsule:
                    capsule.radius = 0.25f;
                    // The last letter of the name gives the axis: 'x', 'y' and 'z' become 0, 1 and
                    // 2.
                    capsule.direction = zoneShape[^1] - 'x';
                    break;
            }
            var probe = s.Add<SphereCollider>("Probe", origin + probeAt, Motion.Kinematic);
            probe.radius = 0.2f;
            // Makes sure the row is a real test of the shape: a miss cannot be explained by world
            // boxes that are apart.
            Assert.True(zone.bounds.Intersects(probe.bounds));
            PhysicsStage.Log(zone, log);
        }, ground: false);

        stage.Step(2);

        Assert.Equal(reported ? new[] { "Zone<Probe" } : [], log);
    }

    /// <summary>
    /// A capsule probe standing along local x, y or z (0, 1, 2) near a zone capsule along x, both of radius 0.25 around a
    /// 1.5 long segment, where their world boxes overlap in every case: crossing, side by side, end to end, past the end.
    /// </summary>
    [Theory]
    [InlineData(2, 0f, 0.4f, 0f, true)]
    [InlineData(2, 0.9f, 0.3f, 0f, true)]
    [InlineData(2, 1f, 0.45f, 0f, false)]
    [InlineData(0, 0f, 0.3f, 0.3f, true)]
    [InlineData(0, 0f, 0.4f, 0.4f, false)]
    [InlineData(0, 1.8f, 0f, 0.3f, true)]
    [InlineData(0, 1.9f, 0f, 0.4f, false)]
    [InlineData(1, 1f, 1.15f, 0f, true)]
    [InlineData(1, 1f, 1.2f, 0f, false)]
    public void Capsules_overlap_exactly_however_they_lie(int probeDirection, float x, float y, float z, bool reported)
    {
        var log = new List<string>();
        var origin = new Vector3(0f, 5f, 0f);
        var stage = new PhysicsStage(s =>
        {
            var zone = s.Add<CapsuleCollider>("Zone", origin, trigger: true);
            var probe = s.Add<CapsuleCollider>("Probe", origin + new Vector3(x, y, z), Motion.Kinematic);
            // The capsules touch when their segments come within 0.5 of each other. For an upright
            // probe at (1, 1.15) the nearest ends are 0.25 and 0.4 apart, so 0.47 and a hit; at
            // (1, 1.2) they are 0.25 and 0.45 apart, so 0.51 and a miss.
            foreach (var capsule in new[] { zone, probe }) capsule.radius = 0.25f;
            zone.direction = 0;
            probe.direction = probeDirection;
            Assert.True(zone.bounds.Intersects(probe.bounds));
            PhysicsStage.Log(zone, log);
        }, ground: false);

        stage.Step(2);

        Assert.Equal(reported ? new[] { "Zone<Probe" } : [], log);
    }

    /// <summary>
    /// The rows place A, B and C from left to right, from right to left and mixed, so an order
    /// taken from the positions would fail at least one of them.
    /// </summary>
    [Theory]
    [InlineData(-0.6f, 0f, 0.6f)]
    [InlineData(0.6f, 0f, -0.6f)]
    [InlineData(0f, 0.6f, -0.6f)]
    public void Begins_of_one_step_come_in_creation_order_wherever_the_bodies_are(float ax, float bx, float cx)
    {
        var log = new List<string>();
        BoxCollider[] walkers = [];
        var stage = new PhysicsStage(s =>
        {
            var zone = s.Add<BoxCollider>("Zone", Inside, trigger: true);
            zone.size = new Vector3(2f);
            PhysicsStage.Log(zone, log);
            // ToArray creates the walkers once, in the order A, B, C. A bare Select would run
            // again on each loop and add new objects.
            walkers = new[] { "A", "B", "C" }.Select(n => s.Add<BoxCollider>(n, Outside, Motion.Kinematic)).ToArray();
            foreach (var w in walkers) w.size = new Vector3(0.2f);
        });
        stage.Step();

        float[] xs = [ax, bx, cx];
        // All three are moved before the next step, so that their begins fall into the same one.
        for (int i = 0; i < 3; i++) walkers[i].transform.position = Inside + new Vector3(xs[i], 0f, 0f);
        stage.Step();

        Assert.Equal(new[] { "Zone<A", "Zone<B", "Zone<C" }, log);
    }

    [Fact]
    public void A_body_falling_under_gravity_enters_a_trigger_below_it()
    {
        var log = new List<string>();
        var stage = new PhysicsStage(s =>
        {
            var zone = s.Add<BoxCollider>("Zone", new Vector3(0f, 0.5f, 0f), trigger: true);
            zone.size = new Vector3(2f, 1f, 2f);
            var ball = s.Add<SphereCollider>("Ball", new Vector3(0f, 3f, 0f), Motion.Dynamic);
            PhysicsStage.Log(zone, log);
            PhysicsStage.Log(ball, log);
        });

        // The ball's underside starts at 2.5 and the zone's top is at 1. Falling 1.5 takes about
        // 0.55 s at 9.81, so 0.3 s is still too early.
        stage.RunFor(0.3f);
        Assert.Empty(log);
        stage.RunFor(2f);

        // The ball comes to rest on the ground inside the zone, and staying there adds no further
        // lines.
        Assert.Equal(new[] { "Zone<Ball", "Ball<Zone" }, log);
    }

    [Fact]
    public void Tracking_moving_bodies_through_triggers_allocates_nothing_once_running()
    {
        var walkers = new List<Transform>();
        var stage = new PhysicsStage(s =>
        {
            for (int i = 0; i < 10; i++)
            {
                var zone = s.Add<BoxCollider>($"Zone {i}", new Vector3(i * 5f, 1f, 0f), trigger: true);
                zone.size = new Vector3(2f);
                // Each zone writes to a list of its own, which the test never reads.
                PhysicsStage.Log(zone, new List<string>());
                // Even ones stand inside their zone, odd ones clear of it.
                walkers.Add(s.Add<SphereCollider>($"Walker {i}", new Vector3(i * 5f + i % 2 * 2.5f, 1f, 0f), Motion.Kinematic).transform);
            }
            s.Add<BoxCollider>("Crate", new Vector3(-5f, 0.5f, 0f), Motion.Dynamic);
        });
        // Lets the first begins be logged and the crate settle, so that one-time allocations are
        // over before measuring.
        stage.RunFor(3f);
        var physics = stage.World.Physics;

        Assert.Equal(0, Allocations.Fewest(() =>
        {
            for (int frame = 0; frame < 120; frame++)
            {
                // Back and forth by 0.1: the walkers move in each frame, but none enters or leaves
                // a zone, so no log line is built while measuring.
                foreach (var w in walkers) w.position += new Vector3(0f, 0f, frame % 2 == 0 ? 0.1f : -0.1f);
                // Steps the physics directly, which keeps the tester's own frame work out of the
                // count.
                physics.Step(1f / 60f);
            }
        }));
    }
}
