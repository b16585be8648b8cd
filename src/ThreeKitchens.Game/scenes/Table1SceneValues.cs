using System.Numerics;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.scenes;

/// <summary>
/// Every value the grill's scene sets on its components, in one place: where things stand, how many
/// stoves, plates and holders there are and from which upgrade they open, the guided-start levels,
/// the tutorial's objects, the combo meter, the continue offer and the loading tips.
/// </summary>
public static class Table1SceneValues
{
    // ---- level ----

    /// <summary>The level whose first sub-level is the guided first level of the grill.</summary>
    public const int tutorialLevel = 1;

    /// <summary>Levels that bring a new counter object and start with a guided customer: juice, lettuce, tomato, brown sauce, cake, red sauce.</summary>
    public static readonly int[] unlockItemTutorialLevels = [2, 3, 4, 5, 6, 7];

    /// <summary>
    /// The order of <c>Table.unlockItemsbyLevel</c>: the level data's "Unlock Items" positions point into it
    /// (0 juicer, 1 lettuce, 2 tomato, 3 brown sauce, 4 cake maker, 5 red sauce, 6 the cupcake box).
    /// </summary>
    public static readonly string[] unlockItemsbyLevel = [juicerName, lettuceName, tomatoName, brownSauceName, cakeMakerName, redSauceName, cupcakeBoxName];

    /// <summary>
    /// The ingredient that each object of <see cref="unlockItemsbyLevel"/> puts into dishes, position by position:
    /// a dish with that ingredient cannot be made before its object is unlocked.
    /// </summary>
    public static readonly string[] unlockItemsIngredients =
    [
        GameConstants.table1Juice, GameConstants.table1Cucumber, GameConstants.table1Tomato,
        GameConstants.table1BrownSauce, GameConstants.table1Cake, GameConstants.table1RedSauce,
        "", // the cupcake box goes into no dish
    ];

    // The counter objects' names are part of their saved unlock keys ("Unlock_Item_Status" + name): never rename them.
    public const string steakTrayName = "Table1 Steak";
    public const string tikkaTrayName = "Table1 Tikka";
    public const string lettuceName = "Table1 Lettuce";
    public const string tomatoName = "Table1 Tomato";
    public const string brownSauceName = "Table1 Brown Sauce";
    public const string redSauceName = "Table1 Red Sauce";
    public const string juicerName = "Table1 Juicer";
    public const string cakeMakerName = "Table1 Cake Maker";
    public const string cupcakeBoxName = "Table1 Cupcake Box";

    // ---- tutorial: the position indices the restaurant's tutorial chains name ----

    public const int tutorialRawSteak = 0;
    public const int tutorialSteakStove = 1;
    public const int tutorialSteakPlate = 2;
    public const int tutorialRawTikka = 3;
    public const int tutorialTikkaStove = 4;
    public const int tutorialTikkaPlate = 5;
    public const int tutorialCakeMaker = 6;
    public const int tutorialCakeHolder = 7;
    public const int tutorialJuiceHolder = 8;
    public const int tutorialLettuce = 9;
    public const int tutorialTomato = 10;
    public const int tutorialBrownSauce = 11;
    public const int tutorialRedSauce = 12;
    public const int tutorialSideTarget = 13;
    public const int tutorialCupcakeBox = 14;
    public const int tutorialObjectCount = 15;
    /// <summary>The instruction bar runs along the bottom of the kitchen, clear of the order bubbles and of the trays the hand first points at.</summary>
    public const float tutorialBarY = 1005;

    // ---- HUD ----

    public const float comboTimer = 3f;
    public const int comboLamps = 5;
    /// <summary>Seconds the continue offer adds to a timed level; the offer's text promises 40.</summary>
    public const int timeToAdd = 40;

    public static readonly string[] tips =
    [
        "Tap a cooked steak before it burns to keep your grill free.",
        "Serve dishes quickly one after another to fill the combo lamps.",
        "A cupcake gives a waiting customer all their patience back.",
        "Upgrade your stoves and plates to cook more at once.",
        "Double-tap a dish nobody wants to throw it in the bin.",
        "Watch the patience bar: an angry customer pays less.",
        "The juicer starts a new glass as soon as a juice is served.",
        "Tap the cake oven early: cakes wait happily in their holders.",
    ];

    // ---- room ----

