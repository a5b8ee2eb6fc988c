using System.Globalization;
using Game.Battle;
using Game.Services;
using Game.WeaponKits;
using Platform;

namespace Game.Screens;

/// <summary>
/// The level-complete screen. When first shown it awards 50 to 99 XP and the weapon that follows the last one gained
/// in the award order, and stores both; its button loads the next level and then raises the stored level. Quitting
/// the game while it shows raises the stored level as the button would.
/// </summary>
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

    /// <summary>The weapon this victory added to the stored list, or null when it added none.</summary>
    public string? awardedWeapon;

    /// <summary>The award row ("New weapon: ..." with the weapon's icon), hidden when no weapon was added.</summary>
    public SceneObject? awardRow;
    public Label? awardTxt;
    public Image? awardImg;

    /// <summary>The scene's battle manager, looked up on every read.</summary>
    public PlayersManager? pm => SceneObject.FindObjectOfType<PlayersManager>(includeInactive: true);

    private bool _levelStored;

    protected override void Start()
    {
        world.quitting += StoreLevelOnQuit;
        gameEssentials = GameEssentials.instance!;
        var sd = gameEssentials.sd;
        earnedXP = Rand.Range(50, 100);
        totalXP = sd.GetTotalXP();
        earnedXPTxt.text = Number(earnedXP);
        // Shown with the coin that marks XP on every screen.
        beforeXPTxt.text = Number(totalXP);
        totalXP = SavedData.AddSaturating(totalXP, earnedXP);
        totalXPTxt.text = Number(totalXP);
        sd.SetTotalXP(totalXP);
        AddNewWeaponToTheList();
        ShowAward();
    }

    /// <summary>The line that tells the player which weapon the victory won.</summary>
    public static string AwardLine(string weapon) => "New weapon: " + ShownNames.Of(weapon);

    private void ShowAward()
    {
        if (awardRow == null) return;
        awardRow.SetActive(awardedWeapon != null);
        if (awardedWeapon == null) return;
        if (awardTxt != null) awardTxt.text = AwardLine(awardedWeapon);
        if (awardImg != null) awardImg.sprite = new Sprite(WeaponIcons.Get(awardedWeapon));
    }

    /// <summary>
    /// Stores the first weapon after the last one gained, in the award order, that is not owned yet (counting from
    /// "Bomb" when the last one is not in the order); nothing once no later weapon is left to gain, as after
    /// "Road Roller". A damaged list, or one without a known name, counts as the battle's fallback weapons.
    /// </summary>
    public void AddNewWeaponToTheList()
    {
        var sd = gameEssentials.sd;
        IReadOnlyList<string> order = pm?.orderOfWeapons ?? WeaponNames.AwardOrder;
        var owned = sd.GetPlayerWeapons();
        if (owned.All(name => IndexOf(order, name) < 0))
        {
            // A damaged stored list (read as empty) or one of unknown names alone gave the battle the fallback
            // weapons: the award follows them, and they are stored with it, so that the next battle's wheel is not
            // one weapon alone.
            foreach (var name in PlayersManager.FallbackWeapons) sd.SetPlayerWeapons(name);
            owned = PlayersManager.FallbackWeapons;
        }
        // Past the owned ones: a weapon bought ahead of the order would otherwise stop every later award for good.
        int i = IndexOf(order, owned[^1]) + 1;
        while (i < order.Count && owned.Contains(order[i])) i++;
        awardedWeapon = i < order.Count ? order[i] : null;
        if (awardedWeapon != null) sd.SetPlayerWeapons(awardedWeapon);
    }

    /// <summary>The next-level button's operation: loads the stored level's scene, then raises the stored level and writes the store to disk.</summary>
    public void NextLevel()
    {
        _levelStored = true;
        gameEssentials.sl.LoadNextScene(gameEssentials.sd.SaveLevel);
    }

    // The award is stored as the card shows, the level only by NEXT: a player who quit here would have to win the
    // level again, and be awarded twice.
    private void StoreLevelOnQuit()
    {
        if (_levelStored || !sceneObject.activeInHierarchy) return;
        _levelStored = true;
        gameEssentials.sd.SaveLevel();
    }

    protected override void OnDestroy() => world.quitting -= StoreLevelOnQuit;

    private static int IndexOf(IReadOnlyList<string> order, string name)
    {
        for (int i = 0; i < order.Count; i++)
            if (order[i] == name) return i;
        return -1;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
