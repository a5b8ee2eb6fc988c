namespace Game.Services.Analytics;

/// <summary>The social network's app-events service as the game uses it.</summary>
public interface ISocialClient
{
    bool IsInitialized { get; }

    /// <summary>
    /// Starts the client; it calls <paramref name="onInit"/> when done (on the main thread), and
    /// <paramref name="onHideUnity"/> with false when it covers the game and true when it gives it back.
    /// </summary>
    void Init(Action onInit, Action<bool> onHideUnity);

    /// <summary>Records that the app was opened.</summary>
    void ActivateApp();

    /// <summary>Records an app event with an optional value to sum and text parameters.</summary>
    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, string> parameters);
}
