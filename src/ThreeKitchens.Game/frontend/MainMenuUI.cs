/*
 * Runs the main menu's fan-out buttons, its sound and music switches, its volume sliders and the
 * settings dialog's pop. The object fields are filled from outside and must be set before Start,
 * which applies the saved switches and connects the sliders. Clicks on the gear then alternate
 * between spreading the buttons and moveButtonsBack, with toggleSettings holding the state and
 * pendingHides the coroutines that switch folded buttons off. Opening a dialog from the fan-out
 * also folds it.
 */
using System.Collections;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.motion;
using ThreeKitchens.Game.progression;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// The main menu's screen layer: the settings fan-out, the sound and music switches, the volume
/// sliders of the settings dialog and the dialogs opened from the fan-out.
/// </summary>
public class MainMenuUI : UI
{
    public const float fanOutTime = 0.3f;
    /// <summary>
    /// The settings dialog swells to 0.8 and settles at 0.6, each step taking settingHalf, so a pop
    /// lasts 0.4 seconds.
    /// </summary>
    public const float settingPeak = 0.8f;
    public const float settingRest = 0.6f;
    public const float settingHalf = 0.2f;

    public MainMenu? mainMenu;
    public GameObject? settingsButtons;
    /// <summary>
    /// Matched by index with the children of settingsButtons. A child without an entry is shown but
    /// stays where it is.
    /// </summary>
    public GameObject[] buttonsPosition = [];
    public GameObject? settingDialogue;
    public Image? sound;
    public Image? music;
    /// <summary>0 on, 1 off.</summary>
    public Sprite?[] soundImages = new Sprite?[2];
    /// <summary>0 on, 1 off.</summary>
    public Sprite?[] musicImages = new Sprite?[2];
    /// <summary>
    /// True while the buttons are out. It flips at the click, before the movement ends, so a quick
    /// second click reverses the movement.
    /// </summary>
    public bool toggleSettings;

    public VolumeSlider? masterVolumeSlider;
    public VolumeSlider? musicVolumeSlider;
    public VolumeSlider? effectsVolumeSlider;

    /// <summary>
    /// Hides started by moveButtonsBack. Finished ones stay in the list until the next opening
    /// clears it.
    /// </summary>
    private readonly List<Coroutine> pendingHides = new();

    protected override void Start()
    {
        // A setting that was never saved counts as on, because the default is 1.
        bool soundOn = PlayerPrefs.GetInt(GameConstants.soundStatus, 1) == 1;
        showSwitch(sound, soundImages, soundOn);
        if (soundOn) soundManager?.playSound();
        else soundManager?.stopSound();

        bool musicOn = PlayerPrefs.GetInt(GameConstants.musicStatus, 1) == 1;
        showSwitch(music, musicImages, musicOn);
        if (musicOn) soundManager?.playMusic();
        else soundManager?.stopMusic();

        wireVolumeSliders();
    }

    // ---- the fan-out ----

    public void clickOnSettingsButton()
    {
        soundManager?.buttonSound(1);
        if (toggleSettings)
        {
            moveButtonsBack();
            return;
        }
        toggleSettings = true;
        soundManager?.popUpSound(1);
        if (settingsButtons == null) return;
        // A close that is still on its way would hide a button that has just come out again.
        foreach (var hide in pendingHides) StopCoroutine(hide);
        pendingHides.Clear();
        for (int i = 0; i < settingsButtons.transform.childCount; i++)
        {
            var child = settingsButtons.transform.GetChild(i);
            // Ends an inward move that may still be running, which would otherwise pull against
            // the outward one.
            child.DOKill();
            child.gameObject.SetActive(true);
            if (i < buttonsPosition.Length && buttonsPosition[i] != null)
                child.DOMove(buttonsPosition[i].transform.position, fanOutTime).SetEase(Ease.OutBack);
        }
    }

    public void moveButtonsBack()
    {
        soundManager?.buttonSound(1);
        soundManager?.popDownSound(1);
        toggleSettings = false;
        if (settingsButtons == null) return;
        foreach (var child in settingsButtons.transform.EnumerateChildren())
        {
            child.DOKill();
            child.DOMove(settingsButtons.transform.position, fanOutTime).SetEase(Ease.InBack);
            // Buttons already hidden get no new hide, so calling this while the fan-out is closed
            // starts no coroutines.
            if (child.gameObject.activeSelf) pendingHides.Add(StartCoroutine(doOffObjects(child.gameObject)));
        }
    }

