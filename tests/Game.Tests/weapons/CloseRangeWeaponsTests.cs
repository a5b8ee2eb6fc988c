/*
 * Checks the kick and the flying kiss in a battle set up by BattleFixture, mostly once for each
 * side as the attacker. A test equips a weapon, which starts the attack, then advances game time
 * and reads health, positions, animation states and sounds at chosen moments.
 */
using System.Numerics;
using Game.Tests.battle;
using Platform;

namespace Game.Tests.weapons;

[Collection("Game")]
public class CloseRangeWeaponsTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each one gets a fresh
    /// battle with full health.
    /// </summary>
    private readonly BattleFixture _f = new();

    private PlayersManager Pm => _f.Pm;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kicker_walks_up_kicks_once_and_walks_back_to_where_it_stood(bool byPlayer)
    {
        var (kicker, victim) = byPlayer ? (_f.Player, _f.Enemy) : (_f.Enemy, _f.Player);
        // Taken before equipping, because the kicker starts to move after that.
        var start = kicker.transform.position;

        _f.Equip(kicker, WeaponType.Kick);
        Assert.Equal(1, _f.Played("KickGoing"));
        _f.T.RunUntil(() => victim.health < 100, 1.5f, "the kick");

        Assert.Equal(100 - BattleFixture.Entry("Kick").damageRate, victim.health);
        Assert.Equal(1, _f.Played("Kick"));
        // Health is checked again after the walk back, since a kick that stayed active could
        // strike a second time.
        _f.T.RunFor(1.5f);
        Assert.Equal(100 - BattleFixture.Entry("Kick").damageRate, victim.health);
        Approx.Equal(start, kicker.transform.position);
        Assert.Equal(("kick", false), (kicker.weaponsHolder.kick.sceneObject.tag, kicker.weaponsHolder.kick.sceneObject.activeSelf));
        Assert.Empty(_f.T.Errors);
    }

    [Fact]
    public void A_kicker_stops_half_a_unit_short_of_the_opponent()
    {
        // With the opponent's collider off the kick has nothing to touch, so only the walk decides
        // where the kicker stands.
        _f.Enemy.col.enabled = false;

        _f.Equip(_f.Player, WeaponType.Kick);
        _f.T.RunFor(1.3f);

        // The opponent stands at x = 3, so half a unit short of it is 2.5.
        Approx.Equal(new Vector3(2.5f, 0f, 0f), _f.Player.transform.position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_flying_kiss_always_arrives_and_makes_the_other_side_fall_in_love_without_damage(bool byPlayer)
    {
        var (kisser, kissed) = byPlayer ? (_f.Player, _f.Enemy) : (_f.Enemy, _f.Player);
        var heart = kisser.weaponsHolder.flyKiss.heartEffect;

        _f.Equip(kisser, WeaponType.FlyingKiss);
        Approx.Equal(kisser.transform.position + Vector3.UnitY, heart.transform.position);
        Assert.Equal(byPlayer ? _f.Emoji.playerPos : _f.Emoji.enemyPos, _f.Emoji.emojiKissed.transform.position);
        Assert.Equal(1, _f.Played("FlyingKiss"));
        // The two waits bracket the arrival: no love at 1.9 s, love by 2.1 s.
        _f.T.RunFor(1.9f);
        Assert.NotEqual(AnimationStates.Love, kissed.animationController.currentAnimState);
        _f.T.RunFor(0.2f);

        Assert.Equal(AnimationStates.Love, kissed.animationController.currentAnimState);
        // The emoji sides swap: the kiss shows at the kisser's place, the blush at that of the one
        // kissed.
        Assert.Equal(byPlayer ? _f.Emoji.enemyPos : _f.Emoji.playerPos, _f.Emoji.EmojiBlush.transform.position);
        var hearts = _f.T.Get("KissEffect_Enemy").GetComponent<ParticleEffect>()!;
        Assert.True(hearts.isPlaying);
        Approx.Equal(kissed.transform.position + new Vector3(0f, 1.2f, 0f), hearts.transform.position);
        Assert.Equal(1, _f.Played("Blushing"));
        Assert.Equal((100, 100), (_f.Player.health, _f.Enemy.health));

        _f.T.RunFor(3.2f);
        Assert.False(hearts.isPlaying);
        Approx.Equal(new Vector3(-3f, 0f, 0f), heart.transform.position);
        // The heart ends back at its resting place, shrunk to nothing, whichever side sent it.
        Assert.Equal(Vector3.Zero, heart.transform.localScale);
    }
}
