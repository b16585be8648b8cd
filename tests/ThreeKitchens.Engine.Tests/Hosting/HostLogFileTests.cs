/*
 * Checks that a host leaves exactly one .log file in its data directory, under the name its
 * options give, and that a warning logged while the host lives can be read there once it is
 * disposed.
 */
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Engine.Tests.Storage;

namespace ThreeKitchens.Engine.Tests.Hosting;

public sealed class HostLogFileTests
{
    [Theory]
    [InlineData("kitchen-run.log")]
    [InlineData(HostOptions.DefaultLogFileName)]
    public void A_host_writes_its_log_to_the_file_its_options_name(string fileName)
    {
        using var folder = new TempFolder();
        var options = new HostOptions { DataDirectory = folder.Path, Seed = 1 };
        // The default case leaves the option unset, so it also proves what name the options supply
        // themselves.
        if (fileName != HostOptions.DefaultLogFileName) options = options with { LogFileName = fileName };

        using (new HeadlessHost(options)) Debug.LogWarning("the grill is warming up");

        var logs = Directory.GetFiles(folder.Path, "*.log").Select(Path.GetFileName);
        Assert.Equal([fileName], logs);
        Assert.Contains("the grill is warming up", File.ReadAllText(folder.File(fileName)));
    }
}
