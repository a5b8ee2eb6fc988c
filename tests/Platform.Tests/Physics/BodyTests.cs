/*
 * Runs rigid bodies through whole physics scenes and compares their motion with hand-worked
 * mechanics. Each test builds its colliders in the PhysicsStage callback, steps the stage at 60
 * steps per second and reads poses and velocities back from the components. Tests about pushes
 * mostly drop the ground, so that nothing but the push and gravity acts. Tests about waking first
 * let a body fall asleep, since a body still awake would react anyway. Ranges and tolerances allow
 * for stepwise integration and for slight sinking at contacts.
 */
using System.Numerics;

namespace Platform.Tests.Physics;

public class BodyTests
{
    /// <summary>
    /// Works for colliders added as dynamic or kinematic; a static one has no body and would give
    /// null here.
    /// </summary>
    private static RigidBody Body(Collider c) => c.GetComponent<RigidBody>()!;

    /// <summary>
    /// Each height is the distance from the shape's center to its lowest point, with the ground's
    /// top at y = 0. The upright capsule stands on its half height of 1, the lying one on its
    /// radius of 0.5.
    /// </summary>
    public static TheoryData<string, float> Resting => new()
    {
        { "box", 0.5f },
        { "sphere", 0.5f },
        { "upright capsule", 1f },
        { "lying capsule", 0.5f },
        { "turned box", 0.5f },
    };

    [Theory]
    [MemberData(nameof(Resting))]
    public void A_dropped_body_falls_and_comes_to_rest_on_the_ground(string shape, float restingHeight)
    {
        Collider c = null!;
        var stage = new PhysicsStage(s =>
        {
            var at = new Vector3(0f, 3f, 0f);
            c = shape switch
            {
                "sphere" => s.Add<SphereCollider>("Thing", at, Motion.Dynamic),
                "upright capsule" or "lying capsule" => s.Add<CapsuleCollider>("Thing", at, Motion.Dynamic),
                _ => s.Add<BoxCollider>("Thing", at, Motion.Dynamic),
            };
            if (c is CapsuleCollider capsule && shape == "lying capsule") capsule.direction = 2;
            if (shape == "turned box") c.transform.eulerAngles = new Vector3(0f, 30f, 0f);
        });

        stage.RunFor(0.5f);
        float fell = 3f - c.transform.position.Y;
        // Free fall for 0.5 s is ½ × 9.81 × 0.25 = 1.23, checked within 10 percent. The body is
        // then near y = 1.77, still clear of the ground.
        Assert.InRange(fell, 0.5f * 9.81f * 0.25f * 0.9f, 0.5f * 9.81f * 0.25f * 1.1f);
        stage.RunFor(4f);

        Assert.Equal(restingHeight, c.transform.position.Y, 0.03f);
        // Sleeping shows that it has really settled and is not just passing through the right
        // height.
        Assert.True(Body(c).IsSleeping());
    }

    /// <summary>A push given to a body floating at rest, and the horizontal velocity it should have right after.</summary>
    public static TheoryData<string, float> Pushes => new()
    {
        { "impulse", 2f },
        { "velocity change", 4f },
        { "explosion", 4.5f },
        { "impulse before the body is made", 2f },
    };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void A_push_moves_the_body_its_way_and_gravity_then_pulls_it_down(string push, float expectedSpeed)
    {
        RigidBody body = null!;
        var stage = new PhysicsStage(s =>
        {
            body = Body(s.Add<SphereCollider>("Ball", new Vector3(0f, 20f, 0f), Motion.Dynamic));
            body.mass = 2f;
            // Pushed while the scene is still being set up, before the simulation holds the body;
            // the impulse must be kept and give 4 / 2 = 2 just the same.
            if (push == "impulse before the body is made") body.AddForce(new Vector3(4f, 0f, 0f), ForceMode.Impulse);
        }, ground: false);

        switch (push)
        {
            case "impulse": body.AddForce(new Vector3(4f, 0f, 0f), ForceMode.Impulse); break;
            // A velocity change ignores the mass of 2, so the full 4 arrives.
            case "velocity change": body.AddForce(new Vector3(4f, 0f, 0f), ForceMode.VelocityChange); break;
            // 12 N s at the center, a quarter of the way out of a radius of 4: 9 N s on 2 kg, straight along x.
            case "explosion": body.AddExplosionForce(12f, new Vector3(-1f, 20f, 0f), 4f); break;
        }
        stage.Step();

        Assert.Equal(expectedSpeed, body.velocity.X, 0.02f);
        // One step of gravity adds 9.81 / 60 = 0.16 downwards, hence the small range below zero.
        Assert.InRange(body.velocity.Y, -0.2f, 0f);
        stage.RunFor(1f);
        Assert.True(body.transform.position.X > expectedSpeed * 0.9f);
        // After a second the fall is about 4.9 and its speed about 9.8, so both limits leave some
        // slack.
        Assert.True(body.transform.position.Y < 20f - 4f);
        Assert.True(body.velocity.Y < -9f);
    }

