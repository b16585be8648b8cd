using System.Runtime.CompilerServices;

namespace ThreeKitchens.Engine.Audio;

/// <summary>
/// Mixes every sounding <see cref="AudioSource"/> into stereo. There is one mixer per host (<see cref="current"/>).
/// The host calls <see cref="Advance"/> every frame with the unscaled frame time: without an output device that
/// alone moves the voices on, so clips end on time in a headless run. An output device calls <see cref="Mix"/>
/// and sets <see cref="outputAttached"/>; then the pulled samples move the voices and Advance only tidies up.
/// The game's time scale does not reach the mixer: a paused level still hears its dialog buttons.
/// </summary>
public sealed class AudioMixer
{
    private static readonly ConditionalWeakTable<EngineRuntime, AudioMixer> MixerOfRuntime = new();

    private readonly List<AudioVoice> _voices = new();
    private readonly SoftLimiter _limiter;
    private readonly float _gainGlide;

    public AudioMixer(int sampleRate = AudioClip.DefaultFrequency)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        this.sampleRate = sampleRate;
        _limiter = new SoftLimiter(sampleRate);
        _gainGlide = (float)(1 - Math.Exp(-1.0 / (0.005 * sampleRate)));
    }

    /// <summary>The mixer of the running host; made on first use.</summary>
    public static AudioMixer current => For(EngineRuntime.Current);

    /// <summary>The mixer of one host's world; made on first use.</summary>
    public static AudioMixer For(EngineRuntime runtime) => MixerOfRuntime.GetValue(runtime, _ => new AudioMixer());

    public int sampleRate { get; }

    /// <summary>Overall gain, 0..1, before the limiter.</summary>
    public float masterVolume { get; set; } = 1f;

    /// <summary>While set, nothing advances and <see cref="Mix"/> yields silence (the window lost focus).</summary>
    public bool paused { get; set; }

    /// <summary>Set by an output device that pulls samples through <see cref="Mix"/>.</summary>
    public bool outputAttached { get; set; }

    /// <summary>Voices still sounding, fading ones included.</summary>
    public int voiceCount => _voices.Count;

    internal void Add(AudioVoice voice)
    {
        // Only a device hears the samples; without one a clip is never rendered.
        if (outputAttached) voice.Clip.Prepare();
        _voices.Add(voice);
    }

    /// <summary>Called once a frame by the host with the frame's unscaled time in seconds.</summary>
    public void Advance(double unscaledSeconds)
    {
        if (paused || unscaledSeconds <= 0) return;
        if (!outputAttached)
        {
            foreach (var voice in _voices)
                if (!voice.Finished && !voice.Paused)
                    voice.AdvanceBy(unscaledSeconds * sampleRate * voice.Step(sampleRate));
        }
        // Without an output nobody fades stopped voices, so they go at once.
        RemoveEndedVoices(fadedOnly: outputAttached);
    }

    /// <summary>Fills <paramref name="interleavedStereo"/> (left, right, left, …) with the next frames of every voice.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        if (paused) return;
        var frames = interleavedStereo.Length / 2;
        foreach (var voice in _voices)
            if (!voice.Paused) MixVoice(voice, interleavedStereo, frames);
        RemoveEndedVoices(fadedOnly: true);

        var master = Math.Clamp(masterVolume, 0f, 1f);
        if (master != 1f)
            for (var i = 0; i < interleavedStereo.Length; i++) interleavedStereo[i] *= master;
        _limiter.Process(interleavedStereo);
    }

    /// <summary>Silences everything at once.</summary>
    public void StopAll()
    {
        foreach (var voice in _voices) voice.Stop();
        while (_voices.Count > 0) RemoveVoiceAt(_voices.Count - 1);
    }

    /// <summary>Drops the voices that have ended; a stopped one stays while it still fades, if <paramref name="fadedOnly"/>.</summary>
    private void RemoveEndedVoices(bool fadedOnly)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            if (voice.Finished && (!voice.Stopping || !fadedOnly || voice.FadeRemaining <= 0)) RemoveVoiceAt(i);
        }
    }

    // A clip that is cheap to make again gives its samples back once its last voice is gone.
    private void RemoveVoiceAt(int index)
    {
        var clip = _voices[index].Clip;
        _voices.RemoveAt(index);
        if (!clip.releasedWhenSilent) return;
        foreach (var voice in _voices)
            if (voice.Clip == clip) return;
        clip.Release();
    }

    private void MixVoice(AudioVoice voice, Span<float> output, int frames)
    {
        // A clip still rendering waits silently on its worker, and starts from its beginning once it is there.
        if (!voice.Clip.isReady)
        {
            voice.Clip.Prepare();
            if (voice.Stopping) voice.FadeRemaining = 0;
            return;
        }
        var data = voice.Clip.pcm;
        if (data.Length == 0) { voice.Finish(); return; }
        var step = voice.Step(sampleRate);
        var target = voice.TargetGain;
        var gain = float.IsNaN(voice.AppliedGain) ? target : voice.AppliedGain;
        var fadeFrames = voice.Stopping ? voice.FadeRemaining * sampleRate : double.PositiveInfinity;
        var fadeTotal = AudioVoice.FadeOutSeconds * sampleRate;

        for (var f = 0; f < frames; f++)
        {
            if (voice.Finished && !voice.Stopping) break;
            if (voice.Stopping && fadeFrames <= 0) break;
            gain += (target - gain) * _gainGlide;
            var sample = Read(data, voice.Position, voice.Loops) * gain;
            if (voice.Stopping) sample *= (float)(fadeFrames / fadeTotal);
            output[2 * f] += sample;
            output[2 * f + 1] += sample;
            if (voice.Stopping) { fadeFrames--; voice.Position = Math.Min(voice.Position + step, data.Length - 1); }
            else voice.AdvanceBy(step);
        }
        voice.AppliedGain = gain;
        if (voice.Stopping) voice.FadeRemaining = Math.Max(0, fadeFrames) / sampleRate;
    }

    private static float Read(ReadOnlySpan<short> data, double position, bool loops)
    {
        var i = (int)position;
        if (i >= data.Length) return 0f;
        var frac = (float)(position - i);
        float here = data[i];
        float next = i + 1 < data.Length ? data[i + 1] : loops ? data[0] : 0;
        return (here + (next - here) * frac) * (1f / AudioClip.FullScale);
    }
}
