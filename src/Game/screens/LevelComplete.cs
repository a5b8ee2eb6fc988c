using Platform;

namespace Game;

/// <summary>The level-complete screen: awards XP and the next weapon, and loads the next level.</summary>
public sealed class LevelComplete : Singleton<LevelComplete>
{
    public int earnedXP;
    public int totalXP;
    public Label earnedXPTxt = null!;
    public Label beforeXPTxt = null!;
    public Label totalXPTxt = null!;
    public Button nxtBtn = null!;
    public Label lcTxt = null!;
    public Label tagTxt = null!;
    public GameEssentials gameEssentials = null!;

    /// <summary>The scene's battle manager, looked up on every read.</summary>
    public PlayersManager? pm => SceneObject.FindObjectOfType<PlayersManager>();

    public void AddNewWeaponToTheList() { }

    public void NextLevel() { }
}
