using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.progression;

/// <summary>
/// The boost shop dialog: pages chosen by tabs, packs of the four boosts bought for gems, a free-gems
/// video button and an information dialog about each boost.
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

    public void buyInstantBoost(int price) { }
    public void buyNoBurntBoost(int price) { }
    public void buyNoAngryCustomerBoost(int price) { }
    public void buydoubleCurrencyBoost(int price) { }
    public void clickOnEnableMode(int number) { }
    public void clickOnBoostInfo(string info) { }
    public void clickOnOKbutton() { }
    public void rewardOnRewardedVideo() { }
    public void updateText() { }
}
