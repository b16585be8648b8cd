using System.Reflection;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.progression.upgrades;

namespace ThreeKitchens.Game.Tests.data;

public class SavedValueCheckTests
{
    [Theory]
    [InlineData("LevelNumber", -5, 0)]
    [InlineData("LevelNumber", 200, 80)]
    [InlineData("KeyValueOfResturent", -1, 0)]
    [InlineData("TotalEnergyOfTheGame", 1000, 5)]
    [InlineData("TotalEnergyOfTheGame", -120, 0)]
    [InlineData("TotalCoins", -800, 0)]
    [InlineData("UPGRADE_TABLE_1_STEAK_", 7, 2)]
    [InlineData("UNLOCK_TABLE_3_SOUP_STOVE_", -1, 0)]
    [InlineData("LevelNumberSubLevelsOfResturent13", 9, 3)]
    [InlineData("GotKeyOfLevel13", 4, 1)]
    public void A_saved_value_out_of_its_range_is_logged_and_replaced_by_the_nearest_valid_one(string key, int stored, int repaired)
    {
        using var launch = new EconomyTestHost(GameDataFixture.Document().ToJsonString());
        PlayerPrefs.SetInt(key, stored);
        PlayerPrefs.SetInt("TotalGemsOfTheGame", 40);

        launch.StartEconomy();

        Assert.Equal(repaired, PlayerPrefs.GetInt(key));
        Assert.Equal(40, PlayerPrefs.GetInt("TotalGemsOfTheGame"));
        Assert.Contains(launch.Host.Log, line => line.Contains($"'{key}' was {stored}") && line.Contains($"it is now {repaired}"));
    }

    [Fact]
    public void Values_in_range_and_keys_never_written_are_left_alone()
    {
        using var launch = new EconomyTestHost(GameDataFixture.Document().ToJsonString());
        PlayerPrefs.SetInt("LevelNumber", 80);
        PlayerPrefs.SetInt("TotalEnergyOfTheGame", 0);
        PlayerPrefs.SetInt("UPGRADE_TABLE_1_STEAK_", 2);

        launch.StartEconomy();

        Assert.Equal((80, 0, 2), (PlayerPrefs.GetInt("LevelNumber"), PlayerPrefs.GetInt("TotalEnergyOfTheGame"), PlayerPrefs.GetInt("UPGRADE_TABLE_1_STEAK_")));
        Assert.False(PlayerPrefs.HasKey("GotKeyOfLevel13"));
        Assert.DoesNotContain(launch.Host.Log, line => line.Contains("outside what it can hold"));
    }

    [Fact]
    public void The_checked_upgrade_keys_are_the_keys_of_the_upgrade_rows()
    {
        var rowKeys = typeof(UpgradeItems).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(UpgradeItems)) && type.GetField("row", BindingFlags.Public | BindingFlags.Static) is not null)
            .Select(type => UpgradeRows.Of(type).key);
        Assert.Equal(rowKeys.Distinct().Order(), GameConstants.kitchenUpgrades.Order());
    }

    // Each restaurant's definition lists the keys of its own upgrade window, the window of its restaurant base.
    [Theory]
    [InlineData(0, typeof(Table1_Upgrades))]
    [InlineData(1, typeof(Table2_Upgrades))]
    [InlineData(2, typeof(Table3_Upgrades))]
    public void A_restaurant_lists_the_upgrade_keys_of_its_window(int gpNumber, Type restaurantBase)
    {
        var rowKeys = typeof(UpgradeItems).Assembly.GetTypes().Where(type => type.IsSubclassOf(restaurantBase)).Select(type => UpgradeRows.Of(type).key);
        Assert.Equal(rowKeys.Order(), Restaurants.All[gpNumber].upgradeKeys.Order());
    }
}
