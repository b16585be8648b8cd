using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.kitchen.table1;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.kitchen;

/// <summary>Chooses the plate for a cooked item or an add-on and sends the tutorial steps tied to those moves.</summary>
public class PlateManager : Component
{
    public Table? table;
    public Plate[] plates = Array.Empty<Plate>();

    protected static readonly PlateRule[] mainItemRules =
    {
        new(typeof(Table1_SteakPlate), typeof(Table1_Steak), 0, level => level switch
        {
            1 when tutorialPlayed(GameConstants.table1SteakToturial) => "T1_A1",
            3 => "T1_A2",
            5 => "T1_A3",
            _ => null,
        }),
        new(typeof(Table1_TikkaPlate), typeof(Table1_Tikka), 0, level => level switch
        {
            1 when tutorialPlayed(GameConstants.table1TikkaToturial) => "T1_B1",
            4 => "T1_B2",
            7 => "T1_B3",
            _ => null,
        }),
    };

    protected static readonly PlateRule[] adOnRules =
    {
        new(typeof(Table1_SteakPlate), typeof(Table1_Salad_Lettuce), 1, level => level switch { 3 => "T1_A2", 5 => "T1_A3", _ => null }),
        new(typeof(Table1_SteakPlate), typeof(Table1_Sauce_Brown), 2, level => level == 5 ? "T1_A3" : null),
        new(typeof(Table1_TikkaPlate), typeof(Table1_Salad_Tomato), 1, level => level switch { 4 => "T1_B2", 7 => "T1_B3", _ => null }),
        new(typeof(Table1_TikkaPlate), typeof(Table1_Sauce_Red), 2, level => level == 7 ? "T1_B3" : null),
    };

    public virtual void clickedOnPlate(OrderServingScript plateClicked) =>
        table?.customerManager?.clickedOnItem(plateClicked.gameObject);

    public virtual void upgradePlates()
    {
        foreach (var plate in plates) plate.upgradeItems();
    }

    /// <summary>The first free, unlocked plate of the item's kind takes it; otherwise the item stays on its stove.</summary>
    public virtual void placeCookingItemInPlate(GameObject item)
    {
        foreach (var plate in plates)
        {
            var rule = Array.Find(mainItemRules, r => r.Matches(plate, item));
            if (rule == null || plate.isMainItemPlaced || plate.isLocked) continue;
            sendTutorialStep(rule);
            plate.placeMainItemInPlate(item);
            return;
        }
    }

    public virtual void placeEmpanadaInPlate(GameObject Empanada) { }

    /// <summary>The first plate whose kind and free slot fit takes the add-on; otherwise the copy is destroyed.</summary>
    public virtual void adAdOn(GameObject item)
    {
        foreach (var plate in plates)
        {
            var rule = Array.Find(adOnRules, r => r.Matches(plate, item) && slotFree(plate, r.slot));
            if (rule == null) continue;
            sendTutorialStep(rule);
            if (rule.slot == 1) plate.adAdOn1(item);
            else plate.adAdOn2(item);
            return;
        }
        Destroy(item);
    }

    public virtual void itemIsInBin(int number) => table?.setSideTargetStatus(number);

    public virtual void doFreePlates()
    {
        foreach (var plate in plates) plate.doFreePlates();
    }

    public virtual void autoServePowerUpisActive()
    {
        foreach (var plate in plates) plate.autoServePowerUpisActive();
    }

    public virtual void serveReadyItems()
    {
        foreach (var plate in plates) plate.serveAutoITem();
    }

    public virtual void trashItem(GameObject item) => table?.trashItem(item);

    /// <summary>Restaurant 2's cucumber plates; with none in the kitchen the cucumber is destroyed.</summary>
    public void placeCucumberInCucumberPlate(GameObject cucumber) => Destroy(cucumber);

    /// <summary>Restaurant 2's cut cucumber onto an octopus plate; with none in the kitchen the cucumber stays where it is.</summary>
    public void placeCucumberInPlate(GameObject item) { }

    protected int currentLevel => table != null ? table.levelNumber : GameEconomy.instance.levelNumber;

    private void sendTutorialStep(PlateRule rule)
    {
        var step = rule.tutorialStep(currentLevel);
        if (step != null) Tutorial.instance?.sendIDForTutorial(step);
    }

    private static bool slotFree(Plate plate, int slot) => slot == 1 ? plate.canAdOn1Added() : plate.canAdOn2Added();

    private static bool tutorialPlayed(string key) => GameEconomy.instance.getPreffrenceValue(key) == 1;
}
