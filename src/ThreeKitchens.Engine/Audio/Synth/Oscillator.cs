namespace ThreeKitchens.Engine.Audio.Synth;

/// <summary>A phase-accumulating oscillator; square and saw edges are smoothed (poly-BLEP) so high notes do not buzz.</summary>
internal struct Oscillator
{
    private readonly Waveform _wave;
    private readonly double _duty;
    private NoiseSource _noise;
    private double _phase;
    private double _noiseFrom;
    private double _noiseTo;

    public Oscillator(Waveform wave, double duty, int seed)
    {
        _wave = wave;
        _duty = Math.Clamp(duty, 0.05, 0.95);
        _noise = new NoiseSource(seed);
        _phase = 0;
        _noiseFrom = _noise.Next();
        _noiseTo = _noise.Next();
    }

    /// <summary>Returns the current sample and advances by one sample at <paramref name="increment"/> cycles per sample.</summary>
    public double Next(double increment)
    {
        increment = Math.Clamp(increment, 0, 1);
        var value = _wave switch
        {
            Waveform.Sine => SineTable.Cycle(_phase),
            Waveform.Square => Square(increment),
            Waveform.Triangle => 4 * Math.Abs(_phase - 0.5) - 1,
            Waveform.Saw => 2 * _phase - 1 - PolyBlep(_phase, increment),
            Waveform.Noise => _noiseFrom + (_noiseTo - _noiseFrom) * _phase,
            _ => 0,
        };
        _phase += increment;
        while (_phase >= 1)
        {
            _phase -= 1;
            if (_wave == Waveform.Noise)
            {
                _noiseFrom = _noiseTo;
                _noiseTo = _noise.Next();
            }
        }
        return value;
    }

    private double Square(double increment)
    {
        var value = _phase < _duty ? 1.0 : -1.0;
        value += PolyBlep(_phase, increment);
        var falling = _phase - _duty;
        if (falling < 0) falling += 1;
        // A narrow pulse sits off centre; taking its mean away keeps notes from thumping as they start and stop.
        return value - PolyBlep(falling, increment) - (2 * _duty - 1);
    }

    private static double PolyBlep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
