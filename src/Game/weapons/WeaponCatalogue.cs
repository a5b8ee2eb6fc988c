using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>The full weapon catalogue: each weapon of the table once, in award order, with its type, price, damage, icon and how often the opponent picks it.</summary>
public static class WeaponCatalogue
{
    /// <summary>A new catalogue; the weapons a new player owns (the free ones) are unlocked.</summary>
    public static Weapons Create()
    {
        var catalogue = new Weapons();
        foreach (var row in WeaponTable.Rows)
        {
            catalogue.totalWeapons.Add(new Weapon
            {
                weaponName = row.name,
                priceTag = row.price,
                isLocked = row.price > 0,
                damageRate = row.damage,
                weaponSprite = new Sprite(WeaponIcons.Get(row.name)),
                weaponType = row.type,
                wgProbability = row.weight,
            });
        }
        return catalogue;
    }
}
