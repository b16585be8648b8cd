using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.Tests.Support;

/// <summary>The game launched as the desktop launches it: a fresh host, the game's scenes, the main menu left running.</summary>
internal static class LaunchedGame
{
    /// <param name="secondsOnMenu">How long the menu runs before the host is handed back; one frame is <see cref="HeadlessHost.FrameSeconds"/>.</param>
    /// <param name="clock">The device clock; null reads the system clock.</param>
    /// <param name="dataDirectory">Where the saved state lives; null keeps it in memory.</param>
    /// <param name="ads">Whether the ads run; without them the host has the "no-ads" flag.</param>
    /// <param name="beforeMenu">Runs on the new host before the menu loads, for saved values the menu should find.</param>
    public static HeadlessHost Start(int seed = 1, double secondsOnMenu = 1, IClock? clock = null, string? dataDirectory = null,
        bool ads = false, Action? beforeMenu = null)
    {
        var host = new HeadlessHost(new HostOptions
        {
            Seed = seed,
            Clock = clock,
            DataDirectory = dataDirectory,
            Flags = ads ? Array.Empty<string>() : new[] { "no-ads" },
        });
        try
        {
            GameBootstrap.Configure(host);
            beforeMenu?.Invoke();
            host.LoadScene(SceneNames.MainMenuIndex);
            host.Advance(secondsOnMenu);
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }
}
