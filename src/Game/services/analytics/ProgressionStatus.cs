namespace Game.Services.Analytics;

/// <summary>Where a level stands in an analytics progression event.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
