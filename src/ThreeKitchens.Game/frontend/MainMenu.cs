using System.Collections;
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// The first scene's controller: the privacy agreement asked once, the menu music, the play button
/// and banner, and the way to the level map behind the loading screen with tips.
/// </summary>
public class MainMenu : Component
{
    public const string hasAgreedWithPrivacy = "HasAgreedWithPrivacy";

    public MainMenuUI? maineMenuUI;
    public GameObject? consentDialogue;
    public GameObject? loadingScreen;
    public GameObject? settingDialogue;
    public GameObject? contactSupport;
    public GameObject? ads;
    public GameObject? playButton;
    public Image? fillLoadingImage;

    private Coroutine? tipsRoutine;

    protected override void Start()
    {
    }

    public void clickOnAcceptButton()
    {
    }

    public void clickOnConstactSupport()
    {
    }

    public void clickOnPlayButton()
    {
    }

    public void initializeThings()
    {
    }

    public void loadScene(string sceneName)
    {
    }

    public IEnumerator activePlayButton()
    {
        yield break;
    }

    public IEnumerator loadSceneThroughAsync(string sceneName)
    {
        yield break;
    }

    public IEnumerator showTips()
    {
        yield break;
    }
}
