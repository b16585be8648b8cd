/*
 * Checks how a level is paused and left: the level clock stops, the dialogs hand over to each
 * other, and leaving costs one energy. HudFixture sets up a level, which has to be started before
 * the buttons or the back key are used. Time.timeScale is the shared state behind it all: it is 0
 * while a dialog holds the game and must be 1 again after resuming or on the map. The host still
 * advances meanwhile, so the dialogs can finish their pops.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.Tests.frontend;

public class PauseAndLeaveTests
{
    [Fact]
    public void Pause_stops_the_level_clock_until_resume()
    {
        using var f = new HudFixture();
        f.Level(level: 3, subLevel: 0, time: 60, coins: 100).Start();
        f.Host.Advance(5.5);
        int secondsLeft = f.Limit.totalToDecrease;

        f.Tap("Pause Button");
        f.Host.Advance(HudFixture.PopSeconds);
        Assert.Equal(0f, Time.timeScale);
        // Sub-levels count from 0 in the data and from 1 on screen, so level 3 with sub-level 0
        // reads 3-1.
        Assert.Equal("LEVEL 3-1", f.Ui.levelNumberOnPauseDialogue!.text);
        Assert.False(f.Shown(f.Ui.gamePlayUI));
        // Ten seconds of host time would be plain to see in the countdown if the pause did not
        // hold it.
        f.Host.Advance(10);
        Assert.Equal(secondsLeft, f.Limit.totalToDecrease);

        f.Tap("Resume Button");
        f.Host.Advance(HudFixture.PopSeconds);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(f.Shown(f.Ui.pauseDialogue));
        Assert.False(f.Shown(f.Ui.pauseDialogue!.transform.parent!.gameObject));
        Assert.True(f.Shown(f.Ui.gamePlayUI));
        Assert.False(f.Ui.isEscapedPressed);
        f.Host.Advance(2);
        Assert.True(f.Limit.totalToDecrease < secondsLeft);
    }

    [Fact]
    public void Leaving_from_the_pause_dialog_costs_one_energy_clears_the_boosts_and_loads_the_map()
    {
        using var f = new HudFixture();
        f.Level().Start();
        // Set to 1 so that the 0 expected after leaving proves the boost was cleared.
        PlayerPrefs.SetInt(GameConstants.doubleCoins, 1);
        // Past the first launch, so the map the player returns to adds no welcome energy.
        PlayerPrefs.SetInt(GameConstants.firstTimeGiveAssets, 1);
        int energy = f.Energy;
        int adsCounter = PlayerPrefs.GetInt(GameConstants.adsCounter, 0);

        f.Tap("Pause Button");
        f.Host.Advance(HudFixture.PopSeconds);
        f.Tap("Leave Button");
        // Two pops, because the pause dialog closes before the energy dialog opens.
        f.Host.Advance(2 * HudFixture.PopSeconds);
        Assert.False(f.Shown(f.Ui.pauseDialogue));
        Assert.True(f.Shown(f.Ui.energyDialogue));
        Assert.Equal(0f, Time.timeScale);
        // Asking costs nothing; the energy is taken only after Yes.
        Assert.Equal(energy, f.Energy);

        f.Tap("Energy Yes Button");
        Assert.True(f.Shown(f.Ui.loading));
        f.Host.Advance(1);

        Assert.Equal(energy - 1, f.Energy);
        Assert.Equal(0, PlayerPrefs.GetInt(GameConstants.doubleCoins, -1));
        Assert.Equal(adsCounter + 1, PlayerPrefs.GetInt(GameConstants.adsCounter, 0));
        Assert.Equal(SceneNames.LevelMap, SceneManager.GetActiveScene().name);
        // The scale outlives the scene, so leaving has to restore it or the map would stand still.
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_back_key_opens_the_leave_dialog_once_and_No_resumes()
    {
        using var f = new HudFixture();
        f.Level().Start();

        f.Host.PressBack();
        f.Host.Advance(HudFixture.PopSeconds);
        Assert.True(f.Shown(f.Ui.energyDialogue));
        Assert.Equal(0f, Time.timeScale);
        Assert.True(f.Ui.isEscapedPressed);

        f.Host.PressBack();
        f.Host.Advance(HudFixture.PopSeconds);
        Assert.True(f.Shown(f.Ui.energyDialogue));

        int energy = f.Energy;
        f.Tap("Energy No Button");
        f.Host.Advance(HudFixture.PopSeconds);
        Assert.False(f.Shown(f.Ui.energyDialogue));
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(energy, f.Energy);
        Assert.Equal(HudFixture.SceneName, SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void The_back_key_is_ignored_once_the_level_is_judged()
    {
        using var f = new HudFixture();
        // With no customers the level is judged within the 6 s below.
        f.Level(customers: 0).Start();
        f.Host.Advance(6);
        Assert.True(f.Table.isGameCompleted);

        f.Host.PressBack();
        f.Host.Advance(HudFixture.PopSeconds);
        Assert.False(f.Shown(f.Ui.energyDialogue));
    }
}
