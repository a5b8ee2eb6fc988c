using System.Text;
using Platform;

namespace Game.Services;

/// <summary>
/// An array of texts kept as one preference text: a Base64 header (kind tag 3, then each string's length in 16-bit
/// units, one byte each), the separator "|", then the strings with nothing between them.
/// </summary>
public static class StringArrayPrefs
{
    private const byte StringArrayKind = 3;
    private const int MaxLength = 255;

    // Base64 of the header is at least four characters, so a separator earlier than that cannot follow a header.
    private const int MinHeaderChars = 4;

    /// <summary>Stores <paramref name="values"/> under <paramref name="key"/>; false (and nothing stored) for a null or over-long entry.</summary>
    public static bool SetStringArray(string key, IReadOnlyList<string?> values)
    {
        var header = new byte[values.Count + 1];
        header[0] = StringArrayKind;
        var text = new StringBuilder();
        for (int i = 0; i < values.Count; i++)
        {
            string? value = values[i];
            if (value == null)
            {
                Log.Error("Can't save null entries in the string array when setting " + key);
                return false;
            }
            if (value.Length > MaxLength)
            {
                Log.Error("Strings cannot be longer than 255 characters when setting " + key);
                return false;
            }
            header[i + 1] = (byte)value.Length;
            text.Append(value);
        }
        Prefs.SetString(key, Convert.ToBase64String(header) + "|" + text);
        return true;
    }

    /// <summary>The array under <paramref name="key"/>; a copy of <paramref name="defaultValues"/> when the key is absent, empty when the value is damaged.</summary>
    public static string[] GetStringArray(string key, IReadOnlyList<string> defaultValues)
    {
        if (!Prefs.HasKey(key)) return defaultValues.ToArray();
        string stored = Prefs.GetString(key);
        int separator = stored.IndexOf('|', StringComparison.Ordinal);
        if (separator < MinHeaderChars) return Corrupt(key);

        byte[] header;
        try
        {
            header = Convert.FromBase64String(stored[..separator]);
        }
        catch (FormatException)
        {
            return Corrupt(key);
        }
        if (header.Length == 0 || header[0] != StringArrayKind)
        {
            Log.Error(key + " is not a string array");
            return Array.Empty<string>();
        }

        var result = new string[header.Length - 1];
        int position = separator + 1;
        for (int i = 0; i < result.Length; i++)
        {
            int length = header[i + 1];
            if (position + length > stored.Length) return Corrupt(key);
            result[i] = stored.Substring(position, length);
            position += length;
        }
        return result;
    }

    private static string[] Corrupt(string key)
    {
        Log.Error("Corrupt preference file for " + key);
        return Array.Empty<string>();
    }
}
