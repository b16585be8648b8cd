using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.ads.standin;

/// <summary>
/// Stops the game clock while a full-screen ad covers the screen, as a phone pauses the game
/// behind one. If the game changed the time scale meanwhile, its own value stays.
/// </summary>
internal static class StandInGamePause
{
    private static int holds;
    private static float savedTimeScale = 1f;

    public static void Hold()
    {
        if (holds++ > 0) return;
        savedTimeScale = Time.timeScale;
        Time.timeScale = 0f;
    }

    public static void Release()
    {
        if (holds == 0 || --holds > 0) return;
        if (Time.timeScale == 0f) Time.timeScale = savedTimeScale;
    }

    internal static void Reset()
    {
        holds = 0;
        savedTimeScale = 1f;
    }
}
