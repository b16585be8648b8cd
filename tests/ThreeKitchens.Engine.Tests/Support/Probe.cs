namespace ThreeKitchens.Engine.Tests.Support;

/// <summary>Writes "name.Callback" into a shared log for every lifecycle call it receives.</summary>
public sealed class Probe : Component
{
    public List<string>? log;
    public Action? onUpdate;

    private void Record(string what) => log?.Add($"{name}.{what}");

    protected internal override void Awake() => Record("Awake");
    protected internal override void OnEnable() => Record("OnEnable");
    protected internal override void Start() => Record("Start");
    protected internal override void Update()
    {
        Record("Update");
        onUpdate?.Invoke();
    }
    protected internal override void OnDisable() => Record("OnDisable");
    protected internal override void OnDestroy() => Record("OnDestroy");

    /// <summary>An inactive object whose probe logs from its Awake on, activated.</summary>
    public static Probe On(string objectName, List<string> log, Transform? parent = null)
    {
        var go = new GameObject(objectName);
        if (parent is not null) go.transform.SetParent(parent, worldPositionStays: false);
        go.SetActive(false);
        var probe = go.AddComponent<Probe>();
        probe.log = log;
        go.SetActive(true);
        return probe;
    }
}
