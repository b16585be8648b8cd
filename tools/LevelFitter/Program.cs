/*
 * Arguments.Read and Fit are handed to ToolMain.Run, and Fit then takes one of three paths:
 * serving a worker's share of the plays, checking the table's targets against new plays, or
 * fitting. The fitting path gets its fits from PatienceSearch, by playing or from kept
 * measurements, and lets NearLimitPass ease them when band seeds are given. It then writes the
 * measurements, the report and the table, in that order. Plays read the level data from one
 * content file, so that file has to be in place before each Workers.Run.
 */
using System.Globalization;
using ThreeKitchens.Game.data;
using ThreeKitchens.ToolOptions;
using ThreeKitchens.Tools.LevelDataGenerator;
using ThreeKitchens.Tools.LevelFitter;

// Fits every sub-level's target (and, where the slow players cannot be told from the middling one, its customers'
// patience) to what the auto-player scores there over a band of skills and seeds, with the upgrades the map has
// marked by then, and writes them to tools/LevelDataGenerator/FittedTargets.txt, which the level-data generator reads.
// `--help` prints the usage (Usage.cs).

return ToolMain.Run("LevelFitter", Usage.text, args, Arguments.Read, Fit);

// Each path returns 0, so broken side targets, stalls and other warnings show only in the printed
// text, not in the exit code.
static int Fit(Arguments options)
{
    // The plan's levels are played from the fitter's own copy of the level data, each target asking 1, so that the
    // target never ends or judges a play differently from another.
    var contentFile = Path.Combine(AppContext.BaseDirectory, "content", GameDataLayout.FileName);
    // This comes before anything touches the content file, so a worker plays the data already put
    // there. The worker rebuilds the job list from its own arguments, which must therefore name
    // the same seeds, sub-levels and skills as the count passed to Workers.Run.
    if (options.WorkerShare != null)
    {
        Workers.Serve(options.WorkerShare, Band.Jobs(options.Seeds, options.Only!, options.OnlySkills).ToList());
        return 0;
    }

    Dictionary<(int, int), SubLevelFit> fits;
    List<Measurement> measurements;
    if (options.Check)
    {
        var root = RepositoryRoot.Find();
        Directory.CreateDirectory(Path.GetDirectoryName(contentFile)!);
        // The check plays the generated game data with its real targets and patience, so the copy
        // replaces whatever an earlier fit left in the content file.
        File.Copy(Path.Combine(root, "content", GameDataLayout.FileName), contentFile, overwrite: true);
        var table = FittedTargets.Read(RepositoryRoot.FittedTargetsPath(root));
        var subLevels = options.SubLevels.ToList();
        measurements = Workers.Run(options.WorkerCount, options.JobArguments(subLevels), Band.Jobs(options.Seeds, subLevels).Count(), null);
        // FitReport.Lines reads only the keys and amounts, so the note and warnings stay empty. A
        // sub-level without an amount in the table gets 1, which any judged play with a positive
        // score and an unbroken side target passes.
        fits = subLevels.ToDictionary(s => s, s =>
        {
            var plan = LevelDataBuilder.DesignOf(s.level).SubLevels[s.subLevel - 1];
            return new SubLevelFit(s.level, s.subLevel, plan.Target.Goal, plan.Target.Demand, table.AmountOf(s.level, s.subLevel, plan.Target.Goal) ?? 1, "", []);
        });
        foreach (var line in FitReport.Lines(measurements, fits)) Console.WriteLine(line);
        // A stall does not count as a failure in the shares above, so stalled plays are listed
        // separately.
        foreach (var m in measurements.Where(m => m.Stalls > 0))
            Console.WriteLine($"stalled: {m.Level}-{m.SubLevel} skill {m.Skill:0.##}{(m.Relaxed ? " relaxed" : "")} seed {m.Seed}");
        return 0;
    }
    var started = DateTime.UtcNow;
    // Plays the sub-levels from the plan's level data built with the patience given, each target asking 1.
    List<Measurement> Play(IReadOnlyList<(int level, int subLevel)> subLevels, Func<int, int, int?> patienceOf, IReadOnlyList<int> seeds, IReadOnlyList<double>? skills)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(contentFile)!);
        // Every call overwrites the file, because each step of the patience search needs level
        // data built with a different patience.
        File.WriteAllText(contentFile, GameDataWriter.Write(LevelDataBuilder.Build((_, _, _) => 1, patienceOf)));
        int jobCount = Band.Jobs(seeds, subLevels, skills).Count();
        Console.Error.WriteLine($"playing {subLevels.Count} sub-levels, {jobCount} plays");
        // Plays come back with Patience at its default of 0, so it is stamped on here; the search,
        // the near-limit pass and the report all pick plays by it. The function may give null for
        // a sub-level that is not played, but must give a number for each one that is, or Value
        // throws.
        return Workers.Run(options.WorkerCount, Arguments.JobArguments(seeds, subLevels, skills), jobCount, done =>
            {
                if (done % 1000 == 0) Console.Error.WriteLine($"{done} of {jobCount} plays, {(DateTime.UtcNow - started).TotalSeconds:0} s");
            })
            .Select(m => m with { Patience = patienceOf(m.Level, m.SubLevel)!.Value }).ToList();
    }

    var bandKept = new List<Measurement>();
    if (options.MeasurementsFile != null)
    {
        // Of plays with the same key the first in the file is kept, so a repeated line does not
        // weigh twice in a fit. ToList reads the file to its end here, which lets the same file be
        // written again further down.
        measurements = File.ReadLines(options.MeasurementsFile).Select(Measurement.FromJson)
            .DistinctBy(m => (m.Level, m.SubLevel, m.Patience, m.Skill, m.Seed, m.Relaxed)).ToList();
        // plays on the band's seeds kept by an earlier run are the near-limit pass's, not the fit's
        bandKept = measurements.Where(m => options.BandSeeds.Contains(m.Seed)).ToList();
        // Records compare by value and duplicates are already gone, so this takes out just the
        // band-seed plays.
        measurements = measurements.Except(bandKept).ToList();
        fits = PatienceSearch.Refit(measurements);
    }
    else
        (fits, measurements) = new PatienceSearch((subLevels, patienceOf) => Play(subLevels, patienceOf, options.Seeds, null)).Run(options.SubLevels);
    if (options.BandSeeds.Count > 0)
    {
        // The pass looks only at plays made with the patience each fit chose, so both the kept and
        // the new plays below take their patience from these fits.
        var fitted = fits;
        (fits, measurements) = NearLimitPass.Run(fits, measurements, (subLevels, skills) =>
        {
            var kept = bandKept.Where(m => subLevels.Contains((m.Level, m.SubLevel)) && skills.Contains(m.Skill)
                && m.Patience == NearLimitPass.PatienceOf(fitted[(m.Level, m.SubLevel)])).ToList();
            // Kept plays are used all or not at all. Two sub-levels on ten band seeds at one skill
            // make 20 plays; with only 19 kept, all 20 are played again and the kept ones are left
            // out.
            return kept.Count == Band.Jobs(options.BandSeeds, subLevels, skills).Count() ? kept
                : Play(subLevels, (level, subLevel) => fitted.TryGetValue((level, subLevel), out var fit) ? NearLimitPass.PatienceOf(fit) : null, options.BandSeeds, skills);
        });
    }
    // A refit without band seeds adds no plays, so there is nothing new to keep.
    if (options.MeasurementsFile == null || options.BandSeeds.Count > 0)
    {
        Directory.CreateDirectory(options.OutputFolder);
        File.WriteAllLines(Path.Combine(options.OutputFolder, "measurements.jsonl"), measurements
            .OrderBy(m => m.Level).ThenBy(m => m.SubLevel).ThenByDescending(m => m.Patience).ThenBy(m => m.Relaxed).ThenBy(m => m.Skill).ThenBy(m => m.Seed)
            .Select(m => m.ToJson()));
    }

    // The measurements still hold plays at patiences the search tried and gave up; counting those
    // would enter a sub-level several times for the same seed.
    var chosenMeasurements = measurements.Where(m => fits.TryGetValue((m.Level, m.SubLevel), out var fit) && m.Patience == NearLimitPass.PatienceOf(fit)).ToList();
    var report = new List<string>();
    foreach (var fit in fits.Values.OrderBy(f => f.Level).ThenBy(f => f.SubLevel))
        report.Add($"{fit.Level + "-" + fit.SubLevel,-6} {fit.Goal.ToString().ToLowerInvariant(),-8} {fit.Amount,5} {(fit.Patience is { } p ? "patience " + p : ""),-12}  {fit.Note}"
            + (fit.Warnings.Count > 0 ? "   !! " + string.Join("; ", fit.Warnings) : ""));
    report.Add("");
    report.AddRange(FitReport.Lines(chosenMeasurements, fits));
    foreach (var line in report) Console.WriteLine(line);
    Directory.CreateDirectory(options.OutputFolder);
    File.WriteAllLines(Path.Combine(options.OutputFolder, "fit-report.txt"), report);

    // A dry run skips only the table; the report, and any new measurements, are written all the
    // same.
    if (!options.DryRun)
    {
        var root = RepositoryRoot.Find();
        var tablePath = RepositoryRoot.FittedTargetsPath(root);
        // Starting from the existing table lets a run over a few levels replace their entries
        // without beginning from an empty table.
        var table = File.Exists(tablePath) ? FittedTargets.Read(tablePath) : new FittedTargets();
        foreach (var fit in fits.Values) table.Set(fit.Level, fit.SubLevel, fit.Goal, fit.Amount, fit.Patience, fit.Note);
        // Only the fit's own seeds are played by the slow player, since the near-limit pass plays
        // the middling player and those above him. Seeds 1-3 with band seeds 21-30 thus give
        // "1,2,3" here and "21,22" up to "30" below. Taking them from the measurements also holds
        // for a refit from a file.
        string seeds = string.Join(",", measurements.Where(m => m.Skill == Band.Slow).Select(m => m.Seed).Distinct().Order());
        string bandSeeds = string.Join(",", measurements.Select(m => m.Seed).Distinct().Except(measurements.Where(m => m.Skill == Band.Slow).Select(m => m.Seed)).Order());
        string skills = string.Join(", ", Band.Skills.Select(s => s.ToString("0.##", CultureInfo.InvariantCulture)));
        table.Write(tablePath,
        [
            "The target of every sub-level, fitted by tools/LevelFitter to what the auto-player scores there from a fresh",
            "store with the upgrades the map has marked by then (--upgrades recommended), at the skills " + skills,
            $"on the seeds {seeds} (the last fit's); where a fair or stiff target could not tell the slow players from the middling one, the",
            "customers' patience was shortened too. Written by the fitter; the generator reads it. After each amount: who",
            "it is set for, the scores it was fitted from (side-target breaks left out), the lowest of the band from 0.5",
            "up, and the longest play at 0.5.",
            .. bandSeeds.Length == 0 ? Array.Empty<string>() :
            [
                $"Where the middling player fell short of a target on more than one play in ten of these seeds and {bandSeeds}, the",
                "band from 0.5 up played those seeds too, and the target is fitted to the band's low end over all of them.",
            ],
        ]);
        Console.WriteLine($"Wrote {table.Count} targets to {tablePath}.");
    }
    return 0;
}
