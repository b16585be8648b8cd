/*
 * Measures the desktop game's memory by running it as a child process and reading the frame file
 * it writes. RunWith picks one of two modes: Scenes visits still scenes and one busy level,
 * Session plays a range of sub-levels in a single process. Both get their play from a headless
 * recording whose tap script the game replays, and compare the customers paid in the two stores
 * before trusting the replay. Both end by measuring the hello window and printing the ratio.
 * Recording and replay must share seed, flags and starting store, or the taps no longer fit the
 * game.
 */
using System.Globalization;
using ThreeKitchens.Game.scenes;
using ThreeKitchens.ToolOptions;

namespace ThreeKitchens.Benchmarks;

/// <summary>The desktop game's peak resident memory in its scenes, serving, and over a long session (<see cref="Usage"/>).</summary>
public static class MemoryBenchmark
{
    public const string Usage = """
        memory [--seconds 10] [--window 1280x720] [--busy 79-3] [--busy-seconds 30] [--keep DIR] [--game PATH] [--hello PATH]:
        the desktop game's peak resident memory in each scene — the main menu, the level map and the gallery after that
        much game time, and a serving level (every upgrade of its restaurant, the auto-player's play replayed, as draw does)
        for that many seconds of serving — with the part the garbage collector holds at the end, against the hello window
        drawing 300 quads.
        memory --levels 1-1..5-3 [--window 1280x720]: a long session in one process from a first launch, every sub-level of
        the range played in order through the level map by the auto-player (recorded headless, replayed by the game): the
        resident memory as each level's kitchen opens, the first level's peak and the session's. Run it under Xvfb. Each
        ends with one line: memory ...: game peak A MiB; hello peak B MiB; ratio C
        """;

    /// <summary>
    /// Given to the headless recordings; RunGame passes the game the matching --no-ads, and the two
    /// have to stay in step for a replay to follow its recording.
    /// </summary>
    private static readonly string[] flags = ["no-ads"];

    /// <summary>
    /// A null Levels selects the scene runs, a range selects the session; a null Keep means a
    /// scratch folder is used for the output.
    /// </summary>
    private sealed record Options(double Seconds, string Window, (int level, int subLevel) Busy, int BusySeconds, string? Keep,
        ((int level, int subLevel) first, (int level, int subLevel) last)? Levels, string Game, string Hello);

    /// <summary>
    /// Each name also becomes a data folder, with spaces turned to dashes ("level map" gives
    /// level-map), so names must differ. The main menu needs no arguments because the game opens
    /// there.
    /// </summary>
    private static readonly (string name, string[] args)[] scenes =
    [
        ("main menu", []),
        ("level map", ["--scene", "Levels Upgrades"]),
        ("gallery", ["--scene", "Gallery"]),
    ];

    public static int Run(string[] args) => ToolMain.Run("Benchmarks memory", Usage, args, Read, RunWith);

    private static Options Read(OptionReader reader)
    {
        var options = new Options(10, "1280x720", (79, 3), 30, null, null, "", "");
        // Held apart from the options and resolved after the loop, so the lookup sees null when
        // the option was not given, wherever it could have stood on the command line.
        string? game = null, hello = null;
        while (reader.Next() is { } option)
            switch (option)
            {
                case "--seconds": options = options with { Seconds = reader.Number(0, 3600, "a number of seconds") }; break;
                case "--window": options = options with { Window = BenchmarkOptions.WindowSize(reader) }; break;
                case "--busy": options = options with { Busy = reader.Level() }; break;
                case "--busy-seconds": options = options with { BusySeconds = reader.WholeNumber(1, 3600) }; break;
                case "--keep": options = options with { Keep = reader.OutputFolder() }; break;
                case "--levels": options = options with { Levels = Levels(reader) }; break;
                case "--game": game = reader.Program(); break;
                case "--hello": hello = reader.Program(); break;
                default: throw reader.Unknown();
            }
        return options with { Game = GameProcess.GameExecutable(game), Hello = GameProcess.HelloExecutable(hello) };
    }

    /// <summary>
    /// Reads both ends and rejects a range that runs backwards. Tuples compare by level first, then
    /// by sub-level: 1-1..5-3 passes, 2-1..1-3 is refused since (1, 3) comes before (2, 1), and
    /// 4-2..4-2 passes as a range of one.
    /// </summary>
    private static ((int, int) first, (int, int) last) Levels(OptionReader reader)
    {
        const string what = "sub-levels L-S..L-S in order, like 1-1..5-3";
        var ends = reader.Value(what).Split("..");
        return ends.Length == 2 && LevelEntry.TryParse(ends[0], out int l0, out int s0) && LevelEntry.TryParse(ends[1], out int l1, out int s1)
            && (l1, s1).CompareTo((l0, s0)) >= 0
            ? ((l0, s0), (l1, s1)) : throw reader.Needs(what);
    }

