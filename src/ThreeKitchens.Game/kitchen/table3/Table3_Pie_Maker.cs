/*
 * Bakes one batch at a time, with isWorking blocking a second start. startMaker shows the smoke
 * and the template pie and starts the ring and a tween of the same batch; its end calls
 * piesAreReady, which puts both away and releases the pies through finishBatch.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>The pie oven: a tap lights it; when the ring has filled it gives a batch of pies.</summary>
public class Table3_Pie_Maker : Maker
{
    public GameObject? smoke;

    public void setTime() => timeToMake = instantMaking ? 0 : GameEconomy.instance.TIMER_OF_TABLE_3_PIE_MAKER;

    public override void OnTap() => startOnTap();

    public override void startMaker()
    {
        if (isWorking || isLocked) return;
        ITutorialGuide.current?.offTutorial();
        setTime();
        // The pie shows in the oven's window only while it bakes.
        smoke?.SetActive(true);
        readyToServeItem?.gameObject.SetActive(true);
        SoundManager.instance?.ovenSound(1);
        isWorking = true;
        showTimer(0.8f, 0.7f);
        runTimer();
        transform.DOKill();
        // This tween is the bake's timer; killing older tweens on the transform first leaves just
        // one completion pending.
        transform.DOScale(1f, timeToMake).OnComplete(piesAreReady);
    }

    private void piesAreReady()
    {
        isWorking = false;
        smoke?.SetActive(false);
        finishBatch(dressPie);
        readyToServeItem?.gameObject.SetActive(false);
    }

    private static void dressPie(GameObject copy)
    {
        var pie = copy.GetComponent<Table3_Pie>();
        var image = copy.GetComponent<Engine.Image>();
        // Without a servingImage the copy keeps the sprite it came with.
        if (image != null && pie?.servingImage != null) image.sprite = pie.servingImage;
        pie?.unlockParticles?.SetActive(false);
    }

    public override void upgradeItem()
    {
        DoActiveItems();
        int level = readUpgradeLevel(GameConstants.upgradeTable3PieMaker);
        // Level 0 bakes one pie and level 2 bakes three.
        copiesToMake = level + 1;
        unlockNumber = level;
        readyToServeItem?.upgradeItem();
    }
}
