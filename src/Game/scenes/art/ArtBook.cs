using Platform;

namespace Game.SceneData.Artwork;

/// <summary>A set of named square pictures of one size, drawn on first use and kept; unknown names get a fixed stand-in.</summary>
internal sealed class ArtBook(string kind, int size, string fallback, IReadOnlyDictionary<string, Action<IconPen>> drawings)
{
    private readonly ArtCache _cache = new();
    private readonly string[] _names = [.. drawings.Keys];

    public IReadOnlyList<string> Names => _names;

    public Texture Get(string? name)
    {
        var known = Known(name);
        return _cache.Get(Title(known), size, size, () => Draw(known));
    }

    public Texture Draw(string? name)
    {
        var known = Known(name);
        var pen = new IconPen(size);
        drawings[known](pen);
        return pen.Finish(Title(known));
    }

    private string Title(string known) => kind + " " + known;

    // Names compare exactly, as the game stores and compares them.
    private string Known(string? name) => name != null && drawings.ContainsKey(name) ? name : fallback;
}
