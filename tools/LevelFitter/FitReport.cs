/*
 * Counts, for each player (a skill with or without the relaxed setting), how many sub-levels each
 * seed would fail against the fitted amounts. Lines walks the players, then the level ranges, and
 * puts every play to Fails, which PatienceSearch.FailShare uses too, so search and report judge
 * alike.
 */
using System.Globalization;

namespace ThreeKitchens.Tools.LevelFitter;

/// <summary>What the fitted targets mean for the measured players: the shares of sub-levels each would fail, by world.</summary>
public static class FitReport
{
    /// <summary>From level 10 of each world: where the slow players' failures are counted.</summary>
    public static readonly (int first, int last)[] LateWorlds = [(10, 20), (30, 40), (50, 80)];

    /// <summary>
    /// Reaching the amount exactly passes: at 120, a score of 120 passes and 119 fails.
    /// </summary>
    public static bool Fails(Measurement m, int amount) => m.SideBroken || !m.Judged || m.Score < amount;

    public static IEnumerable<string> Lines(IReadOnlyList<Measurement> measurements, IReadOnlyDictionary<(int, int), SubLevelFit> fits)
    {
        var trials = measurements.Select(m => (m.Skill, m.Relaxed)).Distinct().OrderBy(t => t.Relaxed).ThenBy(t => t.Skill);
        foreach (var (skill, relaxed) in trials)
        {
            var parts = new List<string>();
            foreach (var (first, last) in LateWorlds.Append((1, 80)))
            {
                // Plays without a fit are dropped here because the lookup by key below would throw
                // on them.
                var played = measurements.Where(m => m.Skill == skill && m.Relaxed == relaxed && m.Level >= first && m.Level <= last
                    && fits.ContainsKey((m.Level, m.SubLevel))).ToList();
                if (played.Count == 0) continue;
                // Three seeds over four sub-levels read like "1/4 0/4 2/4", in seed order.
                var perSeed = played.GroupBy(m => m.Seed).OrderBy(g => g.Key)
                    .Select(g => $"{g.Count(m => Fails(m, fits[(m.Level, m.SubLevel)].Amount))}/{g.Count()}");
                parts.Add($"{first}-{last}: {string.Join(" ", perSeed)}");
            }
            yield return string.Create(CultureInfo.InvariantCulture, $"skill {skill:0.00}{(relaxed ? " relaxed" : "")} fails  {string.Join("   ", parts)}");
        }
    }
}
