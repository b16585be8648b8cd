using System.Globalization;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.progression;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.progression;

/// <summary>
/// A launched game on a device clock the test moves, past the main menu and ready to open the level
/// map. Saved values set before <see cref="OpenMap"/> are what the map finds.
/// </summary>
internal sealed class EnergyMapFixture : IDisposable
{
    public const int MapIndex = 1;
    /// <summary>Long enough for any dialog pop (two halves of 0.3 s) to finish.</summary>
    public const double PopSeconds = 0.7;

    public EnergyMapFixture()
    {
        Host = LaunchedGame.Start(secondsOnMenu: 0.5, clock: Clock);
    }

    public ManualClock Clock { get; } = new(new DateTime(2025, 3, 14, 9, 30, 0));
    public HeadlessHost Host { get; }
    public EnergyHandler Handler => Host.Find<EnergyHandler>()!;
    public string TimerText => Handler.textForEnergyRefillTimer!.text;
    public GameObject Dialogue => Handler.energyBuyDialogue!;

    public int Energy
    {
        get => GameEconomy.instance.SET_GET_TOTAL_ENERGY_OF_GAME;
        set => PlayerPrefs.SetInt(GameConstants.totalEnergy, value);
    }

    public int Gems
    {
        get => GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME;
        set => PlayerPrefs.SetInt(GameConstants.totalGems, value);
    }

    public static int Saved(string key) => PlayerPrefs.GetInt(key, 0);

    public long NowMs => Clock.Now.Ticks / 10_000;

    /// <summary>
    /// A player past the first launch with <paramref name="energy"/> units, last seen by the map at
    /// <paramref name="lastSeen"/>: by default full, so the map notices a spend and starts a countdown.
    /// </summary>
    public void Returning(int energy, int lastSeen = 5)
    {
        PlayerPrefs.SetInt(GameConstants.firstTimeGiveAssets, 1);
        Energy = energy;
        PlayerPrefs.SetInt(GameConstants.energyDownStatus, lastSeen);
    }

    /// <summary>A countdown that started <paramref name="startedAgo"/> before now and was saved with <paramref name="secondsLeft"/> when the map was left <paramref name="leftAgo"/> ago.</summary>
    public void CountdownSaved(TimeSpan startedAgo, TimeSpan leftAgo, int secondsLeft)
    {
        PlayerPrefs.SetInt(GameConstants.isTimerRunningForEnergy, 1);
        PlayerPrefs.SetInt(GameConstants.isEnergyTimeInMiliSecondsStoreForDifference, 1);
        PlayerPrefs.SetString(GameConstants.energyTimeInMiliSecondsForDifference, MsAgo(startedAgo));
        PlayerPrefs.SetString(GameConstants.energyTimeInMiliSecondsToStore, MsAgo(leftAgo));
        PlayerPrefs.SetInt(GameConstants.energyTimeToStore, secondsLeft);
    }

    public string MsAgo(TimeSpan ago) => (NowMs - (long)ago.TotalMilliseconds).ToString(CultureInfo.InvariantCulture);

    /// <summary>Loads the map and runs its first frame, in which the handler starts.</summary>
    public void OpenMap()
    {
        Host.LoadScene(MapIndex);
        Host.Step();
    }

    public void Tap(string name)
    {
        var target = Host.FindByName(name) ?? throw new InvalidOperationException($"no object '{name}'");
        Assert.True(Host.Tap(target), name + " took no tap");
    }

    public void OpenDialogue()
    {
        Tap("Energy Plus Button");
        Host.Advance(PopSeconds);
    }

    public void Dispose() => Host.Dispose();
}
