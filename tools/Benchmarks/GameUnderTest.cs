namespace ThreeKitchens.Benchmarks;

/// <summary>
/// One build of the game the start-up benchmark times, with its own data folder and its figures; a first launch finds
/// that folder empty every time.
/// </summary>
public sealed class GameUnderTest(string name, string executable, string dataDirectory, bool firstLaunch)
{
    public bool FirstLaunch { get; } = firstLaunch;
    public string Name { get; } = name;
    public string Executable { get; } = executable;
    public string DataDirectory { get; } = dataDirectory;
    public List<double> Seconds { get; } = new();
    public List<double> FirstFrameSeconds { get; } = new();
    public List<double> Ratios { get; } = new();
    public List<double> FirstFrameRatios { get; } = new();

    /// <summary>Keeps one run: the whole process, its logged first frame, and the hello window's run of that round.</summary>
    public void Record(double seconds, double firstFrameSeconds, double helloSeconds)
    {
        Seconds.Add(seconds);
        FirstFrameSeconds.Add(firstFrameSeconds);
        Ratios.Add(seconds / helloSeconds);
        FirstFrameRatios.Add(firstFrameSeconds / helloSeconds);
    }
}
