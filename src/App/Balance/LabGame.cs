using Game;
using Platform;

namespace App.Balance;

/// <summary>
/// A fresh headless game for one lab job: the run's statics reset, a store kept in memory, and a log that keeps the
/// first error it is given, so that a job's result depends on the job alone, never on what the process played before.
/// </summary>
public sealed class LabGame : IDisposable
{
    public LabGame(SceneBuildList scenes, int seed)
    {
        GameStatics.ResetForNewRun();
        Log.Written += (level, message) => FirstError ??= level == LogLevel.Error ? message : null;
        Host = new HeadlessHost(scenes, seed, new MemoryPreferenceStore(), Log);
    }

    public Logger Log { get; } = new() { ToStandardError = false };

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public string? FirstError { get; private set; }

    public void Dispose() => Host.Dispose();
}
