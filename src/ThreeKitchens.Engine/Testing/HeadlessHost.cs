using System.Numerics;
using ThreeKitchens.Engine.Hosting;

namespace ThreeKitchens.Engine.Testing;

/// <summary>
/// The game without a window, for tests, tools and outside harnesses: fixed 1/60 s frames,
/// taps through the real hit test, the back key, look-ups and the log. A new host is a fresh
/// launch of the game.
/// </summary>
public sealed class HeadlessHost : EngineHost
{
    public const double FrameSeconds = 1.0 / 60.0;
    public HeadlessHost(HostOptions? options = null)
        : base((options ?? new HostOptions()) is { Platform: null } o ? o with { Platform = new RecordingPlatform() } : options!)
    {
    }

    private RecordingPlatform? platform => Runtime.Platform as RecordingPlatform;

    /// <summary>Web addresses the game asked to open.</summary>
    public IReadOnlyList<string> OpenedUrls => platform?.OpenedUrls ?? Array.Empty<string>();
    public bool QuitRequested => platform?.QuitRequested ?? false;
    public bool RestartRequested => platform?.RestartRequested ?? false;

    public IReadOnlyList<string> Log => LogSink.Entries.Select(e => e.Message).ToArray();
    public IReadOnlyList<LogEntry> LogEntries => LogSink.Entries;

    public void RegisterScene(string name, int buildIndex, Action build)
    {
        MakeCurrent();
        SceneManager.RegisterScene(name, buildIndex, build);
    }

    /// <summary>Records the load and runs one frame, after which the new scene is built.</summary>
    public void LoadScene(string name)
    {
        MakeCurrent();
        SceneManager.LoadScene(name);
        Step();
    }

    public void LoadScene(int buildIndex)
    {
        MakeCurrent();
        SceneManager.LoadScene(buildIndex);
        Step();
    }

    public void Step() => RunFrame(FrameSeconds);

    public void Advance(double seconds)
    {
        int frames = (int)Math.Round(seconds / FrameSeconds);
        for (int i = 0; i < frames; i++) Step();
    }

    /// <summary>Taps the centre of the target's hit area through the real hit test and runs one frame.
    /// True when the tap reached the target or one of its descendants.</summary>
    public bool Tap(GameObject target)
    {
        if (TapPoint(target) is not { } point) { Step(); return false; }
        TapAt(point);
        return LastTapLandedIn(target);
    }

    /// <summary>Where a tap on <paramref name="target"/> lands: the centre of its own tappable image or its first tappable child's; null when it shows none.</summary>
    public Vector2? TapPoint(GameObject target)
    {
        MakeCurrent();
        var image = Tappable(target.GetComponent<Image>()) ?? target.GetComponentsInChildren<Image>().FirstOrDefault(i => Tappable(i) is not null);
        return image is null || !target.activeInHierarchy ? null : image.worldCenter;
    }

    // An image a tap can land on: it takes taps and covers an area.
    private static Image? Tappable(Image? image) =>
        image is { enabled: true, raycastTarget: true } && image.drawSize.X > 0 && image.drawSize.Y > 0 ? image : null;

    public void TapAt(Vector2 logicalPoint)
    {
        QueueTap(logicalPoint);
        Step();
    }

    public void PressBack()
    {
        QueueKey(KeyCode.Escape);
        Step();
    }

    public void PressKey(KeyCode key)
    {
        QueueKey(key);
        Step();
    }

    public T? Find<T>() where T : Component
    {
        MakeCurrent();
        return Runtime.FindFirst<T>(includeInactive: true);
    }

    public IReadOnlyList<T> FindAll<T>() where T : Component
    {
        MakeCurrent();
        return Runtime.FindAllArray<T>(includeInactive: true);
    }

    /// <summary>The first object of that name, active or not, in draw order.</summary>
    public GameObject? FindByName(string name)
    {
        MakeCurrent();
        return Runtime.FindByName(name, includeInactive: true);
    }

    public double GameTime => Runtime.Clock.scaledTime;
    public double RealTime => Runtime.Clock.unscaledTime;
}
