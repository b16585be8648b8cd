using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.art;

/// <summary>A restaurant's stall on the main menu: its title in the subtitle, the stall's awning colours and the dish that bobs over it.</summary>
internal sealed record MenuStand(string title, string sprite, Color awning, Color stripe, string dish);
