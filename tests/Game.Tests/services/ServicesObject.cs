using Platform;

namespace Game.Tests.services;

/// <summary>Builds the persistent services object the way the first scene holds it, and small sound-table entries.</summary>
internal static class ServicesObject
{
    public static GameEssentials Build(string name = "GameEssentials", params Sounds[] sounds)
    {
        var o = new SceneObject(name);
        var ge = o.AddComponent<GameEssentials>();
        ge.sd = o.AddComponent<SavedData>();
        ge.sl = o.AddComponent<SceneLoader>();
        ge.shm = o.AddComponent<SoundHapticManager>();
        ge.shm.sounds = sounds;
        return ge;
    }

    /// <summary>A table entry whose clip is named <paramref name="clip"/> and lasts 10 ms.</summary>
    public static Sounds Sound(string name, string clip, bool loop = false) =>
        new() { name = name, clip = new AudioClip(clip, new float[441]), loop = loop };
}
