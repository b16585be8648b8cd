using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;

namespace ThreeKitchens.Engine.Tests.Support;

/// <summary>A fresh headless world with a fixed seed and an in-memory store.</summary>
public static class TestHost
{
    public static HeadlessHost Create() => new(new HostOptions { DataDirectory = null, Seed = 1 });

    /// <summary>Runs <paramref name="count"/> frames of 1/60 s.</summary>
    public static void Frames(this HeadlessHost host, int count)
    {
        for (int i = 0; i < count; i++) host.Step();
    }

    /// <summary>A new active object carrying one component of type <typeparamref name="T"/>.</summary>
    public static T Make<T>(string name = "object", Transform? parent = null) where T : Component, new()
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, worldPositionStays: false);
        return go.AddComponent<T>();
    }
}
