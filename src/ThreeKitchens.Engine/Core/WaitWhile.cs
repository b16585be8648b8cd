namespace ThreeKitchens.Engine;

/// <summary>Resumes a routine in the first frame in which the predicate no longer holds.</summary>
public sealed class WaitWhile
{
    public WaitWhile(Func<bool> predicate) { this.predicate = predicate; }
    public Func<bool> predicate { get; }
}
