using Game.SceneData.Artwork;
using Platform;

namespace Game.WeaponKits;

/// <summary>
/// The weapons' icons for the wheel and the shop, 256 x 256 pixels on a transparent background, keyed by display name.
/// A name that is no weapon gets the flying kiss, the weapon such a name equips.
/// </summary>
public static class WeaponIcons
{
    /// <summary>Width and height of every icon in pixels.</summary>
    public const int Size = 256;

    /// <summary>The display name whose icon stands in for any unknown name.</summary>
    public const string Fallback = "Flying Kiss";

    private static readonly ArtBook Book = new("Weapon", Size, Fallback, new Dictionary<string, Action<IconPen>>
    {
        ["Bomb"] = ThrownWeaponIcons.Bomb,
        ["Kick"] = CloseRangeIcons.Kick,
        ["Flame Thrower"] = GunIcons.FlameThrower,
        ["Piano"] = DropIcons.Piano,
        ["Assult Rifle"] = GunIcons.AssultRifle,
        ["Flying Kiss"] = CloseRangeIcons.FlyingKiss,
        ["Eagle"] = DropIcons.Eagle,
        ["Nuclear"] = NuclearIcon.Draw,
        ["Teddy Bear"] = ThrownWeaponIcons.TeddyBear,
        ["Knife"] = ThrownWeaponIcons.Knife,
        ["Rocket Launcher"] = GunIcons.RocketLauncher,
        ["Giant"] = DropIcons.Giant,
        ["Car"] = VehicleIcons.Car,
        ["Road Roller"] = VehicleIcons.RoadRoller,
    });

    /// <summary>The display names that have their own icon.</summary>
    public static IReadOnlyList<string> Names => Book.Names;

    /// <summary>The icon of a display name, drawn on first use and shared afterwards.</summary>
    public static Texture Get(string? displayName) => Book.Get(displayName);

    /// <summary>A newly drawn icon of a display name (exact, case-sensitive); unknown names draw the flying kiss.</summary>
    public static Texture Draw(string? displayName) => Book.Draw(displayName);
}
