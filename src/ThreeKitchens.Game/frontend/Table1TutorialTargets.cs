/*
 * Names the indexes into the grill's objectsForTutorial array, so the T1 chains in TutorialChains
 * can say which object the hand points at.
 */
namespace ThreeKitchens.Game.frontend;

/// <summary>What each position of the grill's tutorial objects is.</summary>
public static class Table1TutorialTargets
{
    public const int rawSteak = 0;
    public const int steakStove = 1;
    public const int steakPlate = 2;
    public const int rawTikka = 3;
    public const int tikkaStove = 4;
    public const int tikkaPlate = 5;
    public const int cakeMaker = 6;
    public const int cakeHolder = 7;
    public const int juiceHolder = 8;
    public const int lettuce = 9;
    public const int tomato = 10;
    public const int brownSauce = 11;
    public const int redSauce = 12;
    /// <summary>
    /// Shared constant, because sideTargetStep uses one position for every restaurant; the grill's
    /// own numbers skip it.
    /// </summary>
    public const int sideTarget = TutorialTargets.sideTarget;
    public const int cupcakeBox = 14;
    public const int count = 15;
}
