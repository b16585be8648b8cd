using System.Collections;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen.table1;

/// <summary>Bakes a batch of cakes on a tap, cutting them in 3, 6 or 9 frames by upgrade level.</summary>
public class Table1_CakeMaker : Maker
{
    public Coroutine? cuttingCoroutine;
    /// <summary>The next frame of the cutting animation.</summary>
    public int counterOfCake;
    /// <summary>Cutting frames per making cycle.</summary>
    public int limmitOfCutting = 3;
    public Sprite[] cakeCuttingAnimation = [];
    public Sprite[] cake1CuttAnimation = [];
    public Sprite[] cake2CuttAnimation = [];
    public Sprite[] cake3CuttAnimation = [];
    /// <summary>The oven's window: it shows the cutting frames while a batch is made and is hidden otherwise.</summary>
    public Image? cuttingWindow;

    public override void OnTap() => startOnTap();

    public void setTime() => timeToMake = instantMaking ? 1 : Table1Statistics.TIMER_OF_TABLE_1_CAKE_MAKER.value;

    public override void startMaker() => startBatch(setTime, () =>
    {
        SoundManager.instance?.itemTapSound(1);
        restartCutting();
    }, 0.7f, 0.5f, cakesAreReady);

    /// <summary>Looks, batch size and cutting frames of the maker's level; the maker is shown once it is unlocked.</summary>
    public override void upgradeItem()
    {
        DoActiveItems();
        cakeCuttingAnimation = new Sprite[cake3CuttAnimation.Length];
        applyUpgradeLevel(GameConstants.upgradeTable1CakeMaker);
        readyToServeItem?.upgradeItem();
        var (frames, cuts) = unlockNumber switch
        {
            2 => (cake3CuttAnimation, 9),
            1 => (cake2CuttAnimation, 6),
            _ => (cake1CuttAnimation, 3),
        };
        if (cakeCuttingAnimation.Length < frames.Length) cakeCuttingAnimation = new Sprite[frames.Length];
        Array.Copy(frames, cakeCuttingAnimation, frames.Length);
        limmitOfCutting = cuts;
    }

    public void enableTouch() => isClickable = true;

    public void disableTouch() => isClickable = false;

    private void cakesAreReady()
    {
        isWorking = false;
        stopCutting();
        finishBatch();
    }

    private void restartCutting()
    {
        stopCutting();
        cuttingCoroutine = StartCoroutine(cut(timeToMake / (float)Math.Max(1, limmitOfCutting)));
    }

    private void stopCutting()
    {
        if (cuttingCoroutine != null) StopCoroutine(cuttingCoroutine);
        cuttingCoroutine = null;
        cuttingWindow?.gameObject.SetActive(false);
    }

    private IEnumerator cut(float secondsPerFrame)
    {
        cuttingWindow?.gameObject.SetActive(true);
        var nextFrame = new WaitForSeconds(secondsPerFrame);
        while (true)
        {
            if (counterOfCake >= cakeCuttingAnimation.Length) counterOfCake = 0;
            var frame = counterOfCake < cakeCuttingAnimation.Length ? cakeCuttingAnimation[counterOfCake] : null;
            if (cuttingWindow != null && frame != null) cuttingWindow.sprite = frame;
            counterOfCake++;
            yield return nextFrame;
        }
    }
}
