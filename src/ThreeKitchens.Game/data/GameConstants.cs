/*
 * Holds the words the game has to agree on: the texts its state is saved under, a few fixed
 * numbers, lines shown on screen, and the ingredient names that recipes are spelled with. There is
 * almost no logic; other code reads a field and hands its text to the preferences or compares it
 * with another text. The restaurants' definitions take names from here, while two properties read
 * those definitions back, so this class and Restaurants depend on each other. The circle holds
 * because the properties touch Restaurants only when called; a static field filled from
 * Restaurants could run while either class is half initialised and pick up nulls.
 */
namespace ThreeKitchens.Game.data;

/// <summary>
/// The preference keys of the saved state and the fixed tables several parts of the game share.
/// Key families join a fixed name here with a level number, a scene-object name or another key,
/// with nothing in between: "GotKeyOfLevel" + 7, "Unlock_Item_Status" + "Steak Stove 2".
/// </summary>
public static class GameConstants
{
    // Progress through the levels
    public static readonly string levelNumber = "LevelNumber";
    /// <summary>
    /// Saved games hold the text, not the field name. The field can be renamed freely, but changing
    /// one letter of the text, even in "Resturent", makes the value already saved read as missing.
    /// </summary>
    public static readonly string keyValue = "KeyValueOfResturent";
    public static readonly string subLevels = "SubLevelsOfResturent";
    /// <summary>
    /// One flag per level, e.g. "GotKeyOfLevel7" for level 7. A single flag is enough because
    /// GameDataContentChecks reports any level that does not have exactly one sub-level with Key 1.
    /// </summary>
    public static readonly string keyGot = "GotKeyOfLevel";
    /// <summary>
    /// The joined name is the counter object's scene name with its spaces and capitals, giving
    /// "Unlock_Item_StatusSteak Stove 2". Renaming the object in the scene or in its CounterUnlock
    /// therefore loses the player's unlock. The restaurant is not part of the key, so two
    /// restaurants using the same object name would share one saved unlock.
    /// </summary>
    public static readonly string unlockItemsStatus = "Unlock_Item_Status";
    public static readonly string tutorialLevel1Status = "First_Level_Status";
    public static readonly string shouldTargetScreenOn = "shouldTargetScreenOn";
    /// <summary>
    /// Kept apart from levelNumber, so that a chosen level can be stored without overwriting the
    /// progress value. The two texts differ by more than case and must not be swapped.
    /// </summary>
    public static readonly string selectedLevelNumber = "selectedLevelNumber";
    /// <summary>
    /// Take care with the base when using a saved number as an index: in the level data, level 1
    /// sits at index 1 but sub-level 1 at index 0, as the loops of GameDataContentChecks show.
    /// </summary>
    public static readonly string selectedSubLevelNumber = "selectedSubLevelNumber";
    /// <summary>
    /// The space inside this text is part of the key. As with the other families, whatever is
    /// joined follows directly, without a separator.
    /// </summary>
    public static readonly string keyAdded = "isAdded of";
    public static readonly string thisLevelUpgradeClicked = "isThisLEvelUpgradeClicked";
    public static readonly string comingDialogueShown80 = "ISComingDialogueShown_80";

    // Currencies and stocks
    public static readonly string totalCoins = "TotalCoins";
    public static readonly string totalGems = "TotalGemsOfTheGame";
    /// <summary>
    /// EnergyValues sets the limits of this stock: at most 5 units, 10 minutes for each unit
    /// refilled and 10 gems for each unit bought. From empty to full is thus 5 x 10 = 50 minutes of
    /// waiting, or 50 gems.
    /// </summary>
    public static readonly string totalEnergy = "TotalEnergyOfTheGame";
    public static readonly string totalCupCakes = "TotalCupCakesOfTheGame";
    /// <summary>
    /// How many of this boost the player holds. Each boost has three separate entries: its stock
    /// here, the choice for the next level (instantCooking) and its free first use
    /// (instantCookBoostFirstUse). Code that adds a boost needs all three.
    /// </summary>
    public static readonly string numberOfInstantCookBoosts = "TotalNumberOFInstantBoosts";
    public static readonly string numberOfCustomerBoosts = "TotalNumberOFCustomersBoosts";
    public static readonly string numberOfDoubleCoinsBoosts = "TotalNumberOFDoubleCoinsBoosts";
    public static readonly string numberOfAutoServeCustomerBoosts = "TotalNumberOFAutoServeCustomerBoosts";
    public static readonly string numberOfNoBurnBoosts = "TotalNumberOFNoBurnBoosts";

