/*
 * Brings a combatant down to one health point or to zero with ReduceHealth, lets CheckForGameOver
 * judge the result, and checks poses, weapons and end screens. The two calls belong together in
 * that order, since the check acts on the health the reduction leaves. Later effects are reached
 * by advancing the fixture's clock with RunFor. xUnit creates the class anew for each test case,
 * so every case starts with its own fixture.
 */
using Platform;

namespace Game.Tests.battle;

[Collection("Game")]
public class GameOverTests
{
    private readonly BattleFixture _f = new();

    private bool Shown(Component screen) => screen.sceneObject.activeSelf;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Health_left_at_exactly_one_falls_down_and_the_battle_goes_on(bool player)
    {
        var victim = player ? _f.Player : _f.Enemy;
        // 11 minus 10 leaves exactly 1, the last value that does not end the battle.
        victim.health = 11;

        victim.ReduceHealth(10);
        victim.CheckForGameOver();
        // Two seconds outlast the delay of about 1.5 seconds before the level complete screen, so
        // a late screen would be noticed too.
        _f.T.RunFor(2f);

        Assert.Equal(1, victim.health);
        Assert.Equal(AnimationStates.FallDown, victim.animationController.currentAnimState);
        Assert.False(Shown(_f.Ui.lc) || Shown(_f.Ui.lf));
    }

    [Fact]
    public void The_player_at_zero_loses_at_once_and_the_opponent_celebrates_half_a_second_later()
    {
        _f.Player.health = 10;
        _f.Pm.playerWH.knife.sceneObject.SetActive(true);
        _f.Pm.enemyWH.knife.sceneObject.SetActive(true);

        _f.Player.ReduceHealth(10);
        _f.Player.CheckForGameOver();

        Assert.Equal(0, _f.Player.health);
        Assert.True(Shown(_f.Ui.lf));
        // Read before the clock moves: the loser is dead at once while the winner still idles.
        Assert.Equal((AnimationStates.Dead, AnimationStates.Idle), (_f.Pm.playerAC.currentAnimState, _f.Pm.enemyAC.currentAnimState));
        // Both sides put their weapons away, the winner as well as the loser.
        Assert.False(_f.Pm.playerWH.knife.sceneObject.activeSelf || _f.Pm.enemyWH.knife.sceneObject.activeSelf);
        _f.T.RunFor(0.55f);
        Assert.Equal(AnimationStates.Victory, _f.Pm.enemyAC.currentAnimState);
    }

    [Fact]
    public void The_opponent_at_zero_shows_the_level_complete_screen_a_second_and_a_half_later()
    {
        _f.Enemy.health = 5;
        _f.Pm.playerWH.knife.sceneObject.SetActive(true);
        _f.Pm.enemyWH.knife.sceneObject.SetActive(true);

        // 30 taken from 5 would give -25, so the expected 0 shows that health stops at zero.
        _f.Enemy.ReduceHealth(30);
        _f.Enemy.CheckForGameOver();

        Assert.Equal(0, _f.Enemy.health);
        Assert.False(_f.Pm.playerWH.knife.sceneObject.activeSelf || _f.Pm.enemyWH.knife.sceneObject.activeSelf);
        Assert.Equal((AnimationStates.Idle, AnimationStates.Dead), (_f.Pm.playerAC.currentAnimState, _f.Pm.enemyAC.currentAnimState));
        // 1.4 seconds and then 0.2 more bracket the delay: hidden at 1.4, shown by 1.6.
        _f.T.RunFor(1.4f);
        Assert.False(Shown(_f.Ui.lc));
        Assert.Equal(AnimationStates.Victory, _f.Pm.playerAC.currentAnimState);
        _f.T.RunFor(0.2f);
        Assert.True(Shown(_f.Ui.lc));
        Assert.False(Shown(_f.Ui.ig));
    }
}
