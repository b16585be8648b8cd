using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>The soup base: it cooks first on a soup stove and then waits there for a chicken, corn or tomato.</summary>
public class Table3_Soup : Table3_CookingItem
{
    public override void upgradeItems()
    {
        DoActiveItems();
        upgradeCookingItem(GameConstants.upgradeTable3Soup, GameConstants.table3Soup);
    }

    public override void setPrice() => priceOfItem = GameEconomy.instance.PRICE_OF_TABLE_3_SOUP;

    /// <summary>A soup simmers rather than glows.</summary>
    protected override void dressForStove()
    {
        base.dressForStove();
        foreach (var image in liquidImages())
        {
            image.glow = false;
            image.liquid = true;
        }
    }

    /// <summary>The soup's own image and its cooked look in its first child.</summary>
    public IEnumerable<Engine.Image> liquidImages()
    {
        var own = GetComponent<Engine.Image>();
        if (own != null) yield return own;
        if (transform.childCount == 0) yield break;
        var cooked = transform.GetChild(0).gameObject.GetComponent<Engine.Image>();
        if (cooked != null) yield return cooked;
    }
}
