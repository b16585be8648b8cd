/*
 * Checks the achievements dialog of the level map: progress display, claiming, row order and tabs.
 * The fixture writes the counters under the entry names before the map loads, and OpenDialog loads
 * the map and opens the dialog, so a second call serves as a reload. Claims go through taps where
 * the button itself matters and through clickOnClaimButton where the entry's own check does. Scene
 * objects have to be looked up again after each OpenDialog, while coins, gems and claim marks
 * carry over.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.progression;

namespace ThreeKitchens.Game.Tests.progression;

public class AchievementsScreenTests
{
    /// <summary>
    /// The text and the bar stop at the goal: a counter of 57 against 20 reads 20/20 and fills 1.
    /// At 1999 of 2000 the bar looks full at 0.9995, yet the claim button stays hidden because it
    /// depends on the whole count.
    /// </summary>
    [Theory]
    [InlineData("Good Day!", 0, "0/20", 0f, false)]
    [InlineData("Good Day!", 19, "19/20", 0.95f, false)]
    [InlineData("Good Day!", 20, "20/20", 1f, true)]
    [InlineData("Good Day!", 57, "20/20", 1f, true)]
    [InlineData("Out of Coins", 3, "3/3", 1f, true)]
    [InlineData("Famous Restaurant in Town", 1999, "1999/2000", 0.9995f, false)]
    [InlineData("Customers Satisfaction", 50001, "50000/50000", 1f, true)]
    public void An_entry_shows_its_progress_clamped_at_the_goal_and_the_claim_button_from_the_goal_on(
        string name, int counter, string status, float fill, bool claimShown)
    {
        using var f = new AchievementsScreenFixture((name, counter));
        f.OpenDialog();
        var entry = f.Entry(name);

        Assert.Equal(status, entry.statusText!.text);
        Assert.Equal(fill, entry.filler!.fillAmount, 3);
        Assert.Equal(claimShown, entry.claimButton!.activeSelf);
        Assert.False(entry.doneTick!.activeSelf);
    }

    [Theory]
    [InlineData("Good Day!", "Missions", 20, 100, 0)]
    [InlineData("Bonus Customer", "Missions", 100, 250, 2)]
    [InlineData("Out of Coins", "Missions", 3, 0, 3)]
    [InlineData("Famous Restaurant in Town", "Achievements", 2000, 5000, 50)]
    public void Claiming_pays_the_reward_once_and_neither_a_second_tap_nor_a_reload_pays_again(
        string name, string page, int goal, int coinsReward, int gemsReward)
    {
        using var f = new AchievementsScreenFixture((name, goal));
        f.OpenDialog();
        // The dialog opens on the Achievements page, so a button on the Missions page can be
        // tapped only after changing tabs.
        if (page != "Achievements") Assert.True(f.Tap(page + " Tab"));
        // Balances are taken after the map has loaded and compared by difference, so the test does
        // not depend on the starting amounts.
        int coins = f.coins, gems = f.gems;

        Assert.True(f.Tap(name + " Claim Button"), "the claim button took no tap");

        Assert.Equal(coins + coinsReward, f.coins);
        Assert.Equal(gems + gemsReward, f.gems);
        var entry = f.Entry(name);
        Assert.False(entry.claimButton!.activeSelf);
        Assert.True(entry.doneTick!.activeSelf);

        // The button is hidden by now and takes no tap. The direct call goes round it, so the
        // entry itself must refuse a second payment.
        Assert.False(f.Tap(name + " Claim Button"));
        entry.clickOnClaimButton();
        f.OpenDialog();

        // The map was loaded anew, so the entry is fetched again; its claimed state can now come
        // only from what was saved.
        entry = f.Entry(name);
        Assert.False(entry.claimButton!.activeSelf);
        Assert.True(entry.doneTick!.activeSelf);
        Assert.False(f.Tap(name + " Claim Button"));
        entry.clickOnClaimButton();
        Assert.Equal(coins + coinsReward, f.coins);
        Assert.Equal(gems + gemsReward, f.gems);
    }

    [Fact]
    public void Claiming_below_the_goal_pays_nothing()
    {
        using var f = new AchievementsScreenFixture(("Popular Restaurant", 499));
        f.OpenDialog();
        int coins = f.coins, gems = f.gems;

        // Called directly because below the goal there is no button to tap; neither the balances
        // nor the saved mark may change.
        f.Entry("Popular Restaurant").clickOnClaimButton();

        Assert.Equal((coins, gems), (f.coins, f.gems));
        Assert.NotEqual(Achievment.claimedMark, PlayerPrefs.GetString(Achievment.claimedKeyPrefix + "Popular Restaurant"));
    }

    [Fact]
    public void Claimed_entries_sink_below_the_open_ones_in_their_own_page_and_stay_there_after_a_reload()
    {
        using var f = new AchievementsScreenFixture(("Bonus Customer", 100), ("Out of Coins", 3), ("Rewarded Chef", 5000));
        // Has to be written before the map loads, so that the rows are already ordered by it when
        // the dialog first opens.
        AchievementsScreenFixture.MarkClaimed("Bonus Customer");
        f.OpenDialog();
        // Taken before the claim on the other page, to show that claiming a mission leaves these
        // rows alone.
        string[] achievementsBefore = f.RowsFromTop("Achievements");

        Assert.True(f.Tap("Missions Tab"));
        Assert.True(f.Tap("Out of Coins Claim Button"));

        // The three unclaimed missions come first. Bonus Customer, claimed before loading, stands
        // above Out of Coins, claimed just now, and the same order must return after the reload.
        string[] missions = ["Good Day!", "Hot Summer/Cold Winter", "Being Lazy", "Bonus Customer", "Out of Coins"];
        Assert.Equal(missions, f.RowsFromTop("Missions"));
        Assert.Equal(achievementsBefore, f.RowsFromTop("Achievements"));
        // Rewarded Chef has reached its goal but is not claimed yet, and the page still follows
        // the order of the table: only a claim moves a row.
        Assert.Equal(AchievementEntries.achievements.Select(e => e.name), achievementsBefore);

        Assert.True(f.Tap("Achievements Tab"));
        Assert.True(f.Tap("Rewarded Chef Claim Button"));
        f.OpenDialog();

        Assert.Equal(missions, f.RowsFromTop("Missions"));
        Assert.Equal(["Customers Satisfaction", "Food on Fire", "Famous Restaurant in Town", "Popular Restaurant", "Rewarded Chef"],
            f.RowsFromTop("Achievements"));
    }

    [Fact]
    public void The_tabs_show_one_page_at_a_time_and_mark_the_selected_tab()
    {
        using var f = new AchievementsScreenFixture();
        f.OpenDialog();
        var achievements = f.Named("Achievements Page");
        var missions = f.Named("Missions Page");
        // The tab sprites are compared by identity, which relies on the registry handing out the
        // same object for the same name.
        var selected = SpriteRegistry.Get("ui_button_green");
        var other = SpriteRegistry.Get("ui_button_blue");
        var achievementsTab = f.Named("Achievements Tab").GetComponent<Image>()!;
        var missionsTab = f.Named("Missions Tab").GetComponent<Image>()!;
        Assert.True(achievements.activeSelf);
        Assert.False(missions.activeSelf);

        Assert.True(f.Tap("Missions Tab"));

        Assert.False(achievements.activeSelf);
        Assert.True(missions.activeSelf);
        Assert.Same(other, achievementsTab.sprite);
        Assert.Same(selected, missionsTab.sprite);

        Assert.True(f.Tap("Achievements Tab"));

        Assert.True(achievements.activeSelf);
        Assert.False(missions.activeSelf);
        Assert.Same(selected, achievementsTab.sprite);
        Assert.Same(other, missionsTab.sprite);
    }

    [Fact]
    public void Every_entry_is_measured_by_a_counter_the_game_raises()
    {
        // Written out by hand so that it can disagree with the table: an entry without a counter
        // here, or a counter without an entry, fails the comparison. Both sides are sorted because
        // page order does not matter.
        string[] raised =
        [
            GameConstants.Out_of_Coins, GameConstants.Good_Day, GameConstants.Being_Lazy, GameConstants.Customers_Satisfaction,
            GameConstants.Bonus_Customer, GameConstants.Food_on_Fire, GameConstants.Rewarded_Chef, GameConstants.Hot_Summer_Cold_Winter,
            GameConstants.Famous_Restaurant_in_Town, GameConstants.Popular_Restaurant,
        ];
        var entries = AchievementEntries.pages.SelectMany(p => p.entries).ToArray();

        Assert.Equal(raised.Order(), entries.Select(e => e.name).Order());
        // The two rewards are tested as a sum because one may be 0, as with Out of Coins, which
        // pays 3 gems and no coins.
        Assert.All(entries, e => Assert.True(e.goal > 0 && e.coinsReward + e.gemsReward > 0 && SpriteRegistry.Contains(e.icon), e.name));
    }
}
