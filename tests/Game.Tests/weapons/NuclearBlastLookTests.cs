/*
 * Fires the nuclear weapon from either side and samples the blast three times: before the missile
 * arrives, shortly after, and when the victim is thrown. The same renderer list serves all three
 * checks, so a part that stays visible too long is caught.
 */
using Platform;

namespace Game.Tests.weapons;

/// <summary>The blast is seen as a blast, and it has cleared when the victim is thrown.</summary>
[Collection("Game")]
public class NuclearBlastLookTests
{
    private readonly StrikeLevel _f = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_solid_fireball_goes_up_and_everything_has_cleared_when_the_victim_is_thrown(bool byPlayer)
    {
        var (attacker, victim) = (_f.Side(byPlayer), _f.Side(!byPlayer));
        var nuclear = attacker.weaponsHolder.nuclear;
        var blast = nuclear.blastEffect.sceneObject;
        // An enabled renderer faded to zero alpha counts as gone, so parts may clear by fading or
        // by being switched off.
        bool Drawn(MeshRenderer r) => r.isActiveAndEnabled && r.color.a > 0f;
        var parts = blast.GetComponentsInChildren<MeshRenderer>(true);
        var effects = blast.GetComponentsInChildren<ParticleEffect>(true);

        _f.Equip(attacker, WeaponType.Nuclear);
        Assert.DoesNotContain(parts, Drawn);
        _f.T.RunUntil(() => nuclear.stop, 8f, "the missile's arrival");
        _f.T.RunFor(0.3f);
        Assert.Contains(parts, r => Drawn(r) && r.color.a > 0.9f && r.transform.lossyScale.X > 1.5f);

        // The victim's animator being switched off marks the moment of the throw.
        _f.T.RunUntil(() => !victim.animationController.myAnimator.enabled, 2f, "the victim thrown");
        Assert.DoesNotContain(parts, Drawn);
        Assert.All(effects, fx => Assert.True(fx.particles.Count == 0, $"{fx.name} still has particles"));
        Assert.Empty(_f.T.Errors);
    }
}
