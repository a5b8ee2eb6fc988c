namespace Platform;

/// <summary>How serious a log message is.</summary>
public enum LogLevel
{
    /// <summary>An ordinary message.</summary>
    Info,
    /// <summary>Something went wrong but the game goes on as meant.</summary>
    Warning,
    /// <summary>A fault: something the game needed did not happen.</summary>
    Error,
}

/// <summary>The game's message log: ordinary messages, warnings and errors, to standard error and an optional file.</summary>
public sealed class Logger : IDisposable
{
    private readonly List<(LogLevel level, string message)> _recent = new();
    private FileStream? _stream;
    private readonly Lock _writing = new();
    private StreamWriter? _file;
    private string? _filePath;
    private int _missed;
    private bool _failureSaid;

    /// <summary>Writes to standard error as well (off in tests, which read <see cref="Entries"/>).</summary>
    public bool ToStandardError { get; set; } = true;

    /// <summary>Keeps every message in memory for tests and summaries.</summary>
    public bool Keep { get; set; }

    /// <summary>Errors written since the logger was made.</summary>
    public int ErrorCount { get; private set; }
    /// <summary>Warnings written since the logger was made.</summary>
    public int WarningCount { get; private set; }

    /// <summary>Every message written while <see cref="Keep"/> was on, in order.</summary>
    public IReadOnlyList<(LogLevel level, string message)> Entries => _recent;

    /// <summary>
    /// Raised after every message, with its level and text (without the "Warning: " or "Error: " prefix).
    /// </summary>
    public event Action<LogLevel, string>? Written;

    /// <summary>
    /// Also appends every message to <paramref name="path"/>; a file that cannot be opened or written is reported once,
    /// and tried again with each later message, so that the log comes back once the disk has room again.
    /// </summary>
    public void AddFile(string path)
    {
        _filePath = path;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Opening the file below says why.
        }
        if (!TryOpen(out string? why)) Write(LogLevel.Warning, $"Cannot write the log file {path}: {why}");
    }

    /// <summary>Writes an ordinary message.</summary>
    public void Info(string message) => Write(LogLevel.Info, message);
    /// <summary>Writes a warning, prefixed "Warning: ".</summary>
    public void Warning(string message) => Write(LogLevel.Warning, message);
    /// <summary>Writes an error, prefixed "Error: ".</summary>
    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// Counts the message, keeps it if asked, and writes it to standard error and the log file (with a time stamp); a
    /// log file that fails is left until a later message, and the game goes on.
    /// </summary>
    public void Write(LogLevel level, string message)
    {
        // The scene is built on a worker while the window opens on the main thread, and both may log.
        lock (_writing)
        {
            if (level == LogLevel.Error) ErrorCount++;
            if (level == LogLevel.Warning) WarningCount++;
            if (Keep) _recent.Add((level, message));
            string line = level switch
            {
                LogLevel.Warning => "Warning: " + message,
                LogLevel.Error => "Error: " + message,
                _ => message,
            };
            if (ToStandardError) Console.Error.WriteLine(line);
            WriteToFile(line);
            Written?.Invoke(level, message);
        }
    }

    // A file that failed is opened again for the next message: the failure may have been a disk that was full.
    private void WriteToFile(string line)
    {
        if (_filePath == null) return;
        if (_file == null && !TryOpen(out _))
        {
            _missed++;
            return;
        }
        try
        {
            if (_missed > 0) _file!.WriteLine($"{Stamp()} Warning: The log file could not be written for a while; {_missed} message(s) before this one are missing.");
            _file!.WriteLine($"{Stamp()} {line}");
            (_missed, _failureSaid) = (0, false);
        }
        catch (IOException e)
        {
            // Standard error only: the game runs on without its log file until it can be written again.
            CloseFile();
            _missed++;
            if (!_failureSaid) Console.Error.WriteLine($"Warning: The log file {_filePath} cannot be written, so the log goes on without it for now: {e.Message}");
            _failureSaid = true;
        }
    }

    private static string Stamp() => $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff}";

    private bool TryOpen(out string? why)
    {
        try
        {
            // Unbuffered, so that once a write has failed (a full disk) nothing is left that closing would write again.
            _stream = RegularFile.OpenAppend(_filePath!);
            _file = new StreamWriter(_stream) { AutoFlush = true };
            why = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            why = e.Message;
            return false;
        }
    }

    /// <summary>Closes the log file for good; later messages still reach standard error.</summary>
    public void Dispose()
    {
        CloseFile();
        _filePath = null;
    }

    // Closes the stream under the writer: the writer would try again to write what failed, and throw.
    private void CloseFile()
    {
        _file = null;
        _stream?.Dispose();
        _stream = null;
    }
}
