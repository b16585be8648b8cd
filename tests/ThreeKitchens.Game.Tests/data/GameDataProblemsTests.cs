/*
 * Breaks the small valid fixture in known ways and checks the exact path and expectation reported
 * for each fault. Faults reach the checks by two routes: a full start-up or GameDataLoader.Load,
 * which throws at the first problem, and GameDataValidator.Validate, which returns a list cut off
 * at a limit. The two must agree, so the tests also compare the first listed problem with the
 * start-up error. The game's own level data is held to the same checks.
 */
using System.Text.Json.Nodes;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.Tests.data;

public class GameDataProblemsTests
{
    /// <summary>
    /// Paths are those of the JSON tree: level numbers index directly because element 0 of the
    /// levels array is an empty placeholder, while sub-levels count from 0. Level 12's second
    /// sub-level is therefore $[0][12][1][0].
    /// </summary>
    [Theory]
    [InlineData("missing key", "$[0][12][1][0].Customers", "expected an array of customer objects")]
    [InlineData("wrong type", "$[0][7][0][0].Coins", "expected an integer of 0 or more")]
    [InlineData("missing level 80", "$[0]", "expected levels 1 to at least 80 (the map shows 80 levels)")]
    [InlineData("missing sub-level", "$[0][3]", "expected 3 sub-levels")]
    [InlineData("unknown dish", "$[0][20][2][0].Customers[0]['Order 1']", "expected a dish of restaurant 1")]
    [InlineData("order gap", "$[0][8][0][0].Customers[0]['Order 3']", "expected only the keys \"Order 1\" to \"Order 2\"")]
    [InlineData("not JSON", "$", "expected well-formed JSON")]
    // The loader holds the file to the validator's content checks too.
    [InlineData("dish before its counter object", "$[0][6][1][0].Customers[0]['Order 1']", "expected a dish whose counter objects are unlocked by then")]
    [InlineData("too large", "$", "expected a level-data file of at most 4 MB, found 4 MB")]
    public void A_broken_file_stops_start_up_with_one_message_naming_file_path_and_expectation(string fault, string path, string expectation)
    {
        using var launch = new EconomyTestHost(Broken(fault));

        var error = Assert.Throws<FatalGameException>(() => launch.StartEconomy());

        // Only the start is compared, because the message goes on to say what was found.
        Assert.StartsWith($"{launch.GameDataPath}: {path}: {expectation}", error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void The_validator_lists_the_first_200_problems_and_counts_the_rest()
    {
        var document = GameDataFixture.Document();
        // One fault in each of 80 × 3 = 240 records. With 200 listed, the last entry stands for
        // the remaining 40.
        for (int level = 1; level <= GameDataFixture.LevelCount; level++)
            for (int s = 1; s <= 3; s++) GameDataFixture.RecordOf(document, level, s)["Coins"] = -1;

        var problems = GameDataValidator.Validate(document.ToJsonString(), "GameData.json");

        // The extra entry is the closing line that counts the problems left out.
        Assert.Equal(GameDataLayout.MaxReportedProblems + 1, problems.Count);
        Assert.Equal($"GameData.json: and {3 * GameDataFixture.LevelCount - GameDataLayout.MaxReportedProblems} more problems", problems[^1]);
    }

    [Fact]
    public void A_missing_file_stops_start_up_naming_the_file()
    {
        // A null text makes the host skip writing the file, while its content folder still exists.
        using var launch = new EconomyTestHost(gameDataText: null);

        var error = Assert.Throws<FatalGameException>(() => launch.StartEconomy());

        Assert.StartsWith($"{launch.GameDataPath}: $: expected the level data, found no file", error.Message);
    }

    [Fact]
    public void The_validator_lists_every_problem_and_start_up_stops_at_the_first_of_them()
    {
        // The faults are spread over levels in rising order, because the expected list follows the
        // order of the document and is compared entry by entry.
        var document = GameDataFixture.Document();
        GameDataFixture.RecordOf(document, 2, 1).Remove("Time");
        GameDataFixture.RecordOf(document, 2, 1)["GP_NO"] = 5;
        // Coins is the fixture's only target, with Dishes and Thumbs Up at 0, so zeroing it leaves
        // the sub-level without any. The problem is reported on the record, not on one key.
        GameDataFixture.RecordOf(document, 11, 2)["Coins"] = 0;
        // The first customer has no orders at all; the second has a number where a dish identifier
        // belongs.
        GameDataFixture.RecordOf(document, 13, 1)["Customers"] = JsonNode.Parse("""[{}, {"Order 1": 2.5}]""");
        // Leaves level 16's second sub-level without a record at element 0, so the path stops at
        // the sub-level.
        document[0]![16]![1] = new JsonArray();
        // The leading 1 is valid, so only elements 1 and 2 are reported.
        GameDataFixture.RecordOf(document, 30, 3)["Unlock Items"] = new JsonArray(1, "two", -3);
        var text = document.ToJsonString();

        var problems = GameDataValidator.Validate(text, "GameData.json");

        Assert.Equal(
        [
            "GameData.json: $[0][2][0][0].Time: expected an integer (seconds on the clock; 0 or less ends the level when its customers are gone), found nothing (the key is missing)",
            "GameData.json: $[0][2][0][0].GP_NO: expected 0, 1 or 2 (the restaurant that plays it), found 5",
            "GameData.json: $[0][11][1][0]: expected a target: one of \"Coins\", \"Dishes\", \"Thumbs Up\" of 1 or more, found all of them below 1",
            "GameData.json: $[0][13][0][0].Customers[0]: expected a customer object with the keys \"Order 1\" to \"Order n\" (n from 1 to 3), found 0 keys",
            "GameData.json: $[0][13][0][0].Customers[1]['Order 1']: expected a dish identifier (a text such as \"T1_A2\"), found the number 2.5",
            "GameData.json: $[0][16][1]: expected an array whose element 0 is the level record, found an empty array",
            "GameData.json: $[0][30][2][0]['Unlock Items'][1]: expected an integer of 0 or more, found the text \"two\"",
            "GameData.json: $[0][30][2][0]['Unlock Items'][2]: expected an integer of 0 or more, found the number -3",
        ], problems);
        var startUp = Assert.Throws<FatalGameException>(() => GameDataLoader.Load(text, "GameData.json"));
        // The loader's message must equal the validator's first entry word for word.
        Assert.Equal(problems[0], startUp.Message);
    }

    [Fact]
    public void A_key_written_twice_is_reported_where_it_repeats()
    {
        // The repeat is made in the text because a JsonObject cannot hold the same key twice.
        // Replace changes every customer, one in each of the 240 records, which gives the count of
        // leftover problems below.
        var text = GameDataFixture.Document().ToJsonString().Replace("{\"Order 1\":\"T1_A1\"}", "{\"Order 1\":\"T1_A1\",\"Order 1\":\"T1_B1\"}");

        var problems = GameDataValidator.Validate(text, "GameData.json");

        Assert.Equal(GameDataLayout.MaxReportedProblems + 1, problems.Count);
        Assert.Equal("GameData.json: $[0][1][0][0].Customers[0]['Order 1']: expected each key once in an object, found it again", problems[0]);
        Assert.Equal($"GameData.json: and {GameDataFixture.LevelCount * 3 - GameDataLayout.MaxReportedProblems} more problems", problems[^1]);
    }

    [Fact]
    public void The_level_data_of_the_game_passes_the_validator_and_covers_every_kind_of_level()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", GameDataLayout.FileName);
        var text = File.ReadAllText(path);

        Assert.Empty(GameDataValidator.Validate(text, path));

        var root = GameDataLoader.Load(text, path);
        // Levels run from 1 and sub-levels from 0, as ReadRecord expects, giving 240 records.
        var records = Enumerable.Range(1, 80)
            .SelectMany(level => Enumerable.Range(0, 3).Select(s => (level, record: GameDataLoader.ReadRecord(root, level, s, path))))
            .ToList();
        // Levels 1 to 20 belong to restaurant index 0, 21 to 40 to index 1 and the rest to index
        // 2.
        Assert.All(records, r => Assert.Equal(r.level <= 20 ? 0 : r.level <= 40 ? 1 : 2, r.record.GpNo));
        Assert.Equal([0, 1, 2, 3], records.Select(r => r.record.SideTargetNumber).Distinct().Order());
        Assert.Contains(records, r => r.record.Time >= 1);
        Assert.Contains(records, r => r.record.Time <= 0);
        // The three target checks tell the kinds apart by which fields are 0: coins, then dishes
        // without coins, then thumbs up alone.
        Assert.Contains(records, r => r.record.Coins >= 1);
        Assert.Contains(records, r => r.record.Coins == 0 && r.record.Dishes >= 1);
        Assert.Contains(records, r => r.record.Coins == 0 && r.record.Dishes == 0 && r.record.ThumbsUp >= 1);
        Assert.Equal([1, 2, 3], records.SelectMany(r => r.record.Customers).Select(c => c.Count).Distinct().Order());
    }

    [Fact]
    public void A_file_loaded_again_gives_a_tree_of_its_own_and_a_broken_one_is_refused_every_time()
    {
        var text = GameDataFixture.Document().ToJsonString();
        var first = GameDataLoader.Load(text, "GameData.json");
        // Edits the returned tree. If the second load handed out the same tree, it would show 7
        // instead of the fixture's 20.
        first[0]![1]![0]![0]!["Coins"] = 7;

        var again = GameDataLoader.Load(text, "GameData.json");

        Assert.Equal(20, (int)again[0]![1]![0]![0]!["Coins"]!);
        // a repeated key is the text's own check's to report, whatever the tree's walk makes of it
        int coins = text.IndexOf("\"Coins\":", StringComparison.Ordinal);
        var repeatedKey = text[..coins] + "\"Coins\":1," + text[coins..];
        // as long as the text that passed, and alike but for two characters
        var sameLength = text[..coins] + "\"Coins\":-1" + text[(coins + "\"Coins\":20".Length)..];
        // Each broken text is loaded twice, and after a good one, so neither an earlier pass nor
        // an earlier refusal may let it through.
        foreach (var broken in new[] { Broken("dish before its counter object"), repeatedKey, sameLength })
            for (int load = 0; load < 2; load++)
                Assert.Throws<FatalGameException>(() => GameDataLoader.Load(broken, "GameData.json"));
    }

    /// <summary>
    /// Returns the fixture's text with one named fault. A name missing from the switch gives valid
    /// text, and the calling test then fails because nothing is thrown.
    /// </summary>
    private static string Broken(string fault)
    {
        var document = GameDataFixture.Document();
        switch (fault)
        {
            case "missing key":
                GameDataFixture.RecordOf(document, 12, 2).Remove("Customers");
                break;
            case "wrong type":
                GameDataFixture.RecordOf(document, 7, 1)["Coins"] = "many";
                break;
            case "missing level 80":
                // Index 80 is level 80, thanks to the placeholder at index 0.
                document[0]!.AsArray().RemoveAt(80);
                break;
            case "dish before its counter object":
                // T1_A2 needs a counter object, and the fixture's empty "Unlock Items" lists never
                // unlock one.
                GameDataFixture.RecordOf(document, 6, 2)["Customers"]![0]!["Order 1"] = "T1_A2";
                break;
            case "too large":
                // The padding alone has the maximum number of characters, so the rest of the
                // document pushes the text over the limit, by too little to change the rounded 4
                // MB in the message.
                GameDataFixture.RecordOf(document, 1, 1)["Padding"] = new string(' ', GameDataLayout.MaxFileCharacters);
                break;
            case "missing sub-level":
                document[0]![3]!.AsArray().RemoveAt(2);
                break;
            case "unknown dish":
                // The dish is of restaurant 2, while the record's GP_NO of 0 means restaurant 1.
                GameDataFixture.RecordOf(document, 20, 3)["Customers"]![0]!["Order 1"] = "T2_A1";
                break;
            case "order gap":
                // With "Order 1" and "Order 3" there are two keys, so the check expects them to be
                // numbered 1 and 2.
                GameDataFixture.RecordOf(document, 8, 1)["Customers"]![0]!["Order 3"] = "T1_B1";
                break;
            case "not JSON":
                // Cutting the last three closing brackets leaves the outer arrays open.
                return document.ToJsonString()[..^3];
        }
        return document.ToJsonString();
    }
}
