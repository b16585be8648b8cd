/*
 * Keeps chickens in numbered places: havingChicken marks which are taken and positionOfItem gives
 * their coordinates. upgradeHolders must run first, because it sizes the flags and opens the
 * board. The holder manager then checks isAnyPositionFree and passes getFreePosition to
 * placeItemOnPosition, which claims the place and slides the chicken in. The chicken keeps its
 * board and place number, and its releaseHolder gives the place back through releasePosition.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>The board where steamed chickens wait: one place per steamer level and one more (1, 2 or 3).</summary>
public class Table3_ChickenHolder : Table3_ReadyToServeItemHolder
{
    public Vector2[] upgradePositions1 = [];
    public Vector2[] upgradePositions2 = [];
    public Vector2[] upgradePositions3 = [];
    public bool[] havingChicken = [];
    public Sprite[] upgradedSprite = [];
    public Sprite[] onionImages = [];
    public Image? onion;

    public override void upgradeHolders()
    {
        int level = Math.Clamp(GameEconomy.instance.getPreffrenceValue(GameConstants.upgradeTable3ChickenSteamer), 0, 2);
        unlockNumber = level;
        var image = GetComponent<Image>();
        if (image != null && level < upgradedSprite.Length)
        {
            image.sprite = upgradedSprite[level];
            image.SetNativeSize();
        }
        if (onion != null && level < onionImages.Length)
        {
            onion.sprite = onionImages[level];
            onion.SetNativeSize();
        }
        // Level 0 gives one place and level 2 gives three; a new array is all false, so each place
        // starts free.
        havingChicken = new bool[level + 1];
        positionOfItem = level switch { 0 => upgradePositions1, 1 => upgradePositions2, _ => upgradePositions3 };
        open();
    }

    public bool isAnyPositionFree() => Array.IndexOf(havingChicken, false) >= 0;

    public int getFreePosition()
    {
        // A full board yields the array's length, an index that placeItemOnPosition rejects by
        // destroying the item.
        int free = Array.IndexOf(havingChicken, false);
        return free < 0 ? havingChicken.Length : free;
    }

    public void releasePosition(int position)
    {
        if (position >= 0 && position < havingChicken.Length) havingChicken[position] = false;
    }

    public void placeItemOnPosition(GameObject item, int position)
    {
        if (position < 0 || position >= havingChicken.Length) { Destroy(item); return; }
        // Claimed before the slide starts, so another chicken arriving meanwhile gets a different
        // place.
        havingChicken[position] = true;
        var moving = item.transform;
        moving.DOKill();
        moving.DOScale(1f, reachingTime);
        moving.SetParent(transform.parent, true);
        var chicken = item.GetComponent<Table3_Chicken>();
        if (chicken != null)
        {
            chicken.table3_ChickenHolder = this;
            chicken.aquireNumber = position;
            chicken.unlockParticles?.SetActive(false);
        }
        moving.localScale = Vector3.One;
        var place = position < positionOfItem.Length ? positionOfItem[position] : (Vector2)transform.position;
        moving.DOMove(place, reachingTime).OnComplete(() =>
        {
            // A chicken released during the slide has a null holder by now; stopping here keeps
            // the board from taking it back as a child.
            if (item == null || chicken is { table3_ChickenHolder: null }) return;
            if (GameEconomy.instance.levelNumber == 43) ITutorialGuide.current?.sendIDForTutorial("T3_B1");
            moving.SetParent(transform, true);
            moving.SetAsFirstSibling();
            moving.localScale = Vector3.One;
        });
    }
}
