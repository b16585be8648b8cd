using System.Numerics;
using ThreeKitchens.Engine.Storage;

namespace ThreeKitchens.Engine.Hosting;

/// <summary>
/// Runs the frame loop of one game world. The desktop host feeds it real frame times and input;
/// the headless host feeds it fixed frames. Frame order: input and taps, <c>Start</c>,
/// <c>Update</c>, routines, tweens, deferred destroys, scene changes, then frame hooks (audio).
/// </summary>
public class EngineHost : IDisposable
{
    private readonly Queue<Vector2> pendingTaps = new();
    private readonly HashSet<KeyCode> pendingKeys = new();
    private float pendingScroll;
    private Vector2 pendingDrag;
    private bool disposed;

    public EngineHost(HostOptions options)
    {
        StaticResets.RunAll(options.StaticResetAssemblyPrefix);
        LogSink = new LogSink { EchoToConsole = options.EchoLogToConsole };
        IPreferenceStore store;
        if (options.DataDirectory is { } dir)
        {
            store = SqlitePreferenceStore.Open(dir, message => LogSink.Write(LogLevel.Warning, message));
            LogSink.OpenFile(Path.Combine(dir, options.LogFileName));
        }
        else store = new InMemoryPreferenceStore();
        Runtime = new EngineRuntime(store, LogSink, options.Seed, options.Clock ?? new SystemClock(), options.Platform ?? NullPlatform.Instance)
        {
            ContentDirectory = options.ContentDirectory ?? HostOptions.DefaultContentDirectory,
        };
        foreach (var f in options.Flags) Runtime.Flags.Add(f);
        // Voices end by real time even when no sound card pulls samples.
        FrameEnded += Audio.AudioMixer.For(Runtime).Advance;
        EngineRuntime.Current = Runtime;
    }

    public EngineRuntime Runtime { get; }
    public LogSink LogSink { get; }

    /// <summary>Called at the end of every frame with the real seconds it took (the audio mixer listens).</summary>
    public event Action<double>? FrameEnded;

    /// <summary>Told of every tap as the frame delivers it, so a play can be recorded and replayed tap for tap.</summary>
    public event Action<Vector2>? TapDelivered;

    /// <summary>Frames run so far; while a frame delivers its taps, the frames before it.</summary>
    public int FramesRun { get; private set; }

    /// <summary>The object whose tap handler took the last tap, or null when it hit nothing tappable.</summary>
    public GameObject? LastTapHandlerObject => Runtime.Taps.LastHandlerObject;
    /// <summary>The object whose image the last tap landed on.</summary>
    public GameObject? LastTapHit => Runtime.Taps.LastHit;

    /// <summary>Whether the last tap landed on <paramref name="target"/> or inside it, as the tree stood at that moment.</summary>
    public bool LastTapLandedIn(GameObject target) => Runtime.Taps.LastLandedIn(target);

    public string ActiveSceneName => Runtime.Scenes.ActiveScene.name;

    public void QueueTap(Vector2 logicalPoint) => pendingTaps.Enqueue(logicalPoint);
    public void QueueKey(KeyCode key) => pendingKeys.Add(key);
    /// <summary>The key is held down (true) or let go (false); a press is still its own <see cref="QueueKey"/>.</summary>
    public void SetKeyHeld(KeyCode key, bool held)
    {
        if (held) Runtime.KeysHeld.Add(key);
        else Runtime.KeysHeld.Remove(key);
    }
    public void SetPointer(Vector2? logicalPoint) => Runtime.PointerPosition = logicalPoint;
    public void QueueScroll(float wheelSteps) => pendingScroll += wheelSteps;
    /// <summary>The pointer moved by <paramref name="logicalDelta"/> while held down.</summary>
    public void QueueDrag(Vector2 logicalDelta) => pendingDrag += logicalDelta;

    public GameObject? HoverTarget =>
        Runtime.PointerPosition is { } p ? HitTester.HoverTarget(Runtime, p) : null;

    public void RunFrame(double unscaledSeconds)
    {
        MakeCurrent();
        Runtime.Clock.Advance(unscaledSeconds);
        Runtime.KeysDown.Clear();
        Runtime.KeysDown.UnionWith(pendingKeys);
        pendingKeys.Clear();
        Runtime.ScrollWheel = pendingScroll;
        Runtime.DragDelta = pendingDrag;
        pendingScroll = 0;
        pendingDrag = Vector2.Zero;
        while (pendingTaps.Count > 0)
        {
            var tap = pendingTaps.Dequeue();
            TapDelivered?.Invoke(tap);
            Runtime.Taps.Deliver(tap);
        }
        Runtime.Lifecycle.RunStarts();
        Runtime.Lifecycle.RunUpdates();
        Runtime.Routines.Tick();
        Runtime.Tweens.Tick();
        Runtime.Lifecycle.RunDestroys();
        Runtime.Scenes.AtFrameEnd();
        FramesRun++;
        FrameEnded?.Invoke(unscaledSeconds);
    }

    /// <summary>The window went to the background (true) or came back (false).</summary>
    public void SetApplicationPaused(bool paused)
    {
        MakeCurrent();
        if (Runtime.IsPaused == paused) return;
        Runtime.IsPaused = paused;
        foreach (var c in Runtime.FindAll<Component>(includeInactive: false).ToArray())
            Guard(c, () => c.OnApplicationPause(paused), "OnApplicationPause");
    }

    /// <summary>Tells every component the game is quitting; the store stays consistent.</summary>
    public void NotifyQuit()
    {
        MakeCurrent();
        foreach (var c in Runtime.FindAll<Component>(includeInactive: false).ToArray())
            Guard(c, c.OnApplicationQuit, "OnApplicationQuit");
        Runtime.Store.Checkpoint();
    }

    private void Guard(Component c, Action call, string what)
    {
        try { call(); }
        catch (Exception e) when (e is not FatalGameException)
        {
            LogSink.Write(LogLevel.Error, $"{e.GetType().Name} in {c.GetType().Name}.{what}: {e.Message}");
        }
    }

    /// <summary>Points the static facades (Time, PlayerPrefs, SceneManager …) at this host.</summary>
    public void MakeCurrent() => EngineRuntime.Current = Runtime;

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Runtime.Store.Dispose();
        LogSink.Dispose();
        GC.SuppressFinalize(this);
    }
}
