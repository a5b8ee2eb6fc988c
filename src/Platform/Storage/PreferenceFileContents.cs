namespace Platform;

/// <summary>What a readable preference file held: its values (int or string), and the keys dropped because their value had another JSON type.</summary>
internal sealed record PreferenceFileContents(Dictionary<string, object> Values, List<string> DroppedKeys);
