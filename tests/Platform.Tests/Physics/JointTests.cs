/*
 * Drops, swings and clones jointed bodies and checks that the joints hold them together without
 * freezing them. A PhysicsStage builds the scene in its callback, simulated time is run, and the
 * final poses are compared with distances known from the setup. The figures come from Ragdoll,
 * which records where its joint ends met when built, so WorstJointGap can measure how far they
 * have drifted apart.
 */
using System.Numerics;

namespace Platform.Tests.Physics;

public class JointTests
{
    /// <summary>
    /// Both ways into the fall are covered: dynamic from the start, and kinematic first with a
    /// switch to dynamic in mid-air.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ragdoll_dropped_from_two_metres_lands_in_one_piece_on_the_ground(bool animatedFirst)
    {
        Ragdoll doll = null!;
        var stage = new PhysicsStage(s => doll = new Ragdoll(s, new Vector3(0f, 2f, 0f), kinematic: animatedFirst));
        if (animatedFirst)
        {
            // Carried along by code as a kinematic figure, then let go as a ragdoll would be on a hit.
            doll.Pelvis.sceneObject.AddComponent<Mover>().step = new Vector3(0.02f, 0f, 0f);
            stage.RunFor(0.5f);
            // The pelvis is built 1.05 above the feet, which start at 2. Staying at 3.05 shows
            // that gravity leaves a kinematic body alone.
            Assert.Equal(3.05f, doll.Pelvis.transform.position.Y, 1e-4f);
            // The mover has to stop before the parts turn dynamic, or it would go on writing the
            // pelvis position against the simulation.
            doll.Pelvis.GetComponent<Mover>()!.enabled = false;
            foreach (var part in doll.Parts) part.isKinematic = false;
            doll.Pelvis.AddForce(new Vector3(0f, 0f, 1.5f), ForceMode.VelocityChange);
        }

        stage.RunFor(0.5f);
        // Guards against a figure that stays hanging after the switch. Free fall at 9.81 for half
        // a second is about 1.2, which would bring the pelvis to roughly 1.8.
        Assert.True(doll.Pelvis.transform.position.Y < 2.5f);
        stage.RunFor(5f);

        foreach (var part in doll.Parts)
        {
            var bounds = part.GetComponent<Collider>()!.bounds;
            // The lower limit allows a slight sinking into the ground, the upper one a part that
            // lies on top of others.
            Assert.InRange(bounds.min.Y, -0.03f, 0.6f);
            // As built, the head is the part farthest from the pelvis, 0.9 away, so 1.2 leaves
            // room for bending but not for a torn joint.
            Assert.True(Vector3.Distance(part.transform.position, doll.Pelvis.transform.position) < 1.2f, part.name);
            Assert.True(part.velocity.Length() < 0.1f, part.name);
        }
        Assert.True(doll.WorstJointGap() < 0.05f);
    }

    [Fact]
    public void A_clone_of_a_ragdoll_is_joined_within_itself_and_both_land_in_one_piece()
    {
        Ragdoll doll = null!;
        var stage = new PhysicsStage(s => doll = new Ragdoll(s, new Vector3(0f, 2f, 0f), kinematic: false));
        stage.Step();
        // The copy starts at the pelvis height the original was built with, 4 units to the side so
        // that the two figures do not land on each other.
        var copy = SceneObject.Clone(doll.Pelvis.sceneObject, new Vector3(4f, 3.05f, 0f), Quaternion.Identity);

        stage.RunFor(5f);

        foreach (var figure in new[] { doll.Pelvis.sceneObject, copy })
        {
            var parts = figure.GetComponentsInChildren<RigidBody>();
            // The figure's root is the pelvis itself, so the count of five includes it.
            Assert.Equal(5, parts.Count);
            // A cloned joint must point at the cloned body, not at the one in the original figure.
            foreach (var joint in figure.GetComponentsInChildren<CharacterJoint>())
                Assert.Contains(joint.connectedBody!, parts);
            foreach (var part in parts)
            {
                Assert.InRange(part.GetComponent<Collider>()!.bounds.min.Y, -0.03f, 0.6f);
                Assert.True(Vector3.Distance(part.transform.position, figure.transform.position) < 1.2f, part.name);
            }
        }
        // Joints is filled when a Ragdoll is constructed, so this measures the original only; the
        // copy is covered by the distance check above.
        Assert.True(doll.WorstJointGap() < 0.05f);
    }

