namespace ThreeKitchens.Game.Tests.Support;

/// <summary>
/// Build numbers of the scenes that test fixtures register beside the game's own (0 to 4 and the gallery's);
/// a number already taken in a host is an error, so each fixture has its own.
/// </summary>
internal static class FixtureScenes
{
    public const int Table = 100;
    public const int Customers = 101;
    public const int Hud = 102;
    public const int Shop = 103;
    public const int Tutorial = 104;
    public const int Boosts = 105;
    public const int Kitchen = 106;
    public const int EmptyKitchen = 107;
}
