using System.Text.Json;

namespace Platform;

/// <summary>The preference file's format: one JSON object whose values are integers (numbers) or texts (strings).</summary>
internal static class PreferenceJson
{
    /// <summary>Reads a whole file; null with a reason when it is empty, cut short or not a JSON object.</summary>
    public static PreferenceFileContents? Parse(byte[] data, out string? problem)
    {
        problem = null;
        if (data.Length == 0)
        {
            problem = "the file is empty";
            return null;
        }
        try
        {
            using var doc = JsonDocument.Parse(data);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = "the file does not hold a JSON object";
                return null;
            }
            var contents = new PreferenceFileContents(new Dictionary<string, object>(StringComparer.Ordinal), new List<string>());
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                object? value = p.Value.ValueKind switch
                {
                    JsonValueKind.Number when p.Value.TryGetInt32(out int i) => i,
                    JsonValueKind.String => p.Value.GetString(),
                    _ => null,
                };
                if (value == null)
                {
                    contents.Values.Remove(p.Name);
                    contents.DroppedKeys.Add(p.Name);
                }
                else
                {
                    contents.Values[p.Name] = value;
                }
            }
            return contents;
        }
        catch (JsonException e)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>The file's bytes for these values, keys in ordinal order so that saves of the same values are identical.</summary>
    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
            {
                if (value is int i) json.WriteNumber(key, i);
                else json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }
}
