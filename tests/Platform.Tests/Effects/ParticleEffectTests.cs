/*
 * Plays a single particle effect in a small scene and checks how its particles are emitted, moved,
 * coloured and removed. The scene tests configure the effect in a callback that runs before it
 * plays on load, then step the scene and read the live particles. A frame lasts a sixtieth of a
 * second, so expected counts and positions follow from the number of steps.
 */
using System.Numerics;

namespace Platform.Tests.Effects;

public class ParticleEffectTests
{
    /// <summary>
    /// A looping effect repeats its burst: 72 frames are 1.2 s, so bursts at 0, 0.5 and 1 s give
    /// 15. At a rate of 30, 31 frames give 15.5, so 15 whole particles join the burst of 4. Without
    /// looping, emission ends after 1 s, hence 30 after 120 frames and not 60.
    /// </summary>
    [Theory]
    [InlineData(12, 0f, false, 0, 12)]
    [InlineData(0, 30f, false, 120, 30)]
    [InlineData(4, 30f, false, 31, 19)]
    [InlineData(5, 0f, true, 72, 15)]
    [InlineData(50, 0f, false, 0, 20)]
    public void EmitsItsBurstAndRate_UpToTheCap(int burst, float rate, bool loop, int frames, int expected)
    {
        var s = new EffectScene(fx =>
        {
            fx.burstCount = burst;
            fx.rateOverTime = rate;
            fx.loop = loop;
            fx.duration = loop ? 0.5f : 1f;
            // The cap is 20 without a rate, which cuts the burst of 50, and 80 at a rate of 30,
            // which no case reaches.
            fx.maxParticles = 20 + 2 * (int)rate;
        });

        s.Tester.Step(frames);

        Assert.Equal(expected, s.Effect.particles.Count);
    }

    [Fact]
    public void ParticlesDieAtTheEndOfTheirLifetime_AndTheFinishedEffectLeavesTheRunner()
    {
        var s = new EffectScene(fx =>
        {
            fx.burstCount = 5;
            fx.startLifetime = 0.5f;
            fx.duration = 0.2f;
        });
        // Particles keep the lifetime they were born with: the first five still die at 0.5 s,
        // while the five from this second play live for 2 s.
        s.Effect.startLifetime = 2f;
        s.Effect.Play();

        s.Tester.RunFor(0.45f);
        Assert.Equal(10, s.Effect.particles.Count);
        Assert.Contains(s.Effect, s.Tester.World.Particles.Effects);

        s.Tester.RunFor(0.55f);
        Assert.Equal(5, s.Effect.particles.Count);
        // The survivors took the places of the dead without missing a step: one unit per second of life.
        Assert.All(s.Effect.particles, p => Assert.Equal(1f, p.position.Length(), 3));

        // The clock is now at 2.1 s, past the end of the second burst, so the runner has nothing
        // left to simulate and drops the effect.
        s.Tester.RunFor(1.1f);
        Assert.Empty(s.Effect.particles);
        Assert.False(s.Effect.isAlive);
        Assert.Empty(s.Tester.World.Particles.Effects);
    }

    /// <summary>
    /// The drop is half of g times t squared: 0.5 * 9.8 * 1 = 4.9. The tolerance of 0.1 leaves room
    /// for the error of moving in 60 discrete steps.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(9.8f, 4.9f)]
    public void GravityPullsParticlesDown(float gravity, float expectedDrop)
    {
        var s = new EffectScene(fx =>
        {
            fx.burstCount = 3;
            fx.startSpeed = 0f;
            fx.gravity = gravity;
        });

        s.Tester.RunFor(1f);

        foreach (var p in s.Effect.particles)
        {
            Assert.Equal(-expectedDrop, p.position.Y, 0.1f);
            Assert.Equal(0f, p.position.X, 3);
        }
    }

    [Fact]
    public void ColourAndSizeFollowTheLifetime()
    {
        var s = new EffectScene(fx =>
        {
            fx.burstCount = 1;
            fx.startLifetime = 1f;
            fx.startSize = 0.4f;
            fx.sizeOverLifetime = 0f;
            fx.colorOverLifetime = new ColorGradient(Color.Red, Color.Blue.WithAlpha(0f));
        });
        Assert.Equal(Color.Red, s.Effect.particles[0].color);

        s.Tester.Step(30);

        // Thirty steps are half of the 1 s life, so the colour is midway from (1, 0, 0, 1) to (0,
        // 0, 1, 0) and the size midway from 0.4 to 0.
        var p = s.Effect.particles[0];
        Assert.Equal(0.5f, p.color.r, 3);
        Assert.Equal(0f, p.color.g, 3);
        Assert.Equal(0.5f, p.color.b, 3);
        Assert.Equal(0.5f, p.color.a, 3);
        Assert.Equal(0.2f, p.size, 3);
    }

