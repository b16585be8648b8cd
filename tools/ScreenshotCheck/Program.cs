using System.Globalization;
using ThreeKitchens.Tools.ScreenshotCheck;

// Checks that a screenshot exists and shows something: exit 0 when the PNG has at least a few distinct colours, 1 when
// it is missing, unreadable or a single flat colour. With --same-as it also compares the screenshot with another of
// the same run: exit 1 unless every pixel matches, or, with --tolerance STEP, unless no channel of any pixel differs
// by more than STEP.
const string usage = "usage: ScreenshotCheck PATH.png [--same-as OTHER.png [--tolerance STEP]]";
if (args.Length is not (1 or 3 or 5) || (args.Length >= 3 && args[1] != "--same-as") || (args.Length == 5 && args[3] != "--tolerance"))
{
    Console.Error.WriteLine(usage);
    return 2;
}
int tolerance = 0;
if (args.Length == 5 && (!int.TryParse(args[4], NumberStyles.Integer, CultureInfo.InvariantCulture, out tolerance) || tolerance is < 0 or > 255))
{
    Console.Error.WriteLine(usage);
    return 2;
}
var shot = Load(args[0]);
if (shot is null) return 1;
int colours = shot.DistinctColours(limit: 4096);
Console.WriteLine($"{args[0]}: {shot.Width}x{shot.Height}, {(colours >= 4096 ? "4096+" : colours.ToString())} distinct colours");
if (colours < 16)
{
    Console.Error.WriteLine($"{args[0]}: looks flat ({colours} colours)");
    return 1;
}
if (args.Length == 1) return 0;
var other = Load(args[2]);
if (other is null) return 1;
try
{
    var difference = PixelDifference.Between(shot, other);
    Console.WriteLine($"{args[0]} against {args[2]}: {difference.PixelsDiffering} of {shot.Width * shot.Height} pixels differ, by at most {difference.LargestStep} (tolerance {tolerance})");
    return difference.LargestStep <= tolerance ? 0 : 1;
}
catch (InvalidDataException e)
{
    Console.Error.WriteLine($"{args[0]} against {args[2]}: {e.Message}");
    return 1;
}

static PngReader? Load(string path)
{
    if (!File.Exists(path))
    {
        Console.Error.WriteLine($"{path}: missing");
        return null;
    }
    try
    {
        return PngReader.Read(File.ReadAllBytes(path));
    }
    catch (InvalidDataException e)
    {
        Console.Error.WriteLine($"{path}: not a readable PNG ({e.Message})");
        return null;
    }
}
