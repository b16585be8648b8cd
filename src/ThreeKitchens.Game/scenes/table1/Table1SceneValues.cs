using System.Numerics;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.scenes.restaurant;

namespace ThreeKitchens.Game.scenes.table1;

/// <summary>
/// Every value the grill's scene sets on its components, in one place: the room, the customers and the panels
/// (its <see cref="layout"/>), and where the kitchen's stations stand, how many stoves, plates and holders there
/// are and from which upgrade they open.
/// </summary>
public static class Table1SceneValues
{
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

    /// <summary>The room, the customers, the counter treats and the panels of the grill.</summary>
    public static readonly RestaurantLayout layout = new()
    {
        room = RestaurantArts.Grill.roomColors.prefix,
        decor =
        [
            new("Window", "t1_window", new Vector2(510, 250), 0.8f),
            new("Menu Board", "t1_menu_board", new Vector2(1410, 250), 0.8f),
        ],
        floorDecor =
        [
            new("Worktop Edge", "t1_worktop_edge", new Vector2(960, 1062), 1f),
            new("Cutting Board", "t1_cutting_board", new Vector2(700, 1000), 1f),
            new("Spice Jars", "t1_spice_jars", new Vector2(1040, 1000), 0.9f),
            new("Herb Pot", "t1_herb_pot", new Vector2(1380, 1000), 0.85f),
        ],
        orderPlaceholderSprite = "TABLE1_STEAK_PLATE_0",
        // The grill's salads and sauces are drawn where they lie on a plate, so the bubble shows them as they are.
        orderSideOffset = Vector2.Zero,
        orderSauceOffset = Vector2.Zero,
        orderSmallScale = 1f,
        cupcakeBoxTutorialPosition = Table1TutorialTargets.cupcakeBox,
        tutorialObjectCount = Table1TutorialTargets.count,
        tips = tips,
        keys = Table1KeyLayout.keys,
    };

    // ---- grill ----

    public const int stovesOfEachKind = 3;
    public static readonly float[] stoveX = [95, 265, 435];
    public const float steakStoveY = 655;
    public const float tikkaStoveY = 820;
    public const float stoveScale = 1f;
    /// <summary>The stove cooks its food at this scale.</summary>
    public const float scaleOfItemOnStove = 1f;
    /// <summary>How the stoves stand: their scale, the food's, where the food sits and where the timer rides.</summary>
    public static readonly StoveLook stoveLook = new(stoveScale, scaleOfItemOnStove, new Vector2(0, -14), new Vector2(62, -58));
    public static readonly Vector2 steakTrayAt = new(150, 985);
    public static readonly Vector2 tikkaTrayAt = new(375, 985);

    // ---- plates ----

    public const int platesOfEachKind = 3;
    public static readonly float[] plateX = [590, 735, 880];
    public const float steakPlateY = 690;
    public const float tikkaPlateY = 865;

    // ---- toppings ----

    public static readonly Vector2 lettuceAt = new(1020, 650);
    public static readonly Vector2 tomatoAt = new(1160, 650);
    public static readonly Vector2 brownSauceAt = new(1020, 845);
    public static readonly Vector2 redSauceAt = new(1155, 845);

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
