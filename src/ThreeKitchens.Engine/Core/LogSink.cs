namespace ThreeKitchens.Engine;

/// <summary>
/// Collects the log lines of one host. Lines are kept in memory (tests read them), appended to
/// an optional file in the data folder, and echoed to the console when asked.
/// </summary>
public sealed class LogSink : IDisposable
{
    private const int MaxKeptLines = 20000;
    private readonly List<LogEntry> entries = new();
    private StreamWriter? file;

    public bool EchoToConsole { get; set; }
    public IReadOnlyList<LogEntry> Entries => entries;
    public event Action<LogEntry>? LineWritten;

    public void OpenFile(string path)
    {
        try
        {
            file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Write(LogLevel.Warning, $"Cannot write the log file {path}: {e.Message}");
        }
    }

    public void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        if (entries.Count >= MaxKeptLines) entries.RemoveRange(0, MaxKeptLines / 4);
        entries.Add(entry);
        file?.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}");
        if (EchoToConsole)
            (level == LogLevel.Debug ? Console.Out : Console.Error).WriteLine($"[{level}] {message}");
        LineWritten?.Invoke(entry);
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }
}
