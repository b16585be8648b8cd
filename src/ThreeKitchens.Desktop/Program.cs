using ThreeKitchens.Desktop;
using ThreeKitchens.Desktop.Cli;

var (options, error) = CommandLine.Parse(args);
if (options is null)
{
    Console.Error.WriteLine($"ThreeKitchens: {error}");
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}
if (options.ShowHelp)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}
return DesktopLauncher.Run(options);
