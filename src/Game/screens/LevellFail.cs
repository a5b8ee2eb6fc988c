using Game.Services;
using Platform;

namespace Game.Screens;

/// <summary>The level-failed screen: its button plays the same level again; level, XP and weapons stay as they are.</summary>
public sealed class LevellFail : Singleton<LevellFail>
{
    public Button retryBtn = null!;
    public Label lfTxt = null!;
    public Label tagTxt = null!;
    public GameEssentials gameEssentials = null!;

    protected override void Start() => gameEssentials = GameEssentials.instance!;

    /// <summary>The retry button's operation.</summary>
    public void RetryLevel() => gameEssentials.sl.LoadSameScene();
}
