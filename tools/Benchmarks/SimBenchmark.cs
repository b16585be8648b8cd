using System.Globalization;
using System.Text.RegularExpressions;

namespace ThreeKitchens.Benchmarks;

/// <summary>
/// sim [--runs 3] [--campaign 1-20] [--level 19-3]: how much faster than play the headless game runs: the auto-player's
/// seeded campaign (its own "simulated in" figure against the play time it reports), and one sub-level played alone.
/// Needs the Release build of tools/AutoPlayer.
/// </summary>
public static partial class SimBenchmark
{
    public static int Run(string[] args)
    {
        int runs = int.Parse(BenchmarkArgs.Option(args, "--runs") ?? "3", CultureInfo.InvariantCulture);
        string campaign = BenchmarkArgs.Option(args, "--campaign") ?? "1-20";
        var player = Path.Combine(GameProcess.RepositoryRoot(), "tools", "AutoPlayer", "bin", "Release", "net10.0", "AutoPlayer");
        var speeds = new List<double>();
        for (int run = 0; run < runs; run++)
        {
            var (code, output) = GameProcess.Run(player, ["--campaign", campaign, "--skill", "0.75", "--seed", "1"]);
            var m = Summary().Match(output);
            if (code != 0 || !m.Success)
            {
                Console.Error.WriteLine($"sim: the auto-player exited with {code}:\n{output}");
                return 1;
            }
            double play = TimeSpan.Parse(m.Groups["play"].Value.Count(c => c == ':') == 1 ? "0:" + m.Groups["play"].Value : m.Groups["play"].Value, CultureInfo.InvariantCulture).TotalSeconds;
            double simulated = double.Parse(m.Groups["sim"].Value, CultureInfo.InvariantCulture);
            speeds.Add(play / simulated);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"campaign {campaign}: {play:0} game s simulated in {simulated:0.0} s = {play / simulated:0}x real time"));
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"campaign median {speeds.Order().ElementAt(speeds.Count / 2):0}x real time"));
        return 0;
    }

    [GeneratedRegex(@"play time (?<play>[\d:]+),.*simulated in (?<sim>[\d.]+) s")]
    private static partial Regex Summary();
}
