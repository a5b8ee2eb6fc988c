using System.Text.Json;

namespace Game.Services.Analytics;

/// <summary>One progression event as the local analytics client keeps it: when, what happened, to which level.</summary>
public sealed record ProgressionRecord(DateTimeOffset Time, ProgressionStatus Status, string Progression)
{
    /// <summary>Writes the event as one JSON object, its status by name.</summary>
    public static void Write(Utf8JsonWriter json, ProgressionRecord e)
    {
        json.WriteStartObject();
        json.WriteString("time", e.Time);
        json.WriteString("status", e.Status.ToString());
        json.WriteString("progression", e.Progression);
        json.WriteEndObject();
    }
}
