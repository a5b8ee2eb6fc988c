using System.Text.Json;

namespace Platform;

/// <summary>The preference file's format: one JSON object whose values are integers (numbers) or texts (strings).</summary>
internal static class PreferenceJson
{
    /// <summary>Files larger than this are not preferences this game wrote; they are treated as damaged.</summary>
    public const long MaxFileBytes = 16 * 1024 * 1024;

    private static ReadOnlySpan<byte> Utf8ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>Reads a whole file; null with a reason when it is empty, cut short, not a JSON object or not decodable.</summary>
    public static PreferenceFileContents? Parse(byte[] data, out string? problem)
    {
        problem = null;
        // Editors may start a UTF-8 file with a byte-order mark: it is not part of the JSON.
        int start = data.AsSpan().StartsWith(Utf8ByteOrderMark) ? Utf8ByteOrderMark.Length : 0;
        if (data.Length == start)
        {
            problem = "the file is empty";
            return null;
        }
        try
        {
            using var doc = JsonDocument.Parse(data.AsMemory(start));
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
        // A syntax error or too deep a nesting is a JsonException; bytes that are not UTF-8, or an escape that does
        // not make a valid text, only show when a name or a text is decoded, as an InvalidOperationException.
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>The file's bytes for these values, keys in ordinal order so that saves of the same values are identical.</summary>
    /// <exception cref="ArgumentException">A key or a text is not valid UTF-16 (a lone surrogate).</exception>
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