    // Kitchen upgrades: purchases made of each element, 0 to 2
    public static readonly string upgradeTable1Steak = "UPGRADE_TABLE_1_STEAK_";
    /// <summary>
    /// The final underscore belongs to the key as saved; dropping it starts a new, empty counter.
    /// Declaring a key here does not make it part of kitchenUpgrades, which yields only what the
    /// restaurants' definitions list, in the order of Restaurants.All.
    /// </summary>
    public static readonly string upgradeTable1Tikka = "UPGRADE_TABLE_1_TIKKA_";
    /// <summary>
    /// A purchase count like the upgrade keys around it, covering the stoves as a group. It is
    /// separate from unlockItemsStatus, which is saved for each scene object by name, so changing
    /// one does not change the other.
    /// </summary>
    public static readonly string unlockTable1SteakStoves = "UNLOCK_TABLE_1_PATTY_STOVE_";
    public static readonly string unlockTable1TikkaStoves = "UNLOCK_TABLE_1_TIKKA_STOVE_";
    /// <summary>
    /// This text and the lettuce one carry no table number, unlike their neighbours. Adding "1_" to
    /// match the others would cut off the purchases already saved.
    /// </summary>
    public static readonly string upgradeTable1SaladTomato = "UPGRADE_TABLE_SALAD_TOMATO_";
    public static readonly string upgradeTable1SaladLettuce = "UPGRADE_TABLE_SALAD_LETTUCE_";
    public static readonly string upgradeTable1SauceRed = "UPGRADE_TABLE_1_SAUCE_RED_";
    public static readonly string upgradeTable1SauceBrown = "UPGRADE_TABLE_1_SAUCE_BROWN_";
    /// <summary>
    /// A machine has two counters: this key, and the same key behind coinsUpgraded for upgrades
    /// paid in coins. Read both to know everything bought for it.
    /// </summary>
    public static readonly string upgradeTable1JuicerMachine = "UPGRADE_TABLE_1_JUICER_MACHINE_";
    public static readonly string upgradeTable1CakeMaker = "UPGRADE_TABLE_1_CAKE_MAKER_";
    public static readonly string unlockTable1SteakPlates = "UNLOCK_TABLE_1_STEAK_PLATES_";
    public static readonly string unlockTable1TikkaPlates = "UNLOCK_TABLE_1_TIKKA_PLATES_";
    public static readonly string upgradeTable2SaladCucumber = "UPGRADE_TABLE_2_SALAD_CUCUMBER_";
    public static readonly string upgradeTable2SaladOnion = "UPGRADE_TABLE_2_SALAD_ONION_";
    public static readonly string upgradeTable2SauceWhite = "UPGRADE_TABLE_2_SAUCE_WHITE_";
    /// <summary>
    /// The field says Pata and the text says PASTA; only the text reaches the saved data, so search
    /// stored values for the latter.
    /// </summary>
    public static readonly string upgradeTable2Pata = "UPGRADE_TABLE_2_PASTA_";
    public static readonly string upgradeTable2Lobster = "UPGRADE_TABLE_2_LOBSTER_";
    public static readonly string upgradeTable2Octopus = "UPGRADE_TABLE_2_OCTOPUS_";
    public static readonly string upgradeTable3Empanada = "UPGRADE_TABLE_3_EMPANADA_";
    public static readonly string unlockTable3EmpanadaFryer = "UNLOCK_TABLE_3_EMPANADA_FRYER_";
    public static readonly string upgradeTable3ChickenSteamer = "UPGRADE_TABLE_3_CHICKEN_STEAMER_";
    public static readonly string upgradeTable3GreenSauce = "UPGRADE_TABLE_3_GREEN_SAUCE_";
    public static readonly string upgradeTable3RedSauce = "UPGRADE_TABLE_3_RED_SAUCE_";
    public static readonly string upgradeTable2Jug = "UPGRADE_TABLE_2_JUG_";
    public static readonly string upgradeTable2VegiCupMaker = "UPGRADE_TABLE_2_VEGI_CUP_MAKER_";
    public static readonly string unlockTable2LobsterStoves = "UNLOCK_TABLE_2_LOBSTER_STOVE_";
    public static readonly string unlockTable2OctopusStoves = "UNLOCK_TABLE_2_OCTOPUS_STOVE_";
    public static readonly string unlockTable2LobsterPlates = "UNLOCK_TABLE_2_LOBSTER_PLATES_";
    public static readonly string unlockTable2OctopusPlates = "UNLOCK_TABLE_2_OCTOPUS_PLATES_";
    public static readonly string upgradeTable3Cream = "UPGRADE_TABLE_3_CREAM_";
    /// <summary>
    /// Counted separately from upgradeTable3Mango below: buying an upgrade under one key leaves the
    /// other at its old count. The two strawberry keys are split in the same way.
    /// </summary>
    public static readonly string upgradeTable3PieMango = "UPGRADE_TABLE_3_PIE_MANGO_";
    public static readonly string upgradeTable3PieStrawberry = "UPGRADE_TABLE_3_PIE_STRAWBERRY_";
    public static readonly string upgradeTable3Corn = "UPGRADE_TABLE_3_CORN_";
    public static readonly string upgradeTable3Tomato = "UPGRADE_TABLE_3_TOMATO_";
    public static readonly string upgradeTable3Chicken = "UPGRADE_TABLE_3_CHICKEN_";
    public static readonly string upgradeTable3Juicer = "UPGRADE_TABLE_3_JUICER_MACHINE_";
    public static readonly string upgradeTable3IceCreamMaker = "UPGRADE_TABLE_3_ICE_CREAM_MAKER_";
    public static readonly string unlockTable3EmpanadaPlates = "UNLOCK_TABLE_3_EMPANADA_PLATES_";
    public static readonly string unlockTable3SoupStoves = "UNLOCK_TABLE_3_SOUP_STOVE_";
    public static readonly string upgradeTable3Soup = "UPGRADE_TABLE_3_SOUP_";
    public static readonly string unlockTable3SoupPlates = "UNLOCK_TABLE_3_SOUP_PLATES_";
    public static readonly string upgradeTable3PieMaker = "UPGRADE_TABLE_3_PIE_MAKER_";
    public static readonly string upgradeTable3Pista = "UPGRADE_TABLE_3_PISTA_";
    public static readonly string upgradeTable3Mango = "UPGRADE_TABLE_3_MANGO_";
    public static readonly string upgradeTable3Strawberry = "UPGRADE_TABLE_3_STRAWBERRY_";

