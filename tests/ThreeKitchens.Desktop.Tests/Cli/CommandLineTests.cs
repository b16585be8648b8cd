using ThreeKitchens.Desktop.Cli;

namespace ThreeKitchens.Desktop.Tests.Cli;

/// <summary>The options this desktop adds: a window size that wins over the remembered one, and the icon export.</summary>
public class CommandLineTests
{
    [Theory]
    [InlineData(new string[0], false, 1280, 720)]
    [InlineData(new[] { "--window", "1600x900" }, true, 1600, 900)]
    [InlineData(new[] { "--fullscreen" }, false, 1280, 720)]
    public void The_options_say_whether_the_size_was_given(string[] args, bool given, int width, int height)
    {
        var (options, error) = CommandLine.Parse(args);

        Assert.Null(error);
        Assert.Equal((given, width, height), (options!.WindowSizeGiven, options.WindowWidth, options.WindowHeight));
    }

    [Fact]
    public void The_icon_export_takes_a_path_and_refuses_to_go_without_one()
    {
        Assert.Equal("icon.png", CommandLine.Parse(["--export-icon", "icon.png"]).options!.ExportIconPath);
        Assert.Equal("--export-icon needs a PNG path", CommandLine.Parse(["--export-icon"]).error);
    }
}
