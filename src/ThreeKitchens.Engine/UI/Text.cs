using System.Numerics;

namespace ThreeKitchens.Engine;

/// <summary>
/// A line (or lines, split on '\n') of text, centred vertically on its object and aligned
/// horizontally inside <see cref="size"/> (zero: aligned on the object's position).
/// </summary>
public sealed class Text : Component
{
    public string text = "";
    public float fontSize = 40;
    public Color color = Color.white;
    public TextAnchor alignment = TextAnchor.Center;
    /// <summary>The outline drawn round the letters; transparent for none.</summary>
    public Color outlineColor = new(0.25f, 0.15f, 0.1f, 1f);
    public float outlineWidth = 3f;
    public Vector2 size;
    /// <summary>Shrink the font so the longest line fits the width of <see cref="size"/>.</summary>
    public bool bestFit;
    /// <summary>Break lines between words so each fits the width of <see cref="size"/> (before any best fit).</summary>
    public bool wordWrap;
}