    /// <summary>
    /// Goes in front of a complete machine key, e.g. "COINS_UPGRADED_" +
    /// "UPGRADE_TABLE_1_JUICER_MACHINE_" gives "COINS_UPGRADED_UPGRADE_TABLE_1_JUICER_MACHINE_".
    /// Reversing the two parts would address a different, empty entry.
    /// </summary>
    public static readonly string coinsUpgraded = "COINS_UPGRADED_";

    /// <summary>
    /// Every kitchen upgrade key, each counting 0 to 2 purchases; a machine's coin upgrade counts under its key after
    /// <see cref="coinsUpgraded"/>. Each restaurant's definition lists its own; read when asked, as the definitions use
    /// the names above.
    /// </summary>
    public static IEnumerable<string> kitchenUpgrades => Restaurants.All.SelectMany(r => r.upgradeKeys);

    // Boosts chosen for the next level and their free first uses
    public static readonly string instantCooking = "isInstantCookingOn";
    /// <summary>
    /// The text speaks only of the stove and the next one only of the customer, so neither reveals
    /// its boost when seen in saved data: this one is no-burn, the next is no-angry-customer.
    /// </summary>
    public static readonly string noBurnStove = "isAutoOnOfStove";
    public static readonly string noAngryCustomer = "isAutoOnOfCustomer";
    public static readonly string doubleCoins = "isDoubleCoinsOn";
    /// <summary>
    /// Despite "Unlocked" in its name, this sits with the choices for the next level; the number of
    /// auto-serve boosts held is numberOfAutoServeCustomerBoosts.
    /// </summary>
    public static readonly string isautoServeCustomersUnlocked = "isAutoServeCustomersUnlocked";
    public static readonly string instantCookBoostFirstUse = "instantCookBoostFirstUse";
    public static readonly string noBurnBoostFirstUse = "noBurnStoveBoostFirstUse";
    public static readonly string noAngryCustomerBoostFirstUse = "noAngryCustomerBoostFirstUse";
    public static readonly string doubleCoinsBoostFirstUse = "doubleCoinsBoostFirstUse";
    /// <summary>
    /// The text starts with "no", but it marks the first use of the auto-serve boost; do not read
    /// it as a negated flag.
    /// </summary>
    public static readonly string autoServeBoostFirstUse = "noAutoServeBoostFirstUse";

