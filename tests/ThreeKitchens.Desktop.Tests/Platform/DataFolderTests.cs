/*
 * Checks the save folder DataFolder.For picks for each host system; environment and special
 * folders come in as functions, so the rows do not depend on the machine.
 */
using ThreeKitchens.Desktop.Platform;

namespace ThreeKitchens.Desktop.Tests.Platform;

public class DataFolderTests
{
    /// <summary>
    /// Throwing on other folders makes an unexpected lookup fail the test.
    /// </summary>
    private static string Folder(Environment.SpecialFolder folder) => folder switch
    {
        Environment.SpecialFolder.LocalApplicationData => "/local-app-data",
        Environment.SpecialFolder.UserProfile => "/home/cook",
        _ => throw new ArgumentException($"{folder} is not one a data folder comes from"),
    };

    /// <summary>
    /// XDG_DATA_HOME counts only on Unix and only as an absolute path; "relative/xdg" falls back to
    /// the home folder.
    /// </summary>
    [Theory]
    [InlineData(HostSystem.Windows, null, "/local-app-data/Three Kitchens")]
    [InlineData(HostSystem.Windows, "/xdg", "/local-app-data/Three Kitchens")]
    [InlineData(HostSystem.MacOS, null, "/home/cook/Library/Application Support/Three Kitchens")]
    [InlineData(HostSystem.Unix, null, "/home/cook/.local/share/three-kitchens")]
    [InlineData(HostSystem.Unix, "/xdg", "/xdg/three-kitchens")]
    [InlineData(HostSystem.Unix, "relative/xdg", "/home/cook/.local/share/three-kitchens")]
    public void Each_system_keeps_saves_in_its_own_place(HostSystem system, string? xdgDataHome, string expected)
    {
        var folder = DataFolder.For(system, name => name == "XDG_DATA_HOME" ? xdgDataHome : null, Folder);

        Assert.Equal(expected, folder.Replace('\\', '/'));
    }
}
