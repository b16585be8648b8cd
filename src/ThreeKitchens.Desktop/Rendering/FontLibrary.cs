using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using ThreeKitchens.Engine;
using Debug = ThreeKitchens.Engine.Debug;

namespace ThreeKitchens.Desktop.Rendering;

/// <summary>
/// The game's one typeface: a bold sans found on the system (fontconfig first, then well-known
/// DejaVu paths), or raylib's built-in font with one warning.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    // Glyphs are rasterised large once and scaled down, so big numbers stay crisp.
    private const int BaseSize = 96;
    private static readonly string[] KnownPaths =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/local/share/fonts/DejaVuSans-Bold.ttf",
    };

    private Font font;
    private bool loadedFromFile;

    public Font Font => font;

    public void Load()
    {
        var path = FindFontFile();
        if (path is not null)
        {
            var codepoints = Codepoints();
            font = Raylib.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
            loadedFromFile = font.Texture.Id != 0 && font.GlyphCount > 0;
        }
        if (!loadedFromFile)
        {
            Debug.LogWarning("No TrueType font found (tried fc-match and DejaVu paths); using raylib's built-in font.");
            font = Raylib.GetFontDefault();
            return;
        }
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
    }

    public Vector2 Measure(string text, float size) => Raylib.MeasureTextEx(font, text, size, Spacing(size));

    public static float Spacing(float size) => size * 0.02f;

    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 383; c++) list.Add(c);
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x2190, 0x2192, 0x2605, 0x2606, 0x2713, 0x00D7, 0x20AC });
        return list.Distinct().ToArray();
    }

    private static string? FindFontFile()
    {
        var fromFontconfig = AskFontconfig();
        if (fromFontconfig is not null && File.Exists(fromFontconfig) && IsTrueType(fromFontconfig)) return fromFontconfig;
        return KnownPaths.FirstOrDefault(File.Exists);
    }

    private static bool IsTrueType(string path) =>
        path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);

    private static string? AskFontconfig()
    {
        try
        {
            var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add("--format=%{file}");
            start.ArgumentList.Add("sans-serif:bold");
            using var p = Process.Start(start);
            if (p is null) return null;
            string output = p.StandardOutput.ReadToEnd();
            return p.WaitForExit(2000) && p.ExitCode == 0 ? output.Trim() : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        if (loadedFromFile) Raylib.UnloadFont(font);
        loadedFromFile = false;
    }
}
