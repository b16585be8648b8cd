using System.Collections;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// The base of the main menu's and the level map's screen layers: the exit dialog on the back key,
/// the tips, the shared dialog pops, the web links and the main menu's free-coins video.
/// </summary>
public class UI : Component, IRewardedVideoReceiver
{
    public const string mainMenuVideoMark = "MainMenucheck";
    public const int freeCoinsReward = 10;

    public GameObject? exitDialogue;
    public string[] Tips = [];
    public Text? tipsText;
    public bool isEscapPressed;

    protected static SoundManager? sound => SoundManager.instance;

    protected override void Update()
    {
    }

    public virtual void clickOnGetFreeCoins()
    {
    }

    public virtual void clickOnPlayOn()
    {
    }

    public virtual void clickOnCrossOfDialogues(GameObject? dialogue)
    {
    }

    public virtual void clickOnHomeButton()
    {
    }

    public void clickOnPrivacyButton()
    {
    }

    public void rewardOnRewardedVideo()
    {
    }

    public void clickOnLinkButtons(string link)
    {
    }

    public IEnumerator doOffObjects(GameObject? button)
    {
        yield break;
    }

    public void clickOnQuitButton()
    {
    }

    public void showDialogue(GameObject? dialogue)
    {
    }
}
