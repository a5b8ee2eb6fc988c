namespace Game.Battle;

/// <summary>What the aim controller does with the pointer.</summary>
public enum AimControllerType
{
    None = 0,
    Throw = 1,
    Aim = 2,
}
