/*
 * A run takes one item through arrival, cooking and burning on a stove, each stage started by the
 * completion of the tween before it. Begin claims the stove and ends in startCooking; the raw
 * picture's fade leads to endCooking, which may go on to startBurning and burn. The run keeps no
 * progress of its own: the state lives in the stove, the item's CookingItem flags and the timer
 * object.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen;

/// <summary>
/// One copy's stay on a stove: arrival pop, cooking (raw look fades out, cooked look in), then burning.
/// Every step runs on a tween completion, so freeing the stove (which kills the tweens) ends the run.
/// </summary>
internal sealed class CookingRun
{
    private readonly Stove stove;
    private readonly GameObject item;
    private readonly StoveManager? manager;
    private readonly Sprite[] counterChild1Images;

    public CookingRun(Stove stove, GameObject item, StoveManager? manager, Sprite[] counterChild1Images)
    {
        this.stove = stove;
        this.item = item;
        this.manager = manager;
        this.counterChild1Images = counterChild1Images;
    }

    private CookingItem? cooking => item.GetComponent<CookingItem>();
    private Image? rawImage => item.GetComponent<Image>();
    private Image? cookedImage => item.transform.childCount > 0 ? item.transform.GetChild(0).gameObject.GetComponent<Image>() : null;
    /// <summary>
    /// The stove can be emptied or hold another item by the time a stage completes, so the flags
    /// are changed only after this check.
    /// </summary>
    private bool stillOnStove => stove.itemOnStove == item && item != null;

    public void Begin()
    {
        stove.setTimes();
        stove.playCookingSound();
        stove.isFree = false;
        stove.itemOnStove = item;
        // This back reference is what CookingItem.doFreeStove uses to release the stove; without
        // it that method returns at once.
        if (cooking != null) cooking.occupiesStove = stove;

        item.transform.SetParent(stove.parentForCooking, worldPositionStays: true);
        item.transform.position = stove.positionOfItem != null ? stove.positionOfItem.position : stove.transform.position;
        if (stove.timerInFront) stove.timer?.transform.SetAsLastSibling();
        if (stove.timer != null) StoveTimer.SetLooks(stove.timer, 0, stove.counterImages, stove.counterChildImages, counterChild1Images);

        // The item swells to 1.1 and settles at the stove's scale, 0.2 seconds in all, before
        // cooking time starts to count.
        item.transform.DOScale(1.1f, 0.1f).OnComplete(() =>
        {
            setFill(0);
            item.transform.DOScale(stove.scaleOfItem, 0.1f).OnComplete(startCooking);
        });
    }

    private void startCooking()
    {
        var cookTime = stove.timeOfStoveForCook;
        popTimerThenFill(cookTime);
        setActive(0, true);
        setActive(1, false);
        var cooked = cookedImage;
        if (cooked != null)
        {
            // The cooked picture is opaque a second before the raw one is gone: with a cook time
            // of 5 it takes 4 seconds. At 1 or less it is opaque at once.
            if (cookTime - 1 > 0) cooked.DOFade(1, cookTime - 1);
            else cooked.color = cooked.color with { a = 1 };
        }
        var raw = rawImage;
        if (raw == null) { endCooking(); return; }
        // This fade is the cooking clock, as its completion ends the cooking; the timer's fill is
        // only display.
        if (cookTime > 0) raw.DOFade(0, cookTime).OnComplete(endCooking);
        else { raw.color = raw.color with { a = 0 }; endCooking(); }
    }

    private void endCooking()
    {
        stove.stopTimer();
        stove.playTutorial();
        SoundManager.instance?.itemCookSound(1);
        // The stove can end the run here, before the item is marked cooked and before any burning.
        if (!stove.finishesCooking(item)) return;
        if (stillOnStove && cooking != null)
        {
            cooking.isCooked = true;
            item.GetComponent<ProceduralAnimation>()?.Play();
        }
        if (stove.isTutorialLevel || stove.noBurnMode) return;
        startBurning();
    }

    private void startBurning()
    {
        var timer = stove.timer;
        // The fill tween measures the burning time, so with no timer or no fill picture there is
        // nothing to wait for and the food burns immediately.
        if (timer == null) { burn(); return; }
        setFill(0);
        StoveTimer.SetLooks(timer, 1, stove.counterImages, stove.counterChildImages, counterChild1Images);
        timer.SetActive(true);
        var fill = StoveTimer.FillImage(timer);
        if (fill == null) { burn(); return; }
        fill.DOFillAmount(1, stove.timeOfStoveForBurn).SetEase(Ease.Linear)
            .OnComplete(() => timer.transform.DOScale(0.7f, 0.1f).OnComplete(burn));
    }

    private void burn()
    {
        stove.timer?.SetActive(false);
        // The timer is hidden even when the item has left; the smoke, flags and burnt count are
        // touched only if it is still here.
        if (!stillOnStove || cooking == null) return;
        setActive(1, true);
        setActive(0, false);
        var cooked = cookedImage;
        if (cooked != null && cooking.imagesTransforamtion.Length > 2) cooked.sprite = cooking.imagesTransforamtion[2];
        // Burnt food has cooled: it no longer glows hot.
        if (cooked != null) cooked.glow = false;
        if (cooking.GetComponent<Image>() is { } raw) raw.glow = false;
        // CookingItem.OnTap tests isCooked before isBurnt, so leaving it set would send burnt food
        // to a plate instead of the bin.
        cooking.isCooked = false;
        cooking.isBurnt = true;
        SoundManager.instance?.itemBurntSound(1);
        stove.foodBurnt();
        manager?.itemIsBurnt(GameEconomy.instance.burnStatusNumber);
    }

    private void popTimerThenFill(float duration)
    {
        var timer = stove.timer;
        if (timer == null) return;
        timer.SetActive(true);
        // The fill starts only after the two 0.2 second pops, so it lags the raw picture's fade by
        // 0.4 seconds.
        timer.transform.DOScale(0.8f, 0.2f).OnComplete(() =>
            timer.transform.DOScale(0.7f, 0.2f).OnComplete(() =>
                StoveTimer.FillImage(timer)?.DOFillAmount(1, duration).SetEase(Ease.Linear)));
    }

    private void setFill(float amount)
    {
        if (stove.timer == null) return;
        var fill = StoveTimer.FillImage(stove.timer);
        if (fill != null) fill.fillAmount = amount;
    }

    private void setActive(int smokeIndex, bool active)
    {
        // Slot 0 is shown while cooking and slot 1 once burnt; a stove with fewer slots or an
        // empty one simply shows nothing.
        if (smokeIndex < stove.smoke.Length) stove.smoke[smokeIndex]?.SetActive(active);
    }
}
