using Platform;
using static Game.Tests.screens.FakeController;
using static Platform.PadButton;

namespace Game.Tests.shop;

/// <summary>The shop worked by a fake controller through the host's input seam: the D-pad moves the focus, A and B press.</summary>
[Collection("Game")]
public class ShopControllerTests
{
    private static readonly int PianoPrice = WeaponCatalogue.Create().FindByName("Piano").priceTag;

    private static string? Hint(ShopScreen s) => s.Tester.Get("DragHint").GetComponent<Label>()!.text;

    // The frame the player sees marks what A would press.
    private static void AssertFramed(ShopScreen s, SceneObject target)
    {
        var frame = s.Focus.marker;
        Assert.True(frame.sceneObject.activeInHierarchy);
        Assert.True(frame.GetCanvasRect().Contains(RectTransform.Of(target).GetCanvasRect().center), $"the frame is not on {target.name}");
    }

    [Fact]
    public void A_controller_opens_the_shop_buys_a_weapon_places_two_and_the_battle_gets_exactly_that_wheel()
    {
        var s = ShopScreen.Closed(PianoPrice + 5);
        var t = s.Tester;

        Press(t, DpadUp);
        Assert.True(s.Shop.sceneObject.activeInHierarchy);
        Assert.Equal(ShopFocus.ControllerHint, Hint(s));
        // It opens on the wheel the battle has: the two owned weapons on slots 1 and 2.
        Assert.Equal(new string?[] { "Bomb", "Kick", null, null, null, null, null, null }, s.SlotWeapons());
        // The frame starts on the Bomb, which is on the wheel already: a placed card is not taken again.
        AssertFramed(s, s.Card("Bomb").sceneObject);
        Press(t, A);
        Assert.Null(s.Focus.carried);

        // The Piano is the lower card of the second column.
        Press(t, DpadRight, DpadDown);
        AssertFramed(s, s.Card("Piano").sceneObject);
        Press(t, A);
        Assert.False(s.Card("Piano").isLocked);
        Assert.Equal(5, s.Shop.totalXP);
        Assert.Contains("Button Press", t.SoundsPlayed);

        // A lifts it over the first empty slot; round to slot 1 and drop it there, in the Bomb's place.
        Press(t, A);
        Assert.Equal(ShopFocus.CarryControllerHint, Hint(s));
        AssertFramed(s, s.Shop.wheelImg[2].sceneObject);
        Press(t, DpadLeft, DpadLeft, A);
        Assert.Equal(new string?[] { "Piano", "Kick", null, null, null, null, null, null }, s.SlotWeapons());

        // The freed Bomb goes on the first empty slot.
        Press(t, DpadUp, DpadLeft, A, A);
        Assert.Equal(new string?[] { "Piano", "Kick", "Bomb", null, null, null, null, null }, s.SlotWeapons());

        Press(t, DpadDown, DpadDown);
        AssertFramed(s, s.Shop.readyBtn.sceneObject);
        Press(t, A);

        Assert.False(s.Shop.sceneObject.activeInHierarchy);
        string[] placed = ["Kick", "Piano", "Bomb"];
        Assert.Equal(Enumerable.Range(0, 8).Select(i => placed[i % 3]), s.BattleWheel());
        // The A that pressed READY does not also spin the wheel that comes back.
        Assert.True(s.Level.Pm.wwm.spinBtn.interactable);
        Assert.Empty(t.Errors);
    }

    // The shop opened by the pad, its frame walked to the Piano, which A buys and A lifts.
    private static (ShopScreen s, WeaponDrag piano) CarryingThePiano()
    {
        var s = ShopScreen.Closed(PianoPrice);
        Press(s.Tester, DpadUp, DpadRight, DpadDown, A, A);
        Assert.Same(s.Card("Piano"), s.Focus.carried);
        return (s, s.Card("Piano"));
    }

    private static void AssertBackOnItsCard(ShopScreen s, WeaponDrag card)
    {
        Assert.Null(s.Focus.carried);
        Assert.False(card.lifted);
        Assert.False(card.isPlaced);
        Assert.Equal(card.iconPos, card.iconImg.rectTransform.anchoredPosition);
    }

    [Fact]
    public void B_puts_a_carried_icon_back_and_only_then_opens_the_pause_menu()
    {
        var (s, piano) = CarryingThePiano();
        var t = s.Tester;
        Press(t, DpadRight);

        Press(t, B);
        Assert.False(t.World.paused);
        AssertBackOnItsCard(s, piano);
        Assert.Equal(new string?[] { "Bomb", "Kick", null, null, null, null, null, null }, s.SlotWeapons());
        Assert.Equal(["Bomb", "Kick"], ShopManager.playerWeapons.Select(w => w.weaponName));
        Assert.Equal(ShopFocus.ControllerHint, Hint(s));

        Press(t, B);
        Assert.True(t.World.paused);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void Ready_clicked_while_the_keys_carry_an_icon_puts_it_back_and_fights_the_wheel_as_it_stands()
    {
        var (s, piano) = CarryingThePiano();

        s.Tester.PressButton(s.Shop.readyBtn);

        Assert.False(s.Shop.sceneObject.activeInHierarchy);
        AssertBackOnItsCard(s, piano);
        Assert.Equal(Enumerable.Range(0, 8).Select(i => i % 2 == 0 ? "Bomb" : "Kick"), s.BattleWheel());
        Assert.Empty(s.Tester.Errors);
    }
}
