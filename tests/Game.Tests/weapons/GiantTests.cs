/*
 * Runs the giant's attack in the stick-figure level through a LevelAttack, which gives a side the
 * turn and reads the result screens. One test plays it from either side up to the stomp and checks
 * damage, effects and outcome. The other measures the walk that follows the stomp. Simulated time
 * moves on through the tester's run calls, so each check belongs to the moment reached just before
 * it.
 */
using Game.Tests.battle;
using Platform;

namespace Game.Tests.weapons;

[Collection("Game")]
public class GiantTests
{
    private readonly LevelAttack _a = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_giant_walks_in_and_its_stomp_ends_the_battle_at_once_whatever_the_health(bool byPlayer)
    {
        var (attacker, victim) = _a.Sides(byPlayer);
        var giant = attacker.weaponsHolder.giant;
        // Taking 25 from 100 leaves 75, so the battle's end cannot come from health running out.
        giant.damageRate = 25;

        _a.Start(attacker, WeaponType.Giant);
        _a.T.RunFor(0.3f);
        Assert.All(giant.buildings, b => Assert.Equal(-18f, b.transform.position.Y, 3));
        Assert.Equal(AnimationStates.Help, victim.animationController.currentAnimState);
        _a.T.RunUntil(() => _a.Won || _a.Lost, 6f, "the giant's stomp");

        _a.AssertEndedFor(byPlayer);
        Assert.Equal(75, victim.health);
        Assert.Equal(1, _a.Played("Stomping"));
        Assert.True(giant.dustEffect.isPlaying);
        Approx.Equal(victim.transform.position with { Y = 0.5f }, giant.dustEffect.transform.position);
        _a.T.RunFor(1.2f);
        Assert.Equal(-1.1f, victim.transform.localPosition.Y, 2);
        Assert.Equal(1f, giant.crack.color.a, 3);
        Approx.Equal(victim.transform.position with { Y = 0f }, giant.crack.transform.position);
        Assert.Empty(_a.T.Errors);
    }

    [Fact]
    public void The_giant_walks_on_past_the_victim_for_8_s_after_the_stomp_and_then_stands()
    {
        var giant = _a.Pm.playerWH.giant;
        _a.Start(_a.Pm.playerCM, WeaponType.Giant);
        _a.T.RunUntil(() => _a.Won, 6f, "the giant's stomp");
        var atStomp = giant.transform.position;

        _a.T.RunFor(7.9f);
        Assert.Equal(10f * 7.9f, (giant.transform.position - atStomp).Length(), 0);
        // 7.9 s plus 0.2 s is 8.1 s, just past the 8 s walk, so the position read next should
        // already be final.
        _a.T.RunFor(0.2f);
        var stood = giant.transform.position;
        _a.T.RunFor(0.5f);

        Approx.Equal(stood, giant.transform.position);
        Assert.False(giant.startMoving);
    }
}
