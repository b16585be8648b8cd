namespace ThreeKitchens.Engine;

/// <summary>Resumes a routine after this many real seconds, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime
{
    public WaitForSecondsRealtime(float seconds) { this.seconds = seconds; }
    public float seconds { get; }
}
