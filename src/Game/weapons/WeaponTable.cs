using G = Game.WeaponKits.WeaponGroups;
using P = Game.Battle.AnimationStates;
using W = Game.Battle.WeaponGettingProbability;

namespace Game.WeaponKits;

/// <summary>
/// The weapon table: one row a weapon, in the order in which victories award them; everything that knows weapons by
/// name or type reads it. Damage is on the scale where 100 is a full health bar, so that a battle lasts several
/// exchanges; the finishers show 100, as they end the battle whatever is left. A price is 100 XP and two more for each
/// point of health the weapon takes in a use (as the balance lab measures it), so that the next weapon of the award
/// order costs two to four victories' XP and a player who saves up can buy it before a victory hands it out
/// (docs/balance.md). Kits registered later (a test's practice
/// weapon) follow the built-in rows for as long as their registration lasts.
/// </summary>
public static class WeaponTable
{
    private static readonly WeaponRow[] BuiltIn =
    [
        new("Bomb", WeaponType.Bomb, 0, 25, W.Basic, G.Thrown, P.Aim, WeaponHit.Tag("Bomb"), ["TeddyThrow", "BombExplosion"], BombIcon.Draw, new BombKit()),
        new("Kick", WeaponType.Kick, 0, 15, W.Basic, G.None, P.Kick, WeaponHit.Tag("kick"), ["KickGoing", "Kick"], KickIcon.Draw, new KickKit()),
        new("Flame Thrower", WeaponType.FlameThrower, 140, 20, W.Uncommon, G.Gun | G.LongName, P.ShootPos, WeaponHit.Tag("Flames"), ["FlameThrower"], GunIcons.FlameThrower, new FlameThrowerKit()),
        new("Piano", WeaponType.Piano, 160, 30, W.Uncommon, G.None, P.PullDown, WeaponHit.Tag("Piano"), ["PianoSmash"], PianoIcon.Draw, new PianoKit()),
        new("Assult Rifle", WeaponType.AssultRifle, 150, 8, W.Common, G.Gun, P.ShootPos, WeaponHit.Tag("Bullet"), ["Firing", "BulletHit"], GunIcons.AssultRifle, new AssultRifleKit()),
        new("Flying Kiss", WeaponType.FlyingKiss, 100, 0, W.Common, G.None, P.Kiss, null, ["FlyingKiss", "Blushing"], FlyingKissIcon.Draw, new FlyingKissKit()),
        new("Eagle", WeaponType.Eagle, 270, 100, W.VeryRare, G.ReadyAtOnce | G.Finisher, P.Idle, null, ["Eagle"], EagleIcon.Draw, new EagleKit()),
        new("Nuclear", WeaponType.Nuclear, 240, 100, W.Hidden, G.Finisher | G.SmallIcon, P.NuclearButtonPress, null, ["NuclearLaunch", "NuclearBlast"], NuclearIcon.Draw, new NuclearKit()),
        new("Teddy Bear", WeaponType.TeddyBear, 100, 0, W.Common, G.Thrown | G.LongName, P.Aim, WeaponHit.Tag("Teddy"), ["TeddyThrow", "TeddyHit"], TeddyBearIcon.Draw, new TeddyBearKit()),
        new("Knife", WeaponType.Knife, 140, 20, W.Basic, G.Thrown, P.Aim, WeaponHit.Tag("Knife"), ["KnifeThrowing", "KnifeHit"], KnifeIcon.Draw, new KnifeKit()),
        new("Rocket Launcher", WeaponType.RocketLauncer, 160, 30, W.Rare, G.Gun | G.SmallIcon | G.LongName, P.ShootPos, WeaponHit.Tag("Rocket"), ["RocketLauncher"], GunIcons.RocketLauncher, new RocketLauncherKit()),
        new("Giant", WeaponType.Giant, 260, 100, W.Hidden, G.ReadyAtOnce | G.Finisher, P.Idle, WeaponHit.Named("Stomp"), ["Stomping"], GiantIcon.Draw, new GiantKit()),
        new("Car", WeaponType.Car, 260, 100, W.VeryRare, G.ReadyAtOnce | G.Finisher | G.Vehicle, P.Idle, WeaponHit.Tag("Car"), ["CarStop"], CarIcon.Draw, new CarKit()),
        new("Road Roller", WeaponType.RoadRoller, 260, 100, W.Hidden, G.ReadyAtOnce | G.Finisher | G.Vehicle | G.LongName, P.Idle, WeaponHit.Named("Road Roller"), ["RoadRolling"], RoadRollerIcon.Draw, new RoadRollerKit()),
    ];

    // The order in which a combatant tests what touched it; only the first match answers.
    private static readonly WeaponType[] HitOrder =
    [
        WeaponType.Bomb, WeaponType.TeddyBear, WeaponType.Knife, WeaponType.Kick, WeaponType.AssultRifle, WeaponType.Car,
        WeaponType.FlameThrower, WeaponType.Piano, WeaponType.Giant, WeaponType.RoadRoller, WeaponType.RocketLauncer,
    ];

    private static readonly List<WeaponRow> Registered = new();
    private static WeaponRow[] _rows = BuiltIn;
    private static WeaponRow[] _hitCases = HitCases();

    /// <summary>Every weapon, in award order.</summary>
    public static IReadOnlyList<WeaponRow> Rows => _rows;

    /// <summary>The row of a battle weapon's type; null for None and the showcase moves.</summary>
    public static WeaponRow? Of(WeaponType type) => Array.Find(_rows, r => r.type == type);

    /// <summary>The row of a display name, compared exactly; null for any other text.</summary>
    public static WeaponRow? Named(string? name) => Array.Find(_rows, r => r.name == name);

    /// <summary>The weapon whose hitting collider <paramref name="hit"/> is, by the combatant's order of cases; null when none is.</summary>
    public static WeaponRow? HitBy(Platform.SceneObject hit) => Array.Find(_hitCases, r => r.hit!.Matches(hit));

    /// <summary>Adds a weapon after the built-in ones until the returned handle is disposed.</summary>
    public static IDisposable Register(WeaponRow row)
    {
        if (Named(row.name) != null || Of(row.type) != null)
            throw new ArgumentException($"The table already has a weapon named '{row.name}' or of type {row.type}.", nameof(row));
        Registered.Add(row);
        Refresh();
        return new Registration(row);
    }

    private static void Refresh()
    {
        _rows = [.. BuiltIn, .. Registered];
        _hitCases = HitCases();
    }

    private static WeaponRow[] HitCases() =>
        [.. HitOrder.Select(t => Array.Find(BuiltIn, r => r.type == t)!), .. Registered.Where(r => r.hit != null)];

    private sealed class Registration(WeaponRow row) : IDisposable
    {
        public void Dispose()
        {
            if (Registered.Remove(row)) Refresh();
        }
    }
}
