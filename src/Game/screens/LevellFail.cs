using Platform;

namespace Game;

/// <summary>The level-failed screen: retries the same level.</summary>
public sealed class LevellFail : Singleton<LevellFail>
{
    public Button retryBtn = null!;
    public Label lfTxt = null!;
    public Label tagTxt = null!;
    public GameEssentials gameEssentials = null!;

    public void RetryLevel() { }
}
