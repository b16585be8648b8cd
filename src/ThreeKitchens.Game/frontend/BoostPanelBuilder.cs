/*
 * Fills the boost row of the target screen and adds the two dialogs a boost can lead to, passing
 * every widget that changes later to the BoostsManager or to the boost's own component. The looks
 * table drives the icons: its order sets both their place in the row and their boostNumber. The
 * dialogs are built once and shared by the boosts, so their texts start empty and have to be
 * filled before they are shown. Build needs the target screen's boost row to exist already.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.boosts;
using ThreeKitchens.Game.motion;

namespace ThreeKitchens.Game.frontend;

/// <summary>Builds the four boost icons of the target screen and their buy and locked dialogs on the level map.</summary>
public static class BoostPanelBuilder
{
    public static readonly Vector2 IconSize = new(124, 124);
    /// <summary>
    /// Distance between icon centres. It leaves 66 between icons of 124 and just 10 between two
    /// recommended ribbons, which are 180 wide.
    /// </summary>
    public const float IconSpacing = 190;
    public static readonly Vector2 BuyDialogSize = new(860, 640);
    public static readonly Vector2 LockedDialogSize = new(720, 460);
    public static readonly Color LockedTint = new(0.86f, 0.86f, 0.86f, 1f);
    public const string recommendedText = "Recommended";

    /// <summary>
    /// What differs between the boosts. The attach function is there because each boost is its own
    /// component type: it adds that type to the icon and returns it as Boosts, so BuildIcon can
    /// treat them alike.
    /// </summary>
    private sealed record BoostLook(string name, string sprite, string statement, string unlockText, string[] recommended, Func<GameObject, Boosts> attach);

    // In boostNumber order: 1 instant cook, 2 no burn, 3 no angry customers, 4 double coins.
    private static readonly BoostLook[] looks =
    [
        new("Instant Cook", "icon_boost_instant_cook", "Instant Cook: food on the stoves is cooked the moment it lands.",
            UnlockText(InstantCookBoost.unlockedAfterLevel), BoostRecommendations.InstantCook, go => go.AddComponent<InstantCookBoost>()),
        new("No Burn", "icon_boost_no_burn", "No Burn: nothing burns on the stoves, however long it waits.",
            UnlockText(SaveBurnBoost.unlockedAfterLevel), BoostRecommendations.NoBurn, go => go.AddComponent<SaveBurnBoost>()),
        new("Happy Guests", "icon_boost_no_angry", "Happy Guests: no customer gets angry while waiting.",
            UnlockText(NoAngryCustomerBoost.unlockedAfterLevel), BoostRecommendations.NoAngryCustomer, go => go.AddComponent<NoAngryCustomerBoost>()),
        new("Double Coins", "icon_boost_double_coins", "Double Coins: every coin your customers pay counts twice.",
            UnlockText(DoubleCoinsBoost.unlockedAfterLevel), BoostRecommendations.DoubleCoins, go => go.AddComponent<DoubleCoinsBoost>()),
    ];

    /// <summary>
    /// A boost opens once the highest completed level is above its threshold: completing level
    /// threshold + 1 opens it for the level after that.
    /// </summary>
    public static string UnlockText(int unlockedAfterLevel) => "Unlocks at Level " + (unlockedAfterLevel + 2);

    public static void Build(LevelMapParts parts)
    {
        var manager = parts.boostsManager;
        // Stops before anything is assigned or built when the row is missing.
        var row = parts.boostRow ?? throw new InvalidOperationException("The target screen must be built before its boost row is filled.");
        // Select alone would build nothing yet; ToArray runs it through, creating the icons from
        // left to right. Index 0 of the array is therefore the boost with number 1.
        manager.boosts = looks.Select((look, i) => BuildIcon(row, manager, look, i)).ToArray();
        BuildBuyDialogue(parts.dialogs, manager);
        BuildLockedDialogue(parts.dialogs, manager);
    }

    /// <summary>
    /// An icon starts in its locked look, with the lock art and a grey tint; the boost's real
    /// picture is only stored in changeImage for later. The component is attached before the button
    /// so that the tap can be bound to its clickOnBoost.
    /// </summary>
    private static Boosts BuildIcon(Transform row, BoostsManager manager, BoostLook look, int index)
    {
        // Spreads the icons evenly around the row's centre: four of them stand at -285, -95, 95
        // and 285.
        var at = new Vector2((index - (looks.Length - 1) / 2f) * IconSpacing, -8);
        var icon = SceneKit.Picture(look.name + " Boost", row, at, BoostPanelArt.Locked, IconSize, tappable: true);
        icon.color = LockedTint;
        var boost = look.attach(icon.gameObject);
        icon.gameObject.AddComponent<Button>().onClick.AddListener(boost.clickOnBoost);
        boost.boostsManager = manager;
        // Numbers start at 1 while the table and the manager's array start at 0.
        boost.boostNumber = index + 1;
        boost.changeImage = SpriteRegistry.Get(look.sprite);
        boost.textForStatemt = look.statement;
        boost.unlockReqString = look.unlockText;
        // A copy, so a change to the component's array does not reach the shared recommendation
        // table.
        boost.recomendedLevels = look.recommended.ToArray();

        // The order of these calls fixes the child order under the icon: chosen look 0, not chosen
        // look 1, ribbon 2. Inserting another child before them would shift those positions.
        ChosenLook(icon.transform);
        boost.textForNumberOfBoosts = NotChosenLook(icon.transform);
        boost.Recomended = RecommendedRibbon(icon.transform);
        return boost;
    }

    // Child 0: a green halo and a tick.
    private static void ChosenLook(Transform icon)
    {
        // The ring is 1.18 times the icon, about 146 across, so it stands out by 11 on each side.
        // The tick takes the same corner as the stock badge, so the two looks must not be active
        // together.
        var look = SceneKit.Node("Chosen", icon, Vector2.Zero);
        SceneKit.Picture("Chosen Ring", look.transform, Vector2.Zero, BoostPanelArt.ChosenRing, IconSize * 1.18f);
        SceneKit.Picture("Chosen Tick", look.transform, new Vector2(46, -46), BoostPanelArt.Tick, new Vector2(56, 56));
        look.SetActive(false);
    }

    // Child 1: the stock badge, "+" while the stock is empty.
    private static Text NotChosenLook(Transform icon)
    {
        // The badge parts hang under one node, so a single switch shows or hides them all. It
        // starts hidden because a locked icon shows neither look; the count label is returned for
        // the boost to update.
        var look = SceneKit.Node("Not Chosen", icon, Vector2.Zero);
        var badge = SceneKit.Picture("Stock Badge", look.transform, new Vector2(46, -46), "ui_circle", new Vector2(54, 54));
        badge.color = Palette.DangerRed;
        var ring = SceneKit.Picture("Stock Badge Rim", badge.transform, Vector2.Zero, "ui_circle", new Vector2(54, 54));
        ring.color = Color.white.WithAlpha(0.22f);
        ring.transform.localScale = new Vector3(0.8f, 0.8f, 1);
        var count = SceneKit.Label("Stock Count", badge.transform, new Vector2(0, -1), Boosts.emptyStockText, 34, box: new Vector2(46, 40));
        look.SetActive(false);
        return count;
    }

    /// <summary>
    /// The caption is a child of the ribbon, so toggling the returned object covers both.
    /// </summary>
    private static GameObject RecommendedRibbon(Transform icon)
    {
        var ribbon = SceneKit.Picture("Recommended", icon, new Vector2(0, 70), BoostPanelArt.Ribbon, new Vector2(180, 44));
        SceneKit.Label("Recommended Caption", ribbon.transform, new Vector2(0, -1), recommendedText, 24, box: new Vector2(148, 30));
        ribbon.gameObject.SetActive(false);
        return ribbon.gameObject;
    }

    /// <summary>
    /// Creates every variant of the dialog at once: a price to pay, a shortage of gems, or a free
    /// boost. Opening it is then a matter of switching parts on, not building them.
    /// </summary>
    private static void BuildBuyDialogue(Transform dialogs, BoostsManager manager)
    {
        var panel = DialogueKit.Dialogue("Boost", dialogs, BuyDialogSize, "BOOST");
        var p = panel.transform;
        manager.bootsDialogue = panel;
        CloseCross(p, BuyDialogSize, manager.clickOnCrossButtonOfBoost);
        // The instant cook picture is just a starting value; it has to be replaced for whichever
        // boost is being offered.
        manager.boostPicture = SceneKit.Picture("Boost Picture", p, new Vector2(0, -118), "icon_boost_instant_cook", new Vector2(150, 150));
        manager.textForStatment = DialogueKit.Body("Boost Statement", p, new Vector2(0, 18), "", 42, new Vector2(700, 110));
        manager.textForStatment.wordWrap = true;

        // The price and the gem shortage overlap in this node, so one of them at most may be
        // active. Each gem picture sits under the object it belongs to and disappears with it.
        var info = SceneKit.Node("Information", p, new Vector2(0, 122));
        manager.dialogueInformationPart = info;
        var price = SceneKit.Label("Price", info.transform, new Vector2(40, 0), "", 60, Palette.TextWhite, TextAnchor.Left, new Vector2(160, 70));
        price.outlineWidth = 5;
        SceneKit.Picture("Price Gem", price.transform, new Vector2(-120, 0), "icon_gem", new Vector2(64, 64));
        manager.priceText = price;
        var more = SceneKit.Node("More Gems Required", info.transform, Vector2.Zero);
        SceneKit.Picture("Need Gem", more.transform, new Vector2(-130, 0), "icon_gem", new Vector2(64, 64));
        manager.textOfInformation = SceneKit.Label("Need Text", more.transform, new Vector2(40, 0), "", 52, Palette.DangerRed, TextAnchor.Left, new Vector2(260, 70));
        manager.textOfInformation.outlineColor = Color.white;
        manager.moreGemsRequiredObject = more;

        // The three buttons share one place and one handler. The tap does not tell which was
        // pressed, so the manager must know the case itself and show just one of them.
        var buttonAt = new Vector2(0, 228);
        var buttonSize = new Vector2(340, 110);
        // one answer: a second tap while the dialog closes would pay again
        var answer = DialoguePop.WhileUp(panel, manager.clickOnOkButton);
        manager.buyBoostButton = DialogueKit.Button("Buy Boost Button", p, buttonAt, "ui_button_green", "Buy", answer, buttonSize).gameObject;
        manager.buyGemsButton = DialogueKit.Button("Get Gems Button", p, buttonAt, "ui_button_blue", "Get Gems", answer, buttonSize).gameObject;
        manager.getFreeButton = DialogueKit.Button("Get Free Button", p, buttonAt, "ui_button_green", "Free", answer, buttonSize).gameObject;
        // Parts and their parent are switched off separately: activating the information node
        // alone shows nothing until the price or the shortage is activated too.
        foreach (var hidden in new[] { more, price.gameObject, manager.buyBoostButton, manager.buyGemsButton, manager.getFreeButton, info })
            hidden.SetActive(false);
    }

    /// <summary>
    /// Only explains when a boost opens, so the cross and the OK button do the same thing: both
    /// pass this panel to the manager to be closed. The text is left empty for the manager to fill
    /// with the boost's unlock line.
    /// </summary>
    private static void BuildLockedDialogue(Transform dialogs, BoostsManager manager)
    {
        var panel = DialogueKit.Dialogue("Boost Locked", dialogs, LockedDialogSize, "LOCKED");
        var p = panel.transform;
        manager.dialogueInformation = panel;
        CloseCross(p, LockedDialogSize, () => manager.clickOnCrossButtn(panel));
        SceneKit.Picture("Lock", p, new Vector2(0, -60), "icon_lock", new Vector2(110, 110));
        manager.informationOfunlockItem = DialogueKit.Body("Unlock Text", p, new Vector2(0, 50), "", 46, new Vector2(620, 70));
        DialogueKit.Button("Locked OK Button", p, new Vector2(0, 150), "ui_button_green", "OK", () => manager.clickOnCrossButtn(panel), new Vector2(300, 100));
    }

    /// <summary>
    /// Places the cross 44 in from the top right corner of a panel of any size: at (386, -276) for
    /// the buy dialog and (316, -186) for the locked one. The action is a parameter because the two
    /// dialogs close through different manager methods.
    /// </summary>
    private static void CloseCross(Transform panel, Vector2 panelSize, Action onClick) =>
        SceneKit.Button("Close Button", panel, new Vector2(panelSize.X / 2 - 44, -panelSize.Y / 2 + 44), "ui_close", new Vector2(100, 100), "", onClick);
}
