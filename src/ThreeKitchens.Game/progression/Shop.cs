using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.motion;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.progression;

/// <summary>
/// The boost shop dialog: pages chosen by tabs, packs of the four boosts bought for gems, a free-gems
/// video button and an information dialog about each boost. Gems and stocks live in the saved state;
/// the shop keeps nothing of its own.
/// </summary>
public class Shop : Component, IRewardedVideoReceiver
{
    public const int boostsPage = 0;
    public const int gemsPage = 1;
    public const int notEnoughGemsPage = 2;
    public const int gemsForVideo = 2;

    public GameObject?[] gemsAndCoins = [];
    public GameObject? freeCoinsButton;
    public GameObject? infoDialogue;
    public IShopScreen? ui;
    public Text? infoText;
    /// <summary>0 instant cook, 1 no burn, 2 no angry customer, 3 double coins.</summary>
    public Text?[] boostersText = new Text?[4];
    /// <summary>0 the selected tab, 1 a tab not selected.</summary>
    public Sprite?[] whiteAndBlackSprites = new Sprite?[2];
    public Image?[] coinsAndGemsImages = [];

    private static GameEconomy economy => GameEconomy.instance;
    private static SoundManager? sound => SoundManager.instance;

    // Every visit offers one free-gems video, whichever screen opened the shop.
    protected override void OnEnable() => freeCoinsButton?.SetActive(true);

    // The stock labels show the stocks as they were when the shop first opened.
    protected override void Start()
    {
        int[] stocks =
        [
            economy.SET_GET_TOTAL_BOOST_INSTANT_COOK,
            economy.SET_GET_TOTAL_BOOST_NO_BURN,
            economy.SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY,
            economy.SET_GET_TOTAL_BOOST_DOUBLE_COINS,
        ];
        for (int i = 0; i < stocks.Length && i < boostersText.Length; i++)
            if (boostersText[i] != null) boostersText[i]!.text = stocks[i].ToString();
    }

    public void buyInstantBoost(int price) =>
        buyPack(price, () => economy.SET_GET_TOTAL_BOOST_INSTANT_COOK = economy.instantBoostPack);

    public void buyNoBurntBoost(int price) =>
        buyPack(price, () => economy.SET_GET_TOTAL_BOOST_NO_BURN = economy.noBurntBoostPack);

    public void buyNoAngryCustomerBoost(int price) =>
        buyPack(price, () => economy.SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY = economy.noAngryBoostPack);

    public void buydoubleCurrencyBoost(int price) =>
        buyPack(price, () => economy.SET_GET_TOTAL_BOOST_DOUBLE_COINS = economy.doubeleCoinsBoostPack);

    /// <summary>Too few gems takes nothing and turns to the page that tells where more come from.</summary>
    private void buyPack(int price, Action addPack)
    {
        sound?.buttonSound(1);
        if (economy.SET_GET_TOTAL_GEMS_OF_GAME >= price)
        {
            PlayerPrefs.Batch(() =>
            {
                economy.SUBTRACT_TOTAL_GEMS_OF_GAME(price);
                addPack();
            });
        }
        else
        {
            clickOnEnableMode(notEnoughGemsPage);
        }
        ui?.showGems();
        updateText();
    }

    public void clickOnEnableMode(int number)
    {
        sound?.buttonSound(1);
        for (int i = 0; i < gemsAndCoins.Length; i++)
        {
            bool selected = i == number;
            if (i < coinsAndGemsImages.Length && coinsAndGemsImages[i] != null)
                coinsAndGemsImages[i]!.sprite = whiteAndBlackSprites[selected ? 0 : 1];
            gemsAndCoins[i]?.SetActive(selected);
        }
    }

    public void clickOnBoostInfo(string info)
    {
        if (infoText != null) infoText.text = info;
        sound?.buttonSound(1);
        sound?.popUpSound(1);
        if (infoDialogue != null) DialoguePop.Open(infoDialogue, slow: false, pauses: false);
    }

    public void clickOnOKbutton()
    {
        sound?.buttonSound(1);
        sound?.popUpSound(1);
        if (infoDialogue != null) DialoguePop.Close(infoDialogue, slow: false, hideBackdrop: true);
    }

    public void rewardOnRewardedVideo()
    {
        economy.SET_GET_TOTAL_GEMS_OF_GAME = gemsForVideo;
        ui?.showGems();
        sound?.coinsAddSound(1);
        freeCoinsButton?.SetActive(false);
    }

    public void updateText() => ui?.updateBoosterText();
}
