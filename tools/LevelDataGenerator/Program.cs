/*
 * Builds the records of the three restaurants' levels in order, turns them into text, validates
 * that text and only then writes the file. Any problem found is printed and ends the run with exit
 * code 1, leaving an existing output file as it was.
 */
using ThreeKitchens.Game.data;
using ThreeKitchens.Tools.LevelDataGenerator;

// Writes content/GameData.json from the level plans and checks it with the game's own validator.
// Usage: dotnet run --project tools/LevelDataGenerator [output path]

var output = args.Length > 0 ? args[0] : Path.Combine(FindRepositoryRoot(), "content", GameDataLayout.FileName);

// The empty element 0 makes levels.Count the number of the next level, which the check in the loop
// relies on.
var levels = new List<IReadOnlyList<LevelRecord>> { Array.Empty<LevelRecord>() };
foreach (var (designs, gpNumber) in new[] { (Restaurant1Levels.All, 0), (Restaurant2Levels.All, 1), (Restaurant3Levels.All, 2) })
{
    var menu = new List<(string dish, int since)>();
    foreach (var design in designs)
    {
        if (design.Level != levels.Count) throw new InvalidOperationException($"The designed levels skip level {levels.Count}.");
        menu.AddRange(design.NewDishes.Select(d => (d, design.Level)));
        // ToArray builds the records now, while the menu holds only dishes brought up to this
        // level; a lazy query would see later ones too.
        levels.Add(Enumerable.Range(0, GameDataLayout.SubLevelsPerLevel).Select(s => DesignedSubLevelBuilder.Build(design, menu, gpNumber, s)).ToArray());
    }
}

var text = GameDataWriter.Write(levels);
var problems = GameDataValidator.Validate(text, output);
foreach (var problem in problems) Console.Error.WriteLine(problem);
if (problems.Count > 0) return 1;

// GetFullPath lets a bare file name resolve to a folder.
Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
File.WriteAllText(output, text);
Console.WriteLine($"Wrote {levels.Count - 1} levels to {output}; the validator finds no problem.");
return 0;

static string FindRepositoryRoot()
{
    // Climbs from the program's own folder, not the working directory, until a parent holds the
    // solution file.
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "ThreeKitchens.sln"))) return dir.FullName;
    throw new InvalidOperationException("Run the generator inside the repository, or pass the output path.");
}
