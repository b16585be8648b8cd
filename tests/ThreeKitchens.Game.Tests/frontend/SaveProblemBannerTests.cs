/*
 * Checks the banner that warns when progress can't be saved. One test limits the size of a real
 * store, writes until it is full, then lifts the limit and reopens the store to see that nothing
 * was lost. The other starts the map or a level and compares the banner's rectangle with the
 * images the player has to read, using Bounds and Overlap. Each case has its own temporary
 * directory, deleted after the hosts and stores in the test are closed.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Storage;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.Tests.data;
using ThreeKitchens.Game.Tests.Support;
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
            // Inactive objects are included in the search because the strip starts hidden.
            var banner = Assert.Single(launch.Host.Runtime.FindAll<SaveProblemBanner>(includeInactive: true));
            Assert.False(banner.strip!.activeSelf);

            store.LimitToCurrentSize();
            // The coins add up to 200 * 10 = 2000, while the notes bring 200 * 300 = 60,000
            // characters, more than the limited store can take in.
            for (int level = 0; level < 200; level++)
            {
                economy.SET_GET_TOTAL_COINS_OF_GAME = 10;
                PlayerPrefs.SetString("note" + level, new string('x', 300));
            }
            launch.Host.Step();

            Assert.True(banner.strip.activeSelf);
            Assert.Equal("Progress can't be saved: the disk is full", banner.message!.text);
            // The game reads its values from memory, so the total is right although the disk has
            // refused it.
            Assert.Equal(2000, economy.SET_GET_TOTAL_COINS_OF_GAME);

            store.RemoveSizeLimit();
            // The store is tried again only at intervals; half a second more lets the retry run
            // and the strip hide.
            launch.Host.Advance(SaveProblemBanner.retrySeconds + 0.5);

            Assert.False(banner.strip.activeSelf);
            Assert.Equal(StoreWriteProblem.None, PlayerPrefs.WriteProblem);
        }

        // The launch is disposed by now, so these values can come only from the disk.
        using var reopened = SqlitePreferenceStore.Open(dataDirectory, _ => { });
        Assert.Equal(2000, reopened.GetInt(GameConstants.totalCoins));
        Assert.Equal(200, Enumerable.Range(0, 200).Count(level => reopened.HasKey("note" + level)));
    }

    /// <summary>The banner covers nothing the player reads: the counters of the top rows, or a customer's order.</summary>
    [Theory]
    [InlineData(0, "Top Bar")]
    [InlineData(2, "Top Strip")]
    [InlineData(22, "Top Strip")]
    [InlineData(42, "Top Strip")]
    public void The_banner_leaves_the_counters_and_the_orders_in_sight(int level, string topBar)
    {
        // Level 0 stands for the map; the other rows run 12 s into a level so that orders have
        // appeared.
        using var host = level == 0 ? LaunchedGame.Start(seed: 3) : scenes.GrillStart.Level(level, 1, secondsInLevel: 12);
        if (level == 0)
        {
            host.LoadScene(SceneNames.LevelMapIndex);
            host.Advance(0.5);
        }

        var banner = Assert.Single(host.Runtime.FindAll<SaveProblemBanner>(includeInactive: true));
        var strip = banner.strip!.GetComponent<Image>()!;
        var read = host.FindByName(topBar)!.GetComponentsInChildren<Image>()
            .Concat(host.FindAll<Image>().Where(image => image.name == "Order Box"));
        // Images without a size draw nothing and can't be covered, so they are left out.
        var covered = read.Where(image => image.drawSize != System.Numerics.Vector2.Zero && Overlap(image, strip)).Select(image => image.name);

        Assert.Empty(covered);
        // Without an order on screen the check above would pass without having tested one.
        if (level > 0) Assert.Contains(host.FindAll<Image>(), image => image.name == "Order Box");
    }

    /// <summary>
    /// Strict comparisons let rectangles touch: one from 0 to 10 and one from 10 to 20 don't
    /// overlap.
    /// </summary>
    private static bool Overlap(Image a, Image b)
    {
        var (aMin, aMax) = Bounds(a);
        var (bMin, bMax) = Bounds(b);
        return aMin.X < bMax.X && bMin.X < aMax.X && aMin.Y < bMax.Y && bMin.Y < aMax.Y;
    }

    private static (System.Numerics.Vector2 min, System.Numerics.Vector2 max) Bounds(Image image)
    {
        // Half the size on screen, taken to both sides of the centre: 200 wide at scale 0.5
        // reaches 50 each way.
        var half = image.drawSize * image.transform.lossyScale / 2;
        return (image.transform.position - half, image.transform.position + half);
    }

    public void Dispose() => Directory.Delete(dataDirectory, recursive: true);
}
