namespace ThreeKitchens.Engine.Audio;

/// <summary>
/// Keeps the mixed sum under a ceiling: the gain drops at once when a frame would pass the ceiling and recovers
/// smoothly afterwards, so loud moments duck instead of clipping.
/// </summary>
internal sealed class SoftLimiter
{
    public const float Ceiling = 0.9f;
    private const double ReleaseSeconds = 0.12;

    private readonly float _release;
    private float _gain = 1f;

    public SoftLimiter(int sampleRate)
    {
        _release = (float)(1 - Math.Exp(-1.0 / (ReleaseSeconds * sampleRate)));
    }

    public float Gain => _gain;

    public void Process(Span<float> interleavedStereo)
    {
        for (var i = 0; i + 1 < interleavedStereo.Length; i += 2)
        {
            var l = interleavedStereo[i];
            var r = interleavedStereo[i + 1];
            var peak = Math.Max(Math.Abs(l), Math.Abs(r));
            var wanted = peak > Ceiling ? Ceiling / peak : 1f;
            if (wanted < _gain) _gain = wanted;
            else _gain += (wanted - _gain) * _release;
            interleavedStereo[i] = Safe(l * _gain);
            interleavedStereo[i + 1] = Safe(r * _gain);
        }
    }

    private static float Safe(float x) => float.IsFinite(x) ? Math.Clamp(x, -Ceiling, Ceiling) : 0f;
}
