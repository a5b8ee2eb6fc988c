using Platform;

namespace Game.SceneData.Audio;

/// <summary>One entry of the game's sound table: the name callers play it by, its clip and its playback settings.</summary>
public sealed record SoundRecipe(string name, AudioClip clip, float volume, bool loop, float pitch = 1f, int priority = 128, bool mute = false);
