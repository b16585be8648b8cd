namespace ThreeKitchens.Desktop.Rendering;

/// <summary>A line of text as drawn: its characters, pixel size (in quarters), colours and outline width (in quarter pixels).</summary>
internal readonly record struct TextKey(string Line, int QuarterPixels, uint Fill, uint Outline, int OutlineQuarterPixels);
