namespace Platform;

/// <summary>Where the game meets the recordings: it marks a battle's end (which writes its replay) and asks the host to show one.</summary>
public sealed class ReplayDesk
{
    internal ReplayRecorder? Recorder { get; set; }

    /// <summary>The replay the player asked to watch; the host plays it and clears the request.</summary>
    public string? watchRequested { get; private set; }

    /// <summary>Ends the battle's recording; the replay file, or null when this world records nothing.</summary>
    public string? FinishBattle() => Recorder?.Finish();

    /// <summary>
    /// Asks the host to play the replay file at <paramref name="path"/>; a later request replaces one not yet taken.
    /// </summary>
    public void Watch(string path) => watchRequested = path;

    /// <summary>The request, taken by the host that plays it.</summary>
    public string? TakeWatchRequest()
    {
        string? path = watchRequested;
        watchRequested = null;
        return path;
    }
}
