using System.Text.Json.Serialization;

namespace Game.Services.Analytics;

/// <summary>One app event as the local social client keeps it; the activate-app event has no value and no parameters.</summary>
public sealed record AppEventRecord(
    DateTimeOffset Time,
    [property: JsonPropertyName("event")] string Name,
    float? ValueToSum,
    IReadOnlyDictionary<string, string>? Parameters);
