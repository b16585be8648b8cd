/*
 * Feeds GameDataValidator small JSON trees and compares the complete list of problems it returns,
 * wording and path included. Each test starts from a valid document, changes one or two records
 * with Unlock, Order or a direct edit, and expects either no problem or exactly the one described.
 * The rules covered are that dishes need unlocked counter objects, that unlock positions must
 * exist in the restaurant's list, and that a level has one key. The last test shows that these
 * checks wait until the layout itself is valid.
 */
using System.Text.Json.Nodes;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.Tests.data;

/// <summary>The validator's checks of what the level data asks of the restaurant scenes and of the order of play.</summary>
public class GameDataContentChecksTests
{
    /// <summary>The small valid tree, with the key on sub-level 1 of every level, so that it passes every check.</summary>
    private static JsonArray Document()
    {
        var document = GameDataFixture.Document();
        for (int level = 1; level <= GameDataFixture.LevelCount; level++) GameDataFixture.RecordOf(document, level, 1)["Key"] = 1;
        return document;
    }

    /// <summary>
    /// Replaces the record's unlock list. Positions count from 0, while level and sub-level are
    /// given as the game numbers them, from 1.
    /// </summary>
    private static void Unlock(JsonArray document, int level, int subLevel, params int[] positions) =>
        GameDataFixture.RecordOf(document, level, subLevel)["Unlock Items"] = new JsonArray(positions.Select(p => (JsonNode)p).ToArray());

    /// <summary>
    /// Replaces the record's customers with a single one, whose dishes become "Order 1", "Order 2"
    /// and so on in the order given.
    /// </summary>
    private static void Order(JsonArray document, int level, int subLevel, params string[] dishes)
    {
        var customer = new JsonObject();
        for (int k = 0; k < dishes.Length; k++) customer[GameDataLayout.OrderKey(k + 1)] = dishes[k];
        GameDataFixture.RecordOf(document, level, subLevel)["Customers"] = new JsonArray(customer);
    }

    /// <summary>
    /// The validator takes text, so the edited tree is written out first; the file name comes back
    /// as the prefix of the problems.
    /// </summary>
    private static IReadOnlyList<string> Problems(JsonArray document) => GameDataValidator.Validate(document.ToJsonString(), "GameData.json");

    [Fact]
    public void The_small_tree_with_its_keys_passes() => Assert.Empty(Problems(Document()));

    /// <summary>
    /// In the expected paths the level number is used as it stands and the sub-level is one less:
    /// level 2, sub-level 3 is $[0][2][2][0]. An empty string in the last column means that no
    /// problem is expected.
    /// </summary>
    [Theory]
    // Lettuce (position 1) is unlocked by 3-1; a steak with salad is fine from then on, not before.
    [InlineData(3, 1, 3, 1, "T1_A2", "")]
    [InlineData(3, 1, 5, 2, "T1_A2", "")]
    [InlineData(3, 1, 2, 3, "T1_A2", "$[0][2][2][0].Customers[0]['Order 1']: expected a dish whose counter objects are unlocked by then (by sub-level 1 of an earlier level, or earlier in this level), found \"T1_A2\", which needs Table1 Lettuce")]
    // An unlock by a later sub-level counts for the rest of its level but not for later levels: a player can skip it.
    [InlineData(3, 2, 3, 3, "T1_A2", "")]
    [InlineData(3, 2, 3, 1, "T1_A2", "$[0][3][0][0].Customers[0]['Order 1']: expected a dish whose counter objects are unlocked by then (by sub-level 1 of an earlier level, or earlier in this level), found \"T1_A2\", which needs Table1 Lettuce")]
    [InlineData(3, 2, 4, 1, "T1_A2", "$[0][4][0][0].Customers[0]['Order 1']: expected a dish whose counter objects are unlocked by then (by sub-level 1 of an earlier level, or earlier in this level), found \"T1_A2\", which needs Table1 Lettuce")]
    // Only the objects still missing are named.
    [InlineData(3, 1, 6, 1, "T1_A3", "$[0][6][0][0].Customers[0]['Order 1']: expected a dish whose counter objects are unlocked by then (by sub-level 1 of an earlier level, or earlier in this level), found \"T1_A3\", which needs Table1 Brown Sauce")]
    [InlineData(5, 1, 6, 1, "T1_C1", "$[0][6][0][0].Customers[0]['Order 1']: expected a dish whose counter objects are unlocked by then (by sub-level 1 of an earlier level, or earlier in this level), found \"T1_C1\", which needs Table1 Cake Maker")]
    public void A_dish_is_ordered_only_once_its_counter_objects_are_unlocked(int unlockLevel, int unlockSubLevel, int level, int subLevel, string dish, string problem)
    {
        var document = Document();
        // Position 1, lettuce, is the only object unlocked, so T1_A3 on level 6 still lacks brown
        // sauce but not lettuce.
        Unlock(document, unlockLevel, unlockSubLevel, 1);
        Order(document, level, subLevel, dish);

        // Comparing the whole list also catches extra problems, not only a missing one.
        Assert.Equal(problem == "" ? [] : ["GameData.json: " + problem], Problems(document));
    }

