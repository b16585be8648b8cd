using Microsoft.Data.Sqlite;
using ThreeKitchens.Desktop.Cli;
using ThreeKitchens.Desktop.Platform;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Storage;
using ThreeKitchens.Game;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.scenes;

namespace ThreeKitchens.Desktop;

/// <summary>
/// Gets the game ready on worker threads while the main thread opens the window: checks the level data and, beside
/// that, opens the store (its check and backup take a while), registers the scenes, builds the first scene and starts
/// the level the command line asked for. Nothing here touches the window or the graphics; the main thread takes the host over once it is ready, and
/// from then on the game runs on the main thread alone.
/// </summary>
public sealed class GameStart
{
    private readonly Task<StartedGame> preparing;

    private GameStart(Task<StartedGame> preparing) => this.preparing = preparing;

    /// <param name="foresee">Called on the worker once the first scene is built, to get ahead on its first frame (not
    /// when a level is asked for: that loads at the next frame boundary, in the window).</param>
    public static GameStart Begin(DesktopOptions options, HostOptions hostOptions, Action<EngineHost>? foresee = null)
    {
        // a thread of its own, as the pool's are busy with the font and the pictures at this point
        return new(OnItsOwnThread(() => Prepare(options, hostOptions, foresee)));
    }

    /// <summary>
    /// Starts the database's first connection, which loads its libraries and parses its connection string: that takes
    /// longer than all the start does before the store opens, so it is begun first, on a thread of its own.
    /// </summary>
    public static void BeginWarmingUpDatabase() => OnItsOwnThread(WarmUpDatabase);

    private static Task<T> OnItsOwnThread<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static Task OnItsOwnThread(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>Waits until the game is ready; throws what stopped it (the store could not be opened, a fatal fault).</summary>
    public StartedGame Wait() => preparing.GetAwaiter().GetResult();

    /// <summary>Waits for the worker and closes what it opened: the window could not be shown.</summary>
    public void Abandon()
    {
        try { Wait().Host.Dispose(); }
        catch (Exception e) when (e is StoreUnavailableException or FatalGameException) { }
    }

    /// <summary>Opens and closes a database in memory; a database that cannot be opened is the store's to report.</summary>
    private static void WarmUpDatabase()
    {
        try
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = ":memory:", Pooling = false }.ToString());
            connection.Open();
        }
        catch (Exception e) when (e is SqliteException or DllNotFoundException or TypeInitializationException or InvalidOperationException) { }
    }

    private static StartedGame Prepare(DesktopOptions options, HostOptions hostOptions, Action<EngineHost>? foresee)
    {
        // Off the main thread, which goes straight on to open the window: the start-up profile, so the methods of what
        // follows are compiled ahead, and the pictures, which the first scene needs.
        StartupJit.Begin(hostOptions.DataDirectory ?? DataFolder.Default());
        SpriteRegistry.WarmUp();
        // The level data's checks need no store, so they run while the store opens.
        GameDataLoader.BeginLoading(hostOptions.ContentDirectory ?? HostOptions.DefaultContentDirectory);
        var host = new EngineHost(hostOptions);
        try
        {
            GameBootstrap.Configure(host);
            if (options.StartScene is { } named && !SceneManager.IsRegistered(named))
                return new StartedGame(host, $"no scene named '{named}'. Scenes: {string.Join(", ", SceneManager.RegisteredSceneNames)}");
            if (options.StartScene is { } scene) SceneManager.LoadScene(scene);
            else SceneManager.LoadScene(0);
            // A frame of no time builds the scene, so the window's first frame draws it.
            host.RunFrame(0);
            if (options.StartLevel is { } start && LevelEntry.TryParse(start, out int level, out int subLevel))
                LevelEntry.Start(level, subLevel);
            else foresee?.Invoke(host);
            return new StartedGame(host, null);
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }
}
