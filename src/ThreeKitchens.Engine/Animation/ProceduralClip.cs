namespace ThreeKitchens.Engine;

/// <summary>
/// A named animation made of a function of time: one cycle lasts <see cref="duration"/> seconds and
/// either repeats (<see cref="loop"/>) or plays once. Clips are immutable, so copies of an object
/// share them; the <c>With…</c> methods give changed copies.
/// </summary>
public sealed class ProceduralClip
{
    private readonly ClipFunction evaluate;
    private readonly ClipEvent[] clipEvents;

    public ProceduralClip(string name, float duration, PoseChannels channels, ClipFunction evaluate, bool loop = true)
        : this(name, duration, channels, evaluate, loop, Array.Empty<ClipEvent>())
    {
    }

    private ProceduralClip(string name, float duration, PoseChannels channels, ClipFunction evaluate, bool loop, ClipEvent[] events)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!(duration > 0)) throw new ArgumentOutOfRangeException(nameof(duration), duration, $"Clip '{name}' needs a positive duration.");
        this.name = name;
        this.duration = duration;
        this.channels = channels;
        this.evaluate = evaluate;
        this.loop = loop;
        clipEvents = events;
    }

    public string name { get; }
    public float duration { get; }
    public bool loop { get; }
    public PoseChannels channels { get; }
    /// <summary>The clip's calls, in time order.</summary>
    public IReadOnlyList<ClipEvent> events => clipEvents;

    /// <summary>The pose <paramref name="time"/> seconds into a cycle (clamped to the cycle).</summary>
    public Pose Evaluate(float time, Pose rest) => evaluate(Math.Clamp(time / duration, 0f, 1f), rest);

    public ProceduralClip WithName(string newName) => new(newName, duration, channels, evaluate, loop, clipEvents);
    public ProceduralClip WithLoop(bool repeat) => new(name, duration, channels, evaluate, repeat, clipEvents);

    /// <summary>The same clip calling <paramref name="call"/> on its object at <paramref name="time"/> seconds of each cycle.</summary>
    public ProceduralClip WithEvent(float time, Action<GameObject> call)
    {
        var more = clipEvents.Append(new ClipEvent(Math.Clamp(time, 0, duration), call)).OrderBy(e => e.time).ToArray();
        return new ProceduralClip(name, duration, channels, evaluate, loop, more);
    }

    public override string ToString() => $"Clip '{name}' {duration}s{(loop ? " looping" : "")}";
}
