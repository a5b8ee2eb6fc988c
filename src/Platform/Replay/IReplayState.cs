namespace Platform;

/// <summary>State of the game's own that crosses scene loads outside the store and decides how a battle plays; a replay notes and restores it.</summary>
public interface IReplayState
{
    Dictionary<string, string> Note();

    void Restore(IReadOnlyDictionary<string, string> values);
}
