namespace App.Balance;

/// <summary>The stored progress as a battle of a progression began: its level, the XP held and the weapons owned, in the order gained.</summary>
public sealed record LevelStart(int Level, int XP, IReadOnlyList<string> Owned);
