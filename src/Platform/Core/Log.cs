namespace Platform;

/// <summary>The current world's log.</summary>
public static class Log
{
    /// <summary>Logs a message to the current world's log.</summary>
    public static void Info(string message) => World.Current.Log.Info(message);
    /// <summary>
    /// Logs a warning to the current world's log.
    /// </summary>
    public static void Warning(string message) => World.Current.Log.Warning(message);
    /// <summary>
    /// Logs an error to the current world's log.
    /// </summary>
    public static void Error(string message) => World.Current.Log.Error(message);
}
