namespace Game.Services.Analytics;

/// <summary>An analytics client that keeps the progression events on this machine, in a journal.</summary>
public sealed class LocalAnalyticsClient : IAnalyticsClient
{
    /// <param name="path">The file to append the events to; null keeps them in memory.</param>
    public LocalAnalyticsClient(string? path) => journal = new EventJournal<ProgressionRecord>(path, ProgressionRecord.Write);

    public EventJournal<ProgressionRecord> journal { get; }

    /// <summary>Nothing to start: the journal opens its file for each event.</summary>
    public void Initialize() { }

    public void ProgressionEvent(ProgressionStatus status, string progressionName) =>
        journal.Write(new ProgressionRecord(DateTimeOffset.UtcNow, status, progressionName));
}