    private static int RunWith(Options options)
    {
        // With --keep no scratch folder is made and this stays null, which a using declaration
        // accepts; the output then goes to the folder the user named.
        using var scratch = options.Keep is null ? WorkFolder.Create("tk-memory-") : null;
        var work = options.Keep ?? scratch!.FullName;
        Directory.CreateDirectory(work);
        return options.Levels is { } range ? Session(range.first, range.last, options, work) : Scenes(options, work);
    }

    private static int Scenes(Options options, string work)
    {
        var (window, game) = (options.Window, options.Game);
        string seconds = options.Seconds.ToString(CultureInfo.InvariantCulture);
        foreach (var (name, sceneArgs) in scenes)
        {
            var file = RunGame(game, Path.Combine(work, name.Replace(' ', '-')), window, [.. sceneArgs, "--screenshot-after", seconds], work);
            if (file is null) return 1;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{name,-12} peak resident {file.PeakResidentKib / 1024.0:0} MiB (the collector holds {file.CommittedKib / 1024.0:0} MiB of it at the end)"));
        }
        var (level, subLevel) = options.Busy;
        // At 60 frames a second, 30 seconds make 1800 frames. The recorder adds these to the
        // kitchen's opening frame and its 300 warm-up frames, and stops earlier if the level is
        // judged.
        int busyFrames = 60 * options.BusySeconds;
        var store = Path.Combine(work, "busy-store");
        ServingRecording.PrepareStore(store, level, subLevel, 1, flags);
        var script = Path.Combine(work, "busy-taps.txt");
        var recording = ServingRecording.Record(store, script, level, subLevel, 1, flags, busyFrames);
        if (recording is null) return 1;
        var data = Path.Combine(work, "busy");
        // The recorder plays on a copy of its own and leaves this store as prepared, so the replay
        // starts from the same state as the recording did.
        Folders.Copy(store, data);
        // The run length is the recorded frame count turned into seconds, so the replay lasts as
        // long as the recording: 2100 frames become 35.000.
        var busy = RunGame(game, data, window, ["--level", $"{level}-{subLevel}", "--tap-script", script,
            "--screenshot-after", (recording.Frames / 60.0).ToString("0.000", CultureInfo.InvariantCulture)], work);
        if (busy is null) return 1;
        int paid = ServingRecording.CustomersPaidIn(data);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{$"busy {level}-{subLevel}",-12} peak resident {busy.PeakResidentKib / 1024.0:0} MiB (the collector holds {busy.CommittedKib / 1024.0:0} MiB of it at the end); "
            + $"{recording.Dishes} dishes served, {recording.Coins} coins, {paid} customers paid in full (recorded {recording.CustomersPaid})"));
        // The count of customers paid shows whether the replay kept to the recording. If it
        // differs, the taps met another course of play and the peak does not belong to the
        // recorded serving, so no summary is given.
        if (paid != recording.CustomersPaid)
        {
            Console.Error.WriteLine("memory: the replay did not play the recorded level");
            return 1;
        }
        long hello = HelloPeakKib(options, work);
        Console.WriteLine(Summary($"busy {level}-{subLevel} {window}", busy.PeakResidentKib, hello));
        return 0;
    }

    /// <summary>
    /// Records the whole range headless, replays it in the desktop game, then cuts the replay's
    /// frames at the recorded kitchen openings to give each level its own figures. The frame
    /// numbers of the recording serve as indexes into the replay's frames, which is why the paid
    /// customers are checked first.
    /// </summary>
    private static int Session((int, int) first, (int, int) last, Options options, string work)
    {
        var (window, game) = (options.Window, options.Game);
        string range = $"{BenchmarkOptions.LevelName(first)}..{BenchmarkOptions.LevelName(last)}";
        var script = Path.Combine(work, "session-taps.txt");
        var session = SessionRecording.Record(Path.Combine(work, "session-recording"), script, first, last, 1, flags);
        if (session.StoppedBecause is { } why)
        {
            Console.Error.WriteLine($"memory: the recorded session stopped: {why}");
            return 1;
        }
        Console.WriteLine($"memory: {session.LevelStarts.Count} sub-levels recorded in {session.Frames} frames; {session.CustomersPaid} customers paid in full");
        var data = Path.Combine(work, "session");
        var file = RunGame(game, data, window, ["--tap-script", script, "--screenshot-after", (session.Frames / 60.0).ToString("0.000", CultureInfo.InvariantCulture)], work, fresh: true);
        if (file is null) return 1;
        int paid = ServingRecording.CustomersPaidIn(data);
        if (paid != session.CustomersPaid)
        {
            Console.Error.WriteLine($"memory: the replay did not play the recorded session: {paid} customers paid in full, recorded {session.CustomersPaid}");
            return 1;
        }
        var frames = file.Frames;
        long firstPeak = 0;
        for (int i = 0; i < session.LevelStarts.Count; i++)
        {
            var (name, start) = session.LevelStarts[i];
            // A level's stretch runs up to the next level's opening, that frame excluded: openings
            // at 500 and 4000 give frames 500 to 3999. The result screen, the map and any failed
            // tries at the next level thus count towards the level before. The last stretch ends
            // with the file.
            int end = i + 1 < session.LevelStarts.Count ? session.LevelStarts[i + 1].frame : frames.Length;
            long peak = frames.Skip(start).Take(end - start).Max(f => f.ResidentKib);
            if (i == 0) firstPeak = peak;
            var gc = frames.Skip(start).Take(end - start).ToArray();
            // The gen2 figures are running totals, so a level's own collections are the last
            // frame's count less the first's.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{name,-5} resident at its start {frames[Math.Min(start, frames.Length - 1)].ResidentKib / 1024.0:0} MiB, its peak {peak / 1024.0:0} MiB; gen2 collections {gc[^1].Gen2 - gc[0].Gen2}"));
        }
        // Taken over all frames, including the menu, the map and any sub-levels played before the
        // range begins. The ratio to the first level uses this figure rather than the process's
        // peak, so both sides come from the same per-frame readings.
        long sessionPeak = frames.Max(f => f.ResidentKib);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"session: {frames.Length} frames; peak resident {sessionPeak / 1024.0:0} MiB (VmHWM {file.PeakResidentKib / 1024.0:0} MiB), {sessionPeak / (double)firstPeak:0.00}x the first level's; "
            + $"collections gen0 {frames[^1].Gen0} gen2 {frames[^1].Gen2}"));
        long hello = HelloPeakKib(options, work);
        Console.WriteLine(Summary($"{range} {window}", file.PeakResidentKib, hello) + string.Create(CultureInfo.InvariantCulture, $"; session peak / first level's {sessionPeak / (double)firstPeak:0.00}"));
        return 0;
    }

    /// <summary>
    /// Runs the game to its end and returns its frame file, or null after printing the error when
    /// the exit code is not 0. The frame file and screenshot are named after the last part of the
    /// data folder, so runs sharing a work folder need different ones. Only a fresh run clears the
    /// data folder first: the session has to begin as a first launch, whereas the busy level needs
    /// the store already copied there.
    /// </summary>
    private static FrameFile? RunGame(string game, string data, string window, string[] extra, string work, bool fresh = false)
    {
        if (fresh && Directory.Exists(data)) Directory.Delete(data, true);
        var times = Path.Combine(work, Path.GetFileName(data) + "-frames.txt");
        var (code, output) = GameProcess.Run(game, [.. extra, "--data-dir", data, "--seed", "1", "--no-ads", "--window", window,
            "--frame-times", times, "--screenshot", Path.Combine(work, Path.GetFileName(data) + ".png")], 3600);
        if (code == 0) return FrameFile.Read(times);
        Console.Error.WriteLine($"memory: {Path.GetFileName(data)}: the game exited with {code}: {output}");
        return null;
    }

    private static long HelloPeakKib(Options options, string work)
    {
        var helloTimes = Path.Combine(work, "hello.txt");
        GameProcess.Run(options.Hello, ["--window", options.Window, "--frames", "600", "--quads", "300", "--quad-size", "90", "--frame-times", helloTimes]);
        // The peak is the third word of the last line starting with "# peak": "# peak 51200"
        // splits into "#", "peak" and "51200", giving 51200 KiB or 50 MiB.
        long kib = long.Parse(File.ReadLines(helloTimes).Last(l => l.StartsWith("# peak", StringComparison.Ordinal)).Split(' ')[2], CultureInfo.InvariantCulture);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{"hello, 300 quads",-12} peak resident {kib / 1024.0:0} MiB"));
        return kib;
    }

    /// <summary>
    /// The ratio is worked out from the KiB values, not the rounded MiB shown: 307200 against
    /// 102400 gives 300 MiB, 100 MiB and 3.00. The cast keeps the division from dropping the
    /// fraction.
    /// </summary>
    private static string Summary(string what, long gameKib, long helloKib) => string.Create(CultureInfo.InvariantCulture,
        $"memory {what}: game peak {gameKib / 1024.0:0} MiB; hello peak {helloKib / 1024.0:0} MiB; ratio {gameKib / (double)helloKib:0.00}");
}
