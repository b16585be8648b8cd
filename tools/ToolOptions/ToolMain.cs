namespace ThreeKitchens.ToolOptions;

/// <summary>
/// A tool's way in: --help or -h prints the usage and exits 0; a bad option, a bad value or an output path that
/// cannot be written is one line naming the option, and exit 2; the tool runs only once every option is read.
/// </summary>
public static class ToolMain
{
    public const int BadArguments = 2;

    public static int Run<T>(string tool, string usage, IReadOnlyList<string> args, Func<OptionReader, T> read, Func<T, int> run,
        TextWriter? output = null, TextWriter? errors = null)
    {
        output ??= Console.Out;
        errors ??= Console.Error;
        if (args.Any(OptionReader.IsHelp))
        {
            output.WriteLine(usage);
            return 0;
        }
        T options;
        try
        {
            options = read(new OptionReader(args));
        }
        catch (OptionException e)
        {
            errors.WriteLine(e.PointsToHelp ? $"{tool}: {e.Message} (--help lists the options)" : $"{tool}: {e.Message}");
            return BadArguments;
        }
        return run(options);
    }
}
