using System.Text.Json;

namespace Game.Services.Analytics;

/// <summary>One app event as the local social client keeps it; the activate-app event has no value and no parameters.</summary>
public sealed record AppEventRecord(
    DateTimeOffset Time,
    string Name,
    float? ValueToSum,
    IReadOnlyDictionary<string, string>? Parameters)
{
    /// <summary>Writes the event as one JSON object; a value or parameters it does not have are left out.</summary>
    public static void Write(Utf8JsonWriter json, AppEventRecord e)
    {
        json.WriteStartObject();
        json.WriteString("time", e.Time);
        json.WriteString("event", e.Name);
        if (e.ValueToSum is float value) json.WriteNumber("valueToSum", value);
        if (e.Parameters != null)
        {
            json.WriteStartObject("parameters");
            foreach (var (key, text) in e.Parameters) json.WriteString(key, text);
            json.WriteEndObject();
        }
        json.WriteEndObject();
    }
}
