using Platform;

namespace Game.SceneData.Artwork;

/// <summary>
/// The emoji reaction faces, 128 x 128 pixels on a transparent background, keyed by emoji type name (such as "EmojiAngry").
/// A name that is no emoji type gets the happy face.
/// </summary>
public static class EmojiArt
{
    /// <summary>Width and height of every face in pixels.</summary>
    public const int Size = 128;

    /// <summary>The emoji name whose face stands in for any unknown name.</summary>
    public const string Fallback = "EmojiHappy";

    private static readonly ArtBook Book = new("Emoji", Size, Fallback, new Dictionary<string, Action<IconPen>>
    {
        ["EmojiKissed"] = EmojiFaces.Kissed,
        ["EmojiLaughing"] = EmojiFaces.Laughing,
        ["EmojiScared"] = EmojiFaces.Scared,
        ["EmojiSurprized"] = EmojiFaces.Surprized,
        ["EmojiSadCry"] = EmojiFaces.SadCry,
        ["EmojiHappy"] = EmojiFaces.Happy,
        ["EmojiAngry"] = EmojiFaces.Angry,
        ["EmojiBlush"] = EmojiFaces.Blush,
        ["EmojiDead"] = EmojiFaces.Dead,
        ["EmojiEvilLaugh"] = EmojiFaces.EvilLaugh,
        ["EmojiInjured"] = EmojiFaces.Injured,
    });

    /// <summary>The emoji names that have their own face, in the order of their type values.</summary>
    public static IReadOnlyList<string> Names => Book.Names;

    /// <summary>The face of an emoji name, drawn on first use and shared afterwards.</summary>
    public static Texture Get(string? emojiName) => Book.Get(emojiName);

    /// <summary>A newly drawn face of an emoji name (exact, case-sensitive); unknown names draw the happy face.</summary>
    public static Texture Draw(string? emojiName) => Book.Draw(emojiName);
}
