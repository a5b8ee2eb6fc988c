using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Services.Analytics;

/// <summary>How the journals write their events, worked out when the game is built rather than by reflection at run time.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(ProgressionRecord))]
[JsonSerializable(typeof(AppEventRecord))]
public sealed partial class EventJson : JsonSerializerContext;
