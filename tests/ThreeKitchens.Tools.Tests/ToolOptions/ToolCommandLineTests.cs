/*
 * Starts the built tools as processes to check that their command lines give the option reader's
 * answers and that their temporary folder is empty afterwards. Run turns a name such as
 * "Benchmarks store" into a program and its first argument, then calls ToolProcess.Run with the
 * temporary folder from ToolFolders. The last two tests let a tool do real work, or fail at it,
 * and look for leftover work folders.
 */
using ThreeKitchens.Tools.Tests.Support;

namespace ThreeKitchens.Tools.Tests.ToolOptions;

/// <summary>The built tools, started as a shell starts them: the answers of the option reader, and nothing left behind.</summary>
public sealed class ToolCommandLineTests() : ToolFolders("tk-tool")
{
    // The scratch folder holds the files a case hands the tools.

    [Theory]
    [InlineData("AutoPlayer", "--skill needs a number from 0 to 1 (--help lists the options)", "--level", "5-2", "--skill", "NaN")]
    [InlineData("AutoPlayer", "unknown option '--bogus' (--help lists the options)", "--bogus")]
    [InlineData("AutoPlayer", "--csv: the folder /nonexistent does not exist", "--level", "5-2", "--csv", "/nonexistent/tries.csv")]
    [InlineData("ScreenTour", "--level needs a level L-S from 1-1 to 80-3, like 5-2 (--help lists the options)", "--level", "81-1")]
    [InlineData("ScreenTour", "--game: /nonexistent: no such file", "--level", "1-2", "--game", "/nonexistent")]
    [InlineData("ScreenTour", "--out: the folder /nonexistent does not exist", "--level", "1-2", "--game", "/bin/true", "--out", "/nonexistent/shot.png")]
    [InlineData("Benchmarks store", "unknown option '--bogus' (--help lists the options)", "--bogus")]
    [InlineData("Benchmarks store", "--sets needs a whole number of at least 1 (--help lists the options)", "--sets", "0")]
    [InlineData("Benchmarks store", "--dir: the folder /proc/x cannot be made", "--dir", "/proc/x")]
    [InlineData("Benchmarks map", "--runs needs a whole number of at least 1 (--help lists the options)", "--runs", "0")]
    [InlineData("Benchmarks frames", "--frames needs a whole number of at least 1 (--help lists the options)", "--frames", "0")]
    [InlineData("Benchmarks sim", "--level needs a level L-S from 1-1 to 80-3, like 5-2 (--help lists the options)", "--level", "81-1")]
    [InlineData("Benchmarks draw", "--keep: the folder /proc/x cannot be made", "--keep", "/proc/x")]
    [InlineData("Benchmarks startup", "--game: /nonexistent: no such file", "--game", "/nonexistent")]
    [InlineData("Benchmarks memory", "--levels needs sub-levels L-S..L-S in order, like 1-1..5-3 (--help lists the options)", "--levels", "5-3..1-1")]
    public void A_bad_command_line_is_one_line_and_exit_2(string tool, string line, params string[] args)
    {
        var (code, output, errors) = Run(tool, args);

        // The prefix is the whole name, so an error from a benchmark has to begin with "Benchmarks
        // store:" and not just with the program's name.
        Assert.Equal((2, "", $"{tool}: {line}\n"), (code, output, errors));
        Assert.Empty(Directory.GetFileSystemEntries(temporary));
    }

    [Theory]
    [InlineData("AutoPlayer", "Plays the game by taps")]
    [InlineData("ScreenTour", "Shoots the desktop game")]
    [InlineData("Benchmarks store", "store [--sets 30000]")]
    public void Help_is_the_usage_and_exit_0(string tool, string start)
    {
        // Level 81-1 lies past the last one, 80-3, and comes before --help, so the usage must be
        // printed in spite of it.
        var (code, output, errors) = Run(tool, "--level", "81-1", "--help");

        Assert.Equal((0, ""), (code, errors));
        Assert.StartsWith(start, output);
    }

    [Fact]
    public void A_store_benchmark_too_short_for_a_checkpoint_says_so_and_leaves_no_work_folder()
    {
        // With 300 sets in one round no checkpoint is measured, so the report has to print n/a for
        // each figure of an empty sample. The expected line includes the column spacing.
        var (code, output, errors) = Run("Benchmarks store", "--sets", "300", "--rounds", "1");

        Assert.Equal((0, ""), (code, errors));
        Assert.Contains("game store Checkpoint  n=0      p50 n/a  p99 n/a  p99.9 n/a  max n/a", output);
        Assert.Empty(Directory.GetFileSystemEntries(temporary));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tour_whose_game_fails_or_cannot_start_leaves_no_work_folder(bool startFails)
    {
        // A program that cannot be started throws where the tour starts it, past every catch.
        var game = "/bin/false";
        // Without this branch the game is /bin/false, which starts and at once exits with a
        // failure.
        if (startFails)
        {
            game = Path.Combine(scratch, "not-a-program");
            // Three bytes that are no program, marked executable, make a file that exists and may
            // be run but that the system cannot load. Setting the mode this way works only on
            // Unix.
            File.WriteAllBytes(game, [0, 1, 2]);
            File.SetUnixFileMode(game, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        var (code, _, errors) = ToolProcess.Run("ScreenTour", temporary, "--level", "1-2", "--playing", "1", "--game", game,
            "--out", Path.Combine(scratch, "shot.png"));

        // When the start fails, only the runtime's report of the exception is checked and not the
        // exit code; a game that ran and failed must give exit code 1.
        Assert.True(startFails ? errors.Contains("Unhandled exception") : code == 1, $"exit {code}: {errors}");
        // Holds on both paths, so the work folder has to go even when the exception ends the
        // process. The shot's path is in the scratch folder and does not count here.
        Assert.Empty(Directory.GetFileSystemEntries(temporary));
    }

    // "Benchmarks store" is the Benchmarks program with the benchmark's name as its first word.
    private (int code, string output, string errors) Run(string tool, params string[] args)
    {
        // "Benchmarks store" with --sets 0 becomes the program Benchmarks with the arguments
        // store, --sets and 0. A name of one word adds nothing before the arguments.
        var words = tool.Split(' ');
        return ToolProcess.Run(words[0], temporary, [.. words[1..], .. args]);
    }
}
