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

    /// <summary>Also appends every message to <paramref name="path"/>; a file that cannot be opened or written is reported once.</summary>
    public void AddFile(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            // Unbuffered, so that once a write has failed (a full disk) nothing is left that closing would write again.
            _stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            _file = new StreamWriter(_stream) { AutoFlush = true };
            _filePath = path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Write(LogLevel.Warning, $"Cannot write the log file {path}: {e.Message}");
        }
    }

    /// <summary>Writes an ordinary message.</summary>
    public void Info(string message) => Write(LogLevel.Info, message);
    /// <summary>Writes a warning, prefixed "Warning: ".</summary>
    public void Warning(string message) => Write(LogLevel.Warning, message);
    /// <summary>Writes an error, prefixed "Error: ".</summary>
    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// Counts the message, keeps it if asked, and writes it to standard error and the log file (with a time stamp); a
    /// log file that fails is dropped and the game goes on.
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
            if (_file != null)
            {
                try
                {
                    _file.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}");
                }
                catch (IOException e)
                {
                    // Standard error only: the game runs on without its log file.
                    CloseFile();
                    Console.Error.WriteLine($"Warning: The log file {_filePath} cannot be written, so the log goes on without it: {e.Message}");
                }
            }
            Written?.Invoke(level, message);
        }
    }

    /// <summary>Closes the log file; later messages still reach standard error.</summary>
    public void Dispose() => CloseFile();

    // Closes the stream under the writer: the writer would try again to write what failed, and throw.
    private void CloseFile()
    {
        _file = null;
        _stream?.Dispose();
        _stream = null;
    }
}
