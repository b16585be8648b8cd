using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.art;

/// <summary>A world's colours on the level map: its stones' body and rim, its path and ground; one sky runs over the whole map.</summary>
internal readonly record struct MapWorldLook(Color body, Color rim, Color path, Color ground, Color sky);
