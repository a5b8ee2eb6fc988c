/*
 * Runs the shop through ShopScreen, whose constructor resets the game's statics, stores the XP and
 * weapons and opens the shop with the HUD's button. One test compares the cards' locks with the
 * weapons owned. The other holds an icon under the pointer, moves it and lets go, comparing its
 * parent and position with those it started from.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.shop;

/// <summary>The shop as it opens: which cards show a lock, and an icon picked up and let go.</summary>
[Collection("Game")]
public class ShopOpeningTests
{
    [Theory]
    [InlineData()]
    [InlineData("Flame Thrower")]
    [InlineData("Road Roller", "Piano", "Eagle")]
    public void Each_card_shows_its_lock_exactly_when_its_weapon_is_not_owned(params string[] bought)
    {
        var s = new ShopScreen(0, bought);
        // Bomb and Kick are owned from the start of a run, so they count even when nothing was
        // bought.
        var owned = bought.Append("Bomb").Append("Kick").ToHashSet();

        // The lock image and isLocked must both be the opposite of owned, so a card is wrong as
        // soon as either equals it.
        var wrong = s.Shop.weaponUIObj
            .Where(c => c.lockImg.sceneObject.activeInHierarchy == owned.Contains(c.weaponName) || c.isLocked == owned.Contains(c.weaponName))
            .Select(c => c.weaponName);
        Assert.Empty(wrong);
        Assert.Equal(WeaponNames.AwardOrder.Order(), s.Shop.weaponUIObj.Select(c => c.weaponName).Order());
    }

    [Fact]
    public void A_picked_up_icon_rides_on_the_drag_layer_under_the_pointer_and_goes_home_when_let_go()
    {
        // Bought in this visit, so on no slot yet.
        var s = ShopScreen.Bought("Flame Thrower");
        var flame = s.Card("Flame Thrower");
        var icon = flame.iconImg.rectTransform;
        var (home, spot) = (icon.transform.parent, icon.anchoredPosition);
        var t = s.Tester;

        t.PointerDown(t.CanvasCenterOf(icon));
        var to = new Vector2(540, 1500);
        t.DragTo(to);
        t.Step();

        Assert.Same(s.Shop.dragLayer.transform, icon.transform.parent);
        Assert.True(Vector2.Distance(to, icon.GetCanvasRect().center) < 1f, $"the icon is at {icon.GetCanvasRect().center}");
        t.PointerUp();
        Assert.Same(home, icon.transform.parent);
        Assert.Equal(spot, icon.anchoredPosition);
        Assert.False(flame.isPlaced);
    }
}
