using System.Numerics;
using Game;
using Platform;

namespace App.Autoplay;

/// <summary>
/// The bot's trips to the weapon shop: before the first spin of some battles (seeded) it opens the shop, buys every
/// weapon it can afford, drags weapons onto the free slots of the wheel, the most recently gained first (so that
/// newly won and bought weapons get into battles) and then others of its own choosing (so that over many battles
/// every owned weapon gets onto the wheel), and presses ready.
/// It works the shop through the pointer alone, scrolling the card list to reach a card that is out of sight.
/// </summary>
public sealed class ShopVisit(RandomSource random)
{
    /// <summary>One battle in this many is prepared in the shop.</summary>
    private const int VisitOneIn = 3;

    private const int ThinkFrames = 20;

    /// <summary>Frames a drag takes from the card to the slot, and frames held still before letting go.</summary>
    private const int DragFrames = 24, SettleFrames = 4;

    /// <summary>Canvas units the list is dragged at most at once, and frames the pointer rests so the list does not glide on.</summary>
    private const float ScrollReach = 400f;
    private const int RestFrames = 30;

    private PlayersManager? _battle;
    private bool _visit;
    private int _waited;
    private int _placedThisVisit;
    private WeaponDrag? _chosen;

    /// <summary>Weapons bought and weapons placed so far, for summaries and tests.</summary>
    public int Purchases { get; private set; }
    public int Placements { get; private set; }

    /// <summary>Queues the next gesture when the shop is open or is to be opened; false when the shop has nothing to do now.</summary>
    /// <param name="pm">The battle's players manager, as the bot found it this frame.</param>
    public bool Plan(World world, PlayersManager? pm, Queue<PointerStep> script)
    {
        if (pm == null) return false;
        if (!ReferenceEquals(pm, _battle))
        {
            _battle = pm;
            _visit = random.Range(0, VisitOneIn) == 0;
            _placedThisVisit = 0;
        }
        var shop = world.Objects.FindOfType<ShopManager>(false);
        if (shop == null) return _visit && OpenShop(world, script);
        if (++_waited < ThinkFrames) return true;
        _waited = 0;
        _visit = false;
        if (Buy(shop, script) || Place(shop, script)) return true;
        if (shop.readyBtn.interactable) Tap(script, Centre(shop.readyBtn.sceneObject));
        return true;
    }

    private bool OpenShop(World world, Queue<PointerStep> script)
    {
        var button = world.Objects.FindAllOfType<ShopButton>(false).FirstOrDefault()?.button;
        if (button is not { isActiveAndEnabled: true, interactable: true }) return false;
        if (++_waited < ThinkFrames) return true;
        _waited = 0;
        Tap(script, Centre(button.sceneObject));
        return true;
    }

    private bool Buy(ShopManager shop, Queue<PointerStep> script)
    {
        var card = shop.weaponUIObj.FirstOrDefault(c => c.isLocked && c.unlockXP <= shop.totalXP);
        if (card == null) return false;
        if (ScrollTo(shop, card, script)) return true;
        Purchases++;
        Tap(script, Centre(card.sceneObject));
        return true;
    }

    private bool Place(ShopManager shop, Queue<PointerStep> script)
    {
        var slot = shop.wheelImg.FirstOrDefault(s => s.transform.GetChild(0).sceneObject.GetComponent<Image>()!.sprite == null);
        var owned = shop.gameEssentials.sd.GetPlayerWeapons();
        var free = shop.weaponUIObj.Where(c => !c.isLocked && !c.isPlaced).ToList();
        if (slot == null || free.Count == 0) return false;
        // The chosen card is kept while the list scrolls to it.
        if (_chosen == null || !free.Contains(_chosen))
            _chosen = _placedThisVisit == 0 ? free.MaxBy(c => Array.IndexOf(owned, c.weaponName)) : free[random.Range(0, free.Count)];
        var card = _chosen!;
        if (ScrollTo(shop, card, script)) return true;
        Placements++;
        _placedThisVisit++;
        _chosen = null;
        var from = Centre(card.iconImg.sceneObject);
        var to = Centre(slot.sceneObject);
        script.Enqueue(new PointerStep(true, from));
        for (int i = 1; i <= DragFrames; i++) script.Enqueue(new PointerStep(true, Vector2.Lerp(from, to, i / (float)DragFrames)));
        for (int i = 0; i < SettleFrames; i++) script.Enqueue(new PointerStep(true, to));
        script.Enqueue(new PointerStep(false, to));
        return true;
    }

    // Drags the list along the cards' name line (which starts no icon drag) until the card is wholly in view.
    private static bool ScrollTo(ShopManager shop, WeaponDrag card, Queue<PointerStep> script)
    {
        var view = shop.scrollView.viewRect.GetCanvasRect();
        var rect = RectTransform.Of(card.sceneObject).GetCanvasRect();
        float shift = rect.xMax > view.xMax ? view.xMax - rect.xMax - 20 : rect.x < view.x ? view.x - rect.x + 20 : 0;
        if (shift == 0) return false;
        shift = Math.Clamp(shift, -ScrollReach, ScrollReach);
        var from = new Vector2(view.center.X - shift / 2, Centre(card.weaponNameTxt.sceneObject).Y);
        int steps = (int)MathF.Ceiling(MathF.Abs(shift) / 12f);
        script.Enqueue(new PointerStep(true, from));
        for (int i = 1; i <= steps; i++) script.Enqueue(new PointerStep(true, from + new Vector2(shift * i / steps, 0)));
        for (int i = 0; i < RestFrames; i++) script.Enqueue(new PointerStep(true, from + new Vector2(shift, 0)));
        script.Enqueue(new PointerStep(false, from + new Vector2(shift, 0)));
        return true;
    }

    private static void Tap(Queue<PointerStep> script, Vector2 at)
    {
        script.Enqueue(new PointerStep(true, at));
        script.Enqueue(new PointerStep(true, at));
        script.Enqueue(new PointerStep(false, at));
    }

    private static Vector2 Centre(SceneObject o) => RectTransform.Of(o).GetCanvasRect().center;
}
