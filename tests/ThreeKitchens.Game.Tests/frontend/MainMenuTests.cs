/*
 * Walks through the main menu as a player does: accepting the privacy terms, pressing play,
 * leaving with the back key, and using the fan-out with its dialogs. MainMenuFixture starts the
 * game on the menu, taps find buttons by name, and the host's clock is moved past each animation
 * before the result is checked. A tap returns false when it reaches nothing, so its result often
 * serves as a check too. Dialogs are checked together with their parent object, which has to be
 * hidden along with them.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.Tests.frontend;

public class MainMenuTests
{
    [Fact]
    public void A_player_who_never_accepts_never_sees_play_and_after_accepting_is_not_asked_again()
    {
        using var f = new MainMenuFixture(agreed: false);
        Assert.True(f.Menu.consentDialogue!.activeInHierarchy);
        // Far longer than the 1.6 s the play button needs after consent, so its absence is not a
        // matter of waiting.
        f.Host.Advance(10);
        Assert.False(f.Menu.playButton!.activeSelf);
        Assert.False(f.Tap("Play Button"));

        Assert.True(f.Tap("Accept Button"));
        // 0.7 s lets the dialog close; only then does the menu's own start-up time begin.
        f.Host.Advance(0.7 + MainMenuFixture.UntilPlayButton);

        Assert.Equal(1, PlayerPrefs.GetInt(MainMenu.hasAgreedWithPrivacy, 0));
        Assert.False(f.Menu.consentDialogue.transform.parent!.gameObject.activeSelf);
        Assert.True(f.Menu.playButton.activeInHierarchy);

        // A second visit to the menu must find the stored consent and go straight to the play
        // button.
        f.Host.LoadScene(0);
        f.Host.Advance(MainMenuFixture.UntilPlayButton);
        Assert.False(f.Menu.consentDialogue!.activeInHierarchy);
        Assert.True(f.Menu.playButton!.activeInHierarchy);
    }

    [Fact]
    public void Accepting_twice_in_the_pop_starts_the_menu_once()
    {
        using var f = new MainMenuFixture(agreed: false);
        // Calls the handler directly, twice within the same frame, before the closing animation
        // can take the button away.
        f.Menu.clickOnAcceptButton();
        f.Menu.clickOnAcceptButton();
        f.Host.Advance(0.7 + MainMenuFixture.UntilPlayButton);
        Assert.True(f.Menu.playButton!.activeSelf);
        Assert.Equal(SoundManager.instance!.mainMenuMusic, SoundManager.instance.musicAudioSource!.clip);
    }

    [Fact]
    public void Play_fills_the_bar_for_3_s_shows_tips_then_loads_the_level_map()
    {
        using var f = new MainMenuFixture();
        f.Host.Advance(MainMenuFixture.UntilPlayButton);
        Assert.True(f.Tap("Play Button"));

        Assert.True(f.Menu.loadingScreen!.activeInHierarchy);
        Assert.Contains(f.Ui.tipsText!.text, f.Ui.Tips);
        // After 2.8 s of a 3 s fill the bar stands near 2.8 / 3 = 0.93, inside the range checked
        // below. The next 0.6 s passes the end of the fill and leaves time for the scene to load.
        f.Host.Advance(2.8);
        Assert.Equal(SceneNames.MainMenu, f.Host.ActiveSceneName);
        Assert.InRange(f.Menu.fillLoadingImage!.fillAmount, 0.85f, 0.99f);

        f.Host.Advance(0.6);
        Assert.Equal(SceneNames.LevelMap, f.Host.ActiveSceneName);
    }

    [Fact]
    public void The_back_key_opens_the_exit_dialog_once_stay_closes_it_and_quit_quits()
    {
        using var f = new MainMenuFixture();
        var exit = f.Ui.exitDialogue!;

        f.Host.PressBack();
        f.Host.Advance(0.5);
        Assert.True(exit.activeInHierarchy);
        Assert.True(f.Ui.isEscapPressed);
        // A second press while the dialog is open must neither close it nor quit the game.
        f.Host.PressBack();
        Assert.True(exit.activeInHierarchy);

        Assert.True(f.Tap("Stay Button"));
        f.Host.Advance(0.5);
        Assert.False(exit.activeInHierarchy);
        Assert.False(exit.transform.parent!.gameObject.activeSelf);
        Assert.False(f.Ui.isEscapPressed);

        // Opening the dialog again also proves that Stay cleared the flag that blocks repeated
        // presses.
        f.Host.PressBack();
        f.Host.Advance(0.5);
        // The back key alone only asks; the quit request must wait for the button.
        Assert.False(f.Host.QuitRequested);
        Assert.True(f.Tap("Quit Button"));
        Assert.True(f.Host.QuitRequested);
    }

    [Fact]
    public void The_fan_out_opens_to_its_places_and_closes_back_hidden()
    {
        using var f = new MainMenuFixture();
        f.OpenFanOut();
        var buttons = f.Ui.settingsButtons!.transform;
        Assert.True(f.Ui.toggleSettings);
        // Child i belongs to place i, so the children and buttonsPosition must keep the same order
        // and the list must be at least as long.
        for (int i = 0; i < buttons.childCount; i++)
        {
            Assert.True(buttons.GetChild(i).gameObject.activeSelf);
            Assert.Equal(f.Ui.buttonsPosition[i].transform.position, buttons.GetChild(i).position);
        }

        f.Tap("Settings Button");
        // 0.2 s is shorter than the closing animation, so the next tap interrupts it. A hide step
        // left over from that close would turn off buttons that are open again.
        f.Host.Advance(0.2);
        // Opened again before the close has hidden them: they must stay out.
        f.Tap("Settings Button");
        f.Host.Advance(0.6);
        Assert.All(Enumerable.Range(0, buttons.childCount), i => Assert.True(buttons.GetChild(i).gameObject.activeSelf));

        f.Tap("Settings Button");
        f.Host.Advance(0.6);
        Assert.False(f.Ui.toggleSettings);
        Assert.All(Enumerable.Range(0, buttons.childCount), i =>
        {
            Assert.False(buttons.GetChild(i).gameObject.activeSelf);
            // A closed button rests at its parent's position, from where the next opening fans it
            // out.
            Assert.Equal(buttons.position, buttons.GetChild(i).position);
        });
    }

    [Fact]
    public void More_apps_opens_the_makers_page_and_closes_the_fan_out()
    {
        using var f = new MainMenuFixture();
        f.OpenFanOut();
        Assert.True(f.Tap("More Apps Button"));
        // Comparing the whole list also proves that the tap opened the page just once.
        Assert.Equal(new[] { GameLinks.moreApps }, f.Host.OpenedUrls);
        Assert.False(f.Ui.toggleSettings);
    }

    [Fact]
    public void Contact_support_replaces_the_settings_dialog_and_opens_the_support_page()
    {
        using var f = new MainMenuFixture();
        f.OpenFanOut();
        Assert.True(f.Tap("Options Button"));
        f.Host.Advance(0.5);
        Assert.True(f.Ui.settingDialogue!.activeInHierarchy);
        // The dialog's resting scale is a constant of the menu, so the pop must settle there and
        // not at an assumed 1.
        Assert.Equal(MainMenuUI.settingRest, f.Ui.settingDialogue.transform.localScale.X, 3);

        Assert.True(f.Tap("Contact Support Button"));
        // Long enough for one dialog to close and the other to open after it.
        f.Host.Advance(0.7);
        Assert.False(f.Ui.settingDialogue.activeSelf);
        Assert.True(f.Menu.contactSupport!.activeInHierarchy);
        Assert.True(f.Tap("Support Page Button"));
        Assert.Equal(new[] { GameLinks.support }, f.Host.OpenedUrls);

        Assert.True(f.Host.Tap(f.Menu.contactSupport.transform.Find("Close Button")!.gameObject));
        f.Host.Advance(0.5);
        Assert.False(f.Menu.contactSupport.transform.parent!.gameObject.activeSelf);
    }
}
