using System.Text.Json;

namespace Platform.Raylib;

/// <summary>Where the window was and how big (its last size as a window, even while full screen), kept between runs.</summary>
public sealed record WindowPlacement(int x, int y, int width, int height, bool fullScreen)
{

    /// <summary>
    /// The placement moved onto a monitor that shows it: the one it overlaps most, or the first one when it overlaps
    /// none (a monitor that was unplugged), where it is centred. It is shrunk to fit that monitor, never below the
    /// window's minimum size, and moved so that it lies wholly on it. With no monitors known it stays as it is.
    /// </summary>
    public WindowPlacement OntoMonitors(IReadOnlyList<MonitorArea> monitors)
    {
        if (monitors.Count == 0) return this;
        var best = monitors.MaxBy(m => m.OverlapWith(x, y, width, height));
        bool seen = best.OverlapWith(x, y, width, height) > 0;
        var m = seen ? best : monitors[0];
        int w = Math.Clamp(width, WindowSettings.MinWidth, Math.Max(WindowSettings.MinWidth, m.width));
        int h = Math.Clamp(height, WindowSettings.MinHeight, Math.Max(WindowSettings.MinHeight, m.height));
        int nx = seen ? x : m.x + (m.width - w) / 2, ny = seen ? y : m.y + (m.height - h) / 2;
        nx = Math.Clamp(nx, m.x, Math.Max(m.x, m.x + m.width - w));
        ny = Math.Clamp(ny, m.y, Math.Max(m.y, m.y + m.height - h));
        return this with { x = nx, y = ny, width = w, height = h };
    }

    /// <summary>The placement kept in <paramref name="path"/>; null when there is none or it cannot be read.</summary>
    public static WindowPlacement? Load(string path, Logger log)
    {
        if (!File.Exists(path) && !Directory.Exists(path)) return null;
        try
        {
            using var file = RegularFile.OpenRead(path);
            using var doc = JsonDocument.Parse(file);
            return FromJson(doc.RootElement);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException or FormatException)
        {
            log.Warning($"The window's placement could not be read from {path} ({e.Message}); it opens at its default place.");
            return null;
        }
    }

    // Read and written field by field rather than by the reflecting serializer, which would compile and load several
    // MB of metadata code for five numbers, at the end of every run where it counts towards the peak memory.
    // Fields that are missing read as zero (false), as the serializer read them; a value of the wrong kind makes the
    // file unreadable.
    private static WindowPlacement? FromJson(JsonElement root)
    {
        if (root.ValueKind == JsonValueKind.Null) return null;
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException("The placement is not a JSON object.");
        int Int(string name) => root.TryGetProperty(name, out var v) ? v.GetInt32() : 0;
        bool full = root.TryGetProperty(nameof(fullScreen), out var f) && f.GetBoolean();
        return new WindowPlacement(Int(nameof(x)), Int(nameof(y)), Int(nameof(width)), Int(nameof(height)), full);
    }

    private byte[] ToJson()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteNumber(nameof(x), x);
            json.WriteNumber(nameof(y), y);
            json.WriteNumber(nameof(width), width);
            json.WriteNumber(nameof(height), height);
            json.WriteBoolean(nameof(fullScreen), fullScreen);
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>Keeps the placement in <paramref name="path"/>, replacing the old file only once the new one is whole.</summary>
    public void Save(string path, Logger log)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            DurableFile.Write(path, ToJson());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The window's placement could not be kept in {path}: {e.Message}");
        }
    }
}
