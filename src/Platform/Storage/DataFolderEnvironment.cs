namespace Platform;

/// <summary>What the data folder's choice depends on: environment variables, the home folder, the system's application-data folder and the kind of system.</summary>
public sealed record DataFolderEnvironment(Func<string, string?> GetVariable, string HomeFolder, string ApplicationDataFolder, bool IsLinux)
{
    /// <summary>The running process's own environment.</summary>
    public static DataFolderEnvironment System => new(
        Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData),
        OperatingSystem.IsLinux());
}
