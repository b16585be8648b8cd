/*
 * Runs the crash child and collects what it prints, so that a test can compare the store with the
 * last value known to be set. Output handlers fill the two lists on other threads while the test
 * waits for a first value, kills the child and reads the results. LastPrinted is final only after
 * Kill has returned.
 */
using System.Diagnostics;
using System.Globalization;
using ThreeKitchens.StoreCrashChild;

namespace ThreeKitchens.Engine.Tests.Storage;

/// <summary>The crash child: a separate process writing to a store, killed with SIGKILL.</summary>
public sealed class CrashChildProcess : IDisposable
{
    private readonly Process process;
    /// <summary>
    /// Filled by OnLine on a reader thread, so each access takes the lock on the list itself;
    /// errors follows the same rule.
    /// </summary>
    private readonly List<int> printed = [];
    private readonly List<string> errors = [];
    private readonly ManualResetEventSlim firstValue = new();

    private CrashChildProcess(string directory, string mode)
    {
        var child = Path.Combine(AppContext.BaseDirectory, "ThreeKitchens.StoreCrashChild.dll");
        // The dotnet command sets DOTNET_HOST_PATH for processes it starts, so the child runs on
        // the same host; otherwise dotnet is looked up on the path.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [child, directory, mode])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) => OnLine(line.Data);
        process.ErrorDataReceived += (_, line) => OnError(line.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        Started = Stopwatch.StartNew();
    }

    public Stopwatch Started { get; }

    /// <summary>The last value the child printed, that is whose sets had returned; null when none.</summary>
    public int? LastPrinted
    {
        get
        {
            lock (printed)
            {
                return printed.Count == 0 ? null : printed[^1];
            }
        }
    }

    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (errors)
            {
                // A copy, because the list may still grow while the caller goes through it.
                return errors.ToList();
            }
        }
    }

    public static CrashChildProcess Start(string directory, string mode = CrashKeys.Sets) => new(directory, mode);

    public bool WaitForFirstValue(TimeSpan timeout) => firstValue.Wait(timeout);

    /// <summary>SIGKILL, then waits until the process is gone and its output is read to the end.</summary>
    public void Kill()
    {
        if (!process.HasExited)
        {
            process.Kill();
        }

        // Without a timeout, this also waits for the redirected streams to end, so no handler runs
        // afterwards and Dispose can release the event.
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
        firstValue.Dispose();
    }

    private void OnLine(string? line)
    {
        // A null line marks the end of the stream. NumberStyles.None accepts digits only, so
        // signs, spaces and other text are ignored.
        if (line is null || !int.TryParse(line, NumberStyles.None, CultureInfo.InvariantCulture, out var value))
        {
            return;
        }

        lock (printed)
        {
            printed.Add(value);
        }

        // Set after the value is stored, so a test woken by it finds LastPrinted filled.
        firstValue.Set();
    }

    private void OnError(string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (errors)
        {
            errors.Add(line);
        }
    }
}
