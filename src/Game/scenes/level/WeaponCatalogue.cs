using Platform;

namespace Game;

/// <summary>
/// The full weapon catalogue: each of the fourteen weapons once, with its type, price, damage, icon and how often the
/// opponent picks it. Damage is on the scale where 100 is a full health bar, so that a battle lasts several exchanges;
/// the finishers show 100, as they end the battle whatever is left. A price is 100 XP and two more for each point of
/// health the weapon takes in a use (as the balance lab measures it), so that the next weapon of the award order costs
/// two to four victories' XP and a player who saves up can buy it before a victory hands it out (docs/balance.md).
/// </summary>
public static class WeaponCatalogue
{
    private static readonly (string name, int price, int damage, WeaponGettingProbability weight)[] Entries =
    [
        ("Bomb", 0, 25, WeaponGettingProbability.Basic),
        ("Kick", 0, 15, WeaponGettingProbability.Basic),
        ("Flame Thrower", 140, 20, WeaponGettingProbability.Uncommon),
        ("Piano", 160, 30, WeaponGettingProbability.Uncommon),
        ("Assult Rifle", 150, 8, WeaponGettingProbability.Common),
        ("Flying Kiss", 100, 0, WeaponGettingProbability.Common),
        ("Eagle", 270, 100, WeaponGettingProbability.VeryRare),
        ("Nuclear", 240, 100, WeaponGettingProbability.Hidden),
        ("Teddy Bear", 100, 0, WeaponGettingProbability.Common),
        ("Knife", 140, 20, WeaponGettingProbability.Basic),
        ("Rocket Launcher", 160, 30, WeaponGettingProbability.Rare),
        ("Giant", 260, 100, WeaponGettingProbability.Hidden),
        ("Car", 260, 100, WeaponGettingProbability.VeryRare),
        ("Road Roller", 260, 100, WeaponGettingProbability.Hidden),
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
