namespace App.Balance;

/// <summary>The side of a battle: the player's on the left, the opponent's on the right.</summary>
public enum Side
{
    Player,
    Enemy,
}
