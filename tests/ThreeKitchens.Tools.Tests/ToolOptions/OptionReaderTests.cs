/*
 * Exercises OptionReader and ToolMain within the test process, through a made-up tool that has one
 * option of each kind. Run passes Read to ToolMain.Run as the parser, together with an action that
 * records the parsed options, and returns the exit code, both outputs and that record. A null
 * record therefore shows that the action was not reached. Path cases use a real folder, created
 * for each test and deleted in Dispose.
 */
using ThreeKitchens.ToolOptions;

namespace ThreeKitchens.Tools.Tests.ToolOptions;

/// <summary>The tools' one option reader, through a small tool with an option of each kind.</summary>
public sealed class OptionReaderTests : IDisposable
{
    private const string usage = "Usage: tool [--count N] [--share X] [--level L-S] [--out FILE] [--fast] [FILE]";
    private readonly string folder = Directory.CreateTempSubdirectory("tk-options-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Being a record, it compares by value, so a test can check all the parsed options with one
    /// Equal.
    /// </summary>
    private sealed record Options(int count, double share, (int, int) level, string? output, bool fast);

    /// <summary>
    /// Takes words from the reader until Next returns null. Each arm that needs a value reads it
    /// from the same reader, which moves past it before the next turn of the loop.
    /// </summary>
    private static Options Read(OptionReader reader)
    {
        var options = new Options(1, 0.5, (1, 1), null, false);
        while (reader.Next() is { } option)
        {
            // A bare word is the output file only while none is set. With "FOLDER/out.csv stray"
            // the first word fills output, so the second falls through to Unknown and is reported
            // as an unexpected argument.
            options = option switch
            {
                "--count" => options with { count = reader.WholeNumber(1, 10) },
                "--share" => options with { share = reader.Number(0, 1) },
                "--level" => options with { level = reader.Level() },
                "--out" => options with { output = reader.OutputFile() },
                "--fast" => options with { fast = true },
                _ when !OptionReader.IsOption(option) && options.output is null => options with { output = reader.Checked(option, OptionPaths.WritableFileProblem) },
                _ => throw reader.Unknown(),
            };
        }
        return options;
    }

    private (int code, string output, string errors, Options? ran) Run(params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        Options? ran = null;
        // The action returns 7 so that its exit code cannot be mistaken for the 0 of help or the 2
        // of a bad command line.
        int code = ToolMain.Run("tool", usage, [.. args.Select(a => a.Replace("FOLDER", folder))], Read, o => { ran = o; return 7; }, output, errors);
        return (code, output.ToString(), errors.ToString(), ran);
    }

    /// <summary>
    /// Help also wins over errors that come before it: 99 is outside the 1 to 10 that --count
    /// takes, and --bogus is no option at all.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--count", "99", "--help")]
    [InlineData("--bogus", "-h")]
    public void Help_prints_the_usage_and_exits_0_whatever_else_is_there(params string[] args)
    {
        var (code, output, errors, ran) = Run(args);

        Assert.Equal((0, usage + Environment.NewLine, "", null), (code, output, errors, ran));
    }

    /// <summary>
    /// A missing value, a value of the wrong form and one out of range share one message for each
    /// option. In "--count --fast" the second word is not taken as the value. Path problems carry
    /// the option's name only when the path came through --out; a bare path is reported without it.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--bogus' (--help lists the options)", "--bogus")]
    [InlineData("unexpected argument 'stray' (--help lists the options)", "FOLDER/out.csv", "stray")]
    [InlineData("--count needs a whole number from 1 to 10 (--help lists the options)", "--count")]
    [InlineData("--count needs a whole number from 1 to 10 (--help lists the options)", "--count", "--fast")]
    [InlineData("--count needs a whole number from 1 to 10 (--help lists the options)", "--count", " ")]
    [InlineData("--count needs a whole number from 1 to 10 (--help lists the options)", "--count", "ten")]
    [InlineData("--count needs a whole number from 1 to 10 (--help lists the options)", "--count", "2.5")]
    [InlineData("--count needs a whole number from 1 to 10 (--help lists the options)", "--count", "11")]
    [InlineData("--count needs a whole number from 1 to 10 (--help lists the options)", "--count", "99999999999")]
    [InlineData("--share needs a number from 0 to 1 (--help lists the options)", "--share", "NaN")]
    [InlineData("--share needs a number from 0 to 1 (--help lists the options)", "--share", "Infinity")]
    [InlineData("--share needs a number from 0 to 1 (--help lists the options)", "--share", "-0.5")]
    [InlineData("--share needs a number from 0 to 1 (--help lists the options)", "--share", "0,5")]
    [InlineData("--level needs a level L-S from 1-1 to 80-3, like 5-2 (--help lists the options)", "--level", "81-1")]
    [InlineData("--level needs a level L-S from 1-1 to 80-3, like 5-2 (--help lists the options)", "--level", "5-4")]
    [InlineData("--out: the folder /nonexistent does not exist", "--out", "/nonexistent/x.csv")]
    [InlineData("--out: the folder /proc cannot be written", "--out", "/proc/x.csv")]
    [InlineData("--out: /dev/full is not a regular file", "--out", "/dev/full")]
    [InlineData("--out: FOLDER is a folder, not a file", "--out", "FOLDER")]
    [InlineData("the folder /nonexistent does not exist", "/nonexistent/x.csv")]
    public void A_bad_option_or_value_is_one_line_naming_it_and_exit_2_without_running(string line, params string[] args)
    {
        var (code, output, errors, ran) = Run(args);

        Assert.Equal((2, "", $"tool: {line.Replace("FOLDER", folder)}{Environment.NewLine}", null), (code, output, errors, ran));
    }

    /// <summary>
    /// The output path is accepted before --count fails, so checking that a file can be written
    /// must not leave one behind.
    /// </summary>
    [Fact]
    public void Nothing_is_written_when_a_later_option_is_bad()
    {
        var file = Path.Combine(folder, "out.csv");

        var (code, _, _, _) = Run("--out", file, "--count", "0");

        Assert.Equal(2, code);
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void Good_options_run_the_tool_with_their_values()
    {
        var file = Path.Combine(folder, "out.csv");

        // The values sit on the edges of their ranges, 10 for the count, 0 for the share and 80-3
        // for the level, which shows that the limits themselves are allowed.
        var (code, output, errors, ran) = Run("--count", "10", "--share", "0", "--level", "80-3", "--out", file, "--fast");

        Assert.Equal((7, "", ""), (code, output, errors));
        Assert.Equal(new Options(10, 0, (80, 3), file, true), ran);
    }
}
