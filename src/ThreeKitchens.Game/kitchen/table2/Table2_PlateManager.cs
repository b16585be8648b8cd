using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.kitchen.table2;

/// <summary>The seafood house's plates, and the cucumber tray between the cutting board and the octopus plates.</summary>
public class Table2_PlateManager : PlateManager
{
    /// <summary>The first free place of a tray takes the portion; with the tray full it is thrown away.</summary>
    public override void placeCucumberInCucumberPlate(GameObject cucumber)
    {
        foreach (var plate in plates)
        {
            if (plate is not Table2_Cucumber_Plate tray || !tray.gameObject.activeInHierarchy) continue;
            if (!KindPair.AnyMatches(trayKinds, tray, cucumber)) continue;
            int place = Array.IndexOf(tray.isfree, true);
            if (place < 0) continue;
            tray.placeCucumberInPlate(cucumber, place);
            return;
        }
        Destroy(cucumber);
    }

    /// <summary>The first plate whose free slot the station table gives the portion takes it; otherwise it stays in the tray.</summary>
    public override void placeCucumberInPlate(GameObject item)
    {
        var portion = item.GetComponent<Table2_Salad_Cucumber>();
        if (portion == null) return;
        foreach (var plate in plates)
        {
            var rule = PlateRule.FirstFor(adOnRules, plate, item, slotMustBeFree: true);
            if (rule == null || plate.isLocked) continue;
            var step = rule.tutorialStep(currentLevel);
            if (step != null) ITutorialGuide.current?.sendIDForTutorial(step);
            if (rule.slot == 1) plate.adAdOn1(item);
            else plate.adAdOn2(item);
            portion.doFreePLate();
            return;
        }
    }
}
