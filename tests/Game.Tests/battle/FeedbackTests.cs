/*
 * Tests what the player sees around the fight: emoji, named effects, the camera shake and the
 * random girl's looks. The first three use the battle stage and its shared effects; the girl is
 * built alone in a scene of her own. Changes to emoji and effects show at once, while the shake
 * and the girl's parts follow their fields frame by frame.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.battle;

[Collection("Game")]
public class FeedbackTests
{
    [Fact]
    public void One_emoji_kind_is_one_effect_that_moves_to_its_latest_spot_and_a_given_spot_wins()
    {
        var f = new BattleFixture();
        var laughing = f.Emoji.EmojiLaughing;

        // Vector3.Zero stands for "no spot given", so the flag picks the player's or the
        // opponent's place. The scene's origin itself can therefore not be asked for.
        f.Emoji.PlaceAndPlayEmojiEffect(true, Vector3.Zero, EmojiTypes.EmojiLaughing);
        Assert.Equal(f.Emoji.playerPos, laughing.transform.position);
        f.Emoji.PlaceAndPlayEmojiEffect(false, Vector3.Zero, EmojiTypes.EmojiLaughing);
        Assert.Equal(f.Emoji.enemyPos, laughing.transform.position);
        f.Emoji.PlaceAndPlayEmojiEffect(false, new Vector3(1f, 2f, 3f), EmojiTypes.EmojiLaughing);
        Assert.Equal(new Vector3(1f, 2f, 3f), laughing.transform.position);
        Assert.True(laughing.isPlaying);

        f.Emoji.StopEmojiEffect(EmojiTypes.EmojiLaughing);
        Assert.False(laughing.isPlaying);
        // A kind without an effect throws instead of returning null.
        Assert.Throws<NotImplementedException>(() => f.Emoji.GetEmoji(EmojiTypes.None));
    }

    [Theory]
    [InlineData(CharacterType.StickMan, 0f)]
    [InlineData(CharacterType.Humanoid, 0.5f)]
    [InlineData(CharacterType.Girls, 2f)]
    public void Emoji_spots_sit_higher_over_taller_figures(CharacterType type, float raise)
    {
        var f = new BattleFixture(new() { characterType = type });

        // The stage sets y = 3 for both spots and the game adds the raise for the figure's type.
        Assert.Equal(new Vector3(-3f, 3f + raise, 0f), f.Emoji.playerPos);
        Assert.Equal(new Vector3(3f, 3f + raise, 0f), f.Emoji.enemyPos);
    }

    [Theory]
    [InlineData("BloodExplosion", true)]
    [InlineData("bloodexplosion", false)]
    [InlineData("Blood Explosion", false)]
    public void Named_effects_match_their_name_exactly(string name, bool plays)
    {
        var f = new BattleFixture();
        var effects = f.Player.effects;

        // The flag chooses between playing and stopping. A name that differs in case or spacing is
        // ignored without an error.
        effects.PlayEffects(name, true);
        Assert.Equal(plays, effects.bloodExplosion.isPlaying);

        effects.PlayEffects(name, false);
        Assert.False(effects.bloodExplosion.isPlaying);
    }

    [Fact]
    public void A_camera_shake_jitters_within_its_radius_and_ends_at_the_rest_position()
    {
        var f = new BattleFixture();
        var shake = CameraShake.instance!;
        var cam = shake.transform;
        var rest = cam.localPosition;

        shake.shakeDuration = 0.5f;
        var offsets = new List<float>();
        for (int i = 0; i < 20; i++)
        {
            f.T.Step();
            offsets.Add(Vector3.Distance(rest, cam.localPosition));
        }
        // The extra 1e-4 allows for rounding; the next check makes sure that the camera moved at
        // all.
        Assert.All(offsets, d => Assert.InRange(d, 0f, shake.shakeAmount + 1e-4f));
        Assert.Contains(offsets, d => d > 0.01f);

        f.T.RunFor(0.3f);
        // Compared exactly: the camera returns to the stored rest position, so repeated shakes add
        // no drift, and the remaining time ends at 0 and not below.
        Assert.Equal((rest, 0f), (cam.localPosition, shake.shakeDuration));
        // Even when idle, the shake puts the camera back each frame, so other code cannot move it
        // by setting localPosition alone.
        cam.localPosition = rest + Vector3.UnitX;
        f.T.Step();
        Assert.Equal(rest, cam.localPosition);
    }

    /// <summary>
    /// Index 5 lies past the last body: all bodies are hidden and nothing throws.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new[] { false, true, false }, new[] { true, false })]
    [InlineData(5, 1, new[] { false, false, false }, new[] { false, true })]
    public void A_girl_shows_exactly_the_body_and_hair_of_her_indices_from_the_next_frame(
        int body, int hair, bool[] bodies, bool[] hairs)
    {
        // Assigned inside the scene's build callback, so it is usable after Open has built the
        // scene.
        RandomGirlCharacter girl = null!;
        var t = GameTester.Open(new SceneBuildList().Add("t", _ =>
        {
            var o = new SceneObject("Girl");
            girl = o.AddComponent<RandomGirlCharacter>();
            SkinnedMeshRenderer Part(string n) => new SceneObject(n, o.transform).AddComponent<SkinnedMeshRenderer>();
            girl.Characters = new[] { Part("B0"), Part("B1"), Part("B2") };
            girl.hairs = new[] { Part("H0"), Part("H1") };
        }), "t");
        t.Step();

        girl.CharactersIndex = body;
        girl.hairIndex = hair;
        // The new index has not been applied yet; body 0 stays visible until the next frame.
        Assert.True(girl.Characters[0].sceneObject.activeSelf);
        t.Step();

        Assert.Equal(bodies, girl.Characters.Select(c => c.sceneObject.activeSelf));
        Assert.Equal(hairs, girl.hairs.Select(c => c.sceneObject.activeSelf));
    }
}
