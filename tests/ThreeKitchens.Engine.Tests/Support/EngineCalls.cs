namespace ThreeKitchens.Engine.Tests.Support;

/// <summary>The static calls a component makes, for test code that is not a component.</summary>
public static class EngineCalls
{
    public static void Destroy(EngineObject target, float delay = 0f) => Component.Destroy(target, delay);
    public static void DontDestroyOnLoad(GameObject target) => Component.DontDestroyOnLoad(target);
}
