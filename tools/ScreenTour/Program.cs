// Shoots the desktop game at a moment of a level that takes play to reach: the auto-player plays it headless,
// the desktop game replays the taps frame for frame under the display this runs in (Xvfb) and writes a PNG.
//
//   xvfb-run -a -s "-screen 0 1920x1080x24" dotnet run --project tools/ScreenTour -c Release --
//       --level 5-2 (--won | --lost | --playing SECONDS) [--skill 0.75] [--seed 1] [--upgrades none|recommended|max]
//       [--boosts instant,noburn,noangry,double] [--then "Name,Name"] [--window 1920x1080 | --fullscreen] [--game PATH] --out shot.png
//
// --won waits for the result screen to count up, --lost lets the level run out without a tap (declining the
// continue offer), --playing shoots SECONDS of game time into the level. Build Release first.
using System.Globalization;
using ThreeKitchens.Benchmarks;
using ThreeKitchens.ScreenTour;

if (args.Length == 0 || args.Contains("--help"))
{
    Console.WriteLine("ScreenTour --level L-S (--won | --lost | --playing SECONDS) [--skill S] [--seed N] "
        + "[--upgrades none|recommended|max] [--boosts instant,noburn,noangry,double] [--then \"Name,Name\"] [--window WxH | --fullscreen] --out PNG   (run under Xvfb; build Release first)");
    return args.Length == 0 ? 2 : 0;
}
var options = TourOptions.Parse(args, out string error);
if (options == null)
{
    Console.Error.WriteLine("ScreenTour: " + error);
    return 2;
}

var work = Directory.CreateTempSubdirectory("tk-tour-").FullName;
var store = Path.Combine(work, "store");
var recording = Path.Combine(work, "recording");
var script = Path.Combine(work, "taps.txt");
var recorder = new PlayRecorder(options);
recorder.PrepareStore(store);
StoreCopy.Copy(store, recording);
int frame = recorder.Record(recording, script);
if (frame < 0)
{
    Console.Error.WriteLine($"ScreenTour: {options.level}-{options.subLevel} did not reach the {options.moment} moment and the screen behind it");
    return 1;
}

var data = Path.Combine(work, "game");
StoreCopy.Copy(store, data);
var gameArgs = new List<string>
{
    "--data-dir", data, "--seed", options.seed.ToString(CultureInfo.InvariantCulture), "--mute", "--no-ads",
    "--level", $"{options.level}-{options.subLevel}", "--tap-script", script,
    "--screenshot", Path.GetFullPath(options.output), "--screenshot-after", (frame / 60.0).ToString("0.000", CultureInfo.InvariantCulture),
};
gameArgs.AddRange(options.fullscreen ? ["--fullscreen"] : ["--window", options.window]);
var (code, output) = GameProcess.Run(GameProcess.GameExecutable(args), gameArgs, timeoutSeconds: 1800);
Console.Write(output);
return code;