    /// <summary>
    /// Strength falls in a straight line to zero at the radius of 4: at distance 2 half is left, at
    /// 8 nothing.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(2f, 0.5f)]
    [InlineData(8f, 0f)]
    public void An_explosion_lifts_with_the_upwards_modifier_and_fades_to_nothing_at_its_radius(float distance, float strength)
    {
        RigidBody body = null!;
        var stage = new PhysicsStage(s =>
        {
            body = Body(s.Add<SphereCollider>("Ball", new Vector3(distance, 20f, 0f), Motion.Dynamic));
            // Without gravity the body's whole speed comes from the explosion.
            body.useGravity = false;
        }, ground: false);

        body.AddExplosionForce(10f, new Vector3(0f, 20f, 0f), 4f, upwardsModifier: 1f, ForceMode.VelocityChange);
        stage.Step();

        // The upwards modifier tilts the push without changing its strength, so the total length
        // is compared: 10 at the center and 5 at distance 2.
        Assert.Equal(10f * strength, body.velocity.Length(), 0.05f);
        if (strength > 0f) Assert.True(body.velocity.Y > 0.1f * strength);
    }

    /// <summary>
    /// A force of 10 on 2 kg accelerates by 5; an acceleration of 10 ignores the mass.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 5f)]
    [InlineData(ForceMode.Acceleration, 10f)]
    public void A_force_held_step_after_step_builds_up_velocity_by_mass(ForceMode mode, float acceleration)
    {
        RigidBody body = null!;
        Pusher pusher = null!;
        var stage = new PhysicsStage(s =>
        {
            body = Body(s.Add<BoxCollider>("Sled", new Vector3(0f, 5f, 0f), Motion.Dynamic));
            body.mass = 2f;
            body.useGravity = false;
            pusher = body.sceneObject.AddComponent<Pusher>();
            pusher.force = new Vector3(10f, 0f, 0f);
            pusher.mode = mode;
        }, ground: false);

        stage.RunFor(1f);

        // The push of the latest step may be counted in the next one.
        float perStep = acceleration / 60f;
        Assert.InRange(body.velocity.X, (pusher.pushes - 1) * perStep - 1e-3f, pusher.pushes * perStep + 1e-3f);
        // With no pushes at all a motionless body would pass the range above, so the pusher must
        // be seen to have run.
        Assert.True(pusher.pushes > 50);
    }

    [Fact]
    public void Frozen_axes_stay_put_under_a_push()
    {
        RigidBody body = null!;
        var stage = new PhysicsStage(s =>
        {
            body = Body(s.Add<BoxCollider>("Crate", new Vector3(0f, 5f, 0f), Motion.Dynamic));
            // Z stays free, so the same diagonal push shows both a blocked axis and an open one.
            body.constraints = RigidBodyConstraints.FreezePositionX | RigidBodyConstraints.FreezeRotation;
        }, ground: false);

        body.AddForce(new Vector3(5f, 0f, 5f), ForceMode.VelocityChange);
        body.angularVelocity = new Vector3(3f, 0f, 0f);
        stage.RunFor(0.5f);

        Assert.Equal(0f, body.transform.position.X, 1e-4f);
        // 5 per second for 0.5 s is 2.5 along the free axis.
        Assert.True(body.transform.position.Z > 2f);
        Assert.Equal(Quaternion.Identity, body.transform.rotation);
    }

