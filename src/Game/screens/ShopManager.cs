using Platform;

namespace Game;

/// <summary>The weapon shop; its shared list holds the weapons placed on the wheel, in placement order, for the whole run.</summary>
public sealed class ShopManager : SingletonInstance<ShopManager>
{
    /// <summary>The weapons placed on the wheel in this run of the app; the battle takes them when not empty.</summary>
    public static List<Weapon> playerWeapons = new();
}
