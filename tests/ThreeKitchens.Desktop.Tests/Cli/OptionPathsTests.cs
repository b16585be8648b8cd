/*
 * Exercises OptionPaths.Problem, which looks at the paths in a DesktopOptions and returns null
 * when they can be used, or one line naming the option at fault. The tests use real files in a
 * temporary folder that Dispose deletes, and small helpers make the awkward kinds: random bytes,
 * symbolic links, an oversized file and a named pipe. Several rows depend on /dev, /proc and the
 * mkfifo command, so they need a system that has them.
 */
using System.Diagnostics;
using ThreeKitchens.Desktop.Cli;

namespace ThreeKitchens.Desktop.Tests.Cli;

public sealed class OptionPathsTests : IDisposable
{
    /// <summary>
    /// xunit builds a new instance for each theory row, so fixed names such as "fifo" and
    /// "huge.json" cannot collide between rows.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tk-options-").FullName;

    /// <summary>
    /// A recursive delete removes a symbolic link itself and not its target, so the links to
    /// /dev/zero do no harm here.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Paths_the_game_can_use_pass()
    {
        var data = Path.Combine(folder, "GameData.json");
        File.WriteAllText(data, "[]");

        // Only GameData.json exists beforehand: the two folders and the screenshot are still
        // missing, and that must not count as a problem.
        Assert.Null(OptionPaths.Problem(new DesktopOptions
        {
            ValidateGameDataPath = data,
            DataDirectory = Path.Combine(folder, "new"),
            ScreenshotPath = Path.Combine(folder, "shot.png"),
            ExportSoundsDirectory = Path.Combine(folder, "sounds"),
        }));
    }

    [Theory]
    [InlineData("--tap-script", "missing", ": no such file")]
    [InlineData("--tap-script", "folder", "is a folder, not a file")]
    [InlineData("--tap-script", "garbage", ": line 1 is not \"frame x y\" with a frame from 0 and a point on the 1920x1080 canvas")]
    [InlineData("--tap-script", "/dev/zero", "is empty or not a regular file")]
    [InlineData("--tap-script", "fifo", "is empty or not a regular file")]
    [InlineData("--frame-times", "/proc/frames.txt", "the folder /proc cannot be written")]
    [InlineData("--frame-times", "folder", "is a folder, not a file")]
    [InlineData("--frame-times", "/dev/full", "/dev/full is not a regular file")]
    [InlineData("--validate-gamedata", "fifo", "is empty or not a regular file")]
    [InlineData("--validate-gamedata", "/proc/cpuinfo", "is empty or not a regular file")]
    [InlineData("--validate-gamedata", "missing", ": no such file")]
    [InlineData("--validate-gamedata", "folder", "is a folder, not a file")]
    [InlineData("--validate-gamedata", "link to /dev/zero", "is empty or not a regular file")]
    [InlineData("--validate-gamedata", "link to a huge file", "is 17 MB; at most 16 MB is read")]
    public void A_path_an_option_cannot_use_is_one_line_naming_the_option(string option, string kind, string end)
    {
        // A kind without an arm of its own is taken as the path itself, which is how "/dev/full"
        // and "/proc/cpuinfo" get through.
        var path = kind switch
        {
            "fifo" => Fifo(),
            "missing" => Path.Combine(folder, "missing.txt"),
            "folder" => folder,
            "garbage" => Write("garbage", Garbage(5000)),
            "link to /dev/zero" => Link("/dev/zero"),
            "link to a huge file" => Link(Sparse(17L * 1024 * 1024)),
            _ => kind,
        };
        var options = option switch
        {
            "--tap-script" => new DesktopOptions { TapScriptPath = path },
            "--frame-times" => new DesktopOptions { FrameTimesPath = path },
            _ => new DesktopOptions { ValidateGameDataPath = path },
        };

        var problem = OptionPaths.Problem(options);

        // Start and end are compared separately because the path between them can contain the
        // temporary folder's random name.
        Assert.StartsWith(option + ": ", problem);
        Assert.EndsWith(end, problem);
    }

    [Fact]
    public void A_recorded_tap_script_and_a_new_frame_times_file_pass()
    {
        // Covers what a script may contain besides plain taps: a comment, a blank line, a
        // fractional coordinate and a frame number lower than the one before it.
        var script = Write("taps.txt", "# frame x y\n120 960 540\n\n30 10.5 1079\n"u8.ToArray());

        Assert.Null(OptionPaths.Problem(new DesktopOptions { TapScriptPath = script, FrameTimesPath = Path.Combine(folder, "frames.txt") }));
        // A regular file of zero bytes passes as a tap script, so a length of zero must not be
        // enough to refuse one.
        Assert.Null(OptionPaths.Problem(new DesktopOptions { TapScriptPath = Write("empty.txt", []) }));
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

    private string Write(string name, byte[] bytes)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    private static byte[] Garbage(int length)
    {
        var bytes = new byte[length];
        new Random(3).NextBytes(bytes);
        return bytes;
    }

    private string Link(string target)
    {
        var path = Path.Combine(folder, "link-" + Guid.NewGuid().ToString("N"));
        File.CreateSymbolicLink(path, target);
        return path;
    }

    /// <summary>
    /// Setting the length makes a file of 17 × 1024 × 1024 bytes, just past the 16 MB limit,
    /// without writing any content.
    /// </summary>
    private string Sparse(long length)
    {
        var path = Path.Combine(folder, "huge.json");
        using var file = File.Create(path);
        file.SetLength(length);
        return path;
    }

    /// <summary>
    /// Waits for mkfifo to exit so that the pipe exists before it is checked. Nothing opens the
    /// other end, so a check that simply opened the pipe to read it would block.
    /// </summary>
    private string Fifo()
    {
        var path = Path.Combine(folder, "fifo");
        Process.Start("mkfifo", path).WaitForExit();
        return path;
    }
}
