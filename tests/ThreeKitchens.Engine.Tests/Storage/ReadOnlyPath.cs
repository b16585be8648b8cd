using System.Diagnostics;

namespace ThreeKitchens.Engine.Tests.Storage;

/// <summary>
/// Makes a file or folder refuse writes until Dispose. Permission bits do not stop root, so
/// when they are not enough the path is also marked immutable with chattr; if even that
/// fails, the test cannot be run honestly here and says so.
/// </summary>
public sealed class ReadOnlyPath : IDisposable
{
    private const UnixFileMode ReadAndEnter =
        UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupExecute |
        UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    private readonly string path;
    private readonly UnixFileMode originalMode;
    private readonly bool immutable;

    private static readonly Lazy<string?> WhyUnavailable = new(FindWhyUnavailable);

    /// <summary>Why no read-only path can be made on this machine, or null when it can.</summary>
    public static string? Unavailable => WhyUnavailable.Value;

    public ReadOnlyPath(string path)
    {
        this.path = path;
        originalMode = File.GetUnixFileMode(path);
        File.SetUnixFileMode(path, ReadAndEnter);
        if (TakesWrites())
        {
            immutable = RunChattr("+i");
            if (!immutable || TakesWrites())
            {
                Dispose();
                throw new InvalidOperationException(
                    $"Cannot make {path} read-only here: permission bits do not stop this user and chattr +i failed.");
            }
        }
    }

    public void Dispose()
    {
        if (immutable)
        {
            RunChattr("-i");
        }

        File.SetUnixFileMode(path, originalMode);
    }

    private static string? FindWhyUnavailable()
    {
        using var folder = new TempFolder();
        try
        {
            new ReadOnlyPath(folder.Path).Dispose();
            return null;
        }
        catch (InvalidOperationException e)
        {
            return e.Message;
        }
    }

    private bool TakesWrites()
    {
        try
        {
            if (Directory.Exists(path))
            {
                var probe = Path.Combine(path, ".probe");
                File.WriteAllText(probe, "");
                File.Delete(probe);
            }
            else
            {
                using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
            }

            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private bool RunChattr(string flag)
    {
        try
        {
            using var chattr = Process.Start(new ProcessStartInfo("chattr", [flag, path]) { RedirectStandardError = true })!;
            chattr.WaitForExit();
            return chattr.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
