/*
 * Holds the help as one constant; its default path, option and exit codes are plain text, to be
 * updated by hand when the behaviour changes.
 */
namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>What `--help` prints.</summary>
internal static class Usage
{
    /// <summary>
    /// The closing quotes set the margin stripped from each line, so no text may start left of
    /// them.
    /// </summary>
    public const string text = """
        Writes the level data from the level plans and the fitted targets, and checks it with the game's own validator.

          dotnet run --project tools/LevelDataGenerator [-- PATH]
          dotnet run --project tools/LevelDataGenerator -- --plan

        PATH is where the level data is written (default: content/GameData.json in the repository); a folder of it that
        is missing is made. --plan prints each level's idea in one line and writes nothing.
        Exit code: 0 written (or the plan printed), 1 the plan or the data has a problem, 2 bad arguments.
        """;
}
