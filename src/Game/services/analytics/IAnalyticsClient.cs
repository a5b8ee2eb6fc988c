namespace Game.Services.Analytics;

/// <summary>The analytics service as the game uses it: started once, then told of level progress.</summary>
public interface IAnalyticsClient
{
    /// <summary>Starts the client; asked again by every analytics component created, so it must bear repeats.</summary>
    void Initialize();

    /// <summary>Reports that the level named <paramref name="progressionName"/> started, was completed or failed.</summary>
    void ProgressionEvent(ProgressionStatus status, string progressionName);
}
