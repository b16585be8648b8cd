using System.Collections;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.motion;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.progression;

/// <summary>
/// The base of the main menu's and the level map's screen layers: the exit dialog on the back key,
/// the tips, the shared dialog pops, the web links and the main menu's free-coins video.
/// </summary>
public class UI : Component, IRewardedVideoReceiver
{
    public const string mainMenuVideoMark = "MainMenucheck";
    public const int freeCoinsReward = 10;
    public const float hideDelay = 0.3f;
    public const string noVideoMark = "CheckForRewardedVideo";

    public GameObject? exitDialogue;
    public string[] Tips = [];
    public Text? tipsText;
    public bool isEscapPressed;

    protected static SoundManager? soundManager => SoundManager.instance;

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape) && !isEscapPressed)
        {
            isEscapPressed = true;
            showDialogue(exitDialogue);
        }
    }

    public virtual void clickOnGetFreeCoins()
    {
        GameConstants.checkForWatchVideo = mainMenuVideoMark;
        soundManager?.buttonSound(1);
    }

    /// <summary>The exit dialog's stay button.</summary>
    public virtual void clickOnPlayOn()
    {
        isEscapPressed = false;
        clickOnCrossOfDialogues(exitDialogue);
    }

    public virtual void clickOnCrossOfDialogues(GameObject? dialogue)
    {
        soundManager?.buttonSound(1);
        soundManager?.popUpSound(1);
        if (dialogue != null) DialoguePop.Close(dialogue, slow: false, hideBackdrop: true);
    }

    public virtual void clickOnHomeButton()
    {
        var sound = soundManager;
        if (sound == null) return;
        sound.changeTrack(sound.mainMenuMusic);
        sound.soundAudioSource?.Stop();
        sound.buttonSound(1);
    }

    public void clickOnPrivacyButton()
    {
        soundManager?.buttonSound(1);
    }

    /// <summary>
    /// Pays the free-coins video once. The mark is cleared after paying, so a reward that another
    /// screen asked for later never pays the menu's coins again.
    /// </summary>
    public void rewardOnRewardedVideo()
    {
        if (GameConstants.checkForWatchVideo != mainMenuVideoMark) return;
        GameConstants.checkForWatchVideo = noVideoMark;
        if (GameEconomy.instance != null) GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME = freeCoinsReward;
        soundManager?.coinsAddSound(1);
    }

    public void clickOnLinkButtons(string link)
    {
        soundManager?.buttonSound(1);
        if (GameLinks.IsSafe(link)) Application.OpenURL(link);
        else Debug.LogWarning($"Refused to open '{link}': only https addresses are opened.");
    }

    public IEnumerator doOffObjects(GameObject? button)
    {
        yield return new WaitForSeconds(hideDelay);
        if (button != null) button.SetActive(false);
    }

    public void clickOnQuitButton()
    {
        soundManager?.buttonSound(1);
        Application.Quit();
    }

    public void showDialogue(GameObject? dialogue)
    {
        soundManager?.buttonSound(1);
        soundManager?.popDownSound(1);
        if (dialogue != null) DialoguePop.Open(dialogue, slow: false, pauses: false);
    }
}