    [Fact]
    public void A_welded_pair_falls_and_lands_without_changing_its_relative_pose()
    {
        RigidBody a = null!, b = null!;
        var stage = new PhysicsStage(s =>
        {
            a = s.Add<BoxCollider>("A", new Vector3(0f, 3f, 0f), Motion.Dynamic).GetComponent<RigidBody>()!;
            b = s.Add<SphereCollider>("B", new Vector3(1.2f, 3.6f, 0.3f), Motion.Dynamic).GetComponent<RigidBody>()!;
            b.mass = 3f;
            var weld = a.sceneObject.AddComponent<FixedJoint>();
            weld.connectedBody = b;
            // Halfway between the two centers, which are (1.2, 0.6, 0.3) apart.
            weld.anchor = new Vector3(0.6f, 0.3f, 0.15f);
        });
        // Taken in A's own space, so it should stay the same however the pair tumbles.
        var bInA = a.transform.InverseTransformPoint(b.transform.position);

        stage.RunFor(4f);

        // Without a turn, the next check would only compare plain offsets, so the pair must really
        // have tumbled.
        Assert.True(a.transform.rotation != Quaternion.Identity);
        Assert.Equal(bInA, a.transform.InverseTransformPoint(b.transform.position), new Vector3Near(0.03f));
        Assert.True(a.transform.position.Y < 1.5f);
    }

    [Fact]
    public void A_joint_without_a_connected_body_hangs_its_body_from_the_world()
    {
        RigidBody bob = null!;
        var stage = new PhysicsStage(s =>
        {
            bob = s.Add<SphereCollider>("Bob", new Vector3(1f, 5f, 0f), Motion.Dynamic).GetComponent<RigidBody>()!;
            var pin = bob.sceneObject.AddComponent<CharacterJoint>();
            // Puts the pivot at (0, 5, 0), level with the bob, so it starts to swing as soon as it
            // is released.
            pin.anchor = new Vector3(-1f, 0f, 0f);
            // The limits are opened to a half turn each way, so that only the pivot point holds
            // the bob.
            pin.swingLimitDegrees = 180f;
            pin.lowTwistLimitDegrees = -180f;
            pin.highTwistLimitDegrees = 180f;
        }, ground: false);

        stage.RunFor(3f);

        // Swinging on a 1 m string from (0, 5, 0): never further, and never fallen past it.
        Assert.Equal(1f, Vector3.Distance(bob.transform.position, new Vector3(0f, 5f, 0f)), 0.05f);
        Assert.True(bob.transform.position.Y < 5f);
    }

    [Fact]
    public void A_body_hanging_from_a_kinematic_one_is_carried_along_when_code_moves_the_holder()
    {
        RigidBody bob = null!, holder = null!;
        var stage = new PhysicsStage(s =>
        {
            holder = s.Add<SphereCollider>("Holder", new Vector3(0f, 6f, 0f), Motion.Kinematic).GetComponent<RigidBody>()!;
            bob = s.Add<SphereCollider>("Bob", new Vector3(0f, 4.5f, 0f), Motion.Dynamic).GetComponent<RigidBody>()!;
            ((SphereCollider)bob.GetComponent<Collider>()!).radius = 0.2f;
            var pin = bob.sceneObject.AddComponent<CharacterJoint>();
            pin.connectedBody = holder;
            // The anchor lies at the holder's center, 1.5 above the bob. The bob hangs straight
            // down from the start and can come to rest.
            pin.anchor = new Vector3(0f, 1.5f, 0f);
        }, ground: false);
        stage.RunFor(3f);
        // The bob must be asleep first: what follows shows that moving the holder's transform is
        // enough to wake it.
        Assert.True(bob.IsSleeping());

        holder.sceneObject.AddComponent<Mover>().step = new Vector3(0.02f, 0f, 0f);
        stage.RunFor(2f);

        // Swinging under the holder, which has gone 2.4 along: still on its 1.5 m string, so taken with it.
        Assert.Equal(1.5f, Vector3.Distance(holder.transform.position, bob.transform.position), 0.05f);
        // The bob may lag behind or swing, so only part of the holder's 2.4 is asked for.
        Assert.True(bob.transform.position.X > 1f);
    }

    [Fact]
    public void Switching_a_joint_off_lets_the_bodies_part()
    {
        RigidBody bob = null!;
        CharacterJoint pin = null!;
        var stage = new PhysicsStage(s =>
        {
            bob = s.Add<SphereCollider>("Bob", new Vector3(0f, 5f, 0f), Motion.Dynamic).GetComponent<RigidBody>()!;
            pin = bob.sceneObject.AddComponent<CharacterJoint>();
            pin.anchor = new Vector3(0f, 1f, 0f);
        }, ground: false);
        stage.RunFor(1f);
        // The pivot is straight above at y = 6, so an intact joint keeps the bob where it was
        // placed.
        Assert.Equal(5f, bob.transform.position.Y, 0.05f);

        pin.enabled = false;
        stage.RunFor(1f);

        // One second of free fall at 9.81 is about 4.9, from 5 down to nearly 0.
        Assert.True(bob.transform.position.Y < 1f);
    }
}
