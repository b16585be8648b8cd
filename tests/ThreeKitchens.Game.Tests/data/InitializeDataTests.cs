/*
 * Checks how GameEconomy.initializeData turns one sub-level of the level data into the fields that
 * describe the current level. The tests edit the fixture's tree, start the economy with it, select
 * a level and sub-level and read the fields back. Start-up already makes a selection of its own,
 * and a few tests make another before the one under test, so that values left over from it would
 * show.
 */
using System.Text.Json.Nodes;

namespace ThreeKitchens.Game.Tests.data;

public class InitializeDataTests
{
    [Fact]
    public void The_picked_sub_level_fills_every_level_field()
    {
        var document = GameDataFixture.Document();
        // The values are chosen to expose mix-ups: nearly every number differs from the fixture's,
        // and the first customer's orders are written as 2, 3, 1 but must come out sorted by
        // number.
        GameDataFixture.RecordOf(document, 5, 2).ReplaceWith(JsonNode.Parse("""
            {"Time": 0, "Dishes": 7, "Thumbs Up": 0, "Coins": 0, "Key": 1, "Customer Time": 25,
             "Side Target Number": 2, "GP_NO": 1, "Unlock Items": [5, 0],
             "Customers": [{"Order 2": "T2_B1", "Order 3": "T2_C1", "Order 1": "T2_A1"}, {"Order 1": "T2_D1"}]}
            """));
        // Moves the level's only key from sub-level 1 to sub-level 2, since a level must have
        // exactly one to load.
        GameDataFixture.RecordOf(document, 5, 1)["Key"] = 0;
        using var launch = new EconomyTestHost(document.ToJsonString());
        var economy = launch.StartEconomy();

        economy.initializeData(5, 2);

        // The argument counts sub-levels from 1 and the field from 0, so selecting 2 stores 1;
        // keyNumber below counts from 0 as well.
        Assert.Equal((5, 1), (economy.levelNumber, economy.subLevelNumber));
        Assert.Equal((0, 7, 0, 0, 1), (economy.targetTime, economy.targetDishes, economy.targetThumbsUp, economy.targetCoins, economy.targetKeys));
        Assert.Equal((25, 2, 1), (economy.targetCustomerTime, economy.sideTarget, economy.gpNumber));
        Assert.Equal(1, economy.keyNumber);
        Assert.Equal([5, 0], economy.unlockItemNumbers);
        Assert.Equal([["T2_A1", "T2_B1", "T2_C1"], ["T2_D1"]], economy.levelDataList);
        Assert.Equal(2, economy.totalCustomerOfLevel);
    }

    [Fact]
    public void Start_up_selects_the_first_sub_level_of_level_43()
    {
        var document = GameDataFixture.Document();
        // 99 differs from the fixture's 20 coins, so the target shows which record start-up
        // picked.
        GameDataFixture.RecordOf(document, 43, 1)["Coins"] = 99;
        using var launch = new EconomyTestHost(document.ToJsonString());

        var economy = launch.StartEconomy();

        Assert.Equal((43, 0, 99), (economy.levelNumber, economy.subLevelNumber, economy.targetCoins));
    }

    /// <summary>
    /// The result is the 0-based index of the last sub-level with a key: keys 0, 1, 1 give 2, and
    /// keys 1, 0, 0 give 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 2)]
    [InlineData(1, 0, 0, 0)]
    [InlineData(0, 1, 0, 1)]
    [InlineData(0, 0, 0, 2)] // no key: the value of the previous selection (level 9, key at sub-level 3) stays
    public void The_key_number_is_the_last_sub_level_that_gives_the_key(int key1, int key2, int key3, int expected)
    {
        var document = GameDataFixture.Document();
        GameDataFixture.RecordOf(document, 9, 1)["Key"] = 0;
        GameDataFixture.RecordOf(document, 9, 3)["Key"] = 1;
        using var launch = new EconomyTestHost(document.ToJsonString());
        var economy = launch.StartEconomy();
        // Sets the key number to 2 first, which is what the row without any key must still find.
        economy.initializeData(9, 1);
        // A file with no key or two keys on a level does not load; the selection is held to the same rule in memory.
        int[] keys = [key1, key2, key3];
        // Edits the tree the economy has already loaded, so the loader's rule of one key per level
        // is not applied again.
        for (int s = 1; s <= 3; s++) economy.orderData![0]![4]![s - 1]![0]!["Key"] = keys[s - 1];

        economy.initializeData(4, 1);

        Assert.Equal(expected, economy.keyNumber);
    }

    [Fact]
    public void A_sub_level_without_customers_or_unlocks_gives_empty_lists()
    {
        var document = GameDataFixture.Document();
        var record = GameDataFixture.RecordOf(document, 2, 3);
        record["Customers"] = new JsonArray();
        using var launch = new EconomyTestHost(document.ToJsonString());
        var economy = launch.StartEconomy();
        // Selects a sub-level with one customer first, so a list that was not cleared would be
        // noticed.
        economy.initializeData(5, 1);

        economy.initializeData(2, 3);

        Assert.Empty(economy.levelDataList);
        Assert.Equal(0, economy.totalCustomerOfLevel);
        Assert.Empty(economy.unlockItemNumbers);
    }
}
