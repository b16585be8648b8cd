namespace ThreeKitchens.Engine;

/// <summary>A loaded scene. Objects kept alive across loads belong to the "DontDestroyOnLoad" scene.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex) { this.name = name; this.buildIndex = buildIndex; }

    public string name { get; }
    public int buildIndex { get; }
    public bool isLoaded { get; internal set; }
}
