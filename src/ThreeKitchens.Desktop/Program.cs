/*
 * Checks the arguments before launching: bad options or paths exit with 2, help with 0, otherwise
 * the launcher's result is the exit code.
 */
using ThreeKitchens.Desktop;
using ThreeKitchens.Desktop.Cli;

var (options, error) = CommandLine.Parse(args);
if (options is null)
{
    Console.Error.WriteLine($"ThreeKitchens: {error} (--help lists the options)");
    return 2;
}
if (options.ShowHelp)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}
if (OptionPaths.Problem(options) is { } pathProblem)
{
    Console.Error.WriteLine($"ThreeKitchens: {pathProblem}");
    return 2;
}
return DesktopLauncher.Run(options);
