/*
 * Builds the level-data JSON by hand in a StringBuilder, because the line breaks are part of the
 * result. Write lays out the levels and their sub-levels, and AppendRecord fills in one sub-level
 * with the key names from GameDataLayout. Nothing is checked or saved here; the caller gets the
 * text.
 */
using System.Text;
using System.Text.Json;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>
/// Writes the level-data file in the game's layout, one record per line and one customer per
/// line, so that a change to a level reads as a small diff.
/// </summary>
public static class GameDataWriter
{
    /// <param name="levels">Element L holds the sub-level records of level L; element 0 is the unused placeholder.</param>
    public static string Write(IReadOnlyList<IReadOnlyList<LevelRecord>> levels)
    {
        var text = new StringBuilder();
        // The levels sit two arrays deep: the outer array has a single element, the list of
        // levels, so the index in that inner list is the level number.
        text.Append("[\n  [\n");
        for (int level = 0; level < levels.Count; level++)
        {
            text.Append("    [");
            var subLevels = levels[level];
            for (int s = 0; s < subLevels.Count; s++)
            {
                // The separator goes before a record rather than after it, so no comma trails the
                // last one.
                text.Append(s == 0 ? "\n" : ",\n");
                AppendRecord(text, subLevels[s]);
            }
            // A level without records, such as the placeholder 0, closes on the same line as [].
            text.Append(subLevels.Count == 0 ? "]" : "\n    ]");
            text.Append(level < levels.Count - 1 ? ",\n" : "\n");
        }
        text.Append("  ]\n]\n");
        return text.ToString();
    }

    private static void AppendRecord(StringBuilder text, LevelRecord record)
    {
        text.Append("      [{");
        // AppendInteger ends each pair with a comma, which is valid only because UnlockItems and
        // Customers follow; Customers has to stay last.
        AppendInteger(text, GameDataLayout.Time, record.Time);
        AppendInteger(text, GameDataLayout.Dishes, record.Dishes);
        AppendInteger(text, GameDataLayout.ThumbsUp, record.ThumbsUp);
        AppendInteger(text, GameDataLayout.Coins, record.Coins);
        AppendInteger(text, GameDataLayout.Key, record.Key);
        AppendInteger(text, GameDataLayout.CustomerTime, record.CustomerTime);
        AppendInteger(text, GameDataLayout.SideTargetNumber, record.SideTargetNumber);
        AppendInteger(text, GameDataLayout.GpNo, record.GpNo);
        text.Append($"{Quote(GameDataLayout.UnlockItems)}: [{string.Join(", ", record.UnlockItems)}], ");
        text.Append($"{Quote(GameDataLayout.Customers)}: [");
        for (int c = 0; c < record.Customers.Count; c++)
        {
            text.Append(c == 0 ? "\n" : ",\n");
            text.Append("        {");
            var orders = record.Customers[c];
            // Order keys count from 1, so the first dish takes OrderKey(1).
            text.Append(string.Join(", ", orders.Select((dish, i) => $"{Quote(GameDataLayout.OrderKey(i + 1))}: {Quote(dish)}")));
            text.Append('}');
        }
        // Closes the customer list, the record object and the one-element array around it.
        text.Append(record.Customers.Count == 0 ? "]}]" : "\n      ]}]");
    }

    private static void AppendInteger(StringBuilder text, string key, int value) =>
        text.Append($"{Quote(key)}: {value}, ");

    /// <summary>
    /// Serializing adds the quotation marks and escapes whatever JSON does not allow in a string.
    /// </summary>
    private static string Quote(string text) => JsonSerializer.Serialize(text);
}
