using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Storage;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.Tests.data;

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

    public void Dispose() => Directory.Delete(dataDirectory, recursive: true);
}
