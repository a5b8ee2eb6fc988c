/*
 * Drives the pause menu of the stick-figure battle by keys and by mouse, and checks its captions,
 * the preference store and the state of the world. Battle opens the level and returns the tester
 * with the menu still closed. PressEntry walks down to an entry of a freshly opened menu and
 * presses keys on it. Tests of lasting settings pass in their own store, so that a second game can
 * be opened over the same values.
 */
using System.Globalization;
using Platform;

namespace Game.Tests.screens;

[Collection("Game")]
public class PauseMenuTests
{
    // The stick-figure battle with its services and the pause menu, from a fresh store.
    private static (SceneTester t, PauseMenu menu) Battle(IPreferenceStore? store = null)
    {
        var scenes = new SceneBuildList().Add("Start", _ => { }).Add("Level", StickLevelScene.Build);
        var t = GameTester.Open(scenes, "Level", 3, store ?? new MemoryPreferenceStore());
        t.Step();
        return (t, t.Find<PauseMenu>()!);
    }

    // Chooses an entry with the arrows from the top, as the keyboard alone does, then presses the keys given (Enter by default).
    private static void PressEntry(SceneTester t, PauseMenu menu, Button entry, params Key[] keys)
    {
        // The walk counts from the first entry, so the menu must have just been opened: an entry
        // at index 3 takes three presses of Down, the first takes none.
        int index = menu.Entries.ToList().IndexOf(entry);
        Assert.True(index >= 0, $"{entry.sceneObject.name} is not an entry of the menu.");
        for (int i = 0; i < index; i++) t.PressKey(Key.Down);
        foreach (var key in keys.Length > 0 ? keys : [Key.Enter]) t.PressKey(key);
    }

