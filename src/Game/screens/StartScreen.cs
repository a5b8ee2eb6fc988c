using Platform;

namespace Game;

/// <summary>The opening screen: shows the stored level and starts the battle that the level rule picks.</summary>
public sealed class StartScreen : Component
{
    public Label levelTxt = null!;

    protected override void Start()
    {
        if (GameEssentials.instance is { } ge) levelTxt.text = "LEVEL " + ge.sd.GetLevelNumber();
    }

    /// <summary>Bound to the play button.</summary>
    public void Play() => GameEssentials.instance?.sl.LoadNextScene();
}
