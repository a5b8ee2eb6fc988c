using System.Numerics;
using Platform;

namespace Game.Screens;

/// <summary>
/// On a result screen: when the screen shows, the battle's recording ends and is saved; its button, shown only when a
/// replay was saved, asks to watch the battle just played.
/// </summary>
public sealed class ReplayWatch : Component
{
    public Button watchBtn = null!;

    /// <summary>The screen's own button, laid out beside the watch button and centred while that one is hidden.</summary>
    public Button? screenBtn;
    private Vector2? _besideWatch;

    /// <summary>The saved replay of the battle just played, or null when none was saved.</summary>
    public string? replayFile;

    protected override void OnEnable()
    {
        replayFile = world.Replays.FinishBattle();
        watchBtn.sceneObject.SetActive(replayFile != null);
        if (screenBtn == null) return;
        var rect = RectTransform.Of(screenBtn.sceneObject);
        _besideWatch ??= rect.anchoredPosition;
        rect.anchoredPosition = replayFile != null ? _besideWatch.Value : _besideWatch.Value with { X = 0 };
    }

    /// <summary>The watch button's operation.</summary>
    public void Watch()
    {
        if (replayFile != null) world.Replays.Watch(replayFile);
    }
}