    [Fact]
    public void A_dish_needing_two_objects_names_both_when_neither_is_there()
    {
        var document = Document();
        // T1_B1 passes with nothing unlocked, so the only problem is at "Order 2", and its two
        // missing objects share one message.
        Order(document, 9, 1, "T1_B1", "T1_B3");

        Assert.Equal(
            ["GameData.json: $[0][9][0][0].Customers[0]['Order 2']: expected a dish whose counter objects are unlocked by then "
                + "(by sub-level 1 of an earlier level, or earlier in this level), found \"T1_B3\", which needs Table1 Tomato and Table1 Red Sauce"],
            Problems(document));
    }

    /// <summary>
    /// Tries the last valid position and the one after it: a list of 7 ends at 6, a list of 15 at
    /// 14.
    /// </summary>
    [Theory]
    [InlineData(0, 7, "$[0][4][1][0]['Unlock Items'][1]: expected a position in restaurant 1's list of 7 counter objects (0 to 6), found 7")]
    [InlineData(0, 6, "")]
    [InlineData(1, 7, "$[0][4][1][0]['Unlock Items'][1]: expected a position in restaurant 2's list of 7 counter objects (0 to 6), found 7")]
    [InlineData(1, 6, "")]
    [InlineData(2, 15, "$[0][4][1][0]['Unlock Items'][1]: expected a position in restaurant 3's list of 15 counter objects (0 to 14), found 15")]
    [InlineData(2, 14, "")]
    public void Unlock_positions_exist_in_the_restaurant_scenes_list(int gpNumber, int position, string problem)
    {
        var document = Document();
        var record = GameDataFixture.RecordOf(document, 4, 2);
        record["GP_NO"] = gpNumber;
        // The order must be a dish of the same restaurant, "T3_A1" for number 2, so that the
        // changed restaurant number causes no problem of its own.
        record["Customers"] = new JsonArray(new JsonObject { ["Order 1"] = $"T{gpNumber + 1}_A1" });
        // The tested position comes second, after a valid 0, which is why the expected path ends
        // in [1].
        Unlock(document, 4, 2, 0, position);

        Assert.Equal(problem == "" ? [] : ["GameData.json: " + problem], Problems(document));
    }

    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 2, 3 }, 2)]
    public void Every_level_gives_exactly_one_key(int[] keySubLevels, int found)
    {
        var document = Document();
        // Writes all three sub-levels, because Document has already put a key on the first: for 2
        // and 3 that one is cleared, leaving two.
        for (int s = 1; s <= 3; s++) GameDataFixture.RecordOf(document, 7, s)["Key"] = keySubLevels.Contains(s) ? 1 : 0;

        // The problem belongs to the level as a whole, so the path stops at the level.
        Assert.Equal([$"GameData.json: $[0][7]: expected one sub-level with \"Key\" 1 (the level's key), found {found}"], Problems(document));
    }

    [Fact]
    public void A_file_whose_layout_is_broken_gets_no_content_checks()
    {
        var document = Document();
        // A missing key on level 7 would be reported by itself. With "Time" also gone from level
        // 2, a single problem means that the key check did not run.
        GameDataFixture.RecordOf(document, 7, 1)["Key"] = 0;
        GameDataFixture.RecordOf(document, 2, 1).Remove("Time");

        Assert.Single(Problems(document));
    }
}
