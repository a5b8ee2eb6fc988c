using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>
/// The full weapon catalogue: each of the fourteen weapons once, with its type, price, damage, icon and how often the
/// opponent picks it. Damage is on the scale where 100 is a full health bar, so that a battle lasts several exchanges;
/// the finishers show 100, as they end the battle whatever is left. Prices rise along the order in which victories
/// award the weapons, so that buying one is worth about the victories it saves.
/// </summary>
public static class WeaponCatalogue
{
    private static readonly (string name, int price, int damage, WeaponGettingProbability weight)[] Entries =
    [
        ("Bomb", 0, 25, WeaponGettingProbability.Basic),
        ("Kick", 0, 15, WeaponGettingProbability.Basic),
        ("Flame Thrower", 150, 20, WeaponGettingProbability.Uncommon),
        ("Piano", 250, 30, WeaponGettingProbability.Uncommon),
        ("Assult Rifle", 350, 8, WeaponGettingProbability.Common),
        ("Flying Kiss", 450, 0, WeaponGettingProbability.Common),
        ("Eagle", 550, 100, WeaponGettingProbability.VeryRare),
        ("Nuclear", 650, 100, WeaponGettingProbability.Hidden),
        ("Teddy Bear", 750, 0, WeaponGettingProbability.Common),
        ("Knife", 850, 20, WeaponGettingProbability.Basic),
        ("Rocket Launcher", 950, 30, WeaponGettingProbability.Rare),
        ("Giant", 1050, 100, WeaponGettingProbability.Hidden),
        ("Car", 1150, 100, WeaponGettingProbability.VeryRare),
        ("Road Roller", 1250, 100, WeaponGettingProbability.Hidden),
    ];

    /// <summary>A new catalogue; the weapons a new player owns (the free ones) are unlocked.</summary>
    public static Weapons Create()
    {
        var catalogue = new Weapons();
        foreach (var (name, price, damage, weight) in Entries)
        {
            catalogue.totalWeapons.Add(new Weapon
            {
                weaponName = name,
                priceTag = price,
                isLocked = price > 0,
                damageRate = damage,
                weaponSprite = new Sprite(WeaponIcons.Get(name)),
                weaponType = WeaponNames.ToType(name),
                wgProbability = weight,
            });
        }
        return catalogue;
    }
}
