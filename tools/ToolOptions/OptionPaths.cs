using ThreeKitchens.Desktop.Cli;

namespace ThreeKitchens.ToolOptions;

/// <summary>
/// What stands in the way of using a path a tool was given, looked at before the tool writes anything; null when
/// nothing does. Nothing is made.
/// </summary>
public static class OptionPaths
{
    public static string? WritableFileProblem(string path) => WritablePaths.FileProblem(path);

    /// <summary>A folder that is there takes files; one that is not yet can be made in the nearest folder above it.</summary>
    public static string? WritableFolderProblem(string path)
    {
        var full = Path.GetFullPath(path);
        var kind = FileKind.Of(full);
        if (kind.Exists && !kind.IsFolder) return $"{path} is a file, not a folder";
        if (kind.Exists) return WritablePaths.CanWriteIn(full) ? null : $"the folder {path} cannot be written";
        var above = Path.GetDirectoryName(full);
        while (above != null && !Directory.Exists(above))
        {
            if (File.Exists(above)) return $"{above} is a file, not a folder";
            above = Path.GetDirectoryName(above);
        }
        return above != null && WritablePaths.CanWriteIn(above) ? null : $"the folder {path} cannot be made";
    }

    public static string? ProgramProblem(string path)
    {
        var kind = FileKind.Of(path);
        if (!kind.Exists) return $"{path}: no such file";
        if (!kind.IsRegular) return $"{path} is not a regular file";
        if (OperatingSystem.IsWindows()) return null;
        const UnixFileMode anyExecute = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
        return (File.GetUnixFileMode(path) & anyExecute) != 0 ? null : $"{path} is not executable";
    }
}
