using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Platform;

namespace Game.Services.Analytics;

/// <summary>
/// Where a local client puts its events: one JSON line each, appended to a file, or kept in memory when there is no
/// file. A file that cannot be written is reported once; the events are then dropped and the game runs on.
/// </summary>
public sealed class EventJournal<T>
{
    private readonly JsonTypeInfo<T> _json;
    private readonly List<T> _kept = new();
    private bool _failureReported;

    /// <param name="path">The file to append to; null keeps the events in memory.</param>
    /// <param name="json">How an event is written (from <see cref="EventJson"/>).</param>
    public EventJournal(string? path, JsonTypeInfo<T> json)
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
            File.AppendAllText(path, JsonSerializer.Serialize(record, _json) + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Each later event would fail the same way; one line in the log says it all.
            if (_failureReported) return;
            _failureReported = true;
            Log.Warning($"Cannot write the events to {path}: {e.Message}");
        }
    }
}