    [Fact]
    public void Switching_kinematic_off_hands_the_body_to_the_simulation_at_rest_and_back()
    {
        RigidBody body = null!;
        var stage = new PhysicsStage(s => body = Body(s.Add<BoxCollider>("Crate", new Vector3(0f, 3f, 0f), Motion.Kinematic)));
        var mover = body.sceneObject.AddComponent<Mover>();
        // 20 steps of 0.05 carry the crate from x = 0 to 1.
        mover.step = new Vector3(0.05f, 0f, 0f);
        stage.Step(20);
        Assert.Equal(new Vector3(1f, 3f, 0f), body.transform.position, new Vector3Near(1e-4f));

        // The mover stops first, so that it no longer sets the position once the simulation owns
        // the body.
        mover.enabled = false;
        body.isKinematic = false;
        stage.Step(30);
        // The mover's pace was 3 per second. Had the body kept it, x would have grown by 1.5 in
        // these 30 steps, so staying at 1 shows a start from rest.
        Assert.Equal(1f, body.transform.position.X, 1e-3f);
        Assert.InRange(body.transform.position.Y, 1.5f, 2.8f);

        body.isKinematic = true;
        var heldAt = body.transform.position;
        stage.Step(30);
        // Compared exactly: once kinematic again, no remainder of the fall may move it.
        Assert.Equal(heldAt, body.transform.position);
        mover.enabled = true;
        stage.Step(20);
        Assert.Equal(heldAt + new Vector3(1f, 0f, 0f), body.transform.position, new Vector3Near(1e-4f));
    }

    /// <summary>
    /// Most cases drop the crate to the ground, at 0.5. The thinner shelf still holds it: its top
    /// is at 1.5 + 0.1 = 1.6, so the crate's center rests at 2.1.
    /// </summary>
    [Theory]
    [InlineData("moved aside", 0.5f)]
    [InlineData("switched off", 0.5f)]
    [InlineData("deactivated", 0.5f)]
    [InlineData("destroyed", 0.5f)]
    [InlineData("made a trigger", 0.5f)]
    [InlineData("made thinner", 2.1f)]
    [InlineData("kinematic, moved aside", 0.5f)]
    [InlineData("kinematic, deactivated", 0.5f)]
    public void A_resting_body_falls_when_the_static_collider_under_it_goes(string how, float endHeight)
    {
        BoxCollider shelf = null!;
        RigidBody crate = null!;
        var stage = new PhysicsStage(s =>
        {
            // The shelf's top is at y = 2, so the crate comes to rest at 2.5 after falling 0.1.
            shelf = s.Add<BoxCollider>("Shelf", new Vector3(0f, 1.5f, 0f));
            shelf.size = new Vector3(2f, 1f, 2f);
            if (how.StartsWith("kinematic")) shelf.sceneObject.AddComponent<RigidBody>().isKinematic = true;
            crate = Body(s.Add<BoxCollider>("Crate", new Vector3(0f, 2.6f, 0f), Motion.Dynamic));
        });
        stage.RunFor(3f);
        // The crate has to be asleep here, or the test would not show that losing its support
        // wakes it.
        Assert.True(crate.IsSleeping());
        Assert.Equal(2.5f, crate.transform.position.Y, 0.03f);

        // Dropping the prefix lets kinematic and static shelves share the same actions.
        switch (how.Replace("kinematic, ", ""))
        {
            case "moved aside": shelf.transform.position += new Vector3(5f, 0f, 0f); break;
            case "switched off": shelf.enabled = false; break;
            case "deactivated": shelf.sceneObject.SetActive(false); break;
            case "destroyed": SceneObject.Destroy(shelf.sceneObject); break;
            case "made a trigger": shelf.isTrigger = true; break;
            case "made thinner": shelf.transform.localScale = new Vector3(1f, 0.2f, 1f); break;
        }
        stage.RunFor(2f);

        Assert.Equal(endHeight, crate.transform.position.Y, 0.03f);
    }

