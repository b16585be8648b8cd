using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.art;

/// <summary>The colours of a restaurant's room: the wall and its trim, the counter's wood, the kitchen floor's two tiles.</summary>
internal sealed record RoomColors(string prefix, Color wall, Color trim, Color wood, Color woodDeep, Color tile, Color tileAlt);
