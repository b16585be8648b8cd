using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.frontend.keys;

/// <summary>The key that taps a kitchen station, the station named as its scene object is.</summary>
public readonly record struct StationKey(string station, KeyCode key);
