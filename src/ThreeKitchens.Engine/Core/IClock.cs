namespace ThreeKitchens.Engine;

/// <summary>The device's local date and time. Tests and tools set their own.</summary>
public interface IClock
{
    DateTime Now { get; }
}
