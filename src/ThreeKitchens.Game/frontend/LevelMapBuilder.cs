/*
 * Fills the level map scene in three steps that share one LevelMapParts: BuildMap makes the path
 * and its scroll indicator, BuildScreen the bar, side buttons, target screen and tutorial, and
 * BuildDialogs the pop-ups and loading screen. Widgets are stored in the fields of parts.ui and
 * parts.hub, and most buttons call methods of parts.ui. BuildScreen leaves the energy slot and the
 * tutorial in the parts for later steps, so it has to run before BuildDialogs, which lifts the
 * tutorial to the front, and before the energy counter is built into its slot.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.progression;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// Builds the level map's own parts: the scrolling path, the top bar with coins, gems and keys, the
/// side buttons, the page arrows, the target screen and the scene's own dialogs and loading screen.
/// </summary>
public static class LevelMapBuilder
{
    /// <summary>
    /// Half the height of the 128-high shade behind the bar, so everything placed on this line is
    /// centred in it.
    /// </summary>
    public const float BarY = 64;
    public static readonly Vector2 HomeAt = new(80, BarY);
    public static readonly Vector2 CoinsAt = new(330, BarY);
    public static readonly Vector2 GemsAt = new(650, BarY);
    public static readonly Vector2 EnergyAt = new(1080, BarY);
    public static readonly Vector2 KeysAt = new(1480, BarY);
    public static readonly Vector2 InfoSize = new(1000, 560);
    /// <summary>
    /// 80 taller than InfoSize, to make room for a second button above OK.
    /// </summary>
    public static readonly Vector2 InfoWithEnergySize = new(1000, 640);
    /// <summary>
    /// The side buttons stand in a row under the top bar's right end, above the highest star of any stone,
    /// so no scroll position brings a stone under them.
    /// </summary>
    public static readonly Vector2 SideButtonsAt = new(1490, 200);
    /// <summary>
    /// Leaves 4 between neighbouring 156-wide captions and 48 between the 112-wide buttons. The
    /// third button lands at x 1810 and its caption ends at 1888, inside the 1920-wide screen.
    /// </summary>
    public const float SideButtonSpacing = 160;
    public const float SideButtonSize = 112;
    public static readonly Vector2 SideCaptionBox = new(156, 40);
    public const float ScrollTrackY = 1030;
    /// <summary>
    /// Centred on x 960, the track runs from 210 to 1710, which leaves room for a page arrow at
    /// either end.
    /// </summary>
    public const float ScrollTrackWidth = 1500;

    public static void BuildMap(LevelMapParts parts)
    {
        // A bare marker for flying keys to aim at, needed because the key counter itself is made
        // in BuildScreen. It lies at x 1390, within the key icon, which spans 1310 to 1406. Moving
        // the icon inside Counter means adjusting the 90 here.
        var keyTarget = SceneKit.Node("Key Flight Target", parts.screen, KeysAt - new Vector2(90, 0)).transform;
        var scroll = LevelMapPathBuilder.Build(parts, keyTarget);
        BuildScrollIndicator(parts.screen, scroll);
    }

    public static void BuildScreen(LevelMapParts parts)
    {
        BuildTopBar(parts);
        BuildSideButtons(parts);
        TargetScreenBuilder.Build(parts);
        // Takes ui.upgradeButton as it is at this moment, so whatever sets that field must run
        // earlier; the ! is no check at run time.
        parts.tutorial = TutorialOverlay.Build(parts.root, [parts.ui.upgradeButton!]);
        parts.ui.Tips = MainMenuBuilder.DefaultTips;
    }

    /// <summary>
    /// The loading screen is made after the other dialogs under the same parent, so it draws over
    /// them. If no tutorial has been built, the last step does nothing.
    /// </summary>
    public static void BuildDialogs(LevelMapParts parts)
    {
        var ui = parts.ui;
        // The close handler uses ui.shopDialogue, which this very statement assigns. That works
        // because the lambda reads the field only when tapped. After closing, it refreshes the gem
        // and booster displays, which could otherwise show amounts from before the visit.
        ui.shopDialogue = ShopDialogBuilder.Build(parts.dialogs, ui, () =>
        {
            ui.clickOnCrossOfDialogues(ui.shopDialogue);
            ui.showGems();
            ui.updateBoosterText();
        }).gameObject;
        BuildInfoDialogue(ui, parts.dialogs);
        BuildNoJobDialogue(ui, parts.dialogs);
        BuildComingUpDialogue(ui, parts.dialogs);
        ExitDialogueBuilder.Build(parts.dialogs, ui);
        var loading = LoadingScreenBuilder.Build(parts.dialogs);
        // The hub gets the screen, bar and percentage, while the tips text goes to ui, which also
        // holds the list of tips.
        parts.hub.loadingScreen = loading.screen;
        parts.hub.fillLoadingImage = loading.fill;
        parts.hub.LoadingText = loading.percent;
        ui.tipsText = loading.tips;
        // The hand and the typing bar draw over every dialog.
        parts.tutorial?.transform.SetAsLastSibling();
    }

    // ---- the top bar ----

    private static void BuildTopBar(LevelMapParts parts)
    {
        var ui = parts.ui;
        var bar = SceneKit.Node("Top Bar", parts.screen, Vector2.Zero).transform;
        // Added first so that the counters and buttons draw on top of it.
        SceneKit.Rect("Bar Shade", bar, new Vector2(960, 64), new Vector2(1920, 128), Palette.TextOutline.WithAlpha(0.28f));
        RoundButton("Home Button", bar, HomeAt, "map_button_home", ui.goToMainMenu, 104);

        (ui.coinsForShowOnBar, ui.textForCoins) = Counter("Coins", bar, CoinsAt, "icon_coin");
        (ui.gemsForShowOnBar, ui.textForGems) = Counter("Gems", bar, GemsAt, "icon_gem");
        // An offset of 140 is half the pill's width of 280, so the plus sits across its right
        // edge.
        RoundButton("Gems Plus", bar, GemsAt + new Vector2(140, 0), "map_button_plus", ui.openShopDialogue, 90);
        // Left empty here: the energy counter is built into it later, and falls back to a fixed
        // place of its own when the slot is null.
        parts.energySlot = SceneKit.Node("Energy Slot", bar, EnergyAt).transform;
        var (_, keys) = Counter("Keys", bar, KeysAt, "icon_key");
        // The field takes an array of texts; this scene has just the one key counter to put in it.
        ui.newEateryText = [keys];
    }

    /// <summary>
    /// The icon gets a bounce clip that does not start by itself, so it stays still until other
    /// code plays it. Callers that want the bounce must keep the returned icon.
    /// </summary>
    private static (Image icon, Text amount) Counter(string name, Transform bar, Vector2 at, string iconName)
    {
        var pill = SceneKit.Picture(name + " Counter", bar, at, "map_bar_pill", new Vector2(280, 80));
        var icon = SceneKit.Picture(name + " Icon", pill.transform, new Vector2(-122, 0), iconName, new Vector2(96, 96));
        SceneKit.Animate(icon.gameObject, ProceduralClips.Bounce("bounce", 0.18f, 0.3f)).playAutomatically = false;
        var amount = SceneKit.Label(name + " Amount", pill.transform, new Vector2(14, 0), "0", 50, Palette.TextWhite, box: new Vector2(190, 64));
        amount.outlineWidth = 4;
        return (icon, amount);
    }

    private static Button RoundButton(string name, Transform parent, Vector2 at, string sprite, Action onClick, float size) =>
        SceneKit.Button(name, parent, at, sprite, new Vector2(size), "", onClick);

    private static void BuildSideButtons(LevelMapParts parts)
    {
        var ui = parts.ui;
        var side = SceneKit.Node("Side Buttons", parts.screen, Vector2.Zero).transform;
        // The upgrades handler is a lambda so that the restaurant is worked out at each tap and
        // follows the player's progress, rather than being fixed when the map is built.
        var items = new (string name, string sprite, string caption, Action onClick)[]
        {
            ("Upgrades Button", "map_button_upgrade", "Upgrades", () => ui.clickOnUpgradeButton(currentRestaurant())),
            ("Achievements Button", "map_button_trophy", "Goals", ui.clickOnAchievmentButton),
            ("Shop Button", "map_button_shop", "Shop", ui.openShopDialogue),
        };
        for (int i = 0; i < items.Length; i++)
        {
            var (name, sprite, caption, onClick) = items[i];
            var button = RoundButton(name, side, SideButtonsAt + new Vector2(i * SideButtonSpacing, 0), sprite, onClick, SideButtonSize);
            // The caption's centre lies 112 / 2 + 14 = 70 below the button's centre, just under
            // its edge.
            SceneKit.Label(name + " Caption", button.transform, new Vector2(0, SideButtonSize / 2 + 14), caption, 32, Palette.TextWhite, box: SideCaptionBox).outlineWidth = 4;
            // Only the first item gets the upgrade mark, at its top right corner. Reordering the
            // list would put the mark on another button.
            if (i == 0) TargetScreenBuilder.UpgradeMark(button.transform, new Vector2(44, -44), ui);
        }
    }

    /// <summary>The restaurant of the level the player is on.</summary>
    private static int currentRestaurant()
    {
        // The stored number is 0 while the player is on level 1, hence the + 1. Once the last
        // level is finished the sum would be LevelCount + 1, so it is capped to stay on a level
        // that exists.
        int current = Math.Min(LevelMapValues.LevelCount, GameEconomy.instance.getPreffrenceValue(GameConstants.levelNumber) + 1);
        return LevelMapValues.WorldOf(current);
    }

    /// <summary>
    /// Children are placed from the middle of the track, and the scroll view is the one BuildMap
    /// has just made, so arrows and handle work on the same path.
    /// </summary>
    private static void BuildScrollIndicator(Transform screen, ScrollView scroll)
    {
        var root = SceneKit.Node("Scroll Indicator", screen, new Vector2(960, ScrollTrackY));
        SceneKit.Rect("Scroll Track", root.transform, Vector2.Zero, new Vector2(ScrollTrackWidth, 14), Palette.TextOutline.WithAlpha(0.35f));
        var handle = SceneKit.Rect("Scroll Handle", root.transform, Vector2.Zero, new Vector2(160, 22), Color.white.WithAlpha(0.9f));
        var indicator = root.AddComponent<MapScrollIndicator>();
        indicator.scroll = scroll;
        indicator.handle = handle.transform;
        // The handle is 160 wide, so its centre can travel 1500 - 160 = 1340, or 670 to either
        // side, before its edge meets the track's end. A new handle width must be changed here
        // too.
        indicator.trackWidth = ScrollTrackWidth - 160;
        // The arrows sit 110 beyond the track's ends, at screen x 100 and 1820.
        SceneKit.Button("Page Left", root.transform, new Vector2(-ScrollTrackWidth / 2 - 110, -10), "ui_arrow_left", new Vector2(110, 110), "", indicator.pageLeft);
        SceneKit.Button("Page Right", root.transform, new Vector2(ScrollTrackWidth / 2 + 110, -10), "ui_arrow_right", new Vector2(110, 110), "", indicator.pageRight);
    }

    // ---- dialogs ----

    private static void BuildInfoDialogue(UpgradesAndLevelUI ui, Transform dialogs)
    {
        // The get-energy button stands above OK while the energy message is up.
        var info = DialogueKit.Dialogue("Info", dialogs, InfoWithEnergySize, "Not yet!");
        ui.infoDialogue = info;
        ui.infoDialogueText = DialogueKit.Body("Info Text", info.transform, new Vector2(0, -90), "", 42, new Vector2(880, 200));
        // The message is set later and can be of any length, so it wraps within the 880-wide box
        // instead of relying on line breaks in the text.
        ui.infoDialogueText.wordWrap = true;
        DialogueKit.Button("Ok Button", info.transform, new Vector2(0, 210), "ui_button_green", "OK", () => ui.clickOnCrossButtonOfDialogue(info), new Vector2(340, 110));
        // Covers y 30 to 140, between the text box ending at 10 and the OK button starting at 155.
        // It starts hidden, and ui keeps it so that it can be shown with the energy message; the
        // panel keeps its taller size either way.
        var energy = DialogueKit.Button("Get Energy Button", info.transform, new Vector2(0, 85), "ui_button_blue", "Get Energy", ui.clickOnGetEnergyButton, new Vector2(400, 110));
        energy.gameObject.SetActive(false);
        ui.getEnergyButton = energy.gameObject;
    }

    private static void BuildNoJobDialogue(UpgradesAndLevelUI ui, Transform dialogs)
    {
        var noJob = DialogueKit.Dialogue("No Job", dialogs, InfoSize, "All done!");
        DialogueKit.Body("No Job Text", noJob.transform, new Vector2(0, -40),
            "You have finished every job of this level.\nPick the next level on the map!", 42, new Vector2(880, 200));
        // OK has a handler of its own here, unlike the info and coming-up dialogs, which pass
        // their panel to a shared closing method.
        DialogueKit.Button("Ok Button", noJob.transform, new Vector2(0, 170), "ui_button_green", "OK", ui.clickOnOkbuttonOfFindJob, new Vector2(340, 110));
        ui.noJobAvaiableDialogue = noJob;
    }

    private static void BuildComingUpDialogue(UpgradesAndLevelUI ui, Transform dialogs)
    {
        var comingUp = DialogueKit.Dialogue("Coming Up", dialogs, InfoSize, "Coming up!");
        DialogueKit.Body("Coming Up Text", comingUp.transform, new Vector2(0, -40),
            "New kitchens, new dishes and new customers\nare on their way. Keep cooking, chef!", 42, new Vector2(880, 200));
        // The lambda hands over this panel, as the shared handler has to be told which dialog to
        // close.
        DialogueKit.Button("Ok Button", comingUp.transform, new Vector2(0, 170), "ui_button_green", "OK", () => ui.clickOnCrossButtonOfDialogue(comingUp), new Vector2(340, 110));
        ui.comingUpDialogue = comingUp;
    }
}
