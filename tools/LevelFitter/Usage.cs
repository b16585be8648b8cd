/*
 * Holds the help text as a constant that Program.cs hands to ToolMain.Run; nothing is parsed here,
 * so a change to an option has to be made in the argument reader as well.
 */
namespace ThreeKitchens.Tools.LevelFitter;

/// <summary>What `--help` prints.</summary>
internal static class Usage
{
    /// <summary>
    /// The indentation of the closing quotes is cut from every line, so no line of text may be
    /// indented less, and deeper indents show in the output. Fit handles --check before it looks at
    /// --measurements or --dry-run, so those two change nothing beside it.
    /// </summary>
    public const string text = """
        Fits every sub-level's target (and, where the slow players cannot be told from the middling one, its customers'
        patience) to what the auto-player scores there over a band of skills and seeds, with the upgrades the map has
        marked by then, and writes them to tools/LevelDataGenerator/FittedTargets.txt, which the level-data generator reads.

          dotnet run --project tools/LevelFitter -c Release -- [--seeds 1-3] [--band-seeds 21-30] [--levels 1-80]
              [--workers 4] [--out DIR] [--measurements FILE] [--dry-run] [--check]

        --seeds takes a range or a list (1-3, 1,2,5). --band-seeds: after the fit the middling player plays these seeds
        too, and where he falls short of a target on more than one play in ten, the band from 0.5 up plays them as well
        and the target is eased to the band's low end over all its plays (with --measurements, plays on these seeds kept
        in the file are used instead of playing again). --out keeps the measurements (measurements.jsonl) and the report
        (fit-report.txt); default: the current folder. --measurements refits from measurements kept by an earlier run
        instead of playing again. --dry-run prints the fit without writing the table. --check plays the level data as
        generated (content/GameData.json) on the seeds given, and prints the shares of sub-levels each player fails, for
        seeds the fit did not see.
        Exit code: 0 done, 2 bad arguments.
        """;
}
