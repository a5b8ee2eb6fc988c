using Game.SceneData.Audio;
using Game.SceneData.Hud;
using Game.Services;
using Game.Services.Analytics;
using Platform;

namespace Game.SceneData.Shared;

/// <summary>
/// The persistent services object with its saved data, scene loader and sound service holding the whole sound table,
/// and the analytics clients. Every scene that may be the first one loaded builds them, so that a battle started
/// directly reports as one reached from the search; when they have come over from an earlier scene, the new copies'
/// <see cref="GameEssentials"/> and <see cref="GAScript"/> remove themselves and the earlier ones stay in charge.
/// </summary>
public static class GameEssentialsBuilder
{
    public static GameEssentials Build()
    {
        var o = new SceneObject("GameEssentials");
        var ge = o.AddComponent<GameEssentials>();
        ge.sd = o.AddComponent<SavedData>();
        ge.sl = o.AddComponent<SceneLoader>();
        ge.shm = o.AddComponent<SoundHapticManager>();
        ge.shm.sounds = SoundTable();
        PauseMenuLayout.Build();
        var analytics = new SceneObject("Analytics");
        // The social client starts with every scene; a copy of the analytics component then removes this whole object.
        analytics.AddComponent<FaceBookScript>();
        analytics.AddComponent<GAScript>();
        return ge;
    }

    // The clips never change, so they are synthesised once per run rather than at every scene load.
    private static readonly Lazy<IReadOnlyList<SoundRecipe>> Recipes = new(SoundLibrary.Create);

    /// <summary>Synthesises every sound now (the clips otherwise wait until they are first loaded to play).</summary>
    public static void SynthesizeSounds() => SoundLibrary.Synthesize(Recipes.Value);

    /// <summary>Finds every sound's length now, keeping no samples: all that a run without sound output needs of them.</summary>
    public static void MeasureSounds() => SoundLibrary.Measure(Recipes.Value);

    /// <summary>One table entry per synthesised sound, in the recipes' order, with their playback settings.</summary>
    public static Sounds[] SoundTable() =>
    [
        .. Recipes.Value.Select(r => new Sounds
        {
            name = r.name, clip = r.clip, volume = r.volume, loop = r.loop, pitch = r.pitch, priority = r.priority, mute = r.mute,
        }),
    ];
}