    // Energy and its refill clock
    public static readonly string firstTimeGiveAssets = "firstTimeGiveAssets";
    public static readonly string isTimerRunningForEnergy = "isTimerRunningForEnergy";
    /// <summary>
    /// The field name and the text differ in one letter ("For", "Dor"), so always go through the
    /// field: a retyped key would miss the saved value. EnergyValues.energyRefillTimer is in
    /// minutes, so a time in milliseconds must be converted before the two are compared: one unit
    /// takes 10 x 60 x 1000 = 600,000 ms.
    /// </summary>
    public static readonly string energyTimeInMiliSecondsForDifference = "energyTimeInMiliSecondsDorDifference";
    public static readonly string isEnergyTimeInMiliSecondsStoreForDifference = "isEnergyTimeInMiliSecondsStoreForDifference";
    public static readonly string energyTimeInMiliSecondsToStore = "energyTimeInMiliSecondsToStore";
    /// <summary>
    /// The saved text shares almost nothing with the field name, and energyTimeInMiliSecondsToStore
    /// above is a separate entry; the two must not be merged because their names look alike.
    /// </summary>
    public static readonly string energyTimeToStore = "SaveSecStatusForEnergy";
    public static readonly string lifeRestoreStatus = "LifeRestoreStatus";
    public static readonly string energyDownStatus = "EnergyDownStatus";
    public static readonly string isCurrentTimeSavedForEnergy = "isCurrentTimeSaveForEnergy";
    public static readonly string differenceMinSavedForEnergy = "differenceMinSavedForEnergy";

    // Settings, 1 = on; both read with default 1
    public static readonly string soundStatus = "SoundStatus";
    /// <summary>
    /// Default 1 means that a player who has never opened the settings hears the music. Reading
    /// this key with a default of 0 would turn it off on a fresh install.
    /// </summary>
    public static readonly string musicStatus = "MusicStatus";

