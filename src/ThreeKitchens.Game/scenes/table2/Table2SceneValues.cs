using System.Numerics;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.scenes.restaurant;

namespace ThreeKitchens.Game.scenes.table2;

/// <summary>
/// Every value the seafood house's scene sets on its components, in one place: the room, the customers and the
/// panels (its <see cref="layout"/>), and where the kitchen's stations stand, how many stoves, plates and holders
/// there are and from which upgrade they open. The kitchen reads left to right in the order a dish is made:
/// seafood crates and stoves, plates, the cucumber with its tray and the other sides and sauces, then the drinks
/// and the vegetable cups.
/// </summary>
public static class Table2SceneValues
{
    public static readonly string[] tips =
    [
        "Tap a cooked octopus before it burns to keep your stove free.",
        "Cut a cucumber early: its three portions wait in the tray.",
        "The jug fills every empty glass by itself, one after another.",
        "A served glass comes back empty and is filled again.",
        "Tap the press when a customer wants a vegetable cup.",
        "Upgrade the jug to fill more glasses at once.",
        "A cupcake gives a waiting customer all their patience back.",
        "Double-tap a dish nobody wants to throw it in the bin.",
    ];

    /// <summary>The room, the harbour crowd, the counter treats and the panels of the seafood house.</summary>
    public static readonly RestaurantLayout layout = new()
    {
        room = RestaurantArts.SeafoodHouse.roomColors.prefix,
        decor =
        [
            new("Porthole Left", "t2_porthole", new Vector2(510, 235), 0.75f),
            new("Ship Wheel", "t2_ship_wheel", new Vector2(960, 235), 0.7f),
            new("Porthole Right", "t2_porthole", new Vector2(1410, 235), 0.75f),
        ],
        floorDecor =
        [
            new("Worktop Edge", "t2_worktop_edge", new Vector2(960, 1062), 1f),
            new("Rope Coil", "t2_rope_coil", new Vector2(620, 1010), 0.9f),
            new("Ice Bucket", "t2_ice_bucket", new Vector2(1000, 1010), 0.9f),
            new("Lemon Crate", "t2_lemon_crate", new Vector2(1380, 1010), 0.9f),
            // Until the level brings the drinks and the sides, harbour clutter fills their places.
            new("Fishing Net", "t2_net", new Vector2(1560, 770), 0.9f, Table2CounterNames.jugName),
            new("Ice Bucket Spare", "t2_ice_bucket", new Vector2(1080, 700), 0.9f, Table2CounterNames.cucumberName),
            new("Rope Coil Spare", "t2_rope_coil", new Vector2(1080, 880), 0.9f, Table2CounterNames.whiteSauceName),
        ],
        figures = Table2Customers.figures,
        orderPlaceholderSprite = GameConstants.table2OcopusPlate + "_0",
        // The onion and the white sauce are drawn where they lie on the food; the cucumber and the pasta sit small beside it.
        orderSauceOffset = Vector2.Zero,
        orderSauceScale = 1f,
        // The bar sits a little lower than the grill's, clear of the white sauce and the pasta above it.
        tutorialBarY = 1020,
        orderPictureScales = [(GameConstants.table2Juice, 1.3f), (GameConstants.table2VegiCup, 1.3f), (GameConstants.table2Lobster, 0.86f)],
        cupcakeBoxTutorialPosition = Table2TutorialTargets.cupcakeBox,
        tutorialObjectCount = Table2TutorialTargets.count,
        tips = tips,
        keys = Table2KeyLayout.keys,
    };

    // ---- stoves: three of each, opened by the stove upgrades (0, 1, 2 bought) ----

    public const int stovesOfEachKind = 3;
    public static readonly float[] stoveX = [95, 245, 395];
    public const float octopusStoveY = 660;
    public const float lobsterStoveY = 820;
    public const float stoveScale = 0.88f;
    public const float scaleOfItemOnStove = 0.9f;
    /// <summary>How the stoves stand: their scale, the food's, where the food sits and where the timer rides.</summary>
    public static readonly StoveLook stoveLook = new(stoveScale, scaleOfItemOnStove, new Vector2(0, -24), new Vector2(62, -58));
    /// <summary>The pot on a lobster burner, from the burner's centre.</summary>
    public static readonly Vector2 panAt = new(0, -26);
    public static readonly Vector2 octopusTrayAt = new(130, 985);
    public static readonly Vector2 lobsterTrayAt = new(340, 985);

    // ---- plates: three of each, opened by the plate upgrades ----

    public const int platesOfEachKind = 3;
    public static readonly float[] plateX = [560, 700, 840];
    public const float octopusPlateY = 700;
    public const float lobsterPlateY = 860;

    // ---- sides and sauces ----

    public static readonly Vector2 cucumberAt = new(990, 640);
    public static readonly Vector2 onionAt = new(1170, 640);
    /// <summary>The cucumber's tray, between the board and the sauces; all three places are free at the start.</summary>
    public static readonly Vector2 cucumberTrayAt = new(1080, 770);
    /// <summary>Its places from the tray's centre, the middle one first so that the first portion lies where the hand points.</summary>
    public static readonly Vector2[] cucumberTrayPlaces = [new(0, 0), new(-94, 0), new(94, 0)];
    public static readonly Vector2 whiteSauceAt = new(990, 905);
    public static readonly Vector2 pastaAt = new(1170, 905);

    // ---- the jug and its glasses ----

    public static readonly Vector2 jugStationAt = new(1450, 690);
    /// <summary>The jug's resting place, from the station's centre.</summary>
    public static readonly Vector2 jugRestAt = new(0, -10);
    /// <summary>The timer shows only while the jug pours: from here, in the jug's frame, it stands upright above the tilted jug, clear of the stream.</summary>
    public static readonly Vector2 jugTimerAt = new(-92, -40);
    /// <summary>
    /// The stream's centre in the jug's own frame: with the jug tilted to pour, the stream's top is at the spout's
    /// lip and the stream, turned back by the tilt, falls straight down.
    /// </summary>
    public static readonly Vector2 jugStreamAt = new(104, -31);
    /// <summary>Three glasses in three holders (opening at jug levels 0, 1 and 2).</summary>
    public static readonly float[] glassX = [1370, 1470, 1570];
    public const float glassY = 890;
    /// <summary>Where the jug stands to pour into a glass, from the glass: its tilted spout over the glass's middle.</summary>
    public static readonly Vector2 jugPouringOffset = new(-78, -150);
    public const float glassScale = 0.9f;

    // ---- the vegetable-cup press and its holders ----

    public static readonly Vector2 vegiCupMakerAt = new(1745, 680);
    public static readonly Vector2 vegiCupMakerTimerAt = new(-84, -80);
    public static readonly Vector2 pressTopAt = new(0, -30);
    public static readonly Vector2 pressHandleAt = new(0, -70);
    public static readonly Vector2 pressVegetablesAt = new(0, -24);
    public const int holdersPerMachine = 3;
    public static readonly float[] cupHolderX = [1650, 1745, 1840];
    public const float cupHolderY = 875;
    public const float holderScale = 0.9f;
    public const float holderReachingTime = 0.25f;
    public const float holderWaypointLift = 70;

    public static readonly Vector2 binAt = new(1845, 1000);
}
