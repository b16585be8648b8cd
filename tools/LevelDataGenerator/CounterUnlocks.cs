namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>
/// Which counter objects a dish brings with it, as positions in the restaurant scene's list of
/// unlockable objects (<c>Table.unlockItemsbyLevel</c>). The scenes list those objects in this
/// order; the dishes a restaurant starts with need nothing unlocked.
/// </summary>
public static class CounterUnlocks
{
    private static readonly Dictionary<string, int[]> positionsByDish = new()
    {
        ["T1_D1"] = [0], // juicer
        ["T1_A2"] = [1], // cucumber salad
        ["T1_B2"] = [2], // tomato salad
        ["T1_A3"] = [3], // brown sauce
        ["T1_C1"] = [4], // cake maker
        ["T1_B3"] = [5], // red sauce

        ["T2_D1"] = [0], // jug
        ["T2_A2"] = [1], // cucumber
        ["T2_B2"] = [2], // white sauce
        ["T2_A3"] = [3], // onion
        ["T2_C1"] = [4], // vegetable-cup maker
        ["T2_B3"] = [5], // pasta

        ["T3_E1"] = [0], // juicer
        ["T3_A2"] = [1], // green sauce
        ["T3_C1"] = [2], // ice-cream maker
        ["T3_B2"] = [3], // corn
        ["T3_A3"] = [4], // red sauce
        ["T3_D1"] = [5], // pie maker
        ["T3_C2"] = [6], // pista
        ["T3_B3"] = [7], // tomato
        ["T3_D2"] = [8], // cream
        ["T3_C3"] = [9], // mango
        ["T3_C4"] = [10], // strawberry
        ["T3_D3"] = [11], // pie mango
        ["T3_D4"] = [12], // pie strawberry
    };

    public static int[] For(IEnumerable<string> newDishes) =>
        newDishes.SelectMany(d => positionsByDish.TryGetValue(d, out var p) ? p : []).Order().ToArray();
}
