using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform;

/// <summary>
/// Writes and reads replay files: the game's version, a checksum of the recording and the recording itself, so that a
/// damaged file or one that another version would play differently is refused with a clear message. The text is
/// compressed: a window's frame times differ frame by frame, and a battle has thousands of frames.
/// </summary>
public static class ReplayFiles
{
    /// <summary>The file name ending of replay files.</summary>
    public const string Extension = ".replay";

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter() },
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>
    /// Writes the replay with the game's <paramref name="version"/> and a checksum, compressed, replacing any file at
    /// <paramref name="path"/>; throws on an I/O failure.
    /// </summary>
    public static void Save(string path, Replay replay, string version)
    {
        string body = JsonSerializer.Serialize(replay, Json);
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("version", version);
            writer.WriteString("sha256", Checksum(body));
            writer.WritePropertyName("replay");
            writer.WriteRawValue(body, skipInputValidation: true);
            writer.WriteEndObject();
        }
        // Written aside and moved into place, so that a crash never leaves half a file under the real name.
        string temp = path + ".tmp";
        using (var file = File.Create(temp))
        using (var zip = new GZipStream(file, CompressionLevel.SmallestSize))
            zip.Write(buffer.ToArray());
        File.Move(temp, path, overwrite: true);
    }

    /// <summary>
    /// Reads a replay written by <see cref="Save"/> by this same <paramref name="version"/> of the game.
    /// </summary>
    /// <exception cref="ReplayFileException">The file cannot be read, is damaged, or was made by another version.</exception>
    public static Replay Load(string path, string version)
    {
        string text;
        try
        {
            using var file = File.OpenRead(path);
            using var zip = new GZipStream(file, CompressionMode.Decompress);
            using var reader = new StreamReader(zip, new UTF8Encoding(false, throwOnInvalidBytes: true));
            text = reader.ReadToEnd();
        }
        catch (Exception e) when (e is InvalidDataException or DecoderFallbackException)
        {
            throw Damaged(path, "it is not a compressed replay");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ReplayFileException($"Cannot read the replay {path}: {e.Message}");
        }
        try
        {
            using var doc = JsonDocument.Parse(text);
            var root = doc.RootElement;
            string made = root.GetProperty("version").GetString() ?? "";
            if (made != version)
                throw new ReplayFileException($"The replay {path} was recorded by version {made} of the game; this is version {version}, which would play it differently, so it is not played.");
            string body = root.GetProperty("replay").GetRawText();
            if (root.GetProperty("sha256").GetString() != Checksum(body)) throw Damaged(path, "its contents do not match their checksum");
            return JsonSerializer.Deserialize<Replay>(body, Json) ?? throw Damaged(path, "it holds no recording");
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            throw Damaged(path, e.Message);
        }
    }

    private static ReplayFileException Damaged(string path, string why) => new($"The replay {path} is damaged and cannot be played ({why}).");

    private static string Checksum(string body) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(body)));
}
