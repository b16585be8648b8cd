namespace ThreeKitchens.Engine;

/// <summary>
/// Loads scenes by name or build number. A load is recorded and happens between frames: the
/// old scene's objects are destroyed (except those kept alive) and the new scene is built.
/// </summary>
public static class SceneManager
{
    private static SceneLoader Loader => EngineRuntime.Current.Scenes;

    /// <summary>Adds a scene to the current host; throws <see cref="InvalidOperationException"/> when its name or build number is taken.</summary>
    public static void RegisterScene(string name, int buildIndex, Action build) => Loader.Register(name, buildIndex, build);
    public static void LoadScene(string name) => Loader.RequestLoad(Loader.Definition(name));
    public static void LoadScene(int buildIndex) => Loader.RequestLoad(Loader.Definition(buildIndex));
    public static AsyncOperation LoadSceneAsync(string name) => Loader.RequestAsync(Loader.Definition(name));
    public static AsyncOperation LoadSceneAsync(int buildIndex) => Loader.RequestAsync(Loader.Definition(buildIndex));
    public static Scene GetActiveScene() => Loader.ActiveScene;
    public static bool IsRegistered(string name) => Loader.TryDefinition(name) is not null;
    public static IReadOnlyList<string> RegisteredSceneNames => Loader.Names;
    public static event Action<Scene>? sceneLoaded
    {
        add => Loader.SceneLoaded += value;
        remove => Loader.SceneLoaded -= value;
    }
}
