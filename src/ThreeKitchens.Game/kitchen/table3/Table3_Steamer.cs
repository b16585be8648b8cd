/*
 * Turns a tap into a batch of chickens after a wait. upgradeItem picks the open and closed
 * pictures and the batch size from the upgrade level. startMaker then closes the lid, sets
 * isWorking and starts a tween as the clock. When it ends, chickensAreReady opens the lid and
 * calls makeChicken once per copy, which hands each copy to makerManager. isWorking stays set for
 * the whole wait, so further taps start no second batch.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>
/// The chicken steamer: a tap closes the lid; when the ring has filled it opens on one chicken per level and one more,
/// which go to the chicken holder. The chicken shown inside is only the picture the copies are made from.
/// </summary>
public class Table3_Steamer : Maker
{
    public Sprite[] closeSprite = [];
    /// <summary>Steam rising from the closed steamer while it works.</summary>
    public GameObject? steam;
    public CookingItem? chicken;
    public Sprite? closedSprite;
    public Sprite? openSprite;

    public override GameObject? madeFrom => chicken != null ? chicken.gameObject : null;

    public void setTime() => timeToMake = instantMaking ? 0 : GameEconomy.instance.TIMER_OF_TABLE_3_CHICKEN_STEAMER;

    public override void OnTap() => startOnTap();

    public override void startMaker()
    {
        if (GameEconomy.instance.levelNumber == 43 && GameEconomy.instance.getPreffrenceValue(GameConstants.table3SteamerClickToturial) == 1)
        {
            ITutorialGuide.current?.offTutorial();
            ITutorialGuide.current?.sendIDForTutorial("T3_B1");
        }
        if (isWorking || isLocked) return;
        setTime();
        SoundManager.instance?.steamerSound(1);
        steam?.SetActive(true);
        isWorking = true;
        showLook(closedSprite);
        showTimer(0.8f, 0.7f);
        runTimer();
        // This tween is the clock: its completion after timeToMake seconds opens the steamer.
        // Older tweens on the transform are killed first so that they do not pull at the same
        // scale.
        transform.DOKill();
        transform.DOScale(1f, timeToMake).OnComplete(chickensAreReady);
    }

    private void chickensAreReady()
    {
        SoundManager.instance?.fryingCompleteSound(1);
        showLook(openSprite);
        steam?.SetActive(false);
        for (int i = 0; i < copiesToMake; i++) makeChicken();
        isWorking = false;
    }

    private void makeChicken()
    {
        // Without a template no copies are made, but the steamer still opens and becomes free
        // again.
        if (chicken == null) return;
        var copy = Instantiate(chicken.gameObject, chicken.transform.position, transform);
        var item = copy.GetComponent<Table3_Chicken>();
        var image = copy.GetComponent<Image>();
        var look = Math.Clamp(GameEconomy.instance.getPreffrenceValue(GameConstants.upgradeTable3Chicken), 0, 2);
        if (image != null)
        {
            // The raw picture follows the chicken's own upgrade, not the steamer's. It is set
            // before SetNativeSize, which takes the size from the current sprite.
            if (item != null && look < item.itemUpgradeRaw.Length) image.sprite = item.itemUpgradeRaw[look];
            image.SetNativeSize();
            image.raycastTarget = true;
        }
        if (copy.transform.childCount > 0) copy.transform.GetChild(0).gameObject.SetActive(false);
        copy.SetActive(true);
        copy.transform.localScale = new Vector3(0.5f, 0.5f, 0.5f);
        if (item != null) item.isClickable = true;
        chicken.unlockParticles?.SetActive(false);
        makerManager?.sendReadyToServeItemOnPosition(copy);
    }

    public override void upgradeItem()
    {
        DoActiveItems();
        int level = readUpgradeLevel(GameConstants.upgradeTable3ChickenSteamer);
        unlockNumber = level;
        if (level < upgradeImage.Length) openSprite = upgradeImage[level];
        if (level < closeSprite.Length) closedSprite = closeSprite[level];
        showLook(openSprite);
        // Level 0 gives one chicken a batch, level 2 gives three.
        copiesToMake = level + 1;
        chicken?.upgradeItems();
    }

    private void showLook(Sprite? look)
    {
        var image = GetComponent<Image>();
        if (image == null || look == null) return;
        image.sprite = look;
        image.SetNativeSize();
    }
}
