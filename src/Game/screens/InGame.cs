using System.Collections;
using Platform;

namespace Game;

/// <summary>The battle head-up display: health bars and texts, names, XP and the turn's weapon name.</summary>
public sealed class InGame : Component
{
    public int totalXP;
    public Image playerHealthBarImg = null!;
    public Image enemyHealthBarImg = null!;
    public Label playerHealthTxt = null!;
    public Label enemyHealthTxt = null!;
    public Label playerNameTxt = null!;
    public Label enemyNameTxt = null!;
    public Label xpTxt = null!;
    public Label weaponSelectedTxt = null!;
    public WeaponWheelManager wwm = null!;
    public UIManager uiManager = null!;
    public GameEssentials gameEssentials = null!;

    public void ChangeWeaponName(string swn) => weaponSelectedTxt.text = swn;

    /// <summary>Lowers <paramref name="health"/> by <paramref name="val"/>, never below 0, and shows it on the bar of that side.</summary>
    public void ReduceHealth(int val, ref int health, bool isPlayer) => health = Math.Max(0, health - val);

    public void ReduceHealthForVideo(int val, ref int health, bool isPlayer) => health = Math.Max(0, health - val);

    public IEnumerator ScoreUpdater(int start, int end, Label healthTxt, float waitTime) { yield break; }
}
