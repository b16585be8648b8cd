namespace ThreeKitchens.Game.frontend;

/// <summary>What each position of the seafood house's tutorial objects is.</summary>
/// <remarks>The pasta shares its position with the side-target icon that the side-target hint points at.</remarks>
public static class Table2TutorialTargets
{
    public const int rawOctopus = 0;
    public const int octopusStove = 1;
    public const int octopusPlate = 2;
    public const int rawLobster = 3;
    public const int lobsterStove = 4;
    public const int lobsterPlate = 5;
    public const int vegiCupMaker = 6;
    public const int vegiCupHolder = 7;
    public const int glass = 8;
    public const int cucumber = 9;
    public const int cucumberTray = 10;
    public const int whiteSauce = 11;
    public const int onion = 12;
    public const int pasta = 13;
    public const int count = 14;
}
