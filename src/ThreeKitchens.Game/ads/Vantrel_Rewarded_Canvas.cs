using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.ads;

/// <summary>
/// Makes the button it sits on play a rewarded video, and pays the video's reward to the first
/// receiver that is set: <see cref="gameComplete"/>, <see cref="shop"/>, <see cref="energyHandler"/>,
/// then <see cref="mainMenuUI"/>. The button only takes taps while a video is ready.
/// </summary>
public class Vantrel_Rewarded_Canvas : Component
{
    public const float NotReadyAlpha = 0.6f;

    public Button? myButton;
    // Each must be an IRewardedVideoReceiver.
    public Component? gameComplete;
    public Component? shop;
    public Component? energyHandler;
    public Component? mainMenuUI;

    private Image? buttonImage;

    protected override void Start()
    {
        myButton = GetComponent<Button>();
        buttonImage = GetComponent<Image>();
        myButton?.onClick.AddListener(ShowMyRewardedAD);
        foreach (var receiver in Receivers())
            if (receiver && receiver is not IRewardedVideoReceiver)
                Debug.LogError($"'{receiver!.name}' ({receiver.GetType().Name}) is wired to a rewarded button but cannot take a reward.");
    }

    protected override void Update()
    {
        if (!myButton) return;
        bool ready = IsVideoReady();
        myButton!.interactable = ready;
        if (buttonImage) buttonImage!.color = new Color(1f, 1f, 1f, ready ? 1f : NotReadyAlpha);
    }

    public void ShowMyRewardedAD()
    {
        if (IsVideoReady()) AdsManager.instance!.ShowRewardedAd(this);
        else Debug.Log("Sorry!!!! No video Ad is ready");
    }

    public void MyRewards()
    {
        var receiver = Receivers().FirstOrDefault(r => r);
        (receiver as IRewardedVideoReceiver)?.rewardOnRewardedVideo();
    }

    private IEnumerable<Component?> Receivers() => [gameComplete, shop, energyHandler, mainMenuUI];

    private static bool IsVideoReady() => AdsManager.instance && AdsManager.instance!.isRewardedAdReady;
}
