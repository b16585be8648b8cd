/*
 * Builds the level records in memory and writes the data file only when the plan checks, the
 * fitted-target lookup and the validator all report nothing; otherwise the problems go to standard
 * error, the exit code is 1 and the output is left untouched.
 */
using ThreeKitchens.Game.data;
using ThreeKitchens.ToolOptions;
using ThreeKitchens.Tools.LevelDataGenerator;

// Writes content/GameData.json from the level plans and the fitted targets, and checks it with the game's own validator.
// `--help` prints the usage (Usage.cs).

return ToolMain.Run("LevelDataGenerator", Usage.text, args, GeneratorOptions.Read, options => options.Plan ? PrintPlan() : Generate(options.Output));

static int PrintPlan()
{
    foreach (var design in LevelDataBuilder.Restaurants.SelectMany(r => r)) Console.WriteLine($"{design.Level,2}  {design.Idea}");
    return 0;
}

static int Generate(string? outputPath)
{
    var root = RepositoryRoot.Find();
    var output = outputPath ?? Path.Combine(root, "content", GameDataLayout.FileName);

    var planProblems = LevelDataBuilder.PlanProblems().ToList();
    var fitted = FittedTargets.Read(RepositoryRoot.FittedTargetsPath(root));
    var missing = new List<string>();
    var levels = LevelDataBuilder.Build((level, subLevel, goal) =>
    {
        var amount = fitted.AmountOf(level, subLevel, goal);
        if (amount == null) missing.Add($"{level}-{subLevel} {goal}");
        // The 1 lets Build run on, so that one run names all the missing targets; it never reaches
        // the file, because a non-empty list ends the run below.
        return amount ?? 1;
    }, fitted.PatienceOf);
    // Checked only after Build, whose calls to the lambda fill the list.
    if (missing.Count > 0) planProblems.Add($"no fitted target for {string.Join(", ", missing)}: run tools/LevelFitter");
    foreach (var problem in planProblems) Console.Error.WriteLine(problem);
    if (planProblems.Count > 0) return 1;

    var text = GameDataWriter.Write(levels);
    var problems = GameDataValidator.Validate(text, output);
    foreach (var problem in problems) Console.Error.WriteLine(problem);
    if (problems.Count > 0) return 1;

    Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
    File.WriteAllText(output, text);
    // Element 0 is the placeholder, hence one less.
    Console.WriteLine($"Wrote {levels.Count - 1} levels to {output}; the validator finds no problem.");
    return 0;
}
