using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>Squeezes juice without being asked: a batch as soon as it starts and a new one each time one of its juices leaves.</summary>
public class Table3_Juicer : Maker
{
    protected override void Start() => startMaker();

    public void setTime() => timeToMake = instantMaking ? 0 : GameEconomy.instance.TIMER_OF_TABLE_3_JUICER;

    public override void startMaker()
    {
        if (isWorking || isLocked || !gameObject.activeInHierarchy) return;
        setTime();
        SoundManager.instance?.juiceMakingSound(1);
        isWorking = true;
        showTimer(0.8f, 0.7f);
        runTimer();
        var glass = readyToServeItem != null ? readyToServeItem.GetComponent<Image>() : null;
        // Without a glass image to fill, a tween of a bare number from 0 to 1 keeps the time
        // instead.
        if (glass == null)
        {
            float clock = 0;
            DOTween.To(() => clock, v => clock = v, 1f, timeToMake).SetTarget(this).OnComplete(juiceIsReady);
            return;
        }
        glass.DOKill();
        glass.fillMethod = FillMethod.Vertical;
        glass.fillAmount = 0;
        glass.DOFillAmount(1, timeToMake).SetEase(Ease.Linear).OnComplete(juiceIsReady);
    }

    private void juiceIsReady()
    {
        finishBatch(dressJuice);
        isWorking = false;
        // The cup in the juicer is only the one being squeezed: once the batch is out it is empty again.
        if (readyToServeItem?.GetComponent<Image>() is { } glass) glass.fillAmount = 0;
    }

    private static void dressJuice(GameObject copy)
    {
        var juice = copy.GetComponent<Table3_Juice>();
        var image = copy.GetComponent<Image>();
        if (image == null) return;
        if (juice?.servingImage != null) image.sprite = juice.servingImage;
        // The copy is shown full, whatever fill the template had.
        image.fillAmount = 1;
    }

    public override void upgradeItem()
    {
        DoActiveItems();
        applyUpgradeLevel(GameConstants.upgradeTable3Juicer);
        readyToServeItem?.upgradeItem();
    }
}
