namespace ThreeKitchens.Engine;

/// <summary>
/// Collects the log lines of one host. Lines are kept in memory (tests read them), appended to
/// an optional file in the data folder, and echoed to the console when asked. Writing a line
/// never throws: a full disk or a closed console costs the line its copy there, nothing more.
/// </summary>
public sealed class LogSink : IDisposable
{
    private const int MaxKeptLines = 20000;
    // After a failed write the file is tried again only every so many lines, so a full disk
    // does not cost every line an attempt.
    private const int LinesBetweenFileRetries = 50;
    private readonly List<LogEntry> entries = new();
    private StreamWriter? file;
    private string? filePath;
    private int linesSinceFileFailed;

    public bool EchoToConsole { get; set; }
    public IReadOnlyList<LogEntry> Entries => entries;
    public event Action<LogEntry>? LineWritten;

    /// <summary>Appends to the file from now on; lines written before it opened are copied into it first.</summary>
    public void OpenFile(string path)
    {
        filePath = path;
        if (!TryOpenFile()) return;
        foreach (var entry in entries) WriteToFile(entry);
    }

    public void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        if (entries.Count >= MaxKeptLines) entries.RemoveRange(0, MaxKeptLines / 4);
        entries.Add(entry);
        WriteToFile(entry);
        if (EchoToConsole) WriteToConsole(entry);
        LineWritten?.Invoke(entry);
    }

    public void Dispose()
    {
        CloseFile();
        filePath = null;
    }

    private bool TryOpenFile()
    {
        try
        {
            file = new StreamWriter(new FileStream(filePath!, FileMode.Append, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var path = filePath;
            filePath = null;
            Write(LogLevel.Warning, $"Cannot write the log file {path}: {e.Message}");
            return false;
        }
    }

    private void WriteToFile(LogEntry entry)
    {
        if (file is null && !RetryFileAfterFailure()) return;
        try
        {
            file!.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level,-7} {entry.Message}");
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            CloseFile();
            linesSinceFileFailed = 0;
        }
    }

    private bool RetryFileAfterFailure()
    {
        if (filePath is null || ++linesSinceFileFailed < LinesBetweenFileRetries) return false;
        linesSinceFileFailed = 0;
        try
        {
            file = new StreamWriter(new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void CloseFile()
    {
        var closing = file;
        file = null;
        try { closing?.Dispose(); }
        catch (IOException) { }
    }

    private static void WriteToConsole(LogEntry entry)
    {
        try
        {
            (entry.Level == LogLevel.Debug ? Console.Out : Console.Error).WriteLine($"[{entry.Level}] {entry.Message}");
        }
        catch (IOException) { }
    }
}
