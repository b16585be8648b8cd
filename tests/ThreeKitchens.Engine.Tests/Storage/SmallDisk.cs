using System.Diagnostics;

namespace ThreeKitchens.Engine.Tests.Storage;

/// <summary>
/// A disk of its own: a small tmpfs mounted on a fresh folder, which a filler file fills up to the
/// free space a test asks for; unmounted on Dispose. Mounting needs root: where it fails, the tests
/// that need it are skipped with the reason.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private const int SizeKb = 2048;

    private static readonly Lazy<string?> WhyUnavailable = new(FindWhyUnavailable);

    public SmallDisk()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "tk-disk-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        if (Run("mount", "-t", "tmpfs", "-o", $"size={SizeKb}k", "tmpfs", Path) is { } error)
        {
            Directory.Delete(Path);
            throw new InvalidOperationException($"Cannot mount a tmpfs on {Path}: {error}");
        }
    }

    /// <summary>Why no small disk can be mounted here, or null when one can.</summary>
    public static string? Unavailable => WhyUnavailable.Value;

    public string Path { get; }

    private string Filler => System.IO.Path.Combine(Path, "filler");

    public long FreeKb => new DriveInfo(Path).AvailableFreeSpace / 1024;

    /// <summary>Fills the disk until <paramref name="freeKb"/> (a multiple of its 4 KB pages) is left.</summary>
    public void FillLeaving(int freeKb)
    {
        using (var filler = new FileStream(Filler, FileMode.Append))
        {
            var chunk = new byte[4096];
            while (FreeKb > freeKb)
            {
                filler.Write(chunk);
                filler.Flush();
            }
        }

        if (FreeKb != freeKb)
        {
            throw new InvalidOperationException($"the disk has {FreeKb} KB free, not {freeKb} KB");
        }
    }

    public void MakeRoom() => File.Delete(Filler);

    public void Dispose()
    {
        Run("umount", Path);
        Directory.Delete(Path, recursive: true);
    }

    private static string? FindWhyUnavailable()
    {
        if (!OperatingSystem.IsLinux())
        {
            return "a small disk is a tmpfs, mounted on Linux only";
        }

        try
        {
            new SmallDisk().Dispose();
            return null;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return e.Message;
        }
    }

    /// <summary>Runs a command; its error output when it failed, or null.</summary>
    private static string? Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : error.Trim();
    }
}
