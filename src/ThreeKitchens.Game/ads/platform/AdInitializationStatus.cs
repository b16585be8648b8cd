namespace ThreeKitchens.Game.ads.platform;

/// <summary>What the network reports when it has started.</summary>
public sealed record AdInitializationStatus(bool IsReady, string Description);
