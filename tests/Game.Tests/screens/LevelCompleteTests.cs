using Platform;

namespace Game.Tests.screens;

[Collection("Game")]
public class LevelCompleteTests
{
    /// <summary>
    /// Asks the services afresh at each use, so it gives the list as it stands at that moment.
    /// </summary>
    private static string[] Owned => GameEssentials.instance!.sd.GetPlayerWeapons();

    private static (SceneTester t, TestBattle b) Won(int seed = 1, Action<IPreferenceStore>? prefs = null, params string[] gained)
    {
        var (t, b) = TestBattle.Start(seed: seed, prefs: prefs);
        // Weapons are gained before the screen opens, because the award depends on the last one in
        // the list.
        foreach (var name in gained) GameEssentials.instance!.sd.SetPlayerWeapons(name);
        b.ui.ActivateLC();
        t.Step();
        return (t, b);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_first_victory_awards_50_to_99_XP_from_0_and_the_Flame_Thrower(int seed)
    {
        var (t, b) = Won(seed);
        var lc = b.complete;

        Assert.InRange(lc.earnedXP, 50, 99);
        Assert.Equal(lc.earnedXP.ToString(), lc.earnedXPTxt.text);
        Assert.Equal("0", lc.beforeXPTxt.text);
        Assert.Equal(lc.earnedXP.ToString(), lc.totalXPTxt.text);
        Assert.Equal(lc.earnedXP, t.Prefs.GetInt("totalXP", -1));
        Assert.Equal(new[] { "Bomb", "Kick", "Flame Thrower" }, Owned);
    }

    [Fact]
    public void The_award_adds_to_the_stored_XP()
    {
        var (t, b) = Won(prefs: p => p.SetInt("totalXP", 120));

        Assert.Equal("120", b.complete.beforeXPTxt.text);
        Assert.Equal(120 + b.complete.earnedXP, b.complete.totalXP);
        Assert.Equal(b.complete.totalXP, t.Prefs.GetInt("totalXP", -1));
        Assert.Equal(b.complete.totalXP.ToString(), b.complete.totalXPTxt.text);
    }

    /// <summary>
    /// Each row is gained in the given order on top of Bomb and Kick, and null means that nothing
    /// is awarded. For Rocket Launcher then Knife, the search starts after Knife, passes Rocket
    /// Launcher as owned and stops at Giant.
    /// </summary>
    public static TheoryData<string[], string?> Awards => new()
    {
        // The weapon after the last one gained, even when earlier ones in the order are not owned.
        { new[] { "Knife" }, "Rocket Launcher" },
        { new[] { "Flame Thrower", "Piano" }, "Assult Rifle" },
        // Nothing after the end of the order.
        { new[] { "Road Roller" }, null },
        // A last name outside the order counts from the first weapon, past the owned ones.
        { new[] { "Laser" }, "Flame Thrower" },
        // The ones after the last gained are already owned (bought ahead): the first one after them that is not.
        { new[] { "Rocket Launcher", "Knife" }, "Giant" },
        { new[] { "Giant", "Car", "Road Roller", "Rocket Launcher" }, null },
        { new[] { "Road Roller", "Knife" }, "Rocket Launcher" },
    };

    [Theory]
    [MemberData(nameof(Awards))]
    public void The_award_follows_the_last_weapon_gained_in_the_award_order_and_the_screen_names_it(string[] gained, string? awarded)
    {
        var (t, _) = TestBattle.Start();
        var sd = GameEssentials.instance!.sd;
        foreach (var name in gained) sd.SetPlayerWeapons(name);
        // Taken after the gains and before the award, so the expected list is this one with a
        // single name at its end, or unchanged when nothing is awarded.
        var before = Owned;

        var lc = t.Find<LevelComplete>()!;
        t.Find<UIManager>()!.ActivateLC();
        t.Step();

        var expected = awarded == null ? before : before.Append(awarded).ToArray();
        Assert.Equal(expected, Owned);
        AssertAwardShown(lc, awarded);
    }

    // The award row shows only for a weapon that was added, with its name and its own icon.
    private static void AssertAwardShown(LevelComplete lc, string? awarded)
    {
        Assert.Equal(awarded, lc.awardedWeapon);
        Assert.Equal(awarded != null, lc.awardRow!.activeInHierarchy);
        if (awarded == null) return;
        // The rifle is stored as "Assult Rifle" and read as it is spelt.
        Assert.Equal("New weapon: " + awarded.Replace("Assult", "Assault", StringComparison.Ordinal), lc.awardTxt!.text);
        Assert.Same(WeaponIcons.Get(awarded), lc.awardImg!.sprite!.texture);
    }

    [Fact]
    public void A_stored_list_of_a_name_outside_the_order_without_the_first_weapon_gains_the_Bomb()
    {
        // Laser is the last name and has no place in the order, so the search begins at the first
        // weapon. Bomb is not owned here and is found at once.
        var (t, _) = TestBattle.Start(prefs: p => p.SetString("PlayerWeapons", "AwQF|KickLaser"));

        t.Find<UIManager>()!.ActivateLC();
        t.Step();

        Assert.Equal(new[] { "Kick", "Laser", "Bomb" }, Owned);
        AssertAwardShown(t.Find<LevelComplete>()!, "Bomb");
    }

    [Theory]
    [InlineData("garbage")]
    // Only unknown names: the battle was fought with the fallback pair too.
    [InlineData("AwUF|SwordLaser")]
    public void A_damaged_stored_list_is_awarded_after_the_fallback_weapons_the_battle_was_fought_with(string stored)
    {
        var (t, _) = TestBattle.Start(prefs: p => p.SetString("PlayerWeapons", stored));

        t.Find<UIManager>()!.ActivateLC();
        t.ExpectError("Corrupt preference file");
        t.Step();

        // Compares only names from the award order, so that unknown names kept in the list do not
        // matter.
        Assert.Equal(new[] { "Bomb", "Kick", "Flame Thrower" }, Owned.Where(WeaponNames.AwardOrder.Contains));
        AssertAwardShown(t.Find<LevelComplete>()!, "Flame Thrower");
    }

    [Fact]
    public void The_award_comes_once_per_scene_however_often_the_screen_shows()
    {
        var (t, b) = Won();
        int xp = t.Prefs.GetInt("totalXP", -1);

        // Going back to the battle screen hides the victory screen, so the next call is a true
        // second showing within the same scene.
        b.ui.ActivateInGame();
        b.ui.ActivateLC();
        t.Step();

        Assert.Equal(xp, t.Prefs.GetInt("totalXP", -1));
        // Bomb, Kick and one award; a second award would make four.
        Assert.Equal(3, Owned.Length);
    }
}
