namespace ThreeKitchens.Engine.Audio.Synth;

/// <summary>
/// Attack-decay-sustain-release amplitude shape. Attack, decay and sustain run while the note is held
/// (a layer's duration); the release follows it. Times are in seconds, the sustain is a level in 0..1.
/// </summary>
public sealed record Envelope(double Attack, double Decay, double Sustain, double Release)
{
    // Shorter edges than these click.
    private const double MinimumAttack = 0.002;
    private const double MinimumRelease = 0.004;

    /// <summary>A struck sound: instant rise, falling away.</summary>
    public static readonly Envelope Pluck = new(0.002, 0.12, 0.0, 0.05);

    /// <summary>A held tone with soft edges.</summary>
    public static readonly Envelope Pad = new(0.04, 0.1, 0.8, 0.12);

    /// <summary>Flat while held, quick edges.</summary>
    public static readonly Envelope Gate = new(0.004, 0.0, 1.0, 0.02);

    public double SafeAttack => Math.Max(Attack, MinimumAttack);

    public double SafeRelease => Math.Max(Release, MinimumRelease);

    /// <summary>Seconds after which a note held for <paramref name="held"/> seconds is silent for good.</summary>
    public double SilentAfter(double held)
    {
        var end = held + SafeRelease;
        // A shape that decays to nothing while held has nothing left to release.
        if (Sustain <= 0 && Decay > 0) end = Math.Min(end, SafeAttack + Decay);
        return end;
    }
}
