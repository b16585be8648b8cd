namespace ThreeKitchens.Desktop.Rendering;

/// <summary>Where one line of text, drawn once with its outline, sits in a text page (pixels, top-left origin).</summary>
internal readonly record struct TextEntry(int Page, int Generation, uint TextureId, int PageWidth, int PageHeight, int X, int Y, int Width, int Height);
