/*
 * Works out the save folder's path from the environment, without creating it.
 */
namespace ThreeKitchens.Desktop.Platform;

/// <summary>Where saved progress lives: $XDG_DATA_HOME/three-kitchens, else ~/.local/share/three-kitchens.</summary>
public static class DataFolder
{
    public static string Default()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // A relative XDG_DATA_HOME is ignored, since it would move with the working directory.
        var root = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "three-kitchens");
    }
}
