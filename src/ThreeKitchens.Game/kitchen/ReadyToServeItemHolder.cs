using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.kitchen;

/// <summary>
/// A slot on the counter where one finished product waits. It exists from its machine's upgrade
/// level <see cref="unlockNumber"/> on; below it the slot keeps its scene state (hidden, locked).
/// </summary>
public class ReadyToServeItemHolder : Component
{
    public Table? table;
    public ReadyToServeItemHolderManager? readyToServeItemHolderManager;
    /// <summary>The slot's look per machine upgrade level.</summary>
    public Sprite[] upgradeImage = [];
    public bool isFree;
    public bool isLocked = true;
    public int unlockNumber;
    /// <summary>Seconds of each leg of a product's flight to the slot.</summary>
    public float reachingTime = 0.2f;
    /// <summary>World positions of the flight: the waypoint, then the resting place.</summary>
    public Vector2[] positionOfItem = [];

    public virtual void placeItemOnPosition(GameObject item) => flyIn(item);

    /// <summary>The product settles as in every slot, then the tutorial hears that it has landed here.</summary>
    protected void placeTellingTutorial(GameObject item, string tutorialStep)
    {
        flyIn(item);
        if (table != null) table.sendIDForTutorial(tutorialStep);
        else ITutorialGuide.current?.sendIDForTutorial(tutorialStep);
    }

    /// <summary>
    /// A product that waits here for its toppings is kept in <paramref name="held"/> and takes its kind's price as it
    /// lands; on the levels that <paramref name="steps"/> names the tutorial hears of the landing.
    /// </summary>
    protected void placeForToppings<T>(GameObject item, ref T? held, int price, TutorialSteps steps) where T : OrderServingScript
    {
        held = item.GetComponent<T>();
        if (held != null) held.priceOfServingItem = price;
        flyIn(item);
        var step = steps.At(GameEconomy.instance.levelNumber);
        if (step != null) table?.sendIDForTutorial(step);
    }

    /// <summary>The product records its slot, flies in two legs, growing to full size, and settles as the slot's child.</summary>
    private void flyIn(GameObject item)
    {
        var product = item.GetComponent<ReadyToServeItems>();
        if (product != null) product.readyToserveItemHolder = this;
        isFree = false;
        var moving = item.transform;
        moving.DOKill();
        moving.SetParent(transform.parent, true);
        moving.DOScale(1f, reachingTime);
        var waypoint = positionOfItem.Length > 0 ? positionOfItem[0] : transform.position;
        var rest = positionOfItem.Length > 1 ? positionOfItem[1] : waypoint;
        DOTween.Sequence()
            .Append(moving.DOMove(waypoint, reachingTime))
            .Append(moving.DOMove(rest, reachingTime))
            .OnComplete(() => settle(item))
            .SetTarget(moving);
    }

    private void settle(GameObject item)
    {
        // A product tapped on its way is already flying to a customer.
        if (item == null || item.GetComponent<OrderServingScript>() is { isSentToCustomer: true }) return;
        item.transform.SetParent(transform, true);
        item.transform.localScale = Vector3.One;
    }

    public virtual void upgradeHolders() => open();

    /// <summary>Whether the machine's level has reached this slot.</summary>
    protected bool isOpenAt(int machineLevel) => machineLevel >= unlockNumber;

    /// <summary>Opens the slot, in the look of its machine's level, when that level (read from <paramref name="machineUpgradeKey"/>) has reached it.</summary>
    protected void openWithMachine(string machineUpgradeKey)
    {
        var level = Math.Max(0, GameEconomy.instance.getPreffrenceValue(machineUpgradeKey));
        if (!isOpenAt(level)) return;
        var image = GetComponent<Image>();
        if (image != null)
        {
            image.enabled = true;
            if (upgradeImage.Length > 0)
            {
                image.sprite = upgradeImage[Math.Min(level, upgradeImage.Length - 1)];
                image.SetNativeSize();
            }
        }
        open();
    }

    /// <summary>The slot is shown, free and unlocked.</summary>
    protected void open()
    {
        gameObject.SetActive(true);
        isFree = true;
        isLocked = false;
    }
}
