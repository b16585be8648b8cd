namespace ThreeKitchens.Engine.Platform;

/// <summary>What the network reports when it has started.</summary>
public sealed record AdInitializationStatus(bool IsReady, string Description);
