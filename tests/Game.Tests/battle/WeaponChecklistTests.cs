using Game.Tests.level;
using Platform;

namespace Game.Tests.battle;

/// <summary>
/// What every built-in weapon of the table needs beyond its code (the checklist in ARCHITECTURE.md): a catalogue
/// entry and an icon, an actor on both sides and the sounds its row names in the sound table. Its hit case and clips
/// are proved by playing it, on both sides, in <c>AllWeaponsTurnTests</c>.
/// </summary>
[Collection("Game")]
public class WeaponChecklistTests
{
    // The actor each weapon uses on a combatant.
    private static readonly Dictionary<WeaponType, Func<WeaponsHolder, object?>> Actors = new()
    {
        [WeaponType.Bomb] = h => h.bomb,
        [WeaponType.Kick] = h => h.kick,
        [WeaponType.FlameThrower] = h => GunOf(h, "Flame Thrower"),
        [WeaponType.Piano] = h => h.pianoHandler,
        [WeaponType.AssultRifle] = h => GunOf(h, "Assult Rifle"),
        [WeaponType.FlyingKiss] = h => h.flyKiss,
        [WeaponType.Eagle] = h => h.eagle,
        [WeaponType.Nuclear] = h => h.nuclear,
        [WeaponType.TeddyBear] = h => h.teddyBear,
        [WeaponType.Knife] = h => h.knife,
        [WeaponType.RocketLauncer] = h => GunOf(h, "Rocket Launcher"),
        [WeaponType.Giant] = h => h.giant,
        [WeaponType.Car] = h => h.carHandler,
        [WeaponType.RoadRoller] = h => h.roadRoller,
    };

    // One road roller crosses the stage whichever side calls it.
    private static readonly WeaponType[] SharedByBothSides = [WeaponType.RoadRoller];

    private static SceneObject? GunOf(WeaponsHolder h, string name) => h.guns.totalGuns.FirstOrDefault(g => g.gunName == name).gun;

    public static TheoryData<string> AwardOrder => new(WeaponNames.AwardOrder);

    [Fact]
    public void The_catalogue_lists_the_table_in_award_order_each_name_with_its_own_type_and_icon()
    {
        var catalogue = WeaponCatalogue.Create().totalWeapons;

        Assert.Equal(WeaponNames.AwardOrder, catalogue.Select(w => w.weaponName));
        Assert.Equal(WeaponNames.AwardOrder.Count, catalogue.Select(w => w.weaponType).Distinct().Count());
        Assert.All(catalogue, w => Assert.Equal(WeaponNames.ToType(w.weaponName), w.weaponType));
        Assert.Equal(WeaponNames.AwardOrder, WeaponIcons.Names);
        Assert.Equal(WeaponTable.Rows.Select(r => r.type).Order(), Actors.Keys.Order());
    }

    [Theory]
    [MemberData(nameof(AwardOrder))]
    public void Every_weapon_has_an_actor_on_both_sides_and_its_sounds_in_the_table(string weapon)
    {
        var level = new StickLevel();
        var pm = level.Pm;
        var row = WeaponTable.Named(weapon)!;
        var actor = Actors[row.type];

        var (mine, theirs) = (actor(pm.playerWH), actor(pm.enemyWH));
        Assert.NotNull(mine);
        Assert.NotNull(theirs);
        if (!SharedByBothSides.Contains(row.type)) Assert.NotSame(mine, theirs);
        Assert.NotEmpty(row.sounds);
        Assert.Empty(row.sounds.Except(SoundLibrary.Create().Select(s => s.name)));
    }
}
