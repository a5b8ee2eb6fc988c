/*
 * Covers buying, placing, scrolling and starting the battle, worked through the pointer on a
 * ShopScreen. A purchase adds to the stored weapons (Owned) but leaves the shop's list (Placed)
 * alone; dropping an icon on a slot changes that list, and READY fills the battle's wheel from it.
 * The list keeps the order of placement while SlotWeapons reads the slots by position, so the two
 * can differ and are checked separately.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.shop;

/// <summary>
/// GameEssentials.instance and ShopManager.playerWeapons are static, so these tests must not run
/// beside others that use them; xUnit runs the tests of one collection one after another.
/// </summary>
[Collection("Game")]
public class ShopTests
{
    private static string[] Owned => GameEssentials.instance!.sd.GetPlayerWeapons();

    private static string[] Placed => ShopManager.playerWeapons.Select(w => w.weaponName).ToArray();

    [Theory]
    // Exactly the price buys the weapon and leaves nothing; one XP short only shakes the lock.
    [InlineData(0, true)]
    [InlineData(-1, false)]
    [InlineData(750, true)]
    public void Pressing_a_locked_card_buys_it_when_the_XP_suffice(int overPrice, bool bought)
    {
        int price = WeaponCatalogue.Create().FindByName("Piano").priceTag;
        // With -1 the XP are one short of the price, nothing is bought and the whole sum stays;
        // with 750 the price is taken and 750 are left.
        int xp = price + overPrice, left = bought ? overPrice : xp;
        var s = new ShopScreen(xp);
        var piano = s.Card("Piano");

        s.Press("Piano");

        Assert.Equal(!bought, piano.isLocked);
        Assert.Equal(!bought, piano.lockImg.sceneObject.activeSelf);
        Assert.Equal(left, s.Shop.totalXP);
        Assert.Equal(left.ToString(), s.Shop.totalXpTxt.text);
        // The fallback of -1 tells a missing entry from a stored 0, which the exact-price row
        // expects.
        Assert.Equal(left, s.Tester.Prefs.GetInt("totalXP", -1));
        Assert.Equal(bought ? new[] { "Bomb", "Kick", "Piano" } : new[] { "Bomb", "Kick" }, Owned);
        Assert.Equal(bought, !s.Shop.totalWeapons.FindByName("Piano").isLocked);
        Assert.Equal(!bought, piano.priceTag!.activeInHierarchy);
        // Bought is not placed: the wheel is still the player's to fill.
        Assert.Equal(new[] { "Bomb", "Kick" }, Placed);
        Assert.False(piano.isPlaced);
    }

    [Fact]
    public void A_locked_card_says_how_many_XP_are_missing_and_an_owned_card_shows_no_price()
    {
        // Exactly enough for the Flame Thrower, too few for the Piano.
        int xp = WeaponCatalogue.Create().FindByName("Flame Thrower").priceTag;
        var s = new ShopScreen(xp);
        // Gives null while the tag is hidden, so one helper checks both the text and its absence.
        string? Missing(string weapon) => s.Card(weapon).missingTag!.activeInHierarchy ? s.Card(weapon).missingTxt!.text : null;

        Assert.Null(Missing("Flame Thrower"));
        Assert.Equal($"Need {s.Card("Piano").unlockXP - xp} more XP", Missing("Piano"));
        Assert.False(s.Card("Bomb").priceTag!.activeInHierarchy);
        Assert.Null(Missing("Bomb"));

        s.Press("Flame Thrower");

        Assert.False(s.Card("Flame Thrower").priceTag!.activeInHierarchy);
        Assert.Null(Missing("Flame Thrower"));
        // The purchase took the balance to 0, so the Piano now lacks its full price.
        Assert.Equal($"Need {s.Card("Piano").unlockXP} more XP", Missing("Piano"));
    }

    [Fact]
    public void Too_few_XP_shake_the_lock_sideways_and_it_settles_back_in_place()
    {
        var s = new ShopScreen(100);
        var badge = RectTransform.Of(s.Card("Eagle").lockImg.sceneObject);

        s.Press("Eagle");
        var seen = new List<float>();
        // The position is sampled frame by frame to catch the swing to both sides. The second run
        // after the loop gives the badge time to come to rest before it is compared with zero.
        for (int i = 0; i < 30; i++)
        {
            seen.Add(badge.anchoredPosition.X);
            s.Tester.Step();
        }
        s.Tester.RunFor(1f);

        Assert.InRange(seen.Min(), -10f, -7f);
        Assert.InRange(seen.Max(), 7f, 10f);
        Assert.Equal(Vector2.Zero, badge.anchoredPosition);
    }

    [Fact]
    public void A_weapon_owned_before_the_shop_opens_is_not_sold_again()
    {
        var s = new ShopScreen(1000, "Flame Thrower");

        s.Press("Flame Thrower");

        Assert.False(s.Card("Flame Thrower").isLocked);
        // The unchanged balance shows that the press charged nothing, which the open lock alone
        // could not tell.
        Assert.Equal(1000, s.Shop.totalXP);
    }

    [Fact]
    public void The_shop_opens_on_the_battle_s_wheel_with_its_cards_placed_and_ready_to_go()
    {
        var s = new ShopScreen(0, "Piano");

        Assert.Equal(new[] { "Bomb", "Kick", "Piano" }, s.SlotWeapons().Take(3));
        // Range(4, 5) is five numbers from 4, so slots 4 to 8, the rest of the eight.
        Assert.All(Enumerable.Range(4, 5), n => Assert.Null(s.Placed(n).sprite));
        Assert.All(new[] { "Bomb", "Kick", "Piano" }, w => Assert.True(s.Card(w).isPlaced));
        Assert.Equal(new[] { "Bomb", "Kick", "Piano" }, Placed);
        // The wheel as shown is a whole wheel: READY hands it over unchanged.
        Assert.True(s.Shop.readyBtn.interactable);
    }

    [Fact]
    public void Dropping_an_icon_on_a_slot_places_the_weapon_and_its_card_keeps_its_icon_dimmed()
    {
        var s = ShopScreen.Bought("Flame Thrower");
        var flame = s.Card("Flame Thrower");

        s.DragToSlot("Flame Thrower", 3);

        Assert.True(flame.isPlaced);
        Assert.True(flame.iconImg.sceneObject.activeInHierarchy);
        Assert.NotNull(flame.iconImg.sprite);
        Assert.Equal(WeaponDrag.PlacedIconColor, flame.iconImg.color);
        Assert.Same(flame.iconImg.sprite, s.Placed(3).sprite);
        Assert.Equal(Color.White, s.Placed(3).color);
        Assert.Equal(new Vector2(100, 100), s.Placed(3).rectTransform.sizeDelta);
        // These arrays count from 0 while DragToSlot and Placed count from 1: slot 3 is index 2.
        Assert.Same(s.Shop.wheelSelectedImg[2], s.Shop.wheelImg[2].sprite);
        Assert.Equal(new[] { "Bomb", "Kick", "Flame Thrower" }, Placed);
        Assert.True(s.Shop.readyBtn.interactable);
    }

    [Fact]
    public void An_icon_let_go_away_from_the_slots_or_a_locked_or_placed_card_changes_nothing()
    {
        var s = ShopScreen.Bought("Flame Thrower");
        var flame = s.Card("Flame Thrower");
        var card = flame.iconImg.transform.parent;

        // Letting go 45 units to the right of slot 3's centre already counts as a miss, so a
        // drop's reach is shorter than that.
        s.Drag("Flame Thrower", s.Tester.CanvasCenterOf(s.Placed(3).rectTransform) + new Vector2(45, 0));

        Assert.Same(card, flame.iconImg.transform.parent);
        Assert.Equal(flame.iconPos, flame.iconImg.rectTransform.anchoredPosition);
        Assert.False(flame.isPlaced);

        // A placed or a locked card's press only scrolls the list.
        s.Drag("Bomb", s.Tester.CanvasCenterOf(s.Placed(5).rectTransform));
        s.Drag("Piano", s.Tester.CanvasCenterOf(s.Placed(6).rectTransform));

        Assert.All(new[] { 3, 5, 6 }, n => Assert.Null(s.Placed(n).sprite));
        Assert.Equal(new[] { "Bomb", "Kick" }, Placed);
    }

    [Fact]
    public void A_weapon_dropped_on_an_occupied_slot_frees_the_earlier_card_and_joins_the_end()
    {
        var s = ShopScreen.Bought("Flame Thrower");

        // Slot 1 holds Bomb. The drop takes Bomb off the list and adds the new weapon at the end,
        // so Bomb, Kick becomes Kick, Flame Thrower, although Flame Thrower shows in the first
        // slot.
        s.DragToSlot("Flame Thrower", 1);

        var bomb = s.Card("Bomb");
        Assert.False(bomb.isPlaced);
        Assert.Equal(Color.White, bomb.iconImg.color);
        Assert.Same(s.Card("Flame Thrower").iconImg.sprite, s.Placed(1).sprite);
        Assert.Equal(new[] { "Kick", "Flame Thrower" }, Placed);
        Assert.True(s.Shop.readyBtn.interactable);

        // The freed card can be picked up again.
        s.DragToSlot("Bomb", 3);
        Assert.Equal(new[] { "Kick", "Flame Thrower", "Bomb" }, Placed);
    }

    [Fact]
    public void Ready_starts_the_battle_with_a_wheel_in_the_order_of_placement_not_of_the_slots()
    {
        var s = ShopScreen.Bought("Piano", "Eagle");
        // From Bomb, Kick, the Piano on empty slot 5 gives Bomb, Kick, Piano; the Eagle on slot 1
        // pushes Bomb out and gives Kick, Piano, Eagle. The battle repeats these three around its
        // eight slots, so the third round stops after Piano.
        s.DragToSlot("Piano", 5);
        s.DragToSlot("Eagle", 1);

        s.Tester.PressButton(s.Shop.readyBtn);

        var ui = s.Level.One<UIManager>();
        Assert.True(ui.ig.sceneObject.activeSelf);
        Assert.False(ui.sm.sceneObject.activeSelf);
        Assert.Equal(new[] { "Kick", "Piano", "Eagle", "Kick", "Piano", "Eagle", "Kick", "Piano" }, s.BattleWheel());
        Assert.Equal(new[] { "Kick", "Piano", "Eagle" }, s.Level.Pm.enemyWeapons.totalWeapons.Select(w => w.weaponName));
        // The player's stored weapons stay as they were: only the wheel changed.
        Assert.Equal(new[] { "Bomb", "Kick", "Piano", "Eagle" }, Owned);
        // The HUD shows what the purchases left.
        Assert.Equal(s.Shop.totalXP.ToString(), ui.ig.xpTxt.text);
    }

    // A player who placed Piano, Rifle, Flame Thrower and Bomb once fought with a Kick left over from an earlier visit.
    [Fact]
    public void A_later_visit_shows_the_wheel_the_earlier_one_left_and_the_battle_fights_exactly_what_the_slots_show()
    {
        var s = new ShopScreen(0, "Flame Thrower");
        s.Tester.PressButton(s.Shop.readyBtn);
        // Won since: owned, but not on the wheel the shop chose.
        GameEssentials.instance!.sd.SetPlayerWeapons("Piano");
        GameEssentials.instance!.sd.SetPlayerWeapons("Assult Rifle");

        s.NextVisit();

        Assert.Equal(new string?[] { "Bomb", "Kick", "Flame Thrower", null }, s.SlotWeapons().Take(4));
        // Slot 2 held Kick, so the list goes from Bomb, Kick, Flame Thrower to Bomb, Flame
        // Thrower, Piano, and the rifle on empty slot 4 joins last. The slots read Bomb, Piano,
        // Flame Thrower, rifle, hence the two different orders expected below.
        s.DragToSlot("Piano", 2);
        s.DragToSlot("Assult Rifle", 4);
        s.Tester.PressButton(s.Shop.readyBtn);

        var shown = s.SlotWeapons().Where(w => w != null).ToArray();
        Assert.Equal(new[] { "Bomb", "Piano", "Flame Thrower", "Assult Rifle" }, shown);
        Assert.Equal(new[] { "Bomb", "Flame Thrower", "Piano", "Assult Rifle" }, s.Level.Pm.playerWeapons.totalWeapons.Select(w => w.weaponName));
        // Four weapons fill eight wheel slots by repeating, so Distinct drops the repeats; both
        // sides are sorted because the wheel follows the order of placement.
        Assert.Equal(shown.Order(), s.BattleWheel().Distinct().Order());
    }

    [Fact]
    public void Scrolling_past_the_middle_of_the_list_moves_the_highlight_to_the_second_page_dot()
    {
        var s = new ShopScreen();
        var (dot1, dot2) = (s.Shop.dot1, s.Shop.dot2);
        Assert.Equal((1f, 31f), (dot1.color.a, dot1.rectTransform.sizeDelta.X));
        Assert.Equal((40 / 255f, 25f), (dot2.color.a, dot2.rectTransform.sizeDelta.X), Tolerance);

        // Grab the list by a card's name, away from its icon, and pull it to the left.
        var grip = s.Tester.CanvasCenterOf(s.Card("Piano").weaponNameTxt.rectTransform);
        // The pointer stays down through the 30 steps, so the list is let go only after they have
        // run.
        s.Tester.PointerDown(grip);
        s.Tester.DragTo(grip - new Vector2(700, 0), 30);
        s.Tester.Step(30);
        s.Tester.PointerUp();

        Assert.True(s.Shop.scrollView.horizontalNormalizedPosition > 0.5f);
        Assert.Equal((1f, 31f), (dot2.color.a, dot2.rectTransform.sizeDelta.X));
        Assert.Equal((40 / 255f, 25f), (dot1.color.a, dot1.rectTransform.sizeDelta.X), Tolerance);
        // Pulling by the name scrolls the list without picking up the card's icon.
        Assert.False(s.Card("Piano").dragging);
    }

    [Fact]
    public void The_HUD_shop_button_shows_until_the_player_spins()
    {
        var s = new ShopScreen();
        s.Tester.PressButton(s.Shop.readyBtn);
        s.Tester.Step();
        Assert.True(s.ShopButton.sceneObject.activeInHierarchy);

        s.Tester.PressButton(s.Level.Pm.wwm.spinBtn);
        s.Tester.Step();
        Assert.False(s.ShopButton.sceneObject.activeInHierarchy);

        // Looks again once the spin has equipped a weapon: the button must not come back when the
        // wheel has stopped.
        s.Tester.RunUntil(() => s.Level.Pm.playerWH.weaponEquipped != WeaponType.None, 10f, "the spin's weapon");
        s.Tester.Step();
        Assert.False(s.ShopButton.sceneObject.activeInHierarchy);
    }

    /// <summary>
    /// Compares both halves to within 0.0001. No hash function is given, so it serves equality
    /// checks but throws if a set or dictionary asks it for a hash code.
    /// </summary>
    private static readonly IEqualityComparer<(float, float)> Tolerance =
        EqualityComparer<(float, float)>.Create((a, b) => MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f);

    [Fact]
    public void The_rifle_s_card_reads_Assault_Rifle_and_keeps_its_stored_name()
    {
        var s = new ShopScreen();
        // Card finds the weapon by its stored name through Single, so this line throws if that
        // spelling changes; the label carries the other spelling.
        var card = s.Card("Assult Rifle");

        Assert.Equal("Assault Rifle", card.weaponNameTxt.text);
    }
}
