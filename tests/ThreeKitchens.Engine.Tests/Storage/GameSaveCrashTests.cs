using ThreeKitchens.Engine.Storage;
using ThreeKitchens.StoreCrashChild;
using Xunit.Abstractions;

namespace ThreeKitchens.Engine.Tests.Storage;

/// <summary>
/// The game killed at a random moment while it buys upgrades or saves level results, through
/// its own purchase and result code: never coins taken for nothing, never an upgrade or a
/// result paid for free or twice, never a level's key added without being counted.
/// </summary>
public sealed class GameSaveCrashTests(ITestOutputHelper output) : IDisposable
{
    private const int Kills = 6;
    // The store's worker often puts two quick sets in one commit, so a kill finds the two-commit fault less often.
    private const int KeyAwardKills = 20;
    private const int CookingDefault = 5;
    private const int BurningDefault = 6;
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(20);

    private readonly TempFolder folder = new();

    [Fact]
    public void AKilledPurchaseTakesTheCoinsOnlyWithTheUpgrade()
    {
        var broken = KillRepeatedly(CrashKeys.Purchases, (store, printed) =>
        {
            var purchases = store.GetInt(CrashKeys.PurchaseCounter);
            Assert.InRange(purchases, printed, printed + 1);
            var lost = CrashKeys.StartingCoins - CrashKeys.PurchasePrice * purchases - store.GetInt("TotalCoins");
            var countOff = purchases % 3 - store.GetInt("UNLOCK_TABLE_1_PATTY_STOVE_");
            var cookingOff = CookingDefault - purchases - store.GetInt("timerOfTable1CookingPattyStove_", CookingDefault);
            var burningOff = BurningDefault + 3 * purchases - store.GetInt("timerOfTable1BurningPattyStove_", BurningDefault);
            return lost != 0 || countOff != 0 || cookingOff != 0 || burningOff != 0;
        });

        Assert.Equal(0, broken);
    }

    [Fact]
    public void AKilledLevelResultIsSavedWholeAndSavingItAgainPaysNothing()
    {
        var broken = KillRepeatedly(CrashKeys.LevelResults, (store, printed) =>
        {
            var play = store.GetString("LevelResultRecordedPlay");
            var result = play.Length == 0 ? 0 : CrashKeys.ResultOf(play);
            Assert.InRange(result, printed, printed + 1);
            var level = CrashKeys.LevelOf(result);
            return store.GetInt("TotalCoins") != CrashKeys.ResultCoins * result
                || store.GetInt("TotalGemsOfTheGame") != CrashKeys.ResultGems * result
                || (result > 0 && (store.GetInt("GotKeyOfLevel" + level) != 1
                    || store.GetInt("LevelNumberSubLevelsOfResturent" + level) != 1
                    || store.GetInt("LevelNumber") != Math.Min(result, 80)));
        });

        Assert.Equal(0, broken);
    }

    [Fact]
    public void AKilledKeyAwardLeavesTheKeyCountEqualToTheAddedKeys()
    {
        var broken = KillRepeatedly(CrashKeys.LevelKeys, (store, printed) =>
        {
            var keys = store.GetInt("KeyValueOfResturent");
            Assert.InRange(store.GetInt(CrashKeys.MapRounds) * CrashKeys.MapLevels + keys, printed, printed + 1);
            var added = Enumerable.Range(1, CrashKeys.MapLevels).Count(level => store.GetInt("GotKeyOfLevelisAdded of" + level) == 1);
            return keys != added;
        }, KeyAwardKills);

        Assert.Equal(0, broken);
    }

    public void Dispose() => folder.Dispose();

    /// <summary>Kills the child again and again; returns in how many rounds the store broke its rule.</summary>
    private int KillRepeatedly(string mode, Func<IPreferenceStore, int, bool> isBroken, int kills = Kills)
    {
        var seed = Environment.TickCount;
        var random = new Random(seed);
        var printed = 0;
        var broken = 0;
        for (var round = 0; round < kills; round++)
        {
            using var child = CrashChildProcess.Start(folder.Path, mode);
            Assert.True(child.WaitForFirstValue(StartTimeout), $"the child wrote nothing: {string.Join(" | ", child.Errors)}");
            Thread.Sleep(random.Next(150));
            child.Kill();
            printed = Math.Max(printed, child.LastPrinted ?? 0);

            var warnings = new List<string>();
            using var store = SqlitePreferenceStore.Open(folder.Path, warnings.Add);
            broken += isBroken(store, printed) ? 1 : 0;
            Assert.Empty(warnings);
            // the child's start-up check mends what a kill before it broke, and says so
            Assert.True(child.Errors.Count == 0, $"round {round}, {broken} broken so far: {string.Join(" | ", child.Errors)}");
        }

        output.WriteLine($"{mode}: {broken} of {kills} kills broke the store's rule (seed {seed}, {printed} done)");
        return broken;
    }
}
