using System.Globalization;
using ThreeKitchens.Engine.Hosting;

namespace ThreeKitchens.Benchmarks;

/// <summary>
/// Writes down every tap a headless host delivers, as the desktop game's tap script reads them: "frame x y", the frame
/// counted from the moment the recorder starts, which is the moment the desktop game's window takes the game over.
/// </summary>
public sealed class TapRecorder : IDisposable
{
    private readonly EngineHost host;
    private readonly int origin;
    private readonly List<string> lines = new();

    public TapRecorder(EngineHost host)
    {
        this.host = host;
        origin = host.FramesRun;
        host.TapDelivered += Record;
    }

    /// <summary>Frames run since the recording began: the desktop game's frame number of the next frame.</summary>
    public int Frame => host.FramesRun - origin;

    public int Taps => lines.Count;

    private void Record(System.Numerics.Vector2 point) =>
        lines.Add(string.Create(CultureInfo.InvariantCulture, $"{Frame} {point.X:0.###} {point.Y:0.###}"));

    public void Write(string path) => File.WriteAllLines(path, lines);

    public void Dispose() => host.TapDelivered -= Record;
}
