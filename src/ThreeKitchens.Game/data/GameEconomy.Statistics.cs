/*
 * Presents the player's saved balances and the price or timer of each kitchen item as int
 * properties over PlayerPrefs, with the keys taken from GameConstants. The two groups look alike
 * but their setters differ: a balance setter adds the written amount to the stored one, while an
 * item setter overwrites it. Balance changes run through addToStored, subtractFromStored or the
 * energy subtraction, which compute in long and narrow the result through saturate. Item getters
 * pass a public field of the same object as the fallback, so a field matters only while its key
 * has no stored value.
 */
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.data;

// The typed resource and item-statistic properties. Nothing is cached: every read goes to the store.
public partial class GameEconomy
{
    // Built-in defaults of the item statistics, used until an upgrade writes the key.
    public int priceOfTable1Steak = 5;
    /// <summary>
    /// Editing a default reaches only saves without the key: once 7 has been stored for the tikka
    /// price, changing this 5 to 6 still leaves PRICE_OF_TABLE_1_TIKKA at 7.
    /// </summary>
    public int priceOfTable1Tikka = 5;
    /// <summary>
    /// A stove has two timers under separate key constants, cooking and burning, so writing one
    /// leaves the other at its default.
    /// </summary>
    public int timerOfTable1CookingPattyStove = 5;
    public int timerOfTable1BurningPattyStove = 6;
    public int timerOfTable1CookingTikkaStove = 5;
    public int timerOfTable1BurningTikkaStove = 6;
    /// <summary>
    /// The key constant is spelled priceOfTable1_Salad_Tomato, with underscores the field lacks;
    /// only the property joins the two. The lettuce and sauce fields below differ from their
    /// constants in the same way.
    /// </summary>
    public int priceOfTable1SaladTomato = 3;
    public int priceOfTable1SaladLettuce = 3;
    public int priceOfTable1SauceRed = 3;
    public int priceOfTable1SauceBrown = 2;
    public int timerOfTable1JuicerMachine = 5;
    public int timerOfTable1CakeMaker = 5;
    public int priceOfTable1Juice = 6;
    public int priceOfTable1Cake = 6;
    /// <summary>
    /// Juice is priced per table. This 6 equals the table 1 default, but the key constants differ,
    /// so a write for one table does not go through the other's property; table 3 starts from 10.
    /// </summary>
    public int priceOfTable2Juice = 6;
    public int priceOfTable2_VegiCup = 6;
    public int priceOfTable2Lobster = 5;
    public int priceOfTable2Octopus = 5;
    public int priceOfTable2SaladCucumber = 3;
    /// <summary>
    /// Statistics are whole numbers, so a proportional raise can vanish on a small one: 1 * 3 / 2
    /// is still 1 in int arithmetic.
    /// </summary>
    public int priceOfTable2SaladOnion = 1;
    public int priceOfTable2SauceWhite = 3;
    public int priceOfTable2Pasta = 2;
    public int timerOfTable2CookingLobsterStove = 5;
    public int timerOfTable2BurningLobsterStove = 6;
    public int timerOfTable2CookingOctopusStove = 5;
    public int timerOfTable2BurningOctopusStove = 6;
    public int timerOfTable2_Vegi_CupMaker = 5;
    public int timerOfTable2Jug = 5;
    public int priceOfTable3_Chicken = 12;
    public int priceOfTable3_Pie = 10;
    public int priceOfTable3_Corn = 8;
    public int priceOfTable3_Cream = 5;
    /// <summary>
    /// Not the same statistic as priceOfTable3Mango below, although both start at 6: each backs its
    /// own property and key constant. The two strawberry prices are split the same way.
    /// </summary>
    public int priceOfTable3_PieMango = 6;
    public int priceOfTable3_PieStrawberry = 6;
    public int priceOfTable3_Tomato = 8;
    public int priceOfTable3Juice = 10;
    public int priceOfTable3IceCream = 10;
    public int priceOfTable3_Red_Sauce = 6;
    public int priceOfTable3GreenSauce = 5;
    public int priceOfTable3Pista = 5;
    public int priceOfTable3Mango = 6;
    public int priceOfTable3Strawberry = 6;
    public int priceOfTable3_Empanada = 8;
    public int priceOfTable3_Soup = 5;
    public int timerOfTable3_Pie_CupMaker = 8;
    /// <summary>
    /// The cooking default is 8 and the burning default of the same fryer is 7, so code that reads
    /// the pair must not assume that the burning timer is the longer one.
    /// </summary>
    public int timerOfTable3EmpanadaFryer = 8;
    public int timerOfTable3ChickenSteamer = 8;
    public int timerOfTable3_Juicer = 8;
    public int timerOfTable3_IceCream = 8;
    public int timerOfTable3CookingSoupStove = 4;
    public int timerOfTable3BurningEmpanadaFryer = 7;
    public int timerOfTable3BurningSoupStove = 7;