    [Theory]
    [InlineData("kinematic body")]
    [InlineData("static collider")]
    public void Something_moved_by_code_into_a_resting_body_wakes_it_and_pushes_it_aside(string pusherKind)
    {
        RigidBody crate = null!;
        Collider pusher = null!;
        var stage = new PhysicsStage(s =>
        {
            crate = Body(s.Add<BoxCollider>("Crate", new Vector3(0f, 0.5f, 0f), Motion.Dynamic));
            pusher = s.Add<BoxCollider>("Pusher", new Vector3(-4f, 0.5f, 0f), pusherKind == "kinematic body" ? Motion.Kinematic : Motion.Static);
        });
        stage.RunFor(3f);
        Assert.True(crate.IsSleeping());

        // From well clear of the crate into its side and on: the crate is shoved ahead instead of being passed through.
        var mover = pusher.sceneObject.AddComponent<Mover>();
        // 45 steps of 0.1 take the pusher from x = -4 to 0.5, past the crate's starting place at
        // 0.
        mover.step = new Vector3(0.1f, 0f, 0f);
        stage.Step(45);

        Assert.False(crate.IsSleeping());
        Assert.True(crate.transform.position.X > pusher.transform.position.X + 0.3f);
    }

    [Fact]
    public void A_kinematic_wall_moved_while_nothing_was_near_blocks_only_where_it_now_stands()
    {
        RigidBody ball = null!;
        BoxCollider wall = null!;
        var stage = new PhysicsStage(s =>
        {
            ball = Body(s.Add<SphereCollider>("Ball", new Vector3(0f, 0.5f, 0f), Motion.Dynamic));
            wall = s.Add<BoxCollider>("Wall", new Vector3(3f, 1.5f, 0f), Motion.Kinematic);
            wall.size = new Vector3(0.5f, 3f, 3f);
        });
        // Lets the ball come to rest first, so the wall is moved with nothing in motion around it.
        stage.RunFor(2f);
        wall.transform.position = new Vector3(-3f, 1.5f, 0f);
        stage.RunFor(1f);

        ball.AddForce(new Vector3(5f, 0f, 0f), ForceMode.VelocityChange);
        stage.RunFor(1.5f);
        // The wall first stood at x = 3, so getting beyond 4 shows that nothing is left there.
        Assert.True(ball.transform.position.X > 4f);

        ball.AddForce(new Vector3(-12f, 0f, 0f), ForceMode.VelocityChange);
        stage.RunFor(3f);
        // The wall's near face is now at -3 + 0.25 = -2.75. A ball thrown back this fast would go
        // far beyond it if it were not stopped.
        Assert.InRange(ball.transform.position.X, -2.8f, 0f);
    }

    [Fact]
    public void A_deactivated_body_leaves_the_simulation_and_comes_back_at_rest_where_it_was()
    {
        RigidBody body = null!;
        var stage = new PhysicsStage(s => body = Body(s.Add<SphereCollider>("Ball", new Vector3(0f, 10f, 0f), Motion.Dynamic)));
        stage.RunFor(0.5f);
        // The ball is falling at about 4.9 per second when it is taken out.
        body.sceneObject.SetActive(false);
        var frozenAt = body.transform.position;
        stage.RunFor(1f);
        Assert.Equal(frozenAt, body.transform.position);

        body.sceneObject.SetActive(true);
        Assert.Equal(Vector3.Zero, body.velocity);
        stage.RunFor(0.2f);
        Assert.True(body.transform.position.Y < frozenAt.Y);
        // 0.2 s of gravity from rest gives about -2; with the old speed kept it would be near
        // -6.9.
        Assert.True(body.velocity.Y > -2.5f);
    }

    [Fact]
    public void A_clone_of_a_falling_body_falls_on_its_own()
    {
        RigidBody original = null!;
        var stage = new PhysicsStage(s => original = Body(s.Add<BoxCollider>("Crate", new Vector3(0f, 10f, 0f), Motion.Dynamic)));
        stage.RunFor(0.5f);
        var copy = SceneObject.Clone(original.sceneObject, new Vector3(5f, 20f, 0f), Quaternion.Identity).GetComponent<RigidBody>()!;
        // Original and copy share the simulation for one step before the original goes, so
        // removing it must not take the copy along.
        stage.Step();
        SceneObject.Destroy(original.sceneObject);

        stage.RunFor(0.5f);

        Assert.Equal(5f, copy.transform.position.X, 1e-3f);
        // Falling from rest for 31 steps costs about 1.3, ending near 18.7. With the original's
        // speed taken over, the copy would end near 16.2, below the range.
        Assert.InRange(copy.transform.position.Y, 17f, 19.5f);
        Assert.Empty(stage.Tester.Errors);
    }

