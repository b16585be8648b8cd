using ThreeKitchens.Desktop.Diagnostics;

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
        if (options.ValidateGameDataPath is { } data && ReadableFileProblem(data, MaxGameDataBytes, emptyAllowed: false) is { } dataProblem) return "--validate-gamedata: " + dataProblem;
        if (options.TapScriptPath is { } script && TapScriptProblem(script) is { } scriptProblem) return "--tap-script: " + scriptProblem;
        if (options.DataDirectory is { } dir && File.Exists(dir)) return $"--data-dir: {dir} is a file, not a folder";
        if (options.ScreenshotPath is { } shot && WritablePaths.FileProblem(shot) is { } shotProblem) return "--screenshot: " + shotProblem;
        if (options.ExportIconPath is { } icon && WritablePaths.FileProblem(icon) is { } iconProblem) return "--export-icon: " + iconProblem;
        if (options.FrameTimesPath is { } times && WritablePaths.FileProblem(times) is { } timesProblem) return "--frame-times: " + timesProblem;
        if (options.ExportSoundsDirectory is { } sounds && WritableFolderProblem(sounds) is { } soundsProblem) return "--export-sounds: " + soundsProblem;
        return null;
    }

    private static string? TapScriptProblem(string path)
    {
        if (ReadableFileProblem(path, TapScript.MaxBytes, emptyAllowed: true) is { } problem) return problem;
        var text = BoundedFile.ReadText(path, TapScript.MaxBytes);
        if (text is null) return $"{path} grew beyond {TapScript.MaxBytes / (1024 * 1024)} MB while it was read";
        return TapScript.Parse(text, out _) is { } bad ? $"{path}: {bad}" : null;
    }

    // A FIFO, a device or a /proc file reports no length, and reading it can block or never end: only a regular
    // file is read, and its size is that of what a link points to.
    private static string? ReadableFileProblem(string path, long maxBytes, bool emptyAllowed)
    {
        var kind = FileKind.Of(path);
        if (!kind.Exists) return $"{path}: no such file";
        if (kind.IsFolder) return $"{path} is a folder, not a file";
        if (!kind.IsRegular || (kind.Length == 0 && !emptyAllowed)) return $"{path} is empty or not a regular file";
        if (kind.Length > maxBytes) return $"{path} is {kind.Length / (1024 * 1024)} MB; at most {maxBytes / (1024 * 1024)} MB is read";
        return null;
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
        return WritablePaths.CanWriteIn(path) ? null : $"the folder {path} cannot be written";
    }
}
