namespace ThreeKitchens.Engine.Audio;

/// <summary>
/// A mono clip of 16-bit PCM samples, rendered once and then shared read-only. A clip can be rendered when first
/// needed (<see cref="Lazy"/>): its length is known at once, <see cref="Prepare"/> starts the render on a worker, and
/// reading its samples renders them (or waits for the worker) when they are not there yet. A rendered clip that is
/// cheaper to make again than to hold (a minute of music) lets its samples go once nothing plays it
/// (<see cref="releasedWhenSilent"/>).
/// </summary>
public sealed class AudioClip
{
    public const int DefaultFrequency = 44100;

    /// <summary>The sample value of full scale (1.0).</summary>
    public const float FullScale = short.MaxValue;

    private readonly int _sampleCount;
    private readonly Func<short[]>? _render;
    private readonly Lock _renderLock = new();
    private short[]? _pcm;
    private int _prepareQueued;

    /// <summary>A clip of <paramref name="samples"/> in -1..1, stored as 16-bit samples (values outside are clipped).</summary>
    public AudioClip(string name, float[] samples, int frequency = DefaultFrequency)
        : this(name, ToPcm(samples ?? throw new ArgumentNullException(nameof(samples))), frequency)
    {
    }

    public AudioClip(string name, short[] pcm, int frequency = DefaultFrequency)
        : this(name, (pcm ?? throw new ArgumentNullException(nameof(pcm))).Length, frequency, null)
    {
        _pcm = pcm;
    }

    private AudioClip(string name, int sampleCount, int frequency, Func<short[]>? render)
    {
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency), "The sample rate must be positive.");
        this.name = name;
        this.frequency = frequency;
        _sampleCount = sampleCount;
        _render = render;
    }

    /// <summary>
    /// A clip of <paramref name="sampleCount"/> samples that <paramref name="render"/> makes when they are first needed;
    /// with <paramref name="releasedWhenSilent"/> they are let go whenever nothing plays the clip, and made again.
    /// </summary>
    public static AudioClip Lazy(string name, int sampleCount, Func<float[]> render, int frequency = DefaultFrequency, bool releasedWhenSilent = false)
    {
        ArgumentNullException.ThrowIfNull(render);
        return new AudioClip(name, sampleCount, frequency, () =>
        {
            var samples = render();
            if (samples.Length != sampleCount)
                throw new InvalidOperationException($"Clip '{name}' rendered {samples.Length} samples, not {sampleCount}.");
            return ToPcm(samples);
        }) { releasedWhenSilent = releasedWhenSilent };
    }


    public string name { get; set; }

    /// <summary>Sample rate in Hz.</summary>
    public int frequency { get; }

    public int channels => 1;

    /// <summary>Number of sample frames.</summary>
    public int samples => _sampleCount;

    /// <summary>Length in seconds.</summary>
    public float length => (float)_sampleCount / frequency;

    /// <summary>False until the samples are rendered, and again once they are let go.</summary>
    public bool isReady => Volatile.Read(ref _pcm) is not null;

    /// <summary>Whether the mixer lets the samples go when the clip's last voice ends.</summary>
    public bool releasedWhenSilent { get; private init; }

    /// <summary>The 16-bit samples; renders them first (or waits for the worker rendering them).</summary>
    public ReadOnlySpan<short> pcm => Volatile.Read(ref _pcm) ?? Render();

    private short[] Render()
    {
        lock (_renderLock)
        {
            if (_pcm is { } made) return made;
            var pcm = _render!();
            Volatile.Write(ref _pcm, pcm);
            return pcm;
        }
    }

    /// <summary>Starts rendering the samples on a worker thread, unless they are there or on their way; returns at once.</summary>
    public void Prepare()
    {
        if (isReady || Interlocked.Exchange(ref _prepareQueued, 1) == 1) return;
        ThreadPool.UnsafeQueueUserWorkItem(clip => _ = clip.Render(), this, preferLocal: false);
    }

    /// <summary>Lets the rendered samples go (a clip made from samples keeps them); the next read renders them again.</summary>
    internal void Release()
    {
        if (_render is null) return;
        // a render still running on a worker publishes after this and is simply kept until the next release
        Volatile.Write(ref _pcm, null);
        Volatile.Write(ref _prepareQueued, 0);
    }

    /// <summary>A copy of the samples in -1..1, for measuring a clip or writing it out.</summary>
    public float[] GetSamples()
    {
        var pcm = this.pcm;
        var samples = new float[pcm.Length];
        for (var i = 0; i < pcm.Length; i++) samples[i] = pcm[i] / FullScale;
        return samples;
    }

    /// <summary>The 16-bit sample nearest to <paramref name="sample"/>, clipped to full scale.</summary>
    public static short ToPcm(float sample) => (short)Math.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);

    public static short[] ToPcm(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++) pcm[i] = ToPcm(samples[i]);
        return pcm;
    }

    public override string ToString() => $"{name} ({length:0.###} s)";
}
