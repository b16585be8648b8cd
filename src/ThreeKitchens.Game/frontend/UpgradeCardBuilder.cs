/*
 * Builds one card and returns its UpgradeItems component with the fields filled in. Build creates
 * the card, adds the item's component to the tappable picture, then calls the helpers, each of
 * which creates one badge and stores it on the item. Prices stay empty and the ribbon and
 * recommendation badge start hidden, while the lock crate starts visible; changing these is left
 * to whoever holds the item. Y grows downwards, so a negative half height is the top edge.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.progression.upgrades;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// One card of an upgrade window: the card with the item's name, and the item itself (its picture,
/// tappable) whose child 0 holds the price tag, the finished ribbon, the lock crate and, last, the
/// recommendation badge.
/// </summary>
internal static class UpgradeCardBuilder
{
    private static readonly Vector2 tagSize = new(170, 56);
    /// <summary>
    /// This order becomes the index in item.differentButtons, so moving a look changes what each
    /// index shows.
    /// </summary>
    private static readonly string[] tagLooks = [UpgradeWindowArt.TagLocked, UpgradeWindowArt.Tag, UpgradeWindowArt.TagAffordable];
    private const string finishedCaption = "MAX";

    public static UpgradeItems Build(Transform window, UpgradeItemCatalog.Entry entry, int gp, Vector2 at, Vector2 cardSize, UpgradeItemsManager manager)
    {
        var card = SceneKit.Picture(entry.name + " Card", window, at, UpgradeWindowArt.Card, cardSize);
        var name = DialogueKit.Body(entry.name + " Name", card.transform, new Vector2(0, -cardSize.Y / 2 + 27), entry.name, 30,
            new Vector2(cardSize.X - 24, 38));
        name.bestFit = true;

        var itemAt = new Vector2(0, -10);
        var picture = SceneKit.Picture(entry.name, card.transform, itemAt, entry.pictures[0], tappable: true);
        picture.gameObject.AddComponent<Button>();
        var item = entry.add(picture.gameObject);
        item.upgradeItemsManager = manager;
        item.nameOfItem = entry.name;
        item.tableNumber = gp;
        item.upgradeImages = UpgradeItemCatalog.Pictures(entry.pictures);
        item.differentButtons = UpgradeItemCatalog.Pictures(tagLooks);
        DialogRowPictures(item, entry);

        // Has to be the first node made under the picture, since it is expected there as child 0.
        // The calls below then fix the order of the badges: tag, ribbon, crate, recommendation.
        var badges = SceneKit.Node(entry.name + " Badges", picture.transform, Vector2.Zero).transform;
        // Turns a place on the card into one relative to the picture, which sits 10 above the
        // card's centre. On a card 300 high, 150 - 40 = 110 becomes 120.
        var tagAt = new Vector2(0, cardSize.Y / 2 - 40) - itemAt;
        BuildPriceTag(item, badges, entry.name, tagAt);
        BuildFinishedRibbon(item, badges, entry.name, tagAt);
        BuildLockBox(item, badges, entry.name, tagAt);
        var marker = SceneKit.Picture(entry.name + " Recommended", badges, new Vector2(cardSize.X / 2 - 30, -cardSize.Y / 2 + 72) - itemAt,
            UpgradeWindowArt.Recommended, new Vector2(62, 62));
        marker.gameObject.SetActive(false);
        return item;
    }

    /// <summary>Coins or a clock for the advantage row, the element itself for the quantity row; none where the row has nothing to show.</summary>
    private static void DialogRowPictures(UpgradeItems item, UpgradeItemCatalog.Entry entry)
    {
        var row = UpgradeRows.Of(item);
        // Both slots get the same icon because only the value beside it changes; the quantity row
        // below instead shows the item's first and second look.
        if (row.hasAdvantage)
        {
            string icon = row.kind == UpgradeKind.Price ? "icon_coin" : "icon_clock";
            item.advantageImage = UpgradeItemCatalog.Pictures([icon, icon]);
        }
        if (row.hasQuantity) item.quantityImage = UpgradeItemCatalog.Pictures([entry.pictures[0], entry.pictures[1]]);
    }

    private static void BuildPriceTag(UpgradeItems item, Transform badges, string name, Vector2 at)
    {
        var tag = SceneKit.Picture(name + " Price Tag", badges, at, UpgradeWindowArt.Tag, tagSize, tappable: true);
        SceneKit.Picture(name + " Price Coin", tag.transform, new Vector2(-54, -1), "icon_coin", new Vector2(44, 44));
        // Left empty here and kept on the item, which is how the price gets filled in later.
        item.coinsInfoText = SceneKit.Label(name + " Price", tag.transform, new Vector2(16, -2), "", 36, box: new Vector2(110, 46));
        item.priceInfo = tag.gameObject;
    }

    private static void BuildFinishedRibbon(UpgradeItems item, Transform badges, string name, Vector2 at)
    {
        var ribbon = SceneKit.Picture(name + " Finished", badges, at, UpgradeWindowArt.Finished, tagSize);
        SceneKit.Label(name + " Finished Caption", ribbon.transform, new Vector2(16, -2), finishedCaption, 34, box: new Vector2(90, 44));
        ribbon.gameObject.SetActive(false);
        item.finishUpgradeImage = ribbon;
    }

    /// <summary>The crate over a locked item, naming the level that opens it over the empty tag.</summary>
    private static void BuildLockBox(UpgradeItems item, Transform badges, string name, Vector2 tagAt)
    {
        var box = SceneKit.Picture(name + " Lock Box", badges, Vector2.Zero, UpgradeWindowArt.LockBox, tappable: true);
        var row = UpgradeRows.Of(item);
        // Without an opening level the crate carries no caption. The crate sits at the centre of
        // the badges, so tagAt holds for its label unchanged and puts the text where the tag is.
        if (row.opensAt > 0)
            SceneKit.Label(name + " Opens At", box.transform, tagAt, "Level " + row.unlockLevel, 32, box: new Vector2(150, 44));
        item.boxImage = box;
    }
}
