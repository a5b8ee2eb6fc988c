namespace Platform;

/// <summary>The components of one type found by the last scan of a world's objects, and when that scan was made.</summary>
internal sealed class TypeMatches
{
    public List<Component> Components { get; } = new();

    /// <summary>The count of components added in the world when the scan was made; -1 before the first.</summary>
    public int Version { get; set; } = -1;
}
