/*
 * Tests the settings dialog from the switches up to a full reset of the saved progress. The first
 * two tests work inside one menu fixture and read captions, dialogs and PlayerPrefs after each
 * tap. The reset test launches the whole game several times on separate data folders, because its
 * result shows only in what a later launch finds on disk. A reset needs Yes at two dialogs in
 * turn, and Keep at either one leaves everything alone.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.sound;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.frontend;

/// <summary>The settings dialog's "Relaxed" and "Show key hints" switches and its "Reset progress", asked twice.</summary>
public class PlayerSettingsPanelTests
{
    /// <summary>
    /// The Options button can be tapped only once the fan-out is open, so the order matters; the
    /// last 0.5 s lets the dialog finish its pop.
    /// </summary>
    private static void OpenSettings(MainMenuFixture f)
    {
        f.OpenFanOut();
        Assert.True(f.Tap("Options Button"));
        f.Host.Advance(0.5);
    }

    /// <summary>
    /// Takes the first Text below the button, inactive ones included, so the caption has to stay
    /// the first text there.
    /// </summary>
    private static string Caption(MainMenuFixture f, string button) => f.Object(button).GetComponentInChildren<Text>(true)!.text;

    [Theory]
    [InlineData("Relaxed Button", "Relaxed", PlayerSettings.relaxedKey)]
    [InlineData("Key Hints Button", "Show key hints", PlayerSettings.showKeyHintsKey)]
    public void A_switch_starts_off_flips_on_a_tap_says_which_and_is_remembered(string button, string caption, string key)
    {
        using var f = new MainMenuFixture();
        OpenSettings(f);
        Assert.Equal(caption + ": Off", Caption(f, button));
        // Off is the default and not a stored value: showing the dialog must not write the key.
        Assert.False(PlayerPrefs.HasKey(key));

        Assert.True(f.Tap(button));
        Assert.Equal((caption + ": On", 1), (Caption(f, button), PlayerPrefs.GetInt(key)));
        // The reload builds a new panel, so the caption can only come from the stored 1.
        f.Host.LoadScene(0);
        f.Host.Step();
        OpenSettings(f);
        Assert.Equal(caption + ": On", Caption(f, button));

        Assert.True(f.Tap(button));
        Assert.Equal((caption + ": Off", 0), (Caption(f, button), PlayerPrefs.GetInt(key)));
    }

    [Theory]
    // Where the player says keep: at the first question, at the second.
    [InlineData(1)]
    [InlineData(2)]
    public void Keeping_the_progress_at_either_question_changes_nothing(int keptAt)
    {
        using var f = new MainMenuFixture();
        // The setter adds to the total instead of replacing it, which is why the balance is read
        // back on the next line instead of being taken as 700.
        GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME = 700;
        int coins = GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME;
        OpenSettings(f);

        Assert.True(f.Tap("Reset Progress Button"));
        f.Host.Advance(0.5);
        var panel = f.Host.Find<PlayerSettingsPanel>()!;
        Assert.True(panel.resetDialogue!.activeInHierarchy);
        // The dialog holds several texts; the one with the word "deletes" is taken as the question
        // and must carry the full warning.
        Assert.Contains(PlayerSettingsPanel.resetWarning, panel.resetDialogue.GetComponentsInChildren<Text>().Select(t => t.text).First(t => t.Contains("deletes")));
        // Only the second case answers Yes here, which closes the first dialog and opens the
        // confirmation.
        if (keptAt == 2)
        {
            Assert.True(f.Host.Tap(panel.resetDialogue.transform.Find("Yes Button")!.gameObject));
            f.Host.Advance(0.5);
            Assert.False(panel.resetDialogue.activeInHierarchy);
            Assert.True(panel.resetConfirmDialogue!.activeInHierarchy);
        }
        // With keptAt 1 the Keep button of the first dialog is tapped, with 2 that of the
        // confirmation.
        var question = keptAt == 1 ? panel.resetDialogue : panel.resetConfirmDialogue!;
        Assert.True(f.Host.Tap(question.transform.Find("Keep Button")!.gameObject));
        f.Host.Advance(0.5);

        Assert.False(question.activeInHierarchy);
        Assert.Equal(coins, GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME);
        // A reset ends in a restart request, so its absence shows that none was carried out.
        Assert.False(f.Host.RestartRequested);
    }

    [Fact]
    public void Saying_yes_twice_keeps_a_backup_deletes_the_progress_but_not_the_settings_and_starts_afresh()
    {
        // Each launch gets its own folder under one temporary root, so no launch sees another's
        // save unless the test wants it to.
        var root = Directory.CreateTempSubdirectory("reset-").FullName;
        string Folder(string name) => Directory.CreateDirectory(Path.Combine(root, name)).FullName;
        var data = Folder("player");
        try
        {
            int freshCoins;
            // The starting balance is measured on an untouched folder, so the test holds even if
            // the game's first coins change.
            using (var fresh = LaunchedGame.Start(dataDirectory: Folder("fresh")))
                freshCoins = GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME;

            // Consent is stored before the menu starts, so this session is not asked. The reset
            // must delete it, since the next launch has to ask again.
            using (var host = LaunchedGame.Start(dataDirectory: data, beforeMenu: () => PlayerPrefs.SetInt(MainMenu.hasAgreedWithPrivacy, 1)))
            {
                GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME = 900;
                PlayerPrefs.SetInt(GameConstants.levelNumber, 12);
                // Music off, volume 40 and relaxed on are settings; they are given values here
                // that a later launch can be checked for, unlike the coins and the level, which
                // must go.
                PlayerPrefs.SetInt(GameConstants.musicStatus, 0);
                PlayerPrefs.SetInt(SoundManager.masterVolumeKey, 40);
                PlayerSettings.relaxed = true;
                var panel = host.Find<PlayerSettingsPanel>()!;
                panel.clickOnResetProgress();
                host.Advance(0.5);
                Assert.True(host.Tap(panel.resetDialogue!.transform.Find("Yes Button")!.gameObject));
                host.Advance(0.5);
                Assert.True(host.Tap(panel.resetConfirmDialogue!.transform.Find("Yes Button")!.gameObject));

                // The progress is gone at once, in the running session, and not only after the
                // restart.
                Assert.True(host.RestartRequested);
                Assert.False(PlayerPrefs.HasKey(GameConstants.levelNumber));
            }

            // The folder is read after the host is disposed. Single fails on no backup as well as
            // on two, so one reset must leave one file.
            var backup = Assert.Single(Directory.GetFiles(data, "prefs." + ProgressReset.backupLabel + "-*.db"));
            using (var again = LaunchedGame.Start(dataDirectory: data))
            {
                // A first launch: the privacy question again, the first coins, level 1 next.
                Assert.True(again.Find<MainMenu>()!.consentDialogue!.activeInHierarchy);
                Assert.Equal(freshCoins, GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME);
                // The reset deleted this key, so a 0 instead of the fallback -1 shows that the new
                // launch wrote its own starting level.
                Assert.Equal(0, PlayerPrefs.GetInt(GameConstants.levelNumber, -1));
                // The settings come through the reset: the music stays off although its fallback
                // here is 1.
                Assert.Equal((0, 40, true), (PlayerPrefs.GetInt(GameConstants.musicStatus, 1), PlayerPrefs.GetInt(SoundManager.masterVolumeKey), PlayerSettings.relaxed));
            }
            // The backup is the progress as it was.
            var kept = Folder("kept");
            // A launch reads its save from prefs.db, so the backup is copied under that name into
            // an empty folder and started like any save.
            File.Copy(backup, Path.Combine(kept, "prefs.db"));
            using (LaunchedGame.Start(dataDirectory: kept))
                Assert.Equal((900, 12), (GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME, PlayerPrefs.GetInt(GameConstants.levelNumber)));
        }
        finally { Directory.Delete(root, recursive: true); }
    }
}
