using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

namespace ThreeKitchens.Desktop.Rendering;

/// <summary>
/// The game's one typeface, titles and all: the bold rounded face that ships beside the game (fonts/, with its
/// licence), the same on every system. Only a build without it asks fontconfig for a rounded face, else a bold sans,
/// then tries well-known DejaVu paths, and last falls back to raylib's built-in font with one warning.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    // Glyphs are rasterised large once and scaled down, so big numbers stay crisp.
    private const int BaseSize = 96;

    /// <summary>The shipped face's file in the folder beside the game; the build copies it there from its Debian package.</summary>
    public const string BundledFace = "Comfortaa-Bold.ttf";
    public const string BundledFolder = "fonts";
    private static readonly string[] KnownPaths =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/local/share/fonts/DejaVuSans-Bold.ttf",
    };

    /// <summary>Rounded display faces, best first, each in its heaviest weight that reads well at button size.</summary>
    public static readonly string[] RoundedFaces =
    {
        "Nunito:style=Black", "Nunito:style=ExtraBold", "Nunito:style=Bold",
        "M PLUS Rounded 1c:style=ExtraBold", "M PLUS Rounded 1c:style=Bold",
        "Baloo 2:style=ExtraBold", "Fredoka:style=Bold", "Fredoka One", "Varela Round",
        "Comfortaa:style=Bold", "Quicksand:style=Bold",
    };

    private readonly Task<GlyphSheet?> rasterising;
    private Font font;
    /// <summary>
    /// True only while this object owns the font; the built-in one belongs to raylib and must not
    /// be unloaded here.
    /// </summary>
    private bool loadedFromFile;

    /// <summary>
    /// Starts finding the typeface (fontconfig runs as a process per face asked for) and rasterising its glyphs on a
    /// worker, so that happens while the window opens; <see cref="Load"/> then needs only the graphics context.
    /// </summary>
    public FontLibrary() => rasterising = Task.Run(RasteriseFace);

    public Font Font => font;

    /// <summary>True when no TrueType font was found and raylib's built-in one stands in; <see cref="BuiltInWarning"/> says so in the game's log.</summary>
    public bool IsBuiltIn => !loadedFromFile;

    public const string BuiltInWarning = "No TrueType font found (none beside the game, none from fc-match or the DejaVu paths); using raylib's built-in font.";

    /// <summary>Puts the glyphs on the graphics card, waiting for them if need be. It logs nothing: the game's log may not be open yet.</summary>
    public void Load()
    {
        using var sheet = rasterising.GetAwaiter().GetResult();
        if (sheet is not null)
        {
            font = sheet.ToFont();
            loadedFromFile = font.Texture.Id != 0 && font.GlyphCount > 0;
            if (!loadedFromFile) Raylib.UnloadFont(font);
        }
        if (!loadedFromFile)
        {
            font = Raylib.GetFontDefault();
            return;
        }
        if (font.Texture.Mipmaps <= 1) Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
    }

    private static GlyphSheet? RasteriseFace() =>
        (Bundled() ?? FindInstalledFontFile()) is { } path ? GlyphSheet.Rasterise(path, BaseSize, Codepoints()) : null;

    /// <summary>The face shipped beside the game, when it is there.</summary>
    public static string? Bundled()
    {
        var path = Path.Combine(AppContext.BaseDirectory, BundledFolder, BundledFace);
        return File.Exists(path) ? path : null;
    }

    public Vector2 Measure(string text, float size) => Raylib.MeasureTextEx(font, text, size, Spacing(size));

    /// <summary>
    /// Letter spacing grows with the text, 1 unit at size 50. Drawing must use the same value as
    /// Measure, or text will not fit its measured width.
    /// </summary>
    public static float Spacing(float size) => size * 0.02f;

    /// <summary>
    /// Printable ASCII and Latin-1, which the game's texts and numbers written in any culture use, and the few
    /// typographic marks its texts or a culture's number format may hold.
    /// </summary>
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x2190, 0x2192, 0x2212, 0x202F, 0x2605, 0x2606, 0x2713, 0x20AC });
        return list.ToArray();
    }

    private static string? FindInstalledFontFile()
    {
        // each question is a process of its own: all are asked at once, and the answers taken in order of preference
        var rounded = RoundedFaces.Select(face => Task.Run(() => FirstLine(RunFontconfig("fc-list", face, "file"))?.TrimEnd(':', ' '))).ToArray();
        var sans = Task.Run(() => RunFontconfig("fc-match", "--format=%{file}", "sans-serif:bold")?.Trim());
        foreach (var answer in rounded)
            if (answer.Result is { } file && File.Exists(file) && IsTrueType(file))
                return file;
        if (sans.Result is { } fromFontconfig && File.Exists(fromFontconfig) && IsTrueType(fromFontconfig)) return fromFontconfig;
        return KnownPaths.FirstOrDefault(File.Exists);
    }

    private static bool IsTrueType(string path) =>
        path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Sorting makes the pick independent of the order in which fc-list prints its files; null or
    /// blank output gives null.
    /// </summary>
    private static string? FirstLine(string? output) =>
        output?.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Order(StringComparer.Ordinal).FirstOrDefault();

    /// <summary>Runs a fontconfig tool; its output, or null when the tool is missing or fails.</summary>
    private static string? RunFontconfig(string tool, params string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var argument in arguments) start.ArgumentList.Add(argument);
            using var p = Process.Start(start);
            if (p is null) return null;
            string output = p.StandardOutput.ReadToEnd();
            return p.WaitForExit(2000) && p.ExitCode == 0 ? output : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            // A missing tool counts as no answer, so the search moves on to the next source.
            return null;
        }
    }

    public void Dispose()
    {
        // glyphs the worker made that never reached the card
        try { rasterising.Result?.Dispose(); }
        catch (AggregateException) { }
        if (loadedFromFile) Raylib.UnloadFont(font);
        loadedFromFile = false;
    }
}
