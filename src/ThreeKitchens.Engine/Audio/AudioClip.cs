namespace ThreeKitchens.Engine.Audio;

/// <summary>
/// A mono clip of PCM samples in -1..1, rendered once and then shared read-only. A clip can be rendered in the
/// background (<see cref="Deferred"/>): its length is known at once and reading its samples waits for the render.
/// </summary>
public sealed class AudioClip
{
    public const int DefaultFrequency = 44100;

    private readonly Task<float[]> _render;
    private readonly int _sampleCount;

    public AudioClip(string name, float[] samples, int frequency = DefaultFrequency)
        : this(name, (samples ?? throw new ArgumentNullException(nameof(samples))).Length, frequency, Task.FromResult(samples))
    {
    }

    private AudioClip(string name, int sampleCount, int frequency, Task<float[]> render)
    {
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency), "The sample rate must be positive.");
        this.name = name;
        this.frequency = frequency;
        _sampleCount = sampleCount;
        _render = render;
    }

    /// <summary>A clip of <paramref name="sampleCount"/> samples whose samples <paramref name="render"/> makes on a worker thread.</summary>
    public static AudioClip Deferred(string name, int sampleCount, Func<float[]> render, int frequency = DefaultFrequency)
    {
        var task = Task.Run(() =>
        {
            var samples = render();
            if (samples.Length != sampleCount)
                throw new InvalidOperationException($"Clip '{name}' rendered {samples.Length} samples, not {sampleCount}.");
            return samples;
        });
        return new AudioClip(name, sampleCount, frequency, task);
    }

    public string name { get; set; }

    /// <summary>Sample rate in Hz.</summary>
    public int frequency { get; }

    public int channels => 1;

    /// <summary>Number of sample frames.</summary>
    public int samples => _sampleCount;

    /// <summary>Length in seconds.</summary>
    public float length => (float)_sampleCount / frequency;

    /// <summary>False while a deferred clip is still rendering.</summary>
    public bool isReady => _render.IsCompleted;

    /// <summary>The samples; waits for a deferred render to finish.</summary>
    public ReadOnlySpan<float> data => _render.GetAwaiter().GetResult();

    public override string ToString() => $"{name} ({length:0.###} s)";
}
