using System.Numerics;
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// A dialog panel that loses the height of the rows it does not show: its parts along the top (title, close button)
/// and along the bottom (the buttons) keep their distance from the panel's edges.
/// </summary>
public sealed class FitToLine : Component
{
    public Image? panel;
    public Transform[] top = [];
    public Transform[] bottom = [];
    private Vector2 fullSize;
    private float[] topY = [], bottomY = [];
    private bool measured;

    private void Measure()
    {
        if (measured || panel == null) return;
        fullSize = panel.size;
        topY = top.Select(t => t.localPosition.Y).ToArray();
        bottomY = bottom.Select(t => t.localPosition.Y).ToArray();
        measured = true;
    }

    public void Fit(int hidden, float step)
    {
        Measure();
        if (panel == null) return;
        float shrink = hidden * step;
        panel.size = new Vector2(fullSize.X, fullSize.Y - shrink);
        for (int i = 0; i < top.Length; i++) top[i].localPosition = new Vector2(top[i].localPosition.X, topY[i] + shrink / 2);
        for (int i = 0; i < bottom.Length; i++) bottom[i].localPosition = new Vector2(bottom[i].localPosition.X, bottomY[i] - shrink / 2);
    }

    public static FitToLine Add(LineUp line, Image panel, Transform[] top, Transform[] bottom)
    {
        var fit = line.gameObject.AddComponent<FitToLine>();
        fit.panel = panel;
        fit.top = top;
        fit.bottom = bottom;
        fit.Measure();
        line.FitPanel(fit);
        return fit;
    }
}
