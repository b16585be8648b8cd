namespace ThreeKitchens.Engine.Audio;

/// <summary>
/// Plays clips into the host's <see cref="AudioMixer"/>: one main clip (<see cref="Play"/>, optionally looping) and
/// any number of overlapping one-shots. Disabling or destroying the source silences it. Time runs on the unscaled
/// clock, so audio carries on while the game's time scale is 0.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClip? clip;
    public float volume = 1f;
    public bool loop;
    public bool mute;

    /// <summary>Playback speed; 2 plays an octave higher and twice as fast.</summary>
    public float pitch = 1f;

    private AudioVoice? _main;
    private readonly List<AudioVoice> _oneShots = new();

    internal bool paused { get; private set; }

    /// <summary>True while the main clip or any one-shot is sounding (a paused source is not playing).</summary>
    public bool isPlaying => !paused && (IsSounding(_main) || _oneShots.Any(IsSounding));

    /// <summary>Position of the main clip in seconds.</summary>
    public float time => _main is { Finished: false } v ? (float)(v.Position / v.Clip.frequency) : 0f;

    /// <summary>The clips sounding on this source right now, the main one first.</summary>
    public IEnumerable<AudioClip> playingClips
    {
        get
        {
            if (IsSounding(_main)) yield return _main!.Clip;
            foreach (var v in _oneShots)
                if (IsSounding(v)) yield return v.Clip;
        }
    }

    public void Play()
    {
        if (!CanPlay()) return;
        _main?.Stop();
        paused = false;
        if (clip is null) { _main = null; return; }
        _main = new AudioVoice(this, clip, 1f, oneShot: false);
        AudioMixer.current.Add(_main);
    }

    /// <summary>Plays <paramref name="oneShotClip"/> once over whatever is already sounding.</summary>
    public void PlayOneShot(AudioClip? oneShotClip, float volumeScale = 1f)
    {
        if (oneShotClip is null || !CanPlay()) return;
        _oneShots.RemoveAll(v => v.Finished);
        var voice = new AudioVoice(this, oneShotClip, Math.Max(0f, volumeScale), oneShot: true);
        _oneShots.Add(voice);
        AudioMixer.current.Add(voice);
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        _main?.Stop();
        _main = null;
        foreach (var v in _oneShots) v.Stop();
        _oneShots.Clear();
        paused = false;
    }

    public void Pause() => paused = true;

    public void UnPause() => paused = false;

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();

    private bool CanPlay()
    {
        if (isActiveAndEnabled) return true;
        Debug.LogWarning("Can not play a disabled audio source");
        return false;
    }

    private static bool IsSounding(AudioVoice? voice) => voice is { Finished: false };
}