    // Tutorial steps: 0 until shown
    public static readonly string table1SteakToturial = "table1SteakTutorialPlayed";
    /// <summary>
    /// A missing entry counts as 0, so a new player is shown the step without any set-up. For the
    /// same reason, changing one of these texts shows the step again to players who have already
    /// seen it.
    /// </summary>
    public static readonly string table1TikkaToturial = "table1TikkaTutorialPlayed";
    public static readonly string table1SteakStoveToturial = "table1SteakStoveTutorialPlayed";
    public static readonly string table1TikkaStoveToturial = "table1TikkaStoveTutorialPlayed";
    public static readonly string table1SteakPlateToturial = "table1SteakPlateTutorialPlayed";
    public static readonly string table1TikkaPlateToturial = "table1TikkaPlateTutorialPlayed";
    /// <summary>
    /// Some texts in this group begin with "is" and some do not, and capitals vary ("istable1",
    /// "isTable2"). Keys cannot be built from a pattern; take each from its field.
    /// </summary>
    public static readonly string table1VegiTomatoToturial = "istable1VegiTomatoTutorialPlayed";
    public static readonly string table1VegiCucumberToturial = "table1VegiCucumberTutorialPlayed";
    public static readonly string table1SauceBrownToturial = "istable1SauceBrownTutorialPlayed";
    public static readonly string table1SauceWhiteToturial = "istable1SauceWhiteTutorialPlayed";
    /// <summary>
    /// The text does not mention the drink, yet it records that step alone. It does not mean that
    /// the tutorial of table 1 as a whole is done.
    /// </summary>
    public static readonly string table1DrinkToturial = "isTable1TutorialPlayed";
    public static readonly string cakeToturial = "isCakeClickTutorialPlayed";
    public static readonly string cakePlateToturial = "isCakePlateTutorialPlayed";
    public static readonly string table2OctopusToturial = "table2OctopusTutorialPlayed";
    public static readonly string table2LobsterToturial = "table2LobsterTutorialPlayed";
    public static readonly string table2OctopusStoveToturial = "table2OctopusStoveTutorialPlayed";
    public static readonly string table2LobsterStoveToturial = "table2LobsterStoveTutorialPlayed";
    public static readonly string table2OctopusPlateToturial = "table2OctopusPlateTutorialPlayed";
    public static readonly string table2LobsterPlateToturial = "table2LobsterPlateTutorialPlayed";
    public static readonly string table2OctopusTomatoToturial = "isTable2OctopusTomatoTutorialPlayed";
    public static readonly string table2OctopusCucumberToturial = "isTable2OctopusCucumberTutorialPlayed";
    /// <summary>
    /// Differs from the key above only by "Tray". Cucumber and tray are two steps with a flag each,
    /// so setting one does not suppress the other.
    /// </summary>
    public static readonly string table2OctopusCucumberTrayToturial = "isTable2OctopusCucumberTrayTutorialPlayed";
    public static readonly string table2LobsterSauceToturial = "isTable2LobsterSauceTutorialPlayed";
    public static readonly string upgradeClickedToturial = "isUpgradeClickedTutorialPlayed";
    public static readonly string cupcakeToturial = "isCupcakeTutorialPlayed";
    /// <summary>
    /// A prefix rather than a complete flag, as its trailing underscore suggests; the other keys of
    /// this group are whole texts ending in "Played" and take no suffix.
    /// </summary>
    public static readonly string runtutorialForSideTarget = "RunTutorialForSideTarget_";
    public static readonly string table2LobsterSaladToturial = "isTable2LobsterSaladTutorialPlayed";
    public static readonly string table2VegiMakerClickedToturial = "isTable2VegiMakerClickedTutorialPlayed";
    public static readonly string table2VegiCupClickedToturial = "table2VegiCupClickedTutorialPlayed";
    public static readonly string table2DrinkToturial = "isTable2DrinkTutorialPlayed";
    public static readonly string table3EmpanadaToturial = "table3EmpanadaTutorialPlayed";
    public static readonly string table3EmpanadaStoveToturial = "table3EmpanadaStoveTutorialPlayed";
    public static readonly string table3EmpanadaPlateToturial = "table3EmpanadaPlateTutorialPlayed";
    public static readonly string table3EmpanadaGreenSauceToturial = "isTable3EmpanadaGreenSauceTutorialPlayed";
    public static readonly string table3EmpanadaRedSauceToturial = "isTable3EmpanadaRedSauceTutorialPlayed";
    public static readonly string table3DrinkToturial = "isTable3DrinkTutorialPlayed";
    public static readonly string table3SteamerClickToturial = "table3SteamerClickTutorialPlayed";
    public static readonly string table3ChickenClickToturial = "table3ChickenClickTutorialPlayed";
    public static readonly string table3SoopClickToturial = "table3SoopClickTutorialPlayed";
    public static readonly string table3CookedSoopClickToturial = "table3CookedSoopClickTutorialPlayed";
    public static readonly string table3SoopBowlClickToturial = "table3SoopBowlClickTutorialPlayed";
    public static readonly string table3CornClickToturial = "table3CornClickTutorialPlayed";
    public static readonly string table3TomatoClickToturial = "table3TomatoClickTutorialPlayed";
    public static readonly string table3IceCreamClickedToturial = "isTable3IceCreamClickedTutorialPlayed";
    /// <summary>
    /// Only the leading "is" separates this text from the one above. If both held the same text,
    /// showing the first step would mark the second as shown, and the player would never be led
    /// through it.
    /// </summary>
    public static readonly string table3IceCreamCupClickedToturial = "table3IceCreamClickedTutorialPlayed";
    public static readonly string table3IceCreamPistaClickedToturial = "isTable3IceCreamPistaClickedTutorialPlayed";
    public static readonly string table3IceCreamMangoClickedToturial = "isTable3IceCreamMangoClickedTutorialPlayed";
    public static readonly string table3IceCreamStrawberryClickedToturial = "isTable3IceCreamStrawberryClickedTutorialPlayed";
    public static readonly string table3BhattiClickedToturial = "isTable3BhattiClickedTutorialPlayed";
    public static readonly string table3PieCupClickedToturial = "table3PieCupClickedTutorialPlayed";
    public static readonly string table3PieCreamClickedToturial = "isTable3PieCreamClickedTutorialPlayed";
    public static readonly string table3PieMangoClickedToturial = "isTable3PieMangoClickedTutorialPlayed";
    public static readonly string table3PieStrawberryClickedToturial = "isTable3PieStrawberryClickedTutorialPlayed";

    // Dialog and advertising counters
    public static readonly string dialogueCounter = "DialogueCounter";
    public static readonly string adsCounter = "AdsCounter";


