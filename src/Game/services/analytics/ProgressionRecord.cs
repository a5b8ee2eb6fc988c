namespace Game.Services.Analytics;

/// <summary>One progression event as the local analytics client keeps it: when, what happened, to which level.</summary>
public sealed record ProgressionRecord(DateTimeOffset Time, ProgressionStatus Status, string Progression);
