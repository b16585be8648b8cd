using System.Numerics;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.frontend.keys;

namespace ThreeKitchens.Game.scenes.restaurant;

/// <summary>
/// Where the parts that every restaurant has stand, and the values set on them: the room, the counter places
/// and the customer figures with their bubbles, the coin pile and the cupcake box, the level panels and the
/// loading tips. A restaurant's kitchen stations are laid out by its own kitchen builder.
/// </summary>
public sealed class RestaurantLayout
{
    // ---- room ----
    /// <summary>The prefix of the room's pictures, its <see cref="RoomColors.prefix"/>: "tN_wall", "tN_kitchen_floor", "tN_counter".</summary>
    public required string room { get; init; }
    public string wallSprite => room + "_wall";
    public Vector2 wallAt { get; init; } = new(960, 250);
    public string floorSprite => room + "_kitchen_floor";
    public Vector2 floorAt { get; init; } = new(960, 820);
    public string counterSprite => room + "_counter";
    public Vector2 counterAt { get; init; } = new(960, 540);
    public RoomDecor[] decor { get; init; } = [];
    /// <summary>Pictures on the kitchen floor, drawn over it and under the stations: the worktop's edge and its clutter.</summary>
    public RoomDecor[] floorDecor { get; init; } = [];

    // ---- customers ----
    public float[] counterPlacesX { get; init; } = [300, 720, 1200, 1620];
    /// <summary>Where a customer's centre stands at the counter; the counter hides the lower body.</summary>
    public float customerY { get; init; } = 400;
    /// <summary>The pool of figures; by default the eight townsfolk, men (0, 2, 4, 6) and women by turns.</summary>
    public CustomerFigure[] figures { get; init; } =
        Enumerable.Range(0, CustomerArt.Count).Select(i => new CustomerFigure(CustomerArt.NameOf(i), i % 2 == 0)).ToArray();
    /// <summary>Customers walk in from off the screen, the left or the right side by figure.</summary>
    public float hiddenLeftX { get; init; } = -240;
    public float hiddenRightX { get; init; } = 2160;
    public float walkInSeconds { get; init; } = 1.6f;
    public float walkOutSeconds { get; init; } = 1.6f;
    /// <summary>Offsets from a customer's centre.</summary>
    public Vector2 faceOffset { get; init; } = new(0, -52);
    /// <summary>The bubble sits under the top strip and over the head.</summary>
    public Vector2 bubbleOffset { get; init; } = new(0, -222);
    public Vector2[] orderSlots { get; init; } = [new(-138, -14), new(0, -14), new(138, -14)];
    /// <summary>An order picture's size on the screen against its own: a plate shows about 110 wide.</summary>
    public float orderPictureScale { get; init; } = 0.86f;
    /// <summary>Where a side and a sauce sit in an order slot, and how small, in the slot's own units.</summary>
    public Vector2 orderSideOffset { get; init; } = new(-38, 26);
    public Vector2 orderSauceOffset { get; init; } = new(42, -28);
    public float orderSmallScale { get; init; } = 0.55f;
    /// <summary>Dishes drawn larger or smaller than their plate pictures in an order slot, so each shows about 100 wide inside it.</summary>
    public (string ingredient, float scale)[] orderPictureScales { get; init; } = [];
    /// <summary>A sauce's scale in an order slot when it differs from a side's: 1 where the sauce is drawn lying on the food.</summary>
    public float? orderSauceScale { get; init; }
    /// <summary>Pictures an order slot holds: one per ingredient of the richest dish.</summary>
    public int picturesPerOrder { get; init; } = 4;
    /// <summary>The look of an order picture before its first order.</summary>
    public required string orderPlaceholderSprite { get; init; }
    public Vector2 patienceOffset { get; init; } = new(0, 76);
    /// <summary>Where a customer's thumbs-up rests: beside the head, above the auto-serve button beside the last place and below the bubbles.</summary>
    public Vector2 targetIconOffset { get; init; } = new(78, -152);
    public Vector2 coinsTextOffset { get; init; } = new(0, -110);
    public Vector2 coinsTextRiseOffset { get; init; } = new(0, -230);

    // ---- counter treats ----
    public Vector2 coinPileAt { get; init; } = new(960, 530);
    /// <summary>The cupcake box stands on the right end of the counter, in front of the last place.</summary>
    public Vector2 cupcakeBoxAt { get; init; } = new(1840, 548);
    public float cupcakeBoxScale { get; init; } = 0.8f;

    // ---- panels and tutorial ----
    /// <summary>The instruction bar's height on the screen, clear of the order bubbles and of what the hand first points at.</summary>
    public float tutorialBarY { get; init; } = 1005;
    /// <summary>Where across the screen the instruction bar shows, over the part of the front row least in use.</summary>
    public float tutorialBarX { get; init; } = 960;
    /// <summary>The tutorial's position of the cupcake box.</summary>
    public required int cupcakeBoxTutorialPosition { get; init; }
    /// <summary>How many objects the restaurant's tutorial can point at.</summary>
    public required int tutorialObjectCount { get; init; }
    public float comboTimer { get; init; } = 3f;
    public int comboLamps { get; init; } = 5;
    /// <summary>Seconds the continue offer adds to a timed level; the offer's text promises 40.</summary>
    public int timeToAdd { get; init; } = 40;
    public required string[] tips { get; init; }

    // ---- keyboard ----
    /// <summary>Which key taps which station; a kitchen without one is played with the pointer only.</summary>
    public KitchenKeyLayout keys { get; init; } = KitchenKeyLayout.none;
}
