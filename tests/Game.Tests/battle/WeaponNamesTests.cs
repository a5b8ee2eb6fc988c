/*
 * Pins down the weapon names and the groups built on them: which type a display name gives, the
 * order weapons are awarded in, and which types each group predicate accepts. Names lead to types
 * through WeaponNames.ToType, and types to their rows through WeaponTable.Of. The last test covers
 * how Weapons hands out its entries.
 */
using Game;

namespace Game.Tests.battle;

public class WeaponNamesTests
{
    /// <summary>
    /// The match is exact in spelling, case and spaces, so "Assult Rifle" is the key as it stands
    /// and "Kick " misses. Null and empty text take the same fall-back and do not throw.
    /// </summary>
    [Theory]
    [InlineData("Kick", WeaponType.Kick)]
    [InlineData("Knife", WeaponType.Knife)]
    [InlineData("Car", WeaponType.Car)]
    [InlineData("Assult Rifle", WeaponType.AssultRifle)]
    [InlineData("Bomb", WeaponType.Bomb)]
    [InlineData("Teddy Bear", WeaponType.TeddyBear)]
    [InlineData("Flying Kiss", WeaponType.FlyingKiss)]
    [InlineData("Nuclear", WeaponType.Nuclear)]
    [InlineData("Flame Thrower", WeaponType.FlameThrower)]
    [InlineData("Piano", WeaponType.Piano)]
    [InlineData("Rocket Launcher", WeaponType.RocketLauncer)]
    [InlineData("Giant", WeaponType.Giant)]
    [InlineData("Eagle", WeaponType.Eagle)]
    [InlineData("Road Roller", WeaponType.RoadRoller)]
    [InlineData("Assault Rifle", WeaponType.FlyingKiss)]
    [InlineData("knife", WeaponType.FlyingKiss)]
    [InlineData("Teddy bear", WeaponType.FlyingKiss)]
    [InlineData("Kick ", WeaponType.FlyingKiss)]
    [InlineData("", WeaponType.FlyingKiss)]
    [InlineData(null, WeaponType.FlyingKiss)]
    public void Display_names_map_exactly_and_anything_else_is_the_flying_kiss(string? name, WeaponType expected) =>
        Assert.Equal(expected, WeaponNames.ToType(name));

    [Fact]
    public void Every_award_name_maps_to_a_distinct_battle_weapon_and_the_showcase_moves_are_none()
    {
        var types = WeaponNames.AwardOrder.Select(WeaponNames.ToType).ToList();
        // A name that missed the table would turn into a second flying kiss and lower the distinct
        // count.
        Assert.Equal(WeaponNames.AwardOrder.Count, types.Distinct().Count());
        // A type without a row gives null here, which does not equal the type and fails the check.
        Assert.All(types, t => Assert.Equal(t, WeaponTable.Of(t)?.type));
        Assert.All(new[] { WeaponType.None, WeaponType.UpperCut, WeaponType.Laser, WeaponType.Batmobile, WeaponType.KryptoniteBatwing },
            t => Assert.Null(WeaponTable.Of(t)));
        Assert.Equal(new[] { "Bomb", "Kick" }, WeaponNames.AwardOrder.Take(2));
    }

    /// <summary>
    /// The catalogue and the icon names are tested against this same order, so a change here has to
    /// be made there as well.
    /// </summary>
    [Fact]
    public void The_award_order_is_the_fourteen_names_in_their_fixed_order() =>
        Assert.Equal(
        [
            "Bomb", "Kick", "Flame Thrower", "Piano", "Assult Rifle", "Flying Kiss", "Eagle",
            "Nuclear", "Teddy Bear", "Knife", "Rocket Launcher", "Giant", "Car", "Road Roller",
        ], WeaponNames.AwardOrder);

    /// <summary>
    /// A weapon may be in several groups: the car is ready at once and also ends without a turn
    /// change, while the nuclear is only in the second of these.
    /// </summary>
    public static TheoryData<string, Func<WeaponType, bool>, WeaponType[]> Groups() => new()
    {
        { "made ready at once", WeaponNames.IsReadyAtOnce, [WeaponType.Car, WeaponType.Giant, WeaponType.Eagle, WeaponType.RoadRoller] },
        { "no turn change afterwards", WeaponNames.EndsWithoutTurnChange, [WeaponType.Car, WeaponType.Nuclear, WeaponType.Giant, WeaponType.Eagle, WeaponType.RoadRoller] },
        { "thrown along the arc", WeaponNames.IsThrown, [WeaponType.Knife, WeaponType.Bomb, WeaponType.TeddyBear] },
        { "guns", WeaponNames.IsGun, [WeaponType.AssultRifle, WeaponType.FlameThrower, WeaponType.RocketLauncer] },
    };

    /// <summary>
    /// The predicate runs over the whole enum, so a new type that slips into a group fails as
    /// surely as a missing one. Members are sorted by enum value first and may be listed in any
    /// order.
    /// </summary>
    [Theory]
    [MemberData(nameof(Groups))]
    public void Each_weapon_group_holds_exactly_its_members(string group, Func<WeaponType, bool> holds, WeaponType[] members) =>
        Assert.True(Enum.GetValues<WeaponType>().Where(holds).SequenceEqual(members.Order()), $"{group}: {string.Join(", ", Enum.GetValues<WeaponType>().Where(holds))}");

    [Fact]
    public void A_weapon_copied_out_of_a_list_is_a_separate_value()
    {
        // Weapon is a value type, so indexing the list copies the entry: setting 99 on the copy
        // leaves 20 in the list. To change an entry, write it back.
        var catalogue = new Weapons { totalWeapons = { new Weapon { weaponName = "Bomb", damageRate = 20, weaponType = WeaponType.Bomb } } };
        var copy = catalogue.totalWeapons[0];
        copy.damageRate = 99;
        Assert.Equal(20, catalogue.totalWeapons[0].damageRate);
        Assert.Equal(20, catalogue.FindByType(WeaponType.Bomb).damageRate);
        // A name that is not in the list gives a weapon of type None, not an exception.
        Assert.Equal(WeaponType.None, catalogue.FindByName("Piano").weaponType);
    }
}
