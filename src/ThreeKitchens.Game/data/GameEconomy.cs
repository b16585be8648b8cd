using System.Text.Json.Nodes;
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.data;

/// <summary>
/// The economy: generic access to the saved values, the first-launch defaults, the level data
/// and the selected sub-level. One instance lives for the whole run; later copies destroy
/// themselves.
/// </summary>
public partial class GameEconomy : Component
{
    // Null until the first instance wakes; the game creates it in its first scene.
    public static GameEconomy instance = null!;

    /// <summary>The text of the level-data file, and its parsed and checked tree.</summary>
    public string? gameDataText;
    public JsonNode? orderData;
    private string gameDataFileName = GameDataLayout.FileName;

    // The selected sub-level, filled by initializeData.
    public int levelNumber;
    public int subLevelNumber;
    public int targetTime;
    public int targetDishes;
    public int targetThumbsUp;
    public int targetCoins;
    public int targetKeys;
    public int keyNumber;
    public int targetCustomerTime;
    public int sideTarget;
    public int gpNumber;
    public int[] unlockItemNumbers = [];
    public List<List<string>> levelDataList = new();
    public int totalCustomerOfLevel;

    // Boost prices in gems.
    public int priceOfInstantBoostPack = 25;
    public int priceOfNoBurntBoostPack = 30;
    public int priceOfDoubeleCoinsBoostPack = 40;
    public int priceOfNoAngryBoostPack = 35;

    // Scene values: boosts in one shop pack, and the side-target numbers of the events that
    // can break a side target (they index GameConstants.sideTargetText).
    public int instantBoostPack = 3;
    public int noBurntBoostPack = 3;
    public int doubeleCoinsBoostPack = 2;
    public int noAngryBoostPack = 3;
    public int customerAngryStatusNumber = 1;
    public int burnStatusNumber = 2;
    public int binStatusNumber = 3;

    // Keys that get a 0 on the first launch, in this order.
    private static readonly string[] firstLaunchKeys =
    [
        GameConstants.levelNumber,
        GameConstants.keyValue,
        GameConstants.table1SteakToturial,
        GameConstants.table1SteakStoveToturial,
        GameConstants.table1VegiCucumberToturial,
        GameConstants.table1SteakPlateToturial,
        GameConstants.table1VegiTomatoToturial,
        GameConstants.table1SauceBrownToturial,
        GameConstants.table1SauceWhiteToturial,
        GameConstants.table1DrinkToturial,
        GameConstants.upgradeTable1JuicerMachine,
        GameConstants.upgradeTable1SaladLettuce,
        GameConstants.upgradeTable1SaladTomato,
        GameConstants.upgradeTable1SauceBrown,
        GameConstants.upgradeTable1SauceRed,
        GameConstants.upgradeTable1Steak,
        GameConstants.unlockTable1SteakPlates,
        GameConstants.unlockTable1SteakStoves,
        GameConstants.coinsUpgraded + GameConstants.upgradeTable1JuicerMachine,
        GameConstants.noAngryCustomer,
        GameConstants.instantCooking,
        GameConstants.doubleCoins,
        GameConstants.noBurnStove,
        GameConstants.noAngryCustomerBoostFirstUse,
        GameConstants.instantCookBoostFirstUse,
        GameConstants.doubleCoinsBoostFirstUse,
        GameConstants.noBurnBoostFirstUse,
    ];

    // Set up on creation rather than on the first frame, so that everything that starts in the
    // first scene already finds the instance, the level data and the defaults.
    protected override void Awake()
    {
        if (!Singleton.Claim(ref instance, this)) return;
        loadGameData(Resources.LoadText(GameDataLayout.ResourceName), Resources.PathOf(GameDataLayout.ResourceName) ?? GameDataLayout.FileName);
        initializeData(GameDataLayout.StartupLevel, GameDataLayout.StartupSubLevel);
        SavedValueCheck.repairAll();
        voidLoadPReffrences();
    }

    /// <summary>
    /// Keeps and checks the level data. A missing or broken file throws a
    /// <see cref="FatalGameException"/> naming the file, the JSON path and what was expected.
    /// </summary>
    public void loadGameData(string? jsonText, string fileName)
    {
        gameDataFileName = fileName;
        gameDataText = jsonText;
        orderData = GameDataLoader.Load(jsonText, fileName);
    }

    public int getPreffrenceValue(string preffrenceName) => PlayerPrefs.GetInt(preffrenceName);

    public void setPreffrenceValue(string preffrenceName, int value) => PlayerPrefs.SetInt(preffrenceName, value);

    public void voidLoadPReffrences()
    {
        foreach (var key in firstLaunchKeys)
            if (!PlayerPrefs.HasKey(key)) PlayerPrefs.SetInt(key, 0);
    }

    /// <summary>Selects sub-level <paramref name="subLevelNumberFromLevel"/> (1-based) of a level and copies its record into the level fields.</summary>
    public void initializeData(int levelNumberFromLevel, int subLevelNumberFromLevel)
    {
        var root = orderData ?? throw new FatalGameException($"{gameDataFileName}: no level data has been loaded");
        var record = GameDataLoader.ReadRecord(root, levelNumberFromLevel, subLevelNumberFromLevel - 1, gameDataFileName);

        levelDataList = new List<List<string>>();
        levelNumber = levelNumberFromLevel;
        subLevelNumber = subLevelNumberFromLevel - 1;
        targetTime = record.Time;
        targetDishes = record.Dishes;
        targetThumbsUp = record.ThumbsUp;
        targetCoins = record.Coins;
        targetKeys = record.Key;
        selectKeyNumber(root, levelNumberFromLevel);
        targetCustomerTime = record.CustomerTime;
        sideTarget = record.SideTargetNumber;
        gpNumber = record.GpNo;
        unlockItemNumbers = record.UnlockItems.ToArray();
        foreach (var orders in record.Customers) levelDataList.Add(new List<string>(orders));
        totalCustomerOfLevel = levelDataList.Count;
    }

    // The last sub-level that gives the key wins; with none, the previous selection's value stays.
    private void selectKeyNumber(JsonNode root, int level)
    {
        var keys = GameDataLoader.ReadKeys(root, level, gameDataFileName);
        for (int i = 0; i < keys.Count; i++)
            if (keys[i] == 1) keyNumber = i;
    }
}
