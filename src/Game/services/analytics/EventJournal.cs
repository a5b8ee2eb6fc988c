using System.Buffers;
using System.Text;
using System.Text.Json;
using Platform;

namespace Game.Services.Analytics;

/// <summary>
/// Where a local client puts its events: one JSON line each, appended to a file, or kept in memory when there is no
/// file. A file that cannot be written is reported once; the events are then dropped and the game runs on.
/// </summary>
public sealed class EventJournal<T>
{
    private readonly Action<Utf8JsonWriter, T> _json;
    private readonly List<T> _kept = new();
    private bool _failureReported;

    /// <param name="path">The file to append to; null keeps the events in memory.</param>
    /// <param name="json">
    /// Writes an event as one JSON object. Written field by field rather than by the serializer, whose metadata for
    /// the records would be built and compiled at every start (about 0.5 MB more of the start's peak memory).
    /// </param>
    public EventJournal(string? path, Action<Utf8JsonWriter, T> json)
    {
        this.path = path;
        _json = json;
    }

    public string? path { get; }

    /// <summary>The events kept in memory (only when there is no file), oldest first.</summary>
    public IReadOnlyList<T> kept => _kept;

    public void Write(T record)
    {
        if (path == null)
        {
            _kept.Add(record);
            return;
        }
        try
        {
            File.AppendAllText(path, Line(record));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Each later event would fail the same way; one line in the log says it all.
            if (_failureReported) return;
            _failureReported = true;
            Log.Warning($"Cannot write the events to {path}: {e.Message}");
        }
    }

    private string Line(T record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer)) _json(json, record);
        return Encoding.UTF8.GetString(buffer.WrittenSpan) + "\n";
    }
}
