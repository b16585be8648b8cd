using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Engine;

/// <summary>
/// Plays named <see cref="ProceduralClip"/>s on its object in game time (time scale 0 freezes
/// them). One clip plays at a time and owns the pose channels it animates; the pose the object had
/// when the clip started is its rest pose. <see cref="Stop"/> puts the animated channels back to
/// rest; a clip that plays once ends on its last pose and then calls its end callback. Hiding the
/// object stops the clip; with <see cref="playAutomatically"/> showing it plays the default clip.
/// </summary>
public sealed class ProceduralAnimation : Component
{
    // Events passed in one step beyond this many cycles are dropped (a huge step on a short clip).
    private const int MaxCyclesPerStep = 16;

    public List<ProceduralClip> clips = new();
    /// <summary>The clip <see cref="Play()"/> plays.</summary>
    public string defaultClip = "";
    public bool playAutomatically;
    /// <summary>Real time instead of game time, for menus shown while the game stands still.</summary>
    public bool unscaledTime;
    public float speed = 1f;

    private ProceduralClip? playing;
    private float time;
    private Action? onEnd;
    private Pose rest;
    private float restImageAlpha = 1f;
    private float restTextAlpha = 1f;
    private Sprite? restSprite;

    public bool isPlaying => playing is not null;
    /// <summary>The name of the playing clip, or null.</summary>
    public string? playingClip => playing?.name;
    /// <summary>Seconds into the playing clip's current cycle.</summary>
    public float playTime => time;

    public bool IsPlaying(string clipName) => playing?.name == clipName;

    // A loop, not a predicate: every tap on a food item plays a clip by name.
    public ProceduralClip? GetClip(string clipName)
    {
        foreach (var clip in clips)
            if (clip.name == clipName) return clip;
        return null;
    }

    /// <summary>Adds a clip, replacing one of the same name; the first clip added becomes the default.</summary>
    public ProceduralAnimation AddClip(ProceduralClip clip)
    {
        clips.RemoveAll(c => c.name == clip.name);
        clips.Add(clip);
        if (defaultClip.Length == 0) defaultClip = clip.name;
        return this;
    }

    public bool Play() => Play(defaultClip);

    /// <summary>Plays the clip from its start (also when it is already playing). False when there is no such clip.</summary>
    public bool Play(string clipName, Action? onEnd = null)
    {
        var clip = GetClip(clipName);
        if (clip is null)
        {
            Debug.LogWarning($"'{name}' has no animation named '{clipName}'.");
            return false;
        }
        Stop();
        CaptureRest();
        playing = clip;
        time = 0;
        this.onEnd = onEnd;
        Show(clip.Evaluate(0, rest), clip.channels);
        return true;
    }

    /// <summary>Stops the playing clip and puts what it animated back to its rest pose; the end callback does not run.</summary>
    public void Stop()
    {
        if (playing is not { } clip) return;
        playing = null;
        onEnd = null;
        Show(rest, clip.channels);
    }

    protected internal override void Update()
    {
        Advance((unscaledTime ? Time.unscaledDeltaTime : Time.deltaTime) * speed);
    }

    protected internal override void OnEnable()
    {
        if (playAutomatically && !isPlaying && defaultClip.Length > 0) Play();
    }

    protected internal override void OnDisable() => Stop();

    private void Advance(float dt)
    {
        if (playing is not { } clip || dt <= 0) return;
        float from = time;
        time += dt;
        if (!clip.loop && time >= clip.duration)
        {
            if (!FireEvents(clip, from, clip.duration, includeEnd: true)) return;
            Finish(clip);
            return;
        }
        if (!FireEventsAcrossCycles(clip, from, time)) return;
        if (clip.loop) time %= clip.duration;
        Show(clip.Evaluate(time, rest), clip.channels);
    }

    private void Finish(ProceduralClip clip)
    {
        Show(clip.Evaluate(clip.duration, rest), clip.channels);
        var end = onEnd;
        playing = null;
        onEnd = null;
        end?.Invoke();
    }

    // False when an event changed what is playing, so the step must not go on.
    private bool FireEventsAcrossCycles(ProceduralClip clip, float from, float to)
    {
        if (clip.events.Count == 0) return true;
        if (!clip.loop) return FireEvents(clip, from, to, includeEnd: false);
        int firstCycle = (int)(from / clip.duration);
        int lastCycle = Math.Min((int)(to / clip.duration), firstCycle + MaxCyclesPerStep);
        for (int cycle = firstCycle; cycle <= lastCycle; cycle++)
        {
            float start = cycle * clip.duration;
            float a = Math.Max(from, start) - start;
            float b = Math.Min(to, start + clip.duration) - start;
            if (!FireEvents(clip, a, b, includeEnd: false)) return false;
        }
        return true;
    }

    private bool FireEvents(ProceduralClip clip, float from, float to, bool includeEnd)
    {
        foreach (var e in clip.events)
        {
            if (e.time < from || e.time > to || (!includeEnd && e.time == to)) continue;
            e.call(gameObject);
            if (!ReferenceEquals(playing, clip) || isDestroyed) return false;
        }
        return true;
    }

    private void CaptureRest()
    {
        var image = GetComponent<Image>();
        var text = GetComponent<Text>();
        rest = new Pose(transform.localPosition, transform.localScale, transform.localRotation);
        restImageAlpha = image?.color.a ?? 1f;
        restTextAlpha = text?.color.a ?? 1f;
        restSprite = image?.sprite;
    }

    private void Show(Pose pose, PoseChannels channels)
    {
        if (Has(channels, PoseChannels.Position)) transform.localPosition = pose.position;
        if (Has(channels, PoseChannels.Scale)) transform.localScale = pose.scale;
        if (Has(channels, PoseChannels.Rotation)) transform.localRotation = pose.rotation;
        if (Has(channels, PoseChannels.Opacity))
        {
            if (GetComponent<Image>() is { } image) image.color = image.color.WithAlpha(restImageAlpha * pose.opacity);
            if (GetComponent<Text>() is { } text) text.color = text.color.WithAlpha(restTextAlpha * pose.opacity);
        }
        if (Has(channels, PoseChannels.Sprite) && GetComponent<Image>() is { } picture)
            picture.sprite = pose.sprite ?? restSprite;
    }

    // Enum.HasFlag boxes both values until the method is recompiled with full optimisation, and this runs
    // for every playing clip every frame.
    private static bool Has(PoseChannels channels, PoseChannels channel) => (channels & channel) != 0;
}
