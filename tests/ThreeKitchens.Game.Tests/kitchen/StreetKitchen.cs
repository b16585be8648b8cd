using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table3;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.kitchen;

/// <summary>The street kitchen on a sub-level of a player who got that far, with its stations and its cooking steps at hand.</summary>
internal sealed class StreetKitchen(int level = 67, int subLevel = 2, int? reachedLevel = null, params (string key, int value)[] saved)
    : RestaurantKitchen<Table3>(Restaurants.StreetKitchen, level, subLevel, seed: 7, reachedLevel, saved)
{
    public Table3_EmpanadaFryer Fryer => Host.Find<Table3_EmpanadaFryer>()!;
    public List<Table3_SoupStove> SoupStoves => Host.FindAll<Table3_SoupStove>().OrderBy(s => s.unlockedNumber).ToList();
    public List<Table3_EmpanadaPlate> EmpanadaPlates => Host.FindAll<Table3_EmpanadaPlate>().OrderBy(p => p.unlockedNumber).ToList();
    public List<Table3_SoupPlate> SoupPlates => Host.FindAll<Table3_SoupPlate>().OrderBy(p => p.unlockedNumber).ToList();
    public Table3_Steamer Steamer => Host.Find<Table3_Steamer>()!;
    public Table3_ChickenHolder Board => Host.Find<Table3_ChickenHolder>()!;
    public Table3_Ice_Cream_Maker IceCreamMaker => Host.Find<Table3_Ice_Cream_Maker>()!;
    public Table3_Pie_Maker PieOven => Host.Find<Table3_Pie_Maker>()!;
    public List<Table3_Ice_Cream_CupHolder> CupHolders => Host.FindAll<Table3_Ice_Cream_CupHolder>().OrderBy(h => h.unlockNumber).ToList();
    public List<Table3_PieHolder> PieHolders => Host.FindAll<Table3_PieHolder>().OrderBy(h => h.unlockNumber).ToList();

    /// <summary>The counter item of kind <typeparamref name="T"/> (not a copy made from it).</summary>
    public T Counter<T>() where T : Item => Table.itemManager!.items.OfType<T>().Single();

    /// <summary>The steamed chickens waiting on the board.</summary>
    public List<Table3_Chicken> WaitingChickens => Host.FindAll<Table3_Chicken>().Where(c => c.table3_ChickenHolder != null).ToList();

    public List<T> WaitingIn<T>(IEnumerable<Table3_ReadyToServeItemHolder> holders) where T : Component =>
        holders.SelectMany(h => h.GetComponentsInChildren<T>()).ToList();

    /// <summary>Taps the counter empanada and lets it fry.</summary>
    public void FryAnEmpanada()
    {
        Host.Tap(Counter<Table3_Empanada>().gameObject);
        WaitFor(() => Fryer.itemOnStove?.GetComponent<Table3_Empanada>() is { isCooked: true }, Economy.TIMER_OF_COOKING_TABLE_3_EMPANADA_FRYER + 2);
    }

    /// <summary>Taps the soup base and lets it cook on the first free soup stove; returns that stove.</summary>
    public Table3_SoupStove CookASoupBase()
    {
        Host.Tap(Counter<Table3_Soup>().gameObject);
        var stove = SoupStoves.First(s => s.isMixtureAdded);
        WaitFor(() => stove.isMixtureCooked, Economy.TIMER_OF_COOKING_TABLE_3_SOUP_STOVE + 2);
        return stove;
    }

    public void SteamChickens()
    {
        Host.Tap(Steamer.gameObject);
        WaitFor(() => !Steamer.isWorking, Economy.TIMER_OF_TABLE_3_CHICKEN_STEAMER + 2);
        Host.Advance(1);
    }

    public void Make(Maker machine)
    {
        Host.Tap(machine.gameObject);
        WaitFor(() => !machine.isWorking, machine.timeToMake + 2);
        Host.Advance(1);
    }
}
