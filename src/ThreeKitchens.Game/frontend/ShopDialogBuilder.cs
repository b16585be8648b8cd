/*
 * Builds the boost shop's dialog and wires its buttons to a Shop component that sits on the
 * dialog's own object. Build adds the component first, because the tabs, the pages and the
 * information dialog all store their parts in it or call back into it. What the boosts page sells
 * comes from the packs table, from which BuildPackCard makes one card per entry. Pages and tabs
 * share one numbering, and page 0 is the only page left active. Gem totals are read live by the
 * price labels, while pack sizes are read once, during building.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.motion;
using ThreeKitchens.Game.progression;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// Builds the boost shop dialog, hidden, on its own backdrop: three tabs (boosts, gems, free gems), the
/// four boost packs with their prices (dressed as the upgrade price tags: green when the player can pay,
/// dull rose with a red price when not), the free-gems video button and the boost information dialog.
/// The level map and the restaurants build the same shop.
/// </summary>
public static class ShopDialogBuilder
{
    // What each pack button asks, in gems; the pack sizes are the economy's.
    public const int priceOfInstantCookPack = 30;
    /// <summary>
    /// Used for both the label on the card and the amount handed to the Shop's buy method, so the
    /// price shown and the price asked cannot drift apart.
    /// </summary>
    public const int priceOfNoBurnPack = 35;
    public const int priceOfNoAngryPack = 40;
    public const int priceOfDoubleCoinsPack = 40;

    /// <summary>
    /// The line breaks are fixed by hand to suit the 1000 by 220 text box of the gems page; longer
    /// wording needs new breaks.
    /// </summary>
    public const string gemsPageText =
        "Gems are earned by finishing levels\nand by watching videos.\nSpend them on boosts, upgrades and\nmore time when a level runs out.";
    public const string notEnoughGemsHeading = "Not enough gems!";
    public const string notEnoughGemsText = "Watch a short video for 2 free gems, or finish more levels to earn them.";

    public static readonly Vector2 PanelSize = new(1320, 880);
    public static readonly Vector2 InfoSize = new(760, 480);
    /// <summary>
    /// BuildPackCard derives the info button's corner position from this size, but the 310 step
    /// between cards in BuildBoostsPage is a separate number to change along with the width.
    /// </summary>
    private static readonly Vector2 cardSize = new(280, 470);
    /// <summary>
    /// The index is the page number, so the order must match the pages Build puts in gemsAndCoins.
    /// "Free Gems" at 2 opens the page that is also headed "Not enough gems!".
    /// </summary>
    private static readonly string[] tabCaptions = ["Boosts", "Gems", "Free Gems"];

    /// <summary>
    /// One row of the shop. The name only labels scene objects, while the title is what the player
    /// reads. Size and buy are functions because the table is static: it is filled without needing
    /// a GameEconomy or a Shop, and both are supplied later.
    /// </summary>
    private sealed record Pack(string name, string title, string icon, string info, int price, Func<GameEconomy, int> size, Action<Shop, int> buy);

    /// <summary>
    /// The order sets the cards from left to right and also the slot each stock label takes in
    /// shop.boostersText, so moving an entry moves its label's slot too.
    /// </summary>
    private static readonly Pack[] packs =
    [
        new("Instant Cook", "Instant Cook", "icon_boost_instant_cook",
            "Instant Cook\nFood on the stoves is cooked\nthe moment it lands,\nfor a whole level.",
            priceOfInstantCookPack, e => e.instantBoostPack, (s, p) => s.buyInstantBoost(p)),
        new("No Burn", "No Burn", "icon_boost_no_burn",
            "No Burn\nNothing burns on the stoves,\nhowever long it waits,\nfor a whole level.",
            priceOfNoBurnPack, e => e.noBurntBoostPack, (s, p) => s.buyNoBurntBoost(p)),
        new("No Angry", "Happy Guests", "icon_boost_no_angry",
            "Happy Guests\nNo customer gets angry\nwhile waiting,\nfor a whole level.",
            priceOfNoAngryPack, e => e.noAngryBoostPack, (s, p) => s.buyNoAngryCustomerBoost(p)),
        new("Double Coins", "Double Coins", "icon_boost_double_coins",
            "Double Coins\nEvery coin your customers pay\ncounts twice,\nfor a whole level.",
            priceOfDoubleCoinsPack, e => e.doubeleCoinsBoostPack, (s, p) => s.buydoubleCurrencyBoost(p)),
    ];

    /// <summary>
    /// Builds the shop under <paramref name="parent"/> (the dialog layer); <paramref name="onClose"/> is
    /// the close button. Returns the shop; its object is the dialog, whose parent is its backdrop.
    /// </summary>
    public static Shop Build(Transform parent, IShopScreen? screen, Action onClose)
    {
        var panel = DialogueKit.Dialogue("Shop", parent, PanelSize, "SHOP");
        var shop = panel.AddComponent<Shop>();
        // May be null; the value is stored without being used during building.
        shop.ui = screen;
        // Placed from the panel's top right corner: 1320 / 2 - 50 = 610 and -880 / 2 + 50 = -390.
        // The 96-wide button then ends 2 short of both edges.
        SceneKit.Button("Shop Close Button", panel.transform, new Vector2(PanelSize.X / 2 - 50, -PanelSize.Y / 2 + 50), "ui_close",
            new Vector2(96, 96), "", onClose);
        BuildTabs(shop, panel.transform);
        shop.gemsAndCoins =
        [
            BuildBoostsPage(shop, panel.transform),
            BuildGemsPage(panel.transform),
            BuildNotEnoughGemsPage(shop, panel.transform),
        ];
        // Starts at 1 so that page 0 stays visible, matching the tab that BuildTabs paints green.
        for (int i = 1; i < shop.gemsAndCoins.Length; i++) shop.gemsAndCoins[i]!.SetActive(false);
        // Built under the dialog layer rather than inside the shop's panel, and after it.
        BuildInfoDialogue(shop, parent);
        return shop;
    }

    private static void BuildTabs(Shop shop, Transform panel)
    {
        // Slot 0 is the sprite BuildTabs gives the open tab, slot 1 the one for the others.
        shop.whiteAndBlackSprites = [SceneKit.Sprite("ui_button_green"), SceneKit.Sprite("ui_button_blue")];
        var tabs = new Image?[tabCaptions.Length];
        for (int i = 0; i < tabCaptions.Length; i++)
        {
            // A for loop has one variable for all its passes, so a handler capturing i itself
            // would see its final value, 3, on every tab. The copy gives each handler its own page
            // number.
            int page = i;
            var tab = SceneKit.Button(tabCaptions[i] + " Tab", panel, new Vector2(-340 + 340 * i, -255), i == 0 ? "ui_button_green" : "ui_button_blue",
                new Vector2(310, 90), tabCaptions[i], () => shop.clickOnEnableMode(page), 40);
            tabs[i] = tab.GetComponent<Image>();
        }
        shop.coinsAndGemsImages = tabs;
    }

    // ---- page 0: the boost packs ----

    private static GameObject BuildBoostsPage(Shop shop, Transform panel)
    {
        var page = SceneKit.Node("Boosts Page", panel, new Vector2(0, 90));
        // Centres the cards at x -465, -155, 155 and 465; at 280 wide they leave gaps of 30, and
        // the outer edges at 605 stay inside the panel's half width of 660. The boostersText array
        // is not created here, so Shop must already hold one with a slot for each pack.
        for (int i = 0; i < packs.Length; i++)
            shop.boostersText[i] = BuildPackCard(shop, page.transform, packs[i], new Vector2(-465 + 310 * i, 0));
        return page;
    }

    /// <summary>One pack: its icon, name, size, the stock owned, an info button and the buy button. Returns the stock label.</summary>
    private static Text BuildPackCard(Shop shop, Transform page, Pack pack, Vector2 at)
    {
        var card = SceneKit.Picture(pack.name + " Pack", page, at, "ui_white", cardSize);
        card.color = Palette.PanelBrown.WithAlpha(0.16f);
        SceneKit.Picture(pack.name + " Icon", card.transform, new Vector2(0, -140), pack.icon, new Vector2(150, 150));
        DialogueKit.Body(pack.name + " Title", card.transform, new Vector2(0, -35), pack.title, 38, new Vector2(250, 50));
        // Read once, so a later change of the economy's pack size does not reach the label.
        // Without a GameEconomy at this moment the card shows "x0".
        int size = GameEconomy.instance is { } economy ? pack.size(economy) : 0;
        SceneKit.Label(pack.name + " Pack Size", card.transform, new Vector2(0, 15), "x" + size, 44, Palette.CoinGold);
        DialogueKit.Body(pack.name + " Owned Caption", card.transform, new Vector2(-30, 65), "Owned:", 34, new Vector2(150, 44));
        var owned = DialogueKit.Body(pack.name + " Owned", card.transform, new Vector2(75, 65), "0", 34, new Vector2(70, 44));
        // Sits in the card's top right corner at (102, -197), which leaves 7 between the 62-wide
        // button and the card's edges.
        SceneKit.Button(pack.name + " Info Button", card.transform, new Vector2(cardSize.X / 2 - 38, -cardSize.Y / 2 + 38), "ui_button_blue",
            new Vector2(62, 62), "i", () => shop.clickOnBoostInfo(pack.info), 40);
        // a tap on a pack while the shop closes buys nothing
        var buy = SceneKit.Button(pack.name + " Buy Button", card.transform, new Vector2(0, 165), "ui_button_green", new Vector2(230, 96), "",
            DialoguePop.WhileUp(shop.gameObject, () => pack.buy(shop, pack.price)));
        SceneKit.Picture(pack.name + " Gem Icon", buy.transform, new Vector2(-45, 0), "icon_gem", new Vector2(58, 58));
        // Has to stay a bare number: PriceLook parses this text at each update and leaves the
        // colours alone when it is not an integer.
        var price = SceneKit.Label(pack.name + " Price", buy.transform, new Vector2(30, -2), pack.price.ToString(), 46);
        // The function runs again at every update, so the look follows the gem total. With a price
        // of 30, 29 gems give the red price on dull rose and 30 give the affordable look. No
        // economy counts as 0 gems.
        PriceLook.WatchButton(price, buy.GetComponent<Image>()!, () => GameEconomy.instance?.SET_GET_TOTAL_GEMS_OF_GAME ?? 0);
        return owned;
    }

    // ---- page 1: where gems come from ----

    private static GameObject BuildGemsPage(Transform panel)
    {
        var page = SceneKit.Node("Gems Page", panel, new Vector2(0, 90));
        SceneKit.Picture("Gems Page Icon", page.transform, new Vector2(0, -120), "icon_gem", new Vector2(170, 170));
        DialogueKit.Body("Gems Page Text", page.transform, new Vector2(0, 110), gemsPageText, 42, new Vector2(1000, 220));
        return page;
    }

    // ---- page 2: not enough gems, with the free-gems video ----

    private static GameObject BuildNotEnoughGemsPage(Shop shop, Transform panel)
    {
        var page = SceneKit.Node("Not Enough Gems Page", panel, new Vector2(0, 90));
        SceneKit.Picture("Not Enough Gems Icon", page.transform, new Vector2(0, -120), "icon_gem", new Vector2(150, 150));
        var heading = SceneKit.Label("Not Enough Gems Heading", page.transform, new Vector2(0, -10), notEnoughGemsHeading, 56, Palette.DangerRed);
        heading.outlineColor = Color.clear;
        DialogueKit.Body("Not Enough Gems Text", page.transform, new Vector2(0, 70), notEnoughGemsText, 38, new Vector2(1000, 60));
        // Kept on the shop so that it can reach the video button directly.
        shop.freeCoinsButton = BuildFreeGemsButton(shop, page.transform, new Vector2(0, 200));
        return page;
    }

    /// <summary>Plays a rewarded video; the video's reward goes to the shop.</summary>
    private static GameObject BuildFreeGemsButton(Shop shop, Transform page, Vector2 at)
    {
        // The click action only plays a sound, and does nothing without a SoundManager. The video
        // and its reward hang on the component added below, which is given the shop.
        var button = SceneKit.Button("Free Gems Button", page, at, "ui_button_green", new Vector2(420, 120), "",
            () => SoundManager.instance?.buttonSound(1));
        SceneKit.Label("Free Gems Caption", button.transform, new Vector2(-70, -2), "Watch", 46);
        SceneKit.Picture("Free Gems Icon", button.transform, new Vector2(70, 0), "icon_gem", new Vector2(64, 64));
        // Takes the amount from Shop.gemsForVideo, whereas notEnoughGemsText spells out "2 free
        // gems"; a change to the constant needs that sentence changed as well.
        SceneKit.Label("Free Gems Amount", button.transform, new Vector2(145, -2), "+" + Shop.gemsForVideo, 46, Palette.CoinGold);
        var rewarded = button.gameObject.AddComponent<Vantrel_Rewarded_Canvas>();
        rewarded.shop = shop;
        return button.gameObject;
    }

    // ---- the information dialog, over the shop ----

    private static void BuildInfoDialogue(Shop shop, Transform parent)
    {
        var panel = DialogueKit.Dialogue("Boost Info", parent, InfoSize, "Boost");
        shop.infoDialogue = panel;
        // Starts empty. Each info button passes its pack's text to clickOnBoostInfo, and that text
        // opens with the boost's title because the dialog's own title is just "Boost".
        shop.infoText = DialogueKit.Body("Boost Info Text", panel.transform, new Vector2(0, -20), "", 40, new Vector2(640, 200));
        DialogueKit.Button("Boost Info OK Button", panel.transform, new Vector2(0, 150), "ui_button_green", "OK", shop.clickOnOKbutton,
            new Vector2(280, 100));
    }
}
