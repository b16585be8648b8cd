/*
 * Gives the game's balances and item statistics as plain int properties over stored values. The
 * resource properties go to PlayerPrefs under a GameConstants key: reading returns the balance,
 * while assigning adds to it through addToStored, and a matching SUBTRACT method takes away. Both
 * directions compute in long and pass through saturate before the result is written back. The item
 * properties below them work differently: they hand reads and assignments straight to the value of
 * a statistic declared in Table1Statistics, Table2Statistics or Table3Statistics.
 */
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.data;

// The typed resource and item-statistic properties. Nothing is cached: every read goes to the store.
public partial class GameEconomy
{
    // Resources: writing a value adds it to the stored one; each has a matching subtraction.
    public int SET_GET_TOTAL_COINS_OF_GAME
    {
        get => PlayerPrefs.GetInt(GameConstants.totalCoins);
        // With 100 stored, assigning 30 stores 130. For the same reason += must not be used: it
        // reads 100, assigns 130, and the store ends at 230. To award coins, assign the award
        // alone.
        set => addToStored(GameConstants.totalCoins, value);
    }

    /// <summary>
    /// Takes the amount to remove as a positive number; a negative one would raise the balance.
    /// Nothing here refuses a price above the balance, so the caller compares first: 20 stored
    /// minus 50 gives -30.
    /// </summary>
    public void SUBTRACT_TOTAL_COINS_OF_GAME(int coins) => subtractFromStored(GameConstants.totalCoins, coins);

    public int SET_GET_TOTAL_GEMS_OF_GAME
    {
        get => PlayerPrefs.GetInt(GameConstants.totalGems);
        // As with coins, the value is the number of gems to add, not the new total.
        set => addToStored(GameConstants.totalGems, value);
    }

    public void SUBTRACT_TOTAL_GEMS_OF_GAME(int gems) => subtractFromStored(GameConstants.totalGems, gems);

    /// <summary>
    /// Energy differs from the other resources in its subtraction, which stops at 0: with 3 stored,
    /// taking 5 computes -2 and stores 0. Callers can charge for a lost level without looking at
    /// the balance first.
    /// </summary>
    public int SET_GET_TOTAL_ENERGY_OF_GAME
    {
        get => PlayerPrefs.GetInt(GameConstants.totalEnergy);
        // Adding takes the common path, where the floor of the subtraction plays no part; use the
        // SUBTRACT method to take energy away.
        set => addToStored(GameConstants.totalEnergy, value);
    }

    /// <summary>Energy never goes below 0, however often a level is failed or left.</summary>
    public void SUBTRACT_TOTAL_ENERGY_OF_GAME(int energy) =>
        PlayerPrefs.SetInt(GameConstants.totalEnergy, Math.Max(0, saturate((long)PlayerPrefs.GetInt(GameConstants.totalEnergy) - energy)));

    public int SET_GET_TOTAL_CUPCAKE_OF_GAME
    {
        get => PlayerPrefs.GetInt(GameConstants.totalCupCakes);
        // Adds to the stored cupcakes; assigning 0 therefore leaves the balance as it is and does
        // not clear it.
        set => addToStored(GameConstants.totalCupCakes, value);
    }

    /// <summary>
    /// Has no floor, unlike energy, so the balance must be tested before this call.
    /// </summary>
    public void SUBTRACT_TOTAL_CUPCAKE_OF_GAME(int cupcakes) => subtractFromStored(GameConstants.totalCupCakes, cupcakes);

    /// <summary>
    /// The boosts that follow are counts of items owned, each under its own key, and obey the same
    /// rule as the currencies: assign what is gained, subtract what is used.
    /// </summary>
    public int SET_GET_TOTAL_BOOST_INSTANT_COOK
    {
        get => PlayerPrefs.GetInt(GameConstants.numberOfInstantCookBoosts);
        set => addToStored(GameConstants.numberOfInstantCookBoosts, value);
    }

    /// <summary>
    /// Call once for each use with the number used up; the method only changes the count and does
    /// not start the boost.
    /// </summary>
    public void SUBTRACT_TOTAL_BOOST_INSTANT_COOK(int boosts) => subtractFromStored(GameConstants.numberOfInstantCookBoosts, boosts);

    public int SET_GET_TOTAL_BOOST_NO_BURN
    {
        get => PlayerPrefs.GetInt(GameConstants.numberOfNoBurnBoosts);
        set => addToStored(GameConstants.numberOfNoBurnBoosts, value);
    }

    public void SUBTRACT_TOTAL_BOOST_NO_BURN(int boosts) => subtractFromStored(GameConstants.numberOfNoBurnBoosts, boosts);

