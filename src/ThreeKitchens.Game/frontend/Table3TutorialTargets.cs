namespace ThreeKitchens.Game.frontend;

/// <summary>What each position of the street kitchen's tutorial objects is.</summary>
/// <remarks>
/// Position 13 is the side-target icon in every restaurant, so the side-target hints point at the target panel;
/// the pistachio, which would share it, has a position of its own after the others.
/// </remarks>
public static class Table3TutorialTargets
{
    public const int rawEmpanada = 0;
    public const int empanadaFryer = 1;
    public const int empanadaPlate = 2;
    public const int juiceHolder = 3;
    public const int steamer = 4;
    public const int soupBase = 5;
    public const int chicken = 6;
    public const int cookedSoup = 7;
    public const int soupBowl = 8;
    public const int greenSauce = 9;
    public const int redSauce = 10;
    public const int corn = 11;
    public const int tomato = 12;
    public const int sideTarget = TutorialTargets.sideTarget;
    public const int mango = 14;
    public const int strawberry = 15;
    public const int cream = 16;
    public const int pieMango = 17;
    public const int pieStrawberry = 18;
    public const int iceCreamMaker = 19;
    public const int iceCreamCup = 20;
    public const int pieOven = 21;
    public const int pieHolder = 22;
    public const int pista = 23;
    public const int cupcakeBox = 24;
    public const int count = 25;
}
