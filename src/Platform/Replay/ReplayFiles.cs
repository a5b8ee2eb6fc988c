using System.Buffers.Binary;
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
        using var packed = new MemoryStream();
        using (var zip = new GZipStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
            zip.Write(buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
        DurableFile.Write(path, packed.GetBuffer().AsSpan(0, (int)packed.Length));
    }

    /// <summary>Most bytes a replay may unpack to: a recording of <see cref="ReplayCheck.MaxFrames"/> frames stays well below.</summary>
    public const int MaxUnpackedBytes = 64 << 20;

    /// <summary>
    /// Reads a replay written by <see cref="Save"/> by this same <paramref name="version"/> of the game, and checks that
    /// it can be played in a game of <paramref name="scenes"/>.
    /// </summary>
    /// <exception cref="ReplayFileException">
    /// The file cannot be read, is damaged, was made by another version, or holds what no recording holds.
    /// </exception>
    public static Replay Load(string path, string version, SceneBuildList scenes)
    {
        var replay = Parse(path, Unpack(path), version);
        if (ReplayCheck.Problem(replay, scenes) is { } problem) throw Damaged(path, problem);
        return replay;
    }

    private static string Unpack(string path)
    {
        try
        {
            var packed = new FileInfo(path).Length <= MaxUnpackedBytes ? File.ReadAllBytes(path) : throw Damaged(path, "it is far larger than a replay");
            using var zip = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);
            // Read in bounded steps, so that a file that unpacks to gigabytes is refused before it fills the memory.
            using var text = new MemoryStream();
            var chunk = new byte[81920];
            for (int n; (n = zip.Read(chunk)) > 0;)
            {
                if (text.Length + n > MaxUnpackedBytes) throw Damaged(path, $"it unpacks to more than {MaxUnpackedBytes >> 20} MB");
                text.Write(chunk, 0, n);
            }
            var bytes = text.GetBuffer().AsSpan(0, (int)text.Length);
            if (!EndsWithItsTrailer(packed, bytes)) throw Damaged(path, "it does not end where its packed recording ends");
            return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
        }
        catch (Exception e) when (e is InvalidDataException or DecoderFallbackException)
        {
            throw Damaged(path, "it is not a compressed replay");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ReplayFileException($"Cannot read the replay {path}: {e.Message}");
        }
    }

    // A gzip file ends with the CRC-32 and the length of what it packs: bytes after the packed body would be read past
    // without a word, and the file's last eight bytes would then be those bytes.
    private static bool EndsWithItsTrailer(byte[] packed, ReadOnlySpan<byte> unpacked) =>
        packed.Length >= 8
        && BinaryPrimitives.ReadUInt32LittleEndian(packed.AsSpan(packed.Length - 8)) == Crc32.Of(unpacked)
        && BinaryPrimitives.ReadUInt32LittleEndian(packed.AsSpan(packed.Length - 4)) == (uint)unpacked.Length;

    private static Replay Parse(string path, string text, string version)
    {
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
