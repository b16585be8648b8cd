/*
 * Keeps running totals in PlayerPrefs behind properties whose setters add instead of replace.
 * Getters read the saved value on each call and nothing is cached in the component, so a write
 * shows at the next read. All setters go through addToCounter, which holds the limits for every
 * counter.
 */
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.data;

/// <summary>
/// The achievement and mission counters. Each is saved under its achievement's display name;
/// writing a value adds it to the count, which is never reset.
/// </summary>
public class AchievmentAndMissionHandler : Component
{
    // Null until the first instance wakes; it must be created before the first restaurant scene.
    public static AchievmentAndMissionHandler instance = null!;

    /// <summary>
    /// The static field goes by ref so that the helper itself can assign it.
    /// </summary>
    protected override void Awake() => Singleton.Claim(ref instance, this);

    /// <summary>
    /// Assign only the increase: with 5 saved, "= 1" gives 6, while "+= 1" reads 5, assigns 6 and
    /// ends at 11.
    /// </summary>
    public int NON_STOP_COOKING_CHEF
    {
        get => PlayerPrefs.GetInt(GameConstants.Nonstop_Cooking_Chef);
        set => addToCounter(GameConstants.Nonstop_Cooking_Chef, value);
    }

    public int OUT_OF_COINS
    {
        get => PlayerPrefs.GetInt(GameConstants.Out_of_Coins);
        set => addToCounter(GameConstants.Out_of_Coins, value);
    }

    public int GOOD_DAY
    {
        get => PlayerPrefs.GetInt(GameConstants.Good_Day);
        set => addToCounter(GameConstants.Good_Day, value);
    }

    public int BEING_LAZY
    {
        get => PlayerPrefs.GetInt(GameConstants.Being_Lazy);
        set => addToCounter(GameConstants.Being_Lazy, value);
    }

    public int CUSTOMER_SATISFACTION
    {
        get => PlayerPrefs.GetInt(GameConstants.Customers_Satisfaction);
        set => addToCounter(GameConstants.Customers_Satisfaction, value);
    }

    /// <summary>
    /// Property and key names do not always match word for word, so getter and setter must name the
    /// same constant; otherwise writes would land in a count that is never read back here.
    /// </summary>
    public int CUSTOMER_BONUS
    {
        get => PlayerPrefs.GetInt(GameConstants.Bonus_Customer);
        set => addToCounter(GameConstants.Bonus_Customer, value);
    }

    public int FOOD_ON_FIRE
    {
        get => PlayerPrefs.GetInt(GameConstants.Food_on_Fire);
        set => addToCounter(GameConstants.Food_on_Fire, value);
    }

    public int REWARDED_CHEF
    {
        get => PlayerPrefs.GetInt(GameConstants.Rewarded_Chef);
        set => addToCounter(GameConstants.Rewarded_Chef, value);
    }

    public int HOT_SUMMER_COLD_WINTER
    {
        get => PlayerPrefs.GetInt(GameConstants.Hot_Summer_Cold_Winter);
        set => addToCounter(GameConstants.Hot_Summer_Cold_Winter, value);
    }

    public int FAMOUS_RESTAURANT_IN_TOWN
    {
        get => PlayerPrefs.GetInt(GameConstants.Famous_Restaurant_in_Town);
        set => addToCounter(GameConstants.Famous_Restaurant_in_Town, value);
    }

    public int POPULAR_RESTAURANT
    {
        get => PlayerPrefs.GetInt(GameConstants.Popular_Restaurant);
        set => addToCounter(GameConstants.Popular_Restaurant, value);
    }

    public int DELICIOUS_CRABS
    {
        get => PlayerPrefs.GetInt(GameConstants.Delicious_Crabs);
        set => addToCounter(GameConstants.Delicious_Crabs, value);
    }

    /// <summary>
    /// The sum is made in long so that it cannot wrap: 2147483647 plus 1 is 2147483648, which is
    /// clamped back to 2147483647. An amount of 0 leaves the count as it was, and a negative one
    /// lowers it.
    /// </summary>
    private static void addToCounter(string key, int amount) =>
        PlayerPrefs.SetInt(key, (int)Math.Clamp((long)PlayerPrefs.GetInt(key) + amount, int.MinValue, int.MaxValue));
}
