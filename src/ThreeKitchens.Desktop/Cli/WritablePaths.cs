namespace ThreeKitchens.Desktop.Cli;

/// <summary>
/// Whether a path can be written, learnt before anything is: a probe file is written and removed again, because
/// permissions alone do not tell a read-only mount or a full quota. The tools compile this file too.
/// </summary>
public static class WritablePaths
{
    /// <summary>What stands in the way of writing a file at <paramref name="path"/>; null when nothing does.</summary>
    public static string? FileProblem(string path)
    {
        var kind = FileKind.Of(path);
        if (kind.IsFolder) return $"{path} is a folder, not a file";
        if (kind.Exists && !kind.IsRegular) return $"{path} is not a regular file";
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!Directory.Exists(folder)) return $"the folder {folder} does not exist";
        return CanWriteIn(folder) ? null : $"the folder {folder} cannot be written";
    }

    public static bool CanWriteIn(string folder)
    {
        var probe = Path.Combine(folder, $".three-kitchens-{Guid.NewGuid():N}.tmp");
        try
        {
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
