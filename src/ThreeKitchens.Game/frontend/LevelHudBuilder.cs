/*
 * Creates one root node, puts a UiMAnager on it and passes that component through a chain of
 * builder methods. Each of them makes its widgets, stores in the manager's fields those it has to
 * reach later, and gives the manager's methods to the buttons as click handlers. Positions are
 * centres with y growing downwards: the strip's are in canvas units of a 1920 by 1080 screen,
 * those inside a panel count from the panel's middle. The top strip is built first because its
 * slots go back to the caller and to the table. The builder keeps no state, so each call makes a
 * separate layer.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// Builds a restaurant's screen layer: the top strip (coins, gems, slots for the target, limit and
/// combo panels, the ad and pause buttons), the pause, leave, continue-offer, shop and rating dialogs, the
/// result screen and the loading screen, all hidden and wired to one <see cref="UiMAnager"/>.
/// </summary>
public static class LevelHudBuilder
{
    /// <summary>
    /// The 100-high buttons centred here reach from y 5 to y 105.
    /// </summary>
    public const float StripCentreY = 55;
    public static readonly Vector2 CoinsAt = new(160, StripCentreY);
    /// <summary>
    /// The counters are 250 wide, so coins cover x 35 to 285 and gems 315 to 565, a gap of 30. A
    /// wider pill in Counter needs new positions here.
    /// </summary>
    public static readonly Vector2 GemsAt = new(440, StripCentreY);
    public static readonly Vector2 TargetPanelAt = new(800, StripCentreY);
    public static readonly Vector2 LimitPanelAt = new(1110, StripCentreY);
    public static readonly Vector2 ComboMeterAt = new(1440, StripCentreY);
    /// <summary>
    /// With both buttons 100 wide, this one ends at x 1750 and the pause button starts at 1780.
    /// </summary>
    public static readonly Vector2 AdButtonAt = new(1700, StripCentreY);
    public static readonly Vector2 PauseButtonAt = new(1830, StripCentreY);

    /// <summary>
    /// Used only when Build gets null for its tips; an empty array is taken as it is.
    /// </summary>
    public static readonly string[] DefaultTips =
    [
        "Tap a cooked steak before it burns to keep your stove free.",
        "Serve dishes quickly one after another to build a combo.",
        "A cupcake gives a waiting customer all their patience back.",
        "Upgrade your stoves to cook faster and earn more.",
        "Double-tap a dish nobody wants to throw it in the bin.",
        "Watch the patience bar: angry customers pay less.",
    ];

    /// <summary>Builds the layer under <paramref name="canvas"/> for <paramref name="table"/> and wires both ways.</summary>
    public static UiMAnager Build(Transform canvas, Table? table, out LevelHudSlots slots, string[]? tips = null)
    {
        // The root sits at zero, so positions given to its direct children are canvas positions.
        // Later children draw over earlier ones, which puts the dialogs above the strip and the
        // loading screen above them all.
        var root = SceneKit.Node("Screen Layer", canvas, Vector2.Zero);
        var ui = root.AddComponent<UiMAnager>();
        ui.table = table;
        ui.tips = tips ?? DefaultTips;
        slots = BuildTopStrip(ui, root.transform);
        BuildPauseDialogue(ui, root.transform);
        BuildEnergyDialogue(ui, root.transform);
        BuildWarningDialogue(ui, root.transform);
        BuildRateDialogue(ui, root.transform);
        ui.shopDialogue = ShopDialogBuilder.Build(root.transform, ui, ui.clickOnCrossButtonOfShop).gameObject;
        ui.gameComplete = ResultScreenBuilder.Build(root.transform, table);
        BuildLoading(ui, root.transform);
        // Without a table the layer is still built, but nothing links back to it. The slots must
        // exist by now, since the table receives the ad button that carries the pulse.
        if (table != null)
        {
            table.uiManager = ui;
            table.AnimationButton = slots.adButton;
        }
        return ui;
    }

    // ---- top strip ----

    private static LevelHudSlots BuildTopStrip(UiMAnager ui, Transform parent)
    {
        var strip = SceneKit.Node("Top Strip", parent, Vector2.Zero);
        ui.gamePlayUI = strip;
        ui.textForCoins = Counter("Coins", strip.transform, CoinsAt, "icon_coin");
        ui.textForGems = Counter("Gems", strip.transform, GemsAt, "icon_gem");
        // The lambda reads ui.table at the tap, not now, so a table set later is used, and with
        // none the tap does nothing.
        var adButton = SceneKit.Button("Ad Button", strip.transform, AdButtonAt, "ui_button_green", new Vector2(100, 100), "",
            () => ui.table?.clickOnAdButton()).gameObject;
        SceneKit.Picture("Ad Button Icon", adButton.transform, Vector2.Zero, "icon_video", new Vector2(72, 63));
        var pulse = adButton.AddComponent<ProceduralAnimation>();
        pulse.clips.Add(ProceduralClips.Pulse("Ad Pulse", 0.1f, 0.9f));
        // Must be the same text as the name given to the clip above, as the clip is chosen by
        // name.
        pulse.defaultClip = "Ad Pulse";
        pulse.playAutomatically = true;
        var pause = SceneKit.Button("Pause Button", strip.transform, PauseButtonAt, "ui_button_blue", new Vector2(100, 100), "",
            ui.clickOnPauseButton);
        SceneKit.Picture("Pause Button Icon", pause.transform, Vector2.Zero, "icon_pause", new Vector2(56, 56));
        // The coin icon is found by going from the amount text up to its pill and then down by
        // name. This relies on Counter making the text a direct child of the pill and naming the
        // icon after its first argument plus " Icon": "Coins" gives "Coins Icon".
        return new LevelHudSlots
        {
            targetPanel = SceneKit.Node("Target Panel Slot", strip.transform, TargetPanelAt).transform,
            limitPanel = SceneKit.Node("Limit Panel Slot", strip.transform, LimitPanelAt).transform,
            comboMeter = SceneKit.Node("Combo Meter Slot", strip.transform, ComboMeterAt).transform,
            adButton = adButton,
            coinIcon = ui.textForCoins.transform.parent!.Find("Coins Icon")!,
        };
    }

    /// <summary>
    /// Returns only the amount text; pill and icon are reached through its parent. The 72-wide icon
    /// centred at -95 reaches -131, so it sticks out 6 beyond the pill's left edge at -125.
    /// </summary>
    private static Text Counter(string name, Transform parent, Vector2 at, string iconName)
    {
        var pill = SceneKit.Picture(name, parent, at, "ui_white", new Vector2(250, 76));
        pill.color = Palette.TextOutline.WithAlpha(0.55f);
        SceneKit.Picture(name + " Icon", pill.transform, new Vector2(-95, 0), iconName, new Vector2(72, 72));
        return SceneKit.Label(name + " Text", pill.transform, new Vector2(25, 0), "0", 46, box: new Vector2(170, 60));
    }

    // ---- dialogs ----

    private static void BuildPauseDialogue(UiMAnager ui, Transform parent)
    {
        var panel = DialogueKit.Dialogue("Pause", parent, new Vector2(760, 560), "PAUSED");
        ui.pauseDialogue = panel;
        ui.levelNumberOnPauseDialogue = DialogueKit.Body("Level Number", panel.transform, new Vector2(0, -80), "LEVEL 1-1", 52);
        // The handler also serves the "No" button of the leave dialog, so each passes its own
        // panel to say which dialog was tapped.
        DialogueKit.Button("Resume Button", panel.transform, new Vector2(0, 50), "ui_button_green", "Resume",
            () => ui.clickOnContineuButton(panel));
        DialogueKit.Button("Leave Button", panel.transform, new Vector2(0, 180), "ui_button_red", "Leave Level", ui.clickOnExitButton);
    }

    /// <summary>
    /// This is the question asked before leaving a level. The cost is fixed text in both the "-1"
    /// label and the note, so a different charge means changing both.
    /// </summary>
    private static void BuildEnergyDialogue(UiMAnager ui, Transform parent)
    {
        var panel = DialogueKit.Dialogue("Energy", parent, new Vector2(760, 580), "Leave Level?");
        ui.energyDialogue = panel;
        SceneKit.Picture("Energy Icon", panel.transform, new Vector2(-60, -70), "icon_energy", new Vector2(110, 110));
        SceneKit.Label("Energy Cost", panel.transform, new Vector2(50, -70), "-1", 64, Palette.DangerRed);
        DialogueKit.Body("Energy Note", panel.transform, new Vector2(0, 40), "Leaving now costs 1 energy.", 40);
        DialogueKit.Button("Energy Yes Button", panel.transform, new Vector2(-170, 180), "ui_button_red", "Yes", ui.clickOnYesEnergyButton,
            new Vector2(280, 110));
        DialogueKit.Button("Energy No Button", panel.transform, new Vector2(170, 180), "ui_button_green", "No",
            () => ui.clickOnContineuButton(panel), new Vector2(280, 110));
    }

    /// <summary>
    /// One panel serves more than one offer: heading, picture, text and price are all kept in the
    /// manager's fields so they can be swapped. The texts given here are only the first ones shown.
    /// </summary>
    private static void BuildWarningDialogue(UiMAnager ui, Transform parent)
    {
        var panel = DialogueKit.Dialogue("Warning", parent, new Vector2(820, 660), "Out of Time!");
        ui.warningDialogue = panel;
        // Found by the name "Title" inside the panel; if there is no such child, the heading stays
        // null.
        ui.warningHeading = panel.transform.Find("Title")?.gameObject.GetComponent<Text>();
        ui.imageOfAlertDialogue = SceneKit.Picture("Alert Icon", panel.transform, new Vector2(0, -110), "icon_clock", new Vector2(140, 140));
        // Index 0 is the clock, which the picture also starts with, and index 1 the customer. Code
        // that indexes this array depends on the order.
        ui.iconOfAlertDialogue = [SceneKit.Sprite("icon_clock"), SceneKit.Sprite("icon_customer")];
        ui.warningdialogueText = DialogueKit.Body("Offer Text", panel.transform, new Vector2(0, 10), "Want 40 Seconds More?", 46);
        // The button's own caption is empty because caption, gem and price are laid out on it as
        // separate children, which lets the price change alone.
        var buy = DialogueKit.Button("Offer Buy Button", panel.transform, new Vector2(0, 120), "ui_button_green", "", ui.clickOnBuyButtonOfWarningDialogue,
            new Vector2(440, 120));
        SceneKit.Label("Buy Caption", buy.transform, new Vector2(-70, -2), "Continue", 44);
        SceneKit.Picture("Gem Icon", buy.transform, new Vector2(90, 0), "icon_gem", new Vector2(60, 60));
        ui.priceOfWarningDialogue = SceneKit.Label("Price", buy.transform, new Vector2(160, -2), "30", 46);
        DialogueKit.Button("Offer No Button", panel.transform, new Vector2(0, 238), "ui_button_red", "No Thanks",
            ui.clickOnNoButtonOdWarningDialogue, new Vector2(340, 96));
    }

    /// <summary>
    /// The stars are plain pictures without click handlers; the answer comes only from the three
    /// buttons. Star i sits at -220 + 110 * i, so 0, 2 and 4 land at -220, 0 and 220 and the row is
    /// centred.
    /// </summary>
    private static void BuildRateDialogue(UiMAnager ui, Transform parent)
    {
        var panel = DialogueKit.Dialogue("Rate", parent, new Vector2(840, 620), "Enjoying the Grill?");
        ui.rateDialogue = panel;
        for (int i = 0; i < 5; i++)
            SceneKit.Picture("Star " + i, panel.transform, new Vector2(-220 + 110 * i, -110), "icon_star", new Vector2(90, 90));
        DialogueKit.Body("Rate Text", panel.transform, new Vector2(0, 0), "Tell us how you like Three Kitchens!", 40);
        DialogueKit.Button("Like Button", panel.transform, new Vector2(-180, 130), "ui_button_green", "I Love It!", ui.clickOnLikeButton,
            new Vector2(320, 110));
        DialogueKit.Button("Dont Like Button", panel.transform, new Vector2(180, 130), "ui_button_red", "Not Really", ui.clickOnDontLikeButton,
            new Vector2(320, 110));
        DialogueKit.Button("Not Now Button", panel.transform, new Vector2(0, 250), "ui_button_blue", "Not Now", ui.clickOnNotNow,
            new Vector2(300, 90));
    }

    // ---- loading screen ----

    private static void BuildLoading(UiMAnager ui, Transform parent)
    {
        // Covers the full screen and blocks taps, so nothing beneath can be pressed during a load.
        // Its centre is the screen's middle, from which the children's offsets count.
        var screen = SceneKit.Rect("Loading", parent, new Vector2(960, 540), new Vector2(1920, 1080), Palette.GrillWoodDeep, blocksTaps: true);
        screen.gameObject.AddComponent<ModalPanel>();
        ui.loading = screen.gameObject;
        SceneKit.Picture("Loading Panel", screen.transform, new Vector2(0, -20), "ui_panel", new Vector2(1300, 520));
        SceneKit.Label("Loading Title", screen.transform, new Vector2(0, -190), "Loading...", 80, Palette.StarYellow);
        var track = SceneKit.Picture("Loading Track", screen.transform, new Vector2(0, -50), "ui_white", new Vector2(1000, 56));
        track.color = Palette.PanelBrown.WithAlpha(0.8f);
        // At 984 by 42 inside the 1000 by 56 track, the fill leaves a rim of 8 at the sides and 7
        // above and below. The fill amount runs from 0 to 1, so 0.5 shows 492 units of it.
        var fill = SceneKit.Picture("Loading Fill", screen.transform, new Vector2(0, -50), "ui_white", new Vector2(984, 42));
        fill.color = Palette.EnergyGreen;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0;
        ui.fillLoadingImage = fill;
        ui.progressText = SceneKit.Label("Loading Progress", screen.transform, new Vector2(0, -50), "0%", 36);
        ui.tipsText = DialogueKit.Body("Tips", screen.transform, new Vector2(0, 100), "", 42, new Vector2(1160, 120));
        // Hidden once its parts are in place; whoever starts a load has to activate it.
        screen.gameObject.SetActive(false);
    }
}
