namespace Game.WeaponKits;

/// <summary>The fourteen display names in award order, the name-to-type mapping and the groups treated alike.</summary>
public static class WeaponNames
{
    /// <summary>Display names in the fixed order in which victories award them.</summary>
    public static readonly IReadOnlyList<string> AwardOrder = new[]
    {
        "Bomb", "Kick", "Flame Thrower", "Piano", "Assult Rifle", "Flying Kiss", "Eagle", "Nuclear",
        "Teddy Bear", "Knife", "Rocket Launcher", "Giant", "Car", "Road Roller",
    };

    /// <summary>The type of a display name, compared exactly; any other text, empty or absent, is FlyingKiss.</summary>
    public static WeaponType ToType(string? displayName) => displayName switch
    {
        "Kick" => WeaponType.Kick,
        "Knife" => WeaponType.Knife,
        "Car" => WeaponType.Car,
        "Assult Rifle" => WeaponType.AssultRifle,
        "Bomb" => WeaponType.Bomb,
        "Teddy Bear" => WeaponType.TeddyBear,
        "Flying Kiss" => WeaponType.FlyingKiss,
        "Nuclear" => WeaponType.Nuclear,
        "Flame Thrower" => WeaponType.FlameThrower,
        "Piano" => WeaponType.Piano,
        "Rocket Launcher" => WeaponType.RocketLauncer,
        "Giant" => WeaponType.Giant,
        "Eagle" => WeaponType.Eagle,
        "Road Roller" => WeaponType.RoadRoller,
        _ => WeaponType.FlyingKiss,
    };

    /// <summary>Made ready at once, with no pose animation.</summary>
    public static bool IsReadyAtOnce(WeaponType t) => t is WeaponType.Car or WeaponType.Giant or WeaponType.Eagle or WeaponType.RoadRoller;

    /// <summary>The player's turn does not pass on after these: they end the battle.</summary>
    public static bool EndsWithoutTurnChange(WeaponType t) =>
        t is WeaponType.Car or WeaponType.Nuclear or WeaponType.Giant or WeaponType.Eagle or WeaponType.RoadRoller;

    /// <summary>Thrown along the aimed arc.</summary>
    public static bool IsThrown(WeaponType t) => t is WeaponType.Knife or WeaponType.Bomb or WeaponType.TeddyBear;

    /// <summary>Guns, aimed by tilting.</summary>
    public static bool IsGun(WeaponType t) => t is WeaponType.AssultRifle or WeaponType.FlameThrower or WeaponType.RocketLauncer;

    /// <summary>Icons drawn smaller in a wheel slot (80 instead of 100 units).</summary>
    public static bool HasSmallWheelIcon(string name) => name is "Nuclear" or "Rocket Launcher";
}
