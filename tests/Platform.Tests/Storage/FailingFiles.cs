namespace Platform.Tests.Storage;

/// <summary>The disk as the store sees it, with reads of some files or the flush of every write failing.</summary>
internal sealed class FailingFiles : PreferenceFiles
{
    public HashSet<string> Unreadable { get; } = new(StringComparer.Ordinal);
    public bool FlushFails { get; set; }

    public override byte[]? Read(string path) =>
        Unreadable.Contains(Path.GetFileName(path)) ? throw new IOException("Input/output error") : base.Read(path);

    public override void WriteDurably(string path, byte[] bytes)
    {
        // As on a full disk: the bytes reach the file, the flush to disk does not.
        File.WriteAllBytes(path, bytes);
        if (FlushFails) throw new IOException("No space left on device");
    }
}
