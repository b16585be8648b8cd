/*
 * Assembles the whole main menu scene in code when Build is called. Build puts a MainMenu and a
 * MainMenuUI on one root node, then runs a helper for each part, and the helpers store the objects
 * they create in the fields of those two components and hand their methods to the buttons as click
 * handlers. The order matters in one place: the fan-out buttons are made before the dialogs two of
 * them open, so WirePrivacyFanOut must run after both. Positions directly under the root are laid
 * out for a 1920 by 1080 screen with y growing downwards, while positions inside a panel count
 * from its centre.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.progression;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// Builds the main menu: the sky with the three restaurants' stands and food, the title, the play
/// button, the settings fan-out, the free-coins button, and the privacy, exit, settings, contact
/// support, privacy and loading screens, all wired to one <see cref="MainMenu"/> and <see cref="MainMenuUI"/>.
/// </summary>
public static class MainMenuBuilder
{
    /// <summary>
    /// The gear, the node that holds the fan-out buttons and the first step of their places all use
    /// this point. The buttons fold back to their node's position, so they vanish under the gear
    /// only while the two stay together.
    /// </summary>
    public static readonly Vector2 SettingsButtonAt = new(120, 960);
    public static readonly Vector2 FanOutButtonSize = new(120, 120);
    /// <summary>
    /// Distance between the centres of neighbouring places. With buttons 120 high it leaves a gap
    /// of 20.
    /// </summary>
    public const float FanOutSpacing = 140;
    /// <summary>
    /// Taken from the scale at which the settings pop ends, because the dialog's layout is enlarged
    /// by the inverse of this value. A separate number here would let the dialog settle at a size
    /// its layout was not made for.
    /// </summary>
    public const float SettingsDialogueScale = MainMenuUI.settingRest;

    public static readonly string[] DefaultTips =
    [
        "Tap a cooked steak before it burns to keep your stove free.",
        "Serve dishes quickly one after another to build a combo.",
        "Collect keys to open new worlds on the map.",
        "Upgrade your kitchen to cook faster and earn more.",
        "A cupcake gives a waiting customer all their patience back.",
        "Energy refills over time while you rest.",
        "Boosts help with the hardest levels: pick them before you start.",
    ];

    /// <summary>
    /// Returns the MainMenu with its fields filled by the helpers. A null parent is passed on to
    /// SceneKit.Node as it is.
    /// </summary>
    public static MainMenu Build(Transform? parent = null)
    {
        var root = SceneKit.Node("Main Menu", parent, Vector2.Zero);
        var menu = root.AddComponent<MainMenu>();
        var ui = root.AddComponent<MainMenuUI>();
        // The two components are linked before any helper runs, since the helpers bind click
        // handlers to methods of these very instances.
        menu.maineMenuUI = ui;
        ui.mainMenu = menu;
        ui.Tips = DefaultTips;

        BuildBackdrop(root.transform);
        BuildTitle(root.transform);
        BuildPlayButton(menu, root.transform);
        BuildFreeCoins(menu, ui, root.transform);
        BuildFanOut(ui, root.transform);

        var dialogs = SceneKit.Node("Dialogs", root.transform, Vector2.Zero).transform;
        BuildSettingsAndSupport(menu, ui, dialogs);
        BuildPrivacyDialogue(ui, dialogs, out var privacyDialogue);
        // Needs ui.settingsButtons from BuildFanOut and the dialog from BuildPrivacyDialogue, so
        // it can't move above either of them.
        WirePrivacyFanOut(ui, privacyDialogue);
        ExitDialogueBuilder.Build(dialogs, ui);
        BuildConsentDialogue(menu, ui, dialogs);
        BuildLoading(menu, ui, dialogs);
        MainMenuRecoveryNotice.Build(dialogs);
        return menu;
    }

    // ---- the scenery ----

    private static void BuildBackdrop(Transform parent)
    {
        SceneKit.Picture("Sky", parent, new Vector2(960, 540), "menu_sky");
        // Each entry is x, y, size factor and drift. The smaller a cloud is, the less it drifts,
        // which makes it look farther away, and the last Bob argument also varies with size, from
        // 4.5 for the largest to 4.05 for the smallest.
        foreach (var (x, y, s, drift) in new[] { (420f, 170f, 1f, 14f), (1280f, 120f, 0.8f, 10f), (1650f, 300f, 0.65f, 8f), (760f, 330f, 0.55f, 6f) })
        {
            var cloud = SceneKit.Picture("Cloud", parent, new Vector2(x, y), "menu_cloud", SceneKit.Sprite("menu_cloud").size * s);
            Animate(cloud.gameObject, ProceduralClips.Bob("drift", drift, 3.5f + s));
        }
        SceneKit.Picture("Hills", parent, new Vector2(960, 870), "menu_hills");

        // The stalls stand evenly across the screen, one a restaurant.
        var stands = RestaurantArts.All.Select(r => r.menuStand).ToArray();
        for (int i = 0; i < stands.Length; i++)
        {
            var stand = stands[i];
            // Splits the width into one more gap than there are stands, so none touches an edge.
            // Three stands land at 480, 960 and 1440, and another restaurant in RestaurantArts.All
            // moves them closer together without a change here.
            float x = 1920f * (i + 1) / (stands.Length + 1);
            SceneKit.Picture(stand.title + " Stand", parent, new Vector2(x, 650), stand.sprite);
            // The dish sits 40 above the stand's centre and is forced to 210 by 170 whatever the
            // size of its sprite, so the dishes look alike in scale.
            var dish = SceneKit.Picture(stand.title + " Dish", parent, new Vector2(x, 610), stand.dish, new Vector2(210, 170));
            // The last argument grows by 0.25 a stand (1.6, 1.85, 2.1), which gives each dish its
            // own Bob clip instead of one shared movement.
            Animate(dish.gameObject, ProceduralClips.Bob("bob", 9, 1.6f + i * 0.25f));
        }
    }

    private static void BuildTitle(Transform parent)
    {
        // Ribbon, text and subtitle hang on this one node, so the pulse added below scales them
        // together. Their positions are offsets from it: the ribbon at 120 appears at y 350 on the
        // screen.
        var title = SceneKit.Node("Title", parent, new Vector2(960, 230));
        SceneKit.Picture("Title Ribbon", title.transform, new Vector2(0, 120), "menu_ribbon", new Vector2(1000, 150));
        var text = SceneKit.Label("Title Text", title.transform, new Vector2(0, -60), "Three Kitchens", 170, Palette.StarYellow);
        text.outlineWidth = 9;
        // The subtitle is joined from the same list that makes the stands, so its names and their
        // order match the stalls from left to right. It sits 4 above the ribbon's centre.
        var subtitle = SceneKit.Label("Subtitle", title.transform, new Vector2(0, 116), string.Join("  •  ", RestaurantArts.All.Select(r => r.menuStand.title)), 50, Palette.TextWhite);
        subtitle.outlineWidth = 4;
        Animate(title, ProceduralClips.Pulse("breathe", 0.03f, 2.4f));

        // Attached to the parent and not to the title node, so the title's pulse doesn't scale the
        // sparkles.
        SceneKit.Sparkles("Title Sparkles", parent, new Vector2(960, 200), new Vector2(1000, 160), 5, 34);
    }

    private static void BuildPlayButton(MainMenu menu, Transform parent)
    {
        // The pulse runs on this holder, which leaves the button's own scale free and keeps the
        // animation apart from the button being switched on and off.
        var holder = SceneKit.Node("Play Holder", parent, new Vector2(960, 900));
        var play = SceneKit.Button("Play Button", holder.transform, Vector2.Zero, "ui_button_green", new Vector2(560, 170), "Play", menu.clickOnPlayButton, 96);
        Animate(holder, ProceduralClips.Pulse("pulse", 0.05f, 1.1f));
        // The button starts hidden, and its object goes to menu.playButton so that it can be shown
        // through that field.
        play.gameObject.SetActive(false);
        menu.playButton = play.gameObject;
    }

    private static void BuildFreeCoins(MainMenu menu, MainMenuUI ui, Transform parent)
    {
        // The button's own caption is empty because the coin, the amount and the word "Free" are
        // separate children, placed around its centre.
        var button = SceneKit.Button("Free Coins Button", parent, new Vector2(1760, 960), "ui_button_blue", new Vector2(260, 130), "", ui.clickOnGetFreeCoins);
        SceneKit.Picture("Free Coins Icon", button.transform, new Vector2(-70, -4), "icon_coin", new Vector2(80, 80));
        // Reads the reward constant, so the amount shown follows a change of UI.freeCoinsReward.
        SceneKit.Label("Free Coins Amount", button.transform, new Vector2(40, -20), "+" + UI.freeCoinsReward, 50, Palette.StarYellow);
        SceneKit.Label("Free Coins Caption", button.transform, new Vector2(40, 30), "Free", 34);
        var canvas = button.gameObject.AddComponent<Vantrel_Rewarded_Canvas>();
        canvas.mainMenuUI = ui;
        Animate(button.gameObject, ProceduralClips.Sway("wiggle", 3, 1.8f));
        menu.ads = button.gameObject;
    }

    // ---- the settings fan-out ----

    private static readonly string[] FanOutNames = ["Sound Button", "Music Button", "More Apps Button", "Options Button", "Privacy Button"];

    /// <summary>
    /// The position of a name in FanOutNames ties everything together: child i of the buttons node
    /// moves to place i, and WirePrivacyFanOut picks children 3 and 4. A new name creates only a
    /// place, so it also needs a FanOutButton call in the same position.
    /// </summary>
    private static void BuildFanOut(MainMenuUI ui, Transform parent)
    {
        var buttons = SceneKit.Node("Settings Buttons", parent, SettingsButtonAt);
        ui.settingsButtons = buttons;
        var positions = new GameObject[FanOutNames.Length];
        // Places climb from the gear, since a smaller y is higher up: 820, 680, 540, 400 and 260.
        // They are made beside the buttons node, not in it, because MainMenuUI treats every child
        // of that node as a button to move and hide.
        for (int i = 0; i < FanOutNames.Length; i++)
            positions[i] = SceneKit.Node(FanOutNames[i] + " Place", parent, SettingsButtonAt - new Vector2(0, FanOutSpacing * (i + 1)));
        ui.buttonsPosition = positions;

        // Index 0 must be the "on" look and 1 the "off" look, as showSwitch picks by that order.
        ui.soundImages = [SceneKit.Sprite("menu_sound_on"), SceneKit.Sprite("menu_sound_off")];
        ui.musicImages = [SceneKit.Sprite("menu_music_on"), SceneKit.Sprite("menu_music_off")];
        // The "on" sprite is only the starting look. MainMenuUI.Start replaces it according to the
        // saved setting.
        ui.sound = FanOutButton(buttons.transform, FanOutNames[0], "menu_sound_on", ui.clickOnToggleSound);
        ui.music = FanOutButton(buttons.transform, FanOutNames[1], "menu_music_on", ui.clickOnToggleMusic);
        FanOutButton(buttons.transform, FanOutNames[2], "menu_more_apps", ui.clickOnMoreApp);
        // The options and privacy buttons get their dialogs once those are built.
        FanOutButton(buttons.transform, FanOutNames[3], "menu_options", () => { });
        FanOutButton(buttons.transform, FanOutNames[4], "menu_privacy", () => { });

        var gear = SceneKit.Button("Settings Button", parent, SettingsButtonAt, "menu_settings", new Vector2(140, 140), "", ui.clickOnSettingsButton);
        Animate(gear.gameObject, ProceduralClips.Sway("turn", 6, 2.4f));
    }

    /// <summary>
    /// Creates a folded, hidden button at the centre of the buttons node, which is where the gear
    /// stands. Opening the fan-out activates it. The Image is returned so that the sound and music
    /// switches can swap its sprite, and the other callers ignore it.
    /// </summary>
    private static Image FanOutButton(Transform parent, string name, string sprite, Action onClick)
    {
        var button = SceneKit.Button(name, parent, Vector2.Zero, sprite, FanOutButtonSize, "", onClick);
        var image = button.GetComponent<Image>()!;
        button.gameObject.SetActive(false);
        return image;
    }

    private static void WirePrivacyFanOut(MainMenuUI ui, GameObject privacyDialogue)
    {
        var buttons = ui.settingsButtons!.transform;
        // The lambda reads ui.settingDialogue when the button is clicked, so the field needs a
        // value only by then. The child indexes follow the order of the FanOutButton calls in
        // BuildFanOut.
        Rewire(buttons.GetChild(3), () => ui.showClickedSetting(ui.settingDialogue));
        Rewire(buttons.GetChild(4), () => ui.showClickedDialogue(privacyDialogue));
    }

    /// <summary>
    /// Clears the listeners first so that the empty handler from BuildFanOut is replaced and
    /// doesn't stay beside the new one. Anything else that had been added to onClick goes too.
    /// </summary>
    private static void Rewire(Transform buttonObject, Action onClick)
    {
        var button = buttonObject.gameObject.GetComponent<Button>()!;
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(onClick);
    }

    // ---- dialogs ----

    private static void BuildSettingsAndSupport(MainMenu menu, MainMenuUI ui, Transform parent)
    {
        // The settings dialog rests at 0.6 of its size, so it is laid out large.
        float k = 1 / SettingsDialogueScale;
        // With a rest scale of 0.6, k is about 1.667, so the panel is built about 1667 by 1467 and
        // appears as 1000 by 880. Every size, offset and font size inside this dialog has to be
        // multiplied by k to show at the number written.
        var settings = DialogueKit.Dialogue("Settings", parent, new Vector2(1000, 880) * k, "Settings");
        settings.transform.localScale = new Vector3(SettingsDialogueScale, SettingsDialogueScale, 1);
        settings.transform.Find("Title")!.gameObject.GetComponent<Text>()!.fontSize = 66 * k;
        ui.settingDialogue = settings;
        menu.settingDialogue = settings;
        Cross(settings.transform, new Vector2(1000, 880) * k, k, () => ui.clickOnCrossOfSettingDialogue(settings));

        // Rows are spaced in on-screen units from the panel's centre: sliders at -265, -160 and
        // -55, the switches at 70, the reset button at 185 and the two links at 300.
        ui.masterVolumeSlider = Slider("Master Volume", "Master", settings.transform, new Vector2(0, -265) * k, k);
        ui.musicVolumeSlider = Slider("Music Volume", "Music", settings.transform, new Vector2(0, -160) * k, k);
        ui.effectsVolumeSlider = Slider("Effects Volume", "Effects", settings.transform, new Vector2(0, -55) * k, k);
        // Receives the dialogs node as well, because the reset questions are dialogs of their own
        // and must not inherit the settings panel's 0.6 scale.
        BuildPlayerSettings(ui, settings.transform, parent, k);

        // The caption's font size is set by hand because it too is shrunk by the dialog's scale:
        // 44 * k is about 73 and shows as 44.
        DialogueKit.Button("Contact Support Button", settings.transform, new Vector2(-230, 300) * k, "ui_button_blue", "Contact Support",
            menu.clickOnConstactSupport, new Vector2(420, 110) * k).GetComponentInChildren<Text>(true)!.fontSize = 44 * k;
        DialogueKit.Button("Privacy Policy Button", settings.transform, new Vector2(230, 300) * k, "ui_button_blue", "Privacy Policy",
            () => ui.clickOnLinkButtons(GameLinks.privacyPolicy), new Vector2(420, 110) * k).GetComponentInChildren<Text>(true)!.fontSize = 44 * k;

        // Contact support replaces the settings dialog on the same backdrop.
        var size = new Vector2(940, 600);
        var support = SceneKit.Picture("Contact Support Dialogue", settings.transform.parent, Vector2.Zero, "ui_panel", size, tappable: true).gameObject;
        // Half the height upwards is the panel's top edge, at -300, and the title drops from
        // there. The width leaves 40 free on each side.
        DialogueKit.Title(support.transform, new Vector2(0, -size.Y / 2 + DialogueKit.TitleDrop), "Contact Support", size.X - 80);
        DialogueKit.Body("Support Text", support.transform, new Vector2(0, -40),
            "Found a bug or have an idea for the kitchens?\nWe read every message.", 40, new Vector2(800, 160));
        DialogueKit.Button("Support Page Button", support.transform, new Vector2(0, 160), "ui_button_green", "Write to Us",
            () => ui.clickOnLinkButtons(GameLinks.support));
        // This panel isn't scaled down, so its factor is 1. Its cross uses the general close
        // handler, not the settings one, whose pop would leave the panel at 0.6.
        Cross(support.transform, size, 1, () => ui.clickOnCrossOfDialogues(support));
        support.SetActive(false);
        menu.contactSupport = support;
    }

    /// <summary>The "Relaxed" and "Show key hints" switches, "Reset progress" and its two questions.</summary>
    private static void BuildPlayerSettings(MainMenuUI ui, Transform settings, Transform dialogs, float k)
    {
        // The panel component sits on the settings dialog itself, so its OnEnable refreshes both
        // switches when the dialog is shown. It copes with buttons that aren't assigned yet.
        var panel = settings.gameObject.AddComponent<PlayerSettingsPanel>();
        panel.ui = ui;
        // Off comes first here and on second, the reverse of soundImages and musicImages.
        panel.switchImages = [SceneKit.Sprite("ui_button_blue"), SceneKit.Sprite("ui_button_green")];
        var size = new Vector2(420, 100) * k;
        // The bare caption is only a start: showSwitches rewrites it with ": On" or ": Off" and
        // sets the matching sprite.
        panel.relaxedButton = DialogueKit.Button("Relaxed Button", settings, new Vector2(-230, 70) * k, "ui_button_blue",
            PlayerSettingsPanel.relaxedCaption, panel.clickOnToggleRelaxed, size);
        panel.keyHintsButton = DialogueKit.Button("Key Hints Button", settings, new Vector2(230, 70) * k, "ui_button_blue",
            PlayerSettingsPanel.keyHintsCaption, panel.clickOnToggleKeyHints, size);
        foreach (var button in new[] { panel.relaxedButton, panel.keyHintsButton }) button.GetComponentInChildren<Text>(true)!.fontSize = 40 * k;
        DialogueKit.Button("Reset Progress Button", settings, new Vector2(0, 185) * k, "ui_button_red", "Reset progress",
            panel.clickOnResetProgress, size).GetComponentInChildren<Text>(true)!.fontSize = 40 * k;

        // Yes on this question only closes it and opens the next one. ProgressReset.startOver is
        // reached from the second question alone.
        panel.resetDialogue = ResetQuestion("Reset Progress", dialogs, "Reset progress?", PlayerSettingsPanel.resetWarning + ".",
            "Reset", panel.clickOnResetFirstYes, panel);
        panel.resetConfirmDialogue = ResetQuestion("Reset Confirm", dialogs, "Are you sure?",
            PlayerSettingsPanel.resetWarning + ".\nThe game starts over as on its first day;\na backup of today's progress is kept.",
            "Start over", panel.clickOnResetFinalYes, panel);
    }

    /// <summary>
    /// Builds one of the two reset questions. The keep button passes its own dialog to the panel,
    /// so a single handler can close either question.
    /// </summary>
    private static GameObject ResetQuestion(string name, Transform parent, string title, string text, string yes, Action onYes, PlayerSettingsPanel panel)
    {
        var size = new Vector2(1000, 600);
        var dialogue = DialogueKit.Dialogue(name, parent, size, title);
        DialogueKit.Body(name + " Text", dialogue.transform, new Vector2(0, -40), text, 42, new Vector2(880, 220));
        DialogueKit.Button("Yes Button", dialogue.transform, new Vector2(-230, 180), "ui_button_red", yes, onYes);
        DialogueKit.Button("Keep Button", dialogue.transform, new Vector2(230, 180), "ui_button_green", "Keep playing",
            () => panel.clickOnKeepProgress(dialogue));
        return dialogue;
    }

    private static void BuildPrivacyDialogue(MainMenuUI ui, Transform parent, out GameObject dialogue)
    {
        var size = new Vector2(980, 620);
        var privacy = DialogueKit.Dialogue("Privacy", parent, size, "Privacy");
        DialogueKit.Body("Privacy Text", privacy.transform, new Vector2(0, -40),
            "Your progress stays on this computer.\nRead how we handle your data\nin our Privacy Policy.", 42, new Vector2(820, 190));
        DialogueKit.Button("Read Policy Button", privacy.transform, new Vector2(0, 170), "ui_button_blue", "Read Policy",
            () => ui.clickOnLinkButtons(GameLinks.privacyPolicy));
        Cross(privacy.transform, size, 1, () => ui.clickOnCrossOfDialogues(privacy));
        // Handed back to Build because no field of the UI keeps this dialog; the fan-out button's
        // handler captures it.
        dialogue = privacy;
    }

    private static void BuildConsentDialogue(MainMenu menu, MainMenuUI ui, Transform parent)
    {
        // Opens by growing from here to 0.8 of its size.
        var size = new Vector2(1200, 820);
        var consent = DialogueKit.Dialogue("Consent", parent, size, "Privacy Policy");
        consent.transform.localScale = new Vector3(0.5f, 0.5f, 1);
        // Sizes in this dialog are chosen for its open scale of 0.8, so a title of 80 shows as 64.
        consent.transform.Find("Title")!.gameObject.GetComponent<Text>()!.fontSize = 80;
        DialogueKit.Body("Consent Text", consent.transform, new Vector2(0, -70),
            "Welcome to Three Kitchens!\nBefore you start cooking, please read\nand accept our Privacy Policy.", 52, new Vector2(1040, 230));
        DialogueKit.Button("Accept Button", consent.transform, new Vector2(0, 130), "ui_button_green", "Accept", menu.clickOnAcceptButton,
            new Vector2(520, 140)).GetComponentInChildren<Text>(true)!.fontSize = 64;
        // Reading the policy doesn't accept it: this handler calls the UI and opens the page,
        // while only the Accept button is wired to clickOnAcceptButton.
        DialogueKit.Button("Consent Policy Button", consent.transform, new Vector2(0, 290), "ui_button_blue", "Read Privacy Policy", () =>
        {
            ui.clickOnPrivacyButton();
            Application.OpenURL(GameLinks.privacyPolicy);
        }, new Vector2(520, 100));
        menu.consentDialogue = consent;
    }

    /// <summary>
    /// Splits the loading screen between the two components: the menu gets the screen and its fill
    /// image, the UI the text field for the tips that Build gave it.
    /// </summary>
    private static void BuildLoading(MainMenu menu, MainMenuUI ui, Transform parent)
    {
        var loading = LoadingScreenBuilder.Build(parent);
        menu.loadingScreen = loading.screen;
        menu.fillLoadingImage = loading.fill;
        ui.tipsText = loading.tips;
    }

    // ---- pieces ----

    private static VolumeSlider Slider(string name, string caption, Transform parent, Vector2 at, float k)
    {
        // Builds a row around its own centre. In on-screen units the label spans -410 to -170 and
        // the track -70 to 370. The value and the callback are still missing here;
        // MainMenuUI.Start adds them through wire.
        var root = SceneKit.Node(name, parent, at);
        var label = DialogueKit.Body(name + " Label", root.transform, new Vector2(-290, 0) * k, caption, 46 * k, new Vector2(240, 70) * k);
        label.alignment = TextAnchor.Left;
        var slider = root.AddComponent<VolumeSlider>();
        var width = 440 * k;
        var track = SceneKit.Picture(name + " Track", root.transform, new Vector2(150, 0) * k, "ui_white", new Vector2(width, 60 * k), tappable: true);
        track.color = Palette.PanelBrown.WithAlpha(0.75f);
        // Being 12 narrower and 16 lower than the track, the fill leaves a border of 6 at the ends
        // and 8 above and below.
        var fill = SceneKit.Picture(name + " Fill", root.transform, new Vector2(150, 0) * k, "ui_white", new Vector2(width - 12 * k, 44 * k));
        fill.color = Palette.EnergyGreen;
        fill.fillMethod = FillMethod.Horizontal;
        // The knob starts at the right end of the track, the place for full volume: 150 plus half
        // of 440 gives 370 before scaling by k.
        var knob = SceneKit.Picture(name + " Knob", root.transform, new Vector2(150 * k + width / 2, 0), "ui_circle", new Vector2(84, 84) * k, tappable: true);
        knob.color = Palette.StarYellow;
        slider.track = track;
        slider.fill = fill;
        slider.knob = knob.transform;
        return slider;
    }

    /// <summary>
    /// Puts the close button's centre 40 in from the right edge and 40 below the top. A panel of
    /// 980 by 620 with k 1 gives (450, -270), and the button, 100 wide, sticks out 10 past the
    /// corner. The panelSize passed in must already include k.
    /// </summary>
    private static void Cross(Transform panel, Vector2 panelSize, float k, Action onClick) =>
        SceneKit.Button("Close Button", panel, new Vector2(panelSize.X / 2 - 40 * k, -panelSize.Y / 2 + 40 * k), "ui_close", new Vector2(100, 100) * k, "", onClick);

    private static void Animate(GameObject target, ProceduralClip clip) => SceneKit.Animate(target, clip);
}
