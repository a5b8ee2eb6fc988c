/*
 * Throws the knife, the bomb and the teddy bear in a battle fixture and checks what follows a
 * miss, a hit or an unrelated contact. PlayerThrows equips the player, chooses where the throw
 * lands and releases it, and the tests then run simulated time to the moment they examine. A
 * landing point of 0 falls short of the opponent and makes a miss, while 3 reaches it. Weapons
 * that return to the hand are checked for tag, parent and visibility, since the next throw starts
 * from that state.
 */
using System.Numerics;
using Game.Tests.battle;
using Platform;

namespace Game.Tests.weapons;

[Collection("Game")]
public class ThrownWeaponsTests
{
    private readonly BattleFixture _f = new();

    private PlayersManager Pm => _f.Pm;

    /// <summary>The player's throw as the turn runs it: equipped and made ready, aimed at <paramref name="landingX"/>, released by the throw animation.</summary>
    private void PlayerThrows(WeaponType type, float landingX)
    {
        _f.Equip(_f.Player, type);
        _f.T.Step();
        // Set after equipping and right before the release, so that the throw uses this landing
        // point.
        Pm.playerAim.endPost = new Vector3(landingX, 0f, 0f);
        Pm.playerWH.ThrowTheObj();
    }

    [Theory]
    [InlineData(WeaponType.Knife)]
    [InlineData(WeaponType.Bomb)]
    public void A_throw_that_misses_ends_the_turn_half_a_second_after_it_lands(WeaponType type)
    {
        PlayerThrows(type, 0f);
        // Both weapons lose their tag on landing. The knife is the hand's own object and can be
        // asked directly, but the bomb that flies is a clone and has to be searched for.
        _f.T.RunUntil(() => Pm.playerWH.knife.CompareTag("Untagged") || _f.T.FindAll<Bomb>().Any(b => b.CompareTag("Untagged")), 2f, "the landing");

        Assert.Equal(TurnBase.Player, Pm.whosTurn);
        // The two waits bracket the delay: at 0.45 s the turn has not passed yet, and at 0.55 s it
        // has.
        _f.T.RunFor(0.45f);
        Assert.Equal(TurnBase.Player, Pm.whosTurn);
        _f.T.RunFor(0.1f);
        Assert.Equal(TurnBase.Enemy, Pm.whosTurn);
        Assert.Equal((100, 100), (_f.Player.health, _f.Enemy.health));
        Assert.Equal(AnimationStates.Idle, Pm.playerAC.currentAnimState);
        Assert.Empty(_f.T.Errors);
    }

    [Fact]
    public void A_missed_knife_sticks_in_the_ground_turned_by_the_throwers_side_and_goes_back_to_the_hand()
    {
        var knife = Pm.playerWH.knife;
        PlayerThrows(WeaponType.Knife, 0f);
        // The knife leaves the hand's hierarchy for the flight, and the last check of this test
        // shows it attached again.
        Assert.Null(knife.transform.parent);
        Assert.True(knife.startRotate);

        _f.T.RunUntil(() => knife.CompareTag("Untagged"), 2f, "the landing");

        Assert.False(knife.startRotate);
        Approx.Angles(new Vector3(90f, 180f, 0f), knife.knifeDummy.eulerAngles);
        Assert.InRange(knife.transform.position.X, -0.3f, 0.3f);
        _f.T.RunFor(0.55f);
        Assert.Equal((false, "Knife"), (knife.sceneObject.activeSelf, knife.sceneObject.tag));
        Assert.Same(knife.myParent, knife.transform.parent);
    }

    [Fact]
    public void The_thrown_bomb_is_a_twenty_times_scaled_clone_that_blasts_and_stays_spent()
    {
        var hand = Pm.playerWH.bomb;
        PlayerThrows(WeaponType.Bomb, 0f);

        // Leaving out the two bombs held in the hands leaves only the thrown clone. Single would
        // also fail if a throw made more than one.
        var clone = _f.T.FindAll<Bomb>().Single(b => b != hand && b != Pm.enemyWH.bomb);
        Assert.False(hand.sceneObject.activeSelf);
        Assert.Equal(new Vector3(20f), clone.transform.localScale);
        Assert.Same(Pm.playerCM, clone.cm);

        _f.T.RunFor(1.2f);
        Assert.Equal("Untagged", clone.sceneObject.tag);
        Assert.False(clone.meshRenderer!.enabled);
        Assert.True(clone.blast.isPlaying);
        // The spot is taken after the blast and compared a second later, to show that the spent
        // clone no longer moves.
        var where = clone.transform.position;
        _f.T.RunFor(1f);
        Assert.Equal(where, clone.transform.position);
    }

