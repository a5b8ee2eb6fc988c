using System.Numerics;
using Platform;

namespace Game.Screens;

/// <summary>
/// The shop worked by the keys, and so by a controller's D-pad, A and B: a frame marks the card, or READY, that Enter
/// presses. The arrows move it over the cards, scrolling the list to the card, and down from the cards to READY. Enter
/// on a locked card presses it, as a click does (a purchase); on an owned card it lifts the icon, and the frame moves
/// round the wheel's slots with the icon: Enter drops it on the slot, exactly as a release there would, and Esc puts it
/// back on its card.
/// </summary>
public sealed class ShopFocus : Component
{
    public const string KeysHint = "Drag a weapon onto your wheel, or \u2190\u2192\u2191\u2193 and Enter";
    public const string ControllerHint = "D-pad choose  A buy or take a weapon";
    public const string CarryKeysHint = "\u2190\u2192 choose a slot  Enter place  Esc put back";
    public const string CarryControllerHint = "D-pad choose a slot  A place  B put back";

    /// <summary>How far the frame stands out around what it marks (canvas units).</summary>
    public const float FrameMargin = 8;

    /// <summary>How far inside the list's edge a card scrolled into view comes to stand (canvas units).</summary>
    private const float ScrollMargin = 20;

    public ShopManager shop = null!;
    public RectTransform marker = null!;
    public DeviceHint hint = null!;

    /// <summary>The card the frame marks, an index into the shop's cards; one past the last is READY.</summary>
    public int focused;

    /// <summary>The slot the carried icon hovers over, an index into the shop's slots.</summary>
    public int focusedSlot;

    /// <summary>The card whose icon the keys carry, if any.</summary>
    public WeaponDrag? carried;

    // The frame shows once a key works the shop, and goes with a press of the pointer.
    private bool _keysInUse;
    private int _openedFrame, _escapeTakenFrame = -1;

    /// <summary>Whether Esc belongs to the shop in this frame (it puts a carried icon back) rather than to the pause menu.</summary>
    public bool takesEscape => carried != null || _escapeTakenFrame == Time.frameCount;

    private int ReadyIndex => shop.weaponUIObj.Count;

    protected override void OnEnable()
    {
        // The key that opened the shop is not also one of its own presses.
        _openedFrame = Time.frameCount;
        _keysInUse = !(Input.pointerPressed || Input.pointerReleased);
    }

    // READY pressed with the mouse, or anything else that closes the shop, leaves no icon in the air.
    protected override void OnDisable()
    {
        if (carried != null) PutBack();
    }

    protected override void Update()
    {
        if (Input.pointerPressed) _keysInUse = false;
        if (Time.frameCount != _openedFrame && !shop.weaponUIObj.Exists(c => c.dragging)) ReadKeys();
        Show();
    }

