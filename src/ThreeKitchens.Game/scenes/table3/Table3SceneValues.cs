using System.Numerics;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.scenes.restaurant;

namespace ThreeKitchens.Game.scenes.table3;

/// <summary>
/// Every value the street kitchen's scene sets on its components, in one place: the room, the crowd and the panels
/// (its <see cref="layout"/>), and where the stations stand, how many there are and from which upgrade they open.
/// The kitchen reads left to right: the fryer and its plates with the sauces; the soup stoves and bowls with the
/// steamer, its chicken board, the corn and the tomato; then the juicer, the ice-cream machine and the pie oven, each
/// with its three slots and its toppings below.
/// </summary>
public static class Table3SceneValues
{
    public static readonly string[] tips =
    [
        "One fried empanada fills every free plate the fryer can reach: upgrade it for bigger batches.",
        "Cook a soup base first, then tap a chicken, corn or tomato into it.",
        "A soup base waits on its stove until something goes into it.",
        "Steam chickens early: they wait on the board until a soup needs one.",
        "Put a topping on an ice cream or a pie while it waits in its slot.",
        "A pie takes cream, mango and strawberry, one of each.",
        "The juicer squeezes a new cup whenever one is served.",
        "A cupcake gives a waiting customer all their patience back.",
    ];

    /// <summary>The room, the street crowd, the counter treats and the panels of the street kitchen.</summary>
    public static readonly RestaurantLayout layout = new()
    {
        room = RestaurantArts.StreetKitchen.roomColors.prefix,
        decor =
        [
            new("Awning Left", "t3_awning", new Vector2(420, 165), 0.95f),
            new("Street Sign", "t3_street_sign", new Vector2(960, 150), 0.9f),
            new("Awning Right", "t3_awning", new Vector2(1500, 165), 0.95f),
        ],
        floorDecor = [new("Worktop Edge", "t3_worktop_edge", new Vector2(960, 1062), 1f)],
        figures = Table3Customers.figures,
        orderPlaceholderSprite = GameConstants.table3EmpanadaPlate + "_0",
        // The sauces are drawn where they lie on the empanadas, so the bubble shows them as they are.
        orderSauceOffset = Vector2.Zero,
        orderSmallScale = 1f,
        orderPictureScales = [(GameConstants.table3Juice, 1.25f), (GameConstants.table3IceCream, 1.15f)],
        // The soup and the sauces are taught first, on the left of the front row: the bar shows on its right, where the
        // dessert toppings come only later.
        tutorialBarX = 1320,
        cupcakeBoxTutorialPosition = Table3TutorialTargets.cupcakeBox,
        tutorialObjectCount = Table3TutorialTargets.count,
        tips = tips,
        keys = Table3KeyLayout.keys,
    };

    public const float stationScale = 0.9f;
    public const float scaleOfItemOnStove = 0.8f;

    // ---- the fryer and the empanada plates (opened by the plate upgrades: 0, 1, 2 bought) ----

    public static readonly Vector2 empanadaAt = new(95, 985);
    public static readonly Vector2 fryerAt = new(110, 670);
    /// <summary>The frying empanada lies in the oil, from the fryer's centre.</summary>
    public static readonly Vector2 fryerOilAt = new(0, -26);
    public static readonly float[] empanadaPlateX = [255, 400, 545];
    public const float empanadaPlateY = 680;
    public static readonly Vector2 greenSauceAt = new(260, 985);
    public static readonly Vector2 redSauceAt = new(400, 985);

    // ---- the soup stoves and bowls (opened by their upgrades once the player is past level 41) ----

    public const int soupStoves = 3;
    public static readonly float[] soupStoveX = [80, 215, 350];
    public const float soupStoveY = 835;
    public static readonly float[] soupPlateX = [485, 617, 750];
    public const float soupPlateY = 845;
    /// <summary>What went into a soup floats in its bowl at this share of its counter size.</summary>
    public const float scaleInBowl = 0.55f;
    public static readonly Vector2 soupAt = new(540, 985);
    public static readonly Vector2 cornAt = new(680, 985);
    public static readonly Vector2 tomatoAt = new(820, 985);

    // ---- the steamer and its chicken board (one place per steamer level and one more) ----

    public static readonly Vector2 steamerAt = new(700, 665);
    public static readonly Vector2 steamerTimerAt = new(66, -60);
    public static readonly Vector2 chickenInSteamerAt = new(0, -30);
    public static readonly Vector2 chickenBoardAt = new(925, 845);
    /// <summary>The board and the chickens on it stand a little smaller, so that three fit between the bowls and the juices.</summary>
    public const float chickenBoardScale = 0.8f;
    /// <summary>The board's places from its centre at steamer levels 0, 1 and 2.</summary>
    public static readonly Vector2[][] chickenPlaces =
    [
        [new(0, -8)],
        [new(-28, -8), new(28, -8)],
        [new(-45, -8), new(0, -8), new(45, -8)],
    ];
    public const float chickenReachingTime = 0.3f;

    // ---- the juicer, the ice-cream machine and the pie oven, each with three slots (opening at levels 0, 1, 2) ----

    public const int holdersPerMachine = 3;
    public const float machineY = 665;
    public const float holderY = 845;
    public const float toppingY = 985;
    public static readonly Vector2 juicerAt = new(1005, 665);
    public static readonly float[] juiceHolderX = [1070, 1155, 1240];
    public static readonly Vector2 iceCreamMakerAt = new(1300, 665);
    public static readonly float[] iceCreamHolderX = [1330, 1420, 1510];
    public static readonly Vector2 pieMakerAt = new(1640, 665);
    public static readonly float[] pieHolderX = [1600, 1710, 1820];
    public static readonly Vector2 machineTimerAt = new(-64, -66);
    public const float holderReachingTime = 0.25f;
    public const float holderWaypointLift = 70;

    public static readonly float[] iceCreamToppingX = [1010, 1130, 1250];
    public static readonly float[] pieToppingX = [1400, 1520, 1640];
    /// <summary>Where each kind of topping sits on a pie, so that every mix can be told apart: cream on top, mango left, strawberry right.</summary>
    public static readonly Vector2[] pieToppingPlaces = [new(0, -40), new(-52, 10), new(52, 10)];
    /// <summary>Toppings on a dessert are drawn at this share of their counter size.</summary>
    public const float toppingScale = 0.5f;
    /// <summary>An ice cream's topping sits on the swirl, above the cup.</summary>
    public static readonly Vector2 iceCreamToppingAt = new(0, -40);

    public static readonly Vector2 binAt = new(1840, 995);
}
