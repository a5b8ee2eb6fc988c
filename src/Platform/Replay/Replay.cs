namespace Platform;

/// <summary>
/// One recorded battle: where it started (scene, seed, stored values, clock, screen) and what the player did in each of
/// its frames. Each list holds only the frames where its value changed.
/// </summary>
public sealed record Replay
{
    /// <summary>The seed the random source was given as the scene started building.</summary>
    public required int Seed { get; init; }
    /// <summary>The scene the battle was played in.</summary>
    public required string Scene { get; init; }
    /// <summary>The clock's readings at the start, so that the replay's frames fall as the recorded ones did.</summary>
    public required ClockState Clock { get; init; }
    /// <summary>The whole numbers in the preference store at the start.</summary>
    public required Dictionary<string, int> Ints { get; init; }
    /// <summary>The texts in the preference store at the start.</summary>
    public required Dictionary<string, string> Texts { get; init; }

    /// <summary>The game's own state at the start (see <see cref="IReplayState"/>).</summary>
    public required Dictionary<string, string> State { get; init; }
    /// <summary>Frames recorded.</summary>
    public required int FrameCount { get; init; }

    /// <summary>The real seconds each frame lasted (the window measures them; they decide the game's time).</summary>
    public required List<ValueSample<float>> Deltas { get; init; }

    /// <summary>The screen's size in pixels, which the pointer's positions refer to.</summary>
    public required List<ValueSample<int[]>> Screens { get; init; }
    /// <summary>The pointer in the frames where it changed, in screen pixels of the recorded screen.</summary>
    public required List<PointerSample> Pointer { get; init; }
    /// <summary>The keys held and pressed in the frames where they changed.</summary>
    public required List<KeySample> Keys { get; init; }

    /// <summary>The reasons for a pause held as each frame began (the pause menu, a window that lost focus).</summary>
    public required List<ValueSample<string[]>> Pauses { get; init; }

    /// <summary>A store holding the values stored when the battle started.</summary>
    public MemoryPreferenceStore StartValues()
    {
        var store = new MemoryPreferenceStore();
        foreach (var (key, value) in Ints) store.SetInt(key, value);
        foreach (var (key, value) in Texts) store.SetString(key, value);
        return store;
    }
}
