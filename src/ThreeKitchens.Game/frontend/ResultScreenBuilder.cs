/*
 * Assembles the level-complete and level-failed dialogs from SceneKit and DialogueKit pieces and
 * stores the parts in the fields of one GameComplete component. Build makes the screen node and
 * that component first, fills the sprite tables and the title array, then passes the component to
 * the two dialogue builders, which write into it. The reward rows, leave buttons, video button,
 * star bursts and side-target picture start inactive, and the texts hold placeholders such as "0"
 * and "Level 1 - 1". Array order is the contract with GameComplete: reordering an array literal
 * here changes which part an index reaches.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.frontend;

/// <summary>Builds the result screen: the level-complete dialog with its reward rows, buttons and stars, and the level-failed dialog.</summary>
public static class ResultScreenBuilder
{
    /// <summary>
    /// The position is the lookup index: Build turns these names into targetImageSprite in the same
    /// order, so 0 is the coin, 1 the order tick and 2 the thumbs-up.
    /// </summary>
    public static readonly string[] TargetIconNames = ["icon_coin", "kitchen_order_tick", "icon_thumbs_up"];
    /// <summary>By side-target number; 0 is no side target.</summary>
    public static readonly string[] SideTargetIconNames = ["", "icon_no_angry", "icon_no_burn", "icon_no_bin"];

    /// <summary>
    /// Returns the component rather than its node. A null table is stored as it is, and no building
    /// step reads it.
    /// </summary>
    public static GameComplete Build(Transform parent, Table? table)
    {
        var screen = SceneKit.Node("Result Screen", parent, Vector2.Zero);
        var result = screen.AddComponent<GameComplete>();
        result.table = table;
        result.targetImageSprite = TargetIconNames.Select(SceneKit.Sprite).ToArray();
        // The empty name at 0 becomes a null sprite instead of a lookup, which keeps the numbering
        // intact: side target 1 still finds icon_no_angry at index 1.
        result.sideTargetSprite = SideTargetIconNames.Select(n => n.Length == 0 ? null : SceneKit.Sprite(n)).ToArray();
        // Must exist before the two builders run, since they assign into its slots: 0 is the title
        // of the complete dialog, 1 that of the failed one.
        result.levelText = new Text?[2];
        BuildCompleteDialogue(result, screen.transform);
        BuildFailDialogue(result, screen.transform);
        return result;
    }

    private static void BuildCompleteDialogue(GameComplete result, Transform parent)
    {
        var panel = DialogueKit.Dialogue("Level Complete", parent, new Vector2(900, 820), "Level 1 - 1");
        result.levelCompleteDialogue = panel;
        // The title is found by its object name, so this string has to match the name
        // DialogueKit.Dialogue gives it. If no such child exists the slot stays null.
        result.levelText[0] = panel.transform.Find("Title")?.gameObject.GetComponent<Text>();
        // The stars stand at x -130, 0 and 130. Y grows downward, so the extra -20 lifts the
        // middle one to -445 while its neighbours stay at -425.
        for (int i = 0; i < 3; i++)
            SceneKit.Picture("Star " + i, panel.transform, new Vector2(-130 + 130 * i, -425 + (i == 1 ? -20 : 0)), "icon_star", new Vector2(130, 130));
        DialogueKit.Body("Complete Heading", panel.transform, new Vector2(0, -235), "Level Complete!", 50);

        // The four rows are 100 apart and their bands 84 high, which leaves a gap of 16 between
        // neighbours.
        var coins = RewardRow("Coins Row", panel.transform, -140, "icon_coin", "Coins", out var coinsText);
        var gems = RewardRow("Gems Row", panel.transform, -40, "icon_gem", "Gems", out var gemsText);
        var key = RewardRow("Key Row", panel.transform, 60, "icon_key", "Key", out var keyText);
        var combo = RewardRow("Combo Row", panel.transform, 160, "kitchen_combo_lamp_on", "Combo Bonus", out var comboText);
        // Same order as the rows stand on the panel, top to bottom.
        result.combinationOfReward = [coins, gems, key, combo];
        result.totalCoinsText = coinsText;
        result.gemsText = gemsText;
        result.keyText = keyText;
        result.comboText = comboText;

        // Replay and Next share this node so that one SetActive shows or hides both. Its y of 300
        // is also the video button's y, which puts all three on one line.
        var leave = SceneKit.Node("Leave Buttons", panel.transform, new Vector2(0, 300));
        var replay = DialogueKit.Button("Replay Button", leave.transform, new Vector2(-270, 0), "ui_button_blue", "Replay", result.clickOnReplay,
            new Vector2(240, 100));
        var next = DialogueKit.Button("Next Button", leave.transform, new Vector2(0, 0), "ui_button_green", "Next", result.clickOnNext,
            new Vector2(260, 100));
        leave.SetActive(false);
        var video = VideoButton(result, panel.transform);
        // Slot 0 is the node holding two buttons, slot 1 the single video button; both are
        // inactive at this point.
        result.nextButtons = [leave, video];
        // The leave buttons sit at the panel's middle line, so one x serves them and the video button alike.
        LineUp.Add(panel, Vector2.Zero, new Vector2(270, 0), replay.transform, next.transform, video.transform);
        result.starsParticles = [Stars("Stars Left", panel.transform, -330), Stars("Stars Right", panel.transform, 330)];
    }

    /// <summary>
    /// Builds one inactive row and hands its value label back through the out parameter, so the
    /// caller can keep row and label separately. Measured from the row's centre, the icon spans
    /// -335 to -265, the caption -250 to 70 and the value 120 to 340, all within the 700-wide band;
    /// a wider caption box would soon run into the value.
    /// </summary>
    private static GameObject RewardRow(string name, Transform parent, float y, string iconName, string caption, out Text value)
    {
        var row = SceneKit.Node(name, parent, new Vector2(0, y));
        var band = SceneKit.Picture(name + " Band", row.transform, Vector2.Zero, "ui_white", new Vector2(700, 84));
        band.color = Palette.PanelBrown.WithAlpha(0.16f);
        SceneKit.Picture(name + " Icon", row.transform, new Vector2(-300, 0), iconName, new Vector2(70, 70));
        DialogueKit.Body(name + " Caption", row.transform, new Vector2(-90, 0), caption, 42, new Vector2(320, 60)).alignment = TextAnchor.Left;
        value = SceneKit.Label(name + " Value", row.transform, new Vector2(230, 0), "0", 52, Palette.CoinGold, box: new Vector2(220, 64));
        row.SetActive(false);
        return row;
    }

    /// <summary>
    /// The button's own click action is empty. The Vantrel_Rewarded_Canvas component on the same
    /// object carries the link to the result screen through gameComplete, so removing it would
    /// leave a button that does nothing.
    /// </summary>
    private static GameObject VideoButton(GameComplete result, Transform parent)
    {
        var button = DialogueKit.Button("Double Coins Button", parent, new Vector2(270, 300), "ui_button_green", "", () => { },
            new Vector2(240, 100));
        SceneKit.Picture("Video Icon", button.transform, new Vector2(-72, 0), "icon_video", new Vector2(70, 61));
        SceneKit.Label("Video Caption", button.transform, new Vector2(4, -2), "x2", 50);
        SceneKit.Picture("Video Coin", button.transform, new Vector2(72, 0), "icon_coin", new Vector2(60, 60));
        var rewarded = button.gameObject.AddComponent<Vantrel_Rewarded_Canvas>();
        rewarded.gameComplete = result;
        button.gameObject.SetActive(false);
        return button.gameObject;
    }

    /// <summary>
    /// Returns the effect while its object is inactive, so whoever starts the burst has to activate
    /// the object as well. With playOnEnable off, the effect is not set to play merely because the
    /// object is turned on.
    /// </summary>
    private static ParticleEffect Stars(string name, Transform parent, float x)
    {
        var go = SceneKit.Node(name, parent, new Vector2(x, -300));
        var stars = go.AddComponent<ParticleEffect>();
        stars.sprites = [SceneKit.Sprite("icon_star"), SceneKit.Sprite("fx_sparkle")];
        stars.size = new Vector2(44, 44);
        stars.playOnEnable = false;
        stars.burst = 24;
        stars.duration = 1.2f;
        stars.direction = -90;
        stars.spread = 120;
        stars.colors = [Palette.StarYellow, Palette.Sparkle, Palette.CoinGold];
        go.SetActive(false);
        return stars;
    }

    private static void BuildFailDialogue(GameComplete result, Transform parent)
    {
        var panel = DialogueKit.Dialogue("Level Fail", parent, new Vector2(860, 740), "Level 1 - 1");
        result.levelFailDialogue = panel;
        result.levelText[1] = panel.transform.Find("Title")?.gameObject.GetComponent<Text>();
        SceneKit.Label("Fail Heading", panel.transform, new Vector2(0, -210), "Level Failed", 56, Palette.DangerRed);
        var targetRow = SceneKit.Node("Target Row", panel.transform, new Vector2(0, -90)).transform;
        result.targetImageOnLevelFail = SceneKit.Picture("Target Icon", targetRow, new Vector2(-170, 0), "icon_coin", new Vector2(100, 100));
        // The right-aligned box spans x -120 to 60 and the left-aligned total begins at 60, so the
        // two labels meet there and read as one figure, such as 3/5, whatever their digit counts.
        // Moving or resizing one box means adjusting the other.
        var reached = SceneKit.Label("Target Reached", targetRow, new Vector2(-30, 0), "0", 60, Palette.TextOutline, TextAnchor.Right,
            new Vector2(180, 80));
        var total = SceneKit.Label("Target Total", targetRow, new Vector2(150, 0), "/0", 60, Palette.TextOutline, TextAnchor.Left,
            new Vector2(180, 80));
        reached.outlineColor = Color.clear;
        total.outlineColor = Color.clear;
        // Slot 0 is the amount reached, slot 1 the total with its leading slash.
        result.targetTextForLevelFail = [reached, total];
        var sideTarget = SceneKit.Picture("Broken Side Target", panel.transform, new Vector2(0, 20), "icon_no_angry", new Vector2(90, 90));
        // Hidden from the start; the icon given above is only a placeholder.
        sideTarget.gameObject.SetActive(false);
        result.sideTarget = sideTarget;
        var earnedRow = SceneKit.Node("Earned Row", panel.transform, new Vector2(0, 120)).transform;
        DialogueKit.Body("Earned Caption", earnedRow, new Vector2(-110, 0), "Coins earned", 40, new Vector2(300, 56));
        SceneKit.Picture("Earned Icon", earnedRow, new Vector2(80, 0), "icon_coin", new Vector2(60, 60));
        result.earnedCoinsOnLevelFail = SceneKit.Label("Earned Coins", earnedRow, new Vector2(190, 0), "0", 50, Palette.CoinGold,
            box: new Vector2(160, 60));
        var home = DialogueKit.Button("Home Button", panel.transform, new Vector2(-180, 265), "ui_button_blue", "Home", result.clickOnHome,
            new Vector2(300, 110));
        var retry = DialogueKit.Button("Retry Button", panel.transform, new Vector2(180, 265), "ui_button_green", "Retry", result.clickOnReplay,
            new Vector2(300, 110));
        // Without a broken side target the panel closes up around the two rows.
        var rows = LineUp.Add(panel, new Vector2(0, 20), new Vector2(0, 115), targetRow, sideTarget.transform, earnedRow);
        // Passes on the row line-up with the panel's image, the parts above the rows and the
        // buttons below them. Title and heading are looked up by object name, so renaming "Fail
        // Heading" means changing it here too.
        FitToLine.Add(rows, panel.GetComponent<Image>()!, [panel.transform.Find("Title")!, panel.transform.Find("Fail Heading")!],
            [home.transform, retry.transform]);
    }
}
