namespace ThreeKitchens.Engine;

/// <summary>The game's one random source, seeded by the host so runs can be repeated.</summary>
public static class GameRandom
{
    private static Random Source => EngineRuntime.Current.Random;

    /// <summary>A whole number from <paramref name="minInclusive"/> up to but not including <paramref name="maxExclusive"/>.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : Source.Next(minInclusive, maxExclusive);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + (float)Source.NextDouble() * (max - min);

    public static float value => (float)Source.NextDouble();
}
