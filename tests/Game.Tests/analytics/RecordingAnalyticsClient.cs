namespace Game.Tests.analytics;

/// <summary>An analytics client that counts its starts and records its events.</summary>
internal sealed class RecordingAnalyticsClient : IAnalyticsClient
{
    public int initializations;
    public readonly List<(ProgressionStatus status, string name)> events = new();

    public void Initialize() => initializations++;

    public void ProgressionEvent(ProgressionStatus status, string progressionName) => events.Add((status, progressionName));
}
