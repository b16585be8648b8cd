namespace ThreeKitchens.Engine.Audio;

/// <summary>
/// A mono clip of 16-bit PCM samples, rendered once and then shared read-only. A clip can be rendered when first
/// needed (<see cref="Lazy"/>): its length is known at once, <see cref="Prepare"/> starts the render on a worker, and
/// reading its samples renders them (or waits for the worker) when they are not there yet.
/// </summary>
public sealed class AudioClip
{
    public const int DefaultFrequency = 44100;

    /// <summary>The sample value of full scale (1.0).</summary>
    public const float FullScale = short.MaxValue;

    private readonly int _sampleCount;
    private readonly Lazy<short[]> _pcm;
    private int _prepareQueued;

    /// <summary>A clip of <paramref name="samples"/> in -1..1, stored as 16-bit samples (values outside are clipped).</summary>
    public AudioClip(string name, float[] samples, int frequency = DefaultFrequency)
        : this(name, ToPcm(samples ?? throw new ArgumentNullException(nameof(samples))), frequency)
    {
    }

    public AudioClip(string name, short[] pcm, int frequency = DefaultFrequency)
        : this(name, (pcm ?? throw new ArgumentNullException(nameof(pcm))).Length, frequency, new Lazy<short[]>(pcm))
    {
    }

    private AudioClip(string name, int sampleCount, int frequency, Lazy<short[]> pcm)
    {
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency), "The sample rate must be positive.");
        this.name = name;
        this.frequency = frequency;
        _sampleCount = sampleCount;
        _pcm = pcm;
    }

    /// <summary>A clip of <paramref name="sampleCount"/> samples that <paramref name="render"/> makes when they are first needed.</summary>
    public static AudioClip Lazy(string name, int sampleCount, Func<float[]> render, int frequency = DefaultFrequency)
    {
        ArgumentNullException.ThrowIfNull(render);
        return new AudioClip(name, sampleCount, frequency, new Lazy<short[]>(() =>
        {
            var samples = render();
            if (samples.Length != sampleCount)
                throw new InvalidOperationException($"Clip '{name}' rendered {samples.Length} samples, not {sampleCount}.");
            return ToPcm(samples);
        }, LazyThreadSafetyMode.ExecutionAndPublication));
    }


    public string name { get; set; }

    /// <summary>Sample rate in Hz.</summary>
    public int frequency { get; }

    public int channels => 1;

    /// <summary>Number of sample frames.</summary>
    public int samples => _sampleCount;

    /// <summary>Length in seconds.</summary>
    public float length => (float)_sampleCount / frequency;

    /// <summary>False until the samples are rendered.</summary>
    public bool isReady => _pcm.IsValueCreated;

    /// <summary>The 16-bit samples; renders them first (or waits for the worker rendering them).</summary>
    public ReadOnlySpan<short> pcm => _pcm.Value;

    /// <summary>Starts rendering the samples on a worker thread, unless they are there or on their way; returns at once.</summary>
    public void Prepare()
    {
        if (_pcm.IsValueCreated || Interlocked.Exchange(ref _prepareQueued, 1) == 1) return;
        ThreadPool.UnsafeQueueUserWorkItem(clip => _ = clip._pcm.Value, this, preferLocal: false);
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
