/*
 * Follows the turn from one side to the other, both through TurnDecider directly and through
 * ToIdle, which ends a reaction. ToIdle resets both combatants and then passes the turn on, unless
 * the player's equipped weapon is one of the finishers. Passing the turn moves the arrow, shows
 * the wheel and enables the collider of the side that waits. The tests write whosTurn and
 * weaponEquipped by hand, since the outcome depends on both.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.battle;

[Collection("Game")]
public class TurnCycleTests
{
    private readonly BattleFixture _f = new();

    private PlayersManager Pm => _f.Pm;

    /// <summary>
    /// None counts like Player here: the turn goes to the enemy, and only Enemy gives it to the
    /// player.
    /// </summary>
    [Theory]
    [InlineData(TurnBase.None, TurnBase.Enemy)]
    [InlineData(TurnBase.Player, TurnBase.Enemy)]
    [InlineData(TurnBase.Enemy, TurnBase.Player)]
    public void The_turn_decider_hands_the_turn_to_the_other_side_and_arms_the_side_that_waits(TurnBase from, TurnBase to)
    {
        Pm.whosTurn = from;
        // Both colliders and the wheel start switched off, so whatever is on afterwards was
        // switched on by the call.
        Pm.playerCM.col.enabled = Pm.enemyCM.col.enabled = false;
        _f.Wheel.sceneObject.SetActive(false);

        Pm.playerCM.TurnDecider();

        Assert.Equal(to, Pm.whosTurn);
        Assert.Equal(to == TurnBase.Player ? -3.75f : 3.75f, Pm.arrow.transform.position.X);
        // The collider that is on belongs to the side without the turn, the one about to be
        // attacked.
        Assert.Equal((to == TurnBase.Enemy, to == TurnBase.Player), (Pm.playerCM.col.enabled, Pm.enemyCM.col.enabled));
        Assert.True(_f.Wheel.sceneObject.activeSelf);
    }

    [Fact]
    public void Each_end_of_a_reaction_passes_the_turn_on_over_several_exchanges()
    {
        var seen = new List<TurnBase>();
        // The knife is not a finisher, so ToIdle is free to hand the turn over.
        Pm.playerWH.weaponEquipped = WeaponType.Knife;
        Pm.whosTurn = TurnBase.Player;
        for (int i = 0; i < 5; i++)
        {
            // The side whose reaction ends alternates, yet whosTurn alone decides who comes next.
            var ending = i % 2 == 0 ? Pm.playerAC : Pm.enemyAC;
            ending.ToIdle();
            seen.Add(Pm.whosTurn);
        }

        Assert.Equal(new[] { TurnBase.Enemy, TurnBase.Player, TurnBase.Enemy, TurnBase.Player, TurnBase.Enemy }, seen);
    }

    /// <summary>
    /// The five finishers keep the turn where it was; None and ordinary weapons let it pass.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Car, false)]
    [InlineData(WeaponType.Nuclear, false)]
    [InlineData(WeaponType.Giant, false)]
    [InlineData(WeaponType.Eagle, false)]
    [InlineData(WeaponType.RoadRoller, false)]
    [InlineData(WeaponType.None, true)]
    [InlineData(WeaponType.Kick, true)]
    [InlineData(WeaponType.Piano, true)]
    public void After_a_finishing_weapon_the_end_of_a_reaction_keeps_the_turn_but_still_resets_both(WeaponType equipped, bool handsOver)
    {
        Pm.playerWH.weaponEquipped = equipped;
        Pm.whosTurn = TurnBase.Player;
        // The enemy is both turned and moved off its place to tell the two apart: the reset
        // restores the rotation to 270 degrees but leaves the position at X = 2.
        Pm.enemyCM.transform.eulerAngles = new Vector3(0f, 10f, 0f);
        Pm.enemyCM.transform.position = new Vector3(2f, 0f, 0f);
        Pm.playerAC.currentAnimState = AnimationStates.Throw;
        Pm.enemyAC.currentAnimState = AnimationStates.FallDown;
        Pm.playerWH.knife.sceneObject.SetActive(true);

        // Only the enemy's reaction ends here, yet the player's pose and knife must be reset with
        // it.
        Pm.enemyAC.ToIdle();

        Assert.Equal(handsOver ? TurnBase.Enemy : TurnBase.Player, Pm.whosTurn);
        Assert.Equal((AnimationStates.Idle, AnimationStates.Idle), (Pm.playerAC.currentAnimState, Pm.enemyAC.currentAnimState));
        Assert.Equal(270f, Pm.enemyCM.transform.eulerAngles.Y, 3);
        Assert.Equal(new Vector3(2f, 0f, 0f), Pm.enemyCM.transform.position);
        Assert.False(Pm.playerWH.knife.sceneObject.activeSelf);
    }

    [Fact]
    public void The_side_is_read_from_the_object_name()
    {
        Assert.Equal(("Left", "Right"), (Pm.playerCM.whichSide, Pm.enemyCM.whichSide));
        // Renaming the object changes the answer at once, so the side is worked out from the
        // current name; "Player" by itself does not read as left.
        Pm.playerCM.sceneObject.name = "Player";
        Assert.Equal("Right", Pm.playerCM.whichSide);
    }
}
