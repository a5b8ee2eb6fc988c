using System.Numerics;
using Game.Tests.level;
using Platform;

namespace Game.Tests.shop;

/// <summary>The stick-figure level with its shop opened through the HUD's shop button, worked through the pointer.</summary>
internal sealed class ShopScreen
{
    public ShopScreen(int xp = 0, params string[] owned) : this(true, xp, owned) { }

    private ShopScreen(bool open, int xp, string[] owned)
    {
        GameStatics.ResetForNewRun();
        Level = new StickLevel();
        var sd = GameEssentials.instance!.sd;
        sd.SetTotalXP(xp);
        foreach (var name in owned) sd.SetPlayerWeapons(name);
        // The battle takes the owned weapons as the level starts would have.
        Level.Pm.AssignWeaponsToPlayerAndEnemy();
        if (open) OpenShop();
    }

    /// <summary>The level before its shop is opened, the HUD showing.</summary>
    public static ShopScreen Closed(int xp, params string[] owned) => new(false, xp, owned);

    /// <summary>A shop in which the player has just bought <paramref name="weapons"/>: owned, but on no slot yet.</summary>
    public static ShopScreen Bought(params string[] weapons)
    {
        var s = new ShopScreen(100_000);
        foreach (var w in weapons) s.Press(w);
        return s;
    }

    private void OpenShop()
    {
        Tester.PressButton(ShopButton);
        Tester.Step();
    }

    /// <summary>The level again in the same run (as a retry loads it), with its shop opened.</summary>
    public void NextVisit()
    {
        GameEssentials.instance!.sl.LoadSameScene();
        Tester.Step();
        OpenShop();
    }

    public StickLevel Level { get; }
    public SceneTester Tester => Level.Tester;
    public ShopManager Shop => Level.One<ShopManager>();
    public Button ShopButton => Level.One<ShopButton>().button;

    public ShopFocus Focus => Level.One<ShopFocus>();

    public WeaponDrag Card(string weapon) => Shop.weaponUIObj.Single(c => c.weaponName == weapon);

    /// <summary>The image on slot <paramref name="n"/> (from 1) that shows the weapon placed there.</summary>
    public Image Placed(int n) => Shop.wheelImg[n - 1].transform.GetChild(0).sceneObject.GetComponent<Image>()!;

    /// <summary>The weapon each of the eight slots shows, read from its picture; null for an empty slot.</summary>
    public string?[] SlotWeapons() =>
        Enumerable.Range(1, Shop.wheelImg.Length).Select(n => Shop.weaponUIObj.FirstOrDefault(c => c.iconImg.sprite == Placed(n).sprite && Placed(n).sprite != null)?.weaponName).ToArray();

    /// <summary>The weapons on the battle's wheel, slot by slot.</summary>
    public string[] BattleWheel() => Level.Pm.wwm.weaponsUI.Select(slot => slot.weaponName!).ToArray();

    public void Press(string weapon) => Tester.Tap(Tester.CanvasCenterOf(RectTransform.Of(Card(weapon).sceneObject)));

    /// <summary>Picks up the card's icon, carries it to <paramref name="to"/> (canvas units) and lets go there.</summary>
    public void Drag(string weapon, Vector2 to)
    {
        Tester.PointerDown(Tester.CanvasCenterOf(Card(weapon).iconImg.rectTransform));
        Tester.DragTo(to);
        Tester.Step();
        Tester.PointerUp();
    }

    public void DragToSlot(string weapon, int n) => Drag(weapon, Tester.CanvasCenterOf(Placed(n).rectTransform));
}
