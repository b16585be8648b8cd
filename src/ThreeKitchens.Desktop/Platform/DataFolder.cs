namespace ThreeKitchens.Desktop.Platform;

/// <summary>
/// Where saved progress lives, in each system's place for it: on Windows the local application data folder
/// (%LOCALAPPDATA%\Three Kitchens), on macOS ~/Library/Application Support/Three Kitchens, elsewhere
/// $XDG_DATA_HOME/three-kitchens, else ~/.local/share/three-kitchens.
/// </summary>
public static class DataFolder
{
    public const string WindowsAndMacName = "Three Kitchens";
    public const string XdgName = "three-kitchens";

    public static string Default() =>
        For(OperatingSystem.IsWindows() ? HostSystem.Windows : OperatingSystem.IsMacOS() ? HostSystem.MacOS : HostSystem.Unix,
            Environment.GetEnvironmentVariable, Environment.GetFolderPath);

    public static string For(HostSystem system, Func<string, string?> environment, Func<Environment.SpecialFolder, string> folders) => system switch
    {
        HostSystem.Windows => Path.Combine(folders(Environment.SpecialFolder.LocalApplicationData), WindowsAndMacName),
        HostSystem.MacOS => Path.Combine(folders(Environment.SpecialFolder.UserProfile), "Library", "Application Support", WindowsAndMacName),
        _ => Path.Combine(XdgDataHome(environment, folders), XdgName),
    };

    private static string XdgDataHome(Func<string, string?> environment, Func<Environment.SpecialFolder, string> folders)
    {
        var xdg = environment("XDG_DATA_HOME");
        return !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(folders(Environment.SpecialFolder.UserProfile), ".local", "share");
    }
}
