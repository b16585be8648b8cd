using System.Globalization;
using ThreeKitchens.Engine.Storage;
using ThreeKitchens.StoreCrashChild;
using Xunit.Abstractions;

namespace ThreeKitchens.Engine.Tests.Storage;

/// <summary>
/// A process killed at a random moment, while it opens the store or while it writes, never
/// loses a value whose set had returned, and never leaves a store that needs recovery.
/// </summary>
public sealed class StoreCrashTests(ITestOutputHelper output) : IDisposable
{
    private const int Kills = 30;
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(20);

    private readonly TempFolder folder = new();

    [Fact]
    public void KilledWriterKeepsEveryReturnedWrite()
    {
        var seed = Environment.TickCount;
        var random = new Random(seed);
        output.WriteLine($"seed {seed}");
        var stored = 0;
        var roundsThatWrote = 0;
        var startUp = TimeSpan.Zero;

        for (var round = 0; round < Kills; round++)
        {
            using var child = CrashChildProcess.Start(folder.Path);
            // Every third round is killed during start-up, where the store opens and backs up.
            var killDuringStartUp = round % 3 == 2;
            if (killDuringStartUp)
            {
                Thread.Sleep(random.Next((int)startUp.TotalMilliseconds + 1));
            }
            else
            {
                Assert.True(child.WaitForFirstValue(StartTimeout), $"the child wrote nothing: {string.Join(" | ", child.Errors)}");
                startUp = child.Started.Elapsed;
                Thread.Sleep(random.Next(200));
            }

            child.Kill();
            Assert.Empty(child.Errors);
            var printed = child.LastPrinted;
            roundsThatWrote += printed is null ? 0 : 1;
            stored = CheckStore(stored, printed, $"round {round}, seed {seed}");
        }

        output.WriteLine($"{roundsThatWrote} of {Kills} rounds wrote; last value {stored}");
        Assert.True(roundsThatWrote >= Kills / 2, $"only {roundsThatWrote} rounds reached their writes");
    }

    [Fact]
    public void AKillDuringARecoveryLeavesTheNoticeForTheNextLaunch()
    {
        var seed = Environment.TickCount;
        var random = new Random(seed);
        output.WriteLine($"seed {seed}");
        using (var store = SqlitePreferenceStore.Open(folder.Path, _ => { }))
        {
            store.SetInt("TotalCoins", 100);
        }

        var startUp = TimeSpan.FromMilliseconds(500);
        for (var round = 0; round < Kills / 3; round++)
        {
            SqlitePreferenceStore.Open(folder.Path, _ => { }).Dispose();
            File.WriteAllBytes(folder.File("prefs.db"), StoreFile.Garbage(8192, round));
            using (var child = CrashChildProcess.Start(folder.Path))
            {
                // Half the rounds are killed once the child has recovered and written; the rest at a random moment of its start.
                if (round % 2 == 0 && child.WaitForFirstValue(StartTimeout))
                {
                    startUp = child.Started.Elapsed;
                }
                else
                {
                    Thread.Sleep(random.Next((int)startUp.TotalMilliseconds + 1));
                }

                child.Kill();
            }

            using var next = SqlitePreferenceStore.Open(folder.Path, _ => { });
            Assert.True(next.Recovery is not null, $"round {round}, seed {seed}: the next launch was not told of the recovery");
            Assert.Equal(100, next.GetInt("TotalCoins"));
            next.RecoveryNoticeSeen();
        }
    }

    public void Dispose() => folder.Dispose();

    /// <summary>Reopens the store after a kill; returns the counter found there.</summary>
    private int CheckStore(int storedBefore, int? printed, string context)
    {
        var warnings = new List<string>();
        using var store = SqlitePreferenceStore.Open(folder.Path, warnings.Add);
        var counter = store.GetInt(CrashKeys.Counter);
        var highestKnown = Math.Max(storedBefore, printed ?? 0);

        // The set of the next value may have committed just before the kill, not more.
        Assert.InRange(counter, highestKnown, highestKnown + 1);
        if (counter > 0)
        {
            Assert.Contains(store.GetString(CrashKeys.Text), new[] { Text(counter), Text(counter + 1) });
        }

        for (var value = Math.Max(1, counter - CrashKeys.SpreadKeyCount + 1); value <= counter; value++)
        {
            Assert.InRange(store.GetInt(CrashKeys.Spread(value)), value, counter + 1);
        }

        Assert.Empty(warnings);
        return counter;
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
