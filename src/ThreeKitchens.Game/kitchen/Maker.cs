using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen;

/// <summary>
/// A machine that makes a drink or dessert whole: it works for its making time behind a ring
/// timer, then makes one copy of its product per upgrade level and hands them to the holders.
/// The steps every machine shares are here; each machine strings them together in its own
/// <see cref="startMaker"/>.
/// </summary>
public class Maker : Component
{
    public MakerManager? makerManager;
    public ReadyToServeItems? readyToServeItem;
    /// <summary>The ring timer; its first child's image is the radial fill.</summary>
    public GameObject? timer;
    public GameObject? unlockParticles;
    public Sprite[] upgradeImage = [];
    public bool isWorking;
    public bool isClickable;
    public bool isLocked;
    public bool instantMaking;
    public bool byDefaultUnlock;
    public int copiesToMake = 1;
    public int unlockNumber;
    public int timeToMake;

    public virtual void startMaker() { }

    /// <summary>What a batch is copied from: the machine's product, or for a machine that makes an ingredient, that ingredient.</summary>
    public virtual GameObject? madeFrom => readyToServeItem != null ? readyToServeItem.gameObject : null;

    public virtual void upgradeItem() { }

    public override void OnTap() { }

    public virtual void DoActiveItems() => UnlockRule.Apply(gameObject, byDefaultUnlock, unlockParticles);

    /// <summary>What a tap does to a machine that starts on a tap: nothing while it works, else a click and a new cycle.</summary>
    protected void startOnTap()
    {
        if (!isClickable || isWorking) return;
        SoundManager.instance?.itemTapSound(1);
        startMaker();
    }

    /// <summary>The machine's upgrade level from its key, kept inside the looks it has.</summary>
    protected int readUpgradeLevel(string upgradeKey)
    {
        var level = Math.Max(0, GameEconomy.instance.getPreffrenceValue(upgradeKey));
        return upgradeImage.Length > 0 ? Math.Min(level, upgradeImage.Length - 1) : level;
    }

    /// <summary>Level, look and batch size from the machine's upgrade key.</summary>
    protected void applyUpgradeLevel(string upgradeKey)
    {
        unlockNumber = readUpgradeLevel(upgradeKey);
        var image = GetComponent<Image>();
        if (image != null && unlockNumber < upgradeImage.Length)
        {
            image.sprite = upgradeImage[unlockNumber];
            image.SetNativeSize();
        }
        copiesToMake = unlockNumber + 1;
    }

    /// <summary>
    /// A batch made in place, on a tap: the tutorial hand goes, <paramref name="setTime"/> reads the making time,
    /// <paramref name="startWorking"/> starts what the machine shows meanwhile, the ring timer pops to
    /// <paramref name="firstScale"/> and <paramref name="secondScale"/> and runs, and <paramref name="batchReady"/>
    /// follows once the making time is up. A machine at work ignores the tap.
    /// </summary>
    protected void startBatch(Action setTime, Action startWorking, float firstScale, float secondScale, Action batchReady)
    {
        if (isWorking) return;
        ITutorialGuide.current?.offTutorial();
        setTime();
        startWorking();
        isWorking = true;
        showTimer(firstScale, secondScale);
        runTimer();
        transform.DOScale(1f, timeToMake).SetEase(Ease.Linear).OnComplete(batchReady);
    }

    /// <summary>Empties and shows the ring timer with its pop.</summary>
    protected void showTimer(float firstScale, float secondScale)
    {
        if (timer == null) return;
        var fill = timerFill();
        if (fill != null) fill.fillAmount = 0;
        timer.SetActive(true);
        timer.transform.DOKill();
        DOTween.Sequence()
            .Append(timer.transform.DOScale(firstScale, 0.2f))
            .Append(timer.transform.DOScale(secondScale, 0.2f))
            .SetTarget(timer.transform);
    }

    /// <summary>Fills the ring over the making time, then shrinks it a little and hides it.</summary>
    protected void runTimer()
    {
        var fill = timerFill();
        if (timer == null || fill == null) return;
        fill.DOKill();
        fill.DOFillAmount(1, timeToMake).SetEase(Ease.Linear).OnComplete(onTimerFilled ??= hideTimer);
    }

    // Made once: a machine runs its timer on every batch.
    private Action? onTimerFilled, onTimerShrunk;

    private void hideTimer()
    {
        if (timer == null) return;
        timer.transform.DOKill();
        timer.transform.DOScale(0.7f, 0.1f).OnComplete(onTimerShrunk ??= () => { if (timer != null) timer.SetActive(false); });
    }

    private Image? timerFill() =>
        timer != null && timer.transform.childCount > 0 ? timer.transform.GetChild(0).gameObject.GetComponent<Image>() : null;

    /// <summary>The end of every cycle: the done sound and a batch of copies for the holders.</summary>
    protected void finishBatch(Action<GameObject>? dress = null)
    {
        SoundManager.instance?.fryingCompleteSound(1);
        for (int i = 0; i < copiesToMake; i++) makeCopy(dress);
    }

    private void makeCopy(Action<GameObject>? dress)
    {
        if (readyToServeItem == null) return;
        var template = readyToServeItem.gameObject;
        var copy = Instantiate(template, template.transform.position, transform);
        copy.transform.localScale = new Vector3(0.5f, 0.5f, 0.5f);
        var image = copy.GetComponent<Image>();
        dress?.Invoke(copy);
        if (image != null)
        {
            image.SetNativeSize();
            image.raycastTarget = true;
        }
        copy.SetActive(true);
        makerManager?.sendReadyToServeItemOnPosition(copy);
    }
}
