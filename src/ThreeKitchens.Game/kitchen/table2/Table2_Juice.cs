using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen.table2;

/// <summary>
/// A glass that lives in its holder: the jug fills it where it stands, a tap serves it when it is full, and after
/// delivery or the bin it comes back empty to its holder and asks to be filled again. It is never destroyed.
/// </summary>
public class Table2_Juice : ReadyToServeItems
{
    /// <summary>Where the jug stands to pour into this glass.</summary>
    public Vector2 positionOfJug;
    public bool isFilled;
    /// <summary>The liquid, per jug level.</summary>
    public Sprite[] fillImages = [];

    // Where the glass stands in its holder, kept from the level's start.
    private Vector2? restingPlace;

    public override void upgradeItem()
    {
        restingPlace ??= transform.localPosition;
        applyUpgradeLevel(GameConstants.upgradeTable2Jug);
        var liquid = liquidImage();
        if (liquid != null && unlockNumber < fillImages.Length)
        {
            liquid.sprite = fillImages[unlockNumber];
            liquid.SetNativeSize();
        }
        var front = frontImage();
        if (front != null && unlockNumber < upgradeImages.Length)
        {
            front.sprite = upgradeImages[unlockNumber];
            front.SetNativeSize();
        }
        findId();
        askForFilling();
    }

    /// <summary>An empty glass is no dish: nobody can be served one.</summary>
    public override void findId()
    {
        setSingleIngredient(GameConstants.table2Juice, ProductsGame.instance.findIdsOfTable2, GameEconomy.instance.PRICE_OF_TABLE_2_JUICE);
        if (!isFilled) idOfProduct = "";
    }

    public override void OnTap()
    {
        if (readyToserveItemHolder != null && isClickable && isFilled && !isSentToCustomer)
        {
            if (GameEconomy.instance.getPreffrenceValue(GameConstants.table2DrinkToturial) == 1) ITutorialGuide.current?.offTutorial();
            findId();
            table?.clickedOnItemForServing(gameObject);
            return;
        }
        GetComponent<ProceduralAnimation>()?.Play(clickItemAnimation);
    }

    /// <summary>A full glass nobody wants goes into the bin on a second tap within 0.5 s, as a plate does.</summary>
    public override void increaseDoubleTapCounter()
    {
        if (isAutoServeOn) return;
        doubleTap += 1;
        if (doubleTap > 1)
        {
            doubleTap = 0;
            SoundManager.instance?.trashSound(1);
            isSentToCustomer = true;
            table?.trashItem(gameObject);
            table?.setSideTargetStatus(GameEconomy.instance.binStatusNumber);
            return;
        }
        startDoubleTapReset();
    }

    /// <summary>Back from a customer or the bin: empty, at its holder, full size, and asking for juice again.</summary>
    public override void onServingAction()
    {
        gameObject.SetActive(false);
        isSentToCustomer = false;
        transform.DOKill();
        var liquid = liquidImage();
        if (liquid != null)
        {
            liquid.DOKill();
            liquid.fillAmount = 0;
        }
        isFilled = false;
        idOfProduct = "";
        if (readyToserveItemHolder != null)
        {
            transform.SetParent(readyToserveItemHolder.transform, worldPositionStays: false);
            transform.localPosition = restingPlace ?? Vector2.Zero;
        }
        transform.localScale = Vector3.One;
        gameObject.SetActive(true);
        askForFilling();
    }

    public override void resetProductID() => idOfProduct = "";

    public Image? liquidImage() => childImage(0);

    private Image? frontImage() => childImage(1);

    private Image? childImage(int index) =>
        transform.childCount > index ? transform.GetChild(index).gameObject.GetComponent<Image>() : null;

    private void askForFilling() => (readyToserveItemHolder as Table2_ReadyToServeItemHolder)?.fillGlass(this);
}
