namespace ThreeKitchens.Game.ads.platform;

/// <summary>Test settings: pretend to be in a geography, and the devices that get test behaviour.</summary>
public sealed class ConsentDebugSettings
{
    public DebugGeography DebugGeography { get; init; }
    public List<string> TestDeviceHashedIds { get; init; } = new();
}
