using System.Globalization;
using System.Numerics;
using ThreeKitchens.Desktop.Cli;

namespace ThreeKitchens.Desktop.Diagnostics;

/// <summary>
/// Taps recorded for a benchmark, one "frame x y" a line (canvas coordinates): each is queued
/// before that frame runs, so a run replays a recorded play exactly. Blank lines and lines
/// starting with '#' are skipped.
/// </summary>
public sealed class TapScript
{
    /// <summary>A recorded play of several minutes is a few hundred kilobytes.</summary>
    public const long MaxBytes = 4L * 1024 * 1024;

    private readonly (int frame, Vector2 point)[] taps;
    private int next;

    private TapScript((int, Vector2)[] taps) { this.taps = taps; }

    /// <summary>The script in the file; the command line has checked it with <see cref="Parse"/> before the game starts.</summary>
    public static TapScript Load(string path) =>
        Parse(BoundedFile.ReadText(path, MaxBytes) ?? "", out var script) is { } problem ? throw new FormatException(problem) : script!;

    /// <summary>Why <paramref name="text"/> is not a tap script (naming its first bad line), or null with the script.</summary>
    public static string? Parse(string text, out TapScript? script)
    {
        script = null;
        var taps = new List<(int, Vector2)>();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            if (ParseTap(line) is not { } tap) return $"line {i + 1} is not \"frame x y\" with a frame from 0 and a point on the 1920x1080 canvas";
            taps.Add(tap);
        }
        taps.Sort((a, b) => a.Item1.CompareTo(b.Item1));
        script = new TapScript(taps.ToArray());
        return null;
    }

    private static (int, Vector2)? ParseTap(string line)
    {
        var parts = line.Split(' ', '\t', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 3
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int frame)
            || !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float x)
            || !float.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out float y))
            return null;
        return CommandLine.IsOnCanvas(x, y) ? (frame, new Vector2(x, y)) : null;
    }

    /// <summary>Hands every tap due before <paramref name="frame"/> to <paramref name="queue"/>.</summary>
    public void QueueDue(int frame, Action<Vector2> queue)
    {
        while (next < taps.Length && taps[next].frame <= frame) queue(taps[next++].point);
    }
}
