/*
 * Traces a note's amplitude by additions alone, counted in samples. The constructor turns the
 * envelope's seconds into sample positions and per-sample steps; Next then moves the stored level
 * and position on, so it must run once per sample, in order, even for samples the caller drops.
 */
namespace ThreeKitchens.Engine.Audio.Synth;

/// <summary>Walks an <see cref="Envelope"/> one sample at a time with additions only.</summary>
internal struct EnvelopeCursor
{
    private readonly int _attackEnd;
    private readonly int _decayEnd;
    private readonly int _held;
    private readonly int _release;
    private readonly double _attackStep;
    private readonly double _decayStep;
    private readonly double _sustain;
    private double _releaseStep;
    private double _level;
    private int _i;

    public EnvelopeCursor(Envelope envelope, double heldSeconds, int sampleRate)
    {
        var attack = Math.Max(1, (int)Math.Round(envelope.SafeAttack * sampleRate));
        var decay = (int)Math.Round(Math.Max(0, envelope.Decay) * sampleRate);
        _attackEnd = attack;
        _decayEnd = attack + decay;
        _held = (int)Math.Round(heldSeconds * sampleRate);
        _release = Math.Max(1, (int)Math.Round(envelope.SafeRelease * sampleRate));
        _attackStep = 1.0 / attack;
        _sustain = Math.Clamp(envelope.Sustain, 0, 1);
        _decayStep = decay > 0 ? (_sustain - 1) / decay : 0;
        _releaseStep = 0;
        _level = 0;
        _i = 0;
    }

    /// <summary>The level of the current sample; moves on to the next.</summary>
    public double Next()
    {
        var value = _level;
        if (_i < _held)
        {
            if (_i < _attackEnd) _level += _attackStep;
            else if (_i < _decayEnd) _level += _decayStep;
            else _level = _sustain;
            // Sets the peak exactly, since repeated additions of 1.0 / attack can drift off 1.
            if (_i == _attackEnd - 1) _level = 1;
            if (_i == _decayEnd - 1 && _decayEnd > _attackEnd) _level = _sustain;
        }
        else
        {
            // The step comes from the level reached, not from the sustain: a note let go
            // mid-attack at 0.5 with 100 release samples falls 0.005 a sample, without a jump.
            if (_i == _held) _releaseStep = _level / _release;
            _level = Math.Max(0, _level - _releaseStep);
        }
        _i++;
        return value;
    }
}
