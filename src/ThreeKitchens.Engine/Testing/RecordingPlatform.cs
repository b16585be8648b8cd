namespace ThreeKitchens.Engine.Testing;

/// <summary>A platform that remembers what it was asked to open and whether to quit or restart.</summary>
public sealed class RecordingPlatform : IPlatform
{
    private readonly List<string> opened = new();
    public IReadOnlyList<string> OpenedUrls => opened;
    public bool QuitRequested { get; private set; }
    public void OpenUrl(string url) => opened.Add(url);
    public void Quit() => QuitRequested = true;
    public bool RestartRequested { get; private set; }
    public void Restart() => RestartRequested = true;
}
