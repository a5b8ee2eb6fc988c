namespace Platform;

/// <summary>What a host hands to a new world: log, random source, preference store, audio output, screen and scenes.</summary>
public sealed class WorldServices
{
    /// <summary>Where the world's messages go.</summary>
    public required Logger Log { get; init; }
    /// <summary>The world's one random source; seed it for repeatable runs.</summary>
    public required RandomSource Random { get; init; }
    /// <summary>Where the world's preferences are kept.</summary>
    public required IPreferenceStore Prefs { get; init; }
    /// <summary>The sound output: the audio device in the window, a recorder headless.</summary>
    public required IAudioOutput Audio { get; init; }
    /// <summary>Screen size and safe area.</summary>
    public required ScreenInfo Screen { get; init; }
    /// <summary>The scenes the world can load, by index or name.</summary>
    public required SceneBuildList BuildList { get; init; }
}
