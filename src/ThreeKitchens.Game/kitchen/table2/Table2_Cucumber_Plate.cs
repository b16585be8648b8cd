using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen.table2;

/// <summary>
/// The cucumber tray: the cut portions wait in its places until they go onto an octopus plate. It never holds a
/// main item and is never served.
/// </summary>
public class Table2_Cucumber_Plate : Table2_Plate
{
    /// <summary>Where each place's portion lies, in world positions.</summary>
    public Vector2[] positions = [];
    public bool[] isfree = [];
    /// <summary>The tray's tutorial step was sent this level.</summary>
    public bool isCalled;

    public void placeCucumberInPlate(GameObject item, int placeNumber)
    {
        SoundManager.instance?.itemTapSound(1);
        if (!isCalled)
        {
            // The cucumber dishes are taught on their own levels; the plain octopus has no tray step.
            var step = Table2Stations.cucumberDishes(levelNumber);
            if (step != null)
            {
                isCalled = true;
                ITutorialGuide.current?.sendIDForTutorial(step);
            }
        }
        isfree[placeNumber] = false;
        var portion = item.GetComponent<Table2_Salad_Cucumber>();
        if (portion != null)
        {
            portion.placeNumber = placeNumber;
            portion.isInPlate = true;
            portion.cucumberPlate = this;
        }
        item.transform.position = positions[placeNumber];
        if (parentOfItems != null) item.transform.SetParent(parentOfItems.transform, worldPositionStays: true);
        item.transform.localScale = Vector3.One;
    }

    public void freeTray(int placeNumber)
    {
        if (placeNumber >= 0 && placeNumber < isfree.Length) isfree[placeNumber] = true;
    }

    /// <summary>The tray is shown once its unlock key reads 1; the first time, the unlock sound plays.</summary>
    public override void upgradeItems()
    {
        nameOfItem = "";
        isLocked = true;
        var key = GameConstants.unlockItemsStatus + gameObject.name;
        bool unlocked = GameEconomy.instance.getPreffrenceValue(key) == 1;
        transform.parent?.gameObject.SetActive(unlocked);
        if (!unlocked) return;
        if (GameEconomy.instance.getPreffrenceValue(key + "Particles") == 0)
        {
            GameEconomy.instance.setPreffrenceValue(key + "Particles", 1);
            SoundManager.instance?.upgradeItemSound(1);
        }
    }

    public override void OnTap() => GetComponent<ProceduralAnimation>()?.Play(CookingItem.clickItemAnimation);

    /// <summary>The portions stay where they lie when the plates are cleared.</summary>
    public override void doFreePlates() { }

    private int levelNumber => plateManager?.table?.levelNumber ?? GameEconomy.instance.levelNumber;
}
