using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Storage;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.Tests.data;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.Tests.frontend;

public sealed class SaveProblemBannerTests : IDisposable
{
    private readonly string dataDirectory = Directory.CreateTempSubdirectory("three-kitchens-data-").FullName;

    [Fact]
    public void AFullDiskShowsTheBannerTheGameGoesOnAndTheValuesAreSavedOnceThereIsRoom()
    {
        using (var launch = new EconomyTestHost(GameDataFixture.Document().ToJsonString(), dataDirectory))
        {
            var economy = launch.StartEconomy();
            SaveProblemBanner.Create();
            var store = (SqlitePreferenceStore)launch.Host.Runtime.Store;
            launch.Host.Step();
            var banner = Assert.Single(launch.Host.Runtime.FindAll<SaveProblemBanner>(includeInactive: true));
            Assert.False(banner.strip!.activeSelf);

            store.LimitToCurrentSize();
            for (int level = 0; level < 200; level++)
            {
                economy.SET_GET_TOTAL_COINS_OF_GAME = 10;
                PlayerPrefs.SetString("note" + level, new string('x', 300));
            }
            launch.Host.Step();

            Assert.True(banner.strip.activeSelf);
            Assert.Equal("Progress can't be saved: the disk is full", banner.message!.text);
            Assert.Equal(2000, economy.SET_GET_TOTAL_COINS_OF_GAME);

            store.RemoveSizeLimit();
            launch.Host.Advance(SaveProblemBanner.retrySeconds + 0.5);

            Assert.False(banner.strip.activeSelf);
            Assert.Equal(StoreWriteProblem.None, PlayerPrefs.WriteProblem);
        }

        using var reopened = SqlitePreferenceStore.Open(dataDirectory, _ => { });
        Assert.Equal(2000, reopened.GetInt(GameConstants.totalCoins));
        Assert.Equal(200, Enumerable.Range(0, 200).Count(level => reopened.HasKey("note" + level)));
    }

    [Theory]
    [InlineData(SceneNames.LevelMap, "Top Bar")]
    [InlineData(HudFixture.SceneName, "Top Strip")]
    public void The_banner_leaves_the_counters_of_the_top_bar_in_sight(string scene, string topBar)
    {
        using var hud = new HudFixture();
        if (scene == SceneNames.LevelMap) hud.Host.LoadScene(SceneNames.LevelMapIndex);
        else hud.Level().Start();
        hud.Host.Advance(0.5);

        var banner = Assert.Single(hud.Host.Runtime.FindAll<SaveProblemBanner>(includeInactive: true));
        var strip = banner.strip!.GetComponent<Image>()!;
        var covered = hud.Host.FindByName(topBar)!.GetComponentsInChildren<Image>()
            .Where(image => image.drawSize != System.Numerics.Vector2.Zero && Overlap(image, strip))
            .Select(image => image.name);

        Assert.Empty(covered);
    }

    private static bool Overlap(Image a, Image b)
    {
        var (aMin, aMax) = Bounds(a);
        var (bMin, bMax) = Bounds(b);
        return aMin.X < bMax.X && bMin.X < aMax.X && aMin.Y < bMax.Y && bMin.Y < aMax.Y;
    }

    private static (System.Numerics.Vector2 min, System.Numerics.Vector2 max) Bounds(Image image)
    {
        var half = image.drawSize * image.transform.lossyScale / 2;
        return (image.transform.position - half, image.transform.position + half);
    }

    public void Dispose() => Directory.Delete(dataDirectory, recursive: true);
}
