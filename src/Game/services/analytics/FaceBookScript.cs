using Platform;

namespace Game.Services.Analytics;

/// <summary>Starts the social network's app-events client with the game and logs the app's activation; it can log level events.</summary>
public sealed class FaceBookScript : Component
{
    private const string LevelNameParameter = "LevelName";

    /// <summary>The most recently created instance.</summary>
    public static FaceBookScript? instance;

    protected override void Awake()
    {
        instance = this;
        var client = AnalyticsClients.Social;
        if (client.IsInitialized) client.ActivateApp();
        else client.Init(InitCallback, OnHideUnity);
    }

    public void InitCallback()
    {
        var client = AnalyticsClients.Social;
        if (client.IsInitialized) client.ActivateApp();
        else Log.Info("The social app-events client failed to initialise.");
    }

    // The game goes on under the client's screens: nothing to pause or resume.
    private static void OnHideUnity(bool isGameShown) { }

    public void LevelStarted(string LevelNumber) => LogLevelEvent("LevelStarted", LevelNumber);

    public void LevelCompleted(string LevelNumber) => LogLevelEvent("LevelCompleted", LevelNumber);

    public void LevelFailed(string LevelNumber) => LogLevelEvent("LevelFailed", LevelNumber);

    private static void LogLevelEvent(string eventName, string levelNumber) =>
        AnalyticsClients.Social.LogAppEvent(eventName, null, new Dictionary<string, string> { [LevelNameParameter] = levelNumber });
}
