/*
 * Turns level-data text into checked LevelRecord values and words each problem it meets. Parse
 * tests size, then syntax and repeated keys, then builds the tree; CheckAll and ReadRecord walk
 * such a tree down from the level list through sub-levels and records to customers and dishes.
 * Each step returns null after reporting, so with a collecting reporter the walk drops only the
 * broken branch and carries on with its siblings. The reader keeps no state between calls beyond
 * the file name and the reporter, so its methods can be called separately, provided the text
 * passed CheckSize and CheckSyntax before its tree is used.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace ThreeKitchens.Game.data;

/// <summary>
/// Walks the level-data tree along <see cref="GameDataLayout"/> and hands every problem it finds
/// to <c>report</c> as one message naming the file, the JSON path and what was expected. A
/// reporter that throws stops at the first problem (the game's start-up); one that collects
/// lets the walk go on and list them all (the validator).
/// </summary>
public sealed class GameDataReader
{
    /// <summary>
    /// Used only as the opening of each message; the reader never opens the file itself.
    /// </summary>
    private readonly string fileName;
    /// <summary>
    /// May return or throw. Code after a report must therefore still leave by a null or false
    /// result, because a collecting reporter comes back to it.
    /// </summary>
    private readonly Action<string> report;

    public GameDataReader(string fileName, Action<string> report)
    {
        this.fileName = fileName;
        this.report = report;
    }

    /// <summary>The parsed tree, or null (after a report) when the text is missing, not JSON, or repeats a key.</summary>
    public JsonNode? Parse(string? text) => CheckSize(text) && CheckSyntax(text!) ? Tree(text!) : null;

    /// <summary>Whether there is a text, not empty and not too large; false after a report.</summary>
    public bool CheckSize(string? text)
    {
        // Null stands for a missing file and is kept apart from a blank one, so that the message
        // tells which of the two happened.
        if (text is null)
        {
            Problem("$", "the level data", "no file (it is missing from the content folder)");
            return false;
        }
        if (string.IsNullOrWhiteSpace(text))
        {
            Problem("$", "the level data", "an empty file");
            return false;
        }
        // The length counts UTF-16 characters, not bytes on disk. The limit is 4 * 1024 * 1024 =
        // 4,194,304 characters: a text of exactly that length passes, and one of 6,291,456 is
        // reported as 6 MB.
        if (text.Length > GameDataLayout.MaxFileCharacters)
        {
            Problem("$", $"a level-data file of at most {GameDataLayout.MaxFileCharacters / (1024 * 1024)} MB", $"{text.Length / (1024.0 * 1024):0.#} MB");
            return false;
        }
        return true;
    }

    /// <summary>Whether the text is well-formed JSON that writes no key twice in an object; false after a report.</summary>
    public bool CheckSyntax(string text)
    {
        try
        {
            // The document is disposed on leaving the block, so its elements must not be kept;
            // both walks over them finish before that.
            using var document = JsonDocument.Parse(text);
            // The first walk only answers yes or no and builds no paths. The second, which makes a
            // path string for every value, runs just for a text already known to repeat a key.
            if (!HasRepeatedKeys(document.RootElement)) return true;
            ReportRepeatedKeys(document.RootElement, "$");
            return false;
        }
        catch (JsonException e)
        {
            ReportSyntaxError(e);
            return false;
        }
    }

    /// <summary>The tree of a text, or null after a report; the text's syntax is checked by <see cref="CheckSyntax"/>.</summary>
    public JsonNode? Tree(string text)
    {
        try
        {
            // The JSON text null parses without error to a null reference, so it needs a report of
            // its own; otherwise the caller would get null with no message.
            var root = JsonNode.Parse(text);
            if (root is null) Problem("$", "an array", "null");
            return root;
        }
        catch (JsonException e)
        {
            ReportSyntaxError(e);
            return null;
        }
    }

    private void ReportSyntaxError(JsonException e)
    {
        var where = e.LineNumber is long line ? $" at line {line + 1}, byte {e.BytePositionInLine + 1}" : "";
        // An exception that carries no path is placed at the root.
        Problem(e.Path ?? "$", "well-formed JSON", $"a syntax error{where}: {WithoutPosition(e.Message)}");
    }

    // A repeated key would silently hide one of its values, since the tree keeps only one.
    private static bool HasRepeatedKeys(JsonElement element)
    {
        // Any stops at the first repeat, and so does the object loop below. Scalars hold no keys
        // and end the recursion.
        if (element.ValueKind == JsonValueKind.Array) return element.EnumerateArray().Any(HasRepeatedKeys);
        if (element.ValueKind != JsonValueKind.Object) return false;
        // A fresh set for each object: the same key in two different objects is no repeat. Ordinal
        // comparison keeps "Coins" and "coins" apart.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var property in element.EnumerateObject())
            if (!seen.Add(property.Name) || HasRepeatedKeys(property.Value)) return true;
        return false;
    }

    private void ReportRepeatedKeys(JsonElement element, string path)
    {
        if (element.ValueKind == JsonValueKind.Object)
        {
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var property in element.EnumerateObject())
            {
                var propertyPath = path + PathKey(property.Name);
                // Every occurrence after the first is reported, so a key written three times gives
                // two messages. The walk still enters the repeated value, since it may hold
                // repeats of its own.
                if (!seen.Add(property.Name)) Problem(propertyPath, "each key once in an object", "it again");
                ReportRepeatedKeys(property.Value, propertyPath);
            }
        }
        else if (element.ValueKind == JsonValueKind.Array)
        {
            int i = 0;
            foreach (var item in element.EnumerateArray()) ReportRepeatedKeys(item, $"{path}[{i++}]");
        }
    }

    /// <summary>Checks the whole file: the level list, level 43, and every record of every level.</summary>
    public void CheckAll(JsonNode? root)
    {
        // Without a level list there is nothing to walk, and LevelList has reported why.
        var levels = LevelList(root);
        if (levels is null) return;
        // The count includes the placeholder at element 0, so 80 levels need 81 elements. With 80
        // elements the report says that the list ends at level 79, and the levels that are there
        // are still checked.
        if (levels.Count <= GameDataLayout.LevelCount)
            Problem("$[0]", $"levels 1 to at least {GameDataLayout.LevelCount} (the map shows {GameDataLayout.LevelCount} levels)",
                $"{LevelCountText(levels)}");
        // Starts at 1 because element 0 is a placeholder; whatever it holds is never looked at.
        for (int level = 1; level < levels.Count; level++)
        {
            var subLevels = SubLevelList(levels[level], level);
            if (subLevels is null) continue;
            // A wrong number of sub-levels does not stop the walk: those present are checked as
            // well, so one run can list both kinds of problem.
            if (subLevels.Count != GameDataLayout.SubLevelsPerLevel)
                Problem($"$[0][{level}]", $"{GameDataLayout.SubLevelsPerLevel} sub-levels", $"{subLevels.Count}");
            for (int s = 0; s < subLevels.Count; s++)
                ReadSubLevel(subLevels[s], $"$[0][{level}][{s}]");
        }
    }

    /// <summary>The record of sub-level <paramref name="subLevelIndex"/> + 1 of level <paramref name="level"/>, or null after a report.</summary>
    public LevelRecord? ReadRecord(JsonNode? root, int level, int subLevelIndex)
    {
        // The level's bounds are settled here first; only then can the sub-level index be compared
        // with a real count.
        var subLevels = SubLevels(root, level);
        if (subLevels is null) return null;
        var path = $"$[0][{level}][{subLevelIndex}]";
        // The index counts from 0 while the message counts from 1: index 3 in a level of three is
        // reported as a missing sub-level 4.
        if (subLevelIndex < 0 || subLevelIndex >= subLevels.Count)
        {
            Problem(path, $"sub-level {subLevelIndex + 1} of level {level}", $"nothing (the level has {subLevels.Count} sub-levels)");
            return null;
        }
        return ReadSubLevel(subLevels[subLevelIndex], path);
    }

    /// <summary>The sub-level entries of a level, or null after a report.</summary>
    public JsonArray? SubLevels(JsonNode? root, int level)
    {
        // Checks only the way down to this level. The number of its sub-levels is not compared
        // with the expected three; CheckAll does that.
        var levels = LevelList(root);
        if (levels is null) return null;
        // Level 0 is refused although the element exists, since it is the placeholder. The last
        // valid level is Count - 1.
        if (level < 1 || level >= levels.Count)
        {
            Problem($"$[0][{level}]", $"level {level}", $"nothing ({LevelCountText(levels)})");
            return null;
        }
        return SubLevelList(levels[level], level);
    }

    private JsonArray? LevelList(JsonNode? root)
    {
        // The type test also fails for a null root, so a null result of Parse can be passed on
        // here and ends in a report rather than an exception.
        if (root is not JsonArray document)
        {
            Problem("$", "an array whose element 0 is the level list", Describe(root));
            return null;
        }
        if (document.Count == 0)
        {
            Problem("$[0]", "the level list (an array of levels)", "nothing (the array is empty)");
            return null;
        }
        if (document[0] is not JsonArray levels)
        {
            Problem("$[0]", "the level list (an array of levels)", Describe(document[0]));
            return null;
        }
        return levels;
    }

    /// <summary>
    /// The level number serves only the message; the caller has already picked the entry.
    /// </summary>
    private JsonArray? SubLevelList(JsonNode? levelEntry, int level)
    {
        if (levelEntry is JsonArray subLevels) return subLevels;
        Problem($"$[0][{level}]", $"level {level}: an array of {GameDataLayout.SubLevelsPerLevel} sub-levels", Describe(levelEntry));
        return null;
    }

    /// <summary>
    /// Unwraps the one-element array around a record. Elements after the first are ignored, and an
    /// empty array is refused before its element 0 is touched.
    /// </summary>
    private LevelRecord? ReadSubLevel(JsonNode? subLevel, string path)
    {
        if (subLevel is not JsonArray holder || holder.Count == 0)
        {
            Problem(path, "an array whose element 0 is the level record", Describe(subLevel));
            return null;
        }
        var recordPath = path + "[0]";
        if (holder[0] is not JsonObject record)
        {
            Problem(recordPath, "the level record (an object)", Describe(holder[0]));
            return null;
        }
        return ReadRecordObject(record, recordPath);
    }

    /// <summary>
    /// Reads the fields in the order of GameDataLayout.RecordFields and goes on after a bad one, so
    /// one pass reports all the faults of a record. Keys that the layout does not list are ignored.
    /// </summary>
    private LevelRecord? ReadRecordObject(JsonObject record, string path)
    {
        bool complete = true;
        // Holds only the integers that were present, whole and in range; a key absent from it has
        // already been reported.
        var integers = new Dictionary<string, int>();
        IReadOnlyList<int>? unlockItems = null;
        JsonArray? customers = null;

        foreach (var field in GameDataLayout.RecordFields)
        {
            // A key written with the value null counts as present here and is refused by the
            // reader of its kind, so "missing" and "null" give different messages.
            if (!record.TryGetPropertyValue(field.Key, out var value))
            {
                Problem(path + PathKey(field.Key), field.Expectation, "nothing (the key is missing)");
                complete = false;
                continue;
            }
            switch (field.Kind)
            {
                case RecordFieldKind.Integer:
                    if (ReadInteger(value, field, path) is int number) integers[field.Key] = number;
                    else complete = false;
                    break;
                case RecordFieldKind.IntegerList:
                    unlockItems = ReadIntegerList(value, field, path);
                    complete &= unlockItems is not null;
                    break;
                case RecordFieldKind.Customers:
                    // Only the type is settled here. The customers are read after the loop,
                    // because their dishes are checked against GP_NO, which must not depend on the
                    // order of the fields.
                    customers = value as JsonArray;
                    if (customers is null)
                    {
                        Problem(path + PathKey(field.Key), field.Expectation, Describe(value));
                        complete = false;
                    }
                    break;
            }
        }

        CheckTargetInForce(integers, path);
        // Stays null when GP_NO could not be read. Dishes are then checked for being texts but not
        // for belonging to a restaurant, which avoids a false report for every order.
        int? restaurant = integers.TryGetValue(GameDataLayout.GpNo, out var gp) ? gp : null;
        var orders = customers is null ? null : ReadCustomers(customers, restaurant, path);
        // This guard is what makes the lookups below succeed: a complete record has put every
        // integer field into the dictionary.
        if (!complete || orders is null || unlockItems is null) return null;

        return new LevelRecord(
            integers[GameDataLayout.Time],
            integers[GameDataLayout.Dishes],
            integers[GameDataLayout.ThumbsUp],
            integers[GameDataLayout.Coins],
            integers[GameDataLayout.Key],
            integers[GameDataLayout.CustomerTime],
            integers[GameDataLayout.SideTargetNumber],
            integers[GameDataLayout.GpNo],
            unlockItems,
            orders);
    }

    // A level with no target of 1 or more could never be judged and would never end well.
    private void CheckTargetInForce(Dictionary<string, int> integers, string path)
    {
        // Judges only when all three targets were read. If one is missing or invalid it might have
        // been the valid target, and its own problem has been reported already.
        if (!GameDataLayout.TargetKeys.All(integers.ContainsKey)) return;
        // One target is enough: Coins 0, Dishes 12 and Thumbs Up 0 pass.
        if (GameDataLayout.TargetKeys.Any(k => integers[k] >= 1)) return;
        Problem(path, $"a target: one of {string.Join(", ", GameDataLayout.TargetKeys.Select(Quote))} of 1 or more", "all of them below 1");
    }

    // The record's path: a field's own is made only for a problem, as most records have none.
    private int? ReadInteger(JsonNode? value, RecordField field, string recordPath)
    {
        if (!TryGetInteger(value, out int number))
        {
            Problem(recordPath + PathKey(field.Key), field.Expectation, Describe(value));
            return null;
        }
        // A separate step from the type test, so that the message can show the number itself, such
        // as 5 for a field limited to 0 to 3.
        if (!field.InRange(number))
        {
            Problem(recordPath + PathKey(field.Key), field.Expectation, number.ToString());
            return null;
        }
        return number;
    }

    private IReadOnlyList<int>? ReadIntegerList(JsonNode? value, RecordField field, string recordPath)
    {
        if (value is not JsonArray array)
        {
            Problem(recordPath + PathKey(field.Key), field.Expectation, Describe(value));
            return null;
        }
        var numbers = new List<int>();
        bool complete = true;
        for (int i = 0; i < array.Count; i++)
        {
            // A bad element is skipped and marks the list incomplete, so a shortened list, in
            // which later entries would have moved up, is never returned. An empty array is
            // accepted and gives an empty list.
            if (TryGetInteger(array[i], out int number) && field.InRange(number)) numbers.Add(number);
            else
            {
                Problem($"{recordPath}{PathKey(field.Key)}[{i}]", field.RangeText("an integer"), Describe(array[i]));
                complete = false;
            }
        }
        return complete ? numbers : null;
    }

    private IReadOnlyList<IReadOnlyList<string>>? ReadCustomers(JsonArray customers, int? restaurant, string recordPath)
    {
        var all = new List<IReadOnlyList<string>>(customers.Count);
        bool complete = true;
        for (int c = 0; c < customers.Count; c++)
        {
            // Passes the index rather than a finished path, so that a path is made only for a
            // customer with a problem.
            var orders = ReadCustomer(customers[c], restaurant, recordPath, c);
            if (orders is null) complete = false;
            else all.Add(orders);
        }
        return complete ? all : null;
    }

    private static readonly string customerExpectation =
        $"a customer object with the keys \"Order 1\" to \"Order n\" (n from 1 to {GameDataLayout.MaxOrdersPerCustomer})";

    private IReadOnlyList<string>? ReadCustomer(JsonNode? customer, int? restaurant, string recordPath, int index)
    {
        if (customer is not JsonObject orderObject)
        {
            Problem(CustomerPath(recordPath, index), customerExpectation, Describe(customer));
            return null;
        }
        // The number of keys decides which keys are allowed: two keys must be "Order 1" and "Order
        // 2", with no gap.
        int count = orderObject.Count;
        if (count < 1 || count > GameDataLayout.MaxOrdersPerCustomer)
        {
            Problem(CustomerPath(recordPath, index), customerExpectation, $"{count} keys");
            return null;
        }
        bool complete = true;
        // Keys are unique: with every one of "Order 1" to "Order {count}" there, no other key can be.
        if (!HasEveryOrderKey(orderObject, count))
            foreach (var (key, _) in orderObject)
            {
                // With the keys "Order 1" and "Order 3" the count is 2, so "Order 3" is reported
                // here; the missing "Order 2" below then stays silent.
                if (!IsOrderKeyWithin(key, count))
                {
                    Problem(CustomerPath(recordPath, index) + PathKey(key), $"only the keys \"Order 1\" to \"Order {count}\" in a customer with {count} keys", $"the key {Quote(key)}");
                    complete = false;
                }
            }
        var orders = new List<string>(count);
        // Looks the orders up by number rather than in file order, so the list runs from Order 1
        // upwards however the keys were written.
        for (int k = 1; k <= count; k++)
        {
            var key = GameDataLayout.OrderKey(k);
            if (!orderObject.TryGetPropertyValue(key, out var value))
            {
                // An unexpected key has been reported already; its missing partner says the same.
                if (complete) Problem(CustomerPath(recordPath, index) + PathKey(key), "a dish identifier", "nothing (the key is missing)");
                complete = false;
                continue;
            }
            var dish = ReadDish(value, restaurant, recordPath, index, key);
            if (dish is null) complete = false;
            else orders.Add(dish);
        }
        return complete ? orders : null;
    }

    private string? ReadDish(JsonNode? value, int? restaurant, string recordPath, int customer, string key)
    {
        // The kind is tested before GetValue, which would throw for a number or a boolean.
        if (value is not JsonValue text || text.GetValueKind() != JsonValueKind.String)
        {
            Problem(CustomerPath(recordPath, customer) + PathKey(key), "a dish identifier (a text such as \"T1_A2\")", Describe(value));
            return null;
        }
        var dish = text.GetValue<string>();
        // Restaurants count from 0 in the file and from 1 in the message. The list of known dishes
        // is put together only when a dish is refused.
        if (restaurant is int gp && !DishRecipes.IsDishOf(dish, gp))
        {
            var known = string.Join(", ", DishRecipes.OfRestaurant(gp).Select(r => r.Identifier));
            Problem(CustomerPath(recordPath, customer) + PathKey(key), $"a dish of restaurant {gp + 1} ({known})", Quote(dish));
            return null;
        }
        return dish;
    }

    private static string CustomerPath(string recordPath, int index) => $"{recordPath}{PathKey(GameDataLayout.Customers)}[{index}]";

    private static bool HasEveryOrderKey(JsonObject orderObject, int count)
    {
        for (int k = 1; k <= count; k++)
            if (!orderObject.ContainsKey(GameDataLayout.OrderKey(k))) return false;
        return true;
    }

    /// <summary>
    /// The last comparison rebuilds the key and so refuses other spellings of the same number:
    /// "Order 01" parses to 1 but is not "Order 1". NumberStyles.None already refuses signs and
    /// spaces.
    /// </summary>
    private static bool IsOrderKeyWithin(string key, int count) =>
        key.StartsWith(GameDataLayout.OrderKeyPrefix, StringComparison.Ordinal)
        && int.TryParse(key.AsSpan(GameDataLayout.OrderKeyPrefix.Length), System.Globalization.NumberStyles.None, null, out int n)
        && n >= 1 && n <= count
        && key == GameDataLayout.OrderKey(n);

    /// <summary>
    /// Needs a JSON number that fits an int: the text "3", the number 2.5 and 3000000000 all give
    /// false.
    /// </summary>
    private static bool TryGetInteger(JsonNode? value, out int number)
    {
        number = 0;
        return value is JsonValue v && v.GetValueKind() == JsonValueKind.Number && v.TryGetValue(out number);
    }

    private void Problem(string path, string expected, string found) =>
        report($"{fileName}: {path}: expected {expected}, found {found}");

    /// <summary>
    /// Takes off the placeholder: 44 elements end at level 43, and 1 or 0 elements mean no levels.
    /// </summary>
    private static string LevelCountText(JsonArray levels) =>
        levels.Count <= 1 ? "no levels" : $"the level list ends at level {levels.Count - 1}";

    /// <summary>
    /// Plain names take the dot form and others brackets: Coins gives .Coins, Thumbs Up gives
    /// ['Thumbs Up']. The length test guards key[0] against an empty key.
    /// </summary>
    private static string PathKey(string key) =>
        key.Length > 0 && (char.IsLetter(key[0]) || key[0] == '_') && key.All(ch => char.IsLetterOrDigit(ch) || ch == '_')
            ? "." + key
            : "['" + key.Replace("'", "\\'") + "']";

    /// <summary>
    /// JSON quoting escapes line breaks and quotation marks, so text from the file cannot split a
    /// message over several lines.
    /// </summary>
    private static string Quote(string text) => JsonSerializer.Serialize(text);

    /// <summary>
    /// Containers are described by kind, and arrays also by size, never by content, which keeps
    /// messages short.
    /// </summary>
    private static string Describe(JsonNode? node) => node switch
    {
        null => "null",
        JsonArray a => a.Count == 0 ? "an empty array" : $"an array of {a.Count}",
        JsonObject => "an object",
        JsonValue v => v.GetValueKind() switch
        {
            JsonValueKind.String => "the text " + Quote(v.GetValue<string>()),
            JsonValueKind.Number => "the number " + v.ToJsonString(),
            JsonValueKind.True or JsonValueKind.False => v.ToJsonString(),
            _ => v.ToJsonString(),
        },
        _ => node.ToJsonString(),
    };

    // The exception's own text ends with the position, which the message already gives.
    private static string WithoutPosition(string message)
    {
        // Path is searched for first because it stands before LineNumber when a message has both;
        // cutting at LineNumber would leave the path behind. A message with neither is kept whole.
        int end = message.IndexOf(" Path:", StringComparison.Ordinal);
        if (end < 0) end = message.IndexOf(" LineNumber:", StringComparison.Ordinal);
        return end > 0 ? message[..end] : message;
    }
}