    /// <summary>
    /// The stored key is numberOfCustomerBoosts, which does not echo the property's name. The
    /// getter, the setter and the subtraction must go on sharing it, or gains and uses would be
    /// booked to different counts.
    /// </summary>
    public int SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY
    {
        get => PlayerPrefs.GetInt(GameConstants.numberOfCustomerBoosts);
        set => addToStored(GameConstants.numberOfCustomerBoosts, value);
    }

    public void SUBTRACT_TOTAL_BOOST_NO_CUSTOMER_ANGRY(int boosts) => subtractFromStored(GameConstants.numberOfCustomerBoosts, boosts);

    public int SET_GET_TOTAL_BOOST_DOUBLE_COINS
    {
        get => PlayerPrefs.GetInt(GameConstants.numberOfDoubleCoinsBoosts);
        // Changes how many of these boosts are owned; the coin balance has its own key and is not
        // touched.
        set => addToStored(GameConstants.numberOfDoubleCoinsBoosts, value);
    }

    public void SUBTRACT_TOTAL_BOOST_DOUBLE_COINS(int boosts) => subtractFromStored(GameConstants.numberOfDoubleCoinsBoosts, boosts);

    public int SET_GET_TOTAL_BOOST_AUTO_SERVE_CUSTOMER
    {
        get => PlayerPrefs.GetInt(GameConstants.numberOfAutoServeCustomerBoosts);
        set => addToStored(GameConstants.numberOfAutoServeCustomerBoosts, value);
    }

    /// <summary>
    /// The last of the resources. A new one needs the same three parts on one key: a getter, an
    /// adding setter and a subtraction.
    /// </summary>
    public void SUBTRACT_TOTAL_BOOST_AUTO_SERVE_CUSTOMER(int boosts) => subtractFromStored(GameConstants.numberOfAutoServeCustomerBoosts, boosts);

