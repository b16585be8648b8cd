/*
 * Checks that OptionPaths.Problem returns null for usable paths and otherwise a message that
 * starts with the option at fault. The cases run against real files in a temporary folder, because
 * the answers depend on what is on disk. The setup of a case must therefore finish before Problem
 * is called.
 */
using System.Diagnostics;
using ThreeKitchens.Desktop.Cli;

namespace ThreeKitchens.Desktop.Tests.Cli;

public sealed class OptionPathsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees files left by another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tk-options-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Paths_the_game_can_use_pass()
    {
        var data = Path.Combine(folder, "GameData.json");
        File.WriteAllText(data, "[]");

        // GameData.json is the one path here that exists. The output file and the two folders are
        // still missing, which is accepted because their parent folder is there.
        Assert.Null(OptionPaths.Problem(new DesktopOptions
        {
            ValidateGameDataPath = data,
            DataDirectory = Path.Combine(folder, "new"),
            ScreenshotPath = Path.Combine(folder, "shot.png"),
            ExportSoundsDirectory = Path.Combine(folder, "sounds"),
        }));
    }

    /// <summary>
    /// Opening a fifo for reading blocks until something writes to it, so a check that read the
    /// file would hang here. /proc/cpuinfo has content but reports a length of zero, and it reaches
    /// the test through the default arm as a literal path.
    /// </summary>
    [Theory]
    [InlineData("fifo", "--validate-gamedata: ", "is empty or not a regular file")]
    [InlineData("/proc/cpuinfo", "--validate-gamedata: ", "is empty or not a regular file")]
    [InlineData("missing", "--validate-gamedata: ", ": no such file")]
    [InlineData("folder", "--validate-gamedata: ", "is a folder, not a file")]
    public void A_level_data_path_that_is_not_a_file_with_content_is_refused_without_being_read(string kind, string start, string end)
    {
        var path = kind switch
        {
            "fifo" => Fifo(),
            "missing" => Path.Combine(folder, "missing.json"),
            "folder" => folder,
            _ => kind,
        };

        var problem = OptionPaths.Problem(new DesktopOptions { ValidateGameDataPath = path });

        Assert.StartsWith(start, problem);
        Assert.EndsWith(end, problem);
    }

    [Fact]
    public void Paths_that_cannot_be_written_are_refused()
    {
        var file = Path.Combine(folder, "a file");
        File.WriteAllText(file, "x");

        Assert.Equal("--screenshot: the folder /no/such/folder does not exist", OptionPaths.Problem(new DesktopOptions { ScreenshotPath = "/no/such/folder/x.png" }));
        Assert.Equal($"--screenshot: {folder} is a folder, not a file", OptionPaths.Problem(new DesktopOptions { ScreenshotPath = folder }));
        Assert.Equal($"--export-sounds: {file} is a file, not a folder", OptionPaths.Problem(new DesktopOptions { ExportSoundsDirectory = file }));
        Assert.Equal($"--data-dir: {file} is a file, not a folder", OptionPaths.Problem(new DesktopOptions { DataDirectory = file }));
    }

    private string Fifo()
    {
        var path = Path.Combine(folder, "fifo");
        // The wait makes sure the fifo exists before its path is checked; without it the case
        // could meet the "no such file" answer instead.
        Process.Start("mkfifo", path).WaitForExit();
        return path;
    }
}
