/*
 * Starts the two level tools as processes and checks their exit code, both output streams and what
 * they leave on disk. Every case goes through Run, which makes the scratch folder the working
 * folder and passes the temporary folder separately, so a stray file shows up in one or the other.
 * ToolFolders creates both folders before a case and deletes them after it.
 */
using ThreeKitchens.Tools.LevelDataGenerator;
using ThreeKitchens.Tools.Tests.Support;

namespace ThreeKitchens.Tools.Tests.ToolOptions;

/// <summary>
/// The level-data generator and the level fitter, started as a shell starts them, in a folder of their own: a command
/// line they cannot run with is one line and exit 2, and nothing is written.
/// </summary>
public sealed class LevelToolsCommandLineTests() : ToolFolders("tk-level-tools")
{
    // The tools run in the scratch folder, where a stray write would land.

    [Theory]
    [InlineData("LevelDataGenerator", "Writes the level data", "--help")]
    [InlineData("LevelDataGenerator", "Writes the level data", "-h")]
    [InlineData("LevelDataGenerator", "Writes the level data", "--bogus", "-h")]
    [InlineData("LevelFitter", "Fits every sub-level's target", "--help")]
    [InlineData("LevelFitter", "Fits every sub-level's target", "--workers", "0", "-h")]
    public void Help_is_the_usage_and_exit_0(string tool, string start, params string[] args)
    {
        // Two of the cases put a bad option or value before -h, so help has to win over an error
        // that comes earlier on the line.
        var (code, output, errors) = Run(tool, args);

        Assert.Equal((0, ""), (code, errors));
        Assert.StartsWith(start, output);
        Assert.Empty(Directory.GetFileSystemEntries(scratch));
    }

    /// <summary>
    /// The word FOLDER stands for the scratch path, which is known only at run time and so cannot
    /// be written in an attribute. Values that parse but break a rule get the same line as
    /// malformed ones: 3-1 runs backwards, 0-5 starts below level 1, and 99999999999 is too large
    /// for an int.
    /// </summary>
    [Theory]
    [InlineData("LevelDataGenerator", "unknown option '--bogus' (--help lists the options)", "--bogus")]
    [InlineData("LevelDataGenerator", "unexpected argument 'second.json' (--help lists the options)", "first.json", "second.json")]
    [InlineData("LevelDataGenerator", "--plan writes nothing: leave out the output path (--help lists the options)", "--plan", "data.json")]
    [InlineData("LevelDataGenerator", "the folder /proc cannot be written", "/proc/GameData.json")]
    [InlineData("LevelDataGenerator", "the folder /proc/levels cannot be made", "/proc/levels/GameData.json")]
    [InlineData("LevelDataGenerator", "FOLDER is a folder, not a file", "FOLDER")]
    [InlineData("LevelDataGenerator", "FOLDER/a-file is a file, not a folder", "FOLDER/a-file/GameData.json")]
    [InlineData("LevelDataGenerator", "/dev/null is not a regular file", "/dev/null")]
    [InlineData("LevelFitter", "unknown option '--bogus' (--help lists the options)", "--bogus")]
    [InlineData("LevelFitter", "--levels needs a range of levels A-B from 1 to 80, like 1-80 (--help lists the options)", "--levels", "0-5")]
    [InlineData("LevelFitter", "--levels needs a range of levels A-B from 1 to 80, like 1-80 (--help lists the options)", "--levels", "x")]
    [InlineData("LevelFitter", "--workers needs a whole number of at least 1 (--help lists the options)", "--workers", "0")]
    [InlineData("LevelFitter", "--workers needs a whole number of at least 1 (--help lists the options)", "--workers", "99999999999")]
    [InlineData("LevelFitter", "--seeds needs seeds like 1-3 or 1,2,5 (--help lists the options)", "--seeds")]
    [InlineData("LevelFitter", "--seeds needs seeds like 1-3 or 1,2,5 (--help lists the options)", "--seeds", "3-1")]
    [InlineData("LevelFitter", "--seeds needs seeds like 1-3 or 1,2,5 (--help lists the options)", "--seeds", "1,,2")]
    [InlineData("LevelFitter", "--out: the folder /proc/fit cannot be made", "--levels", "1-1", "--out", "/proc/fit")]
    [InlineData("LevelFitter", "--out: FOLDER/a-file is a file, not a folder", "--levels", "1-1", "--out", "FOLDER/a-file")]
    [InlineData("LevelFitter", "--measurements: FOLDER/none.jsonl: no such file", "--measurements", "FOLDER/none.jsonl", "--dry-run")]
    [InlineData("LevelFitter", "--only needs sub-levels like 5:2,6:1 (--help lists the options)", "--only", "5")]
    public void A_bad_command_line_is_one_line_and_exit_2(string tool, string line, params string[] args)
    {
        // Some cases name this empty file where a folder is needed. It is made for every case, so
        // the listing checked below is the same for all of them.
        File.WriteAllBytes(Path.Combine(scratch, "a-file"), []);

        var (code, output, errors) = Run(tool, [.. args.Select(a => a.Replace("FOLDER", scratch))]);

        // Comparing the whole error text, with its one closing line break, rules out a stack trace
        // or a second message.
        Assert.Equal((2, "", $"{tool}: {line.Replace("FOLDER", scratch)}\n"), (code, output, errors));
        // The listing is not recursive, but a new folder would show in it as an entry of its own.
        Assert.Equal([Path.Combine(scratch, "a-file")], Directory.GetFileSystemEntries(scratch));
        Assert.Empty(Directory.GetFileSystemEntries(temporary));
    }

    [Fact]
    public void The_generator_makes_a_missing_output_folder_and_writes_the_level_data_there()
    {
        // Neither "new" nor "deeper" exists yet, so the tool has to make two levels of folders.
        var output = Path.Combine(scratch, "new", "deeper", "GameData.json");

        var (code, _, errors) = Run("LevelDataGenerator", output);

        Assert.Equal((0, ""), (code, errors));
        // Compared byte for byte with the level data kept in the repository, so a change to the
        // generator's output fails here until content/GameData.json is brought in line with it.
        Assert.Equal(File.ReadAllBytes(Path.Combine(RepositoryRoot.Find(), "content", "GameData.json")), File.ReadAllBytes(output));
    }

    private (int code, string output, string errors) Run(string tool, params string[] args) =>
        ToolProcess.RunIn(scratch, tool, temporary, args);
}