    // Item statistics, each declared once with its key and default in its restaurant's TableNStatistics.
    public int PRICE_OF_TABLE_1_STEAK { get => Table1Statistics.PRICE_OF_TABLE_1_STEAK.value; set => Table1Statistics.PRICE_OF_TABLE_1_STEAK.value = value; }
    /// <summary>
    /// From here on an assignment goes to the statistic's own value and not through addToStored, so
    /// the adding rule and the saturation of the resources do not apply. The getter and the setter
    /// must name the same statistic: all are ints, so a mismatch would compile unnoticed.
    /// </summary>
    public int PRICE_OF_TABLE_1_TIKKA { get => Table1Statistics.PRICE_OF_TABLE_1_TIKKA.value; set => Table1Statistics.PRICE_OF_TABLE_1_TIKKA.value = value; }
    /// <summary>
    /// A stove has two statistics, one for cooking and one for burning. They are set independently
    /// and nothing here compares them, so a change to one has to be weighed against the other by
    /// the caller.
    /// </summary>
    public int TIMER_OF_COOKING_TABLE_1_PATTY_STOVE { get => Table1Statistics.TIMER_OF_COOKING_TABLE_1_PATTY_STOVE.value; set => Table1Statistics.TIMER_OF_COOKING_TABLE_1_PATTY_STOVE.value = value; }
    public int TIMER_OF_BURNING_TABLE_1_PATTY_STOVE { get => Table1Statistics.TIMER_OF_BURNING_TABLE_1_PATTY_STOVE.value; set => Table1Statistics.TIMER_OF_BURNING_TABLE_1_PATTY_STOVE.value = value; }
    public int TIMER_OF_COOKING_TABLE_1_TIKKA_STOVE { get => Table1Statistics.TIMER_OF_COOKING_TABLE_1_TIKKA_STOVE.value; set => Table1Statistics.TIMER_OF_COOKING_TABLE_1_TIKKA_STOVE.value = value; }
    public int TIMER_OF_BURNING_TABLE_1_TIKKA_STOVE { get => Table1Statistics.TIMER_OF_BURNING_TABLE_1_TIKKA_STOVE.value; set => Table1Statistics.TIMER_OF_BURNING_TABLE_1_TIKKA_STOVE.value = value; }
    public int PRICE_OF_TABLE_1_SALAD_TOMATO { get => Table1Statistics.PRICE_OF_TABLE_1_SALAD_TOMATO.value; set => Table1Statistics.PRICE_OF_TABLE_1_SALAD_TOMATO.value = value; }
    public int PRICE_OF_TABLE_1_SALAD_LETTUCE { get => Table1Statistics.PRICE_OF_TABLE_1_SALAD_LETTUCE.value; set => Table1Statistics.PRICE_OF_TABLE_1_SALAD_LETTUCE.value = value; }
    public int PRICE_OF_TABLE_1_SAUCE_RED { get => Table1Statistics.PRICE_OF_TABLE_1_SAUCE_RED.value; set => Table1Statistics.PRICE_OF_TABLE_1_SAUCE_RED.value = value; }
    public int PRICE_OF_TABLE_1_SAUCE_BROWN { get => Table1Statistics.PRICE_OF_TABLE_1_SAUCE_BROWN.value; set => Table1Statistics.PRICE_OF_TABLE_1_SAUCE_BROWN.value = value; }
    /// <summary>
    /// The juicer and the cake maker have a single timer each, with no burning counterpart among
    /// these properties.
    /// </summary>
    public int TIMER_OF_TABLE_1_JUICER_MACHINE { get => Table1Statistics.TIMER_OF_TABLE_1_JUICER_MACHINE.value; set => Table1Statistics.TIMER_OF_TABLE_1_JUICER_MACHINE.value = value; }
    public int TIMER_OF_TABLE_1_CAKE_MAKER { get => Table1Statistics.TIMER_OF_TABLE_1_CAKE_MAKER.value; set => Table1Statistics.TIMER_OF_TABLE_1_CAKE_MAKER.value = value; }
    public int PRICE_OF_TABLE_1_JUICE { get => Table1Statistics.PRICE_OF_TABLE_1_JUICE.value; set => Table1Statistics.PRICE_OF_TABLE_1_JUICE.value = value; }
    public int PRICE_OF_TABLE_1_CAKE { get => Table1Statistics.PRICE_OF_TABLE_1_CAKE.value; set => Table1Statistics.PRICE_OF_TABLE_1_CAKE.value = value; }
    /// <summary>
    /// The second restaurant starts here. Some names differ from another restaurant's only in the
    /// table number, such as the price of JUICE, and they lead to separate statistics, so check the
    /// number on both sides of a copied line.
    /// </summary>
    public int PRICE_OF_TABLE_2_JUICE { get => Table2Statistics.PRICE_OF_TABLE_2_JUICE.value; set => Table2Statistics.PRICE_OF_TABLE_2_JUICE.value = value; }
    public int PRICE_OF_TABLE_2_VEGI_CUP { get => Table2Statistics.PRICE_OF_TABLE_2_VEGI_CUP.value; set => Table2Statistics.PRICE_OF_TABLE_2_VEGI_CUP.value = value; }
    public int PRICE_OF_TABLE_2_LOBSTER { get => Table2Statistics.PRICE_OF_TABLE_2_LOBSTER.value; set => Table2Statistics.PRICE_OF_TABLE_2_LOBSTER.value = value; }
    public int PRICE_OF_TABLE_2_OCTOPUS { get => Table2Statistics.PRICE_OF_TABLE_2_OCTOPUS.value; set => Table2Statistics.PRICE_OF_TABLE_2_OCTOPUS.value = value; }
    public int PRICE_OF_TABLE_2_SALAD_CUCUMBER { get => Table2Statistics.PRICE_OF_TABLE_2_SALAD_CUCUMBER.value; set => Table2Statistics.PRICE_OF_TABLE_2_SALAD_CUCUMBER.value = value; }
    public int PRICE_OF_TABLE_2_SALAD_ONION { get => Table2Statistics.PRICE_OF_TABLE_2_SALAD_ONION.value; set => Table2Statistics.PRICE_OF_TABLE_2_SALAD_ONION.value = value; }
    public int PRICE_OF_TABLE_2_SAUCE_WHITE { get => Table2Statistics.PRICE_OF_TABLE_2_SAUCE_WHITE.value; set => Table2Statistics.PRICE_OF_TABLE_2_SAUCE_WHITE.value = value; }
    public int PRICE_OF_TABLE_2_PASTA { get => Table2Statistics.PRICE_OF_TABLE_2_PASTA.value; set => Table2Statistics.PRICE_OF_TABLE_2_PASTA.value = value; }
    /// <summary>
    /// The lobster and octopus stoves follow the same pattern of separate cooking and burning
    /// timers as the stoves of table 1.
    /// </summary>
    public int TIMER_OF_COOKING_TABLE_2_LOBSTER_STOVE { get => Table2Statistics.TIMER_OF_COOKING_TABLE_2_LOBSTER_STOVE.value; set => Table2Statistics.TIMER_OF_COOKING_TABLE_2_LOBSTER_STOVE.value = value; }
    public int TIMER_OF_BURNING_TABLE_2_LOBSTER_STOVE { get => Table2Statistics.TIMER_OF_BURNING_TABLE_2_LOBSTER_STOVE.value; set => Table2Statistics.TIMER_OF_BURNING_TABLE_2_LOBSTER_STOVE.value = value; }
    public int TIMER_OF_COOKING_TABLE_2_OCTOPUS_STOVE { get => Table2Statistics.TIMER_OF_COOKING_TABLE_2_OCTOPUS_STOVE.value; set => Table2Statistics.TIMER_OF_COOKING_TABLE_2_OCTOPUS_STOVE.value = value; }
    public int TIMER_OF_BURNING_TABLE_2_OCTOPUS_STOVE { get => Table2Statistics.TIMER_OF_BURNING_TABLE_2_OCTOPUS_STOVE.value; set => Table2Statistics.TIMER_OF_BURNING_TABLE_2_OCTOPUS_STOVE.value = value; }
    public int TIMER_OF_TABLE_2_VEGI_CUP_MAKER { get => Table2Statistics.TIMER_OF_TABLE_2_VEGI_CUP_MAKER.value; set => Table2Statistics.TIMER_OF_TABLE_2_VEGI_CUP_MAKER.value = value; }
    public int TIMER_OF_TABLE_2_JUG { get => Table2Statistics.TIMER_OF_TABLE_2_JUG.value; set => Table2Statistics.TIMER_OF_TABLE_2_JUG.value = value; }
    /// <summary>
    /// The third restaurant starts here, backed by Table3Statistics.
    /// </summary>
    public int PRICE_OF_TABLE_3_CHICKEN { get => Table3Statistics.PRICE_OF_TABLE_3_CHICKEN.value; set => Table3Statistics.PRICE_OF_TABLE_3_CHICKEN.value = value; }
    public int PRICE_OF_TABLE_3_PIE { get => Table3Statistics.PRICE_OF_TABLE_3_PIE.value; set => Table3Statistics.PRICE_OF_TABLE_3_PIE.value = value; }
    public int PRICE_OF_TABLE_3_CORN { get => Table3Statistics.PRICE_OF_TABLE_3_CORN.value; set => Table3Statistics.PRICE_OF_TABLE_3_CORN.value = value; }
    public int PRICE_OF_TABLE_3_CREAM { get => Table3Statistics.PRICE_OF_TABLE_3_CREAM.value; set => Table3Statistics.PRICE_OF_TABLE_3_CREAM.value = value; }
    /// <summary>
    /// PIE_MANGO and MANGO are two statistics with their own values, as are PIE_STRAWBERRY and
    /// STRAWBERRY; setting the price of one leaves the other unchanged.
    /// </summary>
    public int PRICE_OF_TABLE_3_PIE_MANGO { get => Table3Statistics.PRICE_OF_TABLE_3_PIE_MANGO.value; set => Table3Statistics.PRICE_OF_TABLE_3_PIE_MANGO.value = value; }
    public int PRICE_OF_TABLE_3_PIE_STRAWBERRY { get => Table3Statistics.PRICE_OF_TABLE_3_PIE_STRAWBERRY.value; set => Table3Statistics.PRICE_OF_TABLE_3_PIE_STRAWBERRY.value = value; }
    public int PRICE_OF_TABLE_3_TOMATO { get => Table3Statistics.PRICE_OF_TABLE_3_TOMATO.value; set => Table3Statistics.PRICE_OF_TABLE_3_TOMATO.value = value; }
    public int PRICE_OF_TABLE_3_JUICE { get => Table3Statistics.PRICE_OF_TABLE_3_JUICE.value; set => Table3Statistics.PRICE_OF_TABLE_3_JUICE.value = value; }
    public int PRICE_OF_TABLE_3_ICE_CREAM { get => Table3Statistics.PRICE_OF_TABLE_3_ICE_CREAM.value; set => Table3Statistics.PRICE_OF_TABLE_3_ICE_CREAM.value = value; }
    public int PRICE_OF_TABLE_3_RED_SAUCE { get => Table3Statistics.PRICE_OF_TABLE_3_RED_SAUCE.value; set => Table3Statistics.PRICE_OF_TABLE_3_RED_SAUCE.value = value; }
    public int PRICE_OF_TABLE_3_GREEN_SAUCE { get => Table3Statistics.PRICE_OF_TABLE_3_GREEN_SAUCE.value; set => Table3Statistics.PRICE_OF_TABLE_3_GREEN_SAUCE.value = value; }
    public int PRICE_OF_TABLE_3_PISTA { get => Table3Statistics.PRICE_OF_TABLE_3_PISTA.value; set => Table3Statistics.PRICE_OF_TABLE_3_PISTA.value = value; }
    public int PRICE_OF_TABLE_3_MANGO { get => Table3Statistics.PRICE_OF_TABLE_3_MANGO.value; set => Table3Statistics.PRICE_OF_TABLE_3_MANGO.value = value; }
    public int PRICE_OF_TABLE_3_STRAWBERRY { get => Table3Statistics.PRICE_OF_TABLE_3_STRAWBERRY.value; set => Table3Statistics.PRICE_OF_TABLE_3_STRAWBERRY.value = value; }
    public int PRICE_OF_TABLE_3_EMPANADA { get => Table3Statistics.PRICE_OF_TABLE_3_EMPANADA.value; set => Table3Statistics.PRICE_OF_TABLE_3_EMPANADA.value = value; }
    public int PRICE_OF_TABLE_3_SOUP { get => Table3Statistics.PRICE_OF_TABLE_3_SOUP.value; set => Table3Statistics.PRICE_OF_TABLE_3_SOUP.value = value; }
    public int TIMER_OF_TABLE_3_PIE_MAKER { get => Table3Statistics.TIMER_OF_TABLE_3_PIE_MAKER.value; set => Table3Statistics.TIMER_OF_TABLE_3_PIE_MAKER.value = value; }
    /// <summary>
    /// Its burning timer is not on the next line as it is for the stoves above but further down,
    /// after the soup stove's cooking timer.
    /// </summary>
    public int TIMER_OF_COOKING_TABLE_3_EMPANADA_FRYER { get => Table3Statistics.TIMER_OF_COOKING_TABLE_3_EMPANADA_FRYER.value; set => Table3Statistics.TIMER_OF_COOKING_TABLE_3_EMPANADA_FRYER.value = value; }
    public int TIMER_OF_TABLE_3_CHICKEN_STEAMER { get => Table3Statistics.TIMER_OF_TABLE_3_CHICKEN_STEAMER.value; set => Table3Statistics.TIMER_OF_TABLE_3_CHICKEN_STEAMER.value = value; }
    public int TIMER_OF_TABLE_3_JUICER { get => Table3Statistics.TIMER_OF_TABLE_3_JUICER.value; set => Table3Statistics.TIMER_OF_TABLE_3_JUICER.value = value; }
    public int TIMER_OF_TABLE_3_ICE_CREAM_MAKER { get => Table3Statistics.TIMER_OF_TABLE_3_ICE_CREAM_MAKER.value; set => Table3Statistics.TIMER_OF_TABLE_3_ICE_CREAM_MAKER.value = value; }
    public int TIMER_OF_COOKING_TABLE_3_SOUP_STOVE { get => Table3Statistics.TIMER_OF_COOKING_TABLE_3_SOUP_STOVE.value; set => Table3Statistics.TIMER_OF_COOKING_TABLE_3_SOUP_STOVE.value = value; }
    /// <summary>
    /// Completes the fryer's pair, and the next property completes the soup stove's; change them
    /// together with the cooking timers above.
    /// </summary>
    public int TIMER_OF_BURNING_TABLE_3_EMPANADA_FRYER { get => Table3Statistics.TIMER_OF_BURNING_TABLE_3_EMPANADA_FRYER.value; set => Table3Statistics.TIMER_OF_BURNING_TABLE_3_EMPANADA_FRYER.value = value; }
    public int TIMER_OF_BURNING_TABLE_3_SOUP_STOVE { get => Table3Statistics.TIMER_OF_BURNING_TABLE_3_SOUP_STOVE.value; set => Table3Statistics.TIMER_OF_BURNING_TABLE_3_SOUP_STOVE.value = value; }

    // No lower bound: callers test the balance before they spend. The sum saturates instead of
    // wrapping round, so an overflow can never turn a fortune into a debt.
    internal static void addToStored(string key, int amount) =>
        PlayerPrefs.SetInt(key, saturate((long)PlayerPrefs.GetInt(key) + amount));

    /// <summary>
    /// Subtracts directly instead of adding -amount, because negating int.MinValue as an int gives
    /// int.MinValue again. In long, 0 minus int.MinValue is 2,147,483,648, which is then stored as
    /// 2,147,483,647.
    /// </summary>
    private static void subtractFromStored(string key, int amount) =>
        PlayerPrefs.SetInt(key, saturate((long)PlayerPrefs.GetInt(key) - amount));

    /// <summary>
    /// The argument must be computed in long, where a sum or difference of two ints always fits; an
    /// int sum would have wrapped before it got here. For example, 2,147,483,000 + 1,000 =
    /// 2,147,484,000 is cut to 2,147,483,647. After the clamp the cast cannot lose anything.
    /// </summary>
    private static int saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