    public static readonly Vector2 wallAt = new(960, 250);
    public static readonly Vector2 windowAt = new(510, 250);
    public static readonly Vector2 menuBoardAt = new(1410, 250);
    public const float wallDecorScale = 0.8f;
    public static readonly Vector2 floorAt = new(960, 820);
    public static readonly Vector2 counterAt = new(960, 540);

    // ---- customers ----

    public static readonly float[] counterPlacesX = [300, 720, 1200, 1620];
    /// <summary>Where a customer's centre stands at the counter; the counter hides the lower body.</summary>
    public const float customerY = 400;
    public const int customerFigures = 8;
    /// <summary>Customers walk in from off the screen, the left or the right side by figure.</summary>
    public const float hiddenLeftX = -240;
    public const float hiddenRightX = 2160;
    public const float walkInSeconds = 1.6f;
    public const float walkOutSeconds = 1.6f;
    /// <summary>Offsets from a customer's centre.</summary>
    public static readonly Vector2 faceOffset = new(0, -52);
    public static readonly Vector2 bubbleOffset = new(0, -250);
    public static readonly Vector2[] orderSlots = [new(-102, -12), new(0, -12), new(102, -12)];
    public const float orderPictureScale = 0.7f;
    /// <summary>Where a salad and a sauce sit in an order slot, and how small, in the slot's own units.</summary>
    public static readonly Vector2 orderSideOffset = new(-38, 26);
    public static readonly Vector2 orderSauceOffset = new(42, -28);
    public const float orderSmallScale = 0.55f;
    public const int picturesPerOrder = 4;
    public static readonly Vector2 patienceOffset = new(0, 76);
    public static readonly Vector2 targetIconOffset = new(78, -120);
    public static readonly Vector2 coinsTextOffset = new(0, -110);
    public static readonly Vector2 coinsTextRiseOffset = new(0, -230);

    // ---- counter treats ----

    public static readonly Vector2 coinPileAt = new(960, 530);
    /// <summary>The cupcake box stands on the right end of the counter, in front of the last place.</summary>
    public static readonly Vector2 cupcakeBoxAt = new(1840, 548);
    public const float cupcakeBoxScale = 0.8f;

    // ---- grill ----

    public const int stovesOfEachKind = 3;
    public static readonly float[] stoveX = [95, 245, 395];
    public const float steakStoveY = 660;
    public const float tikkaStoveY = 820;
    public const float stoveScale = 0.88f;
    /// <summary>The stove cooks its food at this scale.</summary>
    public const float scaleOfItemOnStove = 1f;
    public static readonly Vector2 steakTrayAt = new(130, 985);
    public static readonly Vector2 tikkaTrayAt = new(330, 985);

    // ---- plates ----

    public const int platesOfEachKind = 3;
    public static readonly float[] plateX = [560, 700, 840];
    public const float steakPlateY = 700;
    public const float tikkaPlateY = 860;

    // ---- toppings ----

    public static readonly Vector2 lettuceAt = new(995, 655);
    public static readonly Vector2 tomatoAt = new(1135, 655);
    public static readonly Vector2 brownSauceAt = new(995, 835);
    public static readonly Vector2 redSauceAt = new(1135, 835);

    // ---- machines and holders ----

    public static readonly Vector2 juicerAt = new(1380, 690);
    public static readonly Vector2 cakeMakerAt = new(1712, 690);
    /// <summary>The machines' ring timers, from their centres; the oven's sits on its left, clear of the cupcake box.</summary>
    public static readonly Vector2 juicerTimerAt = new(70, -92);
    public static readonly Vector2 cakeMakerTimerAt = new(-70, -92);
    /// <summary>The oven's window, where the cutting frames show, from the oven's centre.</summary>
    public static readonly Vector2 cakeWindowAt = new(0, 14);
    public const int holdersPerMachine = 3;
    public const float holderY = 885;
    public const float juiceHolderStep = 105;
    public const float cakeHolderStep = 112;
    /// <summary>Holders and the products on them; a juice stays 90 wide, a cake 108.</summary>
    public const float holderScale = 0.9f;
    public const float holderReachingTime = 0.25f;
    /// <summary>A product arriving at a holder rises above it first, then settles.</summary>
    public const float holderWaypointLift = 70;
    public static readonly Vector2 binAt = new(1845, 1000);
}
