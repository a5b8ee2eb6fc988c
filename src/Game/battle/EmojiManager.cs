using System.Numerics;
using Game.Services;
using Platform;

namespace Game.Battle;

/// <summary>Shows emoji reactions over either combatant; one effect per emoji kind, shared by both sides.</summary>
public sealed class EmojiManager : SingletonInstance<EmojiManager>
{
    public Vector3 playerPos;
    public Vector3 enemyPos;
    public EmojiTypes playerEmojiType;
    public EmojiTypes enemyEmojiType;
    public ParticleEffect emojiKissed = null!;
    public ParticleEffect EmojiLaughing = null!;
    public ParticleEffect EmojiScared = null!;
    public ParticleEffect EmojiSurprized = null!;
    public ParticleEffect EmojiSadCry = null!;
    public ParticleEffect EmojiHappy = null!;
    public ParticleEffect EmojiAngry = null!;
    public ParticleEffect EmojiBlush = null!;
    public ParticleEffect EmojiDead = null!;
    public ParticleEffect EmojiEvilLaugh = null!;
    public ParticleEffect EmojiInjured = null!;
    public PlayersManager pm = null!;

    protected override void Start()
    {
        pm = SceneObject.FindObjectOfType<PlayersManager>(includeInactive: true)!;
        // Taller figures need the emoji higher above their heads.
        float raise = pm.playerCM.characterType == CharacterType.Humanoid ? 0.5f
            : pm.enemyCM.characterType == CharacterType.Girls ? 2f
            : 0f;
        playerPos.Y += raise;
        enemyPos.Y += raise;
    }

    /// <summary>The effect of an emoji kind; <see cref="EmojiTypes.None"/> has none.</summary>
    public ParticleEffect GetEmoji(EmojiTypes EmojiType) => EmojiType switch
    {
        EmojiTypes.EmojiKissed => emojiKissed,
        EmojiTypes.EmojiLaughing => EmojiLaughing,
        EmojiTypes.EmojiScared => EmojiScared,
        EmojiTypes.EmojiSurprized => EmojiSurprized,
        EmojiTypes.EmojiSadCry => EmojiSadCry,
        EmojiTypes.EmojiHappy => EmojiHappy,
        EmojiTypes.EmojiAngry => EmojiAngry,
        EmojiTypes.EmojiBlush => EmojiBlush,
        EmojiTypes.EmojiDead => EmojiDead,
        EmojiTypes.EmojiEvilLaugh => EmojiEvilLaugh,
        EmojiTypes.EmojiInjured => EmojiInjured,
        _ => throw new NotImplementedException($"No emoji effect for {EmojiType}."),
    };

    /// <summary>Shows an emoji at <paramref name="OnTop"/>, or at the side's default spot when that is (0, 0, 0).</summary>
    public void PlaceAndPlayEmojiEffect(bool OnPlayer, Vector3 OnTop, EmojiTypes EmojiTypes)
    {
        var effect = GetEmoji(EmojiTypes);
        if (OnTop.LengthSquared() < 1e-10f) OnTop = OnPlayer ? playerPos : enemyPos;
        effect.transform.position = OnTop;
        effect.Play();
    }

    public void StopEmojiEffect(EmojiTypes EmojiTypes) => GetEmoji(EmojiTypes).Stop();
}
