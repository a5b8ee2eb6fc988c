using System.Reflection;

namespace App.Replays;

/// <summary>The game's version as built (with its source revision): a replay plays the same only in the version that made it.</summary>
public static class GameVersion
{
    public static string Current { get; } =
        typeof(PlayersManager).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? typeof(PlayersManager).Assembly.GetName().Version?.ToString() ?? "unknown";
}
