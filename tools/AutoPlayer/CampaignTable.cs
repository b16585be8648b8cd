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
        output.WriteLine($"{"level",-6} {"tries",5}  {"result",-10} {"score / target",-22} {"coins",6} {"upgrades",8} {"keys",4} {"play time",9}  bought before it");
    }

    public void Write(CampaignRow row)
    {
        rows.Add(row);
        string score = $"{row.score} / {row.target} {row.targetKind}";
        output.WriteLine($"{row.level + "-" + row.subLevel,-6} {row.attempts,5}  {row.result,-10} {score,-22} {row.coinsHeld,6} {row.upgradesOwned + "/" + Restaurant1Upgrade.all.Length * Restaurant1Upgrade.mostPurchases,8} "
            + $"{row.keys,4} {Clock(row.playSeconds),9}  {row.bought}{(row.notes.Length > 0 ? "  [" + row.notes + "]" : "")}");
        output.Flush();
    }

    public void WriteSummary(CampaignRun run, TimeSpan simulated)
    {
        int tries = rows.Sum(r => r.attempts);
        int completed = rows.Count(r => r.result == LevelResult.completed);
        output.WriteLine();
        output.WriteLine($"sub-levels completed {completed} of {rows.Count}, {tries} tries ({tries - completed} failed), "
            + $"play time {Clock(run.playSeconds)}, away waiting for energy {run.waitedForEnergy.TotalMinutes:0} min, "
            + $"simulated in {simulated.TotalSeconds.ToString("0.0", CultureInfo.InvariantCulture)} s"
            + string.Create(CultureInfo.InvariantCulture, $" ({GC.GetTotalAllocatedBytes() / (1024.0 * 1024 * 1024):0.00} GiB allocated, {GC.CollectionCount(0)} collections)"));
        if (run.stoppedBecause != null) output.WriteLine("stopped: " + run.stoppedBecause);
        else if (run.nextLevelOpened is { } next && rows.Count > 0)
            output.WriteLine($"then the stone of level {rows[^1].level + 1} with {rows[^1].keys} keys: "
                + (next == MapPlayer.Selection.targetScreen ? "open" : next == MapPlayer.Selection.locked ? "locked" : next.ToString()));
    }

    /// <summary>Game seconds as h:mm:ss.</summary>
    public static string Clock(double seconds) => TimeSpan.FromSeconds(Math.Round(seconds)).ToString(@"h\:mm\:ss", CultureInfo.InvariantCulture);
}
