using Game.Tests.level;
using Platform;

namespace Game.Tests.battle;

/// <summary>
/// What every weapon of the award order needs beyond its code (the checklist in ARCHITECTURE.md): a type, a
/// catalogue entry, an icon, an actor on both sides and the sounds it plays in the table. Its hit case and clips are
/// proved by playing it, on both sides, in <c>AllWeaponsTurnTests</c>.
/// </summary>
[Collection("Game")]
public class WeaponChecklistTests
{
    // The actor each weapon uses on a combatant, and the sounds its attack plays.
    private static readonly Dictionary<string, (Func<WeaponsHolder, object?> actor, string[] sounds)> Needs = new()
    {
        ["Bomb"] = (h => h.bomb, ["BombExplosion"]),
        ["Kick"] = (h => h.kick, ["KickGoing", "Kick"]),
        ["Flame Thrower"] = (h => GunOf(h, "Flame Thrower"), ["FlameThrower"]),
        ["Piano"] = (h => h.pianoHandler, ["PianoSmash"]),
        ["Assult Rifle"] = (h => GunOf(h, "Assult Rifle"), ["Firing", "BulletHit"]),
        ["Flying Kiss"] = (h => h.flyKiss, ["FlyingKiss", "Blushing"]),
        ["Eagle"] = (h => h.eagle, ["Eagle"]),
        ["Nuclear"] = (h => h.nuclear, ["NuclearLaunch", "NuclearBlast"]),
        ["Teddy Bear"] = (h => h.teddyBear, ["TeddyThrow", "TeddyHit"]),
        ["Knife"] = (h => h.knife, ["KnifeThrowing", "KnifeHit"]),
        ["Rocket Launcher"] = (h => GunOf(h, "Rocket Launcher"), ["RocketLauncher"]),
        ["Giant"] = (h => h.giant, ["Stomping"]),
        ["Car"] = (h => h.carHandler, ["CarStop"]),
        ["Road Roller"] = (h => h.roadRoller, ["RoadRolling"]),
    };

    // One road roller crosses the stage whichever side calls it.
    private static readonly string[] SharedByBothSides = ["Road Roller"];

    private static SceneObject? GunOf(WeaponsHolder h, string name) => h.guns.totalGuns.FirstOrDefault(g => g.gunName == name).gun;

    public static TheoryData<string> AwardOrder => new(WeaponNames.AwardOrder);

    [Fact]
    public void The_catalogue_lists_the_award_order_each_name_with_its_own_type_and_icon()
    {
        var catalogue = WeaponCatalogue.Create().totalWeapons;

        Assert.Equal(WeaponNames.AwardOrder, catalogue.Select(w => w.weaponName));
        Assert.Equal(WeaponNames.AwardOrder.Count, catalogue.Select(w => w.weaponType).Distinct().Count());
        Assert.All(catalogue, w => Assert.Equal(WeaponNames.ToType(w.weaponName), w.weaponType));
        Assert.Empty(WeaponNames.AwardOrder.Except(WeaponIcons.Names));
        Assert.Equal(WeaponNames.AwardOrder.Order(), Needs.Keys.Order());
    }

    [Theory]
    [MemberData(nameof(AwardOrder))]
    public void Every_weapon_has_an_actor_on_both_sides_and_its_sounds_in_the_table(string weapon)
    {
        var level = new StickLevel();
        var pm = level.Pm;
        var (actor, sounds) = Needs[weapon];

        var (mine, theirs) = (actor(pm.playerWH), actor(pm.enemyWH));
        Assert.NotNull(mine);
        Assert.NotNull(theirs);
        if (!SharedByBothSides.Contains(weapon)) Assert.NotSame(mine, theirs);
        Assert.Empty(sounds.Except(SoundLibrary.Create().Select(s => s.name)));
    }
}
