using System.Numerics;
using Platform;

namespace Game;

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

    public ParticleEffect GetEmoji(EmojiTypes EmojiType) => emojiKissed;

    public void PlaceAndPlayEmojiEffect(bool OnPlayer, Vector3 OnTop, EmojiTypes EmojiTypes) { }

    public void StopEmojiEffect(EmojiTypes EmojiTypes) { }
}
