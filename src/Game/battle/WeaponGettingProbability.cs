namespace Game.Battle;

/// <summary>A catalogue entry's weight class for the opponent's weapon choice.</summary>
public enum WeaponGettingProbability
{
    Basic = 0,
    Common = 1,
    Uncommon = 2,
    Rare = 3,
    VeryRare = 4,
    Hidden = 5,
}
