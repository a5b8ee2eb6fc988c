/*
 * Sends key presses to a running battle and checks that they do the work of its buttons. Each test
 * starts a battle from a fresh store through Battle and presses keys with the scene tester. The
 * outcome is then read from the live components, the count of scene loads and the saved level.
 */
using Platform;

namespace Game.Tests.level;

[Collection("Game")]
public class KeyboardPlayTests
{
    private static SceneTester Battle(params string[] weapons) => OwnedWeaponsBattle.Start(weapons);

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void Space_or_Enter_spins_the_wheel_and_its_weapon_is_equipped(Key key)
    {
        var t = Battle("Knife");
        var pm = t.Find<PlayersManager>()!;

        t.PressKey(key);

        Assert.False(pm.wwm.spinBtn.interactable);
        // The spin locks its button at once but equips the weapon later, hence the wait.
        t.RunUntil(() => pm.playerWH.weaponEquipped == WeaponType.Knife, 8f, "the equip");
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void A_key_that_no_button_takes_spins_nothing()
    {
        var t = Battle("Knife");

        t.PressKey(Key.Up);
        // One stored weapon is too few for the extra buttons, which need more than eight, so this
        // digit has nothing to press.
        t.PressKey(Key.Digit1);

        Assert.True(t.Find<PlayersManager>()!.wwm.spinBtn.interactable);
    }

    [Theory]
    [InlineData(Key.Digit1, "1")]
    [InlineData(Key.Digit2, "2")]
    [InlineData(Key.Digit3, "3")]
    [InlineData(Key.Digit4, "4")]
    [InlineData(Key.Digit5, "5")]
    [InlineData(Key.Digit6, "6")]
    public void A_digit_presses_the_extra_weapon_button_that_shows_it(Key key, string digit)
    {
        var t = Battle(WeaponNames.AwardOrder.ToArray());
        var pm = t.Find<PlayersManager>()!;
        // Finds the button by the digit on its label, not by its place in the array.
        static string Shown(Button b) => b.transform.Find("Key")!.Find("KeyTxt")!.sceneObject.GetComponent<Label>()!.text;
        var button = pm.wwm.extraWeaponBtns.Single(b => b.sceneObject.activeInHierarchy && Shown(b) == digit);

        t.PressKey(key);

        Assert.Equal(WeaponNames.ToType(button.name), pm.playerWH.weaponEquipped);
        Assert.False(button.interactable);
        Assert.All(pm.wwm.extraWeaponBtns.Where(b => b != button), b => Assert.True(b.interactable));
    }

    [Theory]
    [InlineData(Key.Space, true)]
    [InlineData(Key.Enter, true)]
    [InlineData(Key.Space, false)]
    [InlineData(Key.Enter, false)]
    public void Space_or_Enter_presses_the_result_screens_button(Key key, bool won)
    {
        var t = Battle("Knife");
        var ui = t.Find<UIManager>()!;
        int loads = t.World.Scenes.loadCount;
        if (won) ui.ActivateLC();
        else ui.ActivateLF();
        t.Step();

        t.PressKey(key);

        Assert.Equal(loads + 1, t.World.Scenes.loadCount);
        // After a loss the store holds 1 or nothing, and the default of 1 covers both.
        Assert.Equal(won ? 2 : 1, t.Prefs.GetInt("LevelNumber", 1));
    }
}
