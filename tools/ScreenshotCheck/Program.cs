using ThreeKitchens.Tools.ScreenshotCheck;

// Checks that a screenshot exists and shows something: exit 0 when the PNG has at least
// a few distinct colours, 1 when it is missing, unreadable or a single flat colour.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: ScreenshotCheck PATH.png");
    return 2;
}
if (!File.Exists(args[0]))
{
    Console.Error.WriteLine($"{args[0]}: missing");
    return 1;
}
try
{
    var png = PngReader.Read(File.ReadAllBytes(args[0]));
    int colours = png.DistinctColours(limit: 4096);
    Console.WriteLine($"{args[0]}: {png.Width}x{png.Height}, {(colours >= 4096 ? "4096+" : colours.ToString())} distinct colours");
    if (colours < 16)
    {
        Console.Error.WriteLine($"{args[0]}: looks flat ({colours} colours)");
        return 1;
    }
    return 0;
}
catch (InvalidDataException e)
{
    Console.Error.WriteLine($"{args[0]}: not a readable PNG ({e.Message})");
    return 1;
}
