using System.Diagnostics;

namespace ThreeKitchens.Tools.Tests.Support;

/// <summary>Runs a tool built beside the tests, with a temporary folder of its own, and returns what it said.</summary>
internal static class ToolProcess
{
    public static (int code, string output, string errors) Run(string tool, string temporaryFolder, params string[] args) =>
        RunIn("", tool, temporaryFolder, args);

    /// <summary>The same, run in <paramref name="workingFolder"/>, where a relative path it is given would be written.</summary>
    public static (int code, string output, string errors) RunIn(string workingFolder, string tool, string temporaryFolder, params string[] args)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, tool))
        {
            WorkingDirectory = workingFolder,
            RedirectStandardOutput = true, RedirectStandardError = true, RedirectStandardInput = true, UseShellExecute = false,
        };
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["TMPDIR"] = temporaryFolder;
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(120)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{tool} {string.Join(' ', args)} still ran after 120 s");
        }
        return (process.ExitCode, output.Result, errors.Result);
    }
}
