/*
 * Times the way from the main menu to the level map in a headless host, then the frames of the
 * open map. Each run configures a new host, loads the menu and has PressPlay step it until the map
 * is showing, then scrolls the map for the chosen number of frames. PressPlay adds its figures to
 * collections that RunWith owns and prints after the last run, so a run that fails ends the
 * benchmark with code 1 and no figures.
 */
using System.Diagnostics;
using System.Globalization;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.ToolOptions;

namespace ThreeKitchens.Benchmarks;

/// <summary>From the main menu's play button to the level map, and the map scrolling (<see cref="Usage"/>).</summary>
public static class MapBenchmark
{
    /// <summary>
    /// Compared with the host's game time, not wall time, so a slow machine does not shorten the
    /// wait.
    /// </summary>
    private const double longestWaitSeconds = 30;

    public const string Usage = """
        map [--runs 20] [--frames 600]: from the main menu's play button to the level map's first frame (game seconds,
        which include the menu's 3 s loading fill, and the wall time of the frames that build the map), then the frame
        time of the open map while it scrolls.
        """;

    public static int Run(string[] args) => ToolMain.Run("Benchmarks map", Usage, args, Read, counts => RunWith(counts.runs, counts.frames));

    private static (int runs, int frames) Read(OptionReader reader)
    {
        var (runs, frames) = (20, 600);
        while (reader.Next() is { } option)
            switch (option)
            {
                case "--runs": runs = reader.WholeNumber(1); break;
                case "--frames": frames = reader.WholeNumber(1); break;
                default: throw reader.Unknown();
            }
        return (runs, frames);
    }

    private static int RunWith(int runs, int frames)
    {
        var gameSeconds = new List<double>();
        var loadFrame = new LatencySummary("map build frame", runs);
        var mapFrames = new LatencySummary("map frame (scrolling)", frames * runs);
        for (int run = 0; run < runs; run++)
        {
            using var host = new HeadlessHost(new HostOptions { Seed = run + 1, Flags = new[] { "no-ads" } });
            GameBootstrap.Configure(host);
            // Stored before scene 0 loads, so the menu starts with the agreement already given.
            PlayerPrefs.SetInt(MainMenu.hasAgreedWithPrivacy, 1);
            host.LoadScene(0);
            host.Advance(2);
            if (!PressPlay(host, gameSeconds, loadFrame)) return 1;
            for (int i = 0; i < frames; i++)
            {
                host.SetPointer(new System.Numerics.Vector2(960, 700));
                // Frames 0 to 59 scroll by -1 and frames 60 to 119 by 1, so the steps cancel out
                // every 120 frames instead of pushing on towards one end.
                host.QueueScroll(i % 120 < 60 ? -1 : 1);
                mapFrames.Measure(host.Step);
            }
        }
        // The median is read by index, so the list must be sorted first; with 20 runs it is index
        // 10, the upper of the two middle values.
        gameSeconds.Sort();
        Console.WriteLine($"play to map: {gameSeconds[gameSeconds.Count / 2]:0.000} game s (median of {runs}), of which the menu's fill is {MainMenu.loadingFillTime:0.0} s");
        Console.WriteLine(loadFrame);
        Console.WriteLine(mapFrames);
        return 0;
    }

    // Steps frame by frame from the tap on play until the map has drawn its first frame; the frame in
    // which the scene switches builds the map and runs its starts.
    private static bool PressPlay(HeadlessHost host, List<double> gameSeconds, LatencySummary loadFrame)
    {
        var play = host.FindByName("Play Button");
        if (play is null || !host.Tap(play))
        {
            Console.Error.WriteLine("map: the main menu's play button did not take the tap");
            return false;
        }
        double start = host.GameTime;
        while (host.GameTime - start < longestWaitSeconds)
        {
            bool wasMenu = host.ActiveSceneName != SceneNames.LevelMap;
            // Taken anew before each step, so the time added below spans just the step that
            // switches the scene and the one after it, not the menu frames before them.
            var began = Stopwatch.GetTimestamp();
            host.Step();
            if (wasMenu && host.ActiveSceneName == SceneNames.LevelMap)
            {
                host.Step();
                loadFrame.Add(Stopwatch.GetElapsedTime(began));
                gameSeconds.Add(host.GameTime - start);
                return true;
            }
        }
        Console.Error.WriteLine("map: the level map never opened");
        return false;
    }
}