    public void clickOnMoreApp()
    {
        Application.OpenURL(GameLinks.moreApps);
        moveButtonsBack();
    }

    public void showClickedDialogue(GameObject? dialogue)
    {
        soundManager?.buttonSound(1);
        soundManager?.popDownSound(1);
        if (dialogue != null) DialoguePop.Open(dialogue, slow: false, pauses: false);
        moveButtonsBack();
    }

    public void showClickedSetting(GameObject? dialogue)
    {
        soundManager?.buttonSound(1);
        soundManager?.popDownSound(1);
        if (dialogue != null)
        {
            // The parent has to be switched on too, since closing the settings dialog switches it
            // off along with the dialog.
            dialogue.transform.parent?.gameObject.SetActive(true);
            dialogue.SetActive(true);
            settingPop(dialogue.transform);
        }
        moveButtonsBack();
    }

    public void clickOnCrossOfSettingDialogue(GameObject? dialogue)
    {
        soundManager?.buttonSound(1);
        soundManager?.popUpSound(1);
        if (dialogue == null) return;
        // The dialog is hidden only when the pop has ended. Reopening it before then kills this
        // sequence through DOKill, so the late hide doesn't close the reopened dialog.
        settingPop(dialogue.transform).OnComplete(() =>
        {
            dialogue.SetActive(false);
            dialogue.transform.parent?.gameObject.SetActive(false);
        });
    }

    public void interad() => VantrelAds.Show_Interstatial();

    // ---- the switches ----

    public void clickOnToggleSound()
    {
        // Any stored value other than 1 counts as off and is turned on.
        bool turnOn = PlayerPrefs.GetInt(GameConstants.soundStatus, 1) != 1;
        PlayerPrefs.SetInt(GameConstants.soundStatus, turnOn ? 1 : 0);
        showSwitch(sound, soundImages, turnOn);
        if (turnOn) soundManager?.playSound();
        else soundManager?.stopSound();
        // Played after the switch has taken effect, so the click sound comes under the new
        // setting.
        soundManager?.buttonSound(1);
    }

    public void clickOnToggleMusic()
    {
        soundManager?.buttonSound(1);
        bool turnOn = PlayerPrefs.GetInt(GameConstants.musicStatus, 1) != 1;
        PlayerPrefs.SetInt(GameConstants.musicStatus, turnOn ? 1 : 0);
        showSwitch(music, musicImages, turnOn);
        if (turnOn) soundManager?.playMusic();
        else soundManager?.stopMusic();
    }

    private static void showSwitch(Image? image, Sprite?[] looks, bool on)
    {
        if (image == null || looks.Length < 2) return;
        image.sprite = looks[on ? 0 : 1];
        image.transform.DOKill();
        // A punch killed halfway leaves the image stretched, and quick clicks would add that up.
        // Resetting to 1 gives every punch the same start.
        image.transform.localScale = System.Numerics.Vector3.One;
        image.transform.DOPunchScale(new System.Numerics.Vector3(0.2f, 0.2f, 0), 0.3f);
    }

    // ---- the volume sliders ----

    private void wireVolumeSliders()
    {
        var manager = soundManager;
        if (manager == null) return;
        wire(masterVolumeSlider, manager.masterVolume, manager.setMasterVolume);
        wire(musicVolumeSlider, manager.musicVolume, manager.setMusicVolume);
        wire(effectsVolumeSlider, manager.effectsVolume, manager.setEffectsVolume);
    }

    /// <summary>
    /// Shows the stored volume without notifying, and attaches the callback only afterwards, so
    /// that filling in the slider doesn't store the value again.
    /// </summary>
    private static void wire(VolumeSlider? slider, float stored, Action<float> store)
    {
        if (slider == null) return;
        slider.setValue(stored, notify: false);
        slider.onValueChanged = store;
    }

    private static Sequence settingPop(Transform target)
    {
        target.DOKill();
        // SetTarget ties the whole sequence to the transform, which lets the DOKill above find a
        // pop that is still running. Opening and closing share this pop, and both end at the rest
        // scale.
        return DOTween.Sequence().SetTarget(target)
            .Append(target.DOScale(settingPeak, settingHalf).SetEase(Ease.OutQuad))
            .Append(target.DOScale(settingRest, settingHalf).SetEase(Ease.InOutQuad));
    }
}
