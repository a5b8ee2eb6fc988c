/*
 * Checks what happens when the wheel hands its chosen weapon to the player. Most tests start a
 * battle, put a weapon name into the wheel's current slot and call the equip callback directly, so
 * no spin is needed. They then read the results from the shared battle: the equipped type, the
 * turn, the label, the hidden body parts and the aim hints. The last test covers the wheel's
 * reset.
 */
using Game.Tests.screens;
using Platform;

namespace Game.Tests.wheel;

[Collection("Game")]
public class EquipTests
{
    /// <summary>
    /// The callback reads the weapon from currentWeaponInUse, so that must be set first. A slot
    /// with only a name is enough; the null-forgiving mark lets a null name through on purpose.
    /// </summary>
    private static void EquipByName(TestBattle b, string? name)
    {
        b.wheel.currentWeaponInUse = new WeaponUI { weaponName = name! };
        b.wheel.WeaponEquip_CallBack();
    }

    /// <summary>
    /// The match is exact, including the spelling "Assult Rifle" and the capital letters. A near
    /// miss such as "knife", an empty name or null falls back to the flying kiss and does not fail.
    /// </summary>
    [Theory]
    [InlineData("Assult Rifle", WeaponType.AssultRifle)]
    [InlineData("Road Roller", WeaponType.RoadRoller)]
    [InlineData("Teddy Bear", WeaponType.TeddyBear)]
    [InlineData("Assault Rifle", WeaponType.FlyingKiss)]
    [InlineData("knife", WeaponType.FlyingKiss)]
    [InlineData("", WeaponType.FlyingKiss)]
    [InlineData(null, WeaponType.FlyingKiss)]
    public void The_equip_takes_the_weapon_by_its_exact_display_name_and_gives_the_turn_to_the_player(string? name, WeaponType expected)
    {
        var (t, b) = TestBattle.Start();

        EquipByName(b, name);

        Assert.Equal(expected, b.pm.playerWH.weaponEquipped);
        Assert.Equal(TurnBase.Player, b.pm.whosTurn);
        Assert.Equal(ShownNames.Of(name ?? ""), b.hud.weaponSelectedTxt.text);
        Assert.Empty(t.Errors);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    public void The_wheel_hides_a_quarter_second_of_real_time_after_the_equip(float timeScale)
    {
        var (t, b) = TestBattle.Start();
        t.World.Time.timeScale = timeScale;

        EquipByName(b, "Kick");
        // The two looks, at 0.2 and 0.3 seconds, straddle the quarter second. At a time scale of
        // 0.25 a delay counted in game time would last a full second, and the wheel would still
        // show at the second look.
        t.RunFor(0.2f);
        Assert.True(b.wheel.sceneObject.activeSelf);
        t.RunFor(0.1f);

        Assert.False(b.wheel.sceneObject.activeSelf);
    }

    /// <summary>
    /// In a vehicle, Girls lose the whole figure object and its shadow, while the other types keep
    /// both and lose only the eyes and the body renderer. The Giant is the control case: nothing is
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(CharacterType.Girls, "Car", true, false)]
    [InlineData(CharacterType.Girls, "Road Roller", true, false)]
    [InlineData(CharacterType.StickMan, "Road Roller", false, true)]
    [InlineData(CharacterType.Humanoid, "Car", false, true)]
    [InlineData(CharacterType.StickMan, "Giant", false, false)]
    public void A_vehicle_hides_the_player_body_as_its_character_type_says(CharacterType type, string weapon, bool figureAndShadowGone, bool eyesAndBodyGone)
    {
        var (_, b) = TestBattle.Start(new BattleOptions { characterType = type });
        var cm = b.pm.playerCM;

        EquipByName(b, weapon);

        Assert.Equal(!figureAndShadowGone, cm.sceneObject.activeSelf);
        Assert.Equal(!figureAndShadowGone, cm.shadowObj.activeSelf);
        Assert.Equal(!eyesAndBodyGone, cm.leftEye!.sceneObject.activeSelf);
        Assert.Equal(!eyesAndBodyGone, cm.rightEye!.sceneObject.activeSelf);
        Assert.Equal(!eyesAndBodyGone, cm.character.enabled);
        // No turn arrow points at the empty spot.
        Assert.Equal(!figureAndShadowGone && !eyesAndBodyGone, b.pm.arrow.sceneObject.activeSelf);
    }

    [Theory]
    [InlineData(1, "Knife", "AimLR")]
    [InlineData(3, "Teddy Bear", "AimLR")]
    [InlineData(1, "Assult Rifle", "AimUD")]
    [InlineData(2, "Rocket Launcher", "AimUD")]
    [InlineData(4, "Knife", null)]
    [InlineData(1, "Kick", null)]
    [InlineData(1, "Car", null)]
    public void In_the_first_three_levels_a_thrown_weapon_or_a_gun_shows_its_aim_hint(int level, string weapon, string? hint)
    {
        var (t, b) = TestBattle.Start(new BattleOptions { withHelp = true }, prefs: p => p.SetInt("LevelNumber", level));
        var help = b.help!;

        EquipByName(b, weapon);

        // A null hint equals neither name, so those rows require both hints and their background
        // to be off.
        Assert.Equal(hint == "AimLR", help.aimLRObj.activeSelf);
        Assert.Equal(hint == "AimUD", help.aimUDObj.activeSelf);
        Assert.Equal(hint != null, help.helpBg.sceneObject.activeSelf);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void A_scene_without_hints_equips_a_knife_in_level_1_all_the_same()
    {
        // Started without withHelp, so the equip must cope with having no hint objects; the half
        // second also lets the wheel's delayed hide run.
        var (t, b) = TestBattle.Start();

        EquipByName(b, "Knife");
        t.RunFor(0.5f);

        Assert.Equal(WeaponType.Knife, b.pm.playerWH.weaponEquipped);
        Assert.False(b.wheel.sceneObject.activeSelf);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void Resetting_the_wheel_makes_the_spin_button_usable_clears_the_highlight_and_the_player_weapon()
    {
        var (_, b) = TestBattle.Start();
        // The button, the highlight and the weapon are all put in a used state first, so that the
        // checks below can only pass through the reset.
        b.wheel.spinBtn.interactable = false;
        b.wheel.ChangeWheelWeaponColorandName(3);
        b.pm.playerWH.weaponEquipped = WeaponType.Piano;

        b.wheel.resetWeaponWheel();

        Assert.True(b.wheel.spinBtn.interactable);
        Assert.All(b.wheel.weaponsUI, s => Assert.Same(TestBattle.Unselected, s.weaponImg!.sprite));
        Assert.Equal(WeaponType.None, b.pm.playerWH.weaponEquipped);
    }
}
