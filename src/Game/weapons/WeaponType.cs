namespace Game.WeaponKits;

/// <summary>What the weapon holder, the animations and the hit reactions switch on; 1 to 14 are battle weapons.</summary>
public enum WeaponType
{
    None = 0,
    Kick = 1,
    Knife = 2,
    Car = 3,
    AssultRifle = 4,
    Bomb = 5,
    TeddyBear = 6,
    FlyingKiss = 7,
    Nuclear = 8,
    FlameThrower = 9,
    Piano = 10,
    RocketLauncer = 11,
    Giant = 12,
    Eagle = 13,
    RoadRoller = 14,
    UpperCut = 15,
    Laser = 16,
    Batmobile = 17,
    KryptoniteBatwing = 18,
}
