namespace Game.WeaponKits;

/// <summary>Which gun model a gun record is.</summary>
public enum GunTypes
{
    None = 0,
    AssaultRifle = 1,
    FlameThrower = 2,
    RocketLuanch = 3,
}
