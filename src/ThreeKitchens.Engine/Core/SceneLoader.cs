namespace ThreeKitchens.Engine;

internal sealed class SceneLoader
{
    // An asynchronous load reports progress over this many frames before the scene switches.
    private const int AsyncLoadFrames = 8;

    private readonly EngineRuntime runtime;
    private readonly List<SceneDefinition> definitions = new();
    private SceneDefinition? pending;
    private AsyncOperation? pendingAsync;
    private int asyncFramesDone;

    public SceneLoader(EngineRuntime runtime)
    {
        this.runtime = runtime;
        ActiveScene = new Scene("Untitled", -1) { isLoaded = true };
    }

    public Scene ActiveScene { get; private set; }
    public Scene? BuildingScene { get; private set; }
    public IReadOnlyList<string> Names => definitions.Select(d => d.Name).ToArray();
    public event Action<Scene>? SceneLoaded;

    /// <summary>Adds a scene; a name or build number another scene holds is an error, so no scene is lost without notice.</summary>
    public void Register(string name, int buildIndex, Action build)
    {
        if (definitions.FirstOrDefault(d => d.Name == name) is { } sameName)
            throw new InvalidOperationException(
                $"Scene '{name}' (build number {buildIndex}) cannot be registered: scene '{sameName.Name}' (build number {sameName.BuildIndex}) already has that name.");
        if (definitions.FirstOrDefault(d => d.BuildIndex == buildIndex) is { } sameNumber)
            throw new InvalidOperationException(
                $"Scene '{name}' cannot take build number {buildIndex}: scene '{sameNumber.Name}' already has it.");
        definitions.Add(new SceneDefinition(name, buildIndex, build));
    }

    public SceneDefinition? TryDefinition(string name) => definitions.FirstOrDefault(d => d.Name == name);

    public SceneDefinition Definition(string name) =>
        TryDefinition(name) ?? throw new ArgumentException($"Scene '{name}' is not registered.");

    public SceneDefinition Definition(int buildIndex) =>
        definitions.FirstOrDefault(d => d.BuildIndex == buildIndex)
        ?? throw new ArgumentException($"No scene has build number {buildIndex}.");

    public void RequestLoad(SceneDefinition scene)
    {
        pending = scene;
        pendingAsync = null;
    }

    public AsyncOperation RequestAsync(SceneDefinition scene)
    {
        var op = new AsyncOperation(scene);
        pendingAsync = op;
        pending = null;
        asyncFramesDone = 0;
        return op;
    }

    /// <summary>Runs at the frame boundary: performs a recorded load, or moves an asynchronous one on.</summary>
    public void AtFrameEnd()
    {
        if (pending is { } now)
        {
            pending = null;
            Switch(now);
            return;
        }
        if (pendingAsync is not { } op) return;
        asyncFramesDone++;
        op.progress = Math.Min(0.9f, 0.9f * asyncFramesDone / AsyncLoadFrames);
        if (asyncFramesDone < AsyncLoadFrames || !op.allowSceneActivation) return;
        pendingAsync = null;
        Switch(op.scene);
        op.Complete();
    }

    private void Switch(SceneDefinition definition)
    {
        runtime.UnloadSceneObjects();
        ActiveScene.isLoaded = false;
        var scene = new Scene(definition.Name, definition.BuildIndex);
        ActiveScene = scene;
        BuildInto(scene, definition.Build);
        // What the new scene destroyed while waking (a second copy of a singleton) goes now,
        // before it can start or update.
        runtime.Lifecycle.RunDestroys();
        scene.isLoaded = true;
        runtime.Store.Checkpoint();
        SceneLoaded?.Invoke(scene);
    }

    /// <summary>Builds objects with their fields wired before any of them wakes.</summary>
    public void BuildInto(Scene scene, Action build)
    {
        BuildingScene = scene;
        runtime.Lifecycle.BeginDeferredAwake();
        try { build(); }
        finally
        {
            BuildingScene = null;
            runtime.Lifecycle.EndDeferredAwake();
        }
    }
}
