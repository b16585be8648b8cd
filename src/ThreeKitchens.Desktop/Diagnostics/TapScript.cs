using System.Globalization;
using System.Numerics;

namespace ThreeKitchens.Desktop.Diagnostics;

/// <summary>
/// Taps recorded for a benchmark, one "frame x y" a line (canvas coordinates): each is queued
/// before that frame runs, so a run replays a recorded play exactly.
/// </summary>
public sealed class TapScript
{
    private readonly (int frame, Vector2 point)[] taps;
    private int next;

    private TapScript((int, Vector2)[] taps) { this.taps = taps; }

    public static TapScript Load(string path)
    {
        var taps = new List<(int, Vector2)>();
        foreach (var line in File.ReadLines(path))
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length != 3) continue;
            taps.Add((int.Parse(parts[0], CultureInfo.InvariantCulture),
                new Vector2(float.Parse(parts[1], CultureInfo.InvariantCulture), float.Parse(parts[2], CultureInfo.InvariantCulture))));
        }
        taps.Sort((a, b) => a.Item1.CompareTo(b.Item1));
        return new TapScript(taps.ToArray());
    }

    /// <summary>Hands every tap due before <paramref name="frame"/> to <paramref name="queue"/>.</summary>
    public void QueueDue(int frame, Action<Vector2> queue)
    {
        while (next < taps.Length && taps[next].frame <= frame) queue(taps[next++].point);
    }
}
