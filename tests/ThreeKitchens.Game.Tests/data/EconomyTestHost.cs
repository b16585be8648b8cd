using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.Tests.data;

/// <summary>A headless launch with an in-memory store and the given level-data text in its content folder.</summary>
internal sealed class EconomyTestHost : IDisposable
{
    private readonly string contentDirectory = Directory.CreateTempSubdirectory("three-kitchens-content-").FullName;

    /// <param name="dataDirectory">Where the saved state lives; null keeps it in memory.</param>
    public EconomyTestHost(string? gameDataText, string? dataDirectory = null)
    {
        if (gameDataText is not null) File.WriteAllText(GameDataPath, gameDataText);
        Host = new HeadlessHost(new HostOptions { DataDirectory = dataDirectory, Seed = 1, ContentDirectory = contentDirectory });
    }

    public HeadlessHost Host { get; }

    public string GameDataPath => Path.Combine(contentDirectory, GameDataLayout.FileName);

    public GameEconomy StartEconomy() => new GameObject("GameEconomy").AddComponent<GameEconomy>();

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(contentDirectory, recursive: true);
    }
}
