namespace ThreeKitchens.Engine;

/// <summary>What the host's operating system does for the game: open a web address, quit.</summary>
public interface IPlatform
{
    void OpenUrl(string url);
    void Quit();
}
