using System.Collections.Concurrent;
using Platform;

namespace Game;

/// <summary>Keeps each picture once it is drawn, so that every later request for the same key gets the same texture.</summary>
internal sealed class ArtCache
{
    private readonly ConcurrentDictionary<string, Lazy<Texture>> _textures = new();

    public Texture Get(string key, Func<Texture> draw) => _textures.GetOrAdd(key, _ => new Lazy<Texture>(draw)).Value;
}
