/*
 * Runs one timed batch at a time. A tap reaches startMaker through startOnTap; it shuts the door,
 * shows the cup template and starts the ring together with a tween that lasts timeToMake. When the
 * tween ends, iceCreamIsReady clears isWorking, opens the door and hands out the batch.
 * upgradeItem picks the door sprites both phases use.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>The ice-cream machine: a tap closes its door and lights it; when the ring has filled the door opens on a batch of cups.</summary>
public class Table3_Ice_Cream_Maker : Maker
{
    public Sprite[] openDoorSprite = [];
    public Sprite[] closeDoorSprite = [];
    public Sprite? openDoor;
    public Sprite? closeDoor;
    public Image? doorImage;
    public Image? light;

    public void setTime() => timeToMake = instantMaking ? 0 : GameEconomy.instance.TIMER_OF_TABLE_3_ICE_CREAM_MAKER;

    public override void OnTap() => startOnTap();

    public override void startMaker()
    {
        // Ignoring calls while working keeps a second start from killing the running tween and
        // beginning the batch again.
        if (isWorking || isLocked) return;
        ITutorialGuide.current?.offTutorial();
        setTime();
        SoundManager.instance?.ovenDoorCloseSound(1);
        showDoor(closeDoor);
        SoundManager.instance?.ovenSound(1);
        light?.gameObject.SetActive(true);
        readyToServeItem?.gameObject.SetActive(true);
        isWorking = true;
        showTimer(0.8f, 0.7f);
        runTimer();
        transform.DOKill();
        // The scale tween serves as the clock: its completion after timeToMake ends the batch.
        transform.DOScale(1f, timeToMake).OnComplete(iceCreamIsReady);
    }

    private void iceCreamIsReady()
    {
        isWorking = false;
        SoundManager.instance?.ovenDoorOpenSound(1);
        showDoor(openDoor);
        light?.gameObject.SetActive(false);
        finishBatch();
        readyToServeItem?.gameObject.SetActive(false);
    }

    public override void upgradeItem()
    {
        DoActiveItems();
        applyUpgradeLevel(GameConstants.upgradeTable3IceCreamMaker);
        // A level beyond the array keeps the door sprite set before.
        if (unlockNumber < openDoorSprite.Length) openDoor = openDoorSprite[unlockNumber];
        if (unlockNumber < closeDoorSprite.Length) closeDoor = closeDoorSprite[unlockNumber];
        showDoor(openDoor);
        readyToServeItem?.upgradeItem();
    }

    private void showDoor(Sprite? look)
    {
        if (doorImage == null || look == null) return;
        doorImage.sprite = look;
        doorImage.SetNativeSize();
    }
}
