/*
 * Fires the three guns in a simulated level and checks damage, sounds, animations and turn
 * changes. A typical test calls Ready to hand a side the turn and wait for its gun, then Fire for
 * the player's touch input, then HandOvers to play the shot out. That order matters: Fire needs a
 * readied gun, and HandOvers takes whoever holds the turn on entry as the shooter. Other tests
 * skip the input and call the bullet or the gun holder directly to check one rule by itself.
 */
using System.Numerics;
using Game.Tests.level;
using Platform;

namespace Game.Tests.weapons;

/// <summary>The rifle, the flame thrower and the rocket launcher, fired in the stick-figure level by either side.</summary>
[Collection("Game")]
public class GunsTests
{
    private readonly StickLevel _level = new();

    private SceneTester T => _level.Tester;
    private PlayersManager Pm => _level.Pm;

    private static readonly Vector2 Middle = new(540f, 900f);

    /// <summary>Gives the turn to a side with a gun as the wheel does, and waits for its shooting pose to ready the gun.</summary>
    private Guns Ready(bool player, WeaponType type)
    {
        var (cm, ac) = player ? (Pm.playerCM, Pm.playerAC) : (Pm.enemyCM, Pm.enemyAC);
        cm.col.enabled = false;
        cm.weaponsHolder.weaponEquipped = type;
        Pm.whosTurn = player ? TurnBase.Player : TurnBase.Enemy;
        Pm.TriggerAnimation(type, ac);
        var guns = cm.weaponsHolder.guns;
        T.RunUntil(() => guns.sceneObject.activeSelf, 2f, "the gun made ready");
        return guns;
    }

    /// <summary>The player's release after dragging up by <paramref name="dragUp"/> canvas units; the opponent fires by itself.</summary>
    private void Fire(bool player, float dragUp = 0f)
    {
        if (!player) return;
        T.PointerDown(Middle);
        // With a drag of zero no move is sent, so the shot is a plain press and release at the
        // gun's starting aim.
        if (dragUp != 0f) T.DragTo(Middle + new Vector2(0f, dragUp));
        T.PointerUp();
    }

    /// <summary>Runs until the turn leaves the side that fired, then four seconds more, and counts the hand-overs.</summary>
    private int HandOvers()
    {
        var shooter = Pm.whosTurn;
        T.RunUntil(() => Pm.whosTurn != shooter, 8f, "the turn to pass");
        var now = Pm.whosTurn;
        // Starts at one because the wait above has already seen the first hand-over. If the turn
        // bounced back during the next four seconds, the result would be 2, which the callers
        // reject.
        int changes = 1;
        for (float t = 0f; t < 4f; t += 1f / 60f)
        {
            T.Step();
            // Comparing with the last side seen, rather than with the shooter, counts each change
            // once instead of once per frame.
            if (Pm.whosTurn != now) (changes, now) = (changes + 1, Pm.whosTurn);
        }
        return changes;
    }

    /// <summary>
    /// Reads the rate from the level's weapon list by name, so the expected damage follows the
    /// game's data and not a number copied into the tests.
    /// </summary>
    private int Rate(string gun) => Pm.totalWeapons.FindByName(gun).damageRate;

    private int Played(string sound) => T.SoundsPlayed.Count(s => s == sound);

    /// <summary>
    /// The fourth value is the number of hits in one shot. The rifle's 3 means three rates of
    /// damage and three firing sounds, while the other two guns give one of each.
    /// </summary>
    [Theory]
    [InlineData(true, WeaponType.AssultRifle, "Assult Rifle", 3, "Firing")]
    [InlineData(false, WeaponType.AssultRifle, "Assult Rifle", 3, "Firing")]
    [InlineData(true, WeaponType.FlameThrower, "Flame Thrower", 1, "FlameThrower")]
    [InlineData(false, WeaponType.FlameThrower, "Flame Thrower", 1, "FlameThrower")]
    [InlineData(true, WeaponType.RocketLauncer, "Rocket Launcher", 1, "RocketLauncher")]
    [InlineData(false, WeaponType.RocketLauncer, "Rocket Launcher", 1, "RocketLauncher")]
    public void An_aimed_shot_hits_the_other_side_for_the_guns_rate_per_hit_and_hands_the_turn_over_once(
        bool player, WeaponType type, string gun, int hits, string sound)
    {
        var victim = player ? Pm.enemyCM : Pm.playerCM;
        // The victim's own gun rate must not count: the attacker's selected gun decides.
        victim.weaponsHolder.guns.currentSelectedGun.damageRate = 99;
        Ready(player, type);
        Fire(player);

        // Has to come before the checks below, since it is this call that runs the time in which
        // the shot lands.
        Assert.Equal(1, HandOvers());
        Assert.Equal(100 - hits * Rate(gun), victim.health);
        Assert.Equal(hits, Played(sound));
        Assert.Empty(T.Errors);
    }

