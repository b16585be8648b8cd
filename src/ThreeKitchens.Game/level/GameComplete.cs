using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.ads;

namespace ThreeKitchens.Game.level;

/// <summary>
/// The result screen of a restaurant scene: the level-complete dialog, which saves the progress,
/// pays the sub-level's gems and counts up the rewards, and the level-failed dialog, which costs
/// one energy and shows how far the player got. A rewarded video on the complete dialog pays
/// twice the level's coins once more.
/// </summary>
public class GameComplete : Component, IRewardedVideoReceiver
{
    public Table? table;
    public GameObject? levelCompleteDialogue;
    public GameObject? levelFailDialogue;
    /// <summary>[0] coins, [1] gems, [2] key, [3] combo bonus.</summary>
    public GameObject?[] combinationOfReward = new GameObject?[4];
    /// <summary>[0] leaves the screen, [1] offers the rewarded video (from level 8 on).</summary>
    public GameObject?[] nextButtons = new GameObject?[2];
    public int randomGemsToAdd;
    public Image? targetImageOnLevelFail;
    public Sprite?[] targetImageSprite = new Sprite?[3];
    public Sprite?[] sideTargetSprite = [];
    public Image? sideTarget;
    public Text?[] levelText = new Text?[2];
    public Text?[] targetTextForLevelFail = new Text?[2];
    public Text? earnedCoinsOnLevelFail;
    public Text? keyText;
    public Text? gemsText;
    public Text? totalCoinsText;
    public Text? comboText;
    public ParticleEffect?[] starsParticles = [];

    public void levelCompleted() { }
    public void levelFailed() { }
    public void clickOnReplay() { }
    public void clickOnHome() { }
    public void clickOnNext() { }
    public void rewardOnRewardedVideo() { }
}
