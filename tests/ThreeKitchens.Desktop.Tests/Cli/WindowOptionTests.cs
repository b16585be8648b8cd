using ThreeKitchens.Desktop.Cli;

namespace ThreeKitchens.Desktop.Tests.Cli;

/// <summary>A size on the command line wins over the remembered one; without it the remembered size is used.</summary>
public class WindowOptionTests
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
}
