using ThreeKitchens.Engine;

namespace ThreeKitchens.Desktop.Rendering;

/// <summary>
/// A text's lines: split at line breaks, or wrapped to a width at the text's own font size. A text
/// keeps its lines while it is unchanged, so a steady frame splits nothing.
/// </summary>
internal sealed class TextLines
{
    private const int MostRemembered = 1024;
    private readonly FontLibrary fonts;
    private readonly Dictionary<string, string[]> split = new();
    private readonly string[] oneLine = new string[1];
    private readonly Dictionary<(string, float, float), string[]> wrapped = new();

    public TextLines(FontLibrary fonts) { this.fonts = fonts; }

    /// <summary>
    /// The lines of <paramref name="text"/>. A text of one line (a counter that changes every frame) comes back in
    /// an array reused for every such text, so it is read before the next call and never kept.
    /// </summary>
    public string[] Split(string text)
    {
        if (!text.Contains('\n'))
        {
            oneLine[0] = text;
            return oneLine;
        }
        if (split.TryGetValue(text, out var cached)) return cached;
        if (split.Count > MostRemembered) split.Clear();
        return split[text] = text.Split('\n');
    }

    public string[] Wrapped(string text, float fontSize, float width)
    {
        var key = (text, fontSize, width);
        if (wrapped.TryGetValue(key, out var cached)) return cached;
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && fonts.Measure(candidate, fontSize).X > width)
                {
                    lines.Add(line);
                    line = word;
                }
                else line = candidate;
            }
            lines.Add(line);
        }
        if (wrapped.Count > MostRemembered) wrapped.Clear();
        return wrapped[key] = lines.ToArray();
    }

    /// <summary>The font size that fits the widest line into the text's box, for a best-fit text.</summary>
    public float FittedSize(Text text, string[] lines)
    {
        if (!text.bestFit || text.size.X <= 0) return text.fontSize;
        float widest = 0;
        foreach (var line in lines) widest = Math.Max(widest, fonts.Measure(line, text.fontSize).X);
        return widest <= text.size.X ? text.fontSize : text.fontSize * text.size.X / widest;
    }
}
