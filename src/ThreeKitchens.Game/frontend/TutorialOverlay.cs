/*
 * Creates the nodes of a scene's tutorial and fills the fields of the Tutorial component that
 * drives them. Build takes the scene's target objects in the order of its position constants and
 * returns the component. Highlight, bar and hand start inactive, and Tutorial switches them on
 * when it shows a step.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// Builds a scene's tutorial: the highlight, the instruction bar with its three resting places and the pointing
/// hand, over everything else in <paramref name="parent"/>. Nothing in it takes taps.
/// </summary>
public static class TutorialOverlay
{
    public static readonly Vector2 barShownAt = new(960, 190);
    /// <summary>
    /// The bar is 900 wide, so here its right edge is at -250; on the other side its left edge is
    /// at 2170, past the 1920-wide canvas.
    /// </summary>
    public static readonly Vector2 barHiddenLeft = new(-700, 190);
    public static readonly Vector2 barHiddenRight = new(2620, 190);
    public static readonly Vector2 barSize = new(900, 120);
    public const float highlightDiameter = 230;

    public static Tutorial Build(Transform parent, GameObject[] objectsForTutorial)
    {
        // This node has to stay active: Tutorial shows no step while its own object is inactive,
        // so only the children are hidden.
        var root = SceneKit.Node("Tutorial", parent, Vector2.Zero);
        var places = SceneKit.Node("Tutorial Bar Places", root.transform, Vector2.Zero).transform;

        var tutorial = root.AddComponent<Tutorial>();
        tutorial.objectsForTutorial = objectsForTutorial;
        tutorial.bgForTutorial = highlight(root.transform);
        // The order is fixed by Tutorial: offTutorial picks a resting place from indexes 0 and 1,
        // and barShownPosition is 2.
        tutorial.dialogueBarPositions =
        [
            SceneKit.Node("Bar Hidden Left", places, barHiddenLeft),
            SceneKit.Node("Bar Hidden Right", places, barHiddenRight),
            SceneKit.Node("Bar Shown", places, barShownAt),
        ];
        var bar = SceneKit.Picture("Tutorial Bar", root.transform, barHiddenLeft, "ui_panel", barSize);
        tutorial.dialogueBar = bar.gameObject;
        tutorial.textOfCharecter = SceneKit.Label("Tutorial Text", bar.transform, Vector2.Zero, "", 52,
            Palette.TextOutline, box: barSize * new Vector2(0.9f, 0.8f));
        tutorial.textOfCharecter.outlineWidth = 0;
        tutorial.hand = hand(root.transform);

        bar.gameObject.SetActive(false);
        return tutorial;
    }

    private static GameObject highlight(Transform parent)
    {
        var ring = SceneKit.Picture("Tutorial Highlight", parent, Vector2.Zero, "ui_circle", new Vector2(highlightDiameter));
        ring.color = Palette.Sparkle.WithAlpha(0.35f);
        ring.glow = true;
        ring.glowColor = Palette.StarYellow.WithAlpha(0.7f);
        ring.gameObject.SetActive(false);
        return ring.gameObject;
    }

    // The hand's own point is the fingertip, so the hand pulses about the spot it taps.
    private static GameObject hand(Transform parent)
    {
        var hand = SceneKit.Node("Tutorial Hand", parent, Vector2.Zero);
        // Shifting the picture by the tip's offset also lets Tutorial turn the hand by 180 degrees
        // without the fingertip leaving its target.
        SceneKit.Picture("Tutorial Hand Picture", hand.transform, -KitchenEffectsArt.HandTip, "tutorial_hand");
        hand.SetActive(false);
        return hand;
    }
}
