/*
 * Pins what CommandLine.Parse returns: a pair of options and an error line, where a rejected
 * command line gives null options and an accepted one a null error. The tests hand it argument
 * arrays directly. Messages are compared as whole strings, so rewording one in the parser means
 * rewording it here too.
 */
using ThreeKitchens.Desktop.Cli;

namespace ThreeKitchens.Desktop.Tests.Cli;

public class CommandLineTests
{
    [Theory]
    [InlineData("--data-dir|", "--data-dir needs a folder")]
    [InlineData("--data-dir| ", "--data-dir needs a folder")]
    [InlineData("--screenshot|", "--screenshot needs a PNG path")]
    [InlineData("--screenshot-after|NaN", "--screenshot-after needs a number of seconds from 0 to 3600")]
    [InlineData("--screenshot-after|Infinity", "--screenshot-after needs a number of seconds from 0 to 3600")]
    [InlineData("--screenshot-after|-1", "--screenshot-after needs a number of seconds from 0 to 3600")]
    [InlineData("--screenshot-after|1e12", "--screenshot-after needs a number of seconds from 0 to 3600")]
    [InlineData("--scene|Gallery|--level|1-1", "--scene and --level cannot go together: --level starts in its restaurant's scene")]
    [InlineData("--window|10x10", "--window needs a size like 1280x720")]
    [InlineData("--bogus", "unknown option '--bogus'")]
    public void A_bad_option_is_one_line_naming_it(string line, string error)
    {
        // A row packs its arguments into one string cut at '|', so "--data-dir|" becomes the
        // option followed by an empty argument, while "--bogus" stays a single argument.
        var (options, found) = CommandLine.Parse(line.Split('|'));

        Assert.Null(options);
        Assert.Equal(error, found);
    }

    [Fact]
    public void Good_options_are_read()
    {
        var (options, error) = CommandLine.Parse(["--screenshot-after", "1.5", "--level", "3-2", "--window", "1600x900"]);

        Assert.Null(error);
        Assert.Equal((1.5, "3-2", 1600, 900), (options!.ScreenshotAfterSeconds, options.StartLevel, options.WindowWidth, options.WindowHeight));
    }

    /// <summary>
    /// A default size and a typed one can hold the same numbers, so WindowSizeGiven has to tell
    /// them apart; --fullscreen alone leaves it false.
    /// </summary>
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
        // The option stands last with no value element after it, unlike the rows above that pass
        // an empty value.
        Assert.Equal("--export-icon needs a PNG path", CommandLine.Parse(["--export-icon"]).error);
    }
}
