namespace ThreeKitchens.Game.sound;

/// <summary>
/// Evens out the effects: each is brought to one loudness (RMS over its length) under a peak ceiling, so a coin is
/// as present as a fail jingle and the grill's sizzle is heard over the music. A sound too spiky to get there by
/// gain alone (a sizzle's crackle) is rounded off with a soft saturation until it does.
/// </summary>
public static class Loudness
{
    /// <summary>The loudness every effect is brought to, in dB below full scale.</summary>
    public const double TargetRmsDb = -15;
    public const double PeakCeiling = 0.9;
    /// <summary>How far under the target a spiky sound may stay before it is saturated.</summary>
    public const double ToleranceDb = 2;

    public static double RmsDb(ReadOnlySpan<float> samples)
    {
        if (samples.Length == 0) return double.NegativeInfinity;
        double sum = 0;
        foreach (float s in samples) sum += s * s;
        return 10 * Math.Log10(sum / samples.Length + 1e-20);
    }

    public static double Peak(ReadOnlySpan<float> samples)
    {
        double peak = 0;
        foreach (float s in samples) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    /// <summary>Brings <paramref name="samples"/> to the common loudness, in place; returns them.</summary>
    public static float[] Level(float[] samples)
    {
        double peak = Peak(samples);
        if (peak <= 0) return samples;
        Scale(samples, Math.Min(FromDb(TargetRmsDb - RmsDb(samples)), PeakCeiling / peak));
        if (RmsDb(samples) < TargetRmsDb - ToleranceDb) Saturate(samples);
        return samples;
    }

    /// <summary>Drives the sound into a soft curve, just hard enough to come within the tolerance of the target.</summary>
    private static void Saturate(float[] samples)
    {
        var source = (float[])samples.Clone();
        double low = 1, high = 40;
        for (int i = 0; i < 24; i++)
        {
            double drive = (low + high) / 2;
            Curve(source, samples, drive);
            if (RmsDb(samples) < TargetRmsDb - ToleranceDb / 2) low = drive;
            else high = drive;
        }
        Curve(source, samples, high);
    }

    private static void Curve(float[] source, float[] into, double drive)
    {
        double peak = Peak(source);
        for (int i = 0; i < source.Length; i++)
            into[i] = (float)(Math.Tanh(drive * source[i] / peak) / Math.Tanh(drive) * PeakCeiling);
    }

    private static void Scale(float[] samples, double gain)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = (float)(samples[i] * gain);
    }

    private static double FromDb(double db) => Math.Pow(10, db / 20);
}
