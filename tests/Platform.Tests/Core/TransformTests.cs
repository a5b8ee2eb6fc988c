/*
 * Pins down the rotation convention and the parent-child arithmetic of transforms. Angles are in
 * degrees, yaw 0 faces +z, and positive yaw turns towards +x. Each test takes a fresh transform
 * from an otherwise empty world, sets a pose through one property and reads it back through
 * another. Rotations and positions are compared within a small tolerance, because they pass
 * through floating-point trigonometry.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests.Core;

public class TransformTests
{
    // A tester's world, freed when the test ends.
    private static Transform NewTransform()
    {
        var t = new SceneTester(new SceneBuildList().Add("empty", _ => { }), "empty");
        return new SceneObject(t.World, "t").transform;
    }

    [Fact]
    public void Eagle_released_with_the_authored_angles_flies_at_the_opponent()
    {
        var t = NewTransform();
        var start = new Vector3(-21.5f, 16f, 67.6f);
        t.position = start;
        // The way to the opponent is (24.5, -16, -67.6), about 12.5 degrees down at a yaw of about
        // 160.1, so these angles fit within the 2 degrees allowed.
        t.eulerAngles = new Vector3(12f, 160.29f, 0f);

        var toOpponent = Vector3.Normalize(new Vector3(3, 0, 0) - start);
        // Rounding can push the dot product just past 1, where Acos gives NaN, hence the clamp.
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(t.forward, toOpponent), -1f, 1f)) * MathUtil.Rad2Deg;

        Assert.True(angle < 2f, $"forward is {angle:0.00} degrees off the opponent");
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 1f)]
    [InlineData(90f, 1f, 0f, 0f)]
    [InlineData(270f, -1f, 0f, 0f)]
    [InlineData(180f, 0f, 0f, -1f)]
    public void Yaw_turns_forward_from_plus_z_towards_plus_x(float yaw, float x, float y, float z)
    {
        var t = NewTransform();
        t.eulerAngles = new Vector3(0, yaw, 0);
        Assert.Equal(x, t.forward.X, 4);
        Assert.Equal(y, t.forward.Y, 4);
        Assert.Equal(z, t.forward.Z, 4);
    }

    [Fact]
    public void Positive_pitch_tips_forward_down_and_positive_roll_turns_right_towards_up()
    {
        var t = NewTransform();
        t.eulerAngles = new Vector3(30, 0, 0);
        // A pitch of 30 gives forward.Y = -sin 30 = -0.5.
        Assert.True(t.forward.Y < -0.49f);
        t.eulerAngles = new Vector3(0, 0, 90);
        Assert.Equal(1f, t.right.Y, 4);
    }

    [Theory]
    [InlineData(12f, 160.29f, 0f)]
    [InlineData(0f, 270f, 0f)]
    [InlineData(30f, 45f, 60f)]
    [InlineData(350f, 10f, 200f)]
    public void Euler_angles_read_back_as_they_were_set(float x, float y, float z)
    {
        var t = NewTransform();
        t.localEulerAngles = new Vector3(x, y, z);
        var back = MathUtil.Euler(t.localEulerAngles);
        var expected = MathUtil.Euler(x, y, z);
        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // dropped.
        Assert.True(MathF.Abs(Quaternion.Dot(back, expected)) > 0.99999f);
        Assert.Equal(y, t.localEulerAngles.Y, 2);
    }

    [Fact]
    public void Children_follow_their_parent_and_reparenting_keeps_the_world_pose()
    {
        var parent = NewTransform();
        var child = new SceneObject(parent.sceneObject.world, "c", parent).transform;
        parent.position = new Vector3(1, 2, 3);
        parent.eulerAngles = new Vector3(0, 90, 0);
        parent.localScale = new Vector3(2, 2, 2);
        child.localPosition = new Vector3(0, 0, 1);

        // The child's (0, 0, 1) is scaled to (0, 0, 2), turned by the yaw of 90 to (2, 0, 0) and
        // moved by (1, 2, 3).
        AssertNear(new Vector3(3, 2, 3), child.position);

        child.SetParent(null);
        AssertNear(new Vector3(3, 2, 3), child.position);
        // Without a parent, the local scale has to take over the parent's factor of 2.
        AssertNear(new Vector3(2, 2, 2), child.localScale);
        Assert.Equal(90f, child.eulerAngles.Y, 3);
    }

    [Fact]
    public void LookAt_points_forward_at_the_target()
    {
        var t = NewTransform();
        t.position = new Vector3(0, 5, -10);
        t.LookAt(new Vector3(3, 0, 0));
        AssertNear(Vector3.Normalize(new Vector3(3, -5, 10)), t.forward);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
