namespace ThreeKitchens.Engine.Audio;

/// <summary>One clip sounding on a source: the source's main clip or one of its one-shots.</summary>
internal sealed class AudioVoice
{
    // A stopped voice fades out over this long so the cut does not click.
    internal const double FadeOutSeconds = 0.006;

    public AudioVoice(AudioSource source, AudioClip clip, float volumeScale, bool oneShot)
    {
        Source = source;
        Clip = clip;
        VolumeScale = volumeScale;
        OneShot = oneShot;
    }

    public AudioSource Source { get; }
    public AudioClip Clip { get; }
    public float VolumeScale { get; }
    public bool OneShot { get; }

    /// <summary>Read position in clip samples.</summary>
    public double Position { get; set; }

    /// <summary>Reached its end, or was stopped: no longer counts as playing.</summary>
    public bool Finished { get; private set; }

    /// <summary>Stopped while sounding; the mixer still fades it out.</summary>
    public bool Stopping { get; private set; }

    public double FadeRemaining { get; set; }

    /// <summary>Gain currently applied; it glides towards the source's volume so changes do not click.</summary>
    public float AppliedGain { get; set; } = float.NaN;

    public bool Loops => !OneShot && Source.loop;

    public bool Paused => Source.paused;

    public float TargetGain => Source.mute ? 0f : Math.Max(0f, Source.volume) * VolumeScale;

    public double Step(double mixerRate) => Math.Max(0f, Source.pitch) * Clip.frequency / mixerRate;

    public void Finish() => Finished = true;

    public void Stop()
    {
        if (Finished) return;
        Finished = true;
        Stopping = true;
        FadeRemaining = FadeOutSeconds;
    }

    /// <summary>Moves the read position on by <paramref name="samples"/>, looping or finishing at the end.</summary>
    public void AdvanceBy(double samples)
    {
        Position += samples;
        if (Position < Clip.samples) return;
        if (Loops && Clip.samples > 0) Position %= Clip.samples;
        else Finish();
    }
}
