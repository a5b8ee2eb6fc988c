/*
 * Drops a heap of crates to make the physics pair table grow, then deactivates all but one and
 * checks that the table shrinks while the remaining crate stays at rest.
 */
using System.Numerics;

namespace Platform.Tests.Physics;

public class PairTableTests
{
    [Fact]
    public void A_heap_that_outgrows_the_trimmed_pair_table_still_rests_and_the_table_shrinks_back()
    {
        var crates = new List<BoxCollider>();
        var stage = new PhysicsStage(s =>
        {
            // Five layers of five by five: hundreds of touching pairs, far more than the trimmed table holds.
            for (int i = 0; i < 125; i++)
                crates.Add(s.Add<BoxCollider>($"Crate {i}", new Vector3(i % 5 * 1.05f, 0.5f + i / 25 * 1.05f, i / 5 % 5 * 1.05f), Motion.Dynamic));
        });
        stage.RunFor(3f);

        Assert.All(crates, c => Assert.InRange(c.transform.position.Y, 0.45f, 5.3f));
        Assert.InRange(stage.World.Physics.PairSlots, 1024, 16384);

        // The first crate stands on the ground, so its centre must stay at 0.5 when its neighbours
        // vanish.
        foreach (var c in crates.Skip(1)) c.sceneObject.SetActive(false);
        stage.RunFor(0.5f);

        Assert.InRange(stage.World.Physics.PairSlots, 1, 256);
        Assert.Equal(0.5f, crates[0].transform.position.Y, 0.03f);
    }
}
