using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades;

/// <summary>
/// One row of a restaurant's upgrade table: the key that counts the purchases, when the item opens,
/// the coin price of the first and second purchase, what a purchase changes and what the purchase
/// dialog shows as the change.
/// </summary>
public sealed record UpgradeRow
{
    public const int gemPriceDivisor = 15;

    public required string key { get; init; }
    public required UpgradeKind kind { get; init; }
    /// <summary>Coin prices of the first and second purchase.</summary>
    public required int[] prices { get; init; }
    /// <summary>Highest completed level from which the item is open; 0 opens it from the first launch.</summary>
    public int opensAt { get; init; }
    /// <summary>The level the locked item's dialog names.</summary>
    public int unlockLevel { get; init; }
    public FirstPurchaseTutorial? tutorial { get; init; }
    /// <summary>The price, the machine's time or the cooking time that a purchase changes.</summary>
    public SavedStatistic? statistic { get; init; }
    /// <summary>The burning time of a stove or fryer.</summary>
    public SavedStatistic? burning { get; init; }
    /// <summary>How much one purchase changes <see cref="statistic"/>.</summary>
    public int effectFactor { get; init; }
    /// <summary>Highest completed levels from which the first and second purchase are recommended; none: its restaurant's.</summary>
    public int[]? recommendedFrom { get; init; }
    /// <summary>The ingredient whose order picture the element's purchases change; none for an element without one.</summary>
    public string? orderPicture { get; init; }
    /// <summary>The element whose count chooses among the item's three order-picture sets; none for an item with one set.</summary>
    public string? orderSetChosenBy { get; init; }

    public bool hasAdvantage => statistic is not null;
    public bool hasQuantity => kind is UpgradeKind.Machine or UpgradeKind.Stove or UpgradeKind.Plates;

    public static int gemsFor(int coins) => coins / gemPriceDivisor;

    /// <summary>A dish, ingredient or product whose price rises by <paramref name="raise"/> per purchase.</summary>
    public static UpgradeRow Dish(string key, int first, int second, SavedStatistic price, int raise) => new()
    {
        key = key, kind = UpgradeKind.Price, prices = [first, second],
        statistic = price, effectFactor = raise,
    };

    /// <summary>A machine whose making time drops by a second per purchase.</summary>
    public static UpgradeRow Machine(string key, int first, int second, SavedStatistic timer) => new()
    {
        key = key, kind = UpgradeKind.Machine, prices = [first, second],
        statistic = timer, effectFactor = 1,
    };

    /// <summary>A stove set or fryer: cooking a second faster and burning three seconds later per purchase.</summary>
    public static UpgradeRow Stove(string key, int first, int second, SavedStatistic cooking, SavedStatistic burning) => new()
    {
        key = key, kind = UpgradeKind.Stove, prices = [first, second],
        statistic = cooking, burning = burning, effectFactor = 1,
    };

    /// <summary>A plate set: a purchase only stores the count.</summary>
    public static UpgradeRow Plates(string key, int first, int second) => new()
    {
        key = key, kind = UpgradeKind.Plates, prices = [first, second],
    };

    /// <summary>The same row, locked until the highest completed level reaches <paramref name="level"/>; its dialog names <paramref name="shown"/>.</summary>
    public UpgradeRow OpensAt(int level, int shown) => this with { opensAt = level, unlockLevel = shown };

    public UpgradeRow GuidedAt(int level, int coinsLeft) => this with { tutorial = new FirstPurchaseTutorial(level, coinsLeft) };

    public UpgradeRow RecommendedFrom(int first, int second) => this with { recommendedFrom = [first, second] };

    /// <summary>The same row, whose purchases change the order picture of <paramref name="ingredient"/> (from the set <paramref name="chosenBy"/>'s count picks).</summary>
    public UpgradeRow ShowsOrder(string ingredient, string? chosenBy = null) =>
        this with { orderPicture = ingredient, orderSetChosenBy = chosenBy };
}
