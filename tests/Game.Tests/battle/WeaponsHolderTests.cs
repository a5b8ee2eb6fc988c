/*
 * Equips weapons through the fixture and checks what the weapons holder prepares: the aim mode,
 * the throw's starting point, the turn of the body and the other side's reaction. Thrown weapons
 * and guns start aiming, other weapons leave the aim alone, and some types have no preparation at
 * all. The starting point and turn depend on the kind of figure and are mirrored for the opponent.
 * Turning takes time, so those tests run the clock before reading angles.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.battle;

[Collection("Game")]
public class WeaponsHolderTests
{
    [Theory]
    [InlineData(WeaponType.None)]
    [InlineData(WeaponType.UpperCut)]
    [InlineData(WeaponType.Laser)]
    [InlineData(WeaponType.Batmobile)]
    [InlineData(WeaponType.KryptoniteBatwing)]
    public void Weapons_without_a_readiness_step_change_nothing(WeaponType type)
    {
        var f = new BattleFixture();
        // Aim is set beforehand because None would hide a type that wrongly cleared the mode.
        f.Pm.playerAim.aimControllerType = AimControllerType.Aim;

        f.Equip(f.Player, type);
        f.T.Step();

        Assert.Equal(AimControllerType.Aim, f.Pm.playerAim.aimControllerType);
        Assert.Empty(f.T.SoundsPlayed);
        var wh = f.Pm.playerWH;
        // The actors are listed one by one so that any of them switched on by these types is
        // caught.
        Component[] actors = { wh.guns, wh.kick, wh.bomb, wh.knife, wh.giant, wh.nuclear, wh.eagle, wh.flyKiss, wh.teddyBear, wh.carHandler, wh.roadRoller };
        Assert.All(actors, a => Assert.False(a.sceneObject.activeSelf));
    }

    [Theory]
    [InlineData(WeaponType.Knife, AimControllerType.Throw)]
    [InlineData(WeaponType.Bomb, AimControllerType.Throw)]
    [InlineData(WeaponType.TeddyBear, AimControllerType.Throw)]
    [InlineData(WeaponType.AssultRifle, AimControllerType.Aim)]
    [InlineData(WeaponType.FlameThrower, AimControllerType.Aim)]
    [InlineData(WeaponType.RocketLauncer, AimControllerType.Aim)]
    [InlineData(WeaponType.Kick, AimControllerType.None)]
    [InlineData(WeaponType.FlyingKiss, AimControllerType.None)]
    public void Thrown_weapons_and_guns_set_the_aim_mode(WeaponType type, AimControllerType mode)
    {
        var f = new BattleFixture();

        f.Equip(f.Player, type);

        Assert.Equal(mode, f.Pm.playerAim.aimControllerType);
        // startAim goes with the mode: true for throws and guns, false for the kick and the flying
        // kiss.
        Assert.Equal(mode != AimControllerType.None, f.Pm.playerAim.startAim);
    }

    /// <summary>
    /// Stickman and humanoid share one hand position, girls have their own, and SuperHeros gets
    /// none, so its start stays at zero in all three axes.
    /// </summary>
    [Theory]
    [InlineData(CharacterType.StickMan, -3.2f, 1.2f, false)]
    [InlineData(CharacterType.Humanoid, -3.2f, 1.2f, false)]
    [InlineData(CharacterType.Girls, -2.8f, 3.1f, true)]
    [InlineData(CharacterType.SuperHeros, 0f, 0f, false)]
    public void The_throw_starts_from_the_hand_of_the_scenes_figures_and_girls_turn_sideways(CharacterType type, float x, float y, bool turns)
    {
        var f = new BattleFixture(new() { characterType = type });
        var aim = f.Pm.playerAim;
        // 45 degrees is neither the old nor the new facing of a girl, so it shows both who turns
        // to 90 and who is left alone.
        f.Player.transform.eulerAngles = new Vector3(0f, 45f, 0f);

        f.Equip(f.Player, WeaponType.Knife);

        Assert.Equal(new Vector3(x, y, type == CharacterType.SuperHeros ? 0f : -0.19f), aim.startPos);
        Assert.True(aim.dots.All(d => d.sceneObject.activeSelf));
        // The turn is complete within 0.15 seconds; read at once, the angle could still be on its
        // way.
        f.T.RunFor(0.15f);
        Approx.Angles(new Vector3(0f, turns ? 90f : 45f, 0f), f.Player.transform.eulerAngles);
    }

    [Fact]
    public void An_opponent_girl_turns_to_face_the_player_before_throwing()
    {
        var f = new BattleFixture(new() { characterType = CharacterType.Girls });
        // The opponent mirrors the player: it ends at 270 degrees instead of 90, and its throw
        // starts at X = 2.8 instead of -2.8.
        f.Enemy.transform.eulerAngles = new Vector3(0f, 200f, 0f);

        f.Equip(f.Enemy, WeaponType.Bomb);
        f.T.RunFor(0.15f);

        Approx.Angles(new Vector3(0f, 270f, 0f), f.Enemy.transform.eulerAngles);
        Assert.Equal(new Vector3(2.8f, 3.1f, -0.19f), f.Pm.enemyAim.startPos);
    }

    [Fact]
    public void Putting_weapons_away_hides_a_knife_in_flight()
    {
        var f = new BattleFixture();
        f.Equip(f.Player, WeaponType.Knife);
        f.T.Step();
        f.Pm.playerWH.ThrowTheObj();
        // The reset comes 0.3 seconds after the throw, while the knife is away from the hand, and
        // must hide it all the same.
        f.T.RunFor(0.3f);

        f.Pm.playerWH.ResetAllWeapons();

        Assert.False(f.Pm.playerWH.knife.sceneObject.activeSelf);
    }

    [Theory]
    [InlineData(true, WeaponType.Giant, AnimationStates.Help)]
    [InlineData(false, WeaponType.Giant, AnimationStates.Help)]
    public void The_other_side_reacts_to_a_finisher_coming(bool byPlayer, WeaponType type, AnimationStates reaction)
    {
        var f = new BattleFixture();
        // The reaction is checked on the side that did not equip the weapon, with both sides
        // taking the attacker's part.
        var (attacker, other) = byPlayer ? (f.Player, f.Enemy) : (f.Enemy, f.Player);

        f.Equip(attacker, type);

        Assert.Equal(reaction, other.animationController.currentAnimState);
        if (type == WeaponType.Giant)
            Assert.Equal(byPlayer ? f.Emoji.enemyPos : f.Emoji.playerPos, f.Emoji.EmojiSurprized.transform.position);
    }
}
