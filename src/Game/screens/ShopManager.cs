using System.Globalization;
using System.Numerics;
using Game.Battle;
using Game.Services;
using Platform;

namespace Game.Screens;

/// <summary>
/// The weapon shop: cards of the whole catalogue in a horizontal scroll view, a picture of the wheel whose slots take
/// dragged weapons, the XP and the ready button. It opens on the wheel the next battle would use, and its shared list
/// holds exactly the weapons its slots show, in placement order, for the whole run: that is what the battle gets.
/// </summary>
public sealed class ShopManager : SingletonInstance<ShopManager>
{
    /// <summary>How close (canvas units) a released icon must be to a slot's centre to land on it.</summary>
    public const float DropReach = 40f;

    /// <summary>The weapons placed on the wheel in this run of the app; the battle takes them when not empty.</summary>
    public static List<Weapon> playerWeapons = new();

    public int totalXP;
    public Button readyBtn = null!;
    public Label totalXpTxt = null!;
    public Weapons totalWeapons = new();
    public ScrollView scrollView = null!;
    public Image dot1 = null!;
    public Image dot2 = null!;
    public Image[] wheelImg = Array.Empty<Image>();
    public Sprite[] wheelSelectedImg = Array.Empty<Sprite>();
    public List<WeaponDrag> weaponUIObj = new();
    public List<Transform> wheelImgsRect = new();
    public PlayersManager pm = null!;
    public GameEssentials gameEssentials = null!;

    /// <summary>Where a dragged icon is carried, above the scroll view's clipping, so that it can reach the wheel.</summary>
    public RectTransform dragLayer = null!;

    private static readonly Color CurrentDot = new(1, 1, 1, 1), OtherDot = new(1, 1, 1, 0.15686275f);

    protected override void Start()
    {
        pm = SceneObject.FindObjectOfType<PlayersManager>(includeInactive: true)!;
        gameEssentials = GameEssentials.instance!;
        readyBtn.interactable = false;
        totalWeapons = pm.totalWeapons;
        totalXP = gameEssentials.sd.GetTotalXP();
        totalXpTxt.text = Number(totalXP);
        foreach (var img in wheelImg) wheelImgsRect.Add(img.transform.GetChild(0));
        // The catalogue is built locked at every scene start; weapons already owned (won or bought earlier) must not
        // be sold a second time.
        foreach (var name in gameEssentials.sd.GetPlayerWeapons()) Unlock(name);
        AssigningWeapons();
        ShowTheWheel();
        OnScrollValueChange();
    }

    // The slots show the battle's weapons, the first of them when there are more than slots, and the shared list
    // becomes what they show; a fresh list, so that the battle keeps the one it took until READY hands this one over.
    // READY gives the battle that wheel as it stands, so it can be pressed at once.
    private void ShowTheWheel()
    {
        playerWeapons = new List<Weapon>();
        int slot = 0;
        foreach (var weapon in pm.playerWeapons.totalWeapons)
        {
            if (slot == wheelImgsRect.Count) break;
            var card = weaponUIObj.Find(c => c.weaponName == weapon.weaponName && !c.isLocked && !c.isPlaced);
            if (card == null) continue;
            card.ShowOn(wheelImgsRect[slot++].sceneObject.GetComponent<Image>()!);
            AddWeaponToPlayer(card.weaponName);
        }
        ActivateReadyBtn();
    }

    public void AssigningWeapons()
    {
        for (int i = 0; i < totalWeapons.totalWeapons.Count && i < weaponUIObj.Count; i++)
        {
            weaponUIObj[i].GetAllThings();
            weaponUIObj[i].AssingWeapon(totalWeapons.totalWeapons[i]);
        }
    }

    /// <summary>A card's press: buys its weapon when the XP suffice, and shakes its lock when they do not.</summary>
    public void UnlockTheWeapon()
    {
        var card = Ui.selected?.GetComponent<WeaponDrag>();
        if (card == null || !card.isLocked) return;
        if (totalXP < card.unlockXP)
        {
            ShakeLock(RectTransform.Of(card.lockImg.sceneObject));
            return;
        }
        totalXP -= card.unlockXP;
        card.isLocked = false;
        totalXpTxt.text = Number(totalXP);
        card.lockImg.sceneObject.SetActive(false);
        gameEssentials.sd.SetTotalXP(totalXP);
        gameEssentials.sd.SetPlayerWeapons(card.weaponName);
        Unlock(card.weaponName);
        foreach (var c in weaponUIObj) c.ShowPrice();
        gameEssentials.shm.PlayAudio("Button Press");
    }

    private static void ShakeLock(RectTransform badge)
    {
        Tweens.Kill(badge);
        badge.anchoredPosition = new Vector2(-10, 0);
        badge.TweenAnchoredPosition(new Vector2(10, 0), 0.2f).SetEase(Ease.Linear).SetLoops(4, LoopType.Yoyo)
            .OnComplete(() => badge.anchoredPosition = Vector2.Zero);
    }

    private void Unlock(string weaponName)
    {
        var list = totalWeapons.totalWeapons;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].weaponName != weaponName) continue;
            var w = list[i];
            w.isLocked = false;
            list[i] = w;
        }
    }

    /// <summary>The first drop target within <see cref="DropReach"/> of <paramref name="pos"/>, if any.</summary>
    public (bool found, Transform? target) CloseTo(Transform pos)
    {
        var at = CentreOf(pos);
        foreach (var target in wheelImgsRect)
            if (Vector2.Distance(CentreOf(target), at) < DropReach) return (true, target);
        return (false, null);
    }

    private static Vector2 CentreOf(Transform t) => RectTransform.Of(t.sceneObject).GetCanvasRect().center;

    /// <summary>Keeps every card but the one being dragged still.</summary>
    public void ActiveOnlyOne(WeaponDrag wd)
    {
        foreach (var card in weaponUIObj) card.enabled = card.sceneObject.name == wd.sceneObject.name;
    }

    public void ActiveAllDrags()
    {
        foreach (var card in weaponUIObj) card.enabled = true;
    }

    public void AddWeaponToPlayer(string WeaponName)
    {
        // By name: a later scene's catalogue holds the same weapon as a record of its own.
        if (!playerWeapons.Exists(w => w.weaponName == WeaponName)) playerWeapons.Add(totalWeapons.FindByName(WeaponName));
    }

    public void RemoveWeaponFromPlayer(string WeaponName) => playerWeapons.RemoveAll(w => w.weaponName == WeaponName);

    public void ActivateReadyBtn() => readyBtn.interactable = playerWeapons.Count > 1;

    /// <summary>The ready button: the battle takes the placed weapons and the HUD comes back with the new wheel.</summary>
    public void ActivateInGame()
    {
        pm.GetPlayerWeaponsFromTotalWeapons();
        (UIManager.instance ?? SceneObject.FindObjectOfType<UIManager>(includeInactive: true)!).ActivateInGame();
        pm.SetWeaponWheelWeapons();
    }

    public void OnScrollValueChange()
    {
        bool first = scrollView.horizontalNormalizedPosition < 0.5f;
        Highlight(dot1, first);
        Highlight(dot2, !first);
    }

    private static void Highlight(Image dot, bool current)
    {
        dot.color = current ? CurrentDot : OtherDot;
        dot.rectTransform.sizeDelta = current ? new Vector2(31, 31) : new Vector2(25, 25);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
