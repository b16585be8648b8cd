using ThreeKitchens.Engine.Testing;

namespace ThreeKitchens.Game.Tests.Support;

/// <summary>Lets the game run until something holds, looking again every <c>step</c> game seconds.</summary>
internal static class Waiting
{
    /// <summary>A quick player's look at the kitchen between moves.</summary>
    public const double QuickLookSeconds = 0.3;

    /// <summary>True once <paramref name="condition"/> holds within <paramref name="seconds"/>; by default it looks as often as a quick player.</summary>
    public static bool WaitFor(HeadlessHost host, Func<bool> condition, double seconds, double step = QuickLookSeconds)
    {
        for (double waited = 0; waited < seconds; waited += step)
        {
            if (condition()) return true;
            host.Advance(step);
        }
        return condition();
    }
}
