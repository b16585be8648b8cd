using System.Diagnostics;

namespace ThreeKitchens.Tools.LevelFitter;

/// <summary>
/// Shares the plays out among worker processes (the game keeps its state in statics, so one process plays one level
/// at a time), each taking every n-th job of the same list, and gathers their measurements.
/// </summary>
public static class Workers
{
    public const string WorkerOption = "--worker";

    public static List<Measurement> Run(int count, string[] jobArguments, int jobCount, Action<int>? progress)
    {
        var self = Environment.ProcessPath!;
        var dll = typeof(Workers).Assembly.Location;
        var measurements = new List<Measurement>();
        var processes = Enumerable.Range(0, count).Select(k =>
        {
            var start = new ProcessStartInfo(self) { RedirectStandardOutput = true, UseShellExecute = false };
            if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(dll);
            foreach (var argument in jobArguments.Concat([WorkerOption, $"{k}/{count}"])) start.ArgumentList.Add(argument);
            return Process.Start(start)!;
        }).ToList();
        var readers = processes.Select(p => Task.Run(() =>
        {
            for (string? line; (line = p.StandardOutput.ReadLine()) != null;)
                lock (measurements)
                {
                    measurements.Add(Measurement.FromJson(line));
                    progress?.Invoke(measurements.Count);
                }
            p.WaitForExit();
            if (p.ExitCode != 0) throw new InvalidOperationException($"a worker stopped with exit code {p.ExitCode}");
        })).ToArray();
        Task.WaitAll(readers);
        if (measurements.Count != jobCount) throw new InvalidOperationException($"the workers played {measurements.Count} of {jobCount} jobs");
        return measurements;
    }

    /// <summary>The worker's share: jobs k, k + n, k + 2n … of the list, each printed as a line as it is played.</summary>
    public static void Serve(string share, IReadOnlyList<(int level, int subLevel, Trial trial)> jobs)
    {
        var parts = share.Split('/');
        int k = int.Parse(parts[0]), n = int.Parse(parts[1]);
        for (int i = k; i < jobs.Count; i += n)
        {
            var (level, subLevel, trial) = jobs[i];
            Console.WriteLine(SubLevelPlayer.Play(level, subLevel, trial).ToJson());
        }
    }
}
