/*
 * Checks that the stage marked openingSpin starts its battle with a spin nobody asked for, and
 * that the other level stages do not. SpinStage stores the player's weapons and then loads that
 * stage; the test tries to spin by hand, waits for the forced spin to equip a weapon and compares
 * it with the one expected.
 */
using Platform;

namespace Game.Tests.stages;

[Collection("Game")]
public class OpeningSpinTests
{
    private static SceneTester SpinStage(params string[] weapons)
    {
        GameStatics.ResetForNewRun();
        var stage = GameScenes.Levels.Single(l => l.openingSpin);
        var scenes = new SceneBuildList().Add("Start", _ => { }).Add(stage.name, stage.Build).Add("Last", _ => { });
        var t = new SceneTester(scenes, "Start", 3, new MemoryPreferenceStore());
        // The tester opens on an empty scene first, so the weapons can be stored before the stage
        // loads and its battle begins.
        StringArrayPrefs.SetStringArray(SavedData.playerWeapons, weapons);
        t.World.Scenes.LoadNow(stage.name);
        t.Step();
        return t;
    }

    [Theory]
    [InlineData(new[] { "Knife", "Bomb", "Flame Thrower", "Kick" }, "Flame Thrower")]
    [InlineData(new[] { "Knife", "Bomb", "Kick" }, null)]
    public void The_battle_opens_with_a_forced_spin_onto_the_flame_thrower_or_else_slot_0(string[] weapons, string? lands)
    {
        var t = SpinStage(weapons);
        var pm = t.Find<PlayersManager>()!;
        // Without a Flame Thrower the expected weapon is read from the wheel slot whose indexVal
        // is 0, not from the first entry of the array.
        string expected = lands ?? pm.wwm.weaponsUI.Single(s => s.indexVal == 0).weaponName;

        // The player cannot start a spin of its own while the forced one waits.
        t.RunFor(0.5f);
        Assert.False(pm.wwm.spinBtn.interactable);
        // Pressing the disabled button must change nothing: 0.4 s later, 0.9 s into the run, no
        // weapon is equipped yet.
        t.PressButton(pm.wwm.spinBtn);
        t.RunFor(0.4f);
        Assert.Equal(WeaponType.None, pm.playerWH.weaponEquipped);

        t.RunUntil(() => pm.playerWH.weaponEquipped != WeaponType.None, 10f, "the forced spin's equip");

        Assert.Equal(WeaponNames.ToType(expected), pm.playerWH.weaponEquipped);
        Assert.Equal(expected, pm.wwm.currentWeaponInUse.weaponName);
        Assert.Equal(TurnBase.Player, pm.whosTurn);
        Assert.False(pm.playerCM.col.enabled);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void Only_the_opening_spin_stage_spins_by_itself()
    {
        foreach (var stage in GameScenes.Levels.Where(l => !l.openingSpin))
        {
            var t = new SceneTester(new SceneBuildList().Add("Start", _ => { }).Add(stage.name, stage.Build), stage.name, 3);
            // Four seconds with no input give an unwanted spin time to show itself as an equipped
            // weapon.
            t.RunFor(4f);
            Assert.Null(t.Find<StickMan>());
            Assert.Equal(WeaponType.None, t.Find<PlayersManager>()!.playerWH.weaponEquipped);
        }
    }
}