    [Theory]
    [InlineData(0.3f, 1f)]
    [InlineData(0.6f, 1f)]
    [InlineData(0.8f, 0.5f)]
    [InlineData(1f, 0f)]
    public void A_gradient_holds_its_start_colour_for_a_part_of_the_life_and_then_blends_to_its_end(float t, float alpha)
    {
        // At 0.8 the blend is (0.8 - 0.6) / (1 - 0.6) = 0.5, so half the alpha is gone.
        var gradient = new ColorGradient(Color.White, Color.White.WithAlpha(0f), holdUntil: 0.6f);
        Assert.Equal(alpha, gradient.Evaluate(t).a, 3);
    }

    [Theory]
    [InlineData(SimulationSpace.World, 0f)]
    [InlineData(SimulationSpace.Local, 5f)]
    public void WorldParticlesStayWhereEmitted_LocalOnesFollowTheEffect(SimulationSpace space, float expectedX)
    {
        var s = new EffectScene(fx =>
        {
            fx.burstCount = 4;
            fx.startSpeed = 0f;
            fx.simulationSpace = space;
        });

        // The burst was emitted at the origin during loading, so only particles bound to the
        // effect can follow this move.
        s.Effect.transform.position = new Vector3(5, 0, 0);
        s.Tester.Step();

        Assert.All(s.Effect.particles, p => Assert.Equal(expectedX, p.position.X, 4));
    }

    [Fact]
    public void A_fast_emitter_spreads_each_steps_particles_along_the_way_it_moved()
    {
        var s = new EffectScene(fx =>
        {
            fx.rateOverTime = 240f;
            fx.startSpeed = 0f;
        });

        for (int i = 1; i <= 5; i++)
        {
            s.Effect.transform.position = new Vector3(0.4f * i, 0, 0);
            s.Tester.Step();
        }

        // Four particles a step over 0.4 units: no gap wider than a tenth and a bit, none ahead of the emitter.
        var xs = s.Effect.particles.Select(p => p.position.X).Order().ToArray();
        Assert.InRange(xs.Length, 15, 20);
        Assert.Equal(2f, xs[^1], 4);
        Assert.All(xs.Zip(xs.Skip(1)), g => Assert.InRange(g.Second - g.First, 0f, 0.14f));
        Assert.InRange(xs[0], 0f, 0.14f);
    }

    [Fact]
    public void An_emitter_played_again_elsewhere_starts_there_rather_than_trailing_from_where_it_stopped()
    {
        var s = new EffectScene(fx =>
        {
            fx.rateOverTime = 240f;
            fx.startSpeed = 0f;
        });
        s.Tester.Step(3);
        s.Effect.Stop(clear: true);

        s.Effect.transform.position = new Vector3(10, 0, 0);
        // Play must forget the position held before the stop, or the first step would spread
        // particles between 0 and 10.
        s.Effect.Play();
        s.Tester.Step(3);

        Assert.NotEmpty(s.Effect.particles);
        Assert.All(s.Effect.particles, p => Assert.Equal(10f, p.position.X, 4));
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void TheSameSeedGivesTheSameParticles(int seed, bool same)
    {
        static Vector3[] Run(int seed)
        {
            var s = new EffectScene(fx =>
            {
                fx.burstCount = 20;
                fx.startSpeed = new MinMax(1f, 3f);
                fx.startSize = new MinMax(0.1f, 0.3f);
                fx.radius = 0.5f;
            }, seed);
            s.Tester.Step(10);
            // Adding the size to each axis lets one vector show a difference in either position or
            // size.
            return s.Effect.particles.Select(p => p.position + new Vector3(p.size)).ToArray();
        }

        Assert.Equal(same, Run(7).SequenceEqual(Run(seed)));
    }

    /// <summary>
    /// Clamp keeps rounding from pushing the cosine past 1, where Acos returns NaN. Box particles
    /// start up to 1 from the centre in x and 0.5 in z, half the box size, and fly straight up.
    /// </summary>
    public static TheoryData<EmitShape, Func<Vector3, bool>> Shapes => new()
    {
        // Direction up (+y), speed 1, a point source: after 1 s each particle sits one unit along its flight.
        { EmitShape.Hemisphere, p => p.Y >= -1e-4f && MathF.Abs(p.Length() - 1f) < 1e-3f },
        { EmitShape.Cone, p => MathF.Acos(Math.Clamp(p.Y / p.Length(), -1f, 1f)) * MathUtil.Rad2Deg <= 20.01f },
        { EmitShape.Box, p => MathF.Abs(p.X) <= 1f && MathF.Abs(p.Z) <= 0.5f && MathF.Abs(p.Y - 1f) < 1e-3f },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ShapesEmitWhereAndWhichWayTheySay(EmitShape shape, Func<Vector3, bool> fits)
    {
        var s = new EffectScene(fx =>
        {
            fx.burstCount = 200;
            fx.shape = shape;
            fx.coneAngle = 20f;
            fx.boxSize = new Vector3(2f, 0f, 1f);
        });

        s.Tester.RunFor(1f);

        Assert.Equal(200, s.Effect.particles.Count);
        Assert.All(s.Effect.particles, p => Assert.True(fits(p.position), $"{shape} put a particle at {p.position}"));
    }
}
