namespace ThreeKitchens.Engine.Tests.Support;

/// <summary>The generic form of the singleton pattern, as some managers are written.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T? instance;

    protected internal override void Awake()
    {
        if (instance == null) instance = (T)this;
        else Destroy(gameObject);
    }
}