    [Fact]
    public void A_knife_thrown_onto_the_opponent_hits_once_and_stops_there()
    {
        var knife = Pm.playerWH.knife;
        // The opponent's own throws start at x = 3.2 in this fixture, so a landing point of 3
        // takes the knife into it.
        PlayerThrows(WeaponType.Knife, 3f);

        _f.T.RunFor(1.5f);

        Assert.Equal(100 - BattleFixture.Entry("Knife").damageRate, _f.Enemy.health);
        Assert.Equal(AnimationStates.FallDown, Pm.enemyAC.currentAnimState);
        Assert.Equal(1, _f.Played("KnifeHit"));
        Assert.Equal(1, _f.Played("KnifeThrowing"));
        // After a miss the turn passes half a second from the landing, but here it is still the
        // player's 1.5 s after the throw.
        Assert.Equal(TurnBase.Player, Pm.whosTurn);
        Assert.False(knife.sceneObject.activeSelf);
    }

    [Fact]
    public void The_opponent_throws_at_the_player_by_itself()
    {
        // Equipping the opponent is enough to make it aim: the path below already ends at the
        // player's side, and no landing point was set by the test.
        _f.Equip(_f.Enemy, WeaponType.Bomb);
        var aim = Pm.enemyAim;

        Assert.Equal(new Vector3(-3.2f, 0f, 0f), aim.endPost);
        Assert.Equal(new Vector3(-3.2f, 0f, 0f), aim.points[^1]);
        Assert.Equal(new Vector3(3.2f, 1.2f, -0.19f), aim.points[0]);
        Assert.Equal(AnimationStates.Throw, Pm.enemyAC.currentAnimState);
        Assert.True(aim.dots[0].sceneObject.activeSelf);
        // The aiming dots show at once and must be gone, with the aim ended, 0.3 s later.
        _f.T.RunFor(0.3f);
        Assert.False(aim.startAim || aim.dots[0].sceneObject.activeSelf);

        // Called by hand in place of the release by the throw animation.
        Pm.enemyWH.ThrowTheObj();
        _f.T.RunFor(1.5f);

        Assert.Equal(100 - BattleFixture.Entry("Bomb").damageRate, _f.Player.health);
        Assert.True(_f.Player.stunEffect.isPlaying);
        Assert.Equal(1, _f.Played("BombExplosion"));
        Assert.Equal(TurnBase.Enemy, Pm.whosTurn);
    }

    [Fact]
    public void A_teddy_bear_on_the_ground_makes_the_other_side_laugh_at_the_thrower_and_comes_back_later()
    {
        var teddy = Pm.playerWH.teddyBear;
        PlayerThrows(WeaponType.TeddyBear, 0f);
        // The first body part turning from kinematic to physics-driven marks the moment the bear
        // is knocked away.
        _f.T.RunUntil(() => !teddy.bodyParts[0].isKinematic, 2f, "the knock-away");

        Assert.Equal(AnimationStates.Laughing, Pm.enemyAC.currentAnimState);
        Assert.Equal(_f.Emoji.enemyPos, _f.Emoji.EmojiLaughing.transform.position);
        Assert.Equal(_f.Emoji.playerPos, _f.Emoji.EmojiAngry.transform.position);
        Assert.Equal(100, _f.Enemy.health);
        Assert.Equal(TurnBase.Player, Pm.whosTurn);
        // By 3.1 s the knock-away must be undone completely: hidden, tagged and parented as
        // before, the body kinematic again and the hip at its stored position.
        _f.T.RunFor(3.1f);
        Assert.Equal((false, "Teddy"), (teddy.sceneObject.activeSelf, teddy.sceneObject.tag));
        Assert.Same(teddy.myParent, teddy.transform.parent);
        Assert.True(teddy.bodyParts[0].isKinematic);
        Assert.Equal(teddy.hipPos, teddy.bodyParts[0].transform.localPosition);
    }

    [Fact]
    public void A_contact_with_anything_else_leaves_a_thrown_weapon_alone()
    {
        var knife = Pm.playerWH.knife;
        knife.sceneObject.SetActive(true);
        _f.T.Step();
        // A trigger box with a tag of its own is laid over the knife, so the two overlap during
        // the steps that follow. An unchanged tag and parent show that the contact was not taken
        // for a landing.
        var wall = new SceneObject("Wall") { tag = "Wall" };
        var box = wall.AddComponent<BoxCollider>();
        box.isTrigger = true;
        wall.transform.position = knife.transform.position;

        _f.T.Step(3);

        Assert.Equal("Knife", knife.sceneObject.tag);
        Assert.Same(knife.myParent, knife.transform.parent);
    }
}
