using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;

// HelloWindow [--window WxH] [--frames N] [--quads Q] [--quad-size S] [--frame-times FILE]
// Opens a raylib window with the game's flags (resizable, vsync hint, no MSAA), draws N frames and exits.
// With --quads it draws Q textured S×S quads from one 2048² texture each frame, batched, as the game draws
// its pictures; --frame-times writes each frame's milliseconds, as the game's option of that name does.
string? Option(string name)
{
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
}
var size = (Option("--window") ?? "1280x720").Split('x');
int width = int.Parse(size[0], CultureInfo.InvariantCulture), height = int.Parse(size[1], CultureInfo.InvariantCulture);
int frames = int.Parse(Option("--frames") ?? "1", CultureInfo.InvariantCulture);
int quads = int.Parse(Option("--quads") ?? "0", CultureInfo.InvariantCulture);
float quadSize = float.Parse(Option("--quad-size") ?? "64", CultureInfo.InvariantCulture);
string? timesPath = Option("--frame-times");

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
Raylib.InitWindow(width, height, "Hello");
Raylib.SetTargetFPS(timesPath is null ? 60 : 0);
Texture2D texture = default;
if (quads > 0)
{
    var image = Raylib.GenImageGradientRadial(2048, 2048, 0.5f, new Color(255, 200, 120, 255), new Color(0, 0, 0, 0));
    texture = Raylib.LoadTextureFromImage(image);
    Raylib.UnloadImage(image);
    Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
}
var times = new List<double>(frames);
var random = new Random(1);
var positions = Enumerable.Range(0, quads).Select(_ => new Vector2(random.Next(0, width), random.Next(0, height))).ToArray();
for (int f = 0; f < frames && !Raylib.WindowShouldClose(); f++)
{
    long start = Stopwatch.GetTimestamp();
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.White);
    Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    for (int q = 0; q < quads; q++)
    {
        var source = new Rectangle((q * 97) % 1900, (q * 61) % 1900, quadSize, quadSize);
        Raylib.DrawTexturePro(texture, source, new Rectangle(positions[q].X - quadSize / 2, positions[q].Y - quadSize / 2, quadSize, quadSize), Vector2.Zero, 0, Color.White);
    }
    Raylib.EndBlendMode();
    Raylib.EndDrawing();
    times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
}
if (quads > 0) Raylib.UnloadTexture(texture);
Raylib.CloseWindow();
if (timesPath is not null)
{
    var peak = File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("VmHWM:", StringComparison.Ordinal))?[6..].Trim().Split(' ')[0] ?? "-1";
    File.WriteAllLines(timesPath, [.. times.Select(t => t.ToString("0.000", CultureInfo.InvariantCulture)), $"# peak-resident-kib {peak}"]);
}
