/*
 * Lets a nuclear strike and a bomb go off in a battle level and samples the blast's renderers at
 * set moments, to see that it is solid at first and gone later. Each test equips a weapon through
 * the shared fixture, runs the game until the burst, then judges the parts with one common test of
 * being drawn. The parts are gathered with inactive ones included, so that a single list serves
 * before, during and after the blast.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.weapons;

/// <summary>Blasts are seen as blasts: a solid flash and fireball, gone again before what follows must be seen.</summary>
[Collection("Game")]
public class BlastLookTests
{
    private readonly StrikeLevel _f = new();

    /// <summary>
    /// Both halves are needed: a part can be active yet faded to nothing, or keep its colour while
    /// its object is off.
    /// </summary>
    private static bool Drawn(MeshRenderer r) => r.isActiveAndEnabled && r.color.a > 0f;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_solid_fireball_goes_up_and_everything_has_cleared_when_the_victim_is_thrown(bool byPlayer)
    {
        var (attacker, victim) = (_f.Side(byPlayer), _f.Side(!byPlayer));
        var nuclear = attacker.weaponsHolder.nuclear;
        var blast = nuclear.blastEffect.sceneObject;
        var parts = blast.GetComponentsInChildren<MeshRenderer>(true);
        var effects = blast.GetComponentsInChildren<ParticleEffect>(true);

        _f.Equip(attacker, WeaponType.Nuclear);
        Assert.DoesNotContain(parts, Drawn);
        _f.T.RunUntil(() => nuclear.stop, 8f, "the missile's arrival");
        _f.T.RunFor(0.3f);
        // One and the same part must be solid and large, so a big faint glow beside a small bright
        // core does not pass.
        Assert.Contains(parts, r => Drawn(r) && r.color.a > 0.9f && r.transform.lossyScale.X > 1.5f);

        // The victim's animator going off marks the throw. Particles are counted separately below,
        // since the renderer check does not see them.
        _f.T.RunUntil(() => !victim.animationController.myAnimator.enabled, 2f, "the victim thrown");
        Assert.DoesNotContain(parts, Drawn);
        Assert.All(effects, fx => Assert.True(fx.particles.Count == 0, $"{fx.name} still has particles"));
        Assert.Empty(_f.T.Errors);
    }

    [Fact]
    public void A_thrown_bomb_goes_off_in_a_solid_fireball_that_burns_out_within_a_second()
    {
        var wh = _f.Pm.playerWH;
        _f.Equip(_f.Pm.playerCM, WeaponType.Bomb);
        wh.ThrowTheBomb();
        Bomb? thrown = null;
        // The condition also stores the bomb it finds, so the variable is set once the wait
        // succeeds.
        _f.T.RunUntil(() => (thrown = _f.T.World.Objects.FindAllOfType<Bomb>(false).FirstOrDefault(b => b.sceneObject.tag == "Untagged")) != null, 5f, "the blast");
        var parts = thrown!.blast.sceneObject.GetComponentsInChildren<MeshRenderer>(true);

        _f.T.RunFor(0.15f);
        Assert.Contains(parts, r => Drawn(r) && r.color.a > 0.9f && r.transform.lossyScale.X > 0.4f);
        // This brings the sample to 0.15 + 0.8 = 0.95 s after the burst was seen, just inside the
        // second allowed.
        _f.T.RunFor(0.8f);
        Assert.DoesNotContain(parts, Drawn);
        Assert.Empty(_f.T.Errors);
    }

    [Theory]
    [InlineData(0.2f, 0f)]
    [InlineData(1.6f, 70f)]
    public void The_bombs_shock_ring_runs_flat_along_the_ground_also_when_it_bursts_on_a_body(float height, float spun)
    {
        // A thrown copy of the bomb, stopped where it burst: on the ground, or spinning onto a body at chest height.
        _f.Equip(_f.Pm.playerCM, WeaponType.Bomb);
        _f.T.Step();
        var hand = _f.Pm.playerWH.bomb;
        var spin = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, spun * MathF.PI / 180f);
        var bomb = SceneObject.Clone(hand.sceneObject, new Vector3(2f, height, 0f), spin).GetComponent<Bomb>()!;
        bomb.transform.localScale = new Vector3(20f);
        bomb.GetBombReady();
        var ring = bomb.blast.sceneObject.GetComponentsInChildren<MeshRenderer>(true).Single(r => r.name == "Shock Ring");
        _f.T.Step();

        bomb.BombBlast();
        _f.T.RunFor(0.2f);

        Assert.True(Drawn(ring));
        Assert.InRange(ring.transform.position.Y, 0f, 0.1f);
        // The ring's up axis keeps a Y of 1 only while it lies flat; taking over the bomb's 70
        // degree spin would give cos 70°, about 0.34.
        Assert.Equal(1f, Vector3.Transform(Vector3.UnitY, ring.transform.rotation).Y, 3);
        Assert.Empty(_f.T.Errors);
    }
}
