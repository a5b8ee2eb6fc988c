using Game.WeaponKits;
using Platform;

namespace Game.Battle;

/// <summary>One catalogue entry; a value, so copies out of a list never change the list.</summary>
public struct Weapon
{
    public string weaponName;
    public int priceTag;
    public bool isLocked;
    public int damageRate;
    public Sprite? weaponSprite;
    public WeaponType weaponType;
    public WeaponGettingProbability wgProbability;
}
