namespace ThreeKitchens.Engine.Tests.Support;

/// <summary>A generic-base singleton that also keeps a transform in a static field.</summary>
public sealed class TestRegistry : Singleton<TestRegistry>
{
    public static Transform? canvas;

    protected internal override void Awake()
    {
        base.Awake();
        canvas = transform;
    }
}
