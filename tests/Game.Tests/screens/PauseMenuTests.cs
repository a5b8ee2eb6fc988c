/*
 * Drives the pause menu over a running battle, by keys, by its buttons and by Escape, and checks
 * the effect on time, input, the store, the sounds, the window and the end of the game. Battle
 * opens the level with a fresh store, and PressEntry then works the list as a keyboard player
 * would. From the top the entries are resume (0), sound (1), vibration (2), full screen (3) and
 * quit (4), and a fifth press of Down wraps round to resume. A change to that order has to be
 * carried into the indexes used here.
 */
using Platform;

namespace Game.Tests.screens;

[Collection("Game")]
public class PauseMenuTests
{
    // The stick-figure battle with its services and the pause menu, from a fresh store.
    private static (SceneTester t, PauseMenu menu) Battle()
    {
        var scenes = new SceneBuildList().Add("Start", _ => { }).Add("Level", StickLevelScene.Build);
        var t = GameTester.Open(scenes, "Level", 3, new MemoryPreferenceStore());
        t.Step();
        return (t, t.Find<PauseMenu>()!);
    }

    // Presses the entry at <paramref name="index"/> from the top with the arrows and Enter, as the keyboard alone does.
    private static void PressEntry(SceneTester t, int index)
    {
        // Counts from the top entry, so it is right only when the selection is still there, as it
        // is just after opening.
        for (int i = 0; i < index; i++) t.PressKey(Key.Down);
        t.PressKey(Key.Enter);
    }

    [Fact]
    public void Esc_opens_the_menu_and_stands_the_battle_still_and_Esc_again_goes_on()
    {
        var (t, menu) = Battle();
        var pm = t.Find<PlayersManager>()!;
        // Sets the wheel spinning, so that the pause has something in motion to stop.
        t.PressKey(Key.Space);
        t.RunFor(0.5f);

        t.PressKey(Key.Escape);
        Assert.True(menu.isOpen && t.World.paused);
        int ticks = pm.wwm.count;
        double time = t.World.Time.timeAsDouble;
        // Longer than the 8 s within which the spin ends once the battle goes on, so an unpaused
        // battle would have equipped a weapon by now.
        t.RunFor(10f);
        Assert.Equal(time, t.World.Time.timeAsDouble);
        Assert.Equal(ticks, pm.wwm.count);
        Assert.Equal(WeaponType.None, pm.playerWH.weaponEquipped);

        t.PressKey(Key.Escape);
        // Fails if either is true: the menu must be closed and the world running.
        Assert.False(menu.isOpen || t.World.paused);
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

        // A spin button that can still be pressed and a player without a weapon show that neither
        // key reached the battle.
        Assert.True(pm.wwm.spinBtn.interactable);
        Assert.Equal(WeaponType.None, pm.playerWH.weaponEquipped);
        Assert.True(menu.isOpen);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Resume_closes_the_menu_by_keys_wrapping_round_the_list_or_by_the_mouse(int downPresses)
    {
        var (t, menu) = Battle();
        // Opens by the on-screen button; the case of 5 presses then wraps past the last entry.
        t.PressButton(menu.pauseBtn);
        Assert.True(menu.isOpen);

        PressEntry(t, downPresses);

        Assert.False(menu.isOpen || t.World.paused);
    }

    [Fact]
    public void Sound_is_switched_off_and_on_in_the_store_at_once_and_silences_the_playing_sounds()
    {
        var (t, menu) = Battle();
        var ge = GameEssentials.instance!;
        t.PressKey(Key.Escape);

        PressEntry(t, 1);
        Assert.Equal("Off", t.Prefs.GetString(SavedData.audioState, ""));
        Assert.Equal("Sound: Off", menu.soundTxt.text);
        Assert.All(ge.shm.sounds, s => Assert.False(s.source!.enabled));
        // Closes the menu first, so the sound stays out because of the setting and not because of
        // the pause.
        t.PressKey(Key.Escape);
        int played = t.SoundsPlayed.Count;
        ge.shm.PlayAudio(ge.shm.sounds[0].name);
        Assert.Equal(played, t.SoundsPlayed.Count);

        t.PressKey(Key.Escape);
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

        PressEntry(t, 2);
        // The empty default makes a missing key fail the check.
        Assert.Equal("Off", t.Prefs.GetString(SavedData.hepaticState, ""));
        Assert.Equal("Vibration: Off", menu.vibrationTxt.text);
        t.PressButton(menu.vibrationBtn);
        Assert.Equal("On", t.Prefs.GetString(SavedData.hepaticState, ""));
    }

    [Fact]
    public void Full_screen_asks_the_window_for_it_and_back()
    {
        var (t, menu) = Battle();
        t.PressKey(Key.Escape);

        PressEntry(t, 3);
        Assert.True(t.World.Window.fullScreen);
        Assert.Equal("Full screen: On", menu.fullScreenTxt.text);
        // The selection stays on the entry just used, so Enter alone switches it back.
        t.PressKey(Key.Enter);
        Assert.False(t.World.Window.fullScreen);
    }

    [Fact]
    public void Quit_saves_the_store_before_the_game_ends()
    {
        // Builds the scene by hand instead of calling Battle, to keep hold of the store and its
        // save count.
        var store = new MemoryPreferenceStore();
        var t = GameTester.Open(new SceneBuildList().Add("Start", _ => { }).Add("Level", StickLevelScene.Build), "Level", 3, store);
        t.Step();
        t.PressKey(Key.Escape);

        PressEntry(t, 4);

        Assert.Equal(1, store.SaveCount);
        Assert.True(t.World.QuitRequested);
    }

    [Fact]
    public void The_menu_comes_over_into_the_next_scene_once()
    {
        var (t, _) = Battle();
        // Builds the same level again while the first menu is still alive. One menu must remain,
        // and it must still answer to Escape.
        t.World.Scenes.LoadNow("Level");
        t.Step();

        Assert.Single(t.FindAll<PauseMenu>());
        t.PressKey(Key.Escape);
        Assert.True(t.World.paused);
    }
}
