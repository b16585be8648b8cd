/*
 * Prints a campaign as fixed-width text and keeps each row for the closing totals. Write both
 * stores and prints a row, so WriteSummary belongs after the last of them; WriteHeader only prints
 * and comes first. The totals mix sums over the stored rows with figures the run itself holds.
 */
using System.Globalization;

namespace ThreeKitchens.AutoPlayer;

/// <summary>The campaign's report: one line per sub-level as it is played, then the totals.</summary>
public sealed class CampaignTable
{
    private readonly TextWriter output;
    private readonly List<CampaignRow> rows = new();

    public CampaignTable(TextWriter output) => this.output = output;

    public IReadOnlyList<CampaignRow> Rows => rows;

    public void WriteHeader()
    {
        // The widths here repeat those in Write; change both together or the columns drift apart.
        output.WriteLine($"{"level",-6} {"tries",5}  {"result",-10} {"score / target",-22} {"coins",7} {"gems",5} {"upgrades",-17} {"keys",4} {"play time",9} {"stall",-9}  bought before it");
    }

    public void Write(CampaignRow row)
    {
        rows.Add(row);
        string score = $"{row.score} / {row.target} {row.targetKind}";
        // Owned of each window's purchases, grill first: "3/28 0/28 0/48".
        string upgrades = string.Join(" ", row.upgradesOwned.Select((owned, r) => $"{owned}/{GameUpgrade.Of(r).Count() * GameUpgrade.mostPurchases}"));
        // One stalled try of 8.4 seconds gives "STALL1:8s", which just fills the nine-wide column;
        // longer text is not cut but pushes the rest right.
        string stall = row.stalledTries > 0 ? string.Create(CultureInfo.InvariantCulture, $"STALL{row.stalledTries}:{row.stallSeconds:0}s") : "";
        // Play time is the campaign's running total up to this row, not the time of this
        // sub-level.
        output.WriteLine($"{row.level + "-" + row.subLevel,-6} {row.attempts,5}  {row.result,-10} {score,-22} {row.coinsHeld,7} {row.gemsHeld,5} {upgrades,-17} "
            + $"{row.keys,4} {Clock(row.playSeconds),9} {stall,-9}  {row.bought}{(row.notes.Length > 0 ? "  [" + row.notes + "]" : "")}");
        // Flushed per row so that progress shows while a long campaign is still playing.
        output.Flush();
    }

    public void WriteSummary(CampaignRun run, TimeSpan simulated)
    {
        // A sub-level ends at its first completed try, so tries less completed rows gives the
        // failed ones: rows of 1, 3 and 2 tries, all completed, make 6 tries, 3 failed.
        int tries = rows.Sum(r => r.attempts);
        int completed = rows.Count(r => r.result == LevelResult.completed);
        output.WriteLine();
        // Play time and waiting come from the run and include levels before the first reported
        // one, which have no row here. The 0.001 floor keeps the speed from dividing by zero.
        output.WriteLine($"sub-levels completed {completed} of {rows.Count}, {tries} tries ({tries - completed} failed), "
            + $"play time {Clock(run.playSeconds)}, stalls in {rows.Sum(r => r.stalledTries)} tries ({Clock(rows.Sum(r => r.stallSeconds))}), "
            + $"away waiting for energy {run.waitedForEnergy.TotalMinutes:0} min, "
            + $"simulated in {simulated.TotalSeconds.ToString("0.0", CultureInfo.InvariantCulture)} s"
            + string.Create(CultureInfo.InvariantCulture, $" ({run.playSeconds / Math.Max(simulated.TotalSeconds, 0.001):0} game s a second)")
            + string.Create(CultureInfo.InvariantCulture, $" ({GC.GetTotalAllocatedBytes() / (1024.0 * 1024 * 1024):0.00} GiB allocated, {GC.CollectionCount(0)} collections)"));
        // A stop reason hides the next stone's line; the row count guards the look at the last
        // row.
        if (run.stoppedBecause != null) output.WriteLine("stopped: " + run.stoppedBecause);
        else if (run.nextLevelOpened is { } next && rows.Count > 0)
            output.WriteLine($"then the stone of level {rows[^1].level + 1} with {rows[^1].keys} keys: "
                + (next == MapPlayer.Selection.targetScreen ? "open" : next == MapPlayer.Selection.locked ? "locked" : next.ToString()));
    }

    /// <summary>Game seconds as h:mm:ss.</summary>
    public static string Clock(double seconds) => TimeSpan.FromSeconds(Math.Round(seconds)).ToString(@"h\:mm\:ss", CultureInfo.InvariantCulture);
}
