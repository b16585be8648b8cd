using System.Text.Json.Nodes;

namespace ThreeKitchens.Game.Tests.data;

/// <summary>
/// A small valid level-data tree to edit in a test: the map's 80 levels of three sub-levels, every
/// record a one-customer coin level of restaurant 1, the key on each level's first sub-level.
/// </summary>
internal static class GameDataFixture
{
    public const int LevelCount = 80;

    public static JsonArray Document()
    {
        var levels = new JsonArray { new JsonArray() };
        for (int level = 1; level <= LevelCount; level++)
            levels.Add(new JsonArray(new JsonArray(KeyRecord()), new JsonArray(Record()), new JsonArray(Record())));
        return new JsonArray(levels);
    }

    public static JsonObject Record() => new()
    {
        ["Time"] = 60,
        ["Dishes"] = 0,
        ["Thumbs Up"] = 0,
        ["Coins"] = 20,
        ["Key"] = 0,
        ["Customer Time"] = 30,
        ["Side Target Number"] = 0,
        ["GP_NO"] = 0,
        ["Unlock Items"] = new JsonArray(),
        ["Customers"] = new JsonArray(new JsonObject { ["Order 1"] = "T1_A1" }),
    };

    private static JsonObject KeyRecord()
    {
        var record = Record();
        record["Key"] = 1;
        return record;
    }

    /// <summary>The record of sub-level <paramref name="subLevel"/> (1-based) of a level.</summary>
    public static JsonObject RecordOf(JsonArray document, int level, int subLevel) =>
        document[0]![level]![subLevel - 1]![0]!.AsObject();
}
