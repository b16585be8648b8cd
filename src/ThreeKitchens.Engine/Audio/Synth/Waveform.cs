namespace ThreeKitchens.Engine.Audio.Synth;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
    /// <summary>Random values drawn at the layer's frequency and joined linearly: white at high rates, a rumble at low ones.</summary>
    Noise,
}
