using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>
/// A soup stove cooks in two stages: the soup base first, which then waits (the stove still counts as free), then
/// the chicken, corn or tomato added to it. Only the finished soup burns, and it burns on every level.
/// </summary>
public class Table3_SoupStove : Table3_Stove
{
    public bool isMixtureAdded;
    public bool isMixtureCooked;

    /// <summary>Closed, whatever the upgrades, until the player has gone past the restaurant's first level.</summary>
    public override void upgradeItems()
    {
        var bought = GameEconomy.instance.getPreffrenceValue(GameConstants.unlockTable3SoupStoves);
        if (bought >= unlockedNumber && GameEconomy.instance.getPreffrenceValue(GameConstants.levelNumber) > Table3Stations.tutorialLevel)
        {
            isLocked = false;
            isFree = true;
            lockOfStove?.SetActive(false);
        }
        var image = GetComponent<Image>();
        var look = Math.Clamp(bought, 0, 2);
        if (image != null && look < upgradeLooks.Length) image.sprite = upgradeLooks[look];
    }

    public override void setTimes() => setTimesFrom(Table3Statistics.TIMER_OF_COOKING_TABLE_3_SOUP_STOVE, Table3Statistics.TIMER_OF_BURNING_TABLE_3_SOUP_STOVE);

    public override void playCookingSound() => SoundManager.instance?.boilingSound(1);

    /// <summary>Stage 1: the base goes on and cooks; the stove stays free for the add-on.</summary>
    public override void getItem(GameObject item)
    {
        base.getItem(item);
        isMixtureAdded = true;
        isFree = true;
    }

    /// <summary>A cooked base only readies the soup for its add-on; the soup is done when the add-on has cooked in it.</summary>
    public override bool finishesCooking(GameObject item)
    {
        if (isMixtureCooked) return true;
        isMixtureCooked = true;
        return false;
    }

    public override bool waitsForAddIn => canAdOnAdded();

    public bool canAdOnAdded() => isFree && !isLocked && isMixtureAdded && isMixtureCooked && soup != null;

    private Table3_Soup? soup => itemOnStove != null ? itemOnStove.GetComponent<Table3_Soup>() : null;

    /// <summary>Stage 2: the add-on rides hidden inside the soup, which takes its looks and cooks again.</summary>
    public void addAdonInSoup(GameObject adOn)
    {
        var soupItem = soup;
        var addition = adOn.GetComponent<CookingItem>();
        if (soupItem == null || addition == null) return;
        (addition as Table3_Chicken)?.releaseHolder();
        addition.isClickable = false;

        soupItem.imagesTransforamtion = [.. addition.imagesTransforamtion];
        var raw = soupItem.GetComponent<Image>();
        if (raw != null && addition.imagesTransforamtion.Length > 0)
        {
            raw.sprite = addition.imagesTransforamtion[0];
            raw.color = raw.color with { a = 1 };
        }
        var cooked = soupItem.transform.childCount > 0 ? soupItem.transform.GetChild(0).gameObject.GetComponent<Image>() : null;
        if (cooked != null && addition.imagesTransforamtion.Length > 1)
        {
            cooked.sprite = addition.imagesTransforamtion[1];
            cooked.color = cooked.color with { a = 0 };
        }
        soupItem.itemInPlateImage = addition.itemInPlateImage;

        adOn.transform.DOKill();
        adOn.transform.position = positionOfItem != null ? positionOfItem.position : transform.position;
        adOn.transform.SetParent(soupItem.transform, worldPositionStays: true);
        adOn.transform.localScale = System.Numerics.Vector3.One;
        adOn.SetActive(false);

        base.getItem(soupItem.gameObject);
    }

    public override void playTutorial()
    {
        int level = GameEconomy.instance.levelNumber;
        if (level == 43)
        {
            if (GameEconomy.instance.getPreffrenceValue(GameConstants.table3ChickenClickToturial) == 1) sendTutorialStep(Table3Stations.soupDishes);
            return;
        }
        sendTutorialStep(Table3Stations.soupDishes);
    }

    public override void doFreeStoves()
    {
        isMixtureAdded = false;
        isMixtureCooked = false;
        base.doFreeStoves();
    }
}
