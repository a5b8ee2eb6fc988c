/*
 * Builds the same pile of crates, log and ragdoll twice, steps both worlds alike and requires
 * identical results. Run creates a fresh stage per call, so the two runs share no scene objects.
 */
using System.Numerics;

namespace Platform.Tests.Physics;

public class DeterminismTests
{
    /// <summary>A ragdoll thrown onto a heap of crates, and every pose after four seconds.</summary>
    private static (Vector3, Quaternion)[] Run()
    {
        Ragdoll doll = null!;
        var stage = new PhysicsStage(s =>
        {
            for (int i = 0; i < 6; i++)
            {
                // Integer division puts crates 3 to 5 in a second layer: crate 4 starts at (0,
                // 1.6, 0.52), turned 68 degrees.
                var crate = s.Add<BoxCollider>($"Crate {i}", new Vector3(i % 3 * 0.7f - 0.7f, 0.5f + i / 3 * 1.1f, i * 0.13f), Motion.Dynamic);
                crate.transform.eulerAngles = new Vector3(0f, i * 17f, 0f);
            }
            s.Add<CapsuleCollider>("Log", new Vector3(0.3f, 3f, 0.2f), Motion.Dynamic).direction = 0;
            doll = new Ragdoll(s, new Vector3(-0.4f, 3.5f, 0f), kinematic: false);
        });
        stage.RunFor(0.2f);
        foreach (var part in doll.Parts) part.AddExplosionForce(30f, new Vector3(-1f, 3f, -0.5f), 5f, 1f);
        stage.RunFor(4f);
        // The order of the objects is part of the result, as the arrays are compared element by
        // element.
        return stage.World.Objects.All.Select(o => (o.transform.position, o.transform.rotation)).ToArray();
    }

    [Fact]
    public void The_same_scene_stepped_the_same_way_ends_in_exactly_the_same_poses()
    {
        var first = Run();
        var second = Run();

        // There is no tolerance here: a difference in the last bit of one float fails the test.
        Assert.Equal(first, second);
        Assert.Contains(first, pose => pose.Item2 != Quaternion.Identity);
    }
}
