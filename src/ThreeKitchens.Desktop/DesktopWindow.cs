using System.Numerics;
using Raylib_cs;
using ThreeKitchens.Desktop.Cli;
using ThreeKitchens.Desktop.Input;
using ThreeKitchens.Desktop.Diagnostics;
using ThreeKitchens.Desktop.Rendering;
using ThreeKitchens.Desktop.Window;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;
using RayColor = Raylib_cs.Color;
using Stopwatch = System.Diagnostics.Stopwatch;

namespace ThreeKitchens.Desktop;

/// <summary>
/// The native window: turns mouse, touch and keys into engine input, runs the engine's frame,
/// draws it letterboxed, pauses behind a veil when the window loses focus, remembers where it
/// stood, and takes the screenshot the command line asked for.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    private const string Title = "Three Kitchens";
    private const string VeilText = "Paused — click to continue";
    /// <summary>
    /// Longest step handed to the engine: after a stall of 2 seconds the game moves on by 0.1 s
    /// instead of jumping.
    /// </summary>
    private const double MaxFrameSeconds = 0.1;
    private const double FixedFrameSeconds = 1.0 / 60.0;
    private static readonly RayColor BarColor = new(24, 18, 14, 255);

    private DesktopOptions options;
    private EngineHost? host;
    private readonly FontLibrary fonts;
    private readonly SceneRenderer renderer;
    private readonly CanvasPass canvas = new();
    private readonly Func<bool> quitRequested;
    private readonly TapScript? tapScript;
    private readonly FrameTimeRecorder? frameTimes;
    private int framesRun;
    private Action<Vector2>? queueTap;
    private bool veiled;
    private bool backgrounded;
    private double gameSecondsRun;
    private ScreenArea windowed;
    private readonly List<Vector2> presses = new();
    private readonly List<KeyboardKey> keysPressed = new();
    private string? pressesProblem;
    private bool iconToPaint;

    public DesktopWindow(DesktopOptions options, Func<bool> quitRequested)
    {
        this.options = options;
        this.quitRequested = quitRequested;
        // before the font's worker starts: raylib would print its informational lines
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        fonts = new FontLibrary();
        renderer = new SceneRenderer(fonts, canvas);
        if (options.TapScriptPath is { } script) tapScript = TapScript.Load(script);
        if (options.FrameTimesPath is not null) frameTimes = new FrameTimeRecorder();
    }

    /// <summary>Seconds from process start to the first frame on screen.</summary>
    public double? FirstFrameSeconds { get; private set; }

    /// <summary>When the window began to open and when it was open, in seconds from process start.</summary>
    public (double Began, double Ended) OpeningSeconds => (StartupClock.SecondsAt(opening.Began), StartupClock.SecondsAt(opening.Ended));

    private (long Began, long Ended) opening;

    /// <summary>Seconds from process start to the beginning of the first frame: its input, its game frame and its drawing.</summary>
    public double? FirstFrameBeganSeconds { get; private set; }

    /// <summary>
    /// Raised after every drawn frame, veiled ones included, with FirstFrameSeconds already set.
    /// </summary>
    public event Action? FrameDrawn;

    private EngineHost Host => host ?? throw new InvalidOperationException("The window runs a game only once one is attached.");

    /// <summary>
    /// Opens the window hidden, at the size the command line gave, and puts the font on the graphics card: that is
    /// done while the game is still being got ready, and the window shows itself (<see cref="Show"/>) where it last stood.
    /// </summary>
    public void Create()
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow);
        var size = WindowSizeLimit.Opening(options);
        long began = Stopwatch.GetTimestamp();
        Raylib.InitWindow(size.Width, size.Height, Title);
        opening = (began, Stopwatch.GetTimestamp());
        if (!Raylib.IsWindowReady()) throw new WindowUnavailableException("no window could be opened: the display refused a window or a graphics context");
        FitToGraphicsCard(size);
        Raylib.SetWindowMinSize(480, 270);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(frameTimes is null ? 60 : 0);
        pressesProblem = MousePresses.Listen();
        iconToPaint = !WindowIcon.SetShipped();
        fonts.Load();
    }

    // The window opens hidden no larger than every card draws, then takes the size this card draws.
    private void FitToGraphicsCard((int Width, int Height) opened)
    {
        (options, var note) = WindowSizeLimit.FitGraphics(options, GraphicsLimit.LargestSide());
        if (note is not null) Console.Error.WriteLine($"ThreeKitchens: {note}");
        if ((options.WindowWidth, options.WindowHeight) != opened) Raylib.SetWindowSize(options.WindowWidth, options.WindowHeight);
    }

    /// <summary>Gives the window its game, puts it where it last stood (read from the game's store) and shows it.</summary>
    public void Show(EngineHost game)
    {
        Attach(game);
        // A screenshot run is the same every time: it neither reads nor keeps the window's last place.
        game.MakeCurrent();
        if (fonts.IsBuiltIn) Debug.LogWarning(FontLibrary.BuiltInWarning);
        if (pressesProblem is not null) Debug.LogWarning($"Clicks are read between frames, so a very quick one can be missed: {pressesProblem}.");
        pressesProblem = null;
        var remembered = Automated ? null : WindowMemory.Load();
        var size = ShownSize(remembered);
        if (size != (options.WindowWidth, options.WindowHeight)) Raylib.SetWindowSize(size.Item1, size.Item2);
        if (remembered is { } last) PlaceWindow(last.Windowed with { Width = size.Item1, Height = size.Item2 });
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        TrackWindowedArea();
        if (ShownFullscreen(remembered)) ToggleFullscreen();
    }

    private (int Width, int Height) ShownSize(WindowState? remembered) =>
        options.WindowSizeGiven || remembered is null
            ? (options.WindowWidth, options.WindowHeight)
            : (remembered.Value.Windowed.Width, remembered.Value.Windowed.Height);

    private bool ShownFullscreen(WindowState? remembered) => options.Fullscreen || (!options.WindowSizeGiven && remembered is { Fullscreen: true });

    /// <summary>
    /// Rasterises the pictures of <paramref name="game"/>'s first frame at the size the window will be shown at, so that
    /// frame only uploads them. Runs on the thread getting the game ready, while <see cref="Create"/> runs on the main
    /// thread; it touches neither the window nor the graphics card. A fullscreen start is left alone: the monitor's size
    /// is not known before the window is open.
    /// </summary>
    public void ForeseeFirstFrame(EngineHost game)
    {
        var remembered = Automated ? null : WindowMemory.Load();
        if (ShownFullscreen(remembered)) return;
        var (width, height) = ShownSize(remembered);
        renderer.Foresee(game.Runtime, Letterbox.For(width, height));
    }

    /// <summary>Runs the next frames with <paramref name="game"/>: the first one, or a fresh run when the game asked to start over.</summary>
    public void Attach(EngineHost game)
    {
        host = game;
        queueTap = null;
        veiled = false;
        backgrounded = false;
    }

    private static void PlaceWindow(ScreenArea area)
    {
        var placed = WindowPlacement.Place(area, Monitors());
        if (placed.Width != area.Width || placed.Height != area.Height) Raylib.SetWindowSize(placed.Width, placed.Height);
        Raylib.SetWindowPosition(placed.X, placed.Y);
    }

    /// <summary>The monitors, the primary first.</summary>
    private static List<ScreenArea> Monitors()
    {
        var monitors = new List<ScreenArea>();
        for (int i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            monitors.Add(new ScreenArea((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        return monitors;
    }

    private static bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) || Raylib.IsWindowFullscreen();

    // While fullscreen the window covers the monitor; what is remembered is the window it goes back to.
    private void TrackWindowedArea()
    {
        if (IsFullscreen || Raylib.IsWindowMinimized()) return;
        var at = Raylib.GetWindowPosition();
        windowed = new ScreenArea((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    private void RememberWindow()
    {
        if (Automated) return;
        Host.MakeCurrent();
        WindowMemory.Save(new WindowState(windowed, IsFullscreen));
    }

    /// <summary>Runs until the window closes or the game quits. Returns the exit code.</summary>
    public int Run()
    {
        int code = Loop();
        if (options.FrameTimesPath is { } path) frameTimes?.Write(path);
        return code;
    }

    private int Loop()
    {
        while (!Raylib.WindowShouldClose() && !quitRequested())
        {
            frameTimes?.BeginFrame();
            FirstFrameBeganSeconds ??= StartupClock.Seconds;
            var box = Letterbox.For(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            MousePresses.TakeInto(presses);
            KeyboardInput.TakePressed(keysPressed);
            HandleWindowKeys();
            TrackWindowedArea();
            TrackFocus();
            if (!veiled) FeedInput(box);
            else if (presses.Count > 0 && !backgrounded) LiftVeil();

            if (!veiled)
            {
                double dt = Automated ? FixedFrameSeconds : Math.Min(MaxFrameSeconds, Raylib.GetFrameTime());
                QueueScriptedTaps();
                Host.RunFrame(dt);
                gameSecondsRun += dt;
                framesRun++;
            }
            frameTimes?.EngineFrameDone();
            DrawFrame(box);
            frameTimes?.EndFrame(renderer.QuadsDrawn, renderer.TexelsDrawn);
            if (iconToPaint)
            {
                iconToPaint = false;
                WindowIcon.Paint();
            }
            if (options.ScreenshotPath is { } path && gameSecondsRun + 1e-9 >= options.ScreenshotAfterSeconds)
            {
                frameTimes?.FramesOver();
                int code = Screenshot(path);
                Host.NotifyQuit();
                return code;
            }
        }
        RememberWindow();
        Host.NotifyQuit();
        return 0;
    }

    private void QueueScriptedTaps()
    {
        while (scriptedTapsSent < options.Taps.Count && gameSecondsRun + 1e-9 >= scriptedTapsSent + 1)
            Host.QueueTap(options.Taps[scriptedTapsSent++]);
        if (tapScript is not null) tapScript.QueueDue(framesRun, queueTap ??= Host.QueueTap);
    }

    // Screenshot runs step in fixed frames and never stop for focus, so they repeat exactly.
    private int scriptedTapsSent;

    private bool Automated => options.ScreenshotPath is not null || frameTimes is not null;

    private void HandleWindowKeys()
    {
        bool altEnter = KeyboardInput.AltHeld && keysPressed.Contains(KeyboardKey.Enter);
        if (keysPressed.Contains(KeyboardKey.F11) || altEnter) ToggleFullscreen();
    }

    private static void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    private void TrackFocus()
    {
        if (Automated) return;
        bool away = !Raylib.IsWindowFocused() || Raylib.IsWindowMinimized();
        if (away == backgrounded) return;
        backgrounded = away;
        if (away)
        {
            KeyboardInput.Release(Host);
            veiled = true;
            Host.SetApplicationPaused(true);
        }
    }

    private void LiftVeil()
    {
        veiled = false;
        Host.SetApplicationPaused(false);
    }

    private void FeedInput(Letterbox box)
    {
        var logical = box.ToLogical(Raylib.GetMousePosition());
        Host.SetPointer(box.Contains(logical) ? logical : null);
        bool tapped = false;
        foreach (var press in presses)
        {
            var at = box.ToLogical(press);
            if (!box.Contains(at)) continue;
            Host.QueueTap(at);
            tapped = true;
        }
        if (!tapped && Raylib.IsMouseButtonDown(MouseButton.Left)) Host.QueueDrag(Raylib.GetMouseDelta() / box.Scale);
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) Host.QueueScroll(wheel);
        KeyboardInput.Feed(Host, keysPressed);
    }

    private void DrawFrame(Letterbox box)
    {
        var hovered = veiled ? null : Host.HoverTarget;
        Raylib.SetMouseCursor(hovered is null ? MouseCursor.Default : MouseCursor.PointingHand);
        Raylib.BeginDrawing();
        CanvasPass.ClearWindow(box, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), BarColor, RayColor.White);
        canvas.Begin(box);
        renderer.Draw(Host.Runtime, hovered, box);
        if (veiled) DrawVeil();
        canvas.End();
        Raylib.EndDrawing();
        FirstFrameSeconds ??= StartupClock.Seconds;
        FrameDrawn?.Invoke();
    }

    private void DrawVeil()
    {
        // drawn last, in plain alpha blending: the font's texture is not premultiplied
        Raylib.BeginBlendMode(BlendMode.Alpha);
        Raylib.DrawRectangle(0, 0, (int)Letterbox.LogicalWidth, (int)Letterbox.LogicalHeight, new RayColor(20, 14, 10, 170));
        const float size = 64;
        var measured = fonts.Measure(VeilText, size);
        // Centres the text from its measured size: a width of 1000 on the 1920 canvas starts at x
        // = 460. The dark copy is drawn first, shifted by 3 and 4, as a shadow.
        var at = new Vector2((Letterbox.LogicalWidth - measured.X) / 2, (Letterbox.LogicalHeight - measured.Y) / 2);
        Raylib.DrawTextEx(fonts.Font, VeilText, at + new Vector2(3, 4), size, FontLibrary.Spacing(size), new RayColor(0, 0, 0, 140));
        Raylib.DrawTextEx(fonts.Font, VeilText, at, size, FontLibrary.Spacing(size), RayColor.White);
    }

    /// <summary>
    /// Returns the run's exit code: 0 when written, 1 when the export failed. A missing target
    /// folder is created first.
    /// </summary>
    private static int Screenshot(string path)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var image = Raylib.LoadImageFromScreen();
        // The framebuffer's alpha drops under translucent veils; a screenshot is opaque, as the screen is.
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool ok = Raylib.ExportImage(image, full);
        // The pixels live in native memory that the garbage collector does not manage, so they are
        // released before the result is examined.
        Raylib.UnloadImage(image);
        if (!ok)
        {
            Console.Error.WriteLine($"Could not write the screenshot {full}.");
            return 1;
        }
        Console.WriteLine($"Screenshot written to {full}");
        return 0;
    }

    public void Dispose()
    {
        // Renderer and fonts go before the window, because closing it ends the graphics context
        // their resources belong to.
        renderer.Dispose();
        fonts.Dispose();
        if (Raylib.IsWindowReady()) Raylib.CloseWindow();
    }
}
