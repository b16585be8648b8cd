/*
 * Boots the game on a headless host and checks what a launch leaves behind: the opening scene, the
 * long-lived managers, the scenes' build numbers, and how a kitchen without content behaves.
 * StartGame gives the tests that need a running game the same seeded launch. The managers are
 * reached through static fields, so a host has to be disposed before the next launch can count as
 * fresh.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.scenes;
using ThreeKitchens.Game.scenes.restaurant;
using ThreeKitchens.Game.sound;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.scenes;

public class GameBootstrapTests
{
    private static HeadlessHost StartGame() => LaunchedGame.Start(seed: 7);

    [Fact]
    public void Starting_like_the_desktop_creates_the_long_lived_managers_once()
    {
        using var host = StartGame();

        Assert.Equal(SceneNames.MainMenu, host.ActiveSceneName);
        Assert.NotNull(GameEconomy.instance);
        Assert.NotNull(ProductsGame.instance);
        Assert.NotNull(AchievmentAndMissionHandler.instance);
        Assert.NotNull(AdsManager.instance);
        Assert.NotNull(SoundManager._instance);

        // Every scene that can come first creates the managers; the copies must not survive.
        host.LoadScene(SceneNames.LevelMap);
        // Half a second on the map passes before the count. Single fails on zero as well as on
        // two, so it also shows that a manager is still there after the scene change.
        host.Advance(0.5);
        Assert.Single(host.FindAll<GameEconomy>());
        Assert.Single(host.FindAll<AdsManager>());
        Assert.Single(host.FindAll<SoundManager>());
    }

    // The restaurants' scenes come from their definitions, after the menu and the map.
    public static TheoryData<int, string> GameScenes()
    {
        var scenes = new TheoryData<int, string> { { 0, SceneNames.MainMenu }, { 1, SceneNames.LevelMap } };
        // With three restaurants this gives rows 0 to 4. A restaurant added to Restaurants.All
        // gets its row here by itself, but the exact list in the next test has to be changed by
        // hand.
        foreach (var restaurant in Restaurants.All) scenes.Add(restaurant.buildIndex, restaurant.sceneName);
        return scenes;
    }

    [Fact]
    public void The_restaurants_scenes_are_Table1_to_Table3_at_2_to_4()
    {
        Assert.Equal([(2, "Table1"), (3, "Table2"), (4, "Table3")], Restaurants.All.Select(r => (r.buildIndex, r.sceneName)));
    }

    [Theory]
    [MemberData(nameof(GameScenes))]
    public void The_five_scenes_load_by_build_number(int buildIndex, string name)
    {
        using var host = StartGame();
        host.LoadScene(buildIndex);
        Assert.Equal(name, host.ActiveSceneName);
    }

    [Fact]
    public void The_test_fixtures_scenes_take_numbers_beside_the_games_and_the_gallery_keeps_its_own()
    {
        using var host = StartGame();
        // GetValue(null) works for static fields and the cast unboxes an int, so a public field of
        // another kind in FixtureScenes would break this loop.
        foreach (var fixture in typeof(FixtureScenes).GetFields())
            host.RegisterScene("Fixture " + fixture.Name, (int)fixture.GetValue(null)!, () => { });

        host.LoadScene(GalleryScene.BuildIndex);

        Assert.Equal(GalleryScene.Name, host.ActiveSceneName);
    }

    /// <summary>
    /// gpNumber is a position in Restaurants.All, not a build number: 2 is Table3 at build number
    /// 4, and 1 is Table2 at 3.
    /// </summary>
    [Theory]
    [InlineData(2, "Street Kitchen", "t3_wall")]
    [InlineData(1, "Seafood Harbour", "t2_wall")]
    public void A_kitchen_not_built_yet_stands_in_its_own_room_sends_nobody_and_leads_back_to_the_map_at_no_cost(int gpNumber, string title, string wall)
    {
        using var host = StartGame();
        PlayerPrefs.SetInt(GameConstants.firstTimeGiveAssets, 1);
        PlayerPrefs.SetInt(GameConstants.totalEnergy, 3);
        var restaurant = Restaurants.All[gpNumber];
        var layout = EmptyKitchen.Layout(restaurant, "ui_circle", 14, "A kitchen still being built.");
        host.RegisterScene("Fixture Empty Kitchen", FixtureScenes.EmptyKitchen,
            () => RestaurantScene.Build(EmptyKitchen.Plan(restaurant, layout, level => level.AddComponent<Table3_CustomerManager>())));
        host.LoadScene(FixtureScenes.EmptyKitchen);
        host.Advance(30);

        Assert.Equal(wall, host.FindByName("Wall")!.GetComponent<Image>()!.sprite!.name);
        Assert.Contains(host.FindAll<Text>(), t => t.text == title && t.gameObject.activeInHierarchy);
        var table = host.Find<Table>()!;
        Assert.False(table.enabled);
        // Nobody has come after thirty seconds, and the filled customer list checked next shows
        // that this is not for want of customers to send.
        Assert.Empty(table.customerManager!.customerOnTableList);
        Assert.NotEmpty(table.customerManager.customer);
        Assert.True(host.Tap(host.FindByName("Back Button")!));
        host.Advance(0.5);

        Assert.Equal(SceneNames.LevelMap, host.ActiveSceneName);
        Assert.Equal(3, GameEconomy.instance.SET_GET_TOTAL_ENERGY_OF_GAME);
    }

    [Fact]
    public void A_new_host_is_a_fresh_launch()
    {
        var first = StartGame();
        var economy = GameEconomy.instance;
        first.Dispose();

        using var second = new HeadlessHost(new HostOptions { Flags = new[] { "no-ads" } });
        // Assert.Null looks at the bare reference, so a destroyed manager left in the static field
        // would fail too. The check has to come before the launch below, which creates a new
        // manager.
        Assert.Null(GameEconomy.instance);
        GameBootstrap.Configure(second);
        second.LoadScene(0);
        Assert.NotSame(economy, GameEconomy.instance);
    }
}
