using System.Runtime.InteropServices;

namespace ThreeKitchens.ToolOptions;

/// <summary>
/// A tool's scratch folder in the temporary folder, removed when the tool is done with it, and also when the tool
/// ends on an exception nothing caught, on Ctrl+C or on a kill's SIGTERM, so that no <c>tk-*</c> folder is left
/// behind. (A SIGKILL leaves it: nothing runs then.)
/// </summary>
public sealed class WorkFolder : IDisposable
{
    public string FullName { get; }
    private readonly PosixSignalRegistration[] signals;

    private WorkFolder(string fullName)
    {
        FullName = fullName;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        // The signal still ends the tool as it would have: the handler only removes the folder first.
        signals = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM }.Select(signal => PosixSignalRegistration.Create(signal, _ => Remove()))];
    }

    /// <summary>A new folder named <paramref name="prefix"/> and a random tail, e.g. "tk-tour-".</summary>
    public static WorkFolder Create(string prefix) => new(Directory.CreateTempSubdirectory(prefix).FullName);

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        foreach (var signal in signals) signal.Dispose();
        Remove();
    }

    private void OnUnhandled(object? sender, UnhandledExceptionEventArgs e) => Remove();

    private void Remove()
    {
        try
        {
            if (Directory.Exists(FullName)) Directory.Delete(FullName, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"could not remove the work folder {FullName}: {e.Message}");
        }
    }
}
