/*
 * Covers the wheel's extra buttons, which offer stored weapons beyond the eighth without a spin.
 * Each test stores weapons through Own, calls ActivateExtraButtons to set up the buttons, and then
 * counts or presses them. Storing has to come first, since activation works from what is owned at
 * that moment.
 */
using Game.Tests.screens;
using Platform;

namespace Game.Tests.wheel;

[Collection("Game")]
public class ExtraButtonTests
{
    private static int Visible(TestBattle b) => b.wheel.extraWeaponBtns.Count(x => x.sceneObject.activeSelf);

    /// <summary>
    /// Leaves out the first two names of the award order, yet the tests count them as owned: Own(b,
    /// 10) stores eight names, the third to the tenth.
    /// </summary>
    private static void Own(TestBattle b, int weapons)
    {
        foreach (var name in WeaponNames.AwardOrder.Take(weapons).Skip(2)) GameEssentials.instance!.sd.SetPlayerWeapons(name);
    }

    /// <summary>
    /// Pairs of weapons owned and buttons expected: nine owned give 9 - 8 = 1. With seven,
    /// activation leaves the buttons as they were, so all of them stay on.
    /// </summary>
    public static TheoryData<int, int> Owned => new()
    {
        { 7, TestBattle.ExtraButtons },
        { 8, 0 },
        { 9, 1 },
        { 10, 2 },
        { WeaponNames.AwardOrder.Count, WeaponNames.AwardOrder.Count - 8 },
    };

    [Theory]
    [MemberData(nameof(Owned))]
    public void One_extra_button_shows_per_stored_weapon_beyond_the_eighth_and_seven_change_nothing(int owned, int visible)
    {
        var (_, b) = TestBattle.Start();
        // All buttons start visible, so that "left alone" at seven and "all hidden" at eight give
        // different counts.
        foreach (var button in b.wheel.extraWeaponBtns) button.sceneObject.SetActive(true);
        Own(b, owned);

        b.wheel.ActivateExtraButtons();

        Assert.Equal(visible, Visible(b));
        Assert.All(b.wheel.extraWeaponBtns.Take(visible), x => Assert.True(x.sceneObject.activeSelf));
    }

    [Fact]
    public void An_extra_button_equips_its_weapon_at_once_and_only_once()
    {
        var (t, b) = TestBattle.Start();
        Own(b, 10);
        b.wheel.ActivateExtraButtons();
        var knife = b.wheel.extraWeaponBtns[1];

        t.PressButton(knife);

        Assert.Equal(WeaponType.Knife, b.pm.playerWH.weaponEquipped);
        Assert.Equal("Knife", b.hud.weaponSelectedTxt.text);
        Assert.Same(knife.GetComponent<Image>(), b.wheel.currentWeaponInUse.weaponEmoji);
        Assert.Same(knife.GetComponentInChildren<Label>(), b.wheel.currentWeaponInUse.damageRateTxt);
        Assert.False(knife.interactable);
        Assert.False(b.wheel.spinBtn.interactable);
        Assert.False(b.pm.playerCM.col.enabled);

        // The second press calls the handler directly with the button selected, going past the
        // disabled button, so the handler itself must refuse to equip twice.
        b.pm.playerWH.weaponEquipped = WeaponType.None;
        b.wheel.sceneObject.SetActive(true);
        Ui.selected = knife.sceneObject;
        b.wheel.ExtraWeaponBtnPressed();
        Assert.Equal(WeaponType.None, b.pm.playerWH.weaponEquipped);
    }

    [Fact]
    public void An_extra_button_does_nothing_during_the_opponent_turn()
    {
        var (t, b) = TestBattle.Start();
        Own(b, 9);
        b.wheel.ActivateExtraButtons();
        // Set after activation, so the buttons are ready and only the turn can stop the press.
        b.pm.whosTurn = TurnBase.Enemy;
        var teddy = b.wheel.extraWeaponBtns[0];

        t.PressButton(teddy);

        Assert.Equal(WeaponType.None, b.pm.playerWH.weaponEquipped);
        Assert.True(teddy.interactable);
        Assert.True(b.wheel.spinBtn.interactable);
        Assert.Equal(TurnBase.Enemy, b.pm.whosTurn);
    }
}
