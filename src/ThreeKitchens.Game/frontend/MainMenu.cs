/*
 * Takes the player from the first scene's opening to the start of the next scene's load. Start
 * reaches initializeThings at once when a saved agreement is found, and otherwise through the
 * consent dialog and clickOnAcceptButton. A coroutine then brings in the music, play button and
 * banner in timed steps. Pressing play runs loadScene, which fills the bar for a fixed time before
 * startLoading begins the async load. Several steps hang on a tween's OnComplete, so killing that
 * tween also drops the step after it.
 */
using System.Collections;
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.motion;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// The first scene's controller: the privacy agreement asked once, the menu music, the play button
/// and banner, and the way to the level map behind the loading screen with tips.
/// </summary>
public class MainMenu : Component
{
    /// <summary>
    /// Key of the saved answer; under a different key, earlier agreements are not found and the
    /// dialog is shown again.
    /// </summary>
    public const string hasAgreedWithPrivacy = "HasAgreedWithPrivacy";
    public const float loadingFillTime = 3f;
    public const float tipTime = 2f;
    public const float musicDelay = 0.5f;
    public const float playButtonDelay = 1f;
    public const float consentScale = 0.8f;
    public const float consentTime = 0.3f;
    public const float acceptPeak = 1.1f;

    public MainMenuUI? maineMenuUI;
    public GameObject? consentDialogue;
    public GameObject? loadingScreen;
    public GameObject? settingDialogue;
    public GameObject? contactSupport;
    public GameObject? ads;
    public GameObject? playButton;
    public Image? fillLoadingImage;

    private Coroutine? tipsRoutine;
    private bool isAccepting;
    /// <summary>
    /// Set by loadScene and not cleared in this class, so a second press of play cannot start
    /// another load.
    /// </summary>
    private bool isLoading;

    private static SoundManager? sound => SoundManager.instance;

    /// <summary>
    /// A missing key reads as 0, which counts as not agreed.
    /// </summary>
    public static bool hasAgreed => PlayerPrefs.GetInt(hasAgreedWithPrivacy, 0) != 0;

    protected override void Start()
    {
        if (hasAgreed)
        {
            initializeThings();
            return;
        }
        if (consentDialogue == null) return;
        consentDialogue.transform.parent?.gameObject.SetActive(true);
        consentDialogue.SetActive(true);
        sound?.popUpSound(1);
        var dialog = consentDialogue.transform;
        dialog.DOScale(consentScale, consentTime).SetEase(Ease.OutBack)
            .OnComplete(() => dialog.DOScale(consentScale, consentTime));
    }

    public void clickOnAcceptButton()
    {
        if (isAccepting || hasAgreed) return;
        isAccepting = true;
        // Saved before the closing animation, so hasAgreed is already true while the dialog is
        // still on screen.
        PlayerPrefs.SetInt(hasAgreedWithPrivacy, 1);
        sound?.popUpSound(1);
        var dialog = consentDialogue;
        if (dialog == null)
        {
            initializeThings();
            return;
        }
        // Stops an opening tween still in progress, which would otherwise pull the scale against
        // the closing one.
        dialog.transform.DOKill();
        // The second append repeats the same scale and so acts as a hold: 0.3 s of growth plus 0.3
        // s of rest, then the dialog is hidden at 0.6 s.
        DOTween.Sequence().SetTarget(dialog.transform)
            .Append(dialog.transform.DOScale(acceptPeak, consentTime))
            .Append(dialog.transform.DOScale(acceptPeak, consentTime))
            .OnComplete(() =>
            {
                dialog.SetActive(false);
                dialog.transform.parent?.gameObject.SetActive(false);
                initializeThings();
            });
    }

    public void clickOnConstactSupport()
    {
        sound?.buttonSound(1);
        sound?.popDownSound(1);
        if (settingDialogue == null) return;
        var settings = settingDialogue;
        settings.transform.DOKill();
        // Contact support opens only once the settings pop has ended, so the two dialogs do not
        // overlap.
        slowPop(settings.transform).OnComplete(() =>
        {
            settings.SetActive(false);
            if (contactSupport == null) return;
            contactSupport.transform.parent?.gameObject.SetActive(true);
            contactSupport.SetActive(true);
            slowPop(contactSupport.transform);
        });
    }

    public void clickOnPlayButton()
    {
        if (isLoading) return;
        VantrelAds.Hide_Banner();
        loadScene(SceneNames.LevelMap);
    }

    public void initializeThings()
    {
        // Kills every running tween, so it must come before the play button's pop and must not run
        // during the timed loading fill, whose OnComplete starts the load.
        DOTween.KillAll();
        StartCoroutine(activePlayButton());
    }

    public void loadScene(string sceneName)
    {
        isLoading = true;
        loadingScreen?.SetActive(true);
        tipsRoutine = StartCoroutine(showTips());
        if (fillLoadingImage == null)
        {
            startLoading(sceneName);
            return;
        }
        fillLoadingImage.fillAmount = 0;
        // The load waits for this fill; at 3 s, with a new tip every 2 s, tips appear at 0 s and 2
        // s before loading begins.
        fillLoadingImage.DOFillAmount(1, loadingFillTime).SetEase(Ease.Linear).OnComplete(() => startLoading(sceneName));
    }

    private void startLoading(string sceneName)
    {
        VantrelAds.Show_Interstatial();
        StartCoroutine(loadSceneThroughAsync(sceneName));
    }

    /// <summary>
    /// The waits add up: music at 0.5 s, play button and banner at 1.5 s.
    /// </summary>
    public IEnumerator activePlayButton()
    {
        yield return new WaitForSeconds(musicDelay);
        sound?.changeTrack(sound.mainMenuMusic);
        yield return new WaitForSeconds(playButtonDelay);
        if (playButton != null)
        {
            playButton.SetActive(true);
            playButton.transform.localScale = new Vector3(0.3f, 0.3f, 1);
            playButton.transform.DOScale(1f, 0.45f).SetEase(Ease.OutBack);
        }
        VantrelAds.ShowBanner(VantrelAds.BannerPosition.TopRight);
    }

    public IEnumerator loadSceneThroughAsync(string sceneName)
    {
        var operation = SceneManager.LoadSceneAsync(sceneName);
        while (!operation.isDone)
        {
            // From here the bar shows the operation's own progress instead of the timed fill.
            if (fillLoadingImage != null) fillLoadingImage.fillAmount = operation.progress;
            yield return null;
        }
    }

    /// <summary>
    /// Loops without an end of its own; with no text or no tips it stops at once and loading goes
    /// on without them.
    /// </summary>
    public IEnumerator showTips()
    {
        var ui = maineMenuUI;
        if (ui == null || ui.tipsText == null || ui.Tips.Length == 0) yield break;
        while (true)
        {
            ui.tipsText.text = ui.Tips[GameRandom.Range(0, ui.Tips.Length)];
            yield return new WaitForSeconds(tipTime);
        }
    }

    /// <summary>
    /// SetTarget ties the sequence to the transform so that DOKill on it finds the whole pop; the
    /// sequence is returned so callers can chain OnComplete.
    /// </summary>
    private static Sequence slowPop(Transform target) =>
        DOTween.Sequence().SetTarget(target)
            .Append(target.DOScale(DialoguePop.SlowPeak, DialoguePop.SlowHalf).SetEase(Ease.OutQuad))
            .Append(target.DOScale(1f, DialoguePop.SlowHalf).SetEase(Ease.InOutQuad));
}
