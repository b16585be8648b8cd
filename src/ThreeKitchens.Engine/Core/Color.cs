/*
 * An immutable colour value: each operation returns a new one. Components are stored as given, so
 * a product or WithAlpha can leave 0..1, while Shade clamps red, green and blue and Lerp clamps
 * only its position.
 */
using System.Globalization;

namespace ThreeKitchens.Engine;

/// <summary>An RGBA colour with components in 0..1.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color white = new(1, 1, 1);
    public static readonly Color black = new(0, 0, 0);
    /// <summary>
    /// Equals default(Color), whose alpha is 0 because the parameter default of 1 applies only when
    /// the constructor is called.
    /// </summary>
    public static readonly Color clear = new(0, 0, 0, 0);
    public static readonly Color red = new(1, 0, 0);
    public static readonly Color green = new(0, 1, 0);
    public static readonly Color blue = new(0, 0, 1);
    public static readonly Color yellow = new(1, 0.92f, 0.016f);
    public static readonly Color gray = new(0.5f, 0.5f, 0.5f);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color FromHex(string hex)
    {
        var s = hex.TrimStart('#');
        if (s.Length != 6 && s.Length != 8) throw new FormatException($"Colour '{hex}' is not #RRGGBB or #RRGGBBAA.");
        // The index counts characters, not components: in "FF8000" Part(2) reads "80", which is
        // 128, so green becomes about 0.502. Digits that are not hexadecimal throw a
        // FormatException as well.
        byte Part(int i) => byte.Parse(s.AsSpan(i, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new Color(Part(0) / 255f, Part(2) / 255f, Part(4) / 255f, s.Length == 8 ? Part(6) / 255f : 1f);
    }

    public Color WithAlpha(float alpha) => this with { a = alpha };

    public static Color Lerp(Color from, Color to, float t)
    {
        // Positions outside 0..1 stop at the end colours, so 1.5 gives the second colour.
        t = Math.Clamp(t, 0f, 1f);
        return new Color(from.r + (to.r - from.r) * t, from.g + (to.g - from.g) * t,
            from.b + (to.b - from.b) * t, from.a + (to.a - from.a) * t);
    }

    /// <summary>Component-wise product, as a tint multiplies a sprite's own colours.</summary>
    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    /// <summary>The same hue made darker (factor below 1) or lighter (above 1).</summary>
    public Color Shade(float factor) => new(Math.Clamp(r * factor, 0, 1), Math.Clamp(g * factor, 0, 1), Math.Clamp(b * factor, 0, 1), a);
}
