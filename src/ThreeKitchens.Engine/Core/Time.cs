namespace ThreeKitchens.Engine;

/// <summary>
/// The game clock. Gameplay reads scaled time: with <see cref="timeScale"/> 0 every routine
/// waiting in game time, every tween and every countdown stands still.
/// </summary>
public static class Time
{
    private static FrameClock Clock => EngineRuntime.Current.Clock;

    public static float deltaTime => Clock.deltaTime;
    public static float unscaledDeltaTime => Clock.unscaledDeltaTime;
    public static float time => (float)Clock.scaledTime;
    public static float unscaledTime => (float)Clock.unscaledTime;
    public static int frameCount => Clock.frameCount;

    public static float timeScale
    {
        get => Clock.timeScale;
        set => Clock.timeScale = Math.Max(0f, value);
    }
}
