using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen.table2;

/// <summary>
/// The jug fills the glasses where they stand, one at a time and without being asked twice: it goes to an empty
/// glass, tilts and pours for its making time, straightens, and then goes on to the next empty glass or home.
/// While it is away from its resting place it ignores new requests; the holders' manager picks them up after
/// each glass.
/// </summary>
public class Table2_Jug : Maker
{
    public const float moveSeconds = 0.3f;
    public const float tiltSeconds = 0.1f;
    public const float pouringAngle = 61f;

    /// <summary>Where the jug rests.</summary>
    public Vector2 originalPosition;
    /// <summary>The stream of juice from the spout.</summary>
    public Image? pouringImages;
    public Sprite[] spriteOfPouring = new Sprite[2];
    public Sprite[] spriteOf0Pouring = [];
    public Sprite[] spriteOf1Pouring = [];
    public Sprite[] spriteOf2Pouring = [];
    public Coroutine? pouringCoroutine;
    public Tween? movingTween;

    public void setTime() => timeToMake = instantMaking ? 1 : GameEconomy.instance.TIMER_OF_TABLE_2_JUG;

    /// <summary>The jug and its glasses stand on one counter place, which the level unlocks.</summary>
    public override void DoActiveItems()
    {
        var place = transform.parent != null ? transform.parent.gameObject : gameObject;
        UnlockRule.Apply(place, byDefaultUnlock, unlockParticles);
    }

    public override void upgradeItem()
    {
        DoActiveItems();
        applyUpgradeLevel(GameConstants.upgradeTable2Jug);
        spriteOfPouring = PouringStream.framesOfLevel(unlockNumber, spriteOf0Pouring, spriteOf1Pouring, spriteOf2Pouring);
    }

    public void jugFillGlass(Table2_Juice glass)
    {
        if (isWorking || glass.isFilled || !gameObject.activeInHierarchy || !glass.gameObject.activeInHierarchy) return;
        SoundManager.instance?.pouringSound(1);
        isWorking = true;
        setTime();
        stopMoving();
        movingTween = DOTween.Sequence()
            .Append(transform.DOMove(glass.positionOfJug, moveSeconds))
            .Append(transform.DORotate(pouringAngle, tiltSeconds))
            .OnComplete(() => pourInto(glass))
            .SetTarget(transform);
    }

    public void placeJugOnOriginalPlace()
    {
        stopMoving();
        movingTween = transform.DOMove(originalPosition, moveSeconds);
    }

    private void pourInto(Table2_Juice glass)
    {
        pouringCoroutine = PouringStream.start(this, pouringCoroutine, pouringImages, () => spriteOfPouring);
        showTimer(0.8f, 0.7f);
        runTimer();
        var liquid = glass.liquidImage();
        if (liquid == null)
        {
            float clock = 0;
            DOTween.To(() => clock, v => clock = v, 1f, timeToMake).SetTarget(this).OnComplete(() => glassIsFull(glass));
            return;
        }
        liquid.DOKill();
        liquid.fillAmount = 0;
        liquid.DOFillAmount(1, timeToMake).SetEase(Ease.Linear).OnComplete(() => glassIsFull(glass));
    }

    private void glassIsFull(Table2_Juice glass)
    {
        PouringStream.stop(this, pouringCoroutine, pouringImages);
        pouringCoroutine = null;
        glass.isFilled = true;
        glass.findId();
        movingTween = transform.DORotate(0, tiltSeconds).OnComplete(() =>
        {
            isWorking = false;
            makerManager?.glassFilled();
        });
    }

    private void stopMoving()
    {
        movingTween?.Kill();
        movingTween = null;
        transform.DOKill();
    }
}
