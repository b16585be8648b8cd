/*
 * Checks two promises of the log sink: a file that cannot be written never disturbs the caller,
 * and lines logged before a file is opened still end up in it.
 */
namespace ThreeKitchens.Engine.Tests.Logging;

public sealed class LogSinkTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tk-log-" + Guid.NewGuid().ToString("N"));

    public LogSinkTests() => Directory.CreateDirectory(folder);

    [Fact]
    public void AFullDiskNeverMakesWritingALineThrow()
    {
        if (!File.Exists("/dev/full")) return; // only where the system has a device that is always full

        using var sink = new LogSink();
        sink.OpenFile("/dev/full");
        for (var line = 0; line < 200; line++)
        {
            sink.Write(LogLevel.Warning, $"line {line}");
        }

        // Counting by prefix ignores other entries the sink may hold; all 200 lines must stay in
        // memory though none fits on the device.
        Assert.Equal(200, sink.Entries.Count(e => e.Message.StartsWith("line ", StringComparison.Ordinal)));
    }

    [Fact]
    public void LinesWrittenBeforeTheFileOpenedReachTheFile()
    {
        var path = Path.Combine(folder, "three-kitchens.log");
        using (var sink = new LogSink())
        {
            sink.Write(LogLevel.Warning, "Saved data was restored from a backup.");
            sink.OpenFile(path);
            sink.Write(LogLevel.Debug, "after");
        }

        // Read only after the sink is disposed, so nothing can still be waiting to be written.
        var lines = File.ReadAllLines(path);
        Assert.Equal(2, lines.Length);
        Assert.EndsWith("Warning Saved data was restored from a backup.", lines[0]);
        // The level is padded to the seven letters of "Warning", so the messages line up.
        Assert.EndsWith("Debug   after", lines[1]);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
