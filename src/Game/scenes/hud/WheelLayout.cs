using System.Globalization;
using System.Numerics;
using Game.SceneData.Artwork;
using Game.WeaponKits;
using Platform;
using static Game.SceneData.Shared.UiKit;

namespace Game.SceneData.Hud;

/// <summary>
/// Lays out the weapon wheel in the lower third of the canvas: eight slots in a ring around the spin button, clockwise
/// from the top, and the extra weapon buttons in a column on either side. An extra button's first child shows the
/// weapon's icon and its second child the weapon's damage, and its corner the number key that presses it; the buttons
/// start hidden.
/// </summary>
public static class WheelLayout
{
    public const int SlotCount = 8;

    /// <summary>One extra button for each weapon of the table beyond the eighth.</summary>
    public static int ExtraButtonCount => Math.Max(0, WeaponTable.Rows.Count - SlotCount);

    /// <summary>Height of the wheel's centre above the bottom of the canvas, in canvas units.</summary>
    public const float CentreHeight = 350;

    private const float RingRadius = 245, SlotSize = 160, SpinSize = 180, ExtraSize = 140, ExtraColumn = 455, ExtraGap = 175, BadgeSize = 56;

    public static WheelWidgets Build(Transform parent)
    {
        var size = new Vector2(1080, 2 * (RingRadius + SlotSize / 2));
        var root = Rect("WeaponWheel", parent, Bottom, new Vector2(0, CentreHeight), size, Middle).transform;
        var tray = new Vector2(size.Y + 60, 2 * CentreHeight);
        Backdrop("Tray", root, Middle, Vector2.Zero, tray, HudColors.Pill, Panel(tray));
        var slotSprite = Art(UiArt.SlotUnselected);

        var slots = new List<WheelSlotWidgets>();
        for (int i = 0; i < SlotCount; i++)
        {
            float angle = MathF.PI / 2 - i * 2 * MathF.PI / SlotCount;
            var at = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * RingRadius;
            var (background, icon, damage) = WeaponTile("Slot " + (i + 1), root, at, SlotSize, slotSprite);
            slots.Add(new WheelSlotWidgets(background, icon, damage));
        }

        var spin = Button("SpinBtn", root, Middle, Vector2.Zero, new Vector2(SpinSize, SpinSize), Color.White, Art(UiArt.SpinButton), "SPIN", 48);

        var extras = new Button[ExtraButtonCount];
        for (int i = 0; i < extras.Length; i++)
        {
            float side = i % 2 == 0 ? -1 : 1;
            var at = new Vector2(side * ExtraColumn, ExtraGap * (1 - i / 2));
            var (background, _, _) = WeaponTile("Extra " + (i + 1), root, at, ExtraSize, slotSprite);
            KeyBadge(background.transform, i + 1);
            extras[i] = background.sceneObject.AddComponent<Button>();
            extras[i].targetGraphic = background;
            background.sceneObject.SetActive(false);
        }
        return new WheelWidgets(root.sceneObject, spin, slots, extras);
    }

    // The number key that presses an extra button, on a dark disc at its upper left edge (after the icon and the damage).
    private static void KeyBadge(Transform tile, int key)
    {
        var at = new Vector2(-ExtraSize * 0.38f, ExtraSize * 0.38f);
        var disc = Backdrop("Key", tile, Middle, at, new Vector2(BadgeSize, BadgeSize), HudColors.Band, Panel(new Vector2(BadgeSize, BadgeSize)));
        disc.raycastTarget = false;
        var digit = Label("KeyTxt", disc.transform, Middle, Vector2.Zero, new Vector2(BadgeSize, BadgeSize), key.ToString(CultureInfo.InvariantCulture), 38, HudColors.Text);
        digit.raycastTarget = false;
    }

    // A round tile with the weapon's icon over its damage figure: child 0 the icon, child 1 the damage.
    private static (Image background, Image icon, Label damage) WeaponTile(string name, Transform wheel, Vector2 at, float size, Sprite sprite)
    {
        var background = Image(name, wheel, Middle, at, new Vector2(size, size), Color.White, sprite);
        var icon = Image("Icon", background.transform, Middle, new Vector2(0, size * 0.06f), new Vector2(100, 100), Color.White);
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        var damage = Label("Damage", background.transform, Middle, new Vector2(0, -size * 0.33f), new Vector2(size * 0.6f, size * 0.22f), "0", size * 0.17f, HudColors.Ink);
        return (background, icon, damage);
    }
}
