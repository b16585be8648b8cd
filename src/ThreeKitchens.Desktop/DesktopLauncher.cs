/*
 * Carries out the parsed options and returns the process's exit code. Run picks one tool mode
 * (validate level data, export sounds, export the icon) or else the game. For the game, RunGame
 * checks the display and the level text, then opens the window while GameStart gets the game
 * ready, and joins the two before RunWindow draws frames until the window closes, the game quits
 * or it asks to start over. Problems the launcher expects become one message and a code: 1 when
 * the display, window or store is unavailable, 2 for bad data, a bad level or a fatal game error.
 */
using ThreeKitchens.Desktop.Cli;
using ThreeKitchens.Desktop.Packaging;
using ThreeKitchens.Desktop.Platform;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Storage;
using ThreeKitchens.Game;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.scenes;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Desktop;

/// <summary>Runs what the command line asked for: a tool mode, or the game in its window.</summary>
public static class DesktopLauncher
{
    // A new host clears the statics of the game's own assemblies (ThreeKitchens.Game, ThreeKitchens.Desktop).
    public const string GameAssemblyPrefix = "ThreeKitchens";
    public const string LogFileName = "three-kitchens.log";

    /// <summary>
    /// The first mode found wins and the rest are ignored: with both --validate-gamedata and
    /// --export-icon, only the validation runs. Of the tool modes, only the icon export goes
    /// through the display check, whose exit code, when there is one, replaces the export.
    /// </summary>
    public static int Run(DesktopOptions options)
    {
        if (options.ValidateGameDataPath is { } dataPath) return ValidateGameData(dataPath);
        if (options.ExportSoundsDirectory is { } soundDir) return ExportSounds(soundDir);
        if (options.ExportIconPath is { } iconPath) return CheckDisplay(options, out _) ?? IconExport.Write(iconPath);
        return RunGame(options);
    }

    /// <summary>Exit code 1 with one line when no window can be opened here; else null, with the options fitted to the screen.</summary>
    private static int? CheckDisplay(DesktopOptions options, out DesktopOptions fitted)
    {
        var display = DisplayCheck.Check(Environment.GetEnvironmentVariable);
        // Assigned before the early return because an out parameter must be set on every path.
        fitted = options;
        if (display.Problem is { } problem)
        {
            Console.Error.WriteLine($"ThreeKitchens: {problem}");
            return 1;
        }
        (fitted, var note) = WindowSizeLimit.Fit(options, display.ScreenWidth, display.ScreenHeight);
        // The note is there only when the size was cut, as when --window 3000x2000 meets a
        // 1920x1080 screen and becomes 1920x1080.
        if (note is not null) Console.Error.WriteLine($"ThreeKitchens: {note}");
        return null;
    }

    /// <summary>
    /// Problems and the closing summary go to standard output, while an oversized file is reported
    /// on standard error. The code is 0 only for an empty problem list, so a build script can rely
    /// on it.
    /// </summary>
    private static int ValidateGameData(string path)
    {
        // Checked before it is read, but a file can grow in the meantime.
        if (BoundedFile.ReadText(path, OptionPaths.MaxGameDataBytes) is not { } text)
        {
            Console.Error.WriteLine($"ThreeKitchens: --validate-gamedata: {path} is larger than {OptionPaths.MaxGameDataBytes / (1024 * 1024)} MB");
            return 2;
        }
        var problems = GameDataValidator.Validate(text, Path.GetFileName(path));
        foreach (var p in problems) Console.WriteLine(p);
        Console.WriteLine(problems.Count == 0 ? $"{path}: no problems found" : $"{path}: {problems.Count} problem(s)");
        return problems.Count == 0 ? 0 : 2;
    }

    /// <summary>
    /// Returns 0 whenever ExportAll comes back; an exception from it is not caught here.
    /// </summary>
    private static int ExportSounds(string directory)
    {
        var written = SoundExport.ExportAll(directory);
        Console.WriteLine($"Wrote {written.Count} sound files to {Path.GetFullPath(directory)}");
        return 0;
    }

