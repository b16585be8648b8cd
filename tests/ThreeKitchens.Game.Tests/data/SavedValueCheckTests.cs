/*
 * Covers the repair of saved values that takes place when the economy starts. Each of these tests
 * writes PlayerPrefs first, then calls StartEconomy, then reads the values and the host's log,
 * since values written after the start would miss the check. The last two tests launch nothing:
 * they compare the lists of upgrade keys with the keys found on the upgrade classes by reflection.
 */
using System.Reflection;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.progression.upgrades;

namespace ThreeKitchens.Game.Tests.data;

public class SavedValueCheckTests
{
    /// <summary>
    /// Values below the range rise to its lower end and values above it fall to the upper end: a
    /// LevelNumber of -5 becomes 0 and one of 200 becomes 80.
    /// </summary>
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
        // A valid value beside the broken one, which shows that a repair leaves other keys alone.
        PlayerPrefs.SetInt("TotalGemsOfTheGame", 40);

        launch.StartEconomy();

        Assert.Equal(repaired, PlayerPrefs.GetInt(key));
        Assert.Equal(40, PlayerPrefs.GetInt("TotalGemsOfTheGame"));
        // Key, old value and new value must stand in the same log line.
        Assert.Contains(launch.Host.Log, line => line.Contains($"'{key}' was {stored}") && line.Contains($"it is now {repaired}"));
    }

    /// <summary>
    /// The stored values sit on the ends of their ranges (80, 0 and 2), so a check that excluded
    /// its limits would fail here. A key that was never written must not be created either.
    /// </summary>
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

    /// <summary>A game cut off between adding a level's key and counting it left the count one short; the next start counts the keys again.</summary>
    [Theory]
    [InlineData(4, 3, 4)]
    [InlineData(4, 0, 4)]
    [InlineData(4, 4, 4)]
    [InlineData(4, 6, 6)]
    public void The_key_count_is_raised_to_the_levels_whose_key_was_added(int keysAdded, int stored, int repaired)
    {
        using var launch = new EconomyTestHost(GameDataFixture.Document().ToJsonString());
        for (int level = 1; level <= keysAdded; level++)
        {
            PlayerPrefs.SetInt("GotKeyOfLevel" + level, 1);
            PlayerPrefs.SetInt("GotKeyOfLevelisAdded of" + level, 1);
        }
        // One more level has its key but no mark that it was added. With four keys added this is
        // level 5, and counting it would give 5 instead of 4.
        PlayerPrefs.SetInt("GotKeyOfLevel" + (keysAdded + 1), 1);
        PlayerPrefs.SetInt("KeyValueOfResturent", stored);

        launch.StartEconomy();

        Assert.Equal(repaired, PlayerPrefs.GetInt("KeyValueOfResturent"));
        bool logged = launch.Host.Log.Any(line => line.Contains($"key count was {stored}") && line.Contains($"it is now {repaired}"));
        // The count is only ever raised: 3 and 0 become 4 and are logged, while 4 and 6 stay as
        // they are without a log line.
        Assert.Equal(stored < repaired, logged);
    }

    [Fact]
    public void The_checked_upgrade_keys_are_the_keys_of_the_upgrade_rows()
    {
        // GetField without FlattenHierarchy ignores inherited static fields, so only classes that
        // declare their own row are taken.
        var rowKeys = typeof(UpgradeItems).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(UpgradeItems)) && type.GetField("row", BindingFlags.Public | BindingFlags.Static) is not null)
            .Select(type => UpgradeRows.Of(type).key);
        // Distinct lets several classes share a key, but a key listed twice in kitchenUpgrades
        // still fails.
        Assert.Equal(rowKeys.Distinct().Order(), GameConstants.kitchenUpgrades.Order());
    }

    // Each restaurant's definition lists the keys of its own upgrade window, the window of its restaurant base.
    [Theory]
    [InlineData(0, typeof(Table1_Upgrades))]
    [InlineData(1, typeof(Table2_Upgrades))]
    [InlineData(2, typeof(Table3_Upgrades))]
    public void A_restaurant_lists_the_upgrade_keys_of_its_window(int gpNumber, Type restaurantBase)
    {
        // No Distinct here: the restaurant's list must hold a key as often as the classes under
        // its base do.
        var rowKeys = typeof(UpgradeItems).Assembly.GetTypes().Where(type => type.IsSubclassOf(restaurantBase)).Select(type => UpgradeRows.Of(type).key);
        Assert.Equal(rowKeys.Order(), Restaurants.All[gpNumber].upgradeKeys.Order());
    }
}
