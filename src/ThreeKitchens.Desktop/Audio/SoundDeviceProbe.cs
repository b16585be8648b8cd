namespace ThreeKitchens.Desktop.Audio;

/// <summary>
/// On Linux, tells whether there is plainly nothing to play sound on: no sound card and no sound server socket.
/// Trying to open a device there fills the console with ALSA errors, so the output does not try.
/// </summary>
public static class SoundDeviceProbe
{
    public static bool PlainlyAbsent()
    {
        if (!OperatingSystem.IsLinux()) return false;
        if (HasEntries("/dev/snd")) return false;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return false;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtime) &&
            (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))))
            return false;
        return true;
    }

    private static bool HasEntries(string directory)
    {
        try
        {
            return Directory.Exists(directory) && Directory.EnumerateFileSystemEntries(directory).Any();
        }
        catch (IOException) { return false; }
        catch (UnauthorizedAccessException) { return true; }
    }
}
