namespace Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>The game's message log: ordinary messages, warnings and errors, to standard error and an optional file.</summary>
public sealed class Logger : IDisposable
{
    private readonly List<(LogLevel level, string message)> _recent = new();
    private FileStream? _stream;
    private StreamWriter? _file;
    private string? _filePath;

    /// <summary>Writes to standard error as well (off in tests, which read <see cref="Entries"/>).</summary>
    public bool ToStandardError { get; set; } = true;

    /// <summary>Keeps every message in memory for tests and summaries.</summary>
    public bool Keep { get; set; }

    public int ErrorCount { get; private set; }
    public int WarningCount { get; private set; }

    public IReadOnlyList<(LogLevel level, string message)> Entries => _recent;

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

    public void Info(string message) => Write(LogLevel.Info, message);
    public void Warning(string message) => Write(LogLevel.Warning, message);
    public void Error(string message) => Write(LogLevel.Error, message);

    public void Write(LogLevel level, string message)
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

    public void Dispose() => CloseFile();

    // Closes the stream under the writer: the writer would try again to write what failed, and throw.
    private void CloseFile()
    {
        _file = null;
        _stream?.Dispose();
        _stream = null;
    }
}
