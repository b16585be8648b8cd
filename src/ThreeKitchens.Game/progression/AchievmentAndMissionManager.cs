using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.progression;

/// <summary>
/// The achievements and missions dialog of the level map: one page per tab, refreshed from the counters
/// when the map starts, when a tab is tapped and after a claim. Claimed entries sink below the open ones.
/// </summary>
public class AchievmentAndMissionManager : Component
{
    public LevelAndUpgradeManager? levelAndUpgradeManager;
    /// <summary>The pages, one scene object each; an entry's row is a child of its page.</summary>
    public GameObject?[] achievmentsAndMissions = [];
    /// <summary>0 the selected tab, 1 a tab not selected.</summary>
    public Sprite?[] whiteAndBlackSprites = new Sprite?[2];
    /// <summary>The tab images, one per page.</summary>
    public Image?[] achievmentsAndMissionsImages = [];
    /// <summary>Every entry of both pages.</summary>
    public Achievment?[] achivemnets = [];
    /// <summary>Where a page's first row sits and how far apart the rows are, in the page's space.</summary>
    public float firstRowY;
    public float rowSpacing = 140f;

    /// <summary>Fills both pages from the counters and the claim marks.</summary>
    public void loadMissionsAndAchievments()
    {
        foreach (var entry in achivemnets) entry?.updateAchievments();
    }

    public void clickOnEnableMode(int number)
    {
        SoundManager.instance?.buttonSound(1);
        for (int i = 0; i < achievmentsAndMissions.Length; i++)
        {
            bool selected = i == number;
            if (i < achievmentsAndMissionsImages.Length && achievmentsAndMissionsImages[i] != null)
                achievmentsAndMissionsImages[i]!.sprite = whiteAndBlackSprites[selected ? 0 : 1];
            achievmentsAndMissions[i]?.SetActive(selected);
        }
        loadMissionsAndAchievments();
    }

    /// <summary>Moves each claimed entry, in array order, to the end of its page, then lays the rows out in their new order.</summary>
    public void pushDownCompletedAchiements()
    {
        foreach (var entry in achivemnets)
            if (entry is { isClaimed: true }) entry.transform.SetAsLastSibling();
        arrangeRows();
    }

    /// <summary>Refreshes the map's gem and coin counters after a reward.</summary>
    public void showReward()
    {
        levelAndUpgradeManager?.showGems();
        levelAndUpgradeManager?.showCoins();
    }

    private void arrangeRows()
    {
        foreach (var page in achievmentsAndMissions)
        {
            if (page == null) continue;
            for (int i = 0; i < page.transform.childCount; i++)
                page.transform.GetChild(i).localPosition = new Vector2(0, firstRowY + i * rowSpacing);
        }
    }
}
