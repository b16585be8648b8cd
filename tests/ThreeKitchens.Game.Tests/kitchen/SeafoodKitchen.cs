using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen.table2;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.kitchen;

/// <summary>The seafood house on a sub-level of a player who got that far, with its stations at hand.</summary>
internal sealed class SeafoodKitchen(int level = 28, int subLevel = 2, params (string key, int value)[] saved)
    : RestaurantKitchen<Table2>(Restaurants.SeafoodHouse, level, subLevel, seed: 5, saved: saved)
{
    public Table2_Jug Jug => Table.tableJug!;
    public Table2_Salad_Cucumber Cucumber => Host.FindAll<Table2_Salad_Cucumber>().First(c => !c.isInPlate);
    public Table2_Cucumber_Plate Tray => Host.Find<Table2_Cucumber_Plate>()!;
    public List<Table2_Juice> Glasses => Host.FindAll<Table2_JuiceHolder>().OrderBy(h => h.unlockNumber).Select(h => h.glass!).ToList();

    /// <summary>The cut portions lying in the tray.</summary>
    public List<Table2_Salad_Cucumber> Portions => Host.FindAll<Table2_Salad_Cucumber>().Where(c => c.isInPlate && c.transform.parent?.parent == Tray.transform).ToList();
}
