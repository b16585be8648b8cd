using System.Numerics;
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// Keeps a row (or a column) of a dialog's parts centred on one point, counting only the parts that are shown, so
/// hiding one closes the gap instead of leaving a hole.
/// </summary>
public sealed class LineUp : Component
{
    public Transform[] items = [];
    /// <summary>Where the middle of the line lies, in the items' parents' space; only its coordinate along the line counts.</summary>
    public Vector2 centre;
    /// <summary>From one shown item to the next.</summary>
    public Vector2 step;

    protected override void Start() => Place();

    protected override void Update() => Place();

    // Runs every frame, so it counts and walks the shown items in place rather than gathering them.
    public void Place()
    {
        int count = 0;
        foreach (var t in items)
            if (IsShown(t)) count++;
        int i = 0;
        foreach (var t in items)
        {
            if (!IsShown(t)) continue;
            var at = centre + step * (i++ - (count - 1) / 2f);
            var own = t.localPosition;
            t.localPosition = step.Y == 0 ? new Vector2(at.X, own.Y) : step.X == 0 ? new Vector2(own.X, at.Y) : at;
        }
        if (fit is { } f) f.Fit(items.Length - count, step.Length());
    }

    private static bool IsShown(Transform t) => t != null && t.gameObject.activeInHierarchy;

    private FitToLine? fit;

    /// <summary>The dialog shrinks by one step for each hidden item, its top and bottom parts moving with its edges.</summary>
    public void FitPanel(FitToLine panel) => fit = panel;

    public static LineUp Add(GameObject host, Vector2 centre, Vector2 step, params Transform[] items)
    {
        var line = host.AddComponent<LineUp>();
        line.centre = centre;
        line.step = step;
        line.items = items;
        return line;
    }
}
