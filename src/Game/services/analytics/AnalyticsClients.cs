namespace Game.Services.Analytics;

/// <summary>
/// The analytics and social clients of this run. They outlive scenes (the services they stand for are process-wide);
/// the launcher points their files at the data folder with <see cref="Use"/>, and until then they keep events in memory.
/// </summary>
public static class AnalyticsClients
{
    public const string AnalyticsFileName = "analytics.jsonl";
    public const string AppEventsFileName = "app-events.jsonl";

    public static IAnalyticsClient Analytics { get; set; } = new LocalAnalyticsClient(null);

    public static ISocialClient Social { get; set; } = new LocalSocialClient(null);

    /// <summary>Starts fresh local clients that append to their files in <paramref name="folder"/>; null keeps the events in memory.</summary>
    public static void Use(string? folder)
    {
        Analytics = new LocalAnalyticsClient(folder == null ? null : Path.Combine(folder, AnalyticsFileName));
        Social = new LocalSocialClient(folder == null ? null : Path.Combine(folder, AppEventsFileName));
    }
}
