namespace Game.Tests.analytics;

/// <summary>A social client whose start calls back without succeeding; it records what it was asked to log.</summary>
internal sealed class UnstartableSocialClient : ISocialClient
{
    public readonly List<string> logged = new();

    public bool IsInitialized => false;

    public void Init(Action onInit, Action<bool> onHideUnity) => onInit();

    public void ActivateApp() => logged.Add("ActivateApp");

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, string> parameters) => logged.Add(name);
}
