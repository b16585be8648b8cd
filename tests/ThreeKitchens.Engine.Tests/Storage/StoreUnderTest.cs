using ThreeKitchens.Engine.Storage;

namespace ThreeKitchens.Engine.Tests.Storage;

/// <summary>One backend of the store, opened in a fresh place, with the warnings it logged.</summary>
public sealed class StoreUnderTest : IDisposable
{
    public const string InMemory = "in-memory";
    public const string Sqlite = "sqlite";

    private readonly string backend;
    private readonly TempFolder folder = new();

    public StoreUnderTest(string backend)
    {
        this.backend = backend;
        Store = Open();
    }

    public IPreferenceStore Store { get; private set; }

    public List<string> Warnings { get; } = [];

    /// <summary>Closes and opens the store again where it persists; the in-memory store stays as it is.</summary>
    public IPreferenceStore Reopen()
    {
        if (backend == Sqlite)
        {
            Store.Dispose();
            Store = Open();
        }

        return Store;
    }

    public void Dispose()
    {
        Store.Dispose();
        folder.Dispose();
    }

    private IPreferenceStore Open() => backend switch
    {
        InMemory => new InMemoryPreferenceStore(),
        Sqlite => SqlitePreferenceStore.Open(folder.Path, Warnings.Add),
        _ => throw new ArgumentException($"unknown backend {backend}"),
    };
}
