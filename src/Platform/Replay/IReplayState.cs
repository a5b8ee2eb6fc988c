namespace Platform;

/// <summary>State of the game's own that crosses scene loads outside the store and decides how a battle plays; a replay notes and restores it.</summary>
public interface IReplayState
{
    /// <summary>
    /// The state as it stands now, as text values by name, noted when a battle's scene starts building.
    /// </summary>
    Dictionary<string, string> Note();

    /// <summary>Puts back state noted by <see cref="Note"/>, before the replayed scene is built.</summary>
    void Restore(IReadOnlyDictionary<string, string> values);
}
