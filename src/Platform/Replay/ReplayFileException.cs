namespace Platform;

/// <summary>A replay file that cannot be played: unreadable, damaged, or made by another version; the message says which.</summary>
public sealed class ReplayFileException(string message) : Exception(message);
