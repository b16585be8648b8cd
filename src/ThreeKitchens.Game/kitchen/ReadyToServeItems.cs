using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.kitchen;

/// <summary>
/// A drink or dessert made by a machine; it waits in a holder slot until a tap serves it. The
/// template sits in (or on) its machine and every product is a copy of it. The serving
/// contract the products share is here; each product names its key, recipe and price.
/// </summary>
public class ReadyToServeItems : OrderServingScript
{
    public const string clickItemAnimation = "Click Item";

    public Maker? maker;
    /// <summary>The level controller a tapped product is served through.</summary>
    public Table? table;
    /// <summary>The slot the product waits in; null while it flies there.</summary>
    public ReadyToServeItemHolder? readyToserveItemHolder;
    /// <summary>The product's look in the machine, per upgrade level.</summary>
    public Sprite[] upgradeImages = [];
    /// <summary>The finished product's look on the counter, per upgrade level.</summary>
    public Sprite[] upgradeTableImages = [];
    public Sprite? servingImage;
    public int unlockNumber;

    public virtual void upgradeItem() { }

    /// <summary>Level, counter look and machine look from the machine's upgrade key.</summary>
    protected void applyUpgradeLevel(string upgradeKey)
    {
        unlockNumber = Math.Max(0, GameEconomy.instance.getPreffrenceValue(upgradeKey));
        if (unlockNumber < upgradeTableImages.Length) servingImage = upgradeTableImages[unlockNumber];
        var image = GetComponent<Image>();
        if (image != null && unlockNumber < upgradeImages.Length)
        {
            image.sprite = upgradeImages[unlockNumber];
            image.SetNativeSize();
        }
    }

    /// <summary>A product is its own dish: its name alone, priced at the moment of asking.</summary>
    protected void setSingleIngredient(string nameConstant, Func<List<string>, string> findIds, int price)
    {
        orderNames.Clear();
        orderNames.Add(nameConstant);
        idOfProduct = findIds(orderNames);
        priceOfServingItem = price;
    }

    /// <summary>A waiting product goes to the customers; one still flying or in its machine only squashes.</summary>
    protected void serveOnTap(string tutorialKey)
    {
        if (readyToserveItemHolder != null && isClickable)
        {
            if (GameEconomy.instance.getPreffrenceValue(tutorialKey) == 1) ITutorialGuide.current?.offTutorial();
            findId();
            table?.clickedOnItemForServing(gameObject);
            return;
        }
        GetComponent<ProceduralAnimation>()?.Play(clickItemAnimation);
    }

    /// <summary>After delivery or a throw into the bin: the slot is free again and the product goes.</summary>
    public override void onServingAction()
    {
        freeHolder();
        leaveCounter();
    }

    protected void freeHolder()
    {
        isSentToCustomer = false;
        if (readyToserveItemHolder != null) readyToserveItemHolder.isFree = true;
    }

    protected void leaveCounter()
    {
        if (isAutoServeOn) gameObject.SetActive(false);
        else Destroy(gameObject);
    }
}
