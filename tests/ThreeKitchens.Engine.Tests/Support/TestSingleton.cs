namespace ThreeKitchens.Engine.Tests.Support;

/// <summary>A long-lived manager written the usual way: the first one wins, later copies remove themselves.</summary>
public sealed class TestSingleton : Component
{
    public static TestSingleton? instance;

    public int starts;
    public int updates;

    protected internal override void Awake() => Singleton.Claim(ref instance, this);

    protected internal override void Start() => starts++;
    protected internal override void Update() => updates++;
}
