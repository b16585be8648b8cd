/*
 * Checks by reflection that the named counter properties of the achievement handler store their
 * counts in PlayerPrefs under fixed display names. Each case starts its own in-memory launch, adds
 * the handler to a new object, then works the property and the stored key against each other.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.Tests.data;

namespace ThreeKitchens.Game.Tests.data;

public class AchievmentCountersTests
{
    [Theory]
    [InlineData(nameof(AchievmentAndMissionHandler.NON_STOP_COOKING_CHEF), "Nonstop Cooking Chef")]
    [InlineData(nameof(AchievmentAndMissionHandler.OUT_OF_COINS), "Out of Coins")]
    [InlineData(nameof(AchievmentAndMissionHandler.GOOD_DAY), "Good Day!")]
    [InlineData(nameof(AchievmentAndMissionHandler.BEING_LAZY), "Being Lazy")]
    [InlineData(nameof(AchievmentAndMissionHandler.CUSTOMER_SATISFACTION), "Customers Satisfaction")]
    [InlineData(nameof(AchievmentAndMissionHandler.CUSTOMER_BONUS), "Bonus Customer")]
    [InlineData(nameof(AchievmentAndMissionHandler.FOOD_ON_FIRE), "Food on Fire")]
    [InlineData(nameof(AchievmentAndMissionHandler.REWARDED_CHEF), "Rewarded Chef")]
    [InlineData(nameof(AchievmentAndMissionHandler.HOT_SUMMER_COLD_WINTER), "Hot Summer/Cold Winter")]
    [InlineData(nameof(AchievmentAndMissionHandler.FAMOUS_RESTAURANT_IN_TOWN), "Famous Restaurant in Town")]
    [InlineData(nameof(AchievmentAndMissionHandler.POPULAR_RESTAURANT), "Popular Restaurant")]
    [InlineData(nameof(AchievmentAndMissionHandler.DELICIOUS_CRABS), "Delicious Crabs")]
    public void Writing_a_counter_adds_to_the_count_under_the_achievement_name(string counter, string key)
    {
        // With no data directory the store stays in memory, so each case begins with empty
        // counters.
        using var launch = new EconomyTestHost(GameDataFixture.Document().ToJsonString());
        var handler = new GameObject("Achievments").AddComponent<AchievmentAndMissionHandler>();
        var property = typeof(AchievmentAndMissionHandler).GetProperty(counter)!;
        Assert.Equal(0, property.GetValue(handler));
        PlayerPrefs.SetInt(key, 7);

        // The setter adds instead of replacing: 7 is already stored under the key, so writing 5
        // must leave 12, not 5.
        property.SetValue(handler, 5);

        Assert.Equal(12, PlayerPrefs.GetInt(key));
        Assert.Equal(12, property.GetValue(handler));
        // Adding the component is enough to make it the shared instance; nothing here assigns it.
        Assert.Same(handler, AchievmentAndMissionHandler.instance);
    }
}
