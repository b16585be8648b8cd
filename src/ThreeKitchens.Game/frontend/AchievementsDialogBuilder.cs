/*
 * Creates the goals dialog from the entries in AchievementEntries and hands its pieces to the
 * AchievmentAndMissionManager. Build makes the panel first, then the tabs and the pages, and the
 * manager receives arrays in which a tab and its page share an index. Each row gets an Achievment
 * component that is given its goal, rewards and the widgets it has to update. Progress, claim
 * state and page switching are not decided here: rows start with an empty bar and neither button
 * nor tick showing.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.progression;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// Builds the achievements and missions dialog on the level map, hidden, on its own backdrop: two tabs,
/// one page of rows each, and a close cross. A row shows the entry's picture, name, description, a
/// progress bar with "n/goal", its reward and the claim button or, once claimed, the done tick.
/// </summary>
public static class AchievementsDialogBuilder
{
    public const string title = "GOALS";
    public const string claimCaption = "Claim";

    /// <summary>
    /// Positions count from the parent's centre with y growing downwards. With these numbers five
    /// rows fit a page: the fifth lies at -190 + 4 * 140 = 370 and ends at 433, inside the panel's
    /// half height of 470; a sixth would not fit.
    /// </summary>
    public static readonly Vector2 PanelSize = new(1400, 940);
    public static readonly Vector2 RowSize = new(1300, 126);
    public const float FirstRowY = -190f;
    public const float RowSpacing = 140f;

    /// <summary>
    /// Columns of a row, as centres measured from the row's middle. The text spans -505 to 75,
    /// between the icon ending at -524 and the reward icon starting at 150; the claim button spans
    /// 420 to 620 of the row's 650.
    /// </summary>
    private const float textColumnX = -215f;
    private const float textColumnWidth = 580f;
    private const float rewardIconX = 175f;
    private const float claimX = 520f;

    public static void Build(LevelMapParts parts)
    {
        var manager = parts.achievementManager;
        var panel = DialogueKit.Dialogue("Achievements", parts.dialogs, PanelSize, title);
        parts.ui.missionAndAchievmentDialogue = panel;
        SceneKit.Button("Achievements Close Button", panel.transform, new Vector2(PanelSize.X / 2 - 50, -PanelSize.Y / 2 + 50), "ui_close",
            new Vector2(96, 96), "", () => parts.ui.clickOnCrossButtonOfDialogue(panel));
        // The same two numbers place the rows in BuildPages, so changing the constants keeps the
        // manager and the built layout in step.
        manager.firstRowY = FirstRowY;
        manager.rowSpacing = RowSpacing;
        // Green comes first, blue second: the same pair BuildTabs uses for the open tab and the
        // others.
        manager.whiteAndBlackSprites = [SceneKit.Sprite("ui_button_green"), SceneKit.Sprite("ui_button_blue")];
        BuildTabs(manager, panel.transform);
        BuildPages(manager, panel.transform);
    }

    /// <summary>
    /// Only the look and the click handlers are made here; a tap passes the page index to the
    /// manager.
    /// </summary>
    private static void BuildTabs(AchievmentAndMissionManager manager, Transform panel)
    {
        var pages = AchievementEntries.pages;
        var tabs = new Image?[pages.Length];
        for (int i = 0; i < pages.Length; i++)
        {
            // A copy for the click handler. The loop variable is shared by all rounds, so
            // capturing i itself would make every tab ask for index pages.Length.
            int page = i;
            // Centres the tabs as a group: two of them land at -180 and 180, which leaves 20
            // between buttons 340 wide.
            float x = (i - (pages.Length - 1) / 2f) * 360;
            var tab = SceneKit.Button(pages[i].caption + " Tab", panel, new Vector2(x, -305), i == 0 ? "ui_button_green" : "ui_button_blue",
                new Vector2(340, 90), pages[i].caption, () => manager.clickOnEnableMode(page), 40);
            tabs[i] = tab.GetComponent<Image>();
        }
        manager.achievmentsAndMissionsImages = tabs;
    }

    /// <summary>
    /// The pages lie on top of one another at the panel's centre, so just the first is left active.
    /// Row positions start again at FirstRowY on each page.
    /// </summary>
    private static void BuildPages(AchievmentAndMissionManager manager, Transform panel)
    {
        var pages = AchievementEntries.pages;
        var pageObjects = new GameObject?[pages.Length];
        // One flat list across the pages, in page order: with three rows on the first page, the
        // second page's first row has index 3. Reordering pages or entries therefore shifts the
        // indices the manager sees.
        var entries = new List<Achievment?>();
        for (int i = 0; i < pages.Length; i++)
        {
            var page = SceneKit.Node(pages[i].caption + " Page", panel, Vector2.Zero);
            for (int row = 0; row < pages[i].entries.Length; row++)
                entries.Add(BuildRow(manager, page.transform, pages[i].entries[row], new Vector2(0, FirstRowY + row * RowSpacing)));
            page.SetActive(i == 0);
            pageObjects[i] = page;
        }
        manager.achievmentsAndMissions = pageObjects;
        manager.achivemnets = entries.ToArray();
    }

    /// <summary>
    /// The component is attached before the helpers run, because they store their widgets in it and
    /// the claim button binds to its click method.
    /// </summary>
    private static Achievment BuildRow(AchievmentAndMissionManager manager, Transform page, AchievementEntries.Entry entry, Vector2 at)
    {
        var row = SceneKit.Picture(entry.name, page, at, "ui_white", RowSize);
        row.color = Palette.PanelBrown.WithAlpha(0.14f);
        var achievment = row.gameObject.AddComponent<Achievment>();
        achievment.achievmentAnMissionManager = manager;
        achievment.nameAndDiscription = [entry.name, entry.description];
        achievment.total = entry.goal;
        achievment.coinsReward = entry.coinsReward;
        achievment.gemsReward = entry.gemsReward;
        var t = row.transform;
        SceneKit.Picture(entry.name + " Icon", t, new Vector2(-RowSize.X / 2 + 70, 0), entry.icon, new Vector2(112, 112));
        achievment.nameOfAcievmentOrMission = LeftText(entry.name + " Name", t, -34, entry.name, 40, 48);
        achievment.discription = LeftText(entry.name + " Description", t, 4, entry.description, 28, 36);
        BuildProgressBar(achievment, t, entry.name);
        BuildRewards(achievment, t, entry);
        BuildClaim(achievment, t, entry.name);
        return achievment;
    }

    private static Text LeftText(string name, Transform row, float y, string text, float fontSize, float height)
    {
        var label = DialogueKit.Body(name, row, new Vector2(textColumnX, y), text, fontSize, new Vector2(textColumnWidth, height));
        label.alignment = TextAnchor.Left;
        return label;
    }

    private static void BuildProgressBar(Achievment achievment, Transform row, string name)
    {
        var at = new Vector2(textColumnX, 44);
        var track = SceneKit.Picture(name + " Progress", row, at, "ui_white", new Vector2(textColumnWidth, 32));
        track.color = Palette.PanelBrown.WithAlpha(0.45f);
        // A child of the track, 8 smaller in both directions, which leaves a rim of 4 all round.
        // Its width stays fixed; progress shows through fillAmount, from 0 for empty to 1 for
        // full.
        var fill = SceneKit.Picture(name + " Progress Fill", track.transform, Vector2.Zero, "ui_white", new Vector2(textColumnWidth - 8, 24));
        fill.color = Palette.ButtonGreen;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0;
        achievment.filler = fill;
        achievment.statusText = SceneKit.Label(name + " Status", track.transform, new Vector2(0, -1), "", 26, box: new Vector2(textColumnWidth - 20, 30));
    }

    /// <summary>The coins and gems the entry pays, one under the other; a reward of nothing is left out.</summary>
    private static void BuildRewards(Achievment achievment, Transform row, AchievementEntries.Entry entry)
    {
        // The slot is the index in the component's label array, gems 0 and coins 1, and is
        // independent of the order on screen, where coins come first. For a reward of zero the
        // slot is not written here.
        var rewards = new List<(string icon, int amount, int slot)>();
        if (entry.coinsReward > 0) rewards.Add(("icon_coin", entry.coinsReward, 1));
        if (entry.gemsReward > 0) rewards.Add(("icon_gem", entry.gemsReward, 0));
        for (int i = 0; i < rewards.Count; i++)
        {
            // Centres what is left: a single reward sits at 0, two sit at -25 and 25.
            float y = (i - (rewards.Count - 1) / 2f) * 50;
            var (icon, amount, slot) = rewards[i];
            string what = slot == 0 ? " Gems" : " Coins";
            SceneKit.Picture(entry.name + what + " Icon", row, new Vector2(rewardIconX, y), icon, new Vector2(50, 50));
            var label = SceneKit.Label(entry.name + what + " Reward", row, new Vector2(rewardIconX + 100, y - 1), amount.ToString(), 38,
                Palette.CoinGold, TextAnchor.Left, new Vector2(140, 46));
            achievment.gemsAndCoindReward[slot] = label;
        }
    }

    /// <summary>
    /// Button and tick occupy the same spot and both start hidden, so whoever updates the row must
    /// show one at most.
    /// </summary>
    private static void BuildClaim(Achievment achievment, Transform row, string name)
    {
        var claim = SceneKit.Button(name + " Claim Button", row, new Vector2(claimX, 0), "ui_button_green", new Vector2(200, 96), claimCaption,
            achievment.clickOnClaimButton, 40);
        claim.gameObject.SetActive(false);
        achievment.claimButton = claim.gameObject;
        var tick = SceneKit.Picture(name + " Done Tick", row, new Vector2(claimX, 0), "achievement_tick", new Vector2(96, 96));
        tick.gameObject.SetActive(false);
        achievment.doneTick = tick.gameObject;
    }
}