    [Theory]
    [InlineData(WeaponType.AssultRifle)]
    [InlineData(WeaponType.FlameThrower)]
    [InlineData(WeaponType.RocketLauncer)]
    public void A_gun_tilted_up_as_far_as_it_goes_misses_and_the_opponent_laughs(WeaponType type)
    {
        var guns = Ready(true, type);
        // The vertical part of the gun's unit right axis is the sine of its tilt, so the range
        // below, about 0.34 to 0.41, accepts 20 to 24 degrees.
        Fire(true, dragUp: 1200f);
        // The drag shows on the gun: its barrel points 22 degrees up.
        Assert.InRange(guns.transform.right.Y, MathF.Sin(20f * MathF.PI / 180f), MathF.Sin(24f * MathF.PI / 180f));

        T.RunUntil(() => Pm.enemyAC.currentAnimState == AnimationStates.Laughing, 4f, "the opponent's laugh");
        // Nobody burns to put out flames that missed: they go out by themselves.
        Assert.False(guns.currentSelectedGun.muzzelFlash!.isPlaying);
        Assert.Equal(1, HandOvers());
        Assert.Equal(100, Pm.enemyCM.health);
        Assert.False(Pm.enemyCM.burningEffect.isPlaying);
        Assert.Empty(T.Errors);
    }

    [Fact]
    public void A_flame_burst_that_hits_burns_the_victim_and_switches_the_flames_off_until_they_are_back()
    {
        var guns = Ready(true, WeaponType.FlameThrower);
        var flames = guns.currentSelectedGun.gun!.transform.GetChild(2).sceneObject;
        Fire(true);
        T.RunUntil(() => Pm.enemyCM.burningEffect.isPlaying, 2f, "the burning");

        Assert.Equal(AnimationStates.Burned, Pm.enemyAC.currentAnimState);
        Assert.False(flames.GetComponent<Collider>()!.enabled);
        // The flames' collider is off right after the hit, and 2.5 s later it must be on again
        // with the flames back at their resting place under the gun.
        T.RunFor(2.5f);
        Assert.True(flames.GetComponent<Collider>()!.enabled);
        Assert.Equal(new Vector3(0f, 1f, 0f), flames.transform.localPosition);
        Assert.NotEqual(AnimationStates.Laughing, Pm.enemyAC.currentAnimState);
    }

    [Fact]
    public void A_spent_round_counts_once_though_it_touches_the_victim_again()
    {
        var guns = Ready(true, WeaponType.AssultRifle);
        var round = guns.currentSelectedGun.bullets[0];
        round.FireTheBullet(Vector3.UnitY);
        var col = round.GetComponent<Collider>()!;

        // Calling OnHit twice with one collider stands for two contacts of the same round. Damage
        // and sound for a single hit show that the second call changes nothing.
        Pm.enemyCM.OnHit(col);
        Pm.enemyCM.OnHit(col);

        Assert.Equal(100 - Rate("Assult Rifle"), Pm.enemyCM.health);
        Assert.Equal(1, Played("BulletHit"));
        // After this delay the round is hidden, untagged and back under its own parent.
        T.RunFor(0.55f);
        Assert.Equal((false, "Untagged"), (round.sceneObject.activeSelf, round.sceneObject.tag));
        Assert.Same(round.myParent, round.transform.parent);
    }

    [Fact]
    public void A_later_launch_finds_the_rocket_back_in_a_visible_launcher_after_a_hit_and_after_a_landing()
    {
        var player = Pm.playerCM.transform;
        // A hit, then a rocket that lands because the player has stepped out of its way, then a hit again.
        foreach (float playerX in new[] { -3f, -12f, -3f })
        {
            player.position = new Vector3(playerX, 0f, 0f);
            var guns = Ready(false, WeaponType.RocketLauncer);
            var tube = guns.currentSelectedGun.meshRenderer!;
            var rocket = tube.transform.parent!.GetChild(1).sceneObject.GetComponent<RocketLauncher>()!;
            // These checks run after the gun is ready and before the rocket has flown, so from the
            // second pass on they show the state the previous launch left behind.
            Assert.True(tube.sceneObject.activeInHierarchy);
            Assert.True(rocket.sceneObject.activeInHierarchy);
            Assert.Equal(rocket.pos, rocket.transform.localPosition);
            Assert.Same(rocket.myParent, rocket.transform.parent);
            // Also separates the passes: it waits for the turn to change and then four more
            // seconds, so the next launch does not overlap this one.
            Assert.Equal(1, HandOvers());
        }
        // Three launches with the middle one missing make two hits, hence two rates.
        Assert.Equal(100 - 2 * Rate("Rocket Launcher"), Pm.playerCM.health);
        Assert.Empty(T.Errors);
    }

    [Fact]
    public void Only_the_chosen_gun_shows_and_a_weapon_that_is_no_gun_keeps_the_choice()
    {
        var guns = Ready(true, WeaponType.AssultRifle);
        // The rifle is already selected here. The flame thrower must replace it, and the knife,
        // being no gun, must leave the flame thrower selected, visible and setting the damage
        // rate.
        guns.GetGunReady(WeaponType.FlameThrower);
        guns.GetGunReady(WeaponType.Knife);

        Assert.Equal(GunTypes.FlameThrower, guns.selectedGunType);
        Assert.Equal(["Flame Thrower"], guns.totalGuns.Where(g => g.gun!.activeSelf).Select(g => g.gun!.name));
        Assert.Equal(Rate("Flame Thrower"), guns.currentSelectedGun.damageRate);
    }
}
