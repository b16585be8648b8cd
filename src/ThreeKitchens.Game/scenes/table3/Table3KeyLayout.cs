using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend.keys;

namespace ThreeKitchens.Game.scenes.table3;

/// <summary>
/// The street kitchen on the keyboard. It has more stations than three letter rows, so each row of the keyboard
/// takes one kind: the letter rows follow the screen's rows, and the number row takes every place where finished
/// food waits to be served, left to right.
/// <list type="bullet">
/// <item>Q–P, the back row: the fryer on Q, its plates on W E R, the steamer on T, the ice-cream machine on I, the
/// pie oven on O and the cupcake box on P (the juicer squeezes by itself and takes no key).</item>
/// <item>A–H, the middle row: the soup stoves on A S D and the bowls on F G H; the pie's cream, mango and strawberry
/// on J K L.</item>
/// <item>Z–., the front row: the empanadas on Z, the green and red sauces on X and C, the soup base, corn and tomato
/// on V B N, the ice-cream toppings on M , and .</item>
/// <item>1–0: the chicken board on 1, the juices on 2 3 4, the ice creams on 5 6 7, the pies on 8 9 0.</item>
/// </list>
/// </summary>
public static class Table3KeyLayout
{
    public static readonly KitchenKeyLayout keys = new(
    [
        new("Empanada Fryer", KeyCode.Q),
        new("Empanada Plate 0", KeyCode.W),
        new("Empanada Plate 1", KeyCode.E),
        new("Empanada Plate 2", KeyCode.R),
        new(Table3CounterNames.steamerName, KeyCode.T),
        new(Table3CounterNames.iceCreamMakerName, KeyCode.I),
        new(Table3CounterNames.pieMakerName, KeyCode.O),
        new(Table1CounterNames.cupcakeBoxName, KeyCode.P),

        new("Soup Stove 0", KeyCode.A),
        new("Soup Stove 1", KeyCode.S),
        new("Soup Stove 2", KeyCode.D),
        new("Soup Plate 0", KeyCode.F),
        new("Soup Plate 1", KeyCode.G),
        new("Soup Plate 2", KeyCode.H),
        new(Table3CounterNames.creamName, KeyCode.J),
        new(Table3CounterNames.pieMangoName, KeyCode.K),
        new(Table3CounterNames.pieStrawberryName, KeyCode.L),

        new(Table3CounterNames.empanadaName, KeyCode.Z),
        new(Table3CounterNames.greenSauceName, KeyCode.X),
        new(Table3CounterNames.redSauceName, KeyCode.C),
        new(Table3CounterNames.soupName, KeyCode.V),
        new(Table3CounterNames.cornName, KeyCode.B),
        new(Table3CounterNames.tomatoName, KeyCode.N),
        new(Table3CounterNames.pistaName, KeyCode.M),
        new(Table3CounterNames.mangoName, KeyCode.Comma),
        new(Table3CounterNames.strawberryName, KeyCode.Period),

        new("Chicken Board", KeyCode.Alpha1),
        new("Juice Holder 0", KeyCode.Alpha2),
        new("Juice Holder 1", KeyCode.Alpha3),
        new("Juice Holder 2", KeyCode.Alpha4),
        new("Ice Cream Holder 0", KeyCode.Alpha5),
        new("Ice Cream Holder 1", KeyCode.Alpha6),
        new("Ice Cream Holder 2", KeyCode.Alpha7),
        new("Pie Holder 0", KeyCode.Alpha8),
        new("Pie Holder 1", KeyCode.Alpha9),
        new("Pie Holder 2", KeyCode.Alpha0),

        new("Coin Pile", KeyCode.Space),
    ]);
}
