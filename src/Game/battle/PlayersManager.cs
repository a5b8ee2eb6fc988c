using System.Globalization;
using System.Numerics;
using Game.Screens;
using Game.Services;
using Game.WeaponKits;
using Game.Wheel;
using Platform;

namespace Game.Battle;

/// <summary>The battle manager: knows both combatants, whose turn it is, the turn arrow and the battle's weapon lists.</summary>
public sealed class PlayersManager : Component
{
    /// <summary>The battle manager of the current scene, set when it is created.</summary>
    public static PlayersManager instance = null!;

    /// <summary>
    /// CharacterManager.TurnDecider flips this, and EnemyController.EnemyAction does nothing unless
    /// it is Enemy.
    /// </summary>
    public TurnBase whosTurn;
    public SpriteRenderer arrow = null!;
    public string enemyName = "";
    /// <summary>
    /// Must be set, like enemy, before Awake, which reads the components of both.
    /// </summary>
    public SceneObject player = null!;
    public SceneObject enemy = null!;
    public EnemyController enemyController = null!;
    public WeaponsHolder playerWH = null!;
    public WeaponsHolder enemyWH = null!;
    public CharacterManager playerCM = null!;
    public CharacterManager enemyCM = null!;
    public AnimationController playerAC = null!;
    public AnimationController enemyAC = null!;
    public AimController playerAim = null!;
    public AimController enemyAim = null!;
    public Weapons playerWeapons = new();
    public Weapons enemyWeapons = new();
    /// <summary>
    /// The catalogue: damage rates are read from it, and stored names missing from it are dropped.
    /// </summary>
    public Weapons totalWeapons = new();
    public WeaponWheelManager wwm = null!;

    /// <summary>The display names in award order.</summary>
    public List<string> orderOfWeapons = new(WeaponNames.AwardOrder);

    // A battle always has weapons to fight with, even when the stored list is damaged and reads as empty.
    /// <summary>The battle's weapons when the stored list gives none.</summary>
    internal static readonly string[] FallbackWeapons = { WeaponNames.AwardOrder[0], WeaponNames.AwardOrder[1] };

    // The screens may come up after this component in the scene; the switcher is then found by type.
    private static UIManager Ui => UIManager.instance ?? SceneObject.FindObjectOfType<UIManager>(includeInactive: true)!;

    protected override void Awake()
    {
        instance = this;
        FindCombatants();
        ShowEnemyName();
        enemyCM.character.material.color = Loading.player2Data.color;
        SetWeaponsProperties(playerWH);
        SetWeaponsProperties(enemyWH);
        ChangeArrowPointingTo("P");
        GetPlayerWeaponsFromTotalWeapons();
        SetWeaponWheelWeapons();
        ActivateHelp();
    }

    private void FindCombatants()
    {
        playerWH = player.GetComponent<WeaponsHolder>()!;
        playerAim = player.GetComponent<AimController>()!;
        playerCM = player.GetComponent<CharacterManager>()!;
        playerAC = player.GetComponent<AnimationController>()!;
        enemyWH = enemy.GetComponent<WeaponsHolder>()!;
        enemyAim = enemy.GetComponent<AimController>()!;
        enemyCM = enemy.GetComponent<CharacterManager>()!;
        enemyAC = enemy.GetComponent<AnimationController>()!;
        enemyController = enemy.GetComponent<EnemyController>()!;
    }

    /// <summary>
    /// A nine-letter name such as Sebastian gets 25 - 7 * 6 / 6 = 18 points.
    /// </summary>
    private void ShowEnemyName()
    {
        // Loading keeps the identity once drawn, so this name and the colour Awake applies belong
        // together.
        enemyName = Loading.player2Data.name;
        var label = Ui.ig.enemyNameTxt;
        // 25 points for a three-letter name, 7 points less for every six letters more.
        label.fontSize = 25f - 7f * (enemyName.Length - 3) / 6f;
        label.text = enemyName;
    }

    public void SetWeaponsProperties(WeaponsHolder WH)
    {
        foreach (var weapon in WeaponTable.Rows) weapon.kit.SetDamage(WH, CatalogueRate(weapon.type));
    }

    private int CatalogueRate(WeaponType type) => totalWeapons.FindByType(type).damageRate;