    private void ReadKeys()
    {
        var direction = Direction();
        bool press = Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Space);
        bool back = Input.GetKeyDown(Key.Escape);
        if (direction == Vector2.Zero && !press && !back) return;
        _keysInUse = true;
        if (carried != null) Carry(direction, press, back);
        else Browse(direction, press);
    }

    private static Vector2 Direction()
    {
        if (Input.GetKeyDown(Key.Left)) return -Vector2.UnitX;
        if (Input.GetKeyDown(Key.Right)) return Vector2.UnitX;
        if (Input.GetKeyDown(Key.Up)) return Vector2.UnitY;
        if (Input.GetKeyDown(Key.Down)) return -Vector2.UnitY;
        return Vector2.Zero;
    }

    private void Browse(Vector2 direction, bool press)
    {
        if (direction != Vector2.Zero)
        {
            var targets = shop.weaponUIObj.Select(c => c.sceneObject).Append(shop.readyBtn.sceneObject).Select(CentreOf).ToList();
            focused = Step(targets, focused, direction);
            if (focused < ReadyIndex) ScrollTo(shop.weaponUIObj[focused]);
        }
        if (!press) return;
        if (focused == ReadyIndex)
        {
            if (shop.readyBtn.interactable) ButtonKeys.Press(shop.readyBtn);
            return;
        }
        var card = shop.weaponUIObj[focused];
        if (card.isLocked) ButtonKeys.Press(card.GetComponent<Button>()!);
        else if (!card.isPlaced) PickUp(card);
    }

    private void PickUp(WeaponDrag card)
    {
        carried = card;
        card.Lift();
        // The first empty slot, so that filling the wheel takes one press a weapon.
        int empty = shop.wheelImgsRect.FindIndex(s => s.sceneObject.GetComponent<Image>()!.sprite == null);
        focusedSlot = empty >= 0 ? empty : 0;
        card.CarryTo(SlotCentre(focusedSlot));
    }

    private void Carry(Vector2 direction, bool press, bool back)
    {
        var card = carried!;
        if (back)
        {
            PutBack();
            _escapeTakenFrame = Time.frameCount;
            return;
        }
        if (direction != Vector2.Zero)
        {
            // Round the ring by the slots' numbers: Right (or Down) to the next, Left (or Up) to the one before.
            int count = shop.wheelImgsRect.Count, by = direction.X - direction.Y > 0 ? 1 : -1;
            focusedSlot = (focusedSlot + by + count) % count;
            card.CarryTo(SlotCentre(focusedSlot));
        }
        if (!press) return;
        carried = null;
        card.CarryTo(SlotCentre(focusedSlot));
        card.Land(drop: true);
    }

    private void PutBack()
    {
        var card = carried!;
        carried = null;
        card.Land(drop: false);
    }

    /// <summary>
    /// The nearest of <paramref name="centres"/> that lies in <paramref name="direction"/> from the one at
    /// <paramref name="from"/> (within 45 degrees of it, the straighter the nearer); <paramref name="from"/> when none does.
    /// </summary>
    private static int Step(IReadOnlyList<Vector2> centres, int from, Vector2 direction)
    {
        int best = from;
        float bestScore = float.MaxValue;
        for (int i = 0; i < centres.Count; i++)
        {
            var d = centres[i] - centres[from];
            float along = Vector2.Dot(d, direction), across = MathF.Abs(d.X * direction.Y - d.Y * direction.X);
            if (i == from || along <= 0 || across > along) continue;
            float score = along + 2 * across;
            if (score < bestScore) (best, bestScore) = (i, score);
        }
        return best;
    }

    // Brings the card wholly into the list's view; the page dots follow the scroll.
    private void ScrollTo(WeaponDrag card)
    {
        var view = shop.scrollView.viewRect.GetCanvasRect();
        var rect = RectTransform.Of(card.sceneObject).GetCanvasRect();
        float shift = rect.x < view.x ? view.x - rect.x + ScrollMargin
            : rect.xMax > view.xMax ? view.xMax - rect.xMax - ScrollMargin : 0;
        var content = shop.scrollView.content!.GetCanvasRect();
        float range = content.width - view.width;
        if (shift == 0 || range <= 0) return;
        shop.scrollView.StopMovement();
        shop.scrollView.horizontalNormalizedPosition = (view.x - content.x - shift) / range;
    }

    private Vector2 SlotCentre(int slot) => CentreOf(shop.wheelImgsRect[slot].sceneObject);

    private static Vector2 CentreOf(SceneObject o) => RectTransform.Of(o).GetCanvasRect().center;

    private void Show()
    {
        bool carrying = carried != null;
        hint.keysText = carrying ? CarryKeysHint : KeysHint;
        hint.controllerText = carrying ? CarryControllerHint : ControllerHint;
        bool visible = _keysInUse || carrying;
        if (marker.sceneObject.activeSelf != visible) marker.sceneObject.SetActive(visible);
        if (!visible) return;
        var target = carrying ? shop.wheelImg[focusedSlot].sceneObject
            : focused == ReadyIndex ? shop.readyBtn.sceneObject : shop.weaponUIObj[focused].sceneObject;
        var rect = RectTransform.Of(target).GetCanvasRect();
        marker.anchoredPosition = rect.center - RectTransform.Of(shop.sceneObject).GetCanvasRect().center;
        marker.sizeDelta = new Vector2(rect.width, rect.height) + new Vector2(2 * FrameMargin);
    }
}
