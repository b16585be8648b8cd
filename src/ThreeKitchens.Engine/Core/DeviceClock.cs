namespace ThreeKitchens.Engine;

/// <summary>The device's date and time, read from the host's injectable clock.</summary>
public static class DeviceClock
{
    public static DateTime Now => EngineRuntime.Current.DeviceClock.Now;
}
