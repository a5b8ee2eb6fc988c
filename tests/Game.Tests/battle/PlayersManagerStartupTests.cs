/*
 * Starts a battle under different saved data, catalogues and opponents, and checks what the
 * players manager has set up by the time the fixture is built. Saved names pass through the
 * catalogue into one weapon list that both sides share, and the wheel's slots and extra buttons
 * are filled from that list. Most tests only pass options to BattleFixture and read the result;
 * the shop, arrow and pose tests call the manager again afterwards. Unusable saved data must still
 * lead to a playable battle with the bomb and the kick.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.battle;

[Collection("Game")]
public class PlayersManagerStartupTests
{
    /// <summary>
    /// The sizes lie on one line, 28.5 minus 7/6 for each letter: "Leo" gives 28.5 - 3.5 = 25 and
    /// the 15 letters of "AlexanderJasper" give 28.5 - 17.5 = 11.
    /// </summary>
    [Theory]
    [InlineData("Leo", 25f)]
    [InlineData("Oliver", 21.5f)]
    [InlineData("Alexander", 18f)]
    [InlineData("AlexanderJasper", 11f)]
    [InlineData("X", 27.333334f)]
    public void The_enemy_name_is_shown_smaller_the_longer_it_is(string name, float fontSize)
    {
        var f = new BattleFixture(new() { opponent = (name, Color.White) });

        var label = f.Ui.ig.enemyNameTxt;
        Assert.Equal((name, fontSize), (label.text, label.fontSize), new NameAndSize());
        Assert.Equal(name, f.Pm.enemyName);
    }

    /// <summary>
    /// Compares the name exactly but allows the size a difference below 0.0001, because a size such
    /// as 27.333334 is a rounded float. The hash uses the name alone, so two pairs that count as
    /// equal cannot hash differently.
    /// </summary>
    private sealed class NameAndSize : IEqualityComparer<(string, float)>
    {
        public bool Equals((string, float) a, (string, float) b) => a.Item1 == b.Item1 && MathF.Abs(a.Item2 - b.Item2) < 1e-4f;
        public int GetHashCode((string, float) v) => v.Item1.GetHashCode();
    }

    [Theory]
    [InlineData(CharacterType.StickMan)]
    [InlineData(CharacterType.Humanoid)]
    [InlineData(CharacterType.Girls)]
    public void The_opponent_of_every_kind_takes_the_colour_the_search_found(CharacterType type)
    {
        // A colour unlike white or the player's gray, so a default left in place would fail the
        // test.
        var pink = new Color(1f, 0f, 0.834f);
        var f = new BattleFixture(new() { characterType = type, opponent = ("Leo", pink) });

        Assert.Equal(pink, f.Enemy.character.color);
        Assert.Equal(Color.Gray, f.Player.character.color);
    }

    [Fact]
    public void Without_a_search_the_opponent_gets_a_listed_name_and_white()
    {
        // An empty scene is opened instead of a battle fixture, so no opponent has been supplied
        // when player2Data is read.
        _ = GameTester.Open(new SceneBuildList().Add("t", _ => { }), "t", seed: 7);

        var (name, color) = Loading.player2Data;

        Assert.Contains(name, Loading.OpponentNames);
        Assert.Equal(Color.White, color);
        // A second read must give the same name: the pick is kept, not drawn again on each access.
        Assert.Equal(name, Loading.player2Data.name);
    }

    [Fact]
    public void Every_weapon_actor_of_both_sides_takes_its_catalogue_rate_and_a_missing_type_gives_zero()
    {
        // The Eagle entry is removed to show what an actor gets when its type has no entry.
        var catalogue = BattleFixture.Catalogue().Where(w => w.weaponType != WeaponType.Eagle).ToList();
        var f = new BattleFixture(new() { catalogue = catalogue });

        // Expected rates come from the fixture's catalogue by display name, while the actors get
        // theirs from the shortened one.
        int Rate(string name) => BattleFixture.Entry(name).damageRate;
        foreach (var wh in new[] { f.Pm.playerWH, f.Pm.enemyWH })
        {
            var rates = new[]
            {
                wh.kick.damageRate, wh.bomb.damageRate, wh.giant.damageRate, wh.knife.damageRate, wh.carHandler.damageRate,
                wh.nuclear.damageRate, wh.pianoHandler.damageRate, wh.flyKiss.damageRate, wh.teddyBear.damageRate,
                wh.roadRoller.damageRate,
            };
            Assert.Equal(new[]
            {
                Rate("Kick"), Rate("Bomb"), Rate("Giant"), Rate("Knife"), Rate("Car"), Rate("Nuclear"), Rate("Piano"),
                Rate("Flying Kiss"), Rate("Teddy Bear"), Rate("Road Roller"),
            }, rates);
            // A missing entry yields a rate of zero instead of an exception, on both sides.
            Assert.Equal(0, wh.eagle.damageRate);
        }
    }

    [Fact]
    public void Two_saved_weapons_make_one_unlocked_list_for_both_sides_repeated_around_the_wheel()
    {
        // "Bomb" is saved twice to show that duplicates collapse while the saved order stays.
        var f = new BattleFixture(new() { savedWeapons = new[] { "Bomb", "Kick", "Bomb" } });

        var list = f.Pm.playerWeapons.totalWeapons;
        // Both sides hold the same list instance, so changing it for one side changes it for the
        // other.
        Assert.Same(list, f.Pm.enemyWeapons.totalWeapons);
        Assert.Equal(new[] { "Bomb", "Kick" }, list.Select(w => w.weaponName));
        Assert.All(list, w => Assert.False(w.isLocked));
        // Unlocking applies to the battle list's entries; a weapon that was not saved stays locked
        // in the full catalogue.
        Assert.True(f.Pm.totalWeapons.FindByName("Flame Thrower").isLocked);

        var slots = f.Wheel.weaponsUI;
        // Slot i shows entry i modulo the list's length, so with two weapons the even slots hold
        // the bomb and the odd ones the kick.
        var expected = Enumerable.Range(0, 8).Select(i => i % 2 == 0 ? "Bomb" : "Kick").ToArray();
        Assert.Equal(expected, slots.Select(s => s.weaponName));
        Assert.Equal(expected, slots.Select(s => s.weaponImg!.sceneObject.name));
        Assert.Equal(expected.Select(n => BattleFixture.Entry(n).damageRate.ToString()), slots.Select(s => s.damageRateTxt!.text));
        // With no ninth weapon the extra buttons keep names that start with "Extra" and are not
        // given a weapon's.
        Assert.All(f.Wheel.extraWeaponBtns, b => Assert.StartsWith("Extra", b.sceneObject.name));
        Assert.Empty(f.T.Errors);
    }

    [Fact]
    public void Nine_weapons_fill_the_extra_buttons_from_the_ninth_on_and_shrink_two_icons()
    {
        var nine = WeaponNames.AwardOrder.Take(9).ToArray();
        var f = new BattleFixture(new() { savedWeapons = nine });

        Assert.Equal(nine.Take(8), f.Wheel.weaponsUI.Select(s => s.weaponName));
        // The extra buttons carry on from index 8 and wrap round: 8, then 9 % 9 = 0, then 10 % 9 =
        // 1.
        Assert.Equal(new[] { nine[8], nine[0], nine[1] }, f.Wheel.extraWeaponBtns.Select(b => b.sceneObject.name));
        Assert.Equal(BattleFixture.Entry(nine[8]).damageRate.ToString(),
            f.Wheel.extraWeaponBtns[0].transform.GetChild(1).sceneObject.GetComponent<Label>()!.text);

        // ToDictionary throws on a repeated key, so this also requires the eight slots to hold
        // different weapons.
        var sizes = f.Wheel.weaponsUI.ToDictionary(s => s.weaponName, s => RectTransform.Of(s.weaponEmoji!.sceneObject).sizeDelta);
        Assert.Equal(new Vector2(80f), sizes["Nuclear"]);
        Assert.Equal(new Vector2(100f), sizes["Eagle"]);
    }

    [Fact]
    public void Weapons_placed_in_the_shop_are_the_battle_list_itself()
    {
        var placed = new List<Weapon> { BattleFixture.Entry("Knife"), BattleFixture.Entry("Piano") };
        var f = new BattleFixture();
        // The fixture has already assigned weapons once, so the shop list takes effect only
        // through the explicit call below.
        ShopManager.playerWeapons = placed;

        f.Pm.AssignWeaponsToPlayerAndEnemy();

        // Same, not Equal: the shop's list is used directly, without filtering or copying into a
        // new one.
        Assert.Same(placed, f.Pm.playerWeapons.totalWeapons);
        Assert.Same(placed, f.Pm.enemyWeapons.totalWeapons);
        // Slot 7 of a two-weapon list shows entry 7 % 2 = 1, the piano.
        Assert.Equal("Piano", f.Wheel.weaponsUI[7].weaponName);
    }

    [Fact]
    public void A_damaged_saved_list_still_starts_the_battle_with_the_bomb_and_the_kick()
    {
        // The corrupt preference is logged as an error, so the fixture is told to expect it.
        var f = new BattleFixture(new() { damagedSavedWeapons = "not a list", expectedErrors = ["Corrupt preference file"] });

        Assert.Equal(new[] { "Bomb", "Kick" }, f.Pm.playerWeapons.totalWeapons.Select(w => w.weaponName));
        Assert.Equal("Kick", f.Wheel.weaponsUI[1].weaponName);
    }

    /// <summary>
    /// Each row pairs the saved names with the battle list they should give. Matching is
    /// case-sensitive, so "knife" is dropped beside "Knife", and "bomb" with "KICK" leaves nothing
    /// known and brings in the fallback pair. The thousand unknown names check that the warning is
    /// given once per list, not once per name.
    /// </summary>
    public static TheoryData<string[], string[]> ListsWithUnknownNames => new()
    {
        { new[] { "Bomb", "Laser Sword" }, new[] { "Bomb" } },
        { new[] { "Laser Sword", "Knife", "knife", "Kick" }, new[] { "Knife", "Kick" } },
        // With no known name left the battle could never be won: it gets the fallback pair.
        { new[] { "SwordLaser" }, new[] { "Bomb", "Kick" } },
        { new[] { "bomb", "KICK" }, new[] { "Bomb", "Kick" } },
        { Enumerable.Range(0, 1000).Select(i => $"Unknown {i}").ToArray(), new[] { "Bomb", "Kick" } },
    };

    [Theory]
    [MemberData(nameof(ListsWithUnknownNames))]
    public void Saved_names_missing_from_the_catalogue_are_left_out_with_one_warning(string[] saved, string[] battle)
    {
        var f = new BattleFixture(new() { savedWeapons = saved });

        Assert.Equal(battle, f.Pm.playerWeapons.totalWeapons.Select(w => w.weaponName));
        Assert.All(f.Wheel.weaponsUI, s => Assert.Contains(s.weaponName, battle));
        // Assert.Single with a filter fails on none as well as on several matching warnings.
        Assert.Single(f.T.Log.Entries, e => e.level == LogLevel.Warning && e.message.Contains("not in the catalogue"));
        Assert.Empty(f.T.Errors);
    }

    /// <summary>
    /// Only the capital "P" points left; "p" lands on the right just as "E" does.
    /// </summary>
    [Theory]
    [InlineData("P", -1f)]
    [InlineData("E", 1f)]
    [InlineData("p", 1f)]
    public void The_turn_arrow_bobs_beside_the_side_it_points_at(string side, float s)
    {
        var f = new BattleFixture();
        var arrow = f.Pm.arrow.transform;

        f.Pm.ChangeArrowPointingTo(side);

        // The call places the arrow at once, at 3.75 to the side given by the sign s.
        Assert.Equal(new Vector3(3.75f * s, 0.825f, 0f), arrow.position);
        Assert.Equal(90f * s, NormalisedZ(arrow), 3);
        f.T.RunFor(0.5f);
        // One bob lasts a second: outwards by 0.25 in the first half, back to 3.75 in the second.
        Assert.Equal(4f * s, arrow.position.X, 3);
        f.T.RunFor(0.5f);
        Assert.Equal(3.75f * s, arrow.position.X, 3);
    }

    /// <summary>
    /// Brings an angle above 180 to its negative equal, so 270 becomes 270 - 360 = -90 and can be
    /// compared with 90 * s.
    /// </summary>
    private static float NormalisedZ(Transform t)
    {
        float z = t.eulerAngles.Z;
        return z > 180f ? z - 360f : z;
    }

    /// <summary>
    /// Types without a pose of their own must end in Idle. That is a real result of the call, since
    /// a fresh opponent's state is None, as the ignored tags in the hit tests show.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Kick, AnimationStates.Kick)]
    [InlineData(WeaponType.Knife, AnimationStates.Aim)]
    [InlineData(WeaponType.Bomb, AnimationStates.Aim)]
    [InlineData(WeaponType.TeddyBear, AnimationStates.Aim)]
    [InlineData(WeaponType.AssultRifle, AnimationStates.ShootPos)]
    [InlineData(WeaponType.FlameThrower, AnimationStates.ShootPos)]
    [InlineData(WeaponType.RocketLauncer, AnimationStates.ShootPos)]
    [InlineData(WeaponType.FlyingKiss, AnimationStates.Kiss)]
    [InlineData(WeaponType.Nuclear, AnimationStates.NuclearButtonPress)]
    [InlineData(WeaponType.Piano, AnimationStates.PullDown)]
    [InlineData(WeaponType.Car, AnimationStates.Idle)]
    [InlineData(WeaponType.Giant, AnimationStates.Idle)]
    [InlineData(WeaponType.Eagle, AnimationStates.Idle)]
    [InlineData(WeaponType.RoadRoller, AnimationStates.Idle)]
    [InlineData(WeaponType.None, AnimationStates.Idle)]
    [InlineData(WeaponType.UpperCut, AnimationStates.Idle)]
    [InlineData(WeaponType.KryptoniteBatwing, AnimationStates.Idle)]
    public void Each_weapon_is_preceded_by_its_pose(WeaponType type, AnimationStates pose)
    {
        var f = new BattleFixture();

        f.Pm.TriggerAnimation(type, f.Pm.enemyAC);

        Assert.Equal(pose, f.Pm.enemyAC.currentAnimState);
    }
}
