using System.Collections;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table2;

/// <summary>
/// The cucumber. A tap on the whole one cuts it into three portions, which wait in the tray; a tap on a portion in
/// the tray puts it on an octopus plate. A portion with no free tray place is thrown away with the cut.
/// </summary>
public class Table2_Salad_Cucumber : Table2_AdOns
{
    public const float secondsPerCuttingFrame = 0.5f;
    public const int portionsPerCucumber = 3;

    /// <summary>This object is a cut portion lying in the tray.</summary>
    public bool isInPlate;
    public Table2_Cucumber_Plate? cucumberPlate;
    /// <summary>A portion's look in the tray, per level.</summary>
    public Sprite[] inTray = [];
    public Sprite? inTraySprite;
    public int placeNumber;
    /// <summary>Cutting in progress.</summary>
    public bool isWorking;
    public Sprite[] animationOfCutting = [];
    public Sprite[] animationOfCutting1 = [];
    public Sprite[] animationOfCutting2 = [];
    public Sprite[] animationOfCutting3 = [];
    public Coroutine? cuttingCoroutine;

    public override void upgradeItems()
    {
        upgradeTable2AdOn(GameConstants.upgradeTable2SaladCucumber, GameConstants.upgradeTable2Octopus,
            GameEconomy.instance.PRICE_OF_TABLE_2_SALAD_CUCUMBER, GameConstants.table2Cucumber);
        if (upgradeNumber < inTray.Length) inTraySprite = inTray[upgradeNumber];
        var frames = upgradeNumber switch { 2 => animationOfCutting3, 1 => animationOfCutting2, _ => animationOfCutting1 };
        animationOfCutting = frames.ToArray();
    }

    public override void setPrice() => priceOfItem = GameEconomy.instance.PRICE_OF_TABLE_2_SALAD_CUCUMBER;

    public override void OnTap()
    {
        if (!isClickable) return;
        if (isInPlate) (itemManager as Table2_ItemManager)?.placeCucumberInPlate(gameObject);
        else if (!isWorking)
        {
            isWorking = true;
            GetComponent<ProceduralAnimation>()?.Play(CookingItem.clickItemAnimation);
            setPrice();
            if (cuttingCoroutine != null) StopCoroutine(cuttingCoroutine);
            cuttingCoroutine = StartCoroutine(cut());
        }
        ITutorialGuide.current?.offTutorial();
    }

    /// <summary>The portion leaves the tray: its place is free again.</summary>
    public void doFreePLate() => cucumberPlate?.freeTray(placeNumber);

    private IEnumerator cut()
    {
        var image = GetComponent<Image>();
        foreach (var frame in animationOfCutting)
        {
            if (image != null) image.sprite = frame;
            yield return WaitForSeconds.Of(secondsPerCuttingFrame);
        }
        if (image != null && upgradeNumber < itemUpgradeRaw.Length) image.sprite = itemUpgradeRaw[upgradeNumber];
        for (int i = 0; i < portionsPerCucumber; i++) (itemManager as Table2_ItemManager)?.placeCucumberInCucumberPlate(makePortion());
        isWorking = false;
        cuttingCoroutine = null;
    }

    private GameObject makePortion()
    {
        var copy = Instantiate(gameObject, transform.position, transform.parent);
        var portion = copy.GetComponent<Table2_Salad_Cucumber>()!;
        portion.unlockParticles?.SetActive(false);
        portion.GetComponent<ProceduralAnimation>()?.Stop();
        portion.isWorking = false;
        portion.cuttingCoroutine = null;
        var image = copy.GetComponent<Image>();
        if (image != null)
        {
            image.sprite = inTraySprite;
            image.SetNativeSize();
            image.raycastTarget = true;
        }
        return copy;
    }
}
