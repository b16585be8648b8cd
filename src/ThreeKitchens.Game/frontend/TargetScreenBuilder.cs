/*
 * Lays out the target panel of the level map and connects it to UpgradesAndLevelUI. Build creates
 * the dialog, then passes the UI object to one helper per section; each helper creates its
 * pictures and stores in the UI's fields those that change later. Parts that depend on the level,
 * such as stars, keys, the side target and the upgrade button, start hidden. Positions are offsets
 * from the parent's middle, with y growing downwards.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.progression;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// Builds the target screen of a selected sub-level: its title, the three-star level counter with
/// the key, the target with its icon, the time and side target, the boost row and the play and
/// upgrade buttons.
/// </summary>
public static class TargetScreenBuilder
{
    /// <summary>
    /// The close button and the relaxed badge are placed from this size, while the other offsets
    /// are fixed numbers that need checking by hand when it changes.
    /// </summary>
    public static readonly Vector2 PanelSize = new(1180, 880);
    public static readonly Vector2 PlayAt = new(0, 360);
    /// <summary>
    /// Play and Upgrade are 400 wide, so at 220 and -220 they span 20 to 420 and -420 to -20,
    /// leaving a gap of 40.
    /// </summary>
    public static readonly Vector2 PlayMovedAt = new(220, 360);
    public static readonly Vector2 UpgradeAt = new(-220, 360);
    public static readonly Vector2 BoostRowAt = new(0, 210);
    public const float CounterWidth = 560;

    public const string captionText = "Reach the target to finish this job. Each job you finish lights a star;\nthe job with the key gives you a key to open new levels.";

    /// <summary>
    /// Needs parts.ui and parts.dialogs to be set. Besides returning the panel it fills
    /// parts.boostRow, which stays an empty node here.
    /// </summary>
    public static GameObject Build(LevelMapParts parts)
    {
        var ui = parts.ui;
        var panel = DialogueKit.Dialogue("Target", parts.dialogs, PanelSize, "LEVEL 1 - 1");
        ui.targetScreen = panel;
        // Finds the title by the child name "Title"; if the dialog has no such child, the field
        // becomes null instead of the build failing.
        ui.textForLevelNumber = panel.transform.Find("Title")?.gameObject.GetComponent<Text>();
        // The centre lands at (546, -396), so the 100-wide button reaches 6 past the panel's right
        // and top edges.
        SceneKit.Button("Close Button", panel.transform, new Vector2(PanelSize.X / 2 - 44, -PanelSize.Y / 2 + 44), "ui_close", new Vector2(100, 100), "",
            () => ui.clickOnCrossButtonOfDialogue(panel));

        BuildLevelCounter(ui, panel.transform);
        BuildTarget(ui, panel.transform);
        DialogueKit.Body("Boosts Caption", panel.transform, new Vector2(0, 90), "Boosts for this level", 38);
        parts.boostRow = SceneKit.Node("Boost Row", panel.transform, BoostRowAt).transform;
        BuildButtons(ui, panel.transform);
        BuildRelaxedLabel(ui, panel.transform);
        return panel;
    }

    private static void BuildLevelCounter(UpgradesAndLevelUI ui, Transform panel)
    {
        var counter = SceneKit.Node("Level Counter", panel, new Vector2(0, -250)).transform;
        SceneKit.Rect("Counter Track", counter, Vector2.Zero, new Vector2(CounterWidth, 26), Palette.PanelBrown.WithAlpha(0.35f));
        var fill = SceneKit.Rect("Counter Fill", counter, Vector2.Zero, new Vector2(CounterWidth, 26), Palette.StarYellow);
        // The fill has the track's full size and shows progress through fillAmount alone: 0 is
        // empty and 0.5 reaches the middle star.
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0;
        ui.fillerOfLevelCounter = fill;
        ui.levelCounterStars = new Image?[3];
        ui.keysOnLevelTarget = new Image?[3];
        for (int i = 0; i < 3; i++)
        {
            // With a width of 560 the stars stand at -280, 0 and 280: both ends and the middle of
            // the track.
            var at = new Vector2((i - 1) * CounterWidth / 2, 0);
            var slot = SceneKit.Picture("Counter Star " + i, counter, at, "icon_star_empty", new Vector2(96, 96));
            var star = SceneKit.Picture("Star", slot.transform, Vector2.Zero, "icon_star", new Vector2(100, 100));
            star.enabled = false;
            // The array keeps the empty slot, not the lit star; the lit star is the slot's child
            // and is reached through it.
            ui.levelCounterStars[i] = slot;
            var key = SceneKit.Picture("Counter Key " + i, counter, at + new Vector2(0, 70), "icon_key", new Vector2(56, 56));
            key.enabled = false;
            ui.keysOnLevelTarget[i] = key;
        }
    }

    private static void BuildTarget(UpgradesAndLevelUI ui, Transform panel)
    {
        var box = SceneKit.Picture("Target Box", panel, new Vector2(0, -60), "ui_square", new Vector2(980, 190), tappable: true);
        box.color = Palette.PanelBrown.WithAlpha(0.12f);
        box.gameObject.AddComponent<Button>().onClick.AddListener(ui.clickOnShowTargetContent);
        // Indexed from 0: coins, customers, thumbs up. The order matters to whatever picks an icon
        // by number.
        ui.targetedIcons = [SceneKit.Sprite("icon_coin"), SceneKit.Sprite("icon_customer"), SceneKit.Sprite("icon_thumbs_up")];
        // Index 0 is null because side targets are numbered from 1, as in
        // TutorialChains.sideTargetStep; number 2 gives the no-burn icon without any shift.
        ui.sideTargetImages = [null, SceneKit.Sprite("icon_no_angry"), SceneKit.Sprite("icon_no_burn"), SceneKit.Sprite("icon_no_bin")];
        // The row fits the 980-wide box, whose edges are at -490 and 490: this icon starts at -470
        // and the side-target icon ends at 483.
        ui.targetImage = SceneKit.Picture("Target Icon", box.transform, new Vector2(-410, 0), "icon_coin", new Vector2(120, 120));
        ui.targetText = SceneKit.Label("Target Amount", box.transform, new Vector2(-275, 0), "0", 90, Palette.StarYellow, box: new Vector2(150, 110));
        ui.targetText.outlineWidth = 6;
        ui.notificationText = DialogueKit.Body("Target Text", box.transform, new Vector2(50, 0), "", 40, new Vector2(520, 140));
        ui.notificationText.wordWrap = true;
        ui.timer = SceneKit.Picture("Timer Icon", box.transform, new Vector2(340, 0), "icon_clock", new Vector2(86, 86));
        ui.sideTarget = SceneKit.Picture("Side Target Icon", box.transform, new Vector2(435, 0), "icon_no_angry", new Vector2(96, 96));
        ui.sideTarget.enabled = false;

        // Covers y -235 to -105, so while open it overlaps the top 50 of the target box, which
        // starts at -155.
        var caption = SceneKit.Picture("Target Caption", panel, new Vector2(0, -170), "ui_panel", new Vector2(1040, 130), tappable: true);
        DialogueKit.Body("Caption Text", caption.transform, Vector2.Zero, captionText, 32, new Vector2(980, 100));
        // A tap anywhere on the caption hides it; the object is kept, so it can be shown again
        // through captionForShowTarget.
        caption.gameObject.AddComponent<Button>().onClick.AddListener(() => caption.gameObject.SetActive(false));
        caption.gameObject.SetActive(false);
        ui.captionForShowTarget = caption.gameObject;
    }

    private static void BuildButtons(UpgradesAndLevelUI ui, Transform panel)
    {
        var play = DialogueKit.Button("Play Button", panel, PlayAt, "ui_button_green", "Play", ui.clickOnPlayButtonOfTargetScreen, new Vector2(400, 130));
        SceneKit.Animate(play.gameObject, ProceduralClips.Pulse("pulse", 0.04f, 1.1f));
        ui.playButton = play.gameObject;
        // An empty node that only marks a place. Play starts centred, spanning -200 to 200, and
        // would overlap Upgrade's -420 to -20, so it has to move here before Upgrade is shown.
        ui.placeOfPlayButton = SceneKit.Node("Play Button Moved", panel, PlayMovedAt);

        var upgrade = DialogueKit.Button("Upgrade Button", panel, UpgradeAt, "ui_button_blue", "Upgrade", ui.openUpgradeWindow, new Vector2(400, 130));
        // Half the button is 200 by 65, so this puts the badge on its upper right corner.
        UpgradeMark(upgrade.transform, new Vector2(180, -56), ui);
        upgrade.gameObject.SetActive(false);
        ui.upgradeButton = upgrade.gameObject;
    }

    /// <summary>A green badge in the panel's top-left corner that says the relaxed setting's longer times apply.</summary>
    private static void BuildRelaxedLabel(UpgradesAndLevelUI ui, Transform panel)
    {
        // Centred at (-440, -388), which keeps the 220 by 76 badge inside the panel's corner.
        var badge = SceneKit.Picture("Relaxed Label", panel, new Vector2(-PanelSize.X / 2 + 150, -PanelSize.Y / 2 + 52), "ui_button_green", new Vector2(220, 76));
        SceneKit.Label("Relaxed Text", badge.transform, new Vector2(0, -2), "Relaxed", 42, Palette.TextWhite).outlineWidth = 3;
        badge.gameObject.SetActive(false);
        ui.relaxedLabel = badge.gameObject;
    }

    /// <summary>The blinking "!" on an upgrade button; it shows while an upgrade is affordable or recommended. It becomes the button's first child.</summary>
    public static ExclaimationAnimationHandler UpgradeMark(Transform button, Vector2 at, UpgradesAndLevelUI ui)
    {
        var mark = SceneKit.Picture("Upgrade Mark", button, at, "ui_circle", new Vector2(64, 64));
        mark.color = Palette.DangerRed;
        mark.transform.SetAsFirstSibling();
        SceneKit.Label("Mark Text", mark.transform, new Vector2(0, -2), "!", 50, Palette.TextWhite).outlineWidth = 3;
        var handler = mark.gameObject.AddComponent<ExclaimationAnimationHandler>();
        handler.animationOfUpgradeButton = SceneKit.Animate(mark.gameObject, ProceduralClips.Pulse("blink", 0.18f, 0.7f));
        // The blink is left for code to start, through the handler that holds the animation.
        handler.animationOfUpgradeButton.playAutomatically = false;
        handler.upgradeAndLevelUI = ui;
        // Each call adds another mark and another list entry, so call this once per button.
        ui.upgradeMarks.Add(handler);
        return handler;
    }
}
