using System.Diagnostics;
using ThreeKitchens.ToolOptions;

namespace ThreeKitchens.Benchmarks;

/// <summary>
/// Starts the built desktop game (and the bundled hello window) as child processes under the
/// display the benchmark runs in (run the benchmark under Xvfb), and finds the repository's builds.
/// </summary>
public static class GameProcess
{
    /// <summary>The repository root: the nearest folder above this program holding the solution.</summary>
    public static string RepositoryRoot() => RepositoryFolder.Find("The benchmarks run from inside the repository (no ThreeKitchens.sln above).");

    /// <summary>The program given (--game, already checked), else the Release build of the desktop game.</summary>
    public static string GameExecutable(string? given = null) => given ?? Built("src/ThreeKitchens.Desktop", "ThreeKitchens");

    public static string HelloExecutable(string? given = null) => given ?? Built("tools/Benchmarks/HelloWindow", "HelloWindow");

    public static string AutoPlayerExecutable() => Built("tools/AutoPlayer", "AutoPlayer");

    /// <summary>A missing build is told as a bad command line is, before anything runs.</summary>
    private static string Built(string project, string name)
    {
        var path = Path.Combine(RepositoryRoot(), project, "bin", "Release", "net10.0", name);
        return File.Exists(path) ? path : throw new OptionException($"build it first: dotnet build {project} -c Release", pointsToHelp: false);
    }

    /// <summary>Runs a program to its end and returns its exit code and what it printed.</summary>
    public static (int code, string output) Run(string executable, IEnumerable<string> arguments, int timeoutSeconds = 300)
    {
        var start = new ProcessStartInfo(executable) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in arguments) start.ArgumentList.Add(a);
        using var p = Process.Start(start) ?? throw new InvalidOperationException($"Cannot start {executable}");
        var stderr = p.StandardError.ReadToEndAsync();
        string stdout = p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(timeoutSeconds * 1000))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"{executable} ran longer than {timeoutSeconds} s");
        }
        return (p.ExitCode, stdout + stderr.Result);
    }
}