    [Fact]
    public void Esc_opens_the_menu_and_stands_the_battle_still_and_Esc_again_goes_on()
    {
        var (t, menu) = Battle();
        var pm = t.Find<PlayersManager>()!;
        // Starts the spin, so that the pause half a second later falls in the middle of something
        // that is moving.
        t.PressKey(Key.Space);
        t.RunFor(0.5f);

        t.PressKey(Key.Escape);
        Assert.True(menu.isOpen && t.World.paused);
        // The tick count and the clock are read once the menu is open and compared after ten more
        // seconds, so a single tick during the pause fails the test.
        int ticks = pm.wwm.count;
        double time = t.World.Time.timeAsDouble;
        t.RunFor(10f);
        Assert.Equal(time, t.World.Time.timeAsDouble);
        Assert.Equal(ticks, pm.wwm.count);
        Assert.Equal(WeaponType.None, pm.playerWH.weaponEquipped);

        t.PressKey(Key.Escape);
        Assert.False(menu.isOpen || t.World.paused);
        // The interrupted spin has to finish and equip a weapon, which shows that the pause held
        // it rather than cancelled it.
        t.RunUntil(() => pm.playerWH.weaponEquipped != WeaponType.None, 8f, "the spin's end");
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void Keys_pressed_while_the_menu_is_open_reach_only_the_menu()
    {
        var (t, menu) = Battle();
        var pm = t.Find<PlayersManager>()!;
        t.PressKey(Key.Escape);

        t.PressKey(Key.Digit1);
        t.PressKey(Key.Right);

        // A spin button that can still be pressed and an empty hand show that neither key got
        // through to the battle.
        Assert.True(pm.wwm.spinBtn.interactable);
        Assert.Equal(WeaponType.None, pm.playerWH.weaponEquipped);
        Assert.True(menu.isOpen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Resume_closes_the_menu_by_keys_wrapping_round_the_list_or_by_the_mouse(bool wrapRound)
    {
        var (t, menu) = Battle();
        t.PressButton(menu.pauseBtn);
        Assert.True(menu.isOpen);

        // As many Downs as there are entries lead past the end and back to the first one, Resume,
        // so Enter closes the menu in both cases.
        if (wrapRound)
            for (int i = 0; i < menu.Entries.Count; i++) t.PressKey(Key.Down);
        t.PressKey(Key.Enter);

        Assert.False(menu.isOpen || t.World.paused);
    }

    [Fact]
    public void Sound_is_switched_off_and_on_in_the_store_at_once_and_silences_the_playing_sounds()
    {
        var (t, menu) = Battle();
        var ge = GameEssentials.instance!;
        t.PressKey(Key.Escape);

        PressEntry(t, menu, menu.soundBtn);
        Assert.Equal("Off", t.Prefs.GetString(SavedData.audioState, ""));
        Assert.Equal("Sound: Off", menu.soundTxt.text);
        Assert.All(ge.shm.sounds, s => Assert.False(s.source!.enabled));
        // The menu is closed before a sound is asked for, so that the silence comes from the
        // setting and not from the pause.
        t.PressKey(Key.Escape);
        int played = t.SoundsPlayed.Count;
        ge.shm.PlayAudio(ge.shm.sounds[0].name);
        Assert.Equal(played, t.SoundsPlayed.Count);

        t.PressKey(Key.Escape);
        // Switched back on with a button press, where the first switch used the keys, so both ways
        // in are covered.
        t.PressButton(menu.soundBtn);
        Assert.Equal("On", t.Prefs.GetString(SavedData.audioState, ""));
        Assert.Equal("Sound: On", menu.soundTxt.text);
        Assert.All(ge.shm.sounds, s => Assert.True(s.source!.enabled));
    }

    [Fact]
    public void Vibration_is_switched_off_and_on_in_the_store()
    {
        var (t, menu) = Battle();
        t.PressKey(Key.Escape);

        PressEntry(t, menu, menu.vibrationBtn);
        Assert.Equal("Off", t.Prefs.GetString(SavedData.hepaticState, ""));
        // The setting is stored even with no controller plugged in; the caption just adds that
        // there is none.
        Assert.Equal("Vibration: Off (no controller)", menu.vibrationTxt.text);
        t.PressButton(menu.vibrationBtn);
        Assert.Equal("On", t.Prefs.GetString(SavedData.hepaticState, ""));
    }

    [Fact]
    public void Vibration_switched_on_rumbles_a_plugged_in_controller_and_off_does_not()
    {
        var (t, menu) = Battle();
        // Reports a connected pad with no buttons held, before the menu opens and writes its
        // caption.
        t.World.Controller.Report(true, new HashSet<PadButton>(), default);
        t.PressKey(Key.Escape);
        Assert.Equal("Vibration: On", menu.vibrationTxt.text);

        t.PressButton(menu.vibrationBtn);
        // Vibration starts as On, so the first press switches it off and must not rumble, while
        // the second switches it on and gives a short preview. The constant is in milliseconds and
        // the rumble in seconds, hence the division by 1000.
        Assert.Equal(0f, t.World.Controller.TakeRumble());
        t.PressButton(menu.vibrationBtn);
        Assert.Equal(PauseMenu.VibrationPreviewMs / 1000f, t.World.Controller.TakeRumble());
    }

    [Fact]
    public void Without_a_sound_device_the_sound_entry_says_that_sound_is_unavailable()
    {
        var (t, menu) = Battle();
        t.Host.Audio.deviceOpen = false;
        t.PressKey(Key.Escape);

        Assert.Equal("Sound: unavailable", menu.soundTxt.text);
    }

    [Fact]
    public void Full_screen_asks_the_window_for_it_and_back()
    {
        var (t, menu) = Battle();
        t.PressKey(Key.Escape);

        PressEntry(t, menu, menu.fullScreenBtn);
        Assert.True(t.World.Window.fullScreen);
        Assert.Equal("Full screen: On", menu.fullScreenTxt.text);
        // The selection stays on the full screen entry after the first Enter, so one more Enter is
        // enough to switch back.
        t.PressKey(Key.Enter);
        Assert.False(t.World.Window.fullScreen);
    }

    [Fact]
    public void The_open_menu_shows_the_full_screen_state_as_it_is_after_F11_switched_it()
    {
        var (t, menu) = Battle();
        t.World.Window.fullScreen = true;
        t.PressKey(Key.Escape);
        Assert.Equal("Full screen: On", menu.fullScreenTxt.text);

        // F11 is the host's: it flips the window's state while the menu stays open.
        t.World.Window.fullScreen = false;
        // The menu was not touched after the window changed, so it has to pick up the new state
        // within one step of its own.
        t.Step();

        Assert.Equal("Full screen: Off", menu.fullScreenTxt.text);
    }

    /// <summary>
    /// Each row starts from a fresh store. The speeds form a ring of 100, 150 and 200: three Rights
    /// come back to 100, and one Left from 100 wraps to 200. The volume likewise wraps to 20 on
    /// Enter, while two Lefts bring it down to 60.
    /// </summary>
    public static TheoryData<string, Key[], string, string> Settings => new()
    {
        // entry, keys pressed on it, its caption then, the value kept in the store
        { "Volume", [Key.Enter], "Volume: 20%", "20" },
        { "Volume", [Key.Left, Key.Left], "Volume: 60%", "60" },
        { "GameSpeed", [Key.Enter], "Game speed: 1.5x", "150" },
        { "GameSpeed", [Key.Right, Key.Right, Key.Right], "Game speed: 1x", "100" },
        { "GameSpeed", [Key.Left], "Game speed: 2x", "200" },
        { "CameraShake", [Key.Enter], "Camera shake: Off", "0" },
        { "HealthStripes", [Key.Right], "Low-health stripes: On", "1" },
        { "TextSize", [Key.Enter, Key.Enter], "Text size: 150%", "150" },
    };

    [Theory]
    [MemberData(nameof(Settings))]
    public void Each_setting_steps_with_Enter_Left_and_Right_and_is_kept_for_the_next_game(string entry, Key[] keys, string caption, string kept)
    {
        var store = new MemoryPreferenceStore();
        var (t, menu) = Battle(store);
        t.PressKey(Key.Escape);
        var button = menu.Entries.Single(b => b.sceneObject.name == entry);

        PressEntry(t, menu, button, keys);

        Assert.Equal(caption, Caption(button));
        // The text size is stored under a key that differs from its entry's name; the other
        // entries share theirs with the key. The default of -1 makes a value that was never stored
        // fail the comparison.
        Assert.Equal(kept, store.GetInt(entry switch { "TextSize" => "HudTextSize", _ => entry }, -1).ToString(CultureInfo.InvariantCulture));
        // The first game is closed before a second opens over the same store, so the caption read
        // next can come from nothing but the stored value.
        t.Dispose();
        var (next, nextMenu) = Battle(store);
        next.PressKey(Key.Escape);
        Assert.Equal(caption, Caption(nextMenu.Entries.Single(b => b.sceneObject.name == entry)));
    }

    /// <summary>
    /// Relies on the caption's Label sitting on the button's first child.
    /// </summary>
    private static string Caption(Button button) => button.transform.GetChild(0).sceneObject.GetComponent<Label>()!.text;

    [Fact]
    public void Quit_saves_the_store_before_the_game_ends()
    {
        var store = new MemoryPreferenceStore();
        var t = GameTester.Open(new SceneBuildList().Add("Start", _ => { }).Add("Level", StickLevelScene.Build), "Level", 3, store);
        t.Step();
        t.PressKey(Key.Escape);

        // Up from the first entry wraps to the last one, Quit.
        t.PressKey(Key.Up);
        t.PressKey(Key.Enter);

        // The world merely records the request to quit, so the test can still look at the store
        // afterwards; exactly one save is expected.
        Assert.Equal(1, store.SaveCount);
        Assert.True(t.World.QuitRequested);
    }

    [Fact]
    public void The_menu_comes_over_into_the_next_scene_once()
    {
        var (t, _) = Battle();
        // Loads the level a second time while a menu from the first load exists, so two menus
        // would be found if the old one and a new one both stayed.
        t.World.Scenes.LoadNow("Level");
        t.Step();

        Assert.Single(t.FindAll<PauseMenu>());
        t.PressKey(Key.Escape);
        Assert.True(t.World.paused);
    }
}
