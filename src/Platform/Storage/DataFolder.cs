namespace Platform;

/// <summary>Chooses and creates the folder that holds the preferences and the log.</summary>
public static class DataFolder
{
    /// <summary>The folder for <paramref name="gameName"/> in this process's environment; see the other overload.</summary>
    public static string Resolve(string gameName, string? overridePath) =>
        Resolve(gameName, overridePath, DataFolderEnvironment.System);

    /// <summary>
    /// The path given on the command line if any; else on Linux <c>$XDG_DATA_HOME/game</c> when that is an absolute
    /// path, or <c>~/.local/share/game</c>; elsewhere the application-data folder's <c>game</c>. The folder is
    /// created; an <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> says it cannot be.
    /// </summary>
    public static string Resolve(string gameName, string? overridePath, DataFolderEnvironment environment)
    {
        string folder = Path.GetFullPath(Choose(gameName, overridePath, environment));
        Directory.CreateDirectory(folder);
        return folder;
    }

    private static string Choose(string gameName, string? overridePath, DataFolderEnvironment env)
    {
        if (!string.IsNullOrWhiteSpace(overridePath)) return overridePath;
        if (!env.IsLinux) return Path.Combine(env.ApplicationDataFolder, gameName);
        // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
        string? xdg = env.GetVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, gameName);
        return Path.Combine(env.HomeFolder, ".local", "share", gameName);
    }
}
