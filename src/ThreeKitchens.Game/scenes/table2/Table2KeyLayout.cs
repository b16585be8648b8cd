using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend.keys;

namespace ThreeKitchens.Game.scenes.table2;

/// <summary>
/// The seafood house on the keyboard, laid out as the grill's: the octopus row on Q–P (griddles, cucumber, onion,
/// the vegetable press, the cupcake box), the lobster row on A–' (burners, white sauce, pasta, the glasses, the cup
/// holders under the press), the raw crates on Z and X with the cucumber's tray on C, the plates on the number row
/// (octopus 1–3, lobster 4–6) and the coin pile on Space. The jug fills its glasses by itself and takes no key.
/// </summary>
public static class Table2KeyLayout
{
    public static readonly KitchenKeyLayout keys = new(
    [
        new("Octopus Stove 0", KeyCode.Q),
        new("Octopus Stove 1", KeyCode.W),
        new("Octopus Stove 2", KeyCode.E),
        new(Table2CounterNames.cucumberName, KeyCode.R),
        new(Table2CounterNames.onionName, KeyCode.T),
        new(Table2CounterNames.vegiCupMakerName, KeyCode.O),
        new(Table1CounterNames.cupcakeBoxName, KeyCode.P),

        new("Lobster Stove 0", KeyCode.A),
        new("Lobster Stove 1", KeyCode.S),
        new("Lobster Stove 2", KeyCode.D),
        new(Table2CounterNames.whiteSauceName, KeyCode.F),
        new(Table2CounterNames.pastaName, KeyCode.G),
        new("Juice Holder 0", KeyCode.H),
        new("Juice Holder 1", KeyCode.J),
        new("Juice Holder 2", KeyCode.K),
        new("Vegi Cup Holder 0", KeyCode.L),
        new("Vegi Cup Holder 1", KeyCode.Semicolon),
        new("Vegi Cup Holder 2", KeyCode.Quote),

        new(Table2CounterNames.octopusTrayName, KeyCode.Z),
        new(Table2CounterNames.lobsterTrayName, KeyCode.X),
        new(Table2CounterNames.cucumberTrayName, KeyCode.C),

        new("Octopus Plate 0", KeyCode.Alpha1),
        new("Octopus Plate 1", KeyCode.Alpha2),
        new("Octopus Plate 2", KeyCode.Alpha3),
        new("Lobster Plate 0", KeyCode.Alpha4),
        new("Lobster Plate 1", KeyCode.Alpha5),
        new("Lobster Plate 2", KeyCode.Alpha6),

        new("Coin Pile", KeyCode.Space),
    ]);
}
