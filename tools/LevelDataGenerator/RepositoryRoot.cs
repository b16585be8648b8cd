using ThreeKitchens.ToolOptions;

namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>Where the repository is, found from the running program's folder.</summary>
public static class RepositoryRoot
{
    public static string Find() => RepositoryFolder.Find("Run the tool inside the repository, or pass the output path.");

    /// <summary>The checked-in table of fitted target amounts.</summary>
    public static string FittedTargetsPath(string root) => Path.Combine(root, "tools", "LevelDataGenerator", FittedTargets.FileName);
}
