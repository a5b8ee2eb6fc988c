namespace Game.Battle;

/// <summary>Whose turn it is.</summary>
public enum TurnBase
{
    None = 0,
    Player = 1,
    Enemy = 2,
}
