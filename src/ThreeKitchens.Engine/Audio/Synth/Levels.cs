namespace ThreeKitchens.Engine.Audio.Synth;

/// <summary>Sample-level measurements and gain.</summary>
public static class Levels
{
    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    public static double Rms(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty) return 0;
        double sum = 0;
        foreach (var s in samples) sum += s * s;
        return Math.Sqrt(sum / samples.Length);
    }

    /// <summary>Scales the buffer so its loudest sample has magnitude <paramref name="peak"/>; silence stays silence.</summary>
    public static void NormalizePeak(float[] samples, double peak)
    {
        var current = Peak(samples);
        if (current <= 0) return;
        var gain = (float)(peak / current);
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
    }
}
