namespace ThreeKitchens.Engine.Tests.Storage;

/// <summary>A theory that needs a read-only file or folder; skipped, with the reason, where none can be made.</summary>
public sealed class ReadOnlyTheoryAttribute : TheoryAttribute
{
    public ReadOnlyTheoryAttribute()
    {
        if (ReadOnlyPath.Unavailable is { } reason)
        {
            Skip = reason;
        }
    }
}
