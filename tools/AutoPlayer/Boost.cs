/*
 * Maps four short boost names to a level flag and a stock setter. LevelRun calls Choose after the
 * upgrades are applied and before the level starts, so both values are in the economy by then.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.AutoPlayer;

/// <summary>A consumable boost as the target screen chooses it: one in stock and its level flag set.</summary>
public sealed record Boost(string name, string levelFlag, Action<GameEconomy> addOneToStock)
{
    public static readonly Boost[] all =
    [
        new("instant", GameConstants.instantCooking, e => e.SET_GET_TOTAL_BOOST_INSTANT_COOK = 1),
        new("noburn", GameConstants.noBurnStove, e => e.SET_GET_TOTAL_BOOST_NO_BURN = 1),
        new("noangry", GameConstants.noAngryCustomer, e => e.SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY = 1),
        new("double", GameConstants.doubleCoins, e => e.SET_GET_TOTAL_BOOST_DOUBLE_COINS = 1),
    ];

    /// <summary>
    /// The match is exact and case-sensitive; an unknown name gives null.
    /// </summary>
    public static Boost? Named(string name) => all.FirstOrDefault(b => b.name == name);

    public void Choose(GameEconomy economy)
    {
        addOneToStock(economy);
        economy.setPreffrenceValue(levelFlag, 1);
    }
}
