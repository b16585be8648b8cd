namespace ThreeKitchens.Engine;

/// <summary>Resumes a routine in the first frame in which the predicate holds.</summary>
public sealed class WaitUntil
{
    public WaitUntil(Func<bool> predicate) { this.predicate = predicate; }
    public Func<bool> predicate { get; }
}
