/*
 * Checks the eagle's attack from approach to result screen, and the look of the double that hangs
 * from it. Equipping starts the flight; the game slows when the eagle is near, the victim is
 * switched off at the seizure while the double appears, and the result follows. Time is read on
 * both the game clock and the real one, since slow motion makes them run apart.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.weapons;

[Collection("Game")]
public class EagleTests
{
    private readonly StrikeLevel _f = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_eagle_slows_the_game_as_it_closes_in_and_ends_the_battle_two_real_seconds_after_the_seizure(bool byPlayer)
    {
        var (attacker, victim) = (_f.Side(byPlayer), _f.Side(!byPlayer));
        var eagle = attacker.weaponsHolder.eagle;
        float Distance() => Vector3.Distance(eagle.transform.position, victim.transform.position);

        _f.Equip(attacker, WeaponType.Eagle);
        Assert.Equal(1, _f.Played("Eagle"));
        _f.T.RunUntil(() => Time.timeScale < 1f, 6f, "the slow motion");

        Assert.Equal(EagleAttack.SlowMotion, Time.timeScale);
        // Slow motion has to begin between the two distances: inside attack range, but before the
        // eagle is close enough to seize.
        Assert.InRange(Distance(), EagleAttack.SeizeDistance, EagleAttack.AttackDistance);
        Assert.Equal(0f, eagle.animator.GetFloat("Speed"));
        _f.T.RunUntil(() => !victim.sceneObject.activeSelf, 6f, "the seizure");

        Assert.True(eagle.hangingCharacter.sceneObject.activeInHierarchy);
        Assert.Equal(100 - eagle.damageRate, victim.health);
        Assert.Equal(EagleAttack.SlowMotion, Time.timeScale);
        // Both clocks are noted at the seizure, so the flight does not count in the waits measured
        // below.
        float real = Time.unscaledTime, game = Time.time;
        _f.T.RunUntil(() => _f.Won || _f.Lost, 3f, "the result screen");

        Assert.Equal(2f, Time.unscaledTime - real, 0.05f);
        // Two real seconds pass as half a game second, which is a time scale of 0.25; a wait
        // counted in game time would last 8 real seconds instead.
        Assert.Equal(0.5f, Time.time - game, 0.02f);
        // The scale must be back to 1 by the result screen, or whatever comes next would run
        // slowed too.
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal((byPlayer, !byPlayer), (_f.Won, _f.Lost));
        Assert.Equal(1f, eagle.animator.GetFloat("Speed"));
        Assert.Empty(_f.T.Errors);
    }

    [Fact]
    public void The_hanging_double_wears_the_victims_colours_all_over_its_torso()
    {
        var victim = _f.Pm.enemyCM;
        var eagle = _f.Pm.playerWH.eagle;

        _f.Equip(_f.Pm.playerCM, WeaponType.Eagle);
        _f.T.RunUntil(() => !victim.sceneObject.activeSelf, 6f, "the seizure");

        // This call finds only active renderers, so it has to come after the seizure, when the
        // double is showing.
        var torso = eagle.hangingCharacter.sceneObject.GetComponentsInChildren<SkinnedMeshRenderer>()
            .Where(r => r.sceneObject.name is StickFigureModel.Hips or StickFigureModel.Spine or StickFigureModel.Chest);
        Assert.All(torso, r => Assert.Same(victim.character.sharedMaterial, r.sharedMaterial));
    }
}
