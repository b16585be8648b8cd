/*
 * Follows upgrades from the map into the grill level: items are bought through UpgradeMapFixture,
 * the level is started from the target screen, and the objects found in the kitchen scene are
 * compared with what was paid for. GrillPlayer prepares the saved state and opens the map, so it
 * has to run before any purchase.
 */
using ThreeKitchens.Game.scenes.table1;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen.table1;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.progression.upgrades.table1;

namespace ThreeKitchens.Game.Tests.progression.upgrades;

public class UpgradeKitchenTests
{
    private const int Level = 12;

    /// <summary>A player at level 12 who has played the grill's earlier levels: their counter objects are out, their guided starts seen.</summary>
    private static UpgradeMapFixture GrillPlayer(int coins)
    {
        // Level 11 is the highest completed and level 12 is selected, so Play starts the grill at
        // level 12.
        var game = new UpgradeMapFixture().Player(Level - 1, coins).Selected(Level);
        game.Saved(GameConstants.unlockItemsStatus + Table1CounterNames.juicerName, 1);
        for (int level = 1; level <= Level; level++) game.Saved(GameConstants.tutorialLevel1Status + level, 1);
        // The first stove upgrade was bought before, at the default timers: 5 s cooking, 6 s burning.
        return game.Saved(GameConstants.unlockTable1SteakStoves, 1).OpenMap();
    }

    [Fact]
    public void Upgrades_bought_on_the_map_change_what_the_grill_shows_and_does_on_the_next_level()
    {
        using var game = GrillPlayer(coins: 5000);
        game.BuyWithCoins(game.Item<Table1_Steak_StoveUpgrade>());
        game.BuyWithCoins(game.Item<Table1_Steak_PlatesUpgrade>());
        game.BuyWithCoins(game.Item<Table1_Steak_PlatesUpgrade>());
        game.BuyWithCoins(game.Item<Table1_Juicer_MachineUpgrade>());
        game.BuyWithCoins(game.Item<Table1_SteakUpgrade>());
        // In order of purchase: second stove 850, plates 250 and 600, juicer 450, steak 450.
        // Together 2600, which leaves 2400.
        Assert.Equal(5000 - 850 - 250 - 600 - 450 - 450, UpgradeMapFixture.Coins);
        game.Tap("Grill Upgrades Continue Button");

        game.Ui.showTargetScreen();
        game.Host.Advance(UpgradeMapFixture.PopSeconds);
        game.Tap("Play Button");
        // Gives the scene time to load and the level time to start before the counter is tapped.
        game.Host.Advance(6);

        var host = game.Host;
        Assert.Equal(Restaurants.Grill.sceneName, host.ActiveSceneName);
        var stoves = host.FindAll<Table1_SteakStove>();
        Assert.Equal(3, stoves.Count(stove => !stove.isLocked));
        Assert.True(host.Tap(host.FindByName(Table1CounterNames.steakTrayName)!));
        // One tap on the tray puts one steak on one stove, and Single fails if there are more or
        // none.
        var cooking = stoves.Single(stove => stove.itemOnStove != null);
        // The second stove upgrade takes one second off cooking and adds three to burning: 5 and 6
        // become 4 and 9.
        Assert.Equal((4f, 9f), (cooking.timeOfStoveForCook, cooking.timeOfStoveForBurn));
        Assert.All(stoves, stove => Assert.Equal("t1_steak_stove_2", stove.GetComponent<Image>()!.sprite!.name));
        Assert.Equal(3, host.FindAll<Table1_SteakPlate>().Count(plate => !plate.isLocked && plate.gameObject.activeInHierarchy));

        var juicer = host.Find<Table1_Juicer>()!;
        Assert.Equal((4, 2), (juicer.timeToMake, juicer.copiesToMake));
        Assert.Equal("t1_juicer_1", juicer.GetComponent<Image>()!.sprite!.name);

        var steak = host.Find<Table1_Steak>()!;
        Assert.Equal(7, steak.priceOfItem);
        Assert.Equal("TABLE1_STEAK_1", steak.itemInPlateImage!.name);
        // Compares the drawing data and not the sprite objects, so it holds even if ProductsGame
        // hands out a sprite object of its own.
        Assert.Same(SpriteRegistry.Get("TABLE1_STEAK_1").primitives, ProductsGame.instance.getSprite(GameConstants.table1Steak, 0)!.primitives);
        Assert.Same(SpriteRegistry.Get("TABLE1_JUICE_1").primitives, ProductsGame.instance.getSprite(GameConstants.table1Juice, 0)!.primitives);
    }

    [Fact]
    public void A_customers_bubble_shows_the_upgraded_steak()
    {
        using var game = GrillPlayer(coins: 5000);
        game.BuyWithCoins(game.Item<Table1_SteakUpgrade>());
        game.BuyWithCoins(game.Item<Table1_SteakUpgrade>());
        game.Ui.clickOnPlayButtonOfTargetScreen();

        var host = game.Host;
        var upgraded = SpriteRegistry.Get("TABLE1_STEAK_2").primitives;
        // Searches the scene anew on each call, since bubbles appear as customers arrive. It gives
        // null while no visible bubble asks for a steak.
        Sprite? SteakInABubble() => host.FindAll<IngridientName>()
            .Where(name => name.ingridientName == GameConstants.table1Steak && name.gameObject.activeInHierarchy)
            .Select(name => name.GetComponent<Image>()!.sprite).FirstOrDefault(sprite => sprite != null);
        // Waits one second at a time, up to 60, because the moment of the first steak order is not
        // fixed here; the check below fails if none came.
        for (int second = 0; second < 60 && SteakInABubble() == null; second++) host.Advance(1);

        Assert.NotNull(SteakInABubble());
        Assert.Same(upgraded, SteakInABubble()!.primitives);
    }
}
