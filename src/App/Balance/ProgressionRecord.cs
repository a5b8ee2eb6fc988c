namespace App.Balance;

/// <summary>What one progression from level 1 gave: a row for every battle it began (a level lost is played again) and the errors logged.</summary>
public sealed record ProgressionRecord(int Index, IReadOnlyList<LevelStart> Starts, int Purchases, int Errors, string? FirstError);
