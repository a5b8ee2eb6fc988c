namespace Game.Services.Analytics;

/// <summary>A social app-events client that keeps the events on this machine, in a journal; it starts at once.</summary>
public sealed class LocalSocialClient : ISocialClient
{
    public const string ActivateAppEvent = "ActivateApp";

    /// <param name="path">The file to append the events to; null keeps them in memory.</param>
    public LocalSocialClient(string? path) => journal = new EventJournal<AppEventRecord>(path, AppEventRecord.Write);

    public EventJournal<AppEventRecord> journal { get; }

    public bool IsInitialized { get; private set; }

    /// <summary>Starts at once and calls back within the call; nothing ever covers the game, so the hide handler is not called.</summary>
    public void Init(Action onInit, Action<bool> onHideUnity)
    {
        IsInitialized = true;
        onInit();
    }

    public void ActivateApp() => journal.Write(new AppEventRecord(DateTimeOffset.UtcNow, ActivateAppEvent, null, null));

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, string> parameters) =>
        journal.Write(new AppEventRecord(DateTimeOffset.UtcNow, name, valueToSum, new Dictionary<string, string>(parameters)));
}