    // Resources: writing a value adds it to the stored one; each has a matching subtraction.
    public int SET_GET_TOTAL_COINS_OF_GAME
    {
        // No fallback argument is passed, unlike in the item statistics: balances have no built-in
        // default field in this class.
        get => PlayerPrefs.GetInt(GameConstants.totalCoins);
        // Write the amount gained, not the new total. With 100 coins stored, assigning 30 stores
        // 130, whereas += 30 would read 100, assign 130 and so store 230.
        set => addToStored(GameConstants.totalCoins, value);
    }

    /// <summary>
    /// Goes below zero if asked to: 10 coins minus 15 stores -5. The check against the price has to
    /// come before this call.
    /// </summary>
    public void SUBTRACT_TOTAL_COINS_OF_GAME(int coins) => subtractFromStored(GameConstants.totalCoins, coins);

    /// <summary>
    /// In C# the value of an assignment expression is the amount written, not the resulting
    /// balance, so read the property again to get the new total.
    /// </summary>
    public int SET_GET_TOTAL_GEMS_OF_GAME
    {
        get => PlayerPrefs.GetInt(GameConstants.totalGems);
        set => addToStored(GameConstants.totalGems, value);
    }

    /// <summary>
    /// Takes the cost as a positive number: with 40 gems, passing priceOfInstantBoostPack (25)
    /// stores 15. Passing -25 would store 65, since subtracting a negative adds.
    /// </summary>
    public void SUBTRACT_TOTAL_GEMS_OF_GAME(int gems) => subtractFromStored(GameConstants.totalGems, gems);

    public int SET_GET_TOTAL_ENERGY_OF_GAME
    {
        get => PlayerPrefs.GetInt(GameConstants.totalEnergy);
        // The floor of 0 belongs to SUBTRACT_TOTAL_ENERGY_OF_GAME, not to this path, so spending
        // has to go through that method: with 3 stored, subtracting 5 there computes -2 and stores
        // 0, while assigning -5 here stores -2.
        set => addToStored(GameConstants.totalEnergy, value);
    }

    /// <summary>Energy never goes below 0, however often a level is failed or left.</summary>
    public void SUBTRACT_TOTAL_ENERGY_OF_GAME(int energy) =>
        PlayerPrefs.SetInt(GameConstants.totalEnergy, Math.Max(0, saturate((long)PlayerPrefs.GetInt(GameConstants.totalEnergy) - energy)));

    public int SET_GET_TOTAL_CUPCAKE_OF_GAME
    {
        get => PlayerPrefs.GetInt(GameConstants.totalCupCakes);
        // The stored total is read again for each write, so consecutive awards both count: from 4,
        // assigning 1 and then 2 stores 7.
        set => addToStored(GameConstants.totalCupCakes, value);
    }

    public void SUBTRACT_TOTAL_CUPCAKE_OF_GAME(int cupcakes) => subtractFromStored(GameConstants.totalCupCakes, cupcakes);

    /// <summary>
    /// Holds the number of these boosts. GameConstants.instantCooking, which voidLoadPReffrences
    /// sets to 0 when absent, is a different key constant and is not touched here.
    /// </summary>
    public int SET_GET_TOTAL_BOOST_INSTANT_COOK
    {
        get => PlayerPrefs.GetInt(GameConstants.numberOfInstantCookBoosts);
        // A whole pack takes one assignment: instantBoostPack is 3, so assigning it with 2 in
        // stock stores 5.
        set => addToStored(GameConstants.numberOfInstantCookBoosts, value);
    }

    public void SUBTRACT_TOTAL_BOOST_INSTANT_COOK(int boosts) => subtractFromStored(GameConstants.numberOfInstantCookBoosts, boosts);

