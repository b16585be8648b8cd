/*
 * Checks the settings on the main menu: the sound and music switches, the three volume sliders,
 * the dialog's cross and the link buttons. The tests act through taps or the menu's own methods,
 * then compare the stored preference, the look of the control and the audio source, which must
 * agree. Some load scene 0 again to prove that a value is read back from the preferences. The
 * options button sits in the fan-out, so a test must open that first and wait for each animation.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.Tests.frontend;

public class MainMenuSettingsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_switch_reads_a_missing_key_as_on_and_flips_between_1_and_0(bool isSound)
    {
        using var f = new MainMenuFixture();
        string key = isSound ? GameConstants.soundStatus : GameConstants.musicStatus;
        var image = isSound ? f.Ui.sound! : f.Ui.music!;
        var looks = isSound ? f.Ui.soundImages : f.Ui.musicImages;
        var source = isSound ? SoundManager.instance!.soundAudioSource! : SoundManager.instance!.musicAudioSource!;
        // The switch must start from a missing key, or the test would not show that the default is
        // on.
        Assert.False(PlayerPrefs.HasKey(key));
        Assert.Same(looks[0], image.sprite);
        Assert.True(source.enabled);

        f.OpenFanOut();
        Assert.True(f.Tap(isSound ? "Sound Button" : "Music Button"));
        // The fallback is the opposite of the expected value here and after the second tap, so a
        // key that was not written fails the test.
        Assert.Equal(0, PlayerPrefs.GetInt(key, 1));
        Assert.Same(looks[1], image.sprite);
        Assert.False(source.enabled);

        Assert.True(f.Tap(isSound ? "Sound Button" : "Music Button"));
        Assert.Equal(1, PlayerPrefs.GetInt(key, 0));
        Assert.Same(looks[0], image.sprite);
        Assert.True(source.enabled);
    }

    [Fact]
    public void Switches_that_were_off_start_off()
    {
        using var f = new MainMenuFixture();
        PlayerPrefs.SetInt(GameConstants.soundStatus, 0);
        PlayerPrefs.SetInt(GameConstants.musicStatus, 0);
        // The fixture's menu has already started with the switches on; loading it again makes it
        // read the stored zeros.
        f.Host.LoadScene(0);
        f.Host.Advance(MainMenuFixture.UntilPlayButton);

        Assert.Same(f.Ui.soundImages[1], f.Ui.sound!.sprite);
        Assert.Same(f.Ui.musicImages[1], f.Ui.music!.sprite);
        Assert.False(SoundManager.instance!.soundAudioSource!.enabled);
        Assert.False(SoundManager.instance.musicAudioSource!.enabled);
    }

    [Theory]
    [InlineData(0, SoundManager.masterVolumeKey, 0.3f, 30)]
    [InlineData(1, SoundManager.musicVolumeKey, 0.72f, 70)]
    [InlineData(2, SoundManager.effectsVolumeKey, 0.02f, 0)]
    [InlineData(2, SoundManager.effectsVolumeKey, 0.98f, 100)]
    public void A_tap_on_a_volume_track_sets_and_remembers_that_volume(int which, string key, float at, int percent)
    {
        using var f = new MainMenuFixture();
        f.OpenFanOut();
        Assert.True(f.Tap("Options Button"));
        f.Host.Advance(0.5);
        var slider = new[] { f.Ui.masterVolumeSlider, f.Ui.musicVolumeSlider, f.Ui.effectsVolumeSlider }[which]!;
        Assert.Equal(1f, slider.value);

        f.TapSlider(slider, at);

        // The fallback of -1 tells a stored 0 from a missing key, which matters for the row that
        // expects 0.
        Assert.Equal(percent, PlayerPrefs.GetInt(key, -1));
        Assert.Equal(percent / 100f, slider.fill!.fillAmount, 3);
        f.Host.LoadScene(0);
        f.Host.Step();
        // The scene was loaded again, so the slider is looked up anew; the earlier variable
        // belongs to the old menu.
        var again = new[] { f.Ui.masterVolumeSlider, f.Ui.musicVolumeSlider, f.Ui.effectsVolumeSlider }[which]!;
        Assert.Equal(percent / 100f, again.value, 3);
    }

    [Fact]
    public void The_music_volume_applies_to_the_music_player()
    {
        using var f = new MainMenuFixture();
        f.OpenFanOut();
        f.Tap("Options Button");
        f.Host.Advance(0.5);
        f.TapSlider(f.Ui.musicVolumeSlider!, 0.5f);
        var manager = SoundManager.instance!;
        // The slider scales the base volume and does not replace it. The master volume is
        // untouched and still full, so only the factor 0.5 applies.
        Assert.Equal(manager.musicBaseVolume * 0.5f, manager.musicAudioSource!.volume, 3);
    }

    [Fact]
    public void The_settings_cross_shrinks_back_and_hides_the_dialog()
    {
        using var f = new MainMenuFixture();
        f.OpenFanOut();
        f.Tap("Options Button");
        f.Host.Advance(0.5);
        // Searched below this dialog because the contact dialog has a child with the same name.
        Assert.True(f.Host.Tap(f.Ui.settingDialogue!.transform.Find("Close Button")!.gameObject));
        f.Host.Advance(0.5);
        Assert.False(f.Ui.settingDialogue.activeSelf);
        Assert.False(f.Ui.settingDialogue.transform.parent!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData("https://three-kitchens.example/apps", true)]
    [InlineData("http://three-kitchens.example/apps", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("not a link", false)]
    public void Link_buttons_open_only_https_addresses(string link, bool opens)
    {
        using var f = new MainMenuFixture();
        f.Ui.clickOnLinkButtons(link);
        // The host records opened addresses, so a refused link is one that is absent from the
        // list.
        Assert.Equal(opens, f.Host.OpenedUrls.Contains(link));
    }

    [Fact]
    public void Every_game_link_is_https()
    {
        Assert.All(GameLinks.All, link => Assert.True(GameLinks.IsSafe(link), link));
    }
}
