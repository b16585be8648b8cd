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
    public EconomyStatistic? statistic { get; init; }
    /// <summary>The burning time of a stove or fryer.</summary>
    public EconomyStatistic? burning { get; init; }
    /// <summary>How much one purchase changes <see cref="statistic"/>.</summary>
    public int effectFactor { get; init; }
    /// <summary>
    /// The larger steps the street kitchen's table lists for the first and second purchase. Not shown: the dialog's
    /// advantage row shows what a purchase applies (<see cref="UpgradePurchase.change"/>), which is what the player gets.
    /// </summary>
    public int[] steps { get; init; } = [];

    public bool hasAdvantage => statistic is not null;
    public bool hasQuantity => kind is UpgradeKind.Machine or UpgradeKind.Stove or UpgradeKind.Plates;

    public static int gemsFor(int coins) => coins / gemPriceDivisor;

    /// <summary>A dish, ingredient or product whose price rises by <paramref name="raise"/> per purchase.</summary>
    public static UpgradeRow Dish(string key, int first, int second, string priceProperty, int raise, int step1, int step2) => new()
    {
        key = key, kind = UpgradeKind.Price, prices = [first, second],
        statistic = new EconomyStatistic(priceProperty), effectFactor = raise, steps = [step1, step2],
    };

    /// <summary>A machine whose making time drops by a second per purchase.</summary>
    public static UpgradeRow Machine(string key, int first, int second, string timerProperty, int step1, int step2) => new()
    {
        key = key, kind = UpgradeKind.Machine, prices = [first, second],
        statistic = new EconomyStatistic(timerProperty), effectFactor = 1, steps = [step1, step2],
    };

    /// <summary>A stove set or fryer: cooking a second faster and burning three seconds later per purchase.</summary>
    public static UpgradeRow Stove(string key, int first, int second, string cookingProperty, string burningProperty, int step1, int step2) => new()
    {
        key = key, kind = UpgradeKind.Stove, prices = [first, second],
        statistic = new EconomyStatistic(cookingProperty), burning = new EconomyStatistic(burningProperty),
        effectFactor = 1, steps = [step1, step2],
    };

    /// <summary>A plate set: a purchase only stores the count.</summary>
    public static UpgradeRow Plates(string key, int first, int second) => new()
    {
        key = key, kind = UpgradeKind.Plates, prices = [first, second],
    };

    /// <summary>The same row, locked until the highest completed level reaches <paramref name="level"/>; its dialog names <paramref name="shown"/>.</summary>
    public UpgradeRow OpensAt(int level, int shown) => this with { opensAt = level, unlockLevel = shown };

    public UpgradeRow GuidedAt(int level, int coinsLeft) => this with { tutorial = new FirstPurchaseTutorial(level, coinsLeft) };
}
