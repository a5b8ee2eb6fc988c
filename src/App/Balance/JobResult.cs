namespace App.Balance;

/// <summary>A worker's answer to one job: the battle's record or the progression's.</summary>
public sealed record JobResult(BattleRecord? Battle, ProgressionRecord? Progression);
