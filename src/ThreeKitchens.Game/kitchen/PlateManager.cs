using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.kitchen;

/// <summary>Chooses the plate for a cooked item or an add-on and sends the tutorial steps tied to those moves.</summary>
public class PlateManager : Component
{
    public Table? table;
    public Plate[] plates = Array.Empty<Plate>();

    /// <summary>Which plate kind takes which main item, and the tutorial step sent; the restaurant's station table gives them.</summary>
    public PlateRule[] mainItemRules = [];
    /// <summary>Which plate kind takes which add-on in which slot, and the tutorial step sent.</summary>
    public PlateRule[] adOnRules = [];
    /// <summary>Which tray holds the portions that a topping is cut into.</summary>
    public KindPair[] trayKinds = [];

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
            var rule = PlateRule.FirstFor(mainItemRules, plate, item);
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
            var rule = PlateRule.FirstFor(adOnRules, plate, item, slotMustBeFree: true);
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

    /// <summary>A whole cucumber to the cutting tray; a kitchen without one destroys the cucumber.</summary>
    public virtual void placeCucumberInCucumberPlate(GameObject cucumber) => Destroy(cucumber);

    /// <summary>A cut cucumber onto a plate; in a kitchen whose plates take none it stays where it is.</summary>
    public virtual void placeCucumberInPlate(GameObject item) { }

    protected int currentLevel => table != null ? table.levelNumber : GameEconomy.instance.levelNumber;

    private void sendTutorialStep(PlateRule rule)
    {
        var step = rule.tutorialStep(currentLevel);
        if (step != null) ITutorialGuide.current?.sendIDForTutorial(step);
    }


}
