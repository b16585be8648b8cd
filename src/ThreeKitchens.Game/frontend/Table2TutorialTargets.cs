namespace ThreeKitchens.Game.frontend;

/// <summary>What each position of the seafood house's tutorial objects is.</summary>
/// <remarks>
/// Position 13 is the side-target icon in every restaurant, so the side-target hints point at the target panel;
/// the pasta, which would share it, has a position of its own after it.
/// </remarks>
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
    public const int sideTarget = TutorialTargets.sideTarget;
    public const int pasta = 14;
    public const int cupcakeBox = 15;
    public const int count = 16;
}