    // Indexed by the level's side-target number; 0 is no side target.
    public static readonly string[] sideTargetText =
    [
        "",
        "No Customer should get ANGRY!",
        "No Item should BURN!",
        "Don't DISPOSE any item!",
    ];

    // The tutorial hand's instructions, indexed by the step's text number.
    public static readonly string[] tutorialText =
    [
        "Tap on steak.", // 0
        "Tap on cooked steak.", // 1
        "Tap on plate.", // 2
        "Tap on fish.", // 3
        "Tap on cooked fish.", // 4
        "Tap on cake.", // 5
        "Tap on juice.", // 6
        "Tap on salad.", // 7
        "Tap on sauce.", // 8
        "Tap on octopus.", // 9
        "Tap on cooked octopus.", // 10
        "Tap on lobster.", // 11
        "Tap on cooked lobster.", // 12
        "Tap on machine.", // 13
        "Tap on salad cup", // 14
        "Tap on cucumber", // 15
        "Tap on noodles", // 16
        "Tap on lemones", // 17
        "Tap on Empanada.", // 18
        "Tap on fried Empanada", // 19
        "Tap on Steamer", // 20
        "Tap on Soop Bowl", // 21
        "Tap on Chicken", // 22
        "Tap on Soop", // 23
        "Tap on Green Sauce", // 24
        "Tap on Red Sauce", // 25
        "Tap on Corn", // 26
        "Tap on Tomatoes", // 27
        "Tap on Pista", // 28
        "Tap on Mango", // 29
        "Tap on Strawberries", // 30
        "Tap on Cream", // 31
    ];

    // Levels whose first sub-level, played for the first time, starts with the counter locked for the tutorial: each
    // restaurant's first level. Read when asked: the restaurants' definitions use the names above.
    public static IReadOnlyList<int> levelNumberForTutorial => Restaurants.tutorialLevels;

    // The integer parameter of the customer's animation controller and its states.
    public static readonly string customerState = "Customer State";
    /// <summary>
    /// These numbers are the values given to the controller's "Customer State" parameter, so
    /// renumbering here must go together with the controller. Being static readonly and not const,
    /// they cannot serve as case labels in a switch.
    /// </summary>
    public static readonly int moveAnimCustomer = 0;
    public static readonly int hyAnimCustomer = 1;
    public static readonly int normalAnimCustomer = 2;
    public static readonly int smileAnimCustomer = 3;
    /// <summary>
    /// The values are labels, not a scale of mood: angry (4) comes straight after smile (3), with
    /// normal at 2. Compare them for equality, never with less or greater.
    /// </summary>
    public static readonly int angryAnimCustomer = 4;

    // Not a key: overwritten at run time to mark which screen asked for a rewarded video.
    public static string checkForWatchVideo = "CheckForRewardedVideo";

