/*
 * Builds two panels under one parent and hands their changeable parts to the UpgradesAndLevelUI,
 * which also receives the taps. BuildPurchase has to run before BuildOffer: it creates the
 * seven-slot text array and fills slots 0 to 2, and the offer fills 3 to 6 of the same array. The
 * texts for names, prices and amounts are created empty and reach the ui through its fields. Y
 * grows downwards, so the close buttons sit at a negative and the buy buttons at a positive
 * height.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.progression;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// The purchase dialog of an upgrade item and the all-coins-plus-gems offer opened from it, both on
/// one backdrop: the offer keeps the backdrop up while the purchase dialog pops away under it.
/// </summary>
internal static class UpgradePurchaseDialogBuilder
{
    public static readonly Vector2 PurchaseSize = new(900, 760);
    public static readonly Vector2 OfferSize = new(820, 620);
    public const string buyCaption = "Upgrade";
    public const string offerTitle = "Not Enough Coins";
    public const string shortOfCoinsText = "Short of coins? Use them all, plus gems:";
    public const string offerText = "Pay with every coin you have, plus gems:";
    public const string offerBuyCaption = "Buy";

    private static readonly Vector2 rowSize = new(680, 100);

    public static void Build(LevelMapParts parts)
    {
        var ui = parts.ui;
        var purchase = DialogueKit.Dialogue("Upgrade Item", parts.dialogs, PurchaseSize, "");
        ui.upgradeItemDialogue = purchase;
        // The title is created empty and fetched as the first Text, before BuildPurchase adds
        // others. Inactive objects are included so that it is found even while the dialog is
        // hidden.
        ui.nameOfUpgrade = purchase.GetComponentInChildren<Text>(includeInactive: true);
        BuildPurchase(ui, purchase.transform);
        // Made a child of the purchase dialog's parent, not of the dialog, so that hiding the
        // dialog does not hide the offer.
        var offer = SceneKit.Picture("Coins And Gems Dialogue", purchase.transform.parent, Vector2.Zero, "ui_panel", OfferSize, tappable: true).gameObject;
        DialogueKit.Title(offer.transform, new Vector2(0, -OfferSize.Y / 2 + DialogueKit.TitleDrop), offerTitle, OfferSize.X - 80);
        BuildOffer(ui, offer.transform);
        offer.SetActive(false);
        ui.outOfCurrencyDialogue = offer;
    }

    private static void BuildPurchase(UpgradesAndLevelUI ui, Transform panel)
    {
        SceneKit.Button("Upgrade Item Close Button", panel, new Vector2(PurchaseSize.X / 2 - 50, -PurchaseSize.Y / 2 + 50), "ui_close",
            new Vector2(96, 96), "", ui.clickOnCrossButtonOfUpgradeDialogue);
        (ui.quatityInformationPart, ui.quantityImageOfDialogue, ui.textQuantityOfDialogue) = BuildChangeRow(panel, "Quantity", new Vector2(0, -200));
        (ui.advantageInformationPart, ui.advatageImageOfDialogue, ui.textAdvantageOfDialogue) = BuildChangeRow(panel, "Advantage", new Vector2(0, -80));

        // Slots: 0 the price, 1 and 2 the coins and gems when short, 3 the offer's price, 4 the
        // coins held, 5 and 6 the offer's coins and gems. Code that fills the texts depends on
        // these positions.
        var texts = new Text?[7];
        var priceLine = SceneKit.Node("Upgrade Price Line", panel, new Vector2(0, 40)).transform;
        SceneKit.Picture("Upgrade Price Coin", priceLine, new Vector2(-60, 0), "icon_coin", new Vector2(70, 70));
        texts[0] = DialogueKit.Body("Upgrade Price", priceLine, new Vector2(50, -2), "", 60, new Vector2(200, 76));

        var shortRow = SceneKit.Node("Upgrade Coins And Gems", panel, new Vector2(0, 150));
        DialogueKit.Body("Upgrade Coins And Gems Caption", shortRow.transform, new Vector2(0, -40), shortOfCoinsText, 34, new Vector2(720, 44));
        (texts[1], texts[2]) = BuildCoinsPlusGems(shortRow.transform, "Upgrade Short", new Vector2(0, 18), 44);
        // Starts hidden like the two change rows, which leaves the price line as the only row
        // until the ui shows more.
        shortRow.SetActive(false);
        ui.dialogueInformationPart = shortRow;

        ui.upgradeBuyButton = DialogueKit.Button("Upgrade Buy Button", panel, new Vector2(0, PurchaseSize.Y / 2 - 90), "ui_button_green", buyCaption,
            ui.clickOnBuyUpgradeButton, new Vector2(380, 110));
        // Rows the item has no use for take no room: the panel closes up around the ones shown.
        var rows = LineUp.Add(panel.gameObject, new Vector2(0, -25), new Vector2(0, 120), ui.quatityInformationPart!.transform,
            ui.advantageInformationPart!.transform, priceLine, shortRow.transform);
        // The title and the close button are found by name, so renaming the button where it is
        // created would break this lookup. The two lists keep what sits above the rows apart from
        // what sits below them.
        FitToLine.Add(rows, panel.gameObject.GetComponent<Image>()!, [panel.Find("Title")!, panel.Find("Upgrade Item Close Button")!],
            [ui.upgradeBuyButton.transform]);
        // Has to be stored before BuildOffer runs, which reads the array back from the ui.
        ui.textOfInformation = texts;
    }

    /// <summary>A hidden row "[picture] from -> [picture] to" on its pale strip.</summary>
    private static (GameObject row, Image?[] images, Text?[] texts) BuildChangeRow(Transform panel, string name, Vector2 at)
    {
        var row = SceneKit.Picture(name + " Row", panel, at, UpgradeWindowArt.Row, rowSize);
        var images = new Image?[2];
        var texts = new Text?[2];
        for (int i = 0; i < 2; i++)
        {
            // The first pair puts its picture at -200 and its value at -100, the second at 130 and
            // 230; the arrow at -20 stands in the gap between them.
            float x = i == 0 ? -200 : 130;
            images[i] = SceneKit.Picture(name + " Picture " + i, row.transform, new Vector2(x, 0), "icon_coin", new Vector2(80, 70));
            texts[i] = DialogueKit.Body(name + " Value " + i, row.transform, new Vector2(x + 100, -2), "", 54, new Vector2(110, 70));
        }
        SceneKit.Picture(name + " Arrow", row.transform, new Vector2(-20, 0), "ui_arrow_right", new Vector2(64, 64));
        row.gameObject.SetActive(false);
        return (row.gameObject, images, texts);
    }

    /// <summary>"[coin] coins + [gem] gems" in one line; returns the two amounts.</summary>
    private static (Text coins, Text gems) BuildCoinsPlusGems(Transform parent, string name, Vector2 at, float fontSize)
    {
        var line = SceneKit.Node(name + " Line", parent, at).transform;
        // Pictures and boxes grow with the font while the horizontal places stay fixed: size 44
        // gives pictures of 52.8, size 52 gives 62.4. A much larger font would make the parts
        // overlap.
        SceneKit.Picture(name + " Coin", line, new Vector2(-190, 0), "icon_coin", new Vector2(fontSize * 1.2f, fontSize * 1.2f));
        var coins = DialogueKit.Body(name + " Coins", line, new Vector2(-90, -2), "", fontSize, new Vector2(150, fontSize * 1.3f));
        DialogueKit.Body(name + " Plus", line, new Vector2(10, -2), "+", fontSize, new Vector2(40, fontSize * 1.3f));
        SceneKit.Picture(name + " Gem", line, new Vector2(80, 0), "icon_gem", new Vector2(fontSize * 1.2f, fontSize * 1.2f));
        var gems = DialogueKit.Body(name + " Gems", line, new Vector2(170, -2), "", fontSize, new Vector2(130, fontSize * 1.3f));
        return (coins, gems);
    }

    private static void BuildOffer(UpgradesAndLevelUI ui, Transform panel)
    {
        SceneKit.Button("Coins And Gems Close Button", panel, new Vector2(OfferSize.X / 2 - 50, -OfferSize.Y / 2 + 50), "ui_close",
            new Vector2(96, 96), "", ui.clickOnCrossButtonOfOutOfCurrencyDialogue);
        // The array made in BuildPurchase, shared and not copied, so the slots set below appear in
        // ui.textOfInformation at once.
        var texts = ui.textOfInformation;
        SceneKit.Picture("Offer Price Coin", panel, new Vector2(-120, -110), "icon_coin", new Vector2(66, 66));
        texts[3] = DialogueKit.Body("Offer Price", panel, new Vector2(-10, -112), "", 56, new Vector2(150, 72));
        texts[4] = DialogueKit.Body("Offer Coins Held", panel, new Vector2(130, -108), "", 44, new Vector2(150, 60));
        // The coins held stand in red beside the price, marking the amount that falls short.
        texts[4]!.color = Palette.DangerRed;
        DialogueKit.Body("Offer Caption", panel, new Vector2(0, -20), offerText, 36, new Vector2(720, 48));
        (texts[5], texts[6]) = BuildCoinsPlusGems(panel, "Offer", new Vector2(0, 60), 52);
        ui.offerBuyButton = DialogueKit.Button("Offer Buy Button", panel, new Vector2(0, OfferSize.Y / 2 - 90), "ui_button_green", offerBuyCaption,
            ui.clickOnBuyUpgradeFromOutOfCurrencyButton, new Vector2(340, 110));
    }
}
