using System.Numerics;
using Game.SceneData.Artwork;
using Game.Screens;
using Platform;
using static Game.SceneData.Shared.UiKit;

namespace Game.SceneData.Hud;

/// <summary>
/// Lays out the weapon shop over the whole canvas: the title and the XP at the top, two rows of weapon cards that
/// scroll sideways with their page dots, the wheel's eight numbered slots clockwise from the top, and the ready button.
/// The shop starts hidden; the HUD's shop button opens it.
/// </summary>
public static class ShopLayout
{
    /// <summary>Cards per column of the scrolling list.</summary>
    public const int Rows = 2;

    private static readonly Vector2 CardSize = new(240, 360), ReadySize = new(520, 130);
    private const float CardGap = 20, ListTop = -240, ListHeight = Rows * 360 + (Rows + 1) * 15;
    private const float WheelCentre = 490, RingRadius = 215, SlotSize = 140, NumberRadius = 122;

    public static ShopWidgets Build(Transform parent, int cardCount)
    {
        var root = Fill("Shop", parent);
        root.AddComponent<Image>().color = HudColors.Band;

        Label("ShopTitle", root.transform, Top, new Vector2(0, -40), new Vector2(900, 110), "WEAPON SHOP", 84, HudColors.Text);
        var pillSize = new Vector2(300, 84);
        var pill = Backdrop("XpPill", root.transform, Top, new Vector2(0, -150), pillSize, HudColors.Pill, Panel(pillSize));
        Backdrop("XpImg", pill.transform, Middle, new Vector2(-95, 0), new Vector2(64, 64), Color.White, Art(UiArt.Coin));
        var xp = Label("TotalXpTxt", pill.transform, Middle, new Vector2(35, 0), new Vector2(190, 80), "0", 56, HudColors.Gold, TextAlignment.MiddleLeft);

        var (scroll, cards) = CardList(root.transform, cardCount);

        float dotsY = ListTop - ListHeight - 30;
        var dot1 = Dot("Dot1", root.transform, new Vector2(-30, dotsY));
        var dot2 = Dot("Dot2", root.transform, new Vector2(30, dotsY));
        var hint = Label("DragHint", root.transform, Top, new Vector2(0, dotsY - 40), new Vector2(1000, 56), ShopFocus.KeysHint, 34,
            new Color(1, 1, 1, 0.75f), bold: false);

        var slots = Wheel(root.transform);
        var ready = Button("ReadyBtn", root.transform, Bottom, new Vector2(0, 50), ReadySize, HudColors.Go, Panel(ReadySize), "READY", 64);

        var dragLayer = Fill("DragLayer", root.transform).GetComponent<RectTransform>()!;
        var frame = FocusFrame(root.transform);
        root.SetActive(false);
        return new ShopWidgets(root, scroll, cards, dot1, dot2, slots, xp, ready, dragLayer, hint, frame);
    }

    private const float FocusThickness = 8;

    // Four gold edges and no fill, so that what it marks shows through; placed by its centre's offset from the shop's.
    private static RectTransform FocusFrame(Transform root)
    {
        var frame = Rect("FocusFrame", root, Middle, Vector2.Zero, CardSize);
        var edges = new (Vector2 min, Vector2 max, Vector2 pivot, Vector2 size)[]
        {
            (new(0, 1), new(1, 1), Top, new(0, FocusThickness)),
            (Vector2.Zero, new(1, 0), Bottom, new(0, FocusThickness)),
            (Vector2.Zero, new(0, 1), new(0, 0.5f), new(FocusThickness, 0)),
            (new(1, 0), Vector2.One, new(1, 0.5f), new(FocusThickness, 0)),
        };
        foreach (var (min, max, pivot, size) in edges)
        {
            var edge = Backdrop("Edge", frame.transform, min, Vector2.Zero, size, HudColors.Gold, pivot: pivot);
            edge.rectTransform.anchorMax = max;
        }
        frame.SetActive(false);
        return frame.GetComponent<RectTransform>()!;
    }

    public const string ShopKeyHint = "or press \u2191", ShopPadHint = "or D-pad \u2191";

    /// <summary>The HUD's shop button, at the left just under the top band, beside the turn cue.</summary>
    public static Button BuildHudButton(Transform hud)
    {
        var size = new Vector2(200, 76);
        var button = Button("ShopBtn", hud, TopLeft, new Vector2(24, -BattleHudLayout.BandHeight - 12), size, HudColors.Gold, Panel(size), "SHOP", 46, HudColors.Ink);
        // Under the button, so that it goes with it, on a pill of its own to read over the sky.
        var pillSize = new Vector2(size.X - 20, 40);
        var pill = Backdrop("ShopKeyPill", button.transform, Bottom, new Vector2(0, -pillSize.Y - 6), pillSize, HudColors.Pill, Panel(pillSize));
        var keys = Label("ShopKeyTxt", pill.transform, Middle, Vector2.Zero, pillSize, ShopKeyHint, 26, HudColors.Text, bold: false);
        DeviceHint.On(keys, ShopKeyHint, ShopPadHint);
        return button;
    }