    // Ingredient names, the words of the recipes.
    public static readonly string table1SteakPlate = "TABLE1_STEAK_PLATE";
    /// <summary>
    /// DishRecipes.SameIngredients compares these words exactly, in any order. A plate and a tikka
    /// match a recipe listing tikka, then plate; with a sauce added, the counts 3 and 2 differ and
    /// the match fails.
    /// </summary>
    public static readonly string table1TikkaPlate = "TABLE1_TIKKA_PLATE";
    public static readonly string table1Steak = "TABLE1_STEAK";
    public static readonly string table1Tikka = "TABLE1_TIKKA";
    public static readonly string table1Cucumber = "TABLE1_CUCUMBER";
    public static readonly string table1Tomato = "TABLE1_TOMATO";
    public static readonly string table1RedSauce = "TABLE1_RED_SAUCE";
    public static readonly string table1BrownSauce = "TABLE1_BROWN_SAUCE";
    public static readonly string table1Juice = "TABLE1_JUICE";
    public static readonly string table1Cake = "TABLE1_CAKE";
    /// <summary>
    /// The table number makes this a different word from table1Cucumber, so an ingredient of one
    /// table cannot complete a recipe written with the other's.
    /// </summary>
    public static readonly string table2Cucumber = "TABLE2_CUCUMBER";
    public static readonly string table2Onion = "TABLE2_ONION";
    public static readonly string table2SauceWhite = "TABLE2_WHITE_SAUCE";
    public static readonly string table2Pasta = "TABLE2_PASTA";
    public static readonly string table2Lobster = "TABLE2_LOBSTER";
    public static readonly string table2Octopus = "TABLE2_OCTOPUS";
    public static readonly string table2VegiCup = "TABLE2_VEGI_CUP";
    public static readonly string table2Juice = "TABLE2_JUICE";
    /// <summary>
    /// The spelling matters only in that both sides of a comparison use the same text. Use the
    /// field in recipes and counter objects instead of typing the word again.
    /// </summary>
    public static readonly string table2OcopusPlate = "TABLE2_OCTOPUS_PALTE";
    public static readonly string table2LobsterPlate = "TABLE2_LOBSTER_PALTE";
    public static readonly string table3Juice = "TABLE3_JUICE";
    public static readonly string table3Soup = "TABLE3_SOUP";
    public static readonly string table3Empanada = "TABLE3_EMPANADA";
    public static readonly string table3GreenSauce = "TABLE3_GREEN_SAUCE";
    public static readonly string table3RedSauce = "TABLE3_RED_SAUCE";
    public static readonly string table3Chicken = "TABLE3_CHICKEN";
    public static readonly string table3Corn = "TABLE3_CORN";
    public static readonly string table3Tomato = "TABLE3_TOMATO";
    public static readonly string table3Pie = "TABLE3_PIE";
    public static readonly string table3IceCream = "TABLE3_ICE_CREAM";
    public static readonly string table3Pista = "TABLE3_PISTA";
    public static readonly string table3Mango = "TABLE3_MANGO";
    public static readonly string table3Strawberry = "TABLE3_STRAWBERRY";
    public static readonly string table3SoupPlate = "TABLE3_SOUP_PLATE";
    public static readonly string table3EmpanadaPlate = "TABLE3_EMPANADA_PLATE";
    public static readonly string table3Cream = "TABLE3_CREAM";
    /// <summary>
    /// A separate word from table3Mango. A recipe that lists this one is not matched by an
    /// assembled dish holding the other, even if the counts agree.
    /// </summary>
    public static readonly string table3PieMango = "TABLE3_PIE_MANGO";
    public static readonly string table3PieStrawberry = "TABLE3_PIE_STRAWBERRY";

