namespace ThreeKitchens.Engine;

/// <summary>A platform that opens nothing, quits nothing and restarts nothing; it only logs what was asked.</summary>
public sealed class NullPlatform : IPlatform
{
    public static readonly NullPlatform Instance = new();
    public void OpenUrl(string url) => Debug.Log($"Open URL requested: {url}");
    public void Quit() => Debug.Log("Quit requested");
    public void Restart() => Debug.Log("Restart requested");
}
