using Game.WeaponKits;

namespace Game.Battle;

/// <summary>A list of weapons: the full catalogue, or a side's own weapons for a battle.</summary>
public sealed class Weapons
{
    public List<Weapon> totalWeapons = new();

    /// <summary>The first entry of that display name, or an all-zero record.</summary>
    public Weapon FindByName(string? name)
    {
        foreach (var w in totalWeapons)
            if (w.weaponName == name) return w;
        return default;
    }

    /// <summary>The first entry of that type, or an all-zero record.</summary>
    public Weapon FindByType(WeaponType type)
    {
        foreach (var w in totalWeapons)
            if (w.weaponType == type) return w;
        return default;
    }
}
