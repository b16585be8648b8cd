/*
 * Smooths a signal through one running value that both methods advance, so an instance serves one
 * signal and one of the two methods, called once per sample in order.
 */
namespace ThreeKitchens.Engine.Audio.Synth;

/// <summary>The simplest smoothing filter: a low-pass, and its complement as a high-pass.</summary>
internal struct OnePoleFilter
{
    private readonly double _coefficient;
    private readonly bool _active;
    private double _state;

    public OnePoleFilter(double cutoffHz, int sampleRate)
    {
        _active = cutoffHz > 0;
        // The cut-off is capped below half the sample rate: 30000 Hz at 44100 becomes 19845.
        _coefficient = _active ? 1 - Math.Exp(-2 * Math.PI * Math.Min(cutoffHz, sampleRate * 0.45) / sampleRate) : 1;
        _state = 0;
    }

    public double LowPass(double x)
    {
        if (!_active) return x;
        _state += _coefficient * (x - _state);
        return _state;
    }

    public double HighPass(double x)
    {
        if (!_active) return x;
        _state += _coefficient * (x - _state);
        return x - _state;
    }
}
