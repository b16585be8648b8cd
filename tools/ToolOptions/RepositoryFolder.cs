namespace ThreeKitchens.ToolOptions;

/// <summary>The repository a tool runs from, found upward from the running program's folder.</summary>
public static class RepositoryFolder
{
    /// <param name="outside">What the tool says when it runs outside any repository.</param>
    public static string Find(string outside)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "ThreeKitchens.sln"))) return dir.FullName;
        throw new InvalidOperationException(outside);
    }
}
