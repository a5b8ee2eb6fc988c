namespace Game.Battle;

/// <summary>The emoji reaction shown over a combatant.</summary>
public enum EmojiTypes
{
    None = 0,
    EmojiKissed = 1,
    EmojiLaughing = 2,
    EmojiScared = 3,
    EmojiSurprized = 4,
    EmojiSadCry = 5,
    EmojiHappy = 6,
    EmojiAngry = 7,
    EmojiBlush = 8,
    EmojiDead = 9,
    EmojiEvilLaugh = 10,
    EmojiInjured = 11,
}
