namespace Platform;

/// <summary>
/// Whole-file writes that never leave a file half written: the bytes go to a temporary file beside it, flushed to disk,
/// which then takes the file's place. A full disk or a crash leaves the old file as it was.
/// </summary>
public static class DurableFile
{
    /// <summary>Replaces the file at <paramref name="path"/> with <paramref name="bytes"/>; throws when it cannot, leaving the old file and no temporary one.</summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">Its folder may not be written.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string temp = path + ".tmp";
        try
        {
            WriteFlushed(temp, bytes);
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>Writes a whole file and flushes it to disk; throws when either fails.</summary>
    public static void WriteFlushed(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>Deletes a file if it can; a temporary file left behind is never read.</summary>
    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing more can be done.
        }
    }
}
