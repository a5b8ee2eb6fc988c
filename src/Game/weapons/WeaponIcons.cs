using Game.SceneData.Artwork;
using Platform;

namespace Game.WeaponKits;

/// <summary>
/// The weapons' icons for the wheel and the shop, 256 x 256 pixels on a transparent background, keyed by display name
/// and drawn by the table's rows. A name that is no weapon gets the flying kiss, the weapon such a name equips.
/// </summary>
public static class WeaponIcons
{
    /// <summary>Width and height of every icon in pixels.</summary>
    public const int Size = 256;

    /// <summary>The display name whose icon stands in for any unknown name.</summary>
    public const string Fallback = "Flying Kiss";

    private static readonly ArtCache Cache = new();

    /// <summary>The display names that have their own icon.</summary>
    public static IReadOnlyList<string> Names => WeaponNames.AwardOrder;

    /// <summary>The icon of a display name, drawn on first use and shared afterwards.</summary>
    public static Texture Get(string? displayName)
    {
        var row = Known(displayName);
        return Cache.Get(Title(row), Size, Size, () => Draw(row));
    }

    /// <summary>A newly drawn icon of a display name (exact, case-sensitive); unknown names draw the flying kiss.</summary>
    public static Texture Draw(string? displayName) => Draw(Known(displayName));

    private static Texture Draw(WeaponRow row)
    {
        var pen = new IconPen(Size);
        row.icon(pen);
        return pen.Finish(Title(row));
    }

    private static string Title(WeaponRow row) => "Weapon " + row.name;

    private static WeaponRow Known(string? name) => WeaponTable.Named(name) ?? WeaponTable.Named(Fallback)!;
}