    // The viewport clips the cards; its backdrop takes presses between the cards so that the list scrolls from anywhere.
    private static (ScrollView scroll, List<ShopCardWidgets> cards) CardList(Transform root, int cardCount)
    {
        var viewport = Image("CardList", root, Top, new Vector2(0, ListTop), new Vector2(1080, ListHeight), new Color(0, 0, 0, 0.18f));
        viewport.sceneObject.AddComponent<ClipRect>();
        var scroll = viewport.sceneObject.AddComponent<ScrollView>();
        int columns = (cardCount + Rows - 1) / Rows;
        var width = CardGap + columns * (CardSize.X + CardGap);
        var content = Rect("Cards", viewport.transform, TopLeft, Vector2.Zero, new Vector2(width, ListHeight)).GetComponent<RectTransform>()!;
        scroll.content = content;

        var cards = new List<ShopCardWidgets>();
        for (int i = 0; i < cardCount; i++)
        {
            var at = new Vector2(CardGap + (i / Rows) * (CardSize.X + CardGap), -15 - (i % Rows) * (CardSize.Y + 15));
            cards.Add(Card("Card " + (i + 1), content.transform, at));
        }
        return (scroll, cards);
    }

    // A white card: the name at the top, the icon on a soft disc with the lock over it, the damage, and the price tag.
    private static ShopCardWidgets Card(string name, Transform content, Vector2 at)
    {
        var card = Button(name, content, TopLeft, at, CardSize, HudColors.Card, Panel(CardSize));
        // Pressed cards stay white: a press may be the start of a drag or of a scroll.
        card.pressedColor = Color.White;
        var t = card.transform;
        var title = Label("WeaponNameTxt", t, Top, new Vector2(0, -18), new Vector2(CardSize.X - 16, 50), "", 30, HudColors.Ink);
        var disc = Backdrop("IconDisc", t, Top, new Vector2(0, -78), new Vector2(160, 160), new Color(0.86f, 0.9f, 1f), Art(UiArt.SlotUnselected));
        var icon = Image("IconImg", disc.transform, Middle, Vector2.Zero, new Vector2(120, 120), Color.White);
        icon.preserveAspect = true;
        var lockSpot = Rect("LockSpot", disc.transform, Middle, Vector2.Zero, new Vector2(150, 150)).transform;
        var badge = Backdrop("LockImg", lockSpot, Middle, Vector2.Zero, new Vector2(150, 150), Color.White, Art(UiArt.Lock));

        // The caption ends and the number starts just left of the middle, so that the pair stays centred.
        Label("DamageCaption", t, Top, new Vector2(-52, -252), new Vector2(100, 40), "DMG", 28, HudColors.Versus, TextAlignment.MiddleRight);
        var damage = Label("DamageRateTxt", t, Top, new Vector2(42, -250), new Vector2(80, 44), "0", 36, HudColors.Ink, TextAlignment.MiddleLeft);

        var tagSize = new Vector2(200, 60);
        var tag = Backdrop("PriceTag", t, Bottom, new Vector2(0, 14), tagSize, HudColors.Band, Panel(tagSize));
        Backdrop("Coin", tag.transform, Middle, new Vector2(-62, 0), new Vector2(44, 44), Color.White, Art(UiArt.Coin));
        var price = Label("XpTagTxt", tag.transform, Middle, new Vector2(22, 0), new Vector2(130, 56), "0", 36, HudColors.Gold, TextAlignment.MiddleLeft);
        // Over the foot of the lock, where a player looking at the price reads it.
        var missingSize = new Vector2(224, 44);
        var missingPill = Backdrop("MissingPill", t, Top, new Vector2(0, -206), missingSize, HudColors.Retry, Panel(missingSize));
        var missing = Label("MissingTxt", missingPill.transform, Middle, Vector2.Zero, missingSize, "", 22, HudColors.Text);
        return new ShopCardWidgets(card, icon, badge, title, damage, price, tag.sceneObject, missingPill.sceneObject, missing);
    }

    private static Image Dot(string name, Transform root, Vector2 at) =>
        Backdrop(name, root, Top, at, new Vector2(25, 25), Color.White, Art(UiArt.SoftDot), Middle);

    // Slot backgrounds named "1" to "8"; each one's first child shows the weapon placed on it, its second the number.
    private static Image[] Wheel(Transform root)
    {
        var wheel = Rect("ShopWheel", root, Bottom, new Vector2(0, WheelCentre), new Vector2(2 * (RingRadius + SlotSize), 2 * (RingRadius + SlotSize)), Middle).transform;
        Backdrop("Hub", wheel, Middle, Vector2.Zero, new Vector2(150, 150), Color.White, Art(UiArt.SpinButton));
        Label("HubTxt", wheel, Middle, Vector2.Zero, new Vector2(150, 60), "WHEEL", 30, HudColors.Text);
        var slotSprite = Art(UiArt.SlotUnselected);
        var slots = new Image[WheelLayout.SlotCount];
        for (int i = 0; i < slots.Length; i++)
        {
            float angle = MathF.PI / 2 - i * 2 * MathF.PI / slots.Length;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var slot = Backdrop((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), wheel, Middle, dir * RingRadius,
                new Vector2(SlotSize, SlotSize), Color.White, slotSprite);
            var shown = Backdrop("Placed", slot.transform, Middle, Vector2.Zero, new Vector2(100, 100), new Color(1, 1, 1, 0));
            shown.preserveAspect = true;
            var badge = Backdrop("Number", wheel, Middle, dir * NumberRadius, new Vector2(44, 44), HudColors.Gold, Art(UiArt.SoftDot));
            Label("NumberTxt", badge.transform, Middle, Vector2.Zero, new Vector2(44, 44), (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 28, HudColors.Ink);
            slots[i] = slot;
        }
        return slots;
    }
}
