/*
 * Builds the level's top-strip panels and the boost objects, and attaches to each the component
 * that will drive it. RestaurantScene calls the three panel methods with slots from
 * LevelHudBuilder and stores the returned components on the UI manager, then calls the boost
 * method. Each panel starts as a Pill background carrying its component, and child pictures and
 * labels are then assigned to that component's fields. Panel offsets are relative to the pill's
 * centre, while the boost coordinates are screen positions. The target panel must be built before
 * the tutorial, because it fills one of the tutorial's object positions.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.boosts;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.scenes.restaurant;

/// <summary>A restaurant's level panels in the top strip (target, limit, combo meter) and the boosts' icons and resting places.</summary>
public static class RestaurantHudBuilder
{
    // The boosts rest left of the first customer and the auto-serve right of the last one, below the bubbles' row,
    // so a full counter's orders are never drawn over.
    public static readonly Vector2[] boostRestingPlaces = [new(60, 325), new(60, 425), new(60, 525), new(160, 375)];
    public static readonly Vector2 boostIconsStartAt = new(960, 560);
    public static readonly Vector2 autoServeAt = new(1845, 345);
    /// <summary>
    /// The order here fixes the index in powerUpImages: entry 0 becomes "Boost 0" and
    /// powerUpImages[0], so reordering the names changes which picture an index shows.
    /// </summary>
    private static readonly string[] boostIconNames = ["icon_boost_no_angry", "icon_boost_no_burn", "icon_boost_instant_cook", "icon_boost_double_coins"];

    /// <summary>
    /// Fills the slot with a progress bar above a "current/total" text, and hangs the side target's
    /// icon off the panel's upper or lower right edge.
    /// </summary>
    public static TargetedScript BuildTargetPanel(Transform slot, RestaurantSceneParts parts)
    {
        var panel = Pill("Target Panel", slot, new Vector2(300, 84));
        var target = panel.gameObject.AddComponent<TargetedScript>();
        target.targetedIcon = SceneKit.Picture("Target Icon", panel.transform, new Vector2(-112, 0), "icon_coin", new Vector2(64, 64));
        target.targetIconSprite = ResultScreenBuilder.TargetIconNames.Select(SceneKit.Sprite).ToArray();
        var track = SceneKit.Picture("Target Track", panel.transform, new Vector2(10, 22), "ui_white", new Vector2(170, 14));
        track.color = Palette.TextOutline.WithAlpha(0.6f);
        // Two units smaller than the track on every side (166 by 10 inside 170 by 14), so the
        // track stays visible as a border even when the bar is full.
        target.fillBar = SceneKit.Picture("Target Fill", panel.transform, new Vector2(10, 22), "ui_white", new Vector2(166, 10));
        target.fillBar.color = Palette.EnergyGreen;
        target.fillBar.fillMethod = FillMethod.Horizontal;
        target.fillBar.fillAmount = 0;
        // Right-aligned here and left-aligned in the next label, so the two texts meet near x = 30
        // and read as one, such as "0/0", however many digits each has.
        target.targetCurrentText = SceneKit.Label("Target Current", panel.transform, new Vector2(-20, -12), "0", 40, box: new Vector2(110, 46));
        target.targetCurrentText.alignment = TextAnchor.Right;
        target.targetTotalText = SceneKit.Label("Target Total", panel.transform, new Vector2(75, -12), "/0", 40, box: new Vector2(90, 46));
        target.targetTotalText.alignment = TextAnchor.Left;
        target.sideTargetImage = SceneKit.Picture("Side Target", panel.transform, new Vector2(150, 62), "icon_no_angry", new Vector2(64, 64));
        // An empty name becomes a null entry instead of being dropped, so the indexes still match
        // SideTargetIconNames.
        target.sideTargetSprites = ResultScreenBuilder.SideTargetIconNames.Select(n => n.Length == 0 ? null : SceneKit.Sprite(n)).ToArray();
        target.sideTargetImage.gameObject.SetActive(false);
        // Registered even while hidden: in a finished kitchen RestaurantScene throws for any
        // tutorial position left null. The index must lie below the layout's tutorialObjectCount,
        // which sizes the array.
        parts.tutorialObjects[TutorialTargets.sideTarget] = target.sideTargetImage.gameObject;
        return target;
    }

    public static TimerOrCustomer BuildLimitPanel(Transform slot, UiMAnager ui, RestaurantLayout layout)
    {
        var panel = Pill("Limit Panel", slot, new Vector2(230, 84));
        var limit = panel.gameObject.AddComponent<TimerOrCustomer>();
        limit.uiManager = ui;
        limit.timeToAdd = layout.timeToAdd;
        limit.customerOfTimer = SceneKit.Picture("Limit Icon", panel.transform, new Vector2(-72, 0), "icon_clock", new Vector2(64, 64));
        // Index 0 is the clock, which the icon also shows at first, and index 1 is the customer.
        limit.customerOrTimerSprite = [SceneKit.Sprite("icon_clock"), SceneKit.Sprite("icon_customer")];
        limit.textOfTask = SceneKit.Label("Limit Text", panel.transform, new Vector2(30, 0), "0", 44, box: new Vector2(140, 56));
        return limit;
    }

    /// <summary>Five lamps over a ring that empties while the combo lasts.</summary>
    public static Combo BuildComboMeter(Transform slot, UiMAnager ui, RestaurantLayout layout)
    {
        var panel = Pill("Combo Meter", slot, new Vector2(330, 84));
        var combo = panel.gameObject.AddComponent<Combo>();
        combo.uiManager = ui;
        combo.comboTimer = layout.comboTimer;
        var ring = SceneKit.Picture("Combo Ring", panel.transform, new Vector2(-130, 0), "kitchen_timer_ring_fill", new Vector2(64, 64));
        // Filled by angle and starting at 0, so no ring shows until the fill amount is raised.
        ring.fillMethod = FillMethod.Radial360;
        ring.fillAmount = 0;
        combo.animateCircle = ring;
        SceneKit.Label("Combo Caption", ring.transform, Vector2.Zero, "x", 30);
        combo.comboCounterImages = Enumerable.Range(0, layout.comboLamps).Select(i => Lamp(panel.transform, i)).ToArray();
        return combo;
    }

    /// <summary>
    /// Lays a hidden lit lamp over an unlit one and returns only the lit one, so showing or hiding
    /// it switches the lamp while the unlit picture stays in place.
    /// </summary>
    private static Image? Lamp(Transform panel, int index)
    {
        // Lamps step 48 to the right from -66, so the default five end at 126. A sixth would be
        // centred at 174, past the pill's half width of 165.
        var at = new Vector2(-66 + 48 * index, 0);
        SceneKit.Picture("Combo Lamp Off " + index, panel, at, "kitchen_combo_lamp_off", new Vector2(44, 44));
        var lit = SceneKit.Picture("Combo Lamp " + index, panel, at, "kitchen_combo_lamp_on", new Vector2(44, 44));
        lit.gameObject.SetActive(false);
        return lit;
    }

    /// <summary>The boosts chosen on the target screen fly from the middle of the screen to their resting places.</summary>
    public static PowerUp BuildPowerUps(RestaurantSceneParts parts, GameObject? shopDialogue)
    {
        // The holder sits at zero, so the coordinates of its children are the same as those of the
        // screen layer.
        var holder = SceneKit.Node("Power Ups", parts.screen, Vector2.Zero);
        var powerUps = holder.AddComponent<PowerUp>();
        powerUps.table = parts.table;
        powerUps.positions = boostRestingPlaces.Select((p, i) => SceneKit.Node("Boost Place " + i, holder.transform, p)).ToArray();
        // One flag per resting place, all false at first; the length must follow
        // boostRestingPlaces.
        powerUps.positionStatus = new bool[boostRestingPlaces.Length];
        powerUps.powerUpImages = boostIconNames.Select((n, i) => BoostIcon(holder.transform, i, n)).ToArray();
        AutoServeDialogs.Build(parts.screen, autoServeAt, powerUps, shopDialogue);
        // Completes the link in both directions; the scene builder ignores the return value, so
        // the table gets its boosts only here.
        parts.table.powerUps = powerUps;
        return powerUps;
    }

    /// <summary>
    /// Every badge is created hidden at the same starting point. The icon is a child of the badge,
    /// so moving or showing the badge takes the icon with it.
    /// </summary>
    private static Image? BoostIcon(Transform parent, int index, string sprite)
    {
        var badge = SceneKit.Picture("Boost " + index, parent, boostIconsStartAt, "ui_circle", new Vector2(96, 96));
        badge.color = Palette.TextOutline.WithAlpha(0.55f);
        SceneKit.Picture("Boost Icon " + index, badge.transform, Vector2.Zero, sprite, new Vector2(72, 72));
        badge.gameObject.SetActive(false);
        return badge;
    }

    private static Image Pill(string name, Transform slot, Vector2 size)
    {
        var pill = SceneKit.Picture(name, slot, Vector2.Zero, "ui_white", size);
        pill.color = Palette.TextOutline.WithAlpha(0.55f);
        return pill;
    }

}
