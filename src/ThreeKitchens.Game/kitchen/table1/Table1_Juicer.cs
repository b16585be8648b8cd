using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen.table1;

/// <summary>
/// Pours juice without being asked: a batch as soon as it starts and a new one each time one of
/// its juices leaves. The glass under the spout fills over the making time while the stream runs.
/// </summary>
public class Table1_Juicer : Maker
{
    /// <summary>The stream of juice from the spout.</summary>
    public Image? poringImages;
    /// <summary>The stream's two frames at the current level.</summary>
    public Sprite[] spriteOfPouring = new Sprite[2];
    public Sprite[] spriteOf0Pouring = [];
    public Sprite[] spriteOf1Pouring = [];
    public Sprite[] spriteOf2Pouring = [];
    public Coroutine? pouringCoroutine;

    protected override void Start() => startMaker();

    public void setTime() => timeToMake = instantMaking ? 0 : GameEconomy.instance.TIMER_OF_TABLE_1_JUICER_MACHINE;

    public override void startMaker()
    {
        if (isWorking || isLocked) return;
        setTime();
        SoundManager.instance?.pouringSound(1);
        isWorking = true;
        startPouring();
        showTimer(0.8f, 0.7f);
        runTimer();
        fillGlass();
    }

    /// <summary>Looks, batch size and stream frames of the juicer's level; the juicer is shown once it is unlocked.</summary>
    public override void upgradeItem()
    {
        DoActiveItems();
        applyUpgradeLevel(GameConstants.upgradeTable1JuicerMachine);
        readyToServeItem?.upgradeItem();
        copyPouringFrames();
    }

    private void copyPouringFrames() =>
        spriteOfPouring = PouringStream.framesOfLevel(unlockNumber, spriteOf0Pouring, spriteOf1Pouring, spriteOf2Pouring);

    private void fillGlass()
    {
        var glass = (readyToServeItem as Table1_Juice)?.liquidImage();
        if (glass == null)
        {
            // A juicer without a glass still keeps its making time.
            float clock = 0;
            DOTween.To(() => clock, v => clock = v, 1f, timeToMake).SetTarget(this).OnComplete(juiceIsReady);
            return;
        }
        glass.DOKill();
        glass.fillAmount = 0;
        glass.liquid = true;
        glass.DOFillAmount(1, timeToMake).SetEase(Ease.Linear).OnComplete(juiceIsReady);
    }

    private void juiceIsReady()
    {
        stopPouring();
        finishBatch(dressJuice);
        isWorking = false;
        var glass = (readyToServeItem as Table1_Juice)?.liquidImage();
        if (glass != null)
        {
            glass.fillAmount = 0;
            glass.liquid = false;
        }
    }

    /// <summary>A poured juice shows its counter look and shimmers; the filling liquid stays behind in the machine.</summary>
    private static void dressJuice(GameObject copy)
    {
        var juice = copy.GetComponent<Table1_Juice>();
        var image = copy.GetComponent<Image>();
        if (image != null)
        {
            if (juice?.servingImage != null) image.sprite = juice.servingImage;
            image.liquid = true;
        }
        if (copy.transform.childCount > 0) copy.transform.GetChild(0).gameObject.SetActive(false);
    }

    private void startPouring() => pouringCoroutine = PouringStream.start(this, pouringCoroutine, poringImages, () => spriteOfPouring);

    private void stopPouring()
    {
        PouringStream.stop(this, pouringCoroutine, poringImages);
        pouringCoroutine = null;
    }
}
