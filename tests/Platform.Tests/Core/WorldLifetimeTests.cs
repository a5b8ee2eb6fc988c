/*
 * Checks what belongs to one world and what ends with it. The current world is set by nested Enter
 * scopes, each putting back the one before, while making, stepping or loading another world must
 * not disturb it. Disposing a world stops its physics, disposes its state objects and makes
 * further frames throw.
 */
using System.Numerics;
using Platform.Tests.Physics;

namespace Platform.Tests.Core;

public class WorldLifetimeTests
{
    private sealed class Resource : IDisposable
    {
        public bool disposed;
        public void Dispose() => disposed = true;
    }

    private static HeadlessHost Empty() => new(new SceneBuildList().Add("empty", _ => { }), seed: 1);

    [Fact]
    public void Making_a_world_leaves_the_entered_one_current_and_scopes_restore_the_one_before()
    {
        using var a = Empty();
        using var b = Empty();
        using (a.World.Enter())
        {
            // Made inside the scope of a, so a constructor that left its own world current would
            // show here.
            using var made = Empty();
            Assert.Same(a.World, World.Current);
            using (b.World.Enter()) Assert.Same(b.World, World.Current);
            Assert.Same(a.World, World.Current);
            // Running a frame and loading a scene enter the world for their time only.
            b.Step();
            b.World.Scenes.LoadNow("empty");
            Assert.Same(a.World, World.Current);
        }
    }

    [Fact]
    public void Disposing_a_world_frees_its_physics_and_state_and_it_runs_no_more_frames()
    {
        var stage = new PhysicsStage(s => s.Add<SphereCollider>("Ball", new Vector3(0f, 2f, 0f), Motion.Dynamic));
        stage.Step();
        // The world holds this state object and disposes it along with itself.
        var resource = stage.World.State<Resource>();
        Assert.True(stage.World.Physics.IsSimulating);

        stage.Dispose();

        Assert.False(stage.World.Physics.IsSimulating);
        Assert.True(resource.disposed);
        // Having no current world or a different one both pass.
        Assert.False(World.HasCurrent && World.Current == stage.World);
        Assert.Throws<ObjectDisposedException>(() => stage.World.Frame(1f / 60f));
    }

    [Fact]
    public void Each_world_numbers_its_colliders_from_the_start()
    {
        // Trigger begins are reported in this order, so a game must not see how many colliders other games made.
        long FirstOrder()
        {
            using var stage = new PhysicsStage(_ => { });
            return stage.World.Objects.FindOfType<Collider>(true)!.creationOrder;
        }

        // The stages run one after the other, so a counter shared between worlds would give the
        // second a higher number.
        Assert.Equal(FirstOrder(), FirstOrder());
    }
}