    [Fact]
    public void Colliders_on_children_make_up_the_shape_of_their_parents_body()
    {
        RigidBody table = null!;
        var stage = new PhysicsStage(s =>
        {
            var o = new SceneObject(s.World, "Table");
            o.transform.position = new Vector3(0f, 3f, 0f);
            table = o.AddComponent<RigidBody>();
            var top = s.Add<BoxCollider>("Top", new Vector3(0f, 3f, 0f), parent: table.transform);
            top.size = new Vector3(2f, 0.2f, 2f);
            // The offset center lifts the top to between 0.9 and 1.1 above the origin, while the
            // leg fills 0 to 1 beneath it.
            top.center = new Vector3(0f, 1f, 0f);
            var leg = s.Add<BoxCollider>("Leg", new Vector3(0f, 3.5f, 0f), parent: table.transform);
            leg.size = new Vector3(1.6f, 1f, 1.6f);
            // The body must be found through the parent already during setup, before any step.
            Assert.Same(table, top.attachedRigidbody);
        });

        stage.RunFor(4f);

        // The leg's foot is at the body's origin, so the body rests with its origin on the ground.
        Assert.Equal(0f, table.transform.position.Y, 0.03f);
        Assert.True(table.IsSleeping());
    }

    [Fact]
    public void A_body_under_a_simulated_parent_keeps_its_own_pose_whatever_order_they_were_made_in()
    {
        SphereCollider ball = null!;
        var stage = new PhysicsStage(s =>
        {
            var holder = new SceneObject(s.World, "Parent");
            holder.transform.position = new Vector3(0f, 10f, 0f);
            holder.AddComponent<BoxCollider>();
            ball = s.Add<SphereCollider>("Child", new Vector3(3f, 10f, 0f), parent: holder.transform);
        }, ground: false);
        // Added after loading, so that the child's body is switched on before its parent's.
        var child = ball.sceneObject.AddComponent<RigidBody>();
        // Switched on second, although it sits above the child in the hierarchy.
        var parent = ball.transform.parent!.sceneObject.AddComponent<RigidBody>();

        stage.RunFor(0.5f);

        // If the child were also carried along by its parent's movement, it would fall further
        // than the parent.
        Assert.Equal(parent.transform.position.Y, child.transform.position.Y, 1e-3f);
        Assert.Equal(3f, child.transform.position.X, 1e-3f);
        // Half a second of free fall from 10 ends near 8.77.
        Assert.InRange(parent.transform.position.Y, 8.5f, 9f);
    }

    [Fact]
    public void Gravity_of_the_world_can_be_changed()
    {
        RigidBody body = null!;
        var stage = new PhysicsStage(s => body = Body(s.Add<SphereCollider>("Ball", new Vector3(0f, 5f, 0f), Motion.Dynamic)), ground: false);
        // Set after loading, so the change has to reach a body that already exists.
        stage.World.Physics.gravity = new Vector3(2f, 0f, 0f);

        stage.RunFor(1f);

        Assert.Equal(2f, body.velocity.X, 0.05f);
        // The pull now runs along x alone, so no fall may remain.
        Assert.Equal(0f, body.velocity.Y, 1e-4f);
    }

    [Fact]
    public void Warming_up_leaves_the_running_world_as_it_was()
    {
        RigidBody body = null!;
        var stage = new PhysicsStage(s => body = Body(s.Add<SphereCollider>("Ball", new Vector3(0f, 5f, 0f), Motion.Dynamic)));

        // Called between loading and running, where a warm-up that touched the current world or
        // its bodies would show in the checks below.
        PhysicsWorld.WarmUp();
        stage.RunFor(2f);

        Assert.Same(stage.World, World.Current);
        Assert.Equal(0.5f, body.transform.position.Y, 0.03f);
    }
}