    // Achievement and mission names; the twelve that have counters are also the counters' keys.
    public static readonly string Nonstop_Cooking_Chef = "Nonstop Cooking Chef";
    /// <summary>
    /// Since some of these names are also preference keys, rewording one changes more than what is
    /// displayed: a counter saved under the old wording is no longer found and starts again.
    /// </summary>
    public static readonly string Out_of_Coins = "Out of Coins";
    public static readonly string Good_Day = "Good Day!";
    public static readonly string Prefect_Cook = "Prefect Cook";
    public static readonly string Being_Lazy = "Being Lazy";
    public static readonly string Happy_Customers_Reward = "Happy Customers Reward";
    public static readonly string Customers_Satisfaction = "Customers Satisfaction";
    public static readonly string Bonus_Customer = "Bonus Customer";
    /// <summary>
    /// The space at the end is part of the name. Trimming it, here or in a lookup, yields a text
    /// that no longer equals this one; the same holds for the other names that end in a space.
    /// </summary>
    public static readonly string Top_Performer = "Top Performer ";
    public static readonly string Food_on_Fire = "Food on Fire";
    public static readonly string Rewarded_Chef = "Rewarded Chef";
    public static readonly string Hot_Summer_Cold_Winter = "Hot Summer/Cold Winter";
    public static readonly string Famous_Restaurant_in_Town = "Famous Restaurant in Town";
    public static readonly string Coffee_Tycoon = "Coffee Tycoon";
    public static readonly string Highly_Rated = "Highly Rated";
    public static readonly string Popular_Restaurant = "Popular Restaurant";
    public static readonly string Overtime_Reward = "Overtime Reward";
    public static readonly string Make_Investments = "Make Investments";
    public static readonly string Expansion_Master = "Expansion Master";
    public static readonly string Experience_Chef = "Experience Chef";
    public static readonly string Attendance_Reward = "Attendance Reward";
    public static readonly string Quick_Service = "Quick Service";
    public static readonly string Regular_Player = "Regular Player";
    public static readonly string Industrious_Cook = "Industrious_Cook";
    public static readonly string Rich_In_Coins = "Rich In Coins";
    public static readonly string Over_Scorer = "Over Scorer";
    public static readonly string Bad_Day = "Bad Day";
    public static readonly string Swift_Service = "Swift Service";
    public static readonly string Manful_Cook = "Manful Cook ";
    public static readonly string Food_Savior = "Food Savior";
    public static readonly string Lucky_Chef = "Lucky Chef";
    public static readonly string Hoarding_Money = "Hoarding Money";
    public static readonly string Top_Kitchen_Up_grader = "Top Kitchen Up grader";
    public static readonly string Unmatched_Service = "Unmatched Service";
    public static readonly string Quench_Customers_Thirst = "Quench Customers Thirst";
    public static readonly string Best_Baker = "Best Baker";
    public static readonly string New_World = "New World ";
    public static readonly string Wasted = "Wasted";
    public static readonly string Ultimate_Upgrader = "Ultimate Upgrader";
    public static readonly string Be_a_Millionaire = "Be a Millionaire ";
    public static readonly string Max_Upgrades = "Max Upgrades";
    public static readonly string Big_investor = "Big investor ";
    public static readonly string Tips_Collector = "Tips Collector";
    public static readonly string Star_Chef = "Star_Chef";
    public static readonly string Delicious_Crabs = "Delicious Crabs";
    public static readonly string Fresh_Octopus = "Fresh Octopus";
    public static readonly string Octopus_Sauce = "Octopus Sauce";
    public static readonly string Crab_Pasta = "Crab Pasta";
    public static readonly string White_Sauce = "White Sauce";
    public static readonly string Kitchen_Upgrade = "Kitchen Upgrade";
    public static readonly string Mexican_Special_Juice = "Fresh Octopus";
    public static readonly string New_Juice_Arrival = "New Juice Arrival";
    public static readonly string Salad_Machine = "Salad Machine";
    public static readonly string Organic_Salad = "Organic Salad";
    /// <summary>
    /// Differs from Quick_Service only in the capital S. Both are listed in achievmentNames, so a
    /// lookup that ignores case would confuse the two.
    /// </summary>
    public static readonly string Quick_service = "Quick service";
    public static readonly string Lighting_Fast = "Lighting Fast";
    public static readonly string Serving_Plates = "Serving Plates";
    public static readonly string New_Kitchen = "New Kitchen";
    public static readonly string Make_more_orders = "Make more orders";
    public static readonly string Max_Stoves = "Max Stoves";
    /// <summary>
    /// A new name must be declared above the array that follows and added to it by hand. Static
    /// fields are initialised from top to bottom, so a name declared below the array would compile
    /// but leave a null in it.
    /// </summary>
    public static readonly string Inflammable_Kitchen = "Inflammable Kitchen";

    // Every achievement and mission name, in the order above.
    public static readonly string[] achievmentNames =
    [
        Nonstop_Cooking_Chef,
        Out_of_Coins,
        Good_Day,
        Prefect_Cook,
        Being_Lazy,
        Happy_Customers_Reward,
        Customers_Satisfaction,
        Bonus_Customer,
        Top_Performer,
        Food_on_Fire,
        Rewarded_Chef,
        Hot_Summer_Cold_Winter,
        Famous_Restaurant_in_Town,
        Coffee_Tycoon,
        Highly_Rated,
        Popular_Restaurant,
        Overtime_Reward,
        Make_Investments,
        Expansion_Master,
        Experience_Chef,
        Attendance_Reward,
        Quick_Service,
        Regular_Player,
        Industrious_Cook,
        Rich_In_Coins,
        Over_Scorer,
        Bad_Day,
        Swift_Service,
        Manful_Cook,
        Food_Savior,
        Lucky_Chef,
        Hoarding_Money,
        Top_Kitchen_Up_grader,
        Unmatched_Service,
        Quench_Customers_Thirst,
        Best_Baker,
        New_World,
        Wasted,
        Ultimate_Upgrader,
        Be_a_Millionaire,
        Max_Upgrades,
        Big_investor,
        Tips_Collector,
        Star_Chef,
        Delicious_Crabs,
        Fresh_Octopus,
        Octopus_Sauce,
        Crab_Pasta,
        White_Sauce,
        Kitchen_Upgrade,
        Mexican_Special_Juice,
        New_Juice_Arrival,
        Salad_Machine,
        Organic_Salad,
        Quick_service,
        Lighting_Fast,
        Serving_Plates,
        New_Kitchen,
        Make_more_orders,
        Max_Stoves,
        Inflammable_Kitchen,
    ];
}
