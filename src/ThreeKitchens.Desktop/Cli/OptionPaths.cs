namespace ThreeKitchens.Desktop.Cli;

/// <summary>
/// Checks the paths the command line names before anything runs, so that a path the game cannot use is one
/// line naming its option instead of a stack trace or a hang.
/// </summary>
public static class OptionPaths
{
    /// <summary>A level-data file larger than this is not read: the game's own is about 0.3 MB.</summary>
    public const long MaxGameDataBytes = 16L * 1024 * 1024;

    /// <summary>The first problem with a path in <paramref name="options"/>, or null when every one can be used.</summary>
    public static string? Problem(DesktopOptions options)
    {
        if (options.ValidateGameDataPath is { } data && ReadableFileProblem(data) is { } dataProblem) return "--validate-gamedata: " + dataProblem;
        if (options.DataDirectory is { } dir && File.Exists(dir)) return $"--data-dir: {dir} is a file, not a folder";
        if (options.ScreenshotPath is { } shot && WritableFileProblem(shot) is { } shotProblem) return "--screenshot: " + shotProblem;
        if (options.ExportIconPath is { } icon && WritableFileProblem(icon) is { } iconProblem) return "--export-icon: " + iconProblem;
        if (options.ExportSoundsDirectory is { } sounds && WritableFolderProblem(sounds) is { } soundsProblem) return "--export-sounds: " + soundsProblem;
        return null;
    }

    // A FIFO, a device or a /proc file reports no length, and reading it can block or never end: only a regular
    // file with content is read.
    private static string? ReadableFileProblem(string path)
    {
        var file = new FileInfo(path);
        if (!file.Exists) return Directory.Exists(path) ? $"{path} is a folder, not a file" : $"{path}: no such file";
        if (file.Length == 0) return $"{path} is empty or not a regular file";
        if (file.Length > MaxGameDataBytes) return $"{path} is {file.Length / (1024 * 1024)} MB; a level-data file is far smaller";
        return null;
    }

    private static string? WritableFileProblem(string path)
    {
        if (Directory.Exists(path)) return $"{path} is a folder, not a file";
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!Directory.Exists(folder)) return $"the folder {folder} does not exist";
        return CanWriteIn(folder) ? null : $"the folder {folder} cannot be written";
    }

    private static string? WritableFolderProblem(string path)
    {
        if (File.Exists(path)) return $"{path} is a file, not a folder";
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"the folder {path} cannot be made ({e.Message})";
        }
        return CanWriteIn(path) ? null : $"the folder {path} cannot be written";
    }

    private static bool CanWriteIn(string folder)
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
