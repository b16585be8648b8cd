using ThreeKitchens.Desktop.Cli;
using ThreeKitchens.Desktop.Platform;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Storage;
using ThreeKitchens.Game;

namespace ThreeKitchens.Desktop;

/// <summary>
/// When the game asks to start over (after a reset of progress), the run ends and a new one begins in the same
/// window: a new host on the same data folder, as a fresh launch, from the main menu.
/// </summary>
public static class FreshStart
{
    /// <param name="previous">The run that asked; it is closed before the store is opened again.</param>
    public static int RunWhileAsked(DesktopWindow window, DesktopPlatform platform, DesktopOptions options, HostOptions hostOptions,
        EngineHost previous, DesktopAudio previousAudio)
    {
        previousAudio.Dispose();
        previous.Dispose();
        int code = 0;
        while (code == 0 && platform.RestartRequested)
        {
            platform.RestartRequested = false;
            EngineHost host;
            try { host = new EngineHost(hostOptions); }
            catch (StoreUnavailableException e)
            {
                Console.Error.WriteLine($"ThreeKitchens: {e.Message}");
                return 1;
            }
            using (host)
            {
                GameBootstrap.Configure(host);
                window.Attach(host);
                using var audio = new DesktopAudio(host, options.Mute);
                audio.Open();
                SceneManager.LoadScene(0);
                Debug.Log("Started afresh");
                code = window.Run();
            }
        }
        return code;
    }
}
