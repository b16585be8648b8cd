namespace ThreeKitchens.Engine.Audio.Synth;

/// <summary>A small seeded xorshift generator: the same seed gives the same noise on every machine.</summary>
internal struct NoiseSource
{
    private uint _state;

    public NoiseSource(int seed)
    {
        _state = (uint)seed * 2654435761u;
        if (_state == 0) _state = 0x9E3779B9u;
    }

    /// <summary>Next value, uniform in -1..1.</summary>
    public double Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state / (double)uint.MaxValue * 2.0 - 1.0;
    }
}
