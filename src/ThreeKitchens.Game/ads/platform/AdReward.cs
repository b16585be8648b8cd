namespace ThreeKitchens.Game.ads.platform;

/// <summary>What a rewarded video reports when it has been watched to the end.</summary>
public sealed record AdReward(string Type, double Amount);
