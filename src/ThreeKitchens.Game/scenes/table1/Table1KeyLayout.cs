using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend.keys;

namespace ThreeKitchens.Game.scenes.table1;

/// <summary>
/// The grill on the keyboard, row by row as the kitchen lies on the screen: the steak row on Q–P (stoves, salads,
/// the juicer, the cake oven, the cupcake box), the tikka row on A–' (stoves, sauces, the juice and cake holders
/// under their machines), the raw trays on Z and X, the plates on the number row (steak 1–3, tikka 4–6) and the
/// coin pile in the middle of the counter on Space.
/// </summary>
public static class Table1KeyLayout
{
    public static readonly KitchenKeyLayout keys = new(
    [
        new("Steak Stove 0", KeyCode.Q),
        new("Steak Stove 1", KeyCode.W),
        new("Steak Stove 2", KeyCode.E),
        new(Table1CounterNames.lettuceName, KeyCode.R),
        new(Table1CounterNames.tomatoName, KeyCode.T),
        new(Table1CounterNames.juicerName, KeyCode.U),
        new(Table1CounterNames.cakeMakerName, KeyCode.O),
        new(Table1CounterNames.cupcakeBoxName, KeyCode.P),

        new("Tikka Stove 0", KeyCode.A),
        new("Tikka Stove 1", KeyCode.S),
        new("Tikka Stove 2", KeyCode.D),
        new(Table1CounterNames.brownSauceName, KeyCode.F),
        new(Table1CounterNames.redSauceName, KeyCode.G),
        new("Juice Holder 0", KeyCode.H),
        new("Juice Holder 1", KeyCode.J),
        new("Juice Holder 2", KeyCode.K),
        new("Cake Holder 0", KeyCode.L),
        new("Cake Holder 1", KeyCode.Semicolon),
        new("Cake Holder 2", KeyCode.Quote),

        new(Table1CounterNames.steakTrayName, KeyCode.Z),
        new(Table1CounterNames.tikkaTrayName, KeyCode.X),

        new("Steak Plate 0", KeyCode.Alpha1),
        new("Steak Plate 1", KeyCode.Alpha2),
        new("Steak Plate 2", KeyCode.Alpha3),
        new("Tikka Plate 0", KeyCode.Alpha4),
        new("Tikka Plate 1", KeyCode.Alpha5),
        new("Tikka Plate 2", KeyCode.Alpha6),

        new("Coin Pile", KeyCode.Space),
    ]);
}
