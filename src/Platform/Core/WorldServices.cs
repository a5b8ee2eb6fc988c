namespace Platform;

/// <summary>What a host hands to a new world: log, random source, preference store, audio output, screen and scenes.</summary>
public sealed class WorldServices
{
    public required Logger Log { get; init; }
    public required RandomSource Random { get; init; }
    public required IPreferenceStore Prefs { get; init; }
    public required IAudioOutput Audio { get; init; }
    public required ScreenInfo Screen { get; init; }
    public required SceneBuildList BuildList { get; init; }
}
