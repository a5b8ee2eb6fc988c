/*
 * Hands a weapon's collider straight to the victim's OnHit, with no real flight or collision, and
 * checks the damage, pose, sound and effects that follow. The collider's tag decides the answer,
 * so ActorTagged puts the wanted tag on an actor before the call. Effects that end later are
 * checked by running the fixture's clock to just before and just after the expected moment. The
 * knife and kick tests swap the sides, because their results depend on who is hit.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.battle;

[Collection("Game")]
public class HitResolutionTests
{
    private readonly BattleFixture _f = new();

    private CharacterManager Victim => _f.Enemy;
    private WeaponsHolder AttackerWH => _f.Pm.playerWH;

    /// <summary>The attacker's actor that carries a tag, made ready as its holder would.</summary>
    private Collider ActorTagged(string tag)
    {
        // The kick actor also stands in for "Kick" and "Untagged", so those rows differ from the
        // real kick in the tag alone.
        Component actor = tag switch
        {
            "Bomb" => AttackerWH.bomb,
            "Teddy" => AttackerWH.teddyBear,
            "Knife" => AttackerWH.knife,
            _ => AttackerWH.kick,
        };
        actor.sceneObject.SetActive(true);
        // The tag is set after activation and before the step, so OnHit later reads the tested
        // one.
        actor.sceneObject.tag = tag;
        AttackerWH.bomb.GetBombReady();
        _f.T.Step();
        return actor.GetComponent<Collider>()!;
    }

    /// <summary>
    /// Tags are matched by exact case: "kick" costs 11 health, while "Kick" is treated like
    /// "Untagged" and does nothing.
    /// </summary>
    [Theory]
    [InlineData("Bomb", 10, AnimationStates.FallDown, "BombExplosion")]
    [InlineData("Teddy", 0, AnimationStates.Laughing, "TeddyHit")]
    [InlineData("Knife", 19, AnimationStates.FallDown, "KnifeHit")]
    [InlineData("kick", 11, AnimationStates.FallDown, "Kick")]
    [InlineData("Kick", 0, AnimationStates.None, null)]
    [InlineData("Untagged", 0, AnimationStates.None, null)]
    public void A_weapon_is_recognised_by_its_tag_and_answered_with_damage_reaction_and_sound(
        string tag, int damage, AnimationStates reaction, string? sound)
    {
        var weapon = ActorTagged(tag);

        Victim.OnHit(weapon);

        // Health starts at 100, so the knife's 19 must leave 81.
        Assert.Equal(100 - damage, Victim.health);
        Assert.Equal(reaction, Victim.animationController.currentAnimState);
        // Adding up the plays of all the fixture's sound names proves that no second sound went
        // off beside the expected one.
        Assert.Equal(sound == null ? 0 : 1, BattleFixture.SoundNames.Sum(_f.Played));
        if (sound != null) Assert.Equal(1, _f.Played(sound));
        Assert.False(_f.Ui.lc.sceneObject.activeSelf);
        Assert.Empty(_f.T.Errors);
    }

    [Theory]
    [InlineData("Bomb")]
    [InlineData("Knife")]
    [InlineData("kick")]
    public void A_weapon_that_has_hit_is_spent_and_a_second_contact_does_nothing(string tag)
    {
        var weapon = ActorTagged(tag);
        Victim.OnHit(weapon);
        // Taken after the first hit, so the later comparison isolates what the second contact
        // does.
        int health = Victim.health;

        Victim.OnHit(weapon);

        // The first hit itself changes the tag, and "Untagged" is a tag OnHit ignores; that is
        // what blocks double damage.
        Assert.Equal("Untagged", weapon.sceneObject.tag);
        Assert.Equal(health, Victim.health);
    }

    [Fact]
    public void A_bomb_blasts_and_stuns_the_victim_for_three_seconds()
    {
        var bomb = AttackerWH.bomb;
        Victim.OnHit(ActorTagged("Bomb"));

        Assert.True(bomb.blast.isPlaying);
        Assert.False(bomb.meshRenderer!.enabled);
        Assert.False(bomb.fuse.sceneObject.activeSelf);
        Assert.True(Victim.stunEffect.isPlaying);
        // The stun must still play at 2.9 seconds and be over at 3.1.
        _f.T.RunFor(2.9f);
        Assert.True(Victim.stunEffect.isPlaying);
        _f.T.RunFor(0.2f);
        Assert.False(Victim.stunEffect.isPlaying);
    }

    [Fact]
    public void A_teddy_bear_makes_the_victim_laugh_and_bounces_back_without_damage()
    {
        var hips = AttackerWH.teddyBear.bodyParts[0];

        Victim.OnHit(ActorTagged("Teddy"));

        Assert.True(_f.Emoji.EmojiLaughing.isPlaying);
        Assert.Equal(_f.Emoji.enemyPos, _f.Emoji.EmojiLaughing.transform.position);
        // The hips are frozen at the moment of contact and released within a tenth of a second,
        // which lets physics carry the bear back.
        Assert.True(hips.isKinematic);
        _f.T.RunFor(0.1f);
        Assert.False(hips.isKinematic);
        Assert.Equal(100, Victim.health);
    }

    [Theory]
    [InlineData(false, -90f, 0f)]
    [InlineData(true, 90f, 180f)]
    public void A_knife_stops_in_flight_and_sticks_with_the_blade_turned_by_the_victims_side(bool victimIsPlayer, float x, float y)
    {
        var attacker = victimIsPlayer ? _f.Pm.enemyWH : AttackerWH;
        var victim = victimIsPlayer ? _f.Player : _f.Enemy;
        var knife = attacker.knife;
        knife.sceneObject.SetActive(true);
        _f.T.Step();
        // The flight is given five seconds, so it can only be inactive after the hit because the
        // hit stopped it.
        var flight = knife.transform.TweenPosition(new Vector3(10f, 0f, 0f), 5f);

        victim.OnHit(knife.GetComponent<Collider>()!);

        Assert.False(flight.IsActive);
        Approx.Angles(new Vector3(x, y, 0f), knife.knifeDummy.eulerAngles);
        Assert.True(knife.bloodDripping.isPlaying);
        // Just over half a second later the knife is hidden, and its tag, parent and local roll
        // are restored. Without the tag a second throw would hit nothing, because the hit had
        // changed it to "Untagged".
        _f.T.RunFor(0.55f);
        Assert.False(knife.sceneObject.activeSelf);
        Assert.Equal(("Knife", knife.myParent), (knife.sceneObject.tag, knife.transform.parent));
        Assert.Equal(knife.rot.Z, knife.transform.localEulerAngles.Z, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kick_shakes_the_camera_stops_the_kicker_and_sends_it_back(bool victimIsPlayer)
    {
        var (victim, kicker) = victimIsPlayer ? (_f.Player, _f.Enemy) : (_f.Enemy, _f.Player);
        var kick = kicker.weaponsHolder.kick;
        kick.sceneObject.SetActive(true);
        // The pose is set by hand so that Idle afterwards proves the victim's OnHit reached across
        // to the kicker.
        kicker.animationController.currentAnimState = AnimationStates.Kick;

        victim.OnHit(kick.GetComponent<Collider>()!);

        Assert.Equal(0.1f, CameraShake.instance!.shakeDuration, 3);
        Assert.Equal(AnimationStates.Idle, kicker.animationController.currentAnimState);
        Assert.True(victim.stunEffect.isPlaying);
        // The kick actor outlives the hit by between 0.3 and 0.4 seconds, then is hidden with its
        // "kick" tag back for the next use.
        _f.T.RunFor(0.3f);
        Assert.True(kick.sceneObject.activeSelf);
        _f.T.RunFor(0.1f);
        Assert.Equal(("kick", false), (kick.sceneObject.tag, kick.sceneObject.activeSelf));
    }
}
