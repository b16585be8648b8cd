namespace ThreeKitchens.Engine;

/// <summary>What the host's operating system does for the game: open a web address, quit, start the game afresh.</summary>
public interface IPlatform
{
    void OpenUrl(string url);
    void Quit();
    /// <summary>Ends this run of the game and starts a new one, as a fresh launch, in the same window.</summary>
    void Restart();
}
