using System.Collections.Concurrent;
using Platform;

namespace Game.SceneData.Artwork;

/// <summary>
/// Keeps each picture, by name, so that every later request for the same name gets the same texture. A picture is
/// drawn when its pixels are first read, not when it is asked for: without a window nothing is drawn at all.
/// </summary>
internal sealed class ArtCache
{
    private readonly ConcurrentDictionary<string, Texture> _textures = new();

    /// <param name="draw">Draws the picture, <paramref name="width"/> by <paramref name="height"/> pixels.</param>
    /// <param name="textureName">The texture's own name where it differs from the cache's key (sprites are known by it).</param>
    public Texture Get(string name, int width, int height, Func<Texture> draw, string? textureName = null) =>
        _textures.GetOrAdd(name, _ => new Texture(width, height, textureName ?? name, draw));
}
