using System.Globalization;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.progression;

/// <summary>
/// One achievement or mission of the dialog: its counter against its goal, a progress bar, the reward
/// and a claim button that shows once the goal is reached. A claimed entry is marked done for good.
/// </summary>
public class Achievment : Component
{
    public const string claimedKeyPrefix = "Claimed_";
    public const string claimedMark = "True";

    public AchievmentAndMissionManager? achievmentAnMissionManager;
    public GameObject? claimButton;
    /// <summary>The done tick that takes the claim button's place once the reward is taken.</summary>
    public GameObject? doneTick;
    public Text? nameOfAcievmentOrMission;
    public Text? discription;
    public Text? statusText;
    /// <summary>0 the gem reward, 1 the coin reward; a reward the entry does not pay has no label.</summary>
    public Text?[] gemsAndCoindReward = new Text?[2];
    public Image? filler;
    /// <summary>0 the name, which is also the counter's key; 1 the description.</summary>
    public string[] nameAndDiscription = ["", ""];
    public bool isClaimed;
    public int gemsReward;
    public int coinsReward;
    public float currentStatus;
    public float total;

    private string counterKey => nameAndDiscription[0];
    private string claimedKey => claimedKeyPrefix + counterKey;
    private bool isClaimSaved => PlayerPrefs.GetString(claimedKey) == claimedMark;

    public void updateAchievments()
    {
        if (isClaimSaved)
        {
            isClaimed = true;
            claimButton?.SetActive(false);
        }
        doneTick?.SetActive(isClaimed);
        if (nameOfAcievmentOrMission != null) nameOfAcievmentOrMission.text = nameAndDiscription[0];
        if (discription != null) discription.text = nameAndDiscription[1];
        currentStatus = PlayerPrefs.GetInt(counterKey);
        if (!isClaimed) showRewards();
        if (currentStatus < total)
        {
            claimButton?.SetActive(false);
            if (statusText != null) statusText.text = number(currentStatus) + "/" + number(total);
        }
        else
        {
            if (!isClaimed) claimButton?.SetActive(true);
            if (statusText != null) statusText.text = number(total) + "/" + number(total);
        }
        if (filler != null) filler.fillAmount = currentStatus / total;
        achievmentAnMissionManager?.pushDownCompletedAchiements();
    }

    /// <summary>Pays the reward once: a claimed entry, or one whose goal is not reached, pays nothing.</summary>
    public void clickOnClaimButton()
    {
        SoundManager.instance?.buttonSound(1);
        if (isClaimSaved || PlayerPrefs.GetInt(counterKey) < total) return;
        claimButton?.SetActive(false);
        PlayerPrefs.Batch(() =>
        {
            PlayerPrefs.SetString(claimedKey, claimedMark);
            GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME = coinsReward;
            GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME = gemsReward;
        });
        achievmentAnMissionManager?.showReward();
        updateAchievments();
    }

    private void showRewards()
    {
        if (gemsAndCoindReward.Length > 0 && gemsAndCoindReward[0] != null) gemsAndCoindReward[0]!.text = gemsReward.ToString(CultureInfo.InvariantCulture);
        if (gemsAndCoindReward.Length > 1 && gemsAndCoindReward[1] != null) gemsAndCoindReward[1]!.text = coinsReward.ToString(CultureInfo.InvariantCulture);
    }

    private static string number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
