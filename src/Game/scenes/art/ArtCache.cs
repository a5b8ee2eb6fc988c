using System.Collections.Concurrent;
using Platform;

namespace Game;

/// <summary>
/// Keeps each picture, by name, so that every later request for the same name gets the same texture. A picture is
/// drawn when its pixels are first read, not when it is asked for: without a window nothing is drawn at all.
/// </summary>
internal sealed class ArtCache
{
    private readonly ConcurrentDictionary<string, Texture> _textures = new();

    /// <param name="draw">Draws the picture, <paramref name="width"/> by <paramref name="height"/> pixels.</param>
    public Texture Get(string name, int width, int height, Func<Texture> draw) =>
        _textures.GetOrAdd(name, _ => new Texture(width, height, name, () => draw().pixels));
}