    public int SET_GET_TOTAL_BOOST_NO_BURN
    {
        get => PlayerPrefs.GetInt(GameConstants.numberOfNoBurnBoosts);
        set => addToStored(GameConstants.numberOfNoBurnBoosts, value);
    }

    public void SUBTRACT_TOTAL_BOOST_NO_BURN(int boosts) => subtractFromStored(GameConstants.numberOfNoBurnBoosts, boosts);

    /// <summary>
    /// The key constant is numberOfCustomerBoosts, without the "no angry" wording. The getter, the
    /// setter and the subtraction must share it, or boosts would be added under one key and spent
    /// from another.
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
        // The amount comes wholly from the caller; nothing here knows a pack size. That matters
        // because doubeleCoinsBoostPack is 2 where the other pack fields are 3.
        set => addToStored(GameConstants.numberOfDoubleCoinsBoosts, value);
    }

    /// <summary>
    /// Lowers the count of boosts only; the coin balance has its own key and stays as it is.
    /// </summary>
    public void SUBTRACT_TOTAL_BOOST_DOUBLE_COINS(int boosts) => subtractFromStored(GameConstants.numberOfDoubleCoinsBoosts, boosts);

    public int SET_GET_TOTAL_BOOST_AUTO_SERVE_CUSTOMER
    {
        get => PlayerPrefs.GetInt(GameConstants.numberOfAutoServeCustomerBoosts);
        set => addToStored(GameConstants.numberOfAutoServeCustomerBoosts, value);
    }

    public void SUBTRACT_TOTAL_BOOST_AUTO_SERVE_CUSTOMER(int boosts) => subtractFromStored(GameConstants.numberOfAutoServeCustomerBoosts, boosts);

    // Item statistics: writing replaces the stored value.
    public int PRICE_OF_TABLE_1_STEAK
    {
        // The two equal names are different things: GameConstants.priceOfTable1Steak is the key,
        // and the bare name is this object's int field, returned while the key is absent. A stored
        // 0 counts as a value, so it comes back as 0 and not as the default 5.
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable1Steak, priceOfTable1Steak);
        // Because this replaces, += works in the usual way here: from the default 5, adding 2
        // stores 7. No range is checked, so zero or a negative price is stored as given.
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable1Steak, value);
    }

    public int PRICE_OF_TABLE_1_TIKKA
    {
        // Keep item keys out of firstLaunchKeys: voidLoadPReffrences would store a 0 under the
        // absent key, and this getter would then return 0 in place of the default.
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable1Tikka, priceOfTable1Tikka);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable1Tikka, value);
    }

    public int TIMER_OF_COOKING_TABLE_1_PATTY_STOVE
    {
        get => PlayerPrefs.GetInt(GameConstants.timerOfTable1CookingPattyStove, timerOfTable1CookingPattyStove);
        set => PlayerPrefs.SetInt(GameConstants.timerOfTable1CookingPattyStove, value);
    }

    public int TIMER_OF_BURNING_TABLE_1_PATTY_STOVE
    {
        // Key and fallback must both be the burning ones. With the cooking field as fallback, a
        // new save would read 5 instead of 6, and the slip would disappear from view once the key
        // had been written.
        get => PlayerPrefs.GetInt(GameConstants.timerOfTable1BurningPattyStove, timerOfTable1BurningPattyStove);
        set => PlayerPrefs.SetInt(GameConstants.timerOfTable1BurningPattyStove, value);
    }

    public int TIMER_OF_COOKING_TABLE_1_TIKKA_STOVE
    {
        get => PlayerPrefs.GetInt(GameConstants.timerOfTable1CookingTikkaStove, timerOfTable1CookingTikkaStove);
        // Must use the same key constant as the getter; otherwise a write would seem lost, with
        // the getter still returning its old value or the default.
        set => PlayerPrefs.SetInt(GameConstants.timerOfTable1CookingTikkaStove, value);
    }

    public int TIMER_OF_BURNING_TABLE_1_TIKKA_STOVE
    {
        get => PlayerPrefs.GetInt(GameConstants.timerOfTable1BurningTikkaStove, timerOfTable1BurningTikkaStove);
        set => PlayerPrefs.SetInt(GameConstants.timerOfTable1BurningTikkaStove, value);
    }

    public int PRICE_OF_TABLE_1_SALAD_TOMATO
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable1_Salad_Tomato, priceOfTable1SaladTomato);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable1_Salad_Tomato, value);
    }

    public int PRICE_OF_TABLE_1_SALAD_LETTUCE
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable1_Salad_Lettuce, priceOfTable1SaladLettuce);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable1_Salad_Lettuce, value);
    }

    public int PRICE_OF_TABLE_1_SAUCE_RED
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable1_Sauce_Red, priceOfTable1SauceRed);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable1_Sauce_Red, value);
    }

    public int PRICE_OF_TABLE_1_SAUCE_BROWN
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable1_Sauce_Brown, priceOfTable1SauceBrown);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable1_Sauce_Brown, value);
    }

    public int TIMER_OF_TABLE_1_JUICER_MACHINE
    {
        // The juicer and the cake maker of table 1 have a single timer each, with no burning
        // counterpart as the stoves have.
        get => PlayerPrefs.GetInt(GameConstants.timerOfTable1JuicerMachine, timerOfTable1JuicerMachine);
        set => PlayerPrefs.SetInt(GameConstants.timerOfTable1JuicerMachine, value);
    }

    public int TIMER_OF_TABLE_1_CAKE_MAKER
    {
        get => PlayerPrefs.GetInt(GameConstants.timerOfTable1CakeMaker, timerOfTable1CakeMaker);
        set => PlayerPrefs.SetInt(GameConstants.timerOfTable1CakeMaker, value);
    }

    public int PRICE_OF_TABLE_1_JUICE
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable1Juice, priceOfTable1Juice);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable1Juice, value);
    }

    public int PRICE_OF_TABLE_1_CAKE
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable1Cake, priceOfTable1Cake);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable1Cake, value);
    }

    public int PRICE_OF_TABLE_2_JUICE
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable2Juice, priceOfTable2Juice);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable2Juice, value);
    }

    public int PRICE_OF_TABLE_2_VEGI_CUP
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable2_VegiCup, priceOfTable2_VegiCup);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable2_VegiCup, value);
    }

    public int PRICE_OF_TABLE_2_LOBSTER
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable2_Lobster, priceOfTable2Lobster);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable2_Lobster, value);
    }

    public int PRICE_OF_TABLE_2_OCTOPUS
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable2_Octopus, priceOfTable2Octopus);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable2_Octopus, value);
    }

    public int PRICE_OF_TABLE_2_SALAD_CUCUMBER
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable2_Salad_Cucumber, priceOfTable2SaladCucumber);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable2_Salad_Cucumber, value);
    }

    public int PRICE_OF_TABLE_2_SALAD_ONION
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable2_Salad_Onion, priceOfTable2SaladOnion);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable2_Salad_Onion, value);
    }

    public int PRICE_OF_TABLE_2_SAUCE_WHITE
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable2_Sauce_White, priceOfTable2SauceWhite);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable2_Sauce_White, value);
    }

    public int PRICE_OF_TABLE_2_PASTA
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable2_Pasta, priceOfTable2Pasta);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable2_Pasta, value);
    }

    public int TIMER_OF_COOKING_TABLE_2_LOBSTER_STOVE
    {
        // Lobster and octopus start from the same pair, 5 to cook and 6 to burn, but use separate
        // key constants, so a change meant for both stoves takes four writes.
        get => PlayerPrefs.GetInt(GameConstants.timerOfTable2CookingLobsterStove, timerOfTable2CookingLobsterStove);
        set => PlayerPrefs.SetInt(GameConstants.timerOfTable2CookingLobsterStove, value);
    }

    public int TIMER_OF_BURNING_TABLE_2_LOBSTER_STOVE
    {
        get => PlayerPrefs.GetInt(GameConstants.timerOfTable2BurningLobsterStove, timerOfTable2BurningLobsterStove);
        set => PlayerPrefs.SetInt(GameConstants.timerOfTable2BurningLobsterStove, value);
    }

    public int TIMER_OF_COOKING_TABLE_2_OCTOPUS_STOVE
    {
        get => PlayerPrefs.GetInt(GameConstants.timerOfTable2CookingOctopusStove, timerOfTable2CookingOctopusStove);
        set => PlayerPrefs.SetInt(GameConstants.timerOfTable2CookingOctopusStove, value);
    }

    public int TIMER_OF_BURNING_TABLE_2_OCTOPUS_STOVE
    {
        get => PlayerPrefs.GetInt(GameConstants.timerOfTable2BurningOctopusStove, timerOfTable2BurningOctopusStove);
        set => PlayerPrefs.SetInt(GameConstants.timerOfTable2BurningOctopusStove, value);
    }

    public int TIMER_OF_TABLE_2_VEGI_CUP_MAKER
    {
        get => PlayerPrefs.GetInt(GameConstants.timerOfTable2_Vegi_CupMaker, timerOfTable2_Vegi_CupMaker);
        set => PlayerPrefs.SetInt(GameConstants.timerOfTable2_Vegi_CupMaker, value);
    }

    public int TIMER_OF_TABLE_2_JUG
    {
        get => PlayerPrefs.GetInt(GameConstants.timerOfTable2_Jug, timerOfTable2Jug);
        set => PlayerPrefs.SetInt(GameConstants.timerOfTable2_Jug, value);
    }

    public int PRICE_OF_TABLE_3_CHICKEN
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable3_Chicken, priceOfTable3_Chicken);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable3_Chicken, value);
    }

    public int PRICE_OF_TABLE_3_PIE
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable3_Pie, priceOfTable3_Pie);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable3_Pie, value);
    }

    public int PRICE_OF_TABLE_3_CORN
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable3_Corn, priceOfTable3_Corn);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable3_Corn, value);
    }

    public int PRICE_OF_TABLE_3_CREAM
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable3_Cream, priceOfTable3_Cream);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable3_Cream, value);
    }

    public int PRICE_OF_TABLE_3_PIE_MANGO
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable3_PieMango, priceOfTable3_PieMango);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable3_PieMango, value);
    }

    public int PRICE_OF_TABLE_3_PIE_STRAWBERRY
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable3_PieStrawberry, priceOfTable3_PieStrawberry);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable3_PieStrawberry, value);
    }

    public int PRICE_OF_TABLE_3_TOMATO
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable3_Tomato, priceOfTable3_Tomato);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable3_Tomato, value);
    }

    public int PRICE_OF_TABLE_3_JUICE
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable3Juice, priceOfTable3Juice);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable3Juice, value);
    }

    public int PRICE_OF_TABLE_3_ICE_CREAM
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable3IceCream, priceOfTable3IceCream);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable3IceCream, value);
    }

    /// <summary>
    /// Independent of PRICE_OF_TABLE_1_SAUCE_RED, which has its own key constant and starts at 3,
    /// not 6.
    /// </summary>
    public int PRICE_OF_TABLE_3_RED_SAUCE
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable3_Red_Sauce, priceOfTable3_Red_Sauce);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable3_Red_Sauce, value);
    }

    public int PRICE_OF_TABLE_3_GREEN_SAUCE
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable3GreenSauce, priceOfTable3GreenSauce);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable3GreenSauce, value);
    }

    public int PRICE_OF_TABLE_3_PISTA
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable3Pista, priceOfTable3Pista);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable3Pista, value);
    }

    public int PRICE_OF_TABLE_3_MANGO
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable3Mango, priceOfTable3Mango);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable3Mango, value);
    }

    public int PRICE_OF_TABLE_3_STRAWBERRY
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable3Strawberry, priceOfTable3Strawberry);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable3Strawberry, value);
    }

    public int PRICE_OF_TABLE_3_EMPANADA
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable3_Empanada, priceOfTable3_Empanada);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable3_Empanada, value);
    }

    public int PRICE_OF_TABLE_3_SOUP
    {
        get => PlayerPrefs.GetInt(GameConstants.priceOfTable3_Soup, priceOfTable3_Soup);
        set => PlayerPrefs.SetInt(GameConstants.priceOfTable3_Soup, value);
    }

    /// <summary>
    /// The field and the key constant both say CupMaker where the property does not. Changing the
    /// string behind a key constant would strand the values already saved: this getter would return
    /// 8 again until the next write.
    /// </summary>
    public int TIMER_OF_TABLE_3_PIE_MAKER
    {
        get => PlayerPrefs.GetInt(GameConstants.timerOfTable3_Pie_CupMaker, timerOfTable3_Pie_CupMaker);
        set => PlayerPrefs.SetInt(GameConstants.timerOfTable3_Pie_CupMaker, value);
    }

    public int TIMER_OF_COOKING_TABLE_3_EMPANADA_FRYER
    {
        // Neither the key constant nor the field says "cooking"; only the property does. The
        // similar names with "Burning" belong to the fryer's other timer, whose default is 7.
        get => PlayerPrefs.GetInt(GameConstants.timerOfTable3EmpanadaFryer, timerOfTable3EmpanadaFryer);
        set => PlayerPrefs.SetInt(GameConstants.timerOfTable3EmpanadaFryer, value);
    }

    public int TIMER_OF_TABLE_3_CHICKEN_STEAMER
    {
        get => PlayerPrefs.GetInt(GameConstants.timerOfTable3ChickenSteamer, timerOfTable3ChickenSteamer);
        set => PlayerPrefs.SetInt(GameConstants.timerOfTable3ChickenSteamer, value);
    }

    /// <summary>
    /// Separate from TIMER_OF_TABLE_1_JUICER_MACHINE, which starts at 5 rather than 8.
    /// </summary>
    public int TIMER_OF_TABLE_3_JUICER
    {
        get => PlayerPrefs.GetInt(GameConstants.timerOfTable3_Juicer, timerOfTable3_Juicer);
        set => PlayerPrefs.SetInt(GameConstants.timerOfTable3_Juicer, value);
    }

    public int TIMER_OF_TABLE_3_ICE_CREAM_MAKER
    {
        get => PlayerPrefs.GetInt(GameConstants.timerOfTable3_IceCream, timerOfTable3_IceCream);
        set => PlayerPrefs.SetInt(GameConstants.timerOfTable3_IceCream, value);
    }

    public int TIMER_OF_COOKING_TABLE_3_SOUP_STOVE
    {
        get => PlayerPrefs.GetInt(GameConstants.timerOfTable3CookingSoupStove, timerOfTable3CookingSoupStove);
        set => PlayerPrefs.SetInt(GameConstants.timerOfTable3CookingSoupStove, value);
    }

    /// <summary>
    /// Second half of the fryer's pair; its cooking half stands further up, apart from this one, so
    /// look at both when changing how the fryer is timed.
    /// </summary>
    public int TIMER_OF_BURNING_TABLE_3_EMPANADA_FRYER
    {
        get => PlayerPrefs.GetInt(GameConstants.timerOfTable3BurningEmpanadaFryer, timerOfTable3BurningEmpanadaFryer);
        set => PlayerPrefs.SetInt(GameConstants.timerOfTable3BurningEmpanadaFryer, value);
    }

    /// <summary>
    /// A new item statistic needs the same three pieces: a key constant in GameConstants, a default
    /// field, and a property that uses that key in both accessors.
    /// </summary>
    public int TIMER_OF_BURNING_TABLE_3_SOUP_STOVE
    {
        get => PlayerPrefs.GetInt(GameConstants.timerOfTable3BurningSoupStove, timerOfTable3BurningSoupStove);
        set => PlayerPrefs.SetInt(GameConstants.timerOfTable3BurningSoupStove, value);
    }

    // No lower bound: callers test the balance before they spend. The sum saturates instead of
    // wrapping round, so an overflow can never turn a fortune into a debt.
    internal static void addToStored(string key, int amount) =>
        PlayerPrefs.SetInt(key, saturate((long)PlayerPrefs.GetInt(key) + amount));

    /// <summary>
    /// Widening to long comes before the subtraction, so the difference is exact. Calling
    /// addToStored with -amount would not be equivalent: negating int.MinValue in unchecked int
    /// arithmetic gives int.MinValue again, whereas here 0 minus int.MinValue is 2147483648 and is
    /// stored as 2147483647.
    /// </summary>
    private static void subtractFromStored(string key, int amount) =>
        PlayerPrefs.SetInt(key, saturate((long)PlayerPrefs.GetInt(key) - amount));

    /// <summary>
    /// The clamp has to come before the cast. For 2147483640 + 100 the long value is 2147483740,
    /// which clamps to 2147483647; an unchecked cast alone would give -2147483556. Values already
    /// in int range pass unchanged, and results that are too low stop at int.MinValue.
    /// </summary>
    private static int saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
