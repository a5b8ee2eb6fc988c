namespace Platform;

/// <summary>Chooses and creates the folder that holds the preferences and the log.</summary>
public static class DataFolder
{
    /// <summary>The folder for <paramref name="gameName"/> in this process's environment; see the other overload.</summary>
    public static string Resolve(string gameName, string? overridePath) =>
        Resolve(gameName, overridePath, DataFolderEnvironment.System);

    /// <summary>
    /// The path given on the command line if any (a relative one taken from the current folder, once); else on Linux
    /// <c>$XDG_DATA_HOME/game</c> when that is an absolute path, or <c>~/.local/share/game</c>; elsewhere the
    /// application-data folder's <c>game</c>. The folder is created; an <see cref="IOException"/> or
    /// <see cref="UnauthorizedAccessException"/> says it cannot be, or that no per-user folder can be found.
    /// </summary>
    public static string Resolve(string gameName, string? overridePath, DataFolderEnvironment environment)
    {
        string chosen = Choose(gameName, overridePath, environment);
        // Without a home folder the path would hang on the current folder, and the progress seem to vanish when
        // the game is started from elsewhere.
        if (!Path.IsPathRooted(chosen))
            throw new DirectoryNotFoundException(environment.IsLinux
                ? "no per-user data folder can be found (HOME is unset or does not exist, and XDG_DATA_HOME is not an absolute path); give one with --data-dir"
                : "no per-user application-data folder can be found; give one with --data-dir");
        string folder = Path.GetFullPath(chosen);
        Directory.CreateDirectory(folder);
        return folder;
    }

    private static string Choose(string gameName, string? overridePath, DataFolderEnvironment env)
    {
        if (!string.IsNullOrWhiteSpace(overridePath)) return Path.GetFullPath(overridePath);
        if (!env.IsLinux) return Path.Combine(env.ApplicationDataFolder, gameName);
        // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
        string? xdg = env.GetVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, gameName);
        return Path.Combine(env.HomeFolder, ".local", "share", gameName);
    }
}
