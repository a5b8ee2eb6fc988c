using Platform;

namespace Game.Services.Analytics;

/// <summary>
/// Sends level progression events to the analytics service. The first one lives on across scene loads; a copy in a
/// later scene removes its whole object. Every one created asks the client to initialise, the removed copies too.
/// </summary>
public sealed class GAScript : Component
{
    /// <summary>The one live instance; null before the first is created or once it is destroyed.</summary>
    public static GAScript? Instance => SingletonSlot<GAScript>.Live;

    protected override void Awake()
    {
        if (Instance != null)
        {
            SceneObject.Destroy(sceneObject);
        }
        else
        {
            SingletonSlot<GAScript>.Register(this);
            sceneObject.KeepAcrossLoads();
        }
        AnalyticsClients.Analytics.Initialize();
    }

    public void LevelStart(string levelname) => AnalyticsClients.Analytics.ProgressionEvent(ProgressionStatus.Start, levelname);

    public void LevelCompleted(string levelname) => AnalyticsClients.Analytics.ProgressionEvent(ProgressionStatus.Complete, levelname);

    public void LevelFail(string levelname) => AnalyticsClients.Analytics.ProgressionEvent(ProgressionStatus.Fail, levelname);
}
