namespace Platform;

/// <summary>The store's reads and durable writes of whole files; tests stand in for a disk that fails.</summary>
internal class PreferenceFiles
{
    public static readonly PreferenceFiles System = new();

    /// <summary>Writes to a folder deleted when the process ends: nothing in it has to outlive a crash, so nothing is flushed.</summary>
    public static readonly PreferenceFiles Scratch = new(flushToDisk: false);

    private readonly bool _flushToDisk;

    public PreferenceFiles()
        : this(flushToDisk: true)
    {
    }

    private PreferenceFiles(bool flushToDisk) => _flushToDisk = flushToDisk;

    /// <summary>The file's bytes, or null when it is too large to be a preference file.</summary>
    /// <exception cref="IOException">The file cannot be read, or is not a regular file.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public virtual byte[]? Read(string path)
    {
        using var file = RegularFile.OpenRead(path);
        if (file.Length > PreferenceJson.MaxFileBytes) return null;
        var data = new byte[file.Length];
        file.ReadExactly(data);
        return data;
    }

    /// <summary>Writes a whole file and flushes it to disk (unless the folder is scratch); throws when either fails.</summary>
    public virtual void WriteDurably(string path, byte[] bytes)
    {
        if (_flushToDisk) DurableFile.WriteFlushed(path, bytes);
        else File.WriteAllBytes(path, bytes);
    }
}