    private static int RunGame(DesktopOptions options)
    {
        // Begun ahead of the checks below, so it is also started on runs that those checks end.
        GameStart.BeginWarmingUpDatabase();
        // The same variable goes in and comes out, so everything below sees the size fitted to the
        // screen.
        if (CheckDisplay(options, out options) is { } noDisplay) return noDisplay;
        // Only the validity of the text matters here, so the parsed numbers are dropped. Testing
        // it now refuses a bad level before a window opens.
        if (options.StartLevel is { } levelText && !LevelEntry.TryParse(levelText, out _, out _))
        {
            Console.Error.WriteLine($"ThreeKitchens: --level needs a level 1-80 and a sub-level 1-3, like 5-2 (got '{levelText}')");
            return 2;
        }
        var platform = new DesktopPlatform();
        // The window stops its loop for a quit and for a restart alike; RunWindow tells them apart
        // afterwards. Declared before the host, the window is disposed after it.
        using var window = new DesktopWindow(options, () => platform.QuitRequested || platform.RestartRequested);
        // Must come before Create: the game is got ready on another thread while this one opens
        // the window, and ForeseeFirstFrame is handed over to run there.
        var starting = GameStart.Begin(options, HostOptionsFrom(options, platform), window.ForeseeFirstFrame);
        double windowReadySeconds;
        try
        {
            window.Create();
            windowReadySeconds = StartupClock.Seconds;
        }
        catch (WindowUnavailableException e)
        {
            // Without a window nobody will wait for the game being prepared, so it is given up
            // before the message is shown.
            starting.Abandon();
            FatalMessage.Show(e.Message, options);
            return 1;
        }
        StartedGame started;
        try
        {
            // Joins the two halves of the start: the window is ready, and this returns once the
            // game is too, or throws what stopped it.
            started = starting.Wait();
        }
        catch (Exception e) when (e is StoreUnavailableException or FatalGameException)
        {
            FatalMessage.Show(e.Message, options);
            return e is StoreUnavailableException ? 1 : 2;
        }
        // Taken over before the problem is looked at, so that the host is disposed on that early
        // return as well.
        using var host = started.Host;
        if (started.Problem is { } problem)
        {
            Console.Error.WriteLine($"ThreeKitchens: {problem}");
            return 2;
        }
        try
        {
            return RunWindow(options, window, started, platform, windowReadySeconds);
        }
        catch (FatalGameException e)
        {
            FatalMessage.Show(e.Message, options);
            return 2;
        }
    }

    /// <summary>
    /// Called again for a restart. With --seed 42 both calls give 42; without it each call reads
    /// the tick count, so a fresh run can get another seed.
    /// </summary>
    private static HostOptions HostOptionsFrom(DesktopOptions options, DesktopPlatform platform)
    {
        var flags = new List<string>();
        if (options.NoAds) flags.Add("no-ads");
        if (options.Mute) flags.Add("mute");
        return new HostOptions
        {
            DataDirectory = options.DataDirectory ?? DataFolder.Default(),
            LogFileName = LogFileName,
            StaticResetAssemblyPrefix = GameAssemblyPrefix,
            Seed = options.Seed ?? Environment.TickCount,
            Platform = platform,
            Flags = flags,
            EchoLogToConsole = options.Verbose,
        };
    }

    private static int RunWindow(DesktopOptions options, DesktopWindow window, StartedGame started, DesktopPlatform platform, double windowReadySeconds)
    {
        var host = started.Host;
        // Attaches the host, which the loop in Run cannot do without.
        window.Show(host);
        using var audio = new DesktopAudio(host, options.Mute);
        // FrameDrawn fires after every frame, and this flag makes the handler act once. A second
        // audio.Open would subscribe to the host's frame event again.
        bool reported = false;
        window.FrameDrawn += () =>
        {
            if (reported || window.FirstFrameSeconds is not { } s) return;
            reported = true;
            var (opening, opened) = window.OpeningSeconds;
            Debug.Log($"First frame on screen {s:0.000} s after start (window opened {opening:0.000}–{opened:0.000} s, window and font ready at {windowReadySeconds:0.000} s, game at {started.ReadySeconds:0.000} s, first frame begun at {window.FirstFrameBeganSeconds:0.000} s)");
            // A sound server can take longer to answer than the whole first frame takes to draw.
            audio.Open();
            // Skipped for a muted run or one without a device, where no effect would be heard.
            if (audio.audible) SoundLibrary.shared.PrepareEffects();
        };
        int code = window.Run();
        // A restart is honoured only after a normal end: a failed screenshot returns 1 and stops
        // here. Otherwise the code of the repeated runs replaces this one.
        if (code == 0 && platform.RestartRequested)
            code = FreshStart.RunWhileAsked(window, platform, options, HostOptionsFrom(options, platform), host, audio);
        return code;
    }
}
