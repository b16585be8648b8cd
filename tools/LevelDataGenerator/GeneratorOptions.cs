using ThreeKitchens.ToolOptions;

namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>What the command line asked for.</summary>
public sealed record GeneratorOptions(bool Plan, string? Output)
{
    /// <summary>The options; a bad one throws an <see cref="OptionException"/> naming it.</summary>
    public static GeneratorOptions Read(OptionReader reader)
    {
        var options = new GeneratorOptions(false, null);
        while (reader.Next() is { } word)
        {
            options = word switch
            {
                "--plan" => options with { Plan = true },
                _ when !OptionReader.IsOption(word) && options.Output == null => options with { Output = reader.Checked(word, OutputProblem) },
                _ => throw reader.Unknown(),
            };
        }
        if (options is { Plan: true, Output: not null }) throw new OptionException("--plan writes nothing: leave out the output path");
        return options;
    }

    // The generator makes the output's folder when it is missing, so that folder need only be one that can be made.
    private static string? OutputProblem(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        return Directory.Exists(folder) ? OptionPaths.WritableFileProblem(path) : OptionPaths.WritableFolderProblem(folder);
    }
}
