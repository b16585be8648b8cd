using System.Collections;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen.table2;

/// <summary>
/// The vegetable-cup press: a tap pulls its handle down, the vegetables shake while it presses for its making
/// time, and then the handle comes up and a batch of cups (one per level) goes to the cup holders.
/// </summary>
public class Table2_Vegi_CupMaker : Maker
{
    public const float secondsPerHandleFrame = 0.2f;
    public const float secondsBetweenShakeSounds = 0.3f;
    public const string shakeAnimation = "Shake";

    /// <summary>The press base, per level.</summary>
    public Sprite[] upgradeBaseSprite = [];
    /// <summary>The handle's frames at the current level, from up to down.</summary>
    public Sprite[] pressHandleSprite = [];
    public Sprite[] pressHandle1Sprite = [];
    public Sprite[] pressHandle2Sprite = [];
    public Sprite[] pressHandle3Sprite = [];
    public Image? handlePress;
    public Image? topImage;
    public Image? baseImage;
    /// <summary>The vegetables in the press, which shake while it works.</summary>
    public ProceduralAnimation? vegiAnimation;
    public Coroutine? pressCoroutine;

    public override void OnTap() => startOnTap();

    public void setTime() => timeToMake = instantMaking ? 1 : GameEconomy.instance.TIMER_OF_TABLE_2_VEGI_CUP_MAKER;

    public override void startMaker() => startBatch(setTime, () =>
    {
        restartRoutine(press());
        SoundManager.instance?.machinePressSound(1);
    }, 0.8f, 0.7f, cupsAreReady);

    /// <summary>Looks, batch size and handle frames of the press's level; the press is shown once it is unlocked.</summary>
    public override void upgradeItem()
    {
        DoActiveItems();
        unlockNumber = readUpgradeLevel(GameConstants.upgradeTable2VegiCupMaker);
        if (topImage != null && unlockNumber < upgradeImage.Length) topImage.sprite = upgradeImage[unlockNumber];
        if (baseImage != null && unlockNumber < upgradeBaseSprite.Length) baseImage.sprite = upgradeBaseSprite[unlockNumber];
        copiesToMake = unlockNumber + 1;
        readyToServeItem?.upgradeItem();
        pressHandleSprite = (unlockNumber switch { 2 => pressHandle3Sprite, 1 => pressHandle2Sprite, _ => pressHandle1Sprite }).ToArray();
        if (handlePress != null && pressHandleSprite.Length > 0) handlePress.sprite = pressHandleSprite[0];
    }

    public void enableTouch() => isClickable = true;

    public void disableTouch() => isClickable = false;

    private void cupsAreReady()
    {
        isWorking = false;
        SoundManager.instance?.machinePressSound(1);
        restartRoutine(release());
        finishBatch();
    }

    private void restartRoutine(IEnumerator routine)
    {
        if (pressCoroutine != null) StopCoroutine(pressCoroutine);
        pressCoroutine = StartCoroutine(routine);
    }

    private IEnumerator press()
    {
        // The vegetables show in the press only while it presses them.
        vegiAnimation?.gameObject.SetActive(true);
        foreach (var frame in pressHandleSprite)
        {
            if (handlePress != null) handlePress.sprite = frame;
            yield return WaitForSeconds.Of(secondsPerHandleFrame);
        }
        vegiAnimation?.Play(shakeAnimation);
        pressCoroutine = StartCoroutine(shakeSounds());
    }

    private IEnumerator shakeSounds()
    {
        while (true)
        {
            SoundManager.instance?.saladMixSound(0.8f);
            yield return WaitForSeconds.Of(secondsBetweenShakeSounds);
        }
    }

    private IEnumerator release()
    {
        vegiAnimation?.Stop();
        vegiAnimation?.gameObject.SetActive(false);
        for (int frame = pressHandleSprite.Length - 1; frame >= 0; frame--)
        {
            if (handlePress != null) handlePress.sprite = pressHandleSprite[frame];
            yield return WaitForSeconds.Of(secondsPerHandleFrame);
        }
        pressCoroutine = null;
    }
}
