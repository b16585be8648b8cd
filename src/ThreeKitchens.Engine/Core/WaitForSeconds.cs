namespace ThreeKitchens.Engine;

/// <summary>Resumes a routine after this many seconds of scaled game time.</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds) { this.seconds = seconds; }
    public float seconds { get; }
}
