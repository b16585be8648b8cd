// Shoots the desktop game at a moment of a level that takes play to reach: the auto-player plays it headless,
// the desktop game replays the taps frame for frame under the display this runs in (Xvfb) and writes a PNG.
// `--help` prints the usage (Usage.cs).
using System.Globalization;
using ThreeKitchens.Benchmarks;
using ThreeKitchens.ScreenTour;
using ThreeKitchens.ToolOptions;

return ToolMain.Run("ScreenTour", Usage.text, args, TourOptions.Read, Tour);

static int Tour(TourOptions options)
{
    using var work = WorkFolder.Create("tk-tour-");
    var store = Path.Combine(work.FullName, "store");
    var recording = Path.Combine(work.FullName, "recording");
    var script = Path.Combine(work.FullName, "taps.txt");
    var recorder = new PlayRecorder(options);
    recorder.PrepareStore(store);
    Folders.Copy(store, recording);
    int frame = recorder.Record(recording, script);
    if (frame < 0)
    {
        Console.Error.WriteLine($"ScreenTour: {options.level}-{options.subLevel} did not reach the {options.moment} moment and the screen behind it");
        return 1;
    }

    var data = Path.Combine(work.FullName, "game");
    Folders.Copy(store, data);
    var gameArgs = new List<string>
    {
        "--data-dir", data, "--seed", options.seed.ToString(CultureInfo.InvariantCulture), "--mute", "--no-ads",
        "--level", $"{options.level}-{options.subLevel}", "--tap-script", script,
        "--screenshot", Path.GetFullPath(options.output), "--screenshot-after", (frame / 60.0).ToString("0.000", CultureInfo.InvariantCulture),
    };
    gameArgs.AddRange(options.fullscreen ? ["--fullscreen"] : ["--window", options.window]);
    var (code, output) = GameProcess.Run(options.game, gameArgs, timeoutSeconds: 1800);
    Console.Write(output);
    return code;
}