    public void ChangeArrowPointingTo(string n)
    {
        // "P" gives -1: x starts at -3.75, the tween heads for local -4 and the arrow is turned by
        // -90 degrees. Any other string mirrors that on the enemy's side.
        float s = n == "P" ? -1f : 1f;
        var t = arrow.transform;
        // The swing loops forever, so the old one must be ended or it would keep pulling the arrow
        // to the other side.
        Tweens.Kill(t);
        t.position = new Vector3(3.75f * s, 0.825f, 0f);
        t.TweenLocalPositionX(4f * s, 0.5f).SetEase(Ease.Flash).SetLoops(-1, LoopType.Yoyo);
        t.eulerAngles = new Vector3(0f, 0f, 90f * s);
    }

    public void GetPlayerWeaponsFromTotalWeapons()
    {
        // The shop's list wins when it has entries and is used as is, not copied. Otherwise the
        // stored names are filtered by the catalogue, and a missing services object counts as
        // owning nothing.
        if (ShopManager.playerWeapons.Count > 0)
        {
            playerWeapons.totalWeapons = ShopManager.playerWeapons;
        }
        else
        {
            var names = GameEssentials.instance?.sd.GetPlayerWeapons() ?? Array.Empty<string>();
            var known = names.Where(InCatalogue).ToList();
            var unknown = names.Where(n => !InCatalogue(n)).Distinct(StringComparer.Ordinal).ToList();
            // An unknown name would give a wheel slot that does nothing; with none known the battle could not be won.
            if (unknown.Count > 0)
                Log.Warning($"{unknown.Count} owned weapon name(s) not in the catalogue are left out of the battle: {string.Join(", ", unknown.Take(5))}{(unknown.Count > 5 ? ", ..." : "")}");
            playerWeapons.totalWeapons = WeaponsNamed(known.Count > 0 ? known : FallbackWeapons);
        }
        // Both sides hold the same list object, so a change through one shows in the other.
        enemyWeapons.totalWeapons = playerWeapons.totalWeapons;
    }

    private bool InCatalogue(string name) => totalWeapons.totalWeapons.Exists(w => w.weaponName == name);

    // A fresh list, so that the catalogue or the shop's shared list is never cleared through a list it shares.
    private List<Weapon> WeaponsNamed(IEnumerable<string> names)
    {
        var list = new List<Weapon>();
        foreach (var name in names)
        {
            var w = totalWeapons.FindByName(name);
            // Unlocked before the duplicate check, so a repeated name is compared in the same
            // state as the entry already stored.
            w.isLocked = false;
            if (!list.Contains(w)) list.Add(w);
        }
        return list;
    }

    public void SetWeaponWheelWeapons()
    {
        var weapons = playerWeapons.totalWeapons;
        int i = 0;
        var slots = wwm.weaponsUI;
        for (int k = 0; k < slots.Count; k++)
        {
            var w = weapons[i];
            var slot = slots[k];
            slot.weaponName = w.weaponName;
            slot.weaponEmoji!.sprite = w.weaponSprite;
            float size = WeaponTable.Named(w.weaponName)?.Is(WeaponGroups.SmallIcon) == true ? 80f : 100f;
            RectTransform.Of(slot.weaponEmoji.sceneObject).sizeDelta = new Vector2(size, size);
            slot.damageRateTxt!.text = RateText(w);
            slots[k] = slot;
            slot.weaponImg!.sceneObject.name = w.weaponName ?? "";
            i = Next(i, weapons.Count);
        }

        if (weapons.Count < 9) return;
        Ui.wwm.ActivateExtraButtons();
        foreach (var button in wwm.extraWeaponBtns)
        {
            var w = weapons[i];
            button.sceneObject.name = w.weaponName ?? "";
            button.transform.GetChild(0).sceneObject.GetComponent<Image>()!.sprite = w.weaponSprite;
            button.transform.GetChild(1).sceneObject.GetComponent<Label>()!.text = RateText(w);
            i = Next(i, weapons.Count);
        }
    }

    private static int Next(int i, int count) => i + 1 == count ? 0 : i + 1;

    private static string RateText(Weapon w) => w.damageRate.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The wheel reads the list, so it is refilled second; call this after the owned weapons
    /// change.
    /// </summary>
    public void AssignWeaponsToPlayerAndEnemy()
    {
        GetPlayerWeaponsFromTotalWeapons();
        SetWeaponWheelWeapons();
    }

    public void ActivateHelp() => Help.instance?.ActivateSpinWheelHelp();

    public void TriggerAnimation(WeaponType WeapongType, AnimationController ac) => ac.currentAnimState = PoseFor(WeapongType);

    private static AnimationStates PoseFor(WeaponType type) => WeaponTable.Of(type)?.pose ?? AnimationStates.Idle;
}
