using System.Numerics;

namespace ThreeKitchens.Game.scenes.restaurant;

/// <summary>
/// A picture hung on a restaurant's wall or laid on its floor. A floor piece with <see cref="givesWayTo"/> fills the
/// place of a station the level has not brought yet, and is gone once that station shows.
/// </summary>
public sealed record RoomDecor(string name, string sprite, Vector2 at, float scale, string? givesWayTo = null);
